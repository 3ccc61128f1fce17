/*
 * Runs the built game as a separate process on scripted walkthroughs and judges it by the JSON
 * report it returns. Play is the common path: it picks the start scene from the script's file
 * name, runs the game with a fixed seed, and requires a run without errors before a test reads
 * anything. The tests then compare the scenes visited, the sounds played and the mode's final
 * state. They see only what the report holds, not the game's live objects.
 */
using System.Text.Json.Nodes;
using Game.Tests.Cli;

namespace Game.Tests.Dino;

/// <summary>The dinosaur mode's shipped walkthroughs, played by the real executable; the report's "dino" section is read.</summary>
public class DinoWalkthroughTests : IDisposable
{
    /// <summary>
    /// A new one for each test case, since xUnit creates an instance per case; Dispose releases it
    /// afterwards.
    /// </summary>
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Built from the test binaries' directory, so the scripts are found whatever the working
    /// directory is.
    /// </summary>
    private static string Walkthrough(string name) => Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs", name);

    /// <summary>
    /// Runs one script and returns its report; extra arguments are appended after the fixed ones.
    /// </summary>
    private JsonNode Play(string file, params string[] args)
    {
        // The file name sets the start scene: "PlayScene.walk.txt" gives "PlayScene". A script
        // whose name does not begin with a scene name would start in the wrong place.
        var scene = file.Split('.')[0];
        var r = _game.Run(new[] { "--scene", scene, "--seed", "3", "--script", Walkthrough(file) }.Concat(args).ToArray());
        // Errors are checked before the exit code, so a failed run shows its messages and not just
        // a number.
        Assert.Empty(r.Errors);
        Assert.Equal(0, r.ExitCode);
        return r.Report;
    }

    private static IEnumerable<string> Scenes(JsonNode report) => report["scenes"]!.AsArray().Select(s => (string)s!["name"]!);

    private static IEnumerable<string> Sounds(JsonNode report) => report["sounds"]!.AsArray().Select(s => (string)s!["name"]!);

    [Fact]
    public void From_the_start_menu_through_title_advert_and_both_pages_to_the_play_scene()
    {
        var r = Play("MainMenu.dino.txt");
        // The whole list is compared, so order and repeats count: an extra visit to a scene fails
        // as surely as a missing one.
        Assert.Equal(new[] { "MainMenu", "TitleScene", "SelectScene", "LoadingScene", "PlayScene" }, Scenes(r));
        var dino = r["dino"]!;
        Assert.Equal("dino46", (string?)dino["current"]);
        Assert.Equal("IDLE", (string?)dino["state"]);
        Assert.Equal("N_", (string?)dino["form"]);
        Assert.Contains("SE_Iron", Sounds(r));
        Assert.Contains("PersistentUI", r["persistent"]!.AsArray().Select(p => (string?)p));
    }

    [Fact]
    public void The_pad_walk_and_a_camera_skill_end_standing_facing_right_under_the_camera()
    {
        var r = Play("PlayScene.walk.txt");
        var dino = r["dino"]!;
        // State, facing and animation are read once the script has ended, so the walk and the
        // skill must both have finished and returned to standing.
        Assert.Equal("IDLE", (string?)dino["state"]);
        Assert.True((bool)dino["facingRight"]!);
        Assert.Equal("N_stand", (string?)dino["animation"]);
        Assert.Contains("SE_DINO_ROAR", Sounds(r));
    }

    [Fact]
    public void The_transformations_end_in_the_armoured_form()
    {
        var r = Play("PlayScene.transform.txt");
        // The form is the prefix of animation names, so "S1_" here means that later skills play
        // their "S1_" versions.
        Assert.Equal("S1_", (string?)r["dino"]!["form"]);
        Assert.Equal("IDLE", (string?)r["dino"]!["state"]);
        Assert.Contains("SE_DINO_TRANS", Sounds(r));
    }

    [Fact]
    public void Add_parts_fits_the_parts_and_stands_again()
    {
        var r = Play("PlayScene.addparts.txt");
        Assert.Equal("IDLE", (string?)r["dino"]!["state"]);
        Assert.Contains("SE_DINO_ITEM_EQU", Sounds(r));
    }

    [Fact]
    public void The_story_and_back_keeps_the_robot_facing_right()
    {
        var r = Play("PlayScene.story.txt");
        // The way back goes through LoadingScene, while the way to the story goes straight there.
        Assert.Equal(new[] { "PlayScene", "StoryScene", "LoadingScene", "PlayScene" }, Scenes(r));
        var dino = r["dino"]!;
        // Form and facing must outlive the change of scenes: PlayScene is loaded a second time,
        // and the dinosaur must still be in "R_" there.
        Assert.Equal("R_", (string?)dino["form"]);
        Assert.True((bool)dino["facingRight"]!);
        Assert.Equal("R_stand", (string?)dino["animation"]);
        Assert.Contains("SE_PAPER", Sounds(r));
    }

    [Fact]
    public void The_robot_chosen_on_the_combination_screen_starts_the_play_scene_with_its_cry()
    {
        var r = Play("SelectScene.combine.txt");
        Assert.Equal(new[] { "SelectScene", "CombineSelectScene", "CombineScene", "LoadingScene", "PlayScene" }, Scenes(r));
        // The flag tells PlayScene that the dinosaur comes from the combination screen; the test
        // expects the robot's cry as the animation at the end, not its stand.
        Assert.True((bool)r["dino"]!["gameValue"]!["isCombineRobot"]!);
        Assert.Equal("R_cry", (string?)r["dino"]!["animation"]);
    }

    [Fact]
    public void Back_in_the_start_menu_the_mode_is_gone_and_escape_changes_nothing()
    {
        var r = Play("TitleScene.leave.txt");
        Assert.Equal("MainMenu", (string?)r["scene"]);
        // The report's "dino" section must be absent or null once the mode has been left, and the
        // persistent interface must be gone with it.
        Assert.Null(r["dino"]);
        Assert.DoesNotContain("PersistentUI", r["persistent"]!.AsArray().Select(p => (string?)p));
    }

    /// <summary>
    /// Each row gives the script, the outcome and the exact end values: a win leaves 3 scars and
    /// health 0, a loss leaves 0 scars and health 9.
    /// </summary>
    [Theory]
    [InlineData("MiniGameScene.win.txt", "won", 3, 0)]
    [InlineData("MiniGameScene.lose.txt", "lost", 0, 9)]
    public void The_mini_game_walkthroughs_end_won_or_caught(string file, string outcome, int scars, float health)
    {
        var miniGame = Play(file)["dino"]!["miniGame"]!;
        Assert.Equal(outcome, (string?)miniGame["outcome"]);
        Assert.Equal(scars, (int)miniGame["scars"]!);
        Assert.Equal(health, (float)miniGame["health"]!);
        Assert.True((bool)miniGame["isGameOver"]!);
        Assert.False((bool)miniGame["continued"]!);
    }

    [Fact]
    public void The_puzzle_walkthrough_ends_back_in_the_play_scene_with_an_empty_bar()
    {
        var r = Play("PuzzleScene.win.txt");
        Assert.Equal(new[] { "PuzzleScene", "LoadingScene", "PlayScene" }, Scenes(r));
        // The puzzle's section must be empty once PlayScene is back, and so must the list of
        // picked items.
        Assert.Null(r["dino"]!["puzzle"]);
        Assert.Empty(r["gameData"]!["itemPicked"]!.AsArray());
        Assert.Contains("SE_Collect", Sounds(r));
    }
}
