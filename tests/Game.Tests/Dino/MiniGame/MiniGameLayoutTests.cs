using Engine.Storage;
using Game.Dino.Localization;
using static Game.Tests.Dino.ScreenBoxes;

namespace Game.Tests.Dino.MiniGame;

/// <summary>A caught game's lines at the top of the screen, in both languages: inside their plate, clear of the buttons.</summary>
public class MiniGameLayoutTests : MiniGameTest
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void Each_caught_line_fits_its_plate_and_keeps_off_the_buttons(string language)
    {
        Prefs.SetString(LocalizationManager.PrefKey, language);
        OpenMiniGame();
        GetCaught();
        var seen = new HashSet<string>();
        for (var t = 0f; !IsActive("ContinueUI") && t < 20; t += 1f / 60f)
        {
            Frame();
            if (Mg.caption!.Shown is not { } line || !seen.Add(line)) continue;
            Play("wait 0.3");
            var plate = Box(Named("caughtCaption"));
            var words = Box(Named("caughtCaptionText"));
            Assert.True(plate.Contains(words), $"{line}: its words {words} run out of the plate {plate}");
            // The tap panel under the whole screen is the game itself, not a button drawn there.
            foreach (var button in ActiveButtons().Where(b => b.Name != "attackPanel")) Apart(plate, Box(button), $"{line} and {button.Name}");
        }
        Assert.Equal(4, seen.Count);
    }
}
