/*
 * Drives the credits list as a player would, from the main menu's settings card and from the
 * dinosaur title's settings window. Play taps through to the list, and the tests then read its
 * labels, scroll offset and arrows. Scrolled runs from 0 at the top to Overflow at the end, so the
 * scrolling tests first require an Overflow above zero.
 */
using Engine.UI.Graphics;
using Game.Dino.Shared;
using Game.Menus.Credits;
using Game.Scenes;
using Game.Tests.Dino;
using static Game.Tests.Dino.ScreenBoxes;

namespace Game.Tests.Credits;

/// <summary>The two credits views, opened as a player would: the start menu's screen and the dinosaur mode's window.</summary>
public class CreditsViewTests : DinoTest
{
    private static List<string> ShownCredits() =>
        Named("creditsContent").GetComponentsInChildren<Text>().Select(t => t.Value).ToList();

    [Fact]
    public void Both_views_show_the_same_credits_from_the_one_file()
    {
        Open(SceneNames.MainMenu);
        Play("tap btnSetting", "wait 0.5", "tap btnCredits", "wait 0.3");
        var menu = ShownCredits();
        Assert.Contains("Fluent Emoji Flat (the emoji pictures)", menu);
        Assert.Contains("Libraries", menu);

        Open(DinoScenes.Title);
        Play("tap settingsBtn", "tap cc");
        // The lists are compared in order, so a missing, extra or moved line in either view fails.
        Assert.Equal(menu, ShownCredits());
    }

    [Fact]
    public void The_list_scrolls_by_wheel_drag_and_keys_and_stops_at_its_ends()
    {
        Open(SceneNames.MainMenu);
        Play("tap btnSetting", "wait 0.5", "tap btnCredits", "wait 0.3");
        var list = Named("creditsList").GetComponent<CreditsList>()!;
        Assert.True(list.Overflow > 0, "the credits fit without scrolling; this test needs a longer list");
        Press(wheel: -2);
        // Two wheel steps scroll 80, which is 40 a step; a negative step moves down the list.
        Assert.Equal(80, list.Scrolled, 3);
        Play("drag creditsList 0 3");
        Assert.True(list.Scrolled > 80);
        // A turn far larger than the list shows that scrolling is held at the end, and the
        // opposite turn shows the same at the top.
        Press(wheel: -1000);
        Assert.Equal(list.Overflow, list.Scrolled, 3);
        Press(wheel: 1000);
        Assert.Equal(0, list.Scrolled, 3);

        Play("key escape");
        // Escape closes only the credits; the settings panel under them stays open.
        Assert.False(IsActive("panelCredits"));
        Assert.True(IsActive("PanelSetting"));
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("mode")]
    public void The_page_arrows_read_the_whole_list_down_to_its_last_line_and_back(string view)
    {
        if (view == "menu")
        {
            Open(SceneNames.MainMenu);
            Play("tap btnSetting", "wait 0.5", "tap btnCredits", "wait 0.3");
        }
        else
        {
            Open(DinoScenes.Title);
            Play("tap settingsBtn", "tap cc", "wait 0.3");
        }
        var list = Named("creditsList").GetComponent<CreditsList>()!;
        Assert.True(list.Overflow > 0, "the credits fit without scrolling; this test needs a longer list");
        // At the top there is nothing above, so the up arrow is hidden. The loops below rely on an
        // arrow vanishing at its end of the list.
        Assert.False(IsActive("creditsUp"));
        // One count limits both loops, at 50 taps down and about 100 in all, so an arrow that
        // never hides ends in a failed assertion, not an endless run.
        var pages = 0;
        while (IsActive("creditsDown") && pages++ < 50) Play("tap creditsDown");
        Assert.Equal(list.Overflow, list.Scrolled, 3);
        var frame = Box(Named("creditsList"));
        var rows = Named("creditsContent").GetComponentsInChildren<Text>().Select(t => t.GameObject).ToList();
        var last = Box(rows[^1]);
        // Reaching the scroll limit is not enough: the last row's box must lie wholly inside the
        // list's frame.
        Assert.True(frame.Contains(last), $"the last line {last} is not in sight in {frame}");
        // What is in sight keeps clear of the arrow.
        var up = Box(Named("creditsUp"));
        // Rows scrolled out of the frame are passed over, since only those in sight could be
        // covered by the arrow.
        foreach (var row in rows.Select(Box).Where(b => b.IntersectsWith(frame))) Apart(row, up, "a line and the up arrow");

        while (IsActive("creditsUp") && pages++ < 100) Play("tap creditsUp");
        Assert.Equal(0, list.Scrolled, 3);
        Assert.True(IsActive("creditsDown"));
    }
}
