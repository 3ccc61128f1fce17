namespace Game.Services.HouseAds;

/// <summary>An ad request; the house network needs no targeting, so it carries nothing.</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    public sealed class Builder
    {
        public AdRequest Build() => new();
    }
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition { Top, Bottom }

/// <summary>A banner's size in design pixels; a width of <see cref="FullWidth"/> spans the screen.</summary>
public sealed record AdSize(int Width, int Height)
{
    public const int FullWidth = -1;

    /// <summary>The standard banner that takes the screen's width at a fixed height.</summary>
    public static readonly AdSize SmartBanner = new(FullWidth, 64);

    /// <summary>An anchored banner whose height follows its width, as adaptive banners do.</summary>
    public static AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(int width) =>
        new(width, Math.Clamp((width == FullWidth ? Engine.Rendering.Screen.Width : width) / 14, 50, 90));
}

/// <summary>What the network reports when it is ready.</summary>
public sealed class InitializationStatus
{
    internal InitializationStatus() { }
}

/// <summary>The reward of a rewarded video.</summary>
public sealed class Reward : EventArgs
{
    public string Type { get; init; } = "coins";
    public double Amount { get; init; } = 1;
}
