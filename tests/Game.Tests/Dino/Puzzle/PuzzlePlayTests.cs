/*
 * Plays the puzzle along its winning path, using the helpers of PuzzleTest to collect items and
 * drag them onto targets. The order is collect, give the three parts and the oil, clear the wood,
 * fill in two sandbags, then open the gate. The robot's animation name and isReadyRobot serve as
 * the signs of progress, since its walk starts only after its finishing move.
 */
using Engine.Audio;
using Engine.Scenes;
using Game.Dino.Puzzle;
using Game.Dino.Shared;

namespace Game.Tests.Dino.Puzzle;

/// <summary>The puzzle played from its opening back to the play scene, with the parts in different orders.</summary>
public class PuzzlePlayTests : PuzzleTest
{
    [Theory]
    [InlineData("parts1,parts2,parts3,oil")]
    [InlineData("oil,parts3,parts1,parts2")]
    [InlineData("parts2,oil,parts1,parts3")]
    public void The_robot_walks_to_the_pond_only_after_its_last_part_or_oil_and_its_finishing_move(string order)
    {
        OpenPuzzle();
        CollectEverything();
        var gifts = order.Split(',');
        // With four gifts the range gives the first three. After each the test waits 5 s, enough
        // for a walk started too early to show, and only then gives the last one.
        foreach (var gift in gifts[..^1])
        {
            Give(gift, wait: 5);
            Assert.False(P.isReadyRobot);
            Assert.NotEqual("R_run", Robot);
        }
        Give(gifts[^1]);
        Assert.Equal(new[] { 1f, 1f, 1f }, DinoPuzzle54.PartSlots.Select(s => P.sk.Skeleton.FindSlot(s)!.Alpha));
        // The three checks follow the finishing move in order: CombinePartsEnd begins while the
        // robot is still at X 5.4, then R_run, then isReadyRobot at RobotPlace. Waiting on
        // conditions with a limit keeps exact animation lengths out of the test.
        RunUntilTrue(() => Robot == "CombinePartsEnd", 6);
        Assert.Equal(5.4f, P.sk.Transform.LocalPosition.X); // still where it stood
        RunUntilTrue(() => Robot == "R_run", 4);
        RunUntilTrue(() => P.isReadyRobot, 4);
        Assert.Equal(DinoPuzzle54.RobotPlace, P.sk.Transform.LocalPosition);
        Assert.Equal("R_stand", Robot);
        Assert.False(IsActive("checkBoxToSand")); // the wood is still in the pond
        Play("tap wood", "wait 0.2");
        Assert.True(IsActive("checkBoxToSand"));
    }

    [Fact]
    public void From_the_opening_through_both_sandbags_and_the_gate_back_to_the_play_scene_behind_an_advert()
    {
        Adverts(online: true);
        OpenPuzzle();
        CollectEverything();
        foreach (var gift in new[] { "parts1", "parts2", "parts3" }) Give(gift, wait: 1.8f);
        Give("oil");
        // Here the wood goes before the robot has arrived, while the test above clears it
        // afterwards. The sand target must open in both orders, or the first sandbag has nowhere
        // to land.
        Play("tap wood");
        RunUntilTrue(() => P.isReadyRobot, 12);
        Give("sandbag1", "checkBoxToSand");
        Assert.False(IsActive("checkBoxToSand"));
        Assert.Equal("CombinePuzzleAction1", Robot);
        Play("wait 4.5");
        Assert.True(IsActive("sand1"));
        Give("sandbag2", "checkBoxToSand", wait: 5);
        Assert.True(IsActive("sand2"));
        Assert.True(IsActive("endDoorArrow"));
        Assert.Empty(Held);
        Play("tap endDoor", "wait 3");
        Assert.True(Data.islock); // the ending keeps its lock to the end
        Assert.True(IsActive("opening"));
        Assert.Equal("R_run", Robot);
        // With the 3 s above, the advert's close button is tapped about 9.6 s after the gate. The
        // play scene must then come up within 6 s, with the lock released and the bar empty.
        Play("wait 6.6", "tap btnAdClose");
        RunUntil(DinoScenes.Play, 6);
        Assert.Contains(SoundLog.Entries, s => s.name == "SE_ROBOTCOME");
        Assert.False(Data.islock);
        Assert.Empty(Data.itemPicked);
    }

    [Fact]
    public void The_shipped_walkthrough_wins_the_puzzle()
    {
        Adverts(online: true);
        // Only the scene is loaded, without sitting through the opening, so the walkthrough file
        // has to allow for that time itself.
        SceneManager.LoadNow(DinoScenes.Puzzle);
        var file = Path.Combine(AppContext.BaseDirectory, "assets", "walkthroughs", "PuzzleScene.win.txt");
        PlayFor(90, File.ReadAllLines(file));
        Assert.Equal(DinoScenes.Play, Scene);
    }
}
