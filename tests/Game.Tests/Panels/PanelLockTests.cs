/*
 * Checks when the panels take play away and when they give it back. Question panels and the shop
 * refuse input and stop game time, while the hint list only stops time. Since game time stands
 * still, the panels must slide on unscaled time, and play returns only once the last one has
 * finished leaving. The tests therefore look both in the middle of a slide and after it.
 */
using Engine.Audio;
using Engine.Timing;

namespace Game.Tests.Panels;

public class PanelLockTests : PanelTest
{
    [Fact]
    public void Cancel_on_the_not_enough_panel_gives_play_back()
    {
        StartWith(5);
        AskToSkip();
        Play("tap btnCancel", "wait 0.5");
        // Half a second in, the panel is still sliding out, and play must not return before it is
        // gone.
        AssertLocked(true);
        Run(0.6f);
        Assert.False(IsOpen("PanelNotEnough"));
        AssertLocked(false);
    }

    [Fact]
    public void Going_to_the_shop_keeps_play_locked_until_the_shop_closes()
    {
        StartWith(5);
        AskForHint();
        Play("tap btnBuyCoin", "wait 1.5");
        Assert.False(IsOpen("PanelNotEnough"));
        Assert.True(IsOpen("PanelBuyCoin"));
        // One panel has left and another has come, and the lock must hold across the change.
        AssertLocked(true);

        Play("tap PlayScreen/PanelBuyCoin/panel/btnClose", "wait 0.5");
        AssertLocked(true);
        Run(0.6f);
        Assert.False(IsOpen("PanelBuyCoin"));
        AssertLocked(false);
        Assert.Equal(5, Data.coin);
    }

    [Fact]
    public void The_clock_stands_still_while_a_question_is_open()
    {
        StartWith(100);
        AskToSkip();
        var before = Main.timeCount;
        Run(3f);
        Assert.Equal(before, Main.timeCount);
        Play("tap btnCancel", "wait 1.1");
        // The clock has to go on from where it stood, not jump ahead by the time spent on the
        // question.
        RunUntilClock(before + 2);
    }

    [Fact]
    public void The_hint_list_stops_time_without_locking_input_and_gives_time_back_when_closed()
    {
        StartWith(0);
        Play("tap btnTips", "wait 0.3");
        Assert.True(IsOpen("PanelTips"));
        Assert.Equal(0f, Time.TimeScale);
        // AssertLocked would not fit here, because it expects input and time to be locked
        // together.
        Assert.False(Data.islock);
        Assert.Contains(SoundLog.Entries, s => s.name == "menuDrop");

        Play("tap PlayScreen/PanelTips/bg/btnClose", "wait 0.3");
        Assert.False(IsOpen("PanelTips"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Contains(SoundLog.Entries, s => s.name == "menuUp");
    }

    [Theory]
    [InlineData("PanelAskTip")]
    [InlineData("PanelAskSkip")]
    [InlineData("PanelNotEnough")]
    [InlineData("PanelBuyCoin")]
    public void Panels_slide_in_on_unscaled_time_and_rest_at_forty(string name)
    {
        // No coins leads to the not-enough panel and from there to the shop; 100 pays for either
        // question.
        StartWith(name is "PanelNotEnough" or "PanelBuyCoin" ? 0 : 100);
        if (name == "PanelAskTip") AskForHint();
        else AskToSkip();
        if (name == "PanelBuyCoin") Play("tap btnBuyCoin", "wait 1.1");
        Assert.Equal(0f, Time.TimeScale);
        // The slide has reached its resting place although the time scale is 0, so it cannot
        // depend on game time.
        Assert.Equal(40f, Panel(name).Transform.Find("panel")!.LocalPosition.Y, 2);
    }

    [Fact]
    public void The_hint_list_drops_in_a_fifth_of_a_second_and_goes_back_where_it_waited()
    {
        StartWith(0);
        var bg = Panel("PanelTips").Transform.Find("bg")!;
        // The waiting height is read before opening, so the test does not depend on its value.
        var hidden = bg.LocalPosition.Y;
        Play("tap btnTips", "wait 0.25");
        Assert.Equal(1f, bg.LocalPosition.Y, 2);
        Play("tap PlayScreen/PanelTips/bg/btnClose", "wait 0.25");
        Assert.Equal(hidden, bg.LocalPosition.Y, 2);
    }

    [Fact]
    public void Skip_waits_while_play_is_locked_or_the_level_is_over()
    {
        StartWith(100);
        Data.islock = true;
        Play("tap btnSkip", "wait 0.2");
        Assert.False(IsOpen("PanelAskSkip"));
        Data.islock = false;
        Main.gameFailed();
        // The lock is lifted by hand after the failure, so only the level being over can still
        // hold the skip back.
        Data.islock = false;
        Play("tap btnSkip", "wait 0.2");
        Assert.False(IsOpen("PanelAskSkip"));
        Assert.Equal(100, Data.coin);
    }
}
