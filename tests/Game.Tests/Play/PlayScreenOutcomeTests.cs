/*
 * Plays the test level to a win or a failure and checks what the play screen makes of it: clock,
 * stars, stored progress, panel texts, sounds, retry and pause. Tapping the cake leads to a win
 * and tapping the bomb to a failure, each about a second later. The clock runs on during that
 * second, so tests aiming at an exact time tap one second early. Results go to Prefs under keys
 * ending in the level number, where a worse win does not replace a better one.
 */
using Engine.Audio;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Play;

namespace Game.Tests.Play;

public class PlayScreenOutcomeTests : PlayTest
{
    private static TestLevelScript Script => Named("testLevel").GetComponent<TestLevelScript>()!;

    /// <summary>The cake's win reaches the play screen a second after the tap; the clock stops there.</summary>
    private static void WinAt(int seconds)
    {
        // For 15 seconds the tap comes at 14 and the win's own delay brings the clock to 15. The
        // 2.2 s below cover that delay and the opening of the panel.
        RunUntilClock(seconds - 1);
        Play("tap cake");
        Run(2.2f);
        Assert.True(IsActive("panelWin"));
    }

    /// <summary>
    /// Counts enabled images whatever their scale, so stars that are earned but have not yet grown
    /// into view are included.
    /// </summary>
    private static int StarsShown() =>
        Enumerable.Range(1, 3).Count(i => Named("star" + i).GetComponent<Image>()!.Enabled);

    private static string WinText(string path) =>
        GameObject.Find("panelWin")!.Transform.Find("panel/" + path)!.GameObject.GetComponent<Text>()!.Value;

    [Fact]
    public void A_win_at_exactly_the_par_time_gives_three_stars_and_stores_the_progress()
    {
        TestLevel.Load();
        WinAt(TestLevel.Par);

        Assert.Equal(TestLevel.Par, Main.timeCount);
        Assert.Equal(3, StarsShown());
        Assert.Equal("00:15", WinText("Panel/txtTime"));
        // The score is 600 less the seconds taken: 600 - 15 = 585.
        Assert.Equal("585", WinText("Panel/levelscore"));
        Assert.Equal(2, Prefs.GetInt("levelPassed"));
        Assert.Equal(600 - TestLevel.Par, Prefs.GetInt("levelScore_1"));
        Assert.Equal(3, Prefs.GetInt("levelStar_1"));
        Assert.True(Data.isWin);
        Assert.False(IsActive("btnEnd"));
        Assert.True(IsActive("btnNext"));
        Assert.Contains(SoundLog.Entries, s => s.name == "youwin");
        Assert.Contains(SoundLog.Entries, s => s.name == "giveheart");
    }

    /// <summary>
    /// Each case but 18 sits on an edge: 15 is the par time and the last for three stars, 20 the
    /// last for one, and 21 gives none.
    /// </summary>
    [Theory]
    [InlineData(15, 3)]
    [InlineData(18, 2)]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void The_stars_fill_one_by_one_with_a_rising_chime_and_a_starless_win_names_the_time_for_one(int seconds, int stars)
    {
        TestLevel.Load();
        RunUntilClock(seconds - 1);
        Play("tap cake");
        // Stops on the frame the panel opens, since the chimes are timed from there. The limit of
        // 300 frames ends the loop if it does not open.
        for (var i = 0; i < 300 && !IsActive("panelWin"); i++) Frame();
        var opened = Time.Now;
        Assert.Equal(stars, StarsShown());
        // Earned stars are enabled from the start but scaled to 0, and grow one at a time. With no
        // stars the range is empty and the check passes.
        Assert.All(Enumerable.Range(1, stars), k => Assert.Equal(0f, Named("star" + k).Transform.LocalScale.X));
        Run(3f);

        var chimes = SoundLog.Entries.Where(e => e.name.StartsWith(WinPanelStars.SoundPrefix)).ToList();
        Assert.Equal(Enumerable.Range(1, stars).Select(k => "star" + k), chimes.Select(c => c.name));
        // Chime k, counted from 0, is due at FirstAt + k * Every, with 0.05 s of leeway either
        // way.
        for (var k = 0; k < chimes.Count; k++)
            Assert.InRange(chimes[k].time - opened, WinPanelStars.FirstAt + k * WinPanelStars.Every - 0.05f,
                WinPanelStars.FirstAt + k * WinPanelStars.Every + 0.05f);
        Assert.All(Enumerable.Range(1, stars), k => Assert.Equal(1f, Named("star" + k).Transform.LocalScale.X, 3));
        Assert.Equal(string.Format(Localization.Get("winPar"), "00:15"), WinText("Panel/parTag/txtPar"));
        var note = GameObject.Find("panelWin")!.Transform.Find("panel/" + WinPanelStars.NoStarName)!.GameObject.GetComponent<Text>()!;
        Assert.Equal(stars == 0, note.Enabled);
        // The note names 00:20, the slowest time that still earns a star, and is blank when any
        // star was won.
        Assert.Equal(stars == 0 ? string.Format(Localization.Get("winNoStar"), "00:20") : "", note.Value);
    }

    [Theory]
    [InlineData("cake", "panelWin")]
    [InlineData("bomb", "panelFail")]
    public void The_top_bar_clock_stops_at_the_outcome(string thing, string panel)
    {
        TestLevel.Load();
        RunUntilClock(3);
        Play("tap " + thing);
        Run(1.1f);
        // Taken just after the outcome arrives; six more seconds must not move it.
        var atOutcome = Main.timeCount;
        Run(6f);

        Assert.True(IsActive(panel));
        Assert.Equal(atOutcome, Main.timeCount);
        Assert.Equal(LevelScore.TimeText(atOutcome), Named("txtClock").GetComponent<Text>()!.Value);
        // Only the win panel repeats the time, and it must match the top bar.
        if (panel == "panelWin") Assert.Equal(Named("txtClock").GetComponent<Text>()!.Value, WinText("Panel/txtTime"));
    }

    [Fact]
    public void A_slower_win_changes_neither_the_stored_score_nor_the_stars()
    {
        // A score of 590 equals a win in 10 seconds. The win below takes 19, worth 581 and one
        // star, so both stored values must stand.
        Prefs.SetInt("levelScore_1", 590);
        Prefs.SetInt("levelStar_1", 3);
        TestLevel.Load();
        WinAt(TestLevel.Par + 4);

        Assert.Equal(1, StarsShown());
        Assert.Equal(590, Prefs.GetInt("levelScore_1"));
        Assert.Equal(3, Prefs.GetInt("levelStar_1"));
        Assert.Equal(2, Prefs.GetInt("levelPassed"));
    }

    [Fact]
    public void A_win_after_a_failure_is_ignored()
    {
        TestLevel.Load();
        Play("tap bomb");
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
        // Tries both ways in: straight to the play screen, and through the level script with its
        // delay.
        Main.gameWin(false);
        Script.gameWin();
        Run(3f);

        Assert.False(IsActive("panelWin"));
        Assert.False(Data.isWin);
        // Asks for the key itself, because reading a missing number would give 0 and hide whether
        // anything was written.
        Assert.False(Prefs.HasKey("levelPassed"));
        Assert.Contains(SoundLog.Entries, s => s.name == "gamelose");
        Assert.DoesNotContain(SoundLog.Entries, s => s.name == "youwin");
    }

    [Fact]
    public void The_fail_panel_slides_in_with_its_texts_and_its_retry_starts_the_level_afresh()
    {
        TestLevel.Load();
        // The apple is picked so that the empty bar after the retry proves the items were reset.
        Play("tap apple0", "tap bomb");
        // Covers the delay before the failure and the panel's slide to its resting height of 40.
        Run(3.2f);
        var panel = Named("panelFail").Transform.Find("panel")!;
        Assert.Equal(40f, panel.LocalPosition.Y, 1);
        Assert.Equal(Localization.Get("failtitle"), panel.Find("ribbon/failTitle")!.GameObject.GetComponent<Text>()!.Value);

        Play("tap btnRetry");
        Run(1.3f);
        Assert.Equal(TestLevel.Scene, SceneManager.ActiveScene?.Name);
        Assert.False(IsActive("panelFail"));
        Assert.Empty(Data.itemPicked);
        Assert.True(Main.timeCount <= 1);
        Assert.False(Data.islock);
    }

    [Fact]
    public void The_pause_stops_the_clock_and_the_close_button_starts_it_again()
    {
        TestLevel.Load();
        RunUntilClock(2);
        Play("tap btnPause");
        Assert.True(IsActive("panelPause"));
        Run(3f);
        Assert.Equal(2, Main.timeCount);

        Play("tap btnPauseClose");
        Assert.False(IsActive("panelPause"));
        // The extra 0.05 s carries the clock safely past its second tick: 2 before the pause, plus
        // 2, makes 4.
        Run(2.05f);
        Assert.Equal(4, Main.timeCount);
    }

    [Fact]
    public void The_screen_fades_in_from_black_at_the_start()
    {
        // The short settle catches the opening fade while its black mask is still up.
        TestLevel.Load(settle: 0.1f);
        Assert.True(IsActive("mask"));
        Run(1f);
        Assert.False(IsActive("mask"));
    }
}
