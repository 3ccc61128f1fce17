/*
 * Checks the play screen's buttons and what they lead to: the win panel's next and end buttons,
 * pause, hints and the fade to another scene. Each test loads the test level, calls Main or taps a
 * button by name, then runs just over a second, the time the win panel or a fade needs. The
 * failure count in MainScript.nFail is static and outlives a scene, so the test that uses it sets
 * it first and clears it afterwards.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.Play;
using Game.Scenes;

namespace Game.Tests.Play;

public class PlayScreenButtonsTests : PlayTest
{
    /// <summary>
    /// Goes through the panel's own transform, so a button that is switched off is found too.
    /// Single throws unless exactly one play screen exists.
    /// </summary>
    private static GameObject WinPanelPart(string name) =>
        GameObject.FindObjectsOfType<MainScript>().Single().panelWin!.Transform.Find("panel/" + name)!.GameObject;

    /// <summary>
    /// Winning level 19 stores 20 as the level now open. Winning level 20 stores nothing, so the
    /// read falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(19, "btnNext", "btnEnd", 20)]
    [InlineData(20, "btnEnd", "btnNext", 0)]
    public void The_last_level_offers_only_the_end_button_and_unlocks_nothing(int level, string shown, string hidden, int passed)
    {
        TestLevel.Load();
        // Set after loading, so the small test level is judged as if it were this level.
        Data.cLevel = level;
        Main.gameWin(false);
        Run(1.1f);
        Assert.True(WinPanelPart(shown).ActiveSelf);
        Assert.False(WinPanelPart(hidden).ActiveSelf);
        Assert.Equal(passed, Prefs.GetInt("levelPassed"));
    }

    [Fact]
    public void While_paused_the_win_panel_waits_for_time_to_run_again()
    {
        TestLevel.Load();
        Main.gameWin(false);
        Play("tap btnPause");
        // Nearly twice the time the panel needs when unpaused, so only the pause can be holding it
        // back.
        Run(2f);
        Assert.False(IsActive("panelWin"));
        Play("tap btnPauseClose");
        Run(1.1f);
        Assert.True(IsActive("panelWin"));
    }

    [Fact]
    public void A_fade_already_running_ignores_further_scene_changes()
    {
        TestLevel.Load();
        Main.fadeIn(SceneNames.LevelMenu);
        Run(0.3f);
        // Comes 0.3 s into the first fade. Neither this nor the pause click may redirect or stop
        // it, so the first target is still the one loaded.
        Main.fadeIn(TestLevel.Scene);
        Main.OnClick(Named("btnPause"));
        Run(1f);
        Assert.Equal(SceneNames.LevelMenu, SceneManager.ActiveScene?.Name);
    }

    [Fact]
    public void The_next_button_sets_the_next_level_and_fades_to_its_scene()
    {
        TestLevel.Load();
        // Gives the button a scene to load under the name it builds from the level number.
        SceneManager.Register("level2", TestLevel.Build);
        Main.gameWin(false);
        Run(1.1f);
        Play("tap btnNext");
        // The level number changes at the tap, before the fade has loaded anything.
        Assert.Equal(2, Data.cLevel);
        Run(1.1f);
        Assert.Equal("level2", SceneManager.ActiveScene?.Name);
    }

    [Fact]
    public void The_hint_button_opens_the_hint_list_only_while_play_is_open()
    {
        TestLevel.Load();
        Data.islock = true;
        Play("tap btnTips");
        Assert.False(Main.panelTips!.ActiveSelf);
        Data.islock = false;
        Play("tap btnTips");
        Assert.True(Main.panelTips.ActiveSelf);
    }

    [Fact]
    public void Every_fifth_failure_of_the_run_starts_the_count_again()
    {
        // Counts on from 3: the next failure makes 4, the fifth wraps to 0, and the one after
        // gives 1. The scene is reloaded between failures, and the count survives it.
        MainScript.nFail = 3;
        TestLevel.Load();
        Main.gameFailed();
        Assert.Equal(4, MainScript.nFail);
        SceneManager.ReloadActiveScene();
        Run(0.1f);
        Main.gameFailed();
        Assert.Equal(0, MainScript.nFail);
        SceneManager.ReloadActiveScene();
        Run(0.1f);
        Main.gameFailed();
        Assert.Equal(1, MainScript.nFail);
        MainScript.nFail = 0;
    }
}
