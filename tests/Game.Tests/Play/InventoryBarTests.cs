/*
 * Drives the item bar with scripted taps, presses and drags on the test level. Each step is
 * checked from several sides: the picked items in Data.itemPicked, the slot images under "items",
 * the events recorded by the level script, and the sound log. List order and slot order agree, so
 * the item at index i is shown in slot i. Most tests load the level, fill the bar through
 * PickApples and then act, running frames where a flight, flash or wobble has to play out.
 */
using System.Numerics;
using Engine.Audio;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.Feedback;
using Game.Play;

namespace Game.Tests.Play;

public class InventoryBarTests : PlayTest
{
    private static TestLevelScript Script => Named("testLevel").GetComponent<TestLevelScript>()!;
    /// <summary>
    /// Slots are the children of "items" in order. An enabled image means the slot holds an item;
    /// its alpha tells whether the picture is visible yet.
    /// </summary>
    private static Image Slot(int i) => Named("items").Transform.GetChild(i).GameObject.GetComponent<Image>()!;

    /// <summary>
    /// Counts over the whole sound log, so tests compare it with the total of picks made so far.
    /// </summary>
    private static int PickSounds => SoundLog.Entries.Count(s => s.name == PickFlight.Sound);

    /// <summary>
    /// Picks in number order, so apple i ends at index i of Data.itemPicked and in slot i.
    /// </summary>
    private static void PickApples(int count)
    {
        for (var i = 0; i < count; i++) Play("tap apple" + i);
    }

    [Fact]
    public void A_full_bar_refuses_a_seventh_item_with_a_red_flash_that_locks_input_meanwhile()
    {
        TestLevel.Load();
        PickApples(6);
        Assert.Equal(6, Data.itemPicked.Count);
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(Slot(i).Enabled));

        // A press alone triggers the refusal; the finger stays down through the flash and is
        // lifted only after the checks.
        Play("press apple6");
        Run(0.4f);
        // The flash colours the bar's own image, not a slot. It is seen at 0.4 s and the lock must
        // be gone by 0.85 s.
        var flash = Named("items").GetComponent<Image>()!.Color;
        Assert.True(flash.R > 0.9f && flash.G < 0.1f && flash.A > 0.4f, $"bar colour {flash}");
        Assert.True(Data.islock);
        Run(0.45f);
        Assert.False(Data.islock);
        Assert.Equal(6, Data.itemPicked.Count);
        Assert.True(IsActive("apple6"));
        Play("release apple6");
        // Still six: the refused press makes no pick sound.
        Assert.Equal(6, PickSounds);
    }

    [Fact]
    public void A_pick_flies_its_picture_into_the_slot_which_shows_the_item_when_it_lands_and_takes_drags_meanwhile()
    {
        TestLevel.Load();
        var rest = Slot(0).Transform.LocalScale;
        Play("tap apple0");
        Assert.Equal(1, PickSounds);
        // Fetched before the second pick starts its own flight, so the distances below are those
        // of apple0's picture.
        var ghost = Named(PickFlight.GhostName).GetComponent<UIRect>()!;
        var start = ghost.ScreenCenter;
        var slot = Named("items").Transform.GetChild(0).GameObject.GetComponent<UIRect>()!.ScreenCenter;
        // The item is already in the bar, but its slot stays transparent until the flying picture
        // lands.
        Assert.Equal(0f, Slot(0).Color.A);

        Play("tap apple1");
        Run(0.2f);
        Assert.Equal(2, PickSounds);
        // Being nearer than at the start proves progress without fixing the path or speed of the
        // flight.
        Assert.True(Vector2.Distance(ghost.ScreenCenter, slot) < Vector2.Distance(start, slot));
        Assert.Equal(0f, Slot(0).Color.A);
        Assert.Equal(0f, Slot(1).Color.A);

        Run(0.6f);
        Assert.False(IsActive(PickFlight.GhostName));
        Assert.Equal(1f, Slot(0).Color.A);
        Assert.Equal(1f, Slot(1).Color.A);
        // Landing must leave the slot at the scale it had before the pick.
        Assert.Equal(rest, Slot(0).Transform.LocalScale);

        // The same slot still takes a drag while its picture is on its way.
        Play("tap apple2", "slot 2 vase");
        Assert.Equal(new[] { "showVase" }, Script.Events);
    }

    [Fact]
    public void A_drop_on_a_non_target_leaves_the_item_in_the_bar_with_its_icon_shown()
    {
        TestLevel.Load();
        PickApples(1);
        Play("slot 0 rock");
        Assert.Single(Data.itemPicked);
        Assert.True(Slot(0).Enabled);
        Assert.NotNull(Slot(0).Sprite);
        Assert.False(IsActive("__specialSp"));
        Assert.Empty(Script.Events);
    }

    /// <summary>
    /// A drop nothing takes is answered: the item, back in its slot, shakes its head there to a soft "uh-uh" and
    /// settles where it was. A drop that is taken, or an icon let go over the bar itself, is not.
    /// </summary>
    [Theory]
    [InlineData("slot 0 rock", true, null)]                     // a thing, but not one the apple goes on
    [InlineData("drag slot0 0 4", true, null)]                  // the bare wall
    [InlineData("slot 0 vase", false, "showVase")]              // a target: its event instead
    [InlineData("dragto slot0 itemsBg/frame3", false, null)]    // back onto the bar: just put away
    public void A_refused_drop_wobbles_the_item_in_its_slot_and_says_nope(string drop, bool refused, string? sent)
    {
        TestLevel.Load();
        PickApples(1);
        // Lets the pick's flight finish, so the rotation and sound count taken next belong to a
        // slot at rest.
        Run(0.6f);
        var slot = Named("items").Transform.GetChild(0);
        var rest = slot.LocalRotation;
        // Entries up to here are skipped later, so only sounds made by the drop are counted.
        var before = SoundLog.Entries.Count;

        Play(drop);
        var swing = 0f;
        // The wobble returns to where it began, so looking only at the end would miss it. Half a
        // second is sampled frame by frame, keeping the largest deviation to either side; above 3
        // counts as a head shake.
        for (var t = 0f; t < 0.5f; t += 1f / 60f)
        {
            Frame();
            swing = MathF.Max(swing, MathF.Abs(slot.LocalRotation - rest));
        }

        var nopes = SoundLog.Entries.Skip(before).Count(s => s.name == TapAnswer.DropRefusedSound);
        Assert.Equal(refused ? 1 : 0, nopes);
        Assert.Equal(refused, swing > 3f);
        Assert.Equal(rest, slot.LocalRotation);
        Assert.Single(Data.itemPicked);
        Assert.True(Slot(0).Enabled);
        Assert.False(IsActive("__specialSp"));
        Assert.Equal(sent == null ? Array.Empty<string>() : new[] { sent }, Script.Events);
    }

    [Fact]
    public void A_drop_on_a_target_sends_its_event_and_a_consumable_target_uses_the_item_up()
    {
        TestLevel.Load();
        PickApples(3);
        // The vase answers with its event but leaves the item in the bar; the girl, below, uses it
        // up.
        Play("slot 1 vase");
        Assert.Equal(new[] { "showVase" }, Script.Events);
        Assert.Equal(3, Data.itemPicked.Count);

        Play("slot 1 girl");
        Assert.Equal(new[] { "showVase", "giveApple" }, Script.Events);
        // Slot 1 held apple1. Once it is used, apple2 moves down from slot 2, so slot 1 stays lit
        // and slot 2 goes dark.
        Assert.Equal(new[] { "apple0", "apple2" }, Data.itemPicked.Select(o => o.Name));
        Assert.True(Slot(1).Enabled);
        Assert.False(Slot(2).Enabled);
    }

    [Fact]
    public void An_event_while_input_is_locked_is_dropped_not_queued()
    {
        TestLevel.Load();
        Data.islock = true;
        Play("tap bell", "tap apple0");
        Assert.Empty(Script.Events);
        Assert.Empty(Data.itemPicked);

        Data.islock = false;
        // Gives a queued event frames in which to come out after unlocking; none may.
        Run(0.1f);
        Assert.Empty(Script.Events);
        Play("tap bell");
        // One tap sends two events, one for the press and one for the release.
        Assert.Equal(new[] { "ring", "ring_up" }, Script.Events);
    }

    [Fact]
    public void Removing_an_item_shifts_the_later_ones_down_a_slot()
    {
        TestLevel.Load();
        PickApples(4);
        var second = Data.itemPicked[1];
        Script.removeItem(second);
        Assert.Equal(new[] { "apple0", "apple2", "apple3" }, Data.itemPicked.Select(o => o.Name));
        Assert.True(Slot(2).Enabled);
        Assert.False(Slot(3).Enabled);

        // Removing an item that has already left the bar changes nothing: the count stays 3.
        Script.removeItem(second);
        Assert.Equal(3, Data.itemPicked.Count);
    }

    [Fact]
    public void An_item_with_a_tap_event_that_is_also_pickable_sends_the_event_then_goes_into_the_bar()
    {
        TestLevel.Load();
        var apple = Named("apple3").GetComponent<ItemInteractable>()!;
        apple.pickUpInteractive = new PickUpInteractive { param = "munch" };
        // Only a press, no release: both the event and the pick happen as the finger goes down.
        Play("press apple3");
        Assert.Equal(new[] { "munch" }, Script.Events);
        Assert.Equal("apple3", Data.itemPicked.Single().Name);
        Assert.False(IsActive("apple3"));
    }
}
