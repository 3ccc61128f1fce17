/*
 * Runs the shipped scripts in the real executable and judges each run by the JSON report it
 * returns. Play starts at PlayScene with a fixed seed and requires a run without errors, and
 * Counter reads one duel counter from the report. Both runs of a duel case share one GameProcess,
 * which is how the second can find what the first saved.
 */
using System.Text.Json.Nodes;
using Game.Dino.StoryAnimation;
using Game.Tests.Cli;

namespace Game.Tests.Battle;

/// <summary>The shipped battle walkthroughs played by the real executable, and the record read back by a new process.</summary>
public class BattleWalkthroughTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case and disposes it afterwards, so each
    /// case has its own GameProcess.
    /// </summary>
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private JsonNode Play(string file)
    {
        var r = _game.Run("--scene", "PlayScene", "--seed", "5", "--script", GameProcess.Walkthrough(file));
        Assert.Empty(r.Errors);
        Assert.Equal(0, r.ExitCode);
        return r.Report;
    }

    /// <summary>
    /// A missing field throws here and fails the test, rather than passing for a count of zero.
    /// </summary>
    private static int Counter(JsonNode report, string field) => (int)report["dino"]!["playData"]![field]!;

    [Theory]
    [InlineData("easy", "win", "totalEasyWinNumber")]
    [InlineData("easy", "lose", "totalEasyLoseNumber")]
    [InlineData("normal", "win", "totalNomalWinNumber")]
    [InlineData("normal", "lose", "totalNomalLoseNumber")]
    [InlineData("hard", "win", "totalHardWinNumber")]
    [InlineData("hard", "lose", "totalHardLoseNumber")]
    public void A_duel_played_to_its_end_counts_once_and_a_new_process_reads_it_back(string difficulty, string outcome, string field)
    {
        var first = Play($"PlayScene.battle.{difficulty}.{outcome}.txt");
        Assert.Equal(new[] { "PlayScene", "NewBattleScene", "LoadingScene", "PlayScene" },
            first["scenes"]!.AsArray().Select(s => (string)s!["name"]!));
        Assert.Equal(1, Counter(first, field));
        // The sum over all the counters is 1 as well, so the duel raised its own field and no
        // other.
        Assert.Equal(1, first["dino"]!["playData"]!.AsObject().Sum(f => (int)f.Value!));
        Assert.True((bool)first["dino"]!["gameValue"]!["isOnbattleSelectWindow"]!);
        Assert.Contains(outcome == "win" ? "bt_win" : "bt_lose", first["sounds"]!.AsArray().Select(s => (string)s!["name"]!));

        // This run has no script and lasts one second, so no duel is played and the count can only
        // come from what the first process stored.
        var again = _game.Run("--scene", "PlayScene", "--seconds", "1").Report;
        Assert.Equal(1, Counter(again, field));
        Assert.Equal(1, again["dino"]!["playData"]!.AsObject().Sum(f => (int)f.Value!));
    }

    [Fact]
    public void The_story_animation_plays_to_its_end_and_returns_to_the_play_scene()
    {
        var r = Play("PlayScene.animation.txt");
        var scenes = r["scenes"]!.AsArray().Select(s => ((string)s!["name"]!, (double)s["time"]!)).ToList();
        Assert.Equal(new[] { "PlayScene", "AnimationScene", "LoadingScene", "PlayScene" }, scenes.Select(s => s.Item1));
        var sounds = r["sounds"]!.AsArray().Select(s => ((string)s!["name"]!, (double)s["time"]!)).ToList();
        // Times are taken from the siren and not from the start of the run. LoadingScene, at index
        // 2, must follow it by SecondPart + 19 seconds, compared to one decimal place.
        var start = sounds.First(s => s.Item1 == "SE_MG_SIREN").Item2;
        Assert.Equal(AnimationManager.SecondPart + 19, scenes[2].Item2 - start, 1);
        Assert.Contains(sounds, s => s.Item1 == "SE_DINO_HELICOPTERDASH");
        Assert.Equal("IDLE", (string?)r["dino"]!["state"]);
    }
}
