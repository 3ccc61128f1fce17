using System.Numerics;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace Game.Services.HouseAds;

/// <summary>
/// Draws the house ads in front of everything: the top banner strip, and the full-screen interstitial or
/// rewarded video with their countdowns. The full-screen ads cover the game and catch every press; their
/// close button is "btnAdClose" (an interstitial's appears when its countdown ends).
/// </summary>
internal sealed class AdOverlay : Component
{
    public const string CanvasName = "AdCanvas";
    public const string CloseButtonName = "btnAdClose";
    public const int SortOrder = 30000;

    private AdBannerView _banner = null!;
    private AdScreenView _interstitial = null!;
    private AdScreenView _rewarded = null!;
    private AdScreen? _shownScreen;
    private int _shows;

    public static void Attach(GameObject home)
    {
        var canvas = UIFactory.Canvas(CanvasName, SortOrder);
        canvas.Transform.SetParent(home.Transform, worldPositionStays: false);
        canvas.GameObject.AddComponent<AdOverlay>();
    }

    protected override void Awake()
    {
        _banner = new AdBannerView(Transform);
        _interstitial = new AdScreenView(Transform, AdScreen.Kind.Interstitial);
        _rewarded = new AdScreenView(Transform, AdScreen.Kind.RewardedVideo);
        Sync();
    }

    protected override void LateUpdate() => Sync();

    private void Sync()
    {
        var banner = HouseAdsRuntime.ShownBanners.FirstOrDefault(b => b.Position == AdPosition.Top);
        var screen = HouseAdsRuntime.Showing;
        // Asked only while something shows: the wording looks at the running scene.
        var words = banner != null || screen != null ? AdWording.Current : AdWording.LevelGame(0);
        _banner.Show(banner, words);

        if (screen != _shownScreen && screen != null) _shows++;
        _shownScreen = screen;
        var creative = AdCreative.Pick(_shows);
        _interstitial.Show(screen?.Type == AdScreen.Kind.Interstitial ? screen : null, creative, words);
        _rewarded.Show(screen?.Type == AdScreen.Kind.RewardedVideo ? screen : null, creative, words);
    }

    internal static Vector2 CanvasSize => Canvas.Size;
}
