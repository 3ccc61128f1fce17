namespace Game.Services;

/// <summary>How the local house-ads network behaves: how long loads take, and whether they fail.</summary>
public sealed record HouseAdsSettings
{
    /// <summary>Seconds from the start call until the network reports ready.</summary>
    public float StartSeconds { get; init; } = 0.2f;
    /// <summary>Seconds one ad load takes.</summary>
    public float LoadSeconds { get; init; } = 0.5f;
    /// <summary>Every load fails (no fill).</summary>
    public bool FailLoads { get; init; }
    /// <summary>The device reports no internet reachability.</summary>
    public bool Offline { get; init; }
    /// <summary>Seconds before an interstitial's close button appears.</summary>
    public float InterstitialCloseSeconds { get; init; } = 3f;
    /// <summary>Seconds a rewarded video plays before the reward is earned.</summary>
    public float RewardSeconds { get; init; } = 5f;
}
