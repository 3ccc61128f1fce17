/*
 * Creates a banner view, starts its load and hides it at once, so nothing appears until a caller
 * uses Show. Show and Hide do nothing while no view has been created.
 */
using Game.Services.HouseAds;

namespace Game.Services.Ads;

/// <summary>A banner slot: one banner view, loaded once and shown or hidden by callers.</summary>
public class AdmobBanner : AdmobCommon
{
    public volatile bool isBannerInitSuccese;
    public BannerView? bandBanner;

    public virtual void Initialize(string unitId, AdPosition position) =>
        CreateView(unitId, AdSize.SmartBanner, position);

    private protected void CreateView(string unitId, AdSize size, AdPosition position)
    {
        AdmobAppID = unitId;
        // A repeated call destroys the earlier view first, because the field keeps only the newest
        // one.
        bandBanner?.Destroy();
        bandBanner = new BannerView(unitId, size, position);
        bandBanner.OnAdLoaded += (_, _) => isBannerInitSuccese = true;
        bandBanner.LoadAd(Request);
        bandBanner.Hide();
    }

    public void Show() => bandBanner?.Show();
    public void Hide() => bandBanner?.Hide();

    protected override void OnDestroy() => bandBanner?.Destroy();
}
