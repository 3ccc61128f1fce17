/*
 * Plays the level select screen headless and checks which levels open, what each button shows and
 * how the pages turn. Tests that need progress, stars or a language write them to Prefs before the
 * scene loads, then act through scripted taps and drags, single key or wheel frames, or direct
 * calls on the menu. Frames must run between an action and its assertions, because scene changes,
 * page slides and the wobble take game time. Buttons are addressed by page order, since a locked
 * button does not carry its level's name.
 */
using Engine.Audio;
using Engine.Inputs;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.Feedback;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.LevelSelect;
using Game.Scenes;

namespace Game.Tests.Menus;

public class LevelSelectTests : MenuTest
{
    private static LevelMenu Menu => Get<LevelMenu>("LevelMenu");

    /// <summary>The level buttons in page order, whatever their names.</summary>
    private static List<GameObject> Buttons() => Menu.gContainer
        .SelectMany(page => page.Transform.Children.Select(c => c.GameObject).Where(b => b.ActiveSelf)).ToList();

    /// <summary>
    /// Climbs from the button's label to the label's parent and looks for the part there, so the
    /// lock and star images must be siblings of the Text. It reads Image.Enabled, not whether the
    /// object is active.
    /// </summary>
    private static bool Shown(GameObject button, string part) =>
        button.GetComponentInChildren<Text>()!.Transform.Parent!.Find(part)!.GameObject.GetComponent<Image>()!.Enabled;

    /// <summary>
    /// Stored progress is held to 1..20 before use: 5 opens five levels and continues with level5,
    /// 25 counts as 20, and 0 or any negative row still leaves level 1 open.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "level1")]
    [InlineData(5, 5, "level5")]
    [InlineData(20, 20, "level20")]
    [InlineData(25, 20, "level20")]
    [InlineData(-3, 1, "level1")]
    [InlineData(int.MinValue, 1, "level1")]
    public void Progress_unlocks_the_buttons_up_to_the_level_passed_and_continue_starts_the_furthest(int passed, int open, string continues)
    {
        Prefs.SetFromText("levelPassed=" + passed);
        Open(SceneNames.LevelMenu);

        var buttons = Buttons();
        // Three pages hold 8 + 8 + 4 = 20 active buttons. Inactive children are left out here and
        // in Buttons(), so k - 1 is a valid index for levels 1 to 20.
        Assert.Equal(new[] { 8, 8, 4 }, Menu.gContainer.Select(p => p.Transform.Children.Count(c => c.GameObject.ActiveSelf)));
        for (var k = 1; k <= 20; k++)
        {
            var b = buttons[k - 1];
            var unlocked = k <= open;
            // A button is named after its level only while unlocked, so scripts can tap "level5"
            // by name only when progress reaches it.
            Assert.Equal(unlocked, b.Name == "level" + k);
            Assert.Equal(unlocked, b.GetComponentInChildren<Text>()!.Enabled);
            Assert.Equal(!unlocked, Shown(b, "lock"));
            Assert.Equal(k.ToString(), b.GetComponentInChildren<Text>()!.Value);
        }

        Play("tap confirm", "until " + continues + " 2");
        Assert.Equal(open, Data.cLevel);
    }

    [Fact]
    public void A_level_shows_the_stars_it_earned_whether_it_is_open_or_not()
    {
        Prefs.SetFromText("levelPassed=5");
        Prefs.SetFromText("levelStar_3=2");
        Prefs.SetFromText("levelStar_9=2");
        Prefs.SetFromText("levelStar_1=3");
        Open(SceneNames.LevelMenu);
        // Fetches the buttons again on each call and returns stars 1 to 3 in order. With 5 levels
        // passed, level 9 is locked and still shows its two stars, while level 2 has nothing
        // stored and shows none.
        bool[] Stars(int k) => Enumerable.Range(1, 3).Select(j => Shown(Buttons()[k - 1], "star" + j)).ToArray();

        Assert.Equal(new[] { true, true, false }, Stars(3));
        Assert.Equal(new[] { true, true, false }, Stars(9));
        Assert.Equal(new[] { true, true, true }, Stars(1));
        Assert.Equal(new[] { false, false, false }, Stars(2));
    }

    [Fact]
    public void Pressing_a_level_starts_it_and_a_second_change_during_the_fade_is_ignored()
    {
        Prefs.SetFromText("levelPassed=5");
        Open(SceneNames.LevelMenu);
        // Back comes 0.3 s after the level tap and continue 0.2 s later, both while level4 is
        // still on its way. Continue would have led to level5 with this progress, which is why the
        // history is searched for that name as well as MainMenu.
        Play("tap level4", "wait 0.3", "tap btnBack", "wait 0.2", "tap confirm", "until level4 2");
        Assert.Equal(4, Data.cLevel);
        Assert.DoesNotContain(SceneManager.History, h => h.name is "MainMenu" or "level5");
    }

    [Fact]
    public void Nothing_starts_during_the_first_second_and_locked_levels_do_nothing()
    {
        Prefs.SetFromText("levelPassed=2");
        // LoadNow is used instead of Open because Open's 1.1 s settling time would use up the
        // opening second under test.
        SceneManager.LoadNow(SceneNames.LevelMenu);
        Run(0.2f);
        Menu.continueLevel();
        // Brings the total to 1.4 s, time enough for a wrongly accepted start to show, and past
        // the opening second, so that only the lock can stop the next click.
        Run(1.2f);
        Assert.Equal(SceneNames.LevelMenu, Scene);

        // Index 6 is level 7, beyond the two levels passed.
        Buttons()[6].GetComponent<Button>()!.Click();
        Run(1.2f);
        Assert.Equal(SceneNames.LevelMenu, Scene);
    }

    [Theory]
    [InlineData("tap btnTutorial", "Level0")]
    [InlineData("tap btnComic", "startCutScene")]
    [InlineData("tap btnBack", "MainMenu")]
    public void The_bottom_buttons_lead_to_their_screens(string tap, string scene)
    {
        Open(SceneNames.LevelMenu);
        Play(tap, "until " + scene + " 2");
    }

    [Fact]
    public void A_tap_on_a_locked_level_wobbles_it_with_a_knock_and_opens_nothing()
    {
        Prefs.SetFromText("levelPassed=2");
        Open(SceneNames.LevelMenu);
        var locked = Buttons()[4];
        // The rotation at rest is kept so the wobble can be seen both to begin, 0.1 s after the
        // press, and to end exactly where it started, 0.6 s after it.
        var rest = locked.Transform.LocalRotation;
        locked.GetComponent<Button>()!.OnClick.Invoke();
        Run(0.1f);
        Assert.Contains(SoundLog.Entries, s => s.name == TapAnswer.RefuseSound);
        Assert.NotEqual(rest, locked.Transform.LocalRotation);
        Run(0.5f);
        Assert.Equal(rest, locked.Transform.LocalRotation);
        Assert.Equal(SceneNames.LevelMenu, Scene);
        Assert.Equal(0, Data.cLevel);
    }

    [Fact]
    public void A_fast_mouse_swipe_turns_the_page_and_the_dots_follow()
    {
        Open(SceneNames.LevelMenu);
        // The drag starts on an unlocked level button, so the scene check at the end also proves
        // that letting go does not count as pressing that level.
        Play("drag level1 -6 0", "wait 0.5");
        Assert.Equal(1, Menu.page);
        Assert.True(Menu.canmove);
        // The dot of the current page is fully opaque and the others are at half alpha.
        Assert.Equal(new[] { 0.5f, 1f, 0.5f }, Menu.pageDots.Select(d => d.GetComponent<Image>()!.Color.A));
        Assert.Contains(SoundLog.Entries, s => s.name == LevelMenu.PageSound);
        // The page shown sits where the first page rested.
        Assert.InRange(Menu.gContainer[1].GetComponent<UIRect>()!.ScreenCenter.X, 639f, 641f);
        Assert.Equal(SceneNames.LevelMenu, Scene);
    }

    /// <summary>
    /// The rows cover a drag before the first page, one too short to turn, one past the last page,
    /// and one from page 2 that does turn back to page 1.
    /// </summary>
    [Theory]
    [InlineData(0, "drag level1 6 0", 0)]
    [InlineData(0, "drag level1 -2 0", 0)]
    [InlineData(2, "drag level17 -6 0", 2)]
    [InlineData(2, "drag level17 6 0", 1)]
    public void A_swipe_past_the_first_or_last_page_or_a_slow_short_drag_snaps_back(int from, string drag, int to)
    {
        // Level 17 has to be unlocked, or no button would bear the name the drag looks for.
        Prefs.SetFromText("levelPassed=20");
        Open(SceneNames.LevelMenu);
        // Setting page alone moves nothing on screen; returnPage then slides to it, and the half
        // second lets that finish before the drag begins.
        Menu.page = from;
        Menu.returnPage();
        Run(0.5f);
        Play(drag, "wait 0.5");
        Assert.Equal(to, Menu.page);
        Assert.InRange(Menu.gContainer[to].GetComponent<UIRect>()!.ScreenCenter.X, 639f, 641f);
        Assert.Equal(SceneNames.LevelMenu, Scene);
    }

    [Fact]
    public void A_press_while_dragging_is_ignored_and_a_dot_turns_to_its_page()
    {
        Open(SceneNames.LevelMenu);
        // A drag in progress sets isMoving, and a level click is dropped during it. The second
        // click follows swipePage with no frame between, so it must be dropped as well while the
        // page settles.
        Menu.move(-30);
        Assert.True(Menu.isMoving);
        Menu.clickLevel(Named("level1"));
        Menu.swipePage(0);
        Menu.clickLevel(Named("level1"));
        Run(0.5f);
        Assert.False(Menu.isMoving);
        Assert.Equal(SceneNames.LevelMenu, Scene);

        // The click is given the dot's "hit" child, not the dot itself.
        Menu.clickDot(Named("dot_2").Transform.Find("hit")!.GameObject);
        Run(0.5f);
        Assert.Equal(2, Menu.page);
        Assert.Equal(1f, Menu.pageDots[2].GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void The_wheel_and_the_arrow_keys_turn_the_pages_like_a_swipe()
    {
        Open(SceneNames.LevelMenu);
        // The page goes 0, 1 by key, 2 by wheel, stays 2 at the end, then 1 by wheel and 0 by key.
        // Each 0.4 s run lets one slide end before the next input.
        Press(Key.Right);
        Run(0.4f);
        Press(wheel: -1);
        Run(0.4f);
        Assert.Equal(2, Menu.page);
        Press(Key.Right);
        Run(0.4f);
        Assert.Equal(2, Menu.page);
        Press(wheel: 1);
        Run(0.4f);
        Press(Key.Left);
        Run(0.4f);
        Assert.Equal(0, Menu.page);
    }

    [Fact]
    public void The_screen_texts_come_from_the_string_table()
    {
        Prefs.SetInt(PrefKeys.Language, 1);
        Open(SceneNames.LevelMenu);
        Assert.Equal(Localization.Get("levelTitle"), TextOf("title"));
        // The equality above would also hold if both sides were the bare key, so this rules that
        // out.
        Assert.NotEqual("levelTitle", TextOf("title"));
        Assert.Equal(Localization.Get("btnContinue"), Named("confirm").GetComponentInChildren<Text>()!.Value);
        Assert.Contains(SoundLog.Entries, s => s.name == "bgmusic");
    }
}
