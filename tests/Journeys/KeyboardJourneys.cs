using Journeys.Rig;

namespace Journeys;

/// <summary>
/// Playing with the keyboard alone, the mouse parked in the screen's corner away from everything: Tab frames
/// what the screen offers, Enter taps it, a number key picks an item and Enter hands it over.
/// </summary>
public class KeyboardJourneys
{
    /// <summary>Where the yellow frame shows around the tutorial's first Next and the fail panel's Retry.</summary>
    private static readonly (int x, int y, int w, int h) NextFrame = (760, 118, 250, 135), RetryFrame = (640, 410, 250, 120);
    private static readonly (int x, int y, int w, int h) TutorialPanel = (180, 60, 600, 150);



    [JourneyFact]
    public void Tab_to_play_and_enter_starts_the_game_with_the_comic()
    {
        using var j = Begin("play", "MainMenu", 60);
        var menu = j.UntilSettled();
        j.TabUntilFramed(Journey.PlayFrame, menu, "Play");
        j.XInput.Keys("Return");
        j.UntilScene("startCutScene", 10);
        j.UntilShown(p => p.Changed(menu) > 0.5, 5, "the comic");
        j.Finish();
    }

    [JourneyFact]
    public void The_tutorials_next_goes_on_to_its_second_step()
    {
        using var j = Begin("tutorial", "Level0", 60, "--scene", "Level0");
        var first = j.TabUntilFramed(NextFrame, j.UntilSettled(), "Next");
        j.XInput.Keys("Return");
        j.UntilShown(p => p.Changed(first, TutorialPanel) > 0.05, 4, "the tutorial's second step");
        j.Finish();
    }

    [JourneyFact]
    public void Level_1_is_won_by_the_shipped_key_walkthrough()
    {
        var (j, loaded) = Start("win1", "level1", 60, "--scene", "level1", "--seed", "7");
        using var _ = j;
        // A little after the load: the script's first wait ends as the screen's fade-in does, and a key typed a
        // frame early lands on a screen still fading in.
        KeyScript.Play(j, KeyScript.Walkthrough("level1.keyboard.txt"), loaded + 0.2);
        j.Wait(1);
        var report = j.Finish();
        Assert.Equal(3, report["prefs"]?["levelStar_1"]?.GetValue<int>());
        Assert.Equal(2, report["prefs"]?["levelPassed"]?.GetValue<int>());
    }

    [JourneyFact]
    public void The_fail_panels_retry_plays_the_level_again()
    {
        var (j, loaded) = Start("retry", "level1", 60, "--scene", "level1", "--seed", "7");
        using var _ = j;
        // The walkthrough up to the first hand-over, then the wrong item: she sighs and the fail panel comes.
        var lines = KeyScript.Walkthrough("level1.keyboard.txt").TakeWhile(l => l.Trim() != "key digit1").ToList();
        lines.AddRange(new[] { "key digit2" }.Concat(Enumerable.Repeat("key tab", 9)).Append("key enter").Append("wait 4"));
        KeyScript.Play(j, lines, loaded + 0.2);
        var failed = j.Shot("failed");
        j.TabUntilFramed(RetryFrame, failed, "Retry");
        j.XInput.Keys("Return");
        j.UntilScene("level1", 10);
        j.UntilShown(p => p.Changed(failed) > 0.2, 5, "the level without its fail panel");
        var report = j.Finish();
        Assert.Equal(2, report["scenes"]!.AsArray().Count(s => (string)s!["name"]! == "level1"));
    }

    /// <summary>The game started in `scene`, the mouse parked; returns when the scene has loaded.</summary>
    private static (Journey j, double loaded) Start(string name, string scene, double seconds, params string[] args)
    {
        var j = new Journey(name, args, seconds);
        j.XInput.Window();
        j.XInput.ParkMouse();
        return (j, j.UntilScene(scene));
    }

    /// <summary>As <see cref="Start"/>, and the screen's fade-in waited out.</summary>
    private static Journey Begin(string name, string scene, double seconds, params string[] args)
    {
        var (j, _) = Start(name, scene, seconds, args);
        j.Wait(1.2);
        return j;
    }
}
