namespace Game.Services.HouseAds;

/// <summary>
/// A full-screen ad on the screen, as a clock: an interstitial may be closed once its countdown has run out;
/// a rewarded video may be closed at any time, and earns its reward (and closes) when its countdown runs out.
/// Ticked on unscaled time, so a paused game does not freeze the ad.
/// </summary>
public sealed class AdScreen
{
    public enum Kind { Interstitial, RewardedVideo }

    private readonly Action? _onRewarded;
    private readonly Action _onClosed;

    public AdScreen(Kind kind, HouseAdsSettings settings, Action? onRewarded, Action onClosed)
    {
        Type = kind;
        Duration = kind == Kind.Interstitial ? settings.InterstitialCloseSeconds : settings.RewardSeconds;
        _onRewarded = onRewarded;
        _onClosed = onClosed;
    }

    public Kind Type { get; }
    /// <summary>The countdown: until the close button (interstitial) or until the reward (rewarded video).</summary>
    public float Duration { get; }
    public float Elapsed { get; private set; }
    public bool Rewarded { get; private set; }
    public bool Ended { get; private set; }

    public float SecondsLeft => MathF.Max(0f, Duration - Elapsed);
    public bool CanClose => Type == Kind.RewardedVideo || Elapsed >= Duration;

    public void Tick(float dt)
    {
        if (Ended) return;
        Elapsed += dt;
        if (Type == Kind.RewardedVideo && Elapsed >= Duration && !Rewarded)
        {
            Rewarded = true;
            _onRewarded?.Invoke();
            End();
        }
    }

    /// <summary>The player's close; ignored while an interstitial's countdown runs.</summary>
    public bool Close()
    {
        if (Ended || !CanClose) return false;
        End();
        return true;
    }

    private void End()
    {
        Ended = true;
        _onClosed();
    }
}
