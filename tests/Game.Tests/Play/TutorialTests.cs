/*
 * Plays the tutorial scene and checks its step counter, panels, arrows, stored progress and
 * restart. Most tests start from LoadTutorial, which also waits out the opening; the walkthrough
 * test loads the scene itself, because it must copy the stored progress right after the first
 * frame. Tutorial looks the handler up anew on each use, so it still gives the live one after the
 * scene is reloaded.
 */
using Engine.App;
using Engine.Audio;
using Engine.Automation;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.Strings;
using Game.Levels;
using Game.Scenes;

namespace Game.Tests.Play;

public class TutorialTests : PlayTest
{
    private static level0Handler Tutorial => Named("sceneContainer").GetComponent<level0Handler>()!;

    private static void LoadTutorial()
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.Level0);
        Run(1.2f);
    }

    /// <summary>
    /// Climbs from the test binaries' folder towards the drive's root until the walkthrough is
    /// found below a parent, so the depth of the build output does not matter. Reaching the root
    /// without it throws.
    /// </summary>
    private static string Walkthrough()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "walkthroughs", "Level0.win.txt");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("Level0.win.txt");
    }

    /// <summary>The stored progress: levels, scores, stars, coins and hints (not the sound switches).</summary>
    private static Dictionary<string, object> Progress() =>
        Prefs.All.Where(p => p.Key.StartsWith("level", StringComparison.Ordinal) || p.Key == "coin")
            .ToDictionary(p => p.Key, p => p.Value);

    [Fact]
    public void The_walkthrough_plays_the_tutorial_to_the_end_and_opens_the_level_select_storing_nothing()
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.Level0);
        Frame(); // the play screen's start stores a new player's starting coins; that is not the tutorial's doing
        var before = Progress();
        var steps = new List<int>();
        var script = ScriptInput.Load(Walkthrough());
        EngineLoop.InputSource = script;
        // Frames are run here rather than through Play because the step must be sampled after each
        // one. The loop ends at the level select, or after 2400 frames, 40 s of play.
        for (var i = 0; i < 60 * 40 && SceneManager.ActiveScene?.Name != SceneNames.LevelMenu; i++)
        {
            Frame();
            // Notes a step only when it differs from the last one noted, so 1, 1, 2, 2 becomes 1,
            // 2. The null checks cover frames in which the tutorial is not there.
            if (Data.main != null && GameObject.Find("sceneContainer")?.GetComponent<level0Handler>() is { } t
                && (steps.Count == 0 || steps[^1] != t.cStep)) steps.Add(t.cStep);
        }

        Assert.Empty(script.Errors);
        Assert.Equal(SceneNames.LevelMenu, SceneManager.ActiveScene?.Name);
        // Values of 0 or below are left out; the rest must be each step once, in order.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, steps.Where(s => s > 0));
        Assert.Equal(before, Progress());
        Assert.Contains(SoundLog.Entries, s => s.name == "ding");
        Assert.Contains(SoundLog.Entries, s => s.name == "xiexie");
    }

    [Fact]
    public void Only_the_first_panel_shows_at_the_start_with_its_text_and_the_arrows_hidden()
    {
        LoadTutorial();
        Assert.Equal(1, Tutorial.cStep);
        Assert.True(IsActive("Intro1"));
        // Range(2, 7) starts at 2 and counts seven, giving Intro2 to Intro8.
        Assert.All(Enumerable.Range(2, 7), i => Assert.False(IsActive("Intro" + i)));
        Assert.Equal(Localization.Get("txtIntro1"), Named("txtIntro1").GetComponent<Text>()!.Value);
        Assert.False(IsActive("btnTurnLeft") || IsActive("btnTurnRight"));
    }

    [Fact]
    public void Tapping_the_girl_never_provokes_her_and_a_view_change_in_step_four_does_not_advance()
    {
        LoadTutorial();
        Play("tap btnNext1", "tap girlAwkard", "tap btnTurnRight", "wait 0.4", "tap btnNext3");
        Assert.Equal(4, Tutorial.cStep);
        // Reports a view change directly, without moving the camera, to show that step four
        // ignores it.
        Tutorial.indexChanged(0);
        Assert.Equal(4, Tutorial.cStep);
        Assert.False(Data.isFail);
        Assert.True(Named("girlAwkard").GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void Restarting_the_tutorial_starts_again_at_step_one()
    {
        LoadTutorial();
        Play("tap btnNext1");
        // Makes sure there is progress to lose, or the check after the reload would prove nothing.
        Assert.Equal(2, Tutorial.cStep);
        SceneManager.ReloadActiveScene();
        Run(0.2f);
        Assert.Equal(1, Tutorial.cStep);
        Assert.Empty(Data.itemPicked);
    }
}
