using Engine.Storage;
using Engine.Tweening;

namespace Game.Core.State;

/// <summary>
/// The accessibility choices, kept with the other preferences and all off until the player turns them on: food
/// icons beside colour-only clues, captions for voices, and less screen shake. Read where they act, so a change holds at once and
/// after a restart.
/// </summary>
public static class AccessibilitySettings
{
    public const string ColourAssistKey = "colourAssist", ReducedMotionKey = "reducedMotion", CaptionsKey = "captions";
    /// <summary>How much of a screen shake is left with reduced motion.</summary>
    public const float ReducedShake = 0.15f;

    public static bool ColourAssist
    {
        get => Prefs.GetInt(ColourAssistKey) == 1;
        set => Prefs.SetInt(ColourAssistKey, value ? 1 : 0);
    }

    public static bool Captions
    {
        get => Prefs.GetInt(CaptionsKey) == 1;
        set => Prefs.SetInt(CaptionsKey, value ? 1 : 0);
    }

    public static bool ReducedMotion
    {
        get => Prefs.GetInt(ReducedMotionKey) == 1;
        set
        {
            Prefs.SetInt(ReducedMotionKey, value ? 1 : 0);
            Apply();
        }
    }

    /// <summary>The strongest a whole-screen flash may be: as asked, or a soft glow with reduced motion.</summary>
    public const float SoftFlash = 0.25f;

    public static float FlashAlpha(float asked) => ReducedMotion ? MathF.Min(asked, SoftFlash) : asked;

    /// <summary>Hand the engine what it plays differently (at start, and on every change).</summary>
    public static void Apply() => Tweens.ScreenShakeScale = ReducedMotion ? ReducedShake : 1f;
}
