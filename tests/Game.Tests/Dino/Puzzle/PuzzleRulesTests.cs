/*
 * Tests the puzzle where it must refuse, ask or ignore rather than advance. Most cases skip the
 * opening with OpenPuzzle, set progress flags straight on the DinoPuzzle54 instance and then act
 * through scripted taps. The answers are read from the need bubbles, the item bar, the sound log
 * and the lock. The bar and the lock live in the static Data, so they outlast a scene unless
 * something clears them.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;
using Game.Dino.Puzzle;
using Game.Dino.Shared;

namespace Game.Tests.Dino.Puzzle;

/// <summary>The puzzle's rules at their edges: what the robot asks for, refused drops, the locks and the gate.</summary>
public class PuzzleRulesTests : PuzzleTest
{
    /// <summary>
    /// Each row gives the flags already set and the end of the icon name expected, or null for no
    /// request. Parts 1, 2 and 3 come first, then oil, wood and sandbags. The last row has oil and
    /// isReadyRobot set but no parts, and still asks for part 1: later progress does not hide an
    /// earlier gap.
    /// </summary>
    [Theory]
    [InlineData("", "machine-b1")]
    [InlineData("giveParts1", "machine-rr6")]
    [InlineData("giveParts1,giveParts2", "machine-r10")]
    [InlineData("giveParts3,giveParts1,giveParts2", "oil-can")]
    [InlineData("giveParts1,giveParts2,giveParts3,giveOil", "wood")]
    [InlineData("giveParts1,giveParts2,giveParts3,giveOil,isClearWood", null)]          // whole, not yet in place
    [InlineData("giveParts1,giveParts2,giveParts3,giveOil,isClearWood,isReadyRobot", "sandbag")]
    [InlineData("giveParts1,giveParts2,giveParts3,giveOil,isClearWood,isReadyRobot,giveSandBack1", "sandbag")]
    [InlineData("giveParts1,giveParts2,giveParts3,giveOil,isClearWood,isReadyRobot,giveSandBack1,giveSandBack2", null)]
    [InlineData("giveOil,isReadyRobot", "machine-b1")]
    public void The_robot_asks_for_the_first_thing_still_missing(string done, string? wanted)
    {
        OpenPuzzle();
        // The names must match public fields of DinoPuzzle54, or GetField gives null and the test
        // throws. RemoveEmptyEntries turns the empty row into no flags at all instead of one flag
        // with an empty name.
        foreach (var flag in done.Split(',', StringSplitOptions.RemoveEmptyEntries))
            typeof(DinoPuzzle54).GetField(flag)!.SetValue(P, true);
        Play("tap robot", "wait 0.4");
        Assert.Equal(wanted, P.WantedIcon()?.Name.Split('/')[^1]);
        var bubble = P.needMsgIcon!;
        if (wanted == null) Assert.Equal(0f, bubble.Color.A);
        else
        {
            Assert.EndsWith(wanted, bubble.Sprite!.Name);
            Assert.Equal(1f, bubble.Color.A, 2);
            // The bubble is fully shown 0.4 s after the tap and must have faded by about 3.9 s.
            Run(3.5);
            Assert.Equal(0f, bubble.Color.A, 2);
        }
    }

    [Fact]
    public void The_well_asks_for_the_pail_until_it_has_it()
    {
        OpenPuzzle();
        Play("tap btnTurnRight", "wait 0.4", "tap well", "wait 0.4");
        Assert.EndsWith("bucket", P.needMsgIcon2!.Sprite!.Name);
        Assert.Equal(1f, P.needMsgIcon2.Color.A, 2);
    }

    [Theory]
    [InlineData("pail", "robot", false)]
    [InlineData("oil", "well", true)]
    [InlineData("oil", "bush", true)]
    public void An_item_dropped_where_it_does_not_belong_stays_in_the_bar(string item, string target, bool inTheWilds)
    {
        OpenPuzzle();
        if (inTheWilds) Play("tap btnTurnRight", "wait 0.4");
        Play($"tap {item}", "wait 0.5");
        // The item has to be in the bar by now: Give finds its slot by name, and Slot returns -1
        // for an item not held.
        Give(item, target);
        Assert.Equal(new[] { item }, Held);
        Assert.False(P.giveOil || P.givePail || P.useBush);
    }

    [Theory]
    [InlineData("tap wood")]
    [InlineData("tap endDoor")]
    [InlineData("key escape")]
    public void Nothing_the_player_does_during_the_opening_moves_the_puzzle(string action)
    {
        OpenPuzzle(skipOpening: false);
        foreach (var at in new[] { 0.2f, 4f, 13.9f })
        {
            // The moments count from the scene's load, so only the remaining time is run: up to
            // 0.2 s, then about 3.8 s more, then about 9.9 s more. The last one lies just before
            // the opening ends, and the extra second after the loop passes that end.
            Run(at - (float)(Time.Now - LoadedAt(DinoScenes.Puzzle)));
            if (action != "key escape") Play(action);
            // Called directly, without a tap, so the puzzle's own check has to hold and not just
            // the input path.
            P.useItem("useBush");
            P.useItem("clickDino");
            Assert.True(Data.islock);
            Assert.True(P.IsOpening);
        }
        Assert.False(P.isClearWood || P.useBush || P.IsEnding);
        Assert.DoesNotContain(SoundLog.Entries, s => s.name is "SE_DINO_SWING1");
        Run(1);
        Assert.False(P.IsOpening);
        Assert.False(Data.islock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_gate_before_the_pond_is_filled_shows_what_is_missing_and_stays_shut(int sandbags)
    {
        OpenPuzzle();
        // Everything that comes before the sandbags is marked done, which leaves a sandbag as the
        // only thing the gate can ask for.
        foreach (var flag in new[] { "giveParts1", "giveParts2", "giveParts3", "giveOil", "isClearWood", "isReadyRobot" })
            typeof(DinoPuzzle54).GetField(flag)!.SetValue(P, true);
        P.giveSandBack1 = sandbags > 0;
        P.isClearSandCount = sandbags;
        Play("tap endDoor", "wait 0.4");
        Assert.False(P.IsEnding);
        Assert.False(Data.islock);
        Assert.EndsWith("sandbag", P.needMsgIcon!.Sprite!.Name);
        Assert.Equal(1f, P.needMsgIcon.Color.A, 2);
        Run(8);
        Assert.Equal(DinoScenes.Puzzle, Scene);
    }

    [Fact]
    public void A_quick_second_tap_on_the_bush_runs_its_step_once()
    {
        OpenPuzzle();
        Play("tap btnTurnRight", "wait 0.4", "tap bush", "wait 0.1", "tap bush", "wait 2");
        Assert.True(P.useBush);
        // The second tap comes about 0.1 s after the first. useBush would be true after one run or
        // two, so the sound count is what tells them apart.
        Assert.Equal(1, Plays("SE_DINO_LAUNCH1"));
        Assert.True(IsActive("parts1"));
    }

    [Fact]
    public void Items_and_the_lock_a_level_left_behind_do_not_reach_the_puzzle()
    {
        var leftover = new GameObject("levelItem");
        // Planted before the puzzle loads, so opening it has to clear them. The pail picked up
        // later repeats the check in the other direction, when the puzzle is left for the story
        // scene.
        Data.itemPicked.Add(leftover);
        Data.isOver = true;
        OpenPuzzle();
        Assert.Empty(Data.itemPicked);
        Assert.False(Data.islock);
        Play("tap pail");
        Assert.Equal(new[] { "pail" }, Held);
        SceneManager.LoadNow(DinoScenes.Story);
        Frame();
        Assert.Empty(Data.itemPicked);
        Assert.False(Data.islock);
    }

    [Fact]
    public void Opened_with_no_current_dinosaur_the_first_one_is_the_robot_and_the_log_says_so()
    {
        OpenPuzzle(skipOpening: false);
        Assert.Contains(Log.Lines, l => l.Contains("PuzzleScene started with no current dinosaur; 'dino46' is used"));
        Assert.Equal("dino46", P.sk.SkeletonData.Name);
    }
}
