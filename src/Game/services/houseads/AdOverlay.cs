using System.Numerics;
using Engine;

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
        var lang = Language;
        var banner = HouseAdsRuntime.ShownBanners.FirstOrDefault(b => b.Position == AdPosition.Top);
        _banner.Show(banner, lang);

        var screen = HouseAdsRuntime.Showing;
        if (screen != _shownScreen && screen != null) _shows++;
        _shownScreen = screen;
        var creative = AdCreative.Pick(_shows);
        _interstitial.Show(screen?.Type == AdScreen.Kind.Interstitial ? screen : null, creative, lang);
        _rewarded.Show(screen?.Type == AdScreen.Kind.RewardedVideo ? screen : null, creative, lang);
    }

    // The level game's chosen language, else the device's.
    private static int Language => Prefs.GetInt("language", GameApp.DeviceLanguage ?? 0) == 1 ? 1 : 0;

    internal static Vector2 CanvasSize => Canvas.Size;
}
