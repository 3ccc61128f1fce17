using Journeys.Rig;

namespace Journeys;

/// <summary>
/// Taps as quick as a touchpad's or a tool's: the press and its release reach the window together, within one
/// frame, and still count as a whole tap.
/// </summary>
public class QuickTapJourneys
{
    /// <summary>The start menu's Play button, in design pixels.</summary>
    private const double PlayX = 1000, PlayY = 345;

    [JourneyTheory]
    [InlineData("click")]
    [InlineData("keys")]
    public void A_quick_tap_on_play_starts_the_game(string how)
    {
        using var j = new Journey("quick-" + how, Array.Empty<string>(), 60);
        j.XInput.Window();
        j.XInput.ParkMouse();
        j.UntilScene("MainMenu");
        j.Wait(1.3);
        var menu = j.UntilSettled();
        if (how == "click") j.XInput.QuickClick(PlayX, PlayY);
        else
        {
            j.TabUntilFramed(Journey.PlayFrame, menu, "Play", quick: true);
            j.XInput.QuickKey("Return");
        }
        j.UntilScene("startCutScene", 10);
        j.Finish();
    }

    [JourneyFact]
    public void Each_quick_F11_toggles_full_screen()
    {
        // A screen larger than the window, so full screen shows: the window fills it, corner to corner.
        using var j = new Journey("f11", Array.Empty<string>(), 60, 1600, 900);
        j.XInput.Window();
        j.XInput.ParkMouse();
        j.UntilScene("MainMenu");
        j.Wait(1.3);
        var corner = (1500, 820, 100, 80);
        for (var tap = 1; tap <= 8; tap++)
        {
            j.XInput.QuickKey("F11");
            var full = tap % 2 == 1;
            j.UntilShown(p => p.Lit(corner) > 0.9 == full, 3, $"after quick F11 tap {tap}, the {(full ? "full screen" : "window")}");
            j.Wait(0.2);
        }
        j.Finish();
    }
}
