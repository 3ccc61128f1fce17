/*
 * Joins HouseAdsRuntime's list on construction and appears in ShownBanners while IsShowing holds,
 * until Destroy removes it.
 */
namespace Game.Services.HouseAds;

/// <summary>A banner strip; drawn while loaded and shown.</summary>
public sealed class BannerView : HouseAd
{
    /// <summary>
    /// Starts true, so a filled load shows without a Show call; volatile because no lock guards it.
    /// </summary>
    private volatile bool _visible = true;

    public BannerView(string adUnitId, AdSize size, AdPosition position) : base(adUnitId)
    {
        Size = size;
        Position = position;
        HouseAdsRuntime.Track(this);
    }

    public AdSize Size { get; }
    public AdPosition Position { get; }

    /// <summary>On screen: loaded, not hidden, not destroyed.</summary>
    public bool IsShowing => _visible && IsLoaded();

    public void LoadAd(AdRequest request) => RequestAd();
    public void Show() => _visible = true;
    public void Hide() => _visible = false;

    public override void Destroy()
    {
        base.Destroy();
        // Without this the runtime's list would keep the destroyed banner referenced.
        HouseAdsRuntime.Untrack(this);
    }
}
