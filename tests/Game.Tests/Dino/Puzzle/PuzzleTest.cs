using Engine.Scenes;
using Game.Dino.Puzzle;
using Game.Dino.Shared;

namespace Game.Tests.Dino.Puzzle;

/// <summary>Plays the item puzzle headless through the automation script input.</summary>
public abstract class PuzzleTest : DinoTest
{
    protected static DinoPuzzle54 P =>
        GameObject.FindObjectOfType<DinoPuzzle54>() ?? throw new InvalidOperationException("no puzzle");

    /// <summary>Open the puzzle and sit through its opening.</summary>
    protected static void OpenPuzzle(bool skipOpening = true)
    {
        SceneManager.LoadNow(DinoScenes.Puzzle);
        if (skipOpening) Run(14.6);
    }

    /// <summary>The bar slot holding `item`.</summary>
    protected static int Slot(string item) => Data.itemPicked.FindIndex(o => o.Name == item);

    protected static string[] Held => Data.itemPicked.Select(o => o.Name).ToArray();

    /// <summary>Walk the three views and take every item the robot needs (the pail goes into the well on the way).</summary>
    protected static void CollectEverything()
    {
        Play("tap pail", "tap btnTurnRight", "wait 0.4", "tap bush", "wait 1.2", "tap parts1", "wait 0.5");
        Give("pail", "well", 1.4f);
        Play("tap parts2", "wait 0.5", "tap oil", "wait 0.5",
            "tap btnTurnRight", "wait 0.4", "tap woodenBox1", "wait 0.3", "tap woodenBox2", "wait 0.3", "tap woodenBox3",
            "wait 0.8", "tap sandbag1", "wait 0.5", "tap sandbag2", "wait 0.5", "tap parts3", "wait 0.6",
            "tap btnTurnLeft", "wait 0.4", "tap btnTurnLeft", "wait 0.4");
    }

    /// <summary>Drag `item` from the bar onto `target`.</summary>
    protected static void Give(string item, string target = "robot", float wait = 0.3f) =>
        Play($"slot {Slot(item)} {target}", $"wait {wait}");

    protected static void RunUntilTrue(Func<bool> condition, float limit)
    {
        for (var t = 0f; !condition() && t < limit; t += 1f / 60f) Frame();
        Assert.True(condition(), "timed out");
    }

    protected static string? Robot => P.sk.AnimationState.GetCurrent(0)?.Animation.Name;
}
