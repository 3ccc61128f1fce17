/*
 * Takes a snapshot of the puzzle's progress for the run report, read from the live script whenever
 * Section is called.
 */
namespace Game.Dino.Puzzle;

/// <summary>The puzzle's part of the run report's "dino" section, while the puzzle runs.</summary>
public static class PuzzleReport
{
    public const string Key = "puzzle";

    public static Dictionary<string, object?>? Section()
    {
        if (GameObject.FindObjectOfType<DinoPuzzle54>() is not { } p) return null;
        // Keys made with nameof change when a field is renamed. "wanted" is null when nothing is
        // missing, but also while the robot, complete and with the wood cleared, has yet to reach
        // the pond.
        return new Dictionary<string, object?>
        {
            [nameof(p.giveOil)] = p.giveOil,
            [nameof(p.giveParts1)] = p.giveParts1,
            [nameof(p.giveParts2)] = p.giveParts2,
            [nameof(p.giveParts3)] = p.giveParts3,
            [nameof(p.givePail)] = p.givePail,
            [nameof(p.giveSandBack1)] = p.giveSandBack1,
            [nameof(p.giveSandBack2)] = p.giveSandBack2,
            [nameof(p.useBush)] = p.useBush,
            [nameof(p.isClearWood)] = p.isClearWood,
            [nameof(p.isReadyRobot)] = p.isReadyRobot,
            [nameof(p.isClearSandCount)] = p.isClearSandCount,
            [nameof(p.isClearBoxCount)] = p.isClearBoxCount,
            ["wanted"] = p.WantedIcon()?.Name,
        };
    }
}
