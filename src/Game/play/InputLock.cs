using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// The player's input lock held across time: for the run of a tween or a sequence, or of a timed step. The lock
/// is taken at once and let go at the end, before the end's own work runs, so that work may lock again (a
/// failure that keeps the level frozen). A tween killed before its end lets go too; a scene that ends first
/// takes its holds with it, since every level starts unlocked. A won or failed level stays locked.
/// </summary>
public static class InputLock
{
    private static GameData Data => GameData.getInstance();

    /// <summary>Lock input until `tween` ends; then run `then`.</summary>
    public static T HoldingInput<T>(this T tween, Action? then = null) where T : Tween
    {
        var hold = Take();
        return tween.OnComplete(() => { hold.Release(); then?.Invoke(); }).OnKill(hold.Release);
    }

    /// <summary>Lock input while `owner` runs `step`; unlocked when the step has run to its end.</summary>
    public static Coroutine HoldInputDuring(this Component owner, IEnumerator step)
    {
        var hold = Take();
        return owner.StartCoroutine(ReleasedAfter(step, hold));
    }

    /// <summary>Lock input for `seconds` of game time, then unlock and run `then`.</summary>
    public static Coroutine HoldInputFor(this Component owner, float seconds, Action? then = null)
    {
        var hold = Take();
        return owner.StartCoroutine(Util.DelayToInvokeDo(() => { hold.Release(); then?.Invoke(); }, seconds));
    }

    private static IEnumerator ReleasedAfter(IEnumerator step, Hold hold)
    {
        while (step.MoveNext()) yield return step.Current;
        hold.Release();
    }

    private static Hold Take()
    {
        Data.islock = true;
        return new Hold(Data);
    }

    /// <summary>One taking of the lock; it lets go once, and only of the game state it was taken in.</summary>
    private sealed class Hold(GameData data)
    {
        private bool _released;

        public void Release()
        {
            if (_released) return;
            _released = true;
            if (ReferenceEquals(data, GameData.getInstance()) && !data.isOver) data.islock = false;
        }
    }
}
