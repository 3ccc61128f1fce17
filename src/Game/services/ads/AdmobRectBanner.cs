using Game.Services.HouseAds;

namespace Game.Services.Ads;

/// <summary>The top banner: an anchored adaptive banner across the full screen width, kept hidden until shown.</summary>
public sealed class AdmobRectBanner : AdmobBanner
{
    public override void Initialize(string unitId, AdPosition position) =>
        CreateView(unitId, AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth), position);
}
