/*
 * Builds one hidden full-screen card for a given kind of ad and redraws it from an AdScreen, which
 * keeps the clock; no time is counted here. AdOverlay owns a view per kind and calls Show on each
 * LateUpdate, passing null to a view whose kind is not showing, which switches its root off. The
 * close button only asks HouseAdsRuntime to close, and the card goes away when a later Show
 * receives null.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Skeletal.Views;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Kit;

namespace Game.Services.HouseAds;

/// <summary>
/// One full-screen ad: a dimmed cover that catches every press, a card with the creative, a countdown, and
/// the close button. The rewarded video adds a progress bar that fills as it plays.
/// </summary>
internal sealed class AdScreenView
{
    private static readonly Vector2 CardSize = new(720, 470);
    private readonly AdScreen.Kind _kind;
    private readonly GameObject _root;
    /// <summary>
    /// Show fills these by index from the creative's Art, so each creative needs at least two
    /// picture names.
    /// </summary>
    private readonly Image[] _art = new Image[2];
    /// <summary>Her rigged figure, cheering, standing in for her picture in the ad that shows her.</summary>
    private readonly SkeletonGraphic? _girl;
    private readonly Text _tag, _title, _line, _countdown;
    private readonly Image? _progress;
    private readonly Button _close;

    public AdScreenView(Transform canvas, AdScreen.Kind kind)
    {
        _kind = kind;
        var rewarded = kind == AdScreen.Kind.RewardedVideo;
        var cover = UIFactory.Mask(canvas, rewarded ? "AdRewardedVideo" : "AdInterstitial", new Color(0.05f, 0.07f, 0.12f, 0.86f));
        _root = cover.GameObject;
        var card = UIFactory.Panel(cover.Transform, "AdCard", Vector2.Zero, CardSize, Color.FromHex(rewarded ? "#fff4d6" : "#eaf4ff"));
        var t = card.Transform;
        var tag = UIFactory.Image(t, "AdTag", new Vector2(-CardSize.X / 2 + 50, CardSize.Y / 2 - 32), new Vector2(64, 30), color: UiStyle.Accent);
        tag.CornerRadius = 8;
        _tag = UIFactory.Text(tag.Transform, "Text", "", Vector2.Zero, new Vector2(60, 28), 18, Color.White);
        for (var i = 0; i < 2; i++)
        {
            _art[i] = UIFactory.Image(t, $"AdArt{i}", new Vector2(i == 0 ? -110 : 110, 60), new Vector2(180, 180));
            _art[i].PreserveAspect = true;
        }
        // Same place and size as the first picture (-110, 60, 180), since the two replace each
        // other. Build may give null, and then the plain picture stays in use.
        _girl = GirlPicture.Build(t, "AdGirl", new GirlLook("cheer", "happy"), -110, 60, 180);
        if (_girl != null)
        {
            // The ad's clock runs on unscaled time, so the figure must too, or it would freeze in
            // a paused game.
            _girl.UnscaledTime = true;
            _girl.GameObject.SetActive(false);
        }
        _title = UIFactory.Text(t, "AdTitle", "", new Vector2(0, -75), new Vector2(CardSize.X - 60, 60), 44, UiStyle.Ink);
        _line = UIFactory.Text(t, "AdLine", "", new Vector2(0, -125), new Vector2(CardSize.X - 60, 40), 26, UiStyle.Ink);
        _countdown = UIFactory.Text(t, "AdCountdown", "", new Vector2(0, -185), new Vector2(CardSize.X - 60, 36), 24, UiStyle.Ink);
        if (rewarded)
        {
            var track = UIFactory.Image(t, "AdProgressTrack", new Vector2(0, -160), new Vector2(CardSize.X - 120, 16), color: UiStyle.Track);
            track.CornerRadius = 8;
            _progress = UIFactory.Image(track.Transform, "AdProgress", Vector2.Zero, new Vector2(CardSize.X - 120, 16), color: UiStyle.Fill);
            _progress.CornerRadius = 8;
            _progress.Type = ImageType.Filled;
            _progress.FillMethod = FillMethod.Horizontal;
            // Makes room for the bar, which reaches down to -168: text 36 high centred at -185
            // would start at -167 and touch it, while at -200 it starts at -182.
            _countdown.Rect.AnchoredPosition = new Vector2(0, -200);
        }
        _close = UIFactory.Button(t, AdOverlay.CloseButtonName, "X", new Vector2(CardSize.X / 2 - 36, CardSize.Y / 2 - 36), new Vector2(52, 52));
        _close.OnClick.AddListener(() => HouseAdsRuntime.CloseShowing());
        _root.SetActive(false);
    }

    public void Show(AdScreen? screen, AdCreative creative, IAdWording words)
    {
        var on = screen != null;
        if (_root.ActiveSelf != on) _root.SetActive(on);
        if (screen == null) return;
        for (var i = 0; i < _art.Length; i++) _art[i].Sprite = Art.Get(creative.Art[i]);
        var showsHer = _girl != null && creative.Art[0] == "girl";
        if (_girl != null && _girl.GameObject.ActiveSelf != showsHer) _girl.GameObject.SetActive(showsHer);
        // The picture must be enabled exactly when the figure is not, so equal values mean it has
        // to be flipped.
        if (_art[0].Enabled == showsHer) _art[0].Enabled = !showsHer;
        _tag.Value = words.Tag;
        _title.Value = words.Title(creative.Key);
        _line.Value = _kind == AdScreen.Kind.RewardedVideo ? words.RewardHint : words.Line(creative.Key);
        // Rounds up, so 2.3 seconds left reads 3 and 0 is reached only at the end. The small
        // subtraction keeps float error from adding a second: 2.00005 reads 2, not 3.
        var left = (int)MathF.Ceiling(screen.SecondsLeft - 1e-4f);
        _countdown.Value = _kind == AdScreen.Kind.RewardedVideo ? words.RewardIn(left)
            : screen.CanClose ? "" : words.CloseIn(left);
        // A countdown of zero length counts as full, which avoids dividing by zero.
        if (_progress != null) _progress.FillAmount = screen.Duration <= 0 ? 1 : screen.Elapsed / screen.Duration;
        // A rewarded video has its button from the start; an interstitial gets it once Elapsed
        // reaches Duration.
        if (_close.GameObject.ActiveSelf != screen.CanClose) _close.GameObject.SetActive(screen.CanClose);
    }
}
