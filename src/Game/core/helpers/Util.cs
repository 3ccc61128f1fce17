using System.Collections;
using Engine.Timing;

namespace Game.Core.Helpers;

/// <summary>Small sequencing helpers for level scripts and cut scenes.</summary>
public static class Util
{
    /// <summary>
    /// A timed step that waits `delaySeconds` of game time, then runs `action` once.
    /// Start it with the owner's StartCoroutine: stopping the owner's steps, or destroying it,
    /// drops the pending action. The wait pauses while the time scale is 0; a delay of 0 runs on the next frame.
    /// </summary>
    public static IEnumerator DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }
}
