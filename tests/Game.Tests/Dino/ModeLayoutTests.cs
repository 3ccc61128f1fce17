/*
 * Opens the mode's scenes, lets them settle and compares the screen rectangles of named objects,
 * failing when two meet that must stay apart or when one sticks out of its container. OpenIn fixes
 * the language and the dinosaur before a scene is built, then Box, Child and Rig measure what
 * stands there, and Apart or Contains judges the result. Rectangles are in screen pixels with Y
 * growing downwards, so a smaller Top is higher up. Objects are found by name, so renaming one in
 * a scene breaks the test that looks for it.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Views;
using Engine.Storage;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.Helpers;
using Engine.Particles;
using Game.Dino.Battle;
using Game.Dino.Localization;
using Game.Dino.Resources;
using Game.Dino.Play;
using Game.Dino.Shared;
using static Game.Tests.Dino.ScreenBoxes;

namespace Game.Tests.Dino;

/// <summary>
/// What sits on what in the mode's screens, in both languages, measured as the player sees it: the screen
/// rectangles of named objects (a text by the width its words take), which must not meet.
/// </summary>
public class ModeLayoutTests : DinoTest
{
    /// <summary>
    /// Pairs twelve scenes with each entry of LocalizationManager.Languages, so a language added
    /// there is covered without touching this list, while a new scene has to be added by hand.
    /// </summary>
    public static TheoryData<string, string> EveryScreenInBothLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var scene in new[] { DinoScenes.Title, DinoScenes.Loading, DinoScenes.Select, DinoScenes.CombineSelect,
                     DinoScenes.Combine, DinoScenes.Play, DinoScenes.Story, DinoScenes.Battle, DinoScenes.Animation,
                     DinoScenes.MiniGame, DinoScenes.MiniGameSelect, DinoScenes.Puzzle })
            foreach (var language in LocalizationManager.Languages) data.Add(scene, language);
        return data;
    }

    /// <summary>
    /// The language preference and the dinosaur's data are set before Open, because the scene reads
    /// them while it builds itself. The default 1.1 seconds lets entry movements finish before
    /// anything is measured; scenes with a longer opening pass their own settle time.
    /// </summary>
    private static void OpenIn(string scene, string language, float settle = 1.1f)
    {
        Prefs.SetString(LocalizationManager.PrefKey, language);
        ResourcesManager.Instance.LoadData("dino46");
        Open(scene, settle);
    }

    [Theory]
    [MemberData(nameof(EveryScreenInBothLanguages))]
    public void Every_screen_draws_the_modes_dinosaurs_from_their_skeletons_not_as_stickers(string scene, string language)
    {
        OpenIn(scene, language);
        var stickers = new[] { "t-rex", "sauropod", "dragon", "robot" };
        // An object counts as flat when its Image, or failing that its SpriteRenderer, shows a
        // sprite with one of the sticker names. Names are collected instead of a count so that a
        // failure tells which objects are wrong.
        var flat = World.Objects.Where(o => o.ActiveInHierarchy)
            .Select(o => (o.Name, sprite: o.GetComponent<Image>()?.Sprite ?? o.GetComponent<SpriteRenderer>()?.Sprite))
            .Where(p => p.sprite != null && stickers.Contains(p.sprite.Name)).Select(p => p.Name).ToList();
        Assert.Empty(flat);
        // Finding no stickers would also hold for a screen with no dinosaur at all, so at least
        // one active skeleton, in the UI or in the world, has to be there too.
        Assert.Contains(World.Objects, o => o.ActiveInHierarchy && (o.GetComponent<SkeletonGraphic>() != null || o.GetComponent<SkeletonView>() != null));
    }

    [Theory]
    [MemberData(nameof(EveryScreenInBothLanguages))]
    public void No_buttons_label_touches_its_icon(string scene, string language)
    {
        OpenIn(scene, language);
        // Buttons qualify when they have both an "icon" child and a "Text" child with a non-empty
        // value. An icon-only button has nothing to collide with, and a screen without such
        // buttons passes with no comparison made.
        var buttons = World.Objects.Where(o => o.GetComponent<Button>() != null && o.Transform.Find("icon") != null
            && o.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { Value.Length: > 0 }).ToList();
        foreach (var b in buttons)
            Apart(Child(b.Transform, "icon"), Child(b.Transform, "Text"), $"{scene} {language} {b.Name}", gap: 4);
    }

    /// <summary>
    /// The last argument is a comma-separated list of objects the stars must avoid; each star is
    /// checked against each name in it.
    /// </summary>
    [Theory]
    [InlineData(DinoScenes.Select, "English", "moveOutText")]
    [InlineData(DinoScenes.Select, "Korean", "moveOutText")]
    [InlineData(DinoScenes.Animation, "English", "moon,btnQuit,settingsBtn,titleRibbon")]
    [InlineData(DinoScenes.Animation, "Korean", "moon,btnQuit,settingsBtn,titleRibbon")]
    public void The_night_skys_stars_stay_out_of_what_is_drawn_over_it(string scene, string language, string clear)
    {
        OpenIn(scene, language, settle: 1.5f);
        // The prefix "star" also matches names such as startBtn, so a SpriteRenderer is required
        // to keep UI objects out of the list. The NotEmpty check below stops the loops from
        // passing on an empty sky.
        var stars = World.Objects.Where(o => o.Name.StartsWith("star", StringComparison.Ordinal) && o.GetComponent<SpriteRenderer>() != null).ToList();
        Assert.NotEmpty(stars);
        foreach (var name in clear.Split(','))
            foreach (var star in stars) Apart(Box(star), Box(Named(name)), $"{star.Name} and {name}");
    }

    /// <summary>
    /// Runs in both languages because the width of the title and the button follows their words,
    /// while the book stays the same.
    /// </summary>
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
        // The banner is put at its shown position by hand and its ribbon switched on, so the test
        // does not depend on the timing of the fight's opening. The frame that follows lets the
        // change take effect before the ribbon is measured.
        banner.AnchoredPosition = new Vector2(0, BattleManager.BannerShownY);
        banner.Transform.Find("bannerRibbon")!.GameObject.SetActive(true);
        Frame();
        var ribbon = Child(banner.Transform, "bannerRibbon");
        foreach (var badge in new[] { "enemyGageBadge", "playerGageBadge", "enemyGage", "playerGage" })
            Apart(ribbon, Box(Named(badge)), badge);
    }

    [Fact]
    public void The_oil_can_fits_its_item_bar_slot()
    {
        // The puzzle's opening has to be over before taps are answered, hence the long settle. The
        // oil comes into reach after turning right, and the last wait lets the picked item reach
        // its slot.
        OpenIn(DinoScenes.Puzzle, "English", settle: 14.6f);
        Play("tap btnTurnRight", "wait 0.4", "tap oil", "wait 1");
        // The position in itemPicked is also the number in the object names: an oil at index 0 is
        // drawn in "slot0" inside "frame0". FindIndex gives -1 when the oil was not picked, which
        // is caught first so that the failure does not show up as a missing "slot-1".
        var slot = Data.itemPicked.FindIndex(o => o.Name == "oil");
        Assert.True(slot >= 0, "the oil was not picked");
        var icon = Box(Named("slot" + slot));
        var frame = Box(Named("frame" + slot));
        Assert.True(frame.Contains(icon), $"oil {icon} outside its slot {frame}");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void The_play_scenes_top_row_keeps_its_buttons_apart_and_their_words_inside(string language)
    {
        OpenIn(DinoScenes.Play, language);
        var row = new[] { "btnStory", "btnAnimation", "btnMiniGame", "btnPuzzle", "trans1", "trans2", "btnAddParts", "btnBattle", "settingsBtn" };
        var boxes = row.Select(n => (n, box: Box(Named(n)))).ToList();
        // The inner loop starts at i + 1, so each pair is compared once: nine buttons make 36
        // pairs. Pairs that are not neighbours are included, which also catches a button that has
        // landed in the wrong place in the row.
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++) Apart(boxes[i].box, boxes[j].box, $"{boxes[i].n} and {boxes[j].n}", gap: 4);
            // Buttons without a Text child, or with an empty one, carry no words and skip the
            // containment check.
            if (Named(boxes[i].n).Transform.Find("Text")?.GameObject is { } label && label.GetComponent<Text>() is { Value.Length: > 0 })
                Assert.True(boxes[i].box.Contains(Box(label)), $"{boxes[i].n}'s words {Box(label)} run out of {boxes[i].box}");
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void The_second_dinosaurs_coming_soon_alert_leaves_its_name_and_the_buttons_readable(string language)
    {
        OpenIn(DinoScenes.Select, language);
        // Going back one page brings up the second dinosaur, and pressing start there raises the
        // alert. The final wait is short so that the alert is still up when measured, which the
        // next assertion confirms.
        Play("tap prevBtn", "wait 1.2", "tap startBtn", "wait 0.2");
        Assert.True(IsActive("alertGameObject"));
        var alert = Child(Named("alertGameObject").Transform, "plate");
        foreach (var name in new[] { "parasauTextBG", "parasauText", "startBtn", "btnCombine", "moveOutText", "prevBtn", "nextBtn" })
            Apart(alert, Box(Named(name)), name);
    }

    [Fact]
    public void The_puzzles_pond_lies_clear_of_the_item_bar()
    {
        OpenIn(DinoScenes.Puzzle, "English", settle: 14.6f);
        var pond = Box(Named("pond"));
        // The UIRect condition limits the match to UI frames, since the name prefix alone could
        // pick up objects in the world.
        var frames = World.Objects.Where(o => o.ActiveInHierarchy && o.Name.StartsWith("frame", StringComparison.Ordinal) && o.GetComponent<UIRect>() != null).ToList();
        Assert.NotEmpty(frames);
        foreach (var frame in frames) Apart(pond, Box(frame), frame.Name);
        var bar = frames.Select(Box).Aggregate(System.Drawing.RectangleF.Union);
        // Apart is satisfied by a sideways gap as well, so this asks for more: the pond must end
        // over 4 pixels above the joined bar. With a bar top at 600 its bottom has to be less than
        // 596, even where no frame lies directly below it.
        Assert.True(pond.Bottom < bar.Top - 4, $"the pond {pond} runs under the item bar {bar}");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void The_story_animations_dinosaur_waits_whole_on_screen_beside_the_start_card(string language)
    {
        OpenIn(DinoScenes.Animation, language);
        // The dinosaur is measured by Rig from its skeleton view, as it has no single sprite whose
        // rectangle could be taken.
        var dino = Rig(Get<SkeletonView>("playerSk"));
        Assert.True(ScreenArea().Contains(dino), $"the dinosaur {dino} runs off the screen {ScreenArea()}");
        foreach (var name in new[] { "startBtn", "titleRibbon", "btnQuit", "settingsBtn" })
            Apart(dino, Box(Named(name)), name, gap: 4);
    }

    [Fact]
    public void The_combination_screens_backdrop_peeks_out_under_neither_card()
    {
        OpenIn(DinoScenes.CombineSelect, "English");
        var rock = Box(Named("rock"));
        var card = Box(Named("robotStage"));
        // Containment is asked for, not distance: the rock belongs behind the card, so overlap is
        // expected and a visible edge is the failure.
        Assert.True(card.Contains(rock), $"the rock {rock} pokes out of the robot's card {card}");
    }

    [Fact]
    public void The_play_scenes_leaves_start_below_the_top_row_and_only_fall()
    {
        OpenIn(DinoScenes.Play, "English", settle: 3f);
        // The largest Bottom is the lowest edge in the row, so leaves below it are clear of all
        // nine buttons, even if their heights differ.
        var row = new[] { "btnStory", "btnAnimation", "btnMiniGame", "btnPuzzle", "trans1", "trans2", "btnAddParts", "btnBattle", "settingsBtn" }
            .Select(n => Box(Named(n)).Bottom).Max();
        var leaves = World.Objects.Where(o => o.Name == "leaves").Select(o => o.GetComponent<ParticleEffect>()!).ToList();
        Assert.NotEmpty(leaves);
        foreach (var fx in leaves)
        {
            // Half the start size is added because a leaf is drawn around its centre; its upper
            // edge, turned into screen pixels, is what must stay below the row.
            var top = fx.Transform.Position.Y + fx.StartSize / 2;
            var screenTop = Camera.Main!.WorldToScreen(new Vector3(0, top, 0)).Y;
            Assert.True(screenTop > row, $"leaves start at {screenTop}, above the top row's bottom {row}");
            // Angles from -180 to 0 degrees point downwards, so both edges of the spread must lie
            // in that range. A direction of -90 with a spread of 60 gives -120 and -60 and passes;
            // -20 with the same spread reaches 10, which would send leaves upwards.
            Assert.InRange(fx.Direction - fx.SpreadAngle / 2, -180f, 0f);
            Assert.InRange(fx.Direction + fx.SpreadAngle / 2, -180f, 0f);
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void The_mini_games_intro_ribbon_leaves_the_dimmed_health_bar_readable(string language)
    {
        OpenIn(DinoScenes.MiniGame, language);
        // The ribbon is measured while the intro is open, since that is when it shares the screen
        // with the health bar.
        Assert.True(IsActive("introPanel"));
        var ribbon = Child(Named("introCard").Transform, "ribbon");
        foreach (var name in new[] { "healthBack", "healthIcon", "healthTrack", "tresureHealthBar" })
            Apart(ribbon, Box(Named(name)), name, gap: 4);
    }
}
