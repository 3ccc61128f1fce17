using Journeys.Rig;

namespace Journeys;

/// <summary>
/// Playing with the keyboard alone, the mouse parked in the screen's corner away from everything: Tab frames
/// what the screen offers, Enter taps it, a number key picks an item and Enter hands it over.
/// </summary>
public class KeyboardJourneys
{
    private static readonly (int x, int y, int w, int h) PlayButton = (800, 270, 400, 150);
    private static readonly (int x, int y, int w, int h) TutorialPanel = (180, 60, 600, 150);

    private static bool Yellow((byte r, byte g, byte b) p) => p.r > 220 && p.g > 170 && p.b < 90;

    [JourneyFact]
    public void Tab_to_play_and_enter_starts_the_game_with_the_comic()
    {
        using var j = Begin("play", "MainMenu", 8);
        var menu = j.Shot("menu");
        j.XInput.Keys("Tab Tab");
        j.Wait(0.3);
        var framed = j.Shot("framed");
        Assert.True(framed.Share(PlayButton, Yellow) > menu.Share(PlayButton, Yellow) + 0.01, "no yellow frame around Play");
        var enter = j.Now;
        j.XInput.Keys("Return");
        var comic = j.UntilScene("startCutScene", 4);
        Assert.InRange(comic - enter, 0, 4);
        j.Wait(1.5);
        Assert.True(j.Shot("comic").Changed(menu) > 0.5, "the comic is not on the screen");
        j.Finish();
    }

    [JourneyFact]
    public void The_tutorials_next_goes_on_to_its_second_step()
    {
        using var j = Begin("tutorial", "Level0", 7, "--scene", "Level0");
        j.XInput.Keys("Tab Tab Tab Tab Tab");
        j.Wait(0.3);
        var first = j.Shot("first");
        j.XInput.Keys("Return");
        j.Wait(1.2);
        var second = j.Shot("second");
        Assert.True(second.Changed(first, TutorialPanel) > 0.05, $"the tutorial's first step is still shown ({second.Changed(first, TutorialPanel):P1} of its panel changed)");
        j.Finish();
    }

    [JourneyFact]
    public void Level_1_is_won_by_the_shipped_key_walkthrough()
    {
        var (j, loaded) = Start("win1", "level1", 19, "--scene", "level1", "--seed", "7");
        using var _ = j;
        KeyScript.Play(j, KeyScript.Walkthrough("level1.keyboard.txt"), loaded);
        var report = j.Finish();
        Assert.Equal(3, report["prefs"]?["levelStar_1"]?.GetValue<int>());
        Assert.Equal(2, report["prefs"]?["levelPassed"]?.GetValue<int>());
    }

    [JourneyFact]
    public void The_fail_panels_retry_plays_the_level_again()
    {
        var (j, loaded) = Start("retry", "level1", 18, "--scene", "level1", "--seed", "7");
        using var _ = j;
        // The walkthrough up to the first hand-over, then the wrong item: she sighs and the fail panel comes.
        var lines = KeyScript.Walkthrough("level1.keyboard.txt").TakeWhile(l => l.Trim() != "key digit1").ToList();
        lines.AddRange(new[] { "key digit2" }.Concat(Enumerable.Repeat("key tab", 9)).Append("key enter").Append("wait 4"));
        KeyScript.Play(j, lines, loaded);
        var failed = j.Shot("failed");
        j.XInput.Keys("Tab Tab");
        j.XInput.Keys("Return");
        j.UntilScene("level1", 4);
        j.Wait(1.5);
        Assert.True(j.Shot("again").Changed(failed) > 0.2, "the fail panel is still shown");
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
