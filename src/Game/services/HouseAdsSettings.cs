namespace Game.Services;

/// <summary>How the local house-ads network behaves: how long loads take, and whether they fail.</summary>
public sealed record HouseAdsSettings
{
    /// <summary>Seconds from the start call until the network reports ready.</summary>
    [SettingRange(0, 30)]
    public float StartSeconds { get; init; } = 0.2f;
    /// <summary>Seconds one ad load takes.</summary>
    [SettingRange(0, 30)]
    public float LoadSeconds { get; init; } = 0.5f;
    /// <summary>Every load fails (no fill).</summary>
    public bool FailLoads { get; init; }
    /// <summary>The device reports no internet reachability.</summary>
    public bool Offline { get; init; }
    /// <summary>Seconds before an interstitial's close button appears (never so long that a player is kept behind an advert).</summary>
    [SettingRange(0, 10)]
    public float InterstitialCloseSeconds { get; init; } = 3f;
    /// <summary>Seconds a rewarded video plays before the reward is earned.</summary>
    [SettingRange(0, 60)]
    public float RewardSeconds { get; init; } = 5f;
}
