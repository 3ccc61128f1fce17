/*
 * Builds the strip's objects once, in the constructor, and leaves them inactive. The overlay then
 * calls Show on each LateUpdate with the banner to draw, or null to switch the strip off. Size and
 * position are set only when a different banner arrives, while the texts are set on each call with
 * a banner, so a change of wording shows at once.
 */
using System.Numerics;
using Engine.Assets;
using Engine.UI.Building;
using Engine.UI.Graphics;

namespace Game.Services.HouseAds;

/// <summary>The top banner strip: full width, the banner's own height, promoting the robot-dinosaur mode.</summary>
internal sealed class AdBannerView
{
    private static readonly Color Back = Color.FromHex("#2f5d8a");
    private readonly Image _strip;
    private readonly Text _title;
    private readonly Text _tag;
    private BannerView? _shown;

    public AdBannerView(Transform canvas)
    {
        var width = AdOverlay.CanvasSize.X;
        _strip = UIFactory.Image(canvas, "AdBanner", Vector2.Zero, new Vector2(width, 70), color: Back);
        _strip.ShadowColor = UiStyle.Shadow;
        var t = _strip.Transform;
        UIFactory.Image(t, "AdBannerArt", new Vector2(-width / 2 + 50, 0), new Vector2(52, 52), Art.Get("t-rex")).PreserveAspect = true;
        UIFactory.Image(t, "AdBannerArt2", new Vector2(-width / 2 + 105, 0), new Vector2(48, 48), Art.Get("robot")).PreserveAspect = true;
        // The centred text leaves 180 free at each side, which clears the pictures: the second one
        // ends 105 + 24 = 129 from the left edge.
        _title = UIFactory.Text(t, "AdBannerText", "", new Vector2(0, 0), new Vector2(width - 360, 56), 30, Color.White);
        var tagBox = UIFactory.Image(t, "AdBannerTag", new Vector2(width / 2 - 48, 0), new Vector2(60, 30), color: UiStyle.Accent);
        tagBox.CornerRadius = 8;
        _tag = UIFactory.Text(tagBox.Transform, "Text", "", Vector2.Zero, new Vector2(56, 28), 18, Color.White);
        _strip.GameObject.SetActive(false);
    }

    public void Show(BannerView? banner, IAdWording words)
    {
        var on = banner != null;
        if (_strip.GameObject.ActiveSelf != on) _strip.GameObject.SetActive(on);
        if (banner == null) return;
        if (banner != _shown)
        {
            // Height as the banner's size says, along the top edge.
            var h = banner.Size.Height / Engine.UI.Layout.Canvas.Scale;
            _strip.Rect.SizeDelta = new Vector2(AdOverlay.CanvasSize.X, h);
            // Y counts up from the canvas centre: with a canvas 720 high and h = 64 it is 360 - 32
            // = 328, so the top edges meet.
            _strip.Rect.AnchoredPosition = new Vector2(0, AdOverlay.CanvasSize.Y / 2 - h / 2);
            _shown = banner;
        }
        // Index 0 is the Dino creative, which matches the pictures fixed in the constructor;
        // another index would change the text but not the art.
        var c = AdCreative.Pick(0);
        _title.Value = $"{words.Title(c.Key)} · {words.Line(c.Key)}";
        _tag.Value = words.Tag;
    }
}
