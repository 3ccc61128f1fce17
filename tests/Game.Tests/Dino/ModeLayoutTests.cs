using System.Drawing;
using System.Numerics;
using Engine;
using Engine.Skeletal;

namespace Game.Tests.Dino;

/// <summary>
/// What sits on what in the mode's screens, in both languages, measured as the player sees it: the screen
/// rectangles of named objects (a text by the width its words take), which must not meet.
/// </summary>
public class ModeLayoutTests : DinoTest
{
    public static TheoryData<string, string> EveryScreenInBothLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var scene in new[] { DinoScenes.Title, DinoScenes.Loading, DinoScenes.Select, DinoScenes.CombineSelect,
                     DinoScenes.Combine, DinoScenes.Play, DinoScenes.Story, DinoScenes.Battle, DinoScenes.Animation,
                     DinoScenes.MiniGame, DinoScenes.MiniGameSelect, DinoScenes.Puzzle })
            foreach (var language in LocalizationManager.Languages) data.Add(scene, language);
        return data;
    }

    private static void OpenIn(string scene, string language, float settle = 1.1f)
    {
        Prefs.SetString(LocalizationManager.PrefKey, language);
        ResourcesManager.Instance.LoadData("dino46");
        Open(scene, settle);
    }

    /// <summary>The screen rectangle an object covers: a canvas rectangle, a sprite, or the words of a text.</summary>
    private static RectangleF Box(GameObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sr && o.GetComponent<UIRect>() == null)
        {
            var (min, max) = sr.Bounds;
            var a = Camera.Main!.WorldToScreen(new Vector3(min, 0));
            var b = Camera.Main!.WorldToScreen(new Vector3(max, 0));
            return FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }
        var q = o.GetComponent<UIRect>()!.ScreenQuad;
        var box = FromCorners(Vector2.Min(q.TopLeft, q.BottomRight), Vector2.Max(q.TopLeft, q.BottomRight));
        if (o.GetComponent<Text>() is not { } text || text.Value.Length == 0) return box;
        // A centred text covers the middle of its rectangle, as wide as its words (shrunk ones no wider than it).
        var scale = box.Width / text.Rect.Size.X;
        var words = MathF.Min(text.PreferredWidth * scale, box.Width);
        return new RectangleF(box.X + (box.Width - words) / 2, box.Y, words, box.Height);
    }

    private static RectangleF FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    private static RectangleF Named(Transform parent, string child) => Box(parent.Find(child)!.GameObject);

    private static void Apart(RectangleF a, RectangleF b, string what, float gap = 0)
    {
        a.Inflate(gap / 2, gap / 2);
        b.Inflate(gap / 2, gap / 2);
        Assert.False(a.IntersectsWith(b), $"{what}: {a} meets {b}");
    }

    [Theory]
    [MemberData(nameof(EveryScreenInBothLanguages))]
    public void Every_screen_draws_the_modes_dinosaurs_from_their_skeletons_not_as_stickers(string scene, string language)
    {
        OpenIn(scene, language);
        var stickers = new[] { "t-rex", "sauropod", "dragon", "robot" };
        var flat = World.Objects.Where(o => o.ActiveInHierarchy)
            .Select(o => (o.Name, sprite: o.GetComponent<Image>()?.Sprite ?? o.GetComponent<SpriteRenderer>()?.Sprite))
            .Where(p => p.sprite != null && stickers.Contains(p.sprite.Name)).Select(p => p.Name).ToList();
        Assert.Empty(flat);
        Assert.Contains(World.Objects, o => o.ActiveInHierarchy && (o.GetComponent<SkeletonGraphic>() != null || o.GetComponent<SkeletonView>() != null));
    }

    [Theory]
    [MemberData(nameof(EveryScreenInBothLanguages))]
    public void No_buttons_label_touches_its_icon(string scene, string language)
    {
        OpenIn(scene, language);
        var buttons = World.Objects.Where(o => o.GetComponent<Button>() != null && o.Transform.Find("icon") != null
            && o.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { Value.Length: > 0 }).ToList();
        foreach (var b in buttons)
            Apart(Named(b.Transform, "icon"), Named(b.Transform, "Text"), $"{scene} {language} {b.Name}", gap: 4);
    }

    [Theory]
    [InlineData(DinoScenes.Select, "English", "moveOutText")]
    [InlineData(DinoScenes.Select, "Korean", "moveOutText")]
    [InlineData(DinoScenes.Animation, "English", "moon,btnQuit,settingsBtn,titleRibbon")]
    [InlineData(DinoScenes.Animation, "Korean", "moon,btnQuit,settingsBtn,titleRibbon")]
    public void The_night_skys_stars_stay_out_of_what_is_drawn_over_it(string scene, string language, string clear)
    {
        OpenIn(scene, language, settle: 1.5f);
        var stars = World.Objects.Where(o => o.Name.StartsWith("star", StringComparison.Ordinal) && o.GetComponent<SpriteRenderer>() != null).ToList();
        Assert.NotEmpty(stars);
        foreach (var name in clear.Split(','))
            foreach (var star in stars) Apart(Box(star), Box(Named(name)), $"{star.Name} and {name}");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void The_storys_title_and_back_button_stay_off_the_book(string language)
    {
        OpenIn(DinoScenes.Story, language);
        var book = Box(Named("book"));
        Apart(Box(Named("btnStoryBack")), book, "Back button");
        Apart(Box(Named("storyTitle")), book, "title");
    }

    [Fact]
    public void The_fight_banner_hangs_below_the_gauges_badges()
    {
        OpenIn(DinoScenes.Battle, "English");
        var banner = Get<UIRect>("battleLoading");
        banner.AnchoredPosition = new Vector2(0, BattleManager.BannerShownY);
        banner.Transform.Find("bannerRibbon")!.GameObject.SetActive(true);
        Frame();
        var ribbon = Box(Named("bannerRibbon"));
        foreach (var badge in new[] { "enemyGageBadge", "playerGageBadge", "enemyGage", "playerGage" })
            Apart(ribbon, Box(Named(badge)), badge);
    }

    [Fact]
    public void The_oil_can_fits_its_item_bar_slot()
    {
        OpenIn(DinoScenes.Puzzle, "English", settle: 14.6f);
        Play("tap btnTurnRight", "wait 0.4", "tap oil", "wait 1");
        var slot = Data.itemPicked.FindIndex(o => o.Name == "oil");
        Assert.True(slot >= 0, "the oil was not picked");
        var icon = Box(Named("slot" + slot));
        var frame = Box(Named("frame" + slot));
        Assert.True(frame.Contains(icon), $"oil {icon} outside its slot {frame}");
    }
}
