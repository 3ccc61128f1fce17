using Engine;

namespace Game;

/// <summary>
/// The play screen of a level: fade mask, clock, pause, hint and skip buttons, and the win and fail panels.
/// Level scripts end a play through <c>GameData.main</c>.
/// </summary>
public sealed partial class MainScript : Component
{
    /// <summary>Failures counted over the whole run (all levels).</summary>
    public static int nFail;

    /// <summary>Seconds played in this level, counted on game time.</summary>
    public int timeCount;

    /// <summary>The number of this scene's own level (0 for the tutorial).</summary>
    public int clevel;

    /// <summary>The level is won: lock input, and after a second open the win panel and store the progress.</summary>
    public void gameWin(bool directWin)
    {
    }

    /// <summary>The level is failed: lock input, and after a second open the fail panel.</summary>
    public void gameFailed()
    {
    }

    /// <summary>Go on to the next level through the fade.</summary>
    public void nextLevel()
    {
    }
}
