/*
 * Plays the real executable with seeded random input and judges each run by its exit code, its
 * JSON report and its stderr. Scene names are read from the registry inside the test process,
 * while the play itself happens in child processes, each under a GameProcess with its own
 * preferences folder. Beside the sweep over scenes, it checks that a seed fixes the run and that
 * unusable monkey options are refused.
 */
using System.Collections.Concurrent;
using Engine.App;
using Engine.Scenes;
using Game.Scenes;

namespace Game.Tests.Cli;

/// <summary>Random input over every scene of the game, each started on its own with --scene, through the executable.</summary>
public class MonkeyCliTests
{
    /// <summary>Every scene the game registers, so a scene added later is covered without touching this test.</summary>
    private static List<string> AllScenes()
    {
        EngineContext.Isolate();
        SceneRegistry.RegisterAll();
        return SceneManager.RegisteredNames.OrderBy(n => n, StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void Every_scene_takes_a_short_spell_of_random_input_without_an_error()
    {
        // Up to four workers add here at once, and gathering the failures lets one assertion name
        // all the scenes that broke.
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(AllScenes(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, scene =>
        {
            using var game = new GameProcess();
            var r = game.Run("--scene", scene, "--monkey", "12", "--seed", "3");
            var monkey = r.Report["monkey"]!;
            var first = (string?)r.Report["scenes"]![0]!["name"];
            // Fewer than 10 actions counts as a failure too, since a run that did nothing would
            // report no errors; the first scene proves that the run began where it was asked to.
            if (r.ExitCode != 0 || (int)monkey["errors"]! != 0 || (int)monkey["actions"]! < 10 || first != scene)
                failures.Add($"{scene}: exit {r.ExitCode}, {monkey["actions"]} actions, first scene {first}, errors {string.Join(" | ", r.Errors)}");
        });
        Assert.Empty(failures);
    }

    [Fact]
    public void The_same_seed_plays_the_same_run_and_another_seed_another()
    {
        static string Tally(string seed)
        {
            // A fresh folder for each run keeps progress saved by one from changing the next, so
            // the seed is the only difference.
            using var fresh = new GameProcess();
            return fresh.Run("--monkey", "40", "--seed", seed).Report["monkey"]!.ToJsonString();
        }
        var once = Tally("8");
        Assert.Equal(once, Tally("8"));
        Assert.NotEqual(once, Tally("9"));
    }

    [Theory]
    [InlineData("--monkey", "soon")]
    [InlineData("--monkey", "-5")]
    [InlineData("--monkey", "5", "--script", "x.txt")]
    public void A_monkey_run_that_cannot_be_played_as_asked_is_one_error_and_exit_2(params string[] args)
    {
        using var game = new GameProcess();
        var r = game.Run(args);
        Assert.Equal(2, r.ExitCode);
        Assert.Single(r.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("error:"));
    }
}
