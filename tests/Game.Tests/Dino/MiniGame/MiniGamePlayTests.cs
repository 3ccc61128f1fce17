/*
 * Plays whole games by tapping and checks each way out: a win, a loss, a restart, a skip and the
 * list of games. StrikeWhileAway leads to a win and GetCaught to a loss; the tests then wait for
 * the window that follows before they tap its buttons. Results are read from the controller, the
 * visible objects, the sound log and the number of scene loads.
 */
using Engine.Audio;
using Game.Dino.Localization;
using Game.Dino.MiniGame;
using Game.Dino.Shared;

namespace Game.Tests.Dino.MiniGame;

/// <summary>The mini game played to its ends: won with the scars on the way, caught, restarted and left.</summary>
public class MiniGamePlayTests : MiniGameTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void Strikes_while_the_guard_looks_away_crack_the_case_three_times_and_win(int seed)
    {
        OpenMiniGame(seed);
        var scarsAt = new List<(float health, int scars)>();
        // The stop condition doubles as a recorder: it is evaluated before each step, so it sees
        // the health change as the game runs.
        StrikeWhileAway(() =>
        {
            // Notes only the first sight of each health value, which keeps one entry per value and
            // lets Single find it below.
            if (scarsAt.Count == 0 || scarsAt[^1].health != Mg.tresureHealth) scarsAt.Add((Mg.tresureHealth, Mg.ScarsShown));
            return Mg.outcome != null;
        });
        Assert.Equal("won", Mg.outcome);
        Assert.Equal(0f, Mg.tresureHealth);
        Assert.Equal(3, Mg.ScarsShown);
        // Each scar shows with the first attack after its health is reached.
        Assert.Equal(0, scarsAt.Single(s => s.health == 8).scars);
        // At 6 the first scar shows and at 3 the second; the third is there by the time the game
        // is won.
        Assert.Equal(1, scarsAt.Single(s => s.health == 6).scars);
        Assert.Equal(2, scarsAt.Single(s => s.health == 3).scars);
        Assert.Equal(2, Plays("MG_GLASSBREAK"));

        RunUntilTrue(() => IsActive("GameEndWindow"), 15);
        Assert.Equal("Mission Complete", TextOf("resultText"));
        Assert.False(IsActive("Jewelry"));
        Assert.False(IsActive("healthDisplay"));
        Assert.Equal("MG_Enemy_Win2", Guard);
        // Runs on after the window has opened, so a result sound played a second time would be
        // counted.
        Run(3);
        Assert.Equal(1, Plays(MiniGameScene.ResultSound));
        Assert.Equal(3, Plays("MG_GLASSBREAK")); // and the case opening
    }

    [Fact]
    public void The_won_text_is_korean_in_korean()
    {
        // Set before the scene opens, so the game runs in Korean from its start.
        LocalizationManager.CurrentLanguage = LocalizationManager.Korean;
        OpenMiniGame();
        StrikeWhileAway(() => Mg.outcome != null);
        RunUntilTrue(() => IsActive("GameEndWindow"), 15);
        Assert.Equal("미션 성공", TextOf("resultText"));
    }

    [Fact]
    public void A_strike_during_the_look_is_caught_the_bars_drop_and_the_continue_is_offered()
    {
        OpenMiniGame();
        // One blow is allowed to land first, taking health from 10 to 9. The value checked after
        // GetCaught is still 9, so the strike that is caught does no damage.
        Play("tap attackPanel", "wait 1.2");
        GetCaught();
        Assert.Equal(9f, Mg.tresureHealth);
        Assert.False(IsActive("healthDisplay"));
        RunUntilTrue(() => IsActive("ContinueUI"), 25);
        Assert.True(IsActive("IronBars"));
        // Other sounds are filtered out, and the four that remain must come once each and in this
        // order: siren, bars, laugh, result.
        Assert.Equal(new[] { "SE_MG_SIREN", "SE_Iron", "duck-laugh1", "bt_lose" },
            SoundLog.Entries.Select(s => s.name).Where(n => n is "SE_MG_SIREN" or "SE_Iron" or "duck-laugh1" or "bt_lose"));
        Assert.False(IsActive("FailureUI"));
        // The final failure view appears only when the offer is turned down, not beside it.
        Play("tap btnGiveUp");
        Assert.True(IsActive("FailureUI"));
    }

    [Fact]
    public void Restart_after_a_win_plays_again_without_the_intro_and_skip_goes_back_to_the_play_scene()
    {
        OpenMiniGame();
        StrikeWhileAway(() => Mg.outcome != null);
        RunUntilTrue(() => IsActive("GameEndWindow"), 15);
        Play("wait 1", "tap winRestartBtn");
        RunUntilTrue(() => Loads(DinoScenes.MiniGame) == 2, 3);
        Run(1);
        // A restart skips the intro and goes straight into play, unlike a start from the list.
        Assert.False(IsActive("introPanel"));
        Assert.True(Mg.IsPlaying);
        Assert.Equal(10f, Mg.tresureHealth);
        Assert.Equal(0, Mg.ScarsShown);
        Play("tap btnSkip");
        RunUntil(DinoScenes.Play, 5);
    }

    [Fact]
    public void The_result_window_leads_to_the_list_which_starts_a_fresh_game_or_goes_back()
    {
        OpenMiniGame();
        GetCaught();
        RunUntilTrue(() => IsActive("ContinueUI"), 25);
        Play("tap btnGiveUp", "tap btnSelect");
        RunUntil(DinoScenes.MiniGameSelect, 2);
        Assert.Equal("Jewel Heist", TextOf("gameName"));
        Play("tap btnMiniGame1");
        RunUntil(DinoScenes.MiniGame, 2);
        Run(1);
        // Coming from the list shows the intro again and clears the continue, so this counts as a
        // new game.
        Assert.True(IsActive("introPanel"));
        Assert.False(GameValue.isContinue);
        // The tap above has left the list for the game, so it is opened again to try its back
        // button.
        Open(DinoScenes.MiniGameSelect);
        Play("tap btnBack");
        RunUntil(DinoScenes.Play, 5);
    }
}
