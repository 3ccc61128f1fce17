/*
 * Measures the win panel's line about missing stars with the game's own font, in both languages. A
 * test wins the level at a chosen second, waits for the panel to settle, and then compares the
 * boxes of its pieces on screen.
 */
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Play;
using Game.Tests.Play;
using static Game.Tests.Panels.PanelLayout;

namespace Game.Tests.Panels;

/// <summary>The outcome panels as a player reads them, in both languages: nothing written across anything else, every line inside its box.</summary>
public class PanelLayoutTests : PlayTest
{
    /// <summary>A line must stay readable after its box shrinks it.</summary>
    private const float Readable = 18f;

    /// <summary>
    /// The font has to be set before anything is measured, so it is done for each test here.
    /// </summary>
    public PanelLayoutTests() => UseGameFont();

    /// <summary>
    /// Searching below panelWin matters because the fail panel also has pieces with names such as
    /// "card".
    /// </summary>
    private static GameObject InWin(string name) => MainScript.FindDeep(Named("panelWin").Transform, name)!.GameObject;

    [Theory]
    [InlineData(0, 21)]
    [InlineData(1, 21)]
    [InlineData(0, 18)]
    [InlineData(1, 18)]
    public void A_win_without_stars_says_what_time_earns_one_clear_of_the_empty_stars(int language, int seconds)
    {
        Prefs.SetInt(PrefKeys.Language, language);
        TestLevel.Load();
        RunUntilClock(seconds - 1);
        Play("tap cake");
        Run(3.5f);

        var note = InWin(WinPanelStars.NoStarName).GetComponent<Text>()!;
        // More than five seconds over par earns no star; otherwise the line must be hidden and
        // there is nothing to measure.
        var starless = seconds > TestLevel.Par + 5;
        Assert.Equal(starless, note.Enabled);
        if (!starless) return;

        Assert.Equal(string.Format(Localization.Get("winNoStar"), "00:20"), note.Value);
        // FittedSize gives null when the text spills out at its smallest size, and null fails this
        // pattern too.
        Assert.True(FittedSize(note) is >= Readable, $"'{note.Value}' does not fit its box readably");
        var line = BoxOf(note.GameObject);
        Assert.True(BoxOf(InWin("card")).Holds(line), "the line leaves the card");
        var around = Enumerable.Range(1, 3).SelectMany(i => new[] { "star" + i, "starSlot" + i })
            .Concat(new[] { "winTitle", "timeRow", "parTag", "scoreRow" });
        foreach (var name in around)
            Assert.False(BoxOf(InWin(name)).Overlaps(line), $"the line {line} runs across {name} {BoxOf(InWin(name))}");
    }
}
