using Engine.Audio;
using Engine.Diagnostics;

namespace Engine.App;

/// <summary>
/// Whether the player is with the game: the window has the focus and is not minimised. The platform says so
/// before each frame; a change is handed to the game early in the next frame (after a pending scene has loaded),
/// and unless the game keeps its sound playing in the background, the whole mix fades to silence while away and
/// back up on return.
/// </summary>
public static class AppFocus
{
    /// <summary>How long the sound takes to fade out, or back in.</summary>
    public const float FadeSeconds = 0.6f;

    private sealed class State
    {
        public bool Away;
        public bool? Pending;
        public Action<bool>? Changed;
        public Func<bool> KeepSound = () => false;
    }

    private static readonly ContextLocal<State> Slot = new(() => new State());
    private static State S => Slot.Value;

    public static bool Away => S.Away;

    /// <summary>Called with true when the player leaves the window, false when they come back.</summary>
    public static event Action<bool> Changed
    {
        add => S.Changed += value;
        remove => S.Changed -= value;
    }

    /// <summary>Whether the sound plays on while away (the player's choice); asked at each change.</summary>
    public static Func<bool> KeepSoundWhenAway
    {
        get => S.KeepSound;
        set => S.KeepSound = value;
    }

    /// <summary>The platform (or a test) tells whether the player is away now.</summary>
    public static void Set(bool away)
    {
        var s = S;
        if (away == s.Away) return;
        s.Away = away;
        s.Pending = away;
    }

    /// <summary>Once a frame, from the loop: hand a change to the sound and to the game.</summary>
    internal static void Deliver()
    {
        var s = S;
        if (s.Pending is not { } away) return;
        s.Pending = null;
        var keep = s.KeepSound();
        Log.Info(away ? $"the window is in the background{(keep ? "; the sound plays on" : ": the sound fades out")}" : "the window is back");
        AudioSystem.FadeTo(away && !keep ? 0f : 1f, FadeSeconds);
        try { s.Changed?.Invoke(away); }
        catch (Exception e) { Log.Exception("leaving or coming back to the window", e); }
    }
}
