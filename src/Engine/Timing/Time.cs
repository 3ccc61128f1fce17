using Engine.App;

namespace Engine.Timing;

/// <summary>
/// One frame's clock as a value, so a test can build one directly. Time since start is counted in double
/// precision: in single precision, an hour's worth of 1/60 s frames no longer adds up to an hour, and a wait
/// of one second begins to take 61 frames.
/// </summary>
public readonly record struct GameTime(
    float DeltaTime, float UnscaledDeltaTime, double Time, double UnscaledTime, int FrameCount)
{
    public const float FixedStep = 0.02f;

    public GameTime Advance(float unscaledDelta, float timeScale)
    {
        var scaled = unscaledDelta * timeScale;
        return new GameTime(scaled, unscaledDelta, Time + (double)unscaledDelta * timeScale, UnscaledTime + unscaledDelta, FrameCount + 1);
    }
}

/// <summary>The engine clock as the game reads it.</summary>
public static class Time
{
    /// <summary>How far a clock may fall short of a due time and still count as there (rounding of frame times).</summary>
    public const double DueTolerance = 1e-6;

    /// <summary>The clock of one engine context.</summary>
    internal sealed class State
    {
        public float TimeScale = 1f;
        public GameTime Current;
        public bool InFixedStep;
    }

    private static State S => EngineContext.Current.Clock;
    private static ref float _timeScale => ref S.TimeScale;
    internal static ref GameTime Current => ref S.Current;
    internal static ref bool InFixedStep => ref S.InFixedStep;

    /// <summary>Seconds of scaled game time this frame (the fixed step inside physics steps).</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime * _timeScale : Current.DeltaTime;
    public static float UnscaledDeltaTime => Current.UnscaledDeltaTime;
    /// <summary>Scaled seconds since the game started.</summary>
    public static double Now => Current.Time;
    public static double UnscaledTime => Current.UnscaledTime;
    public static int FrameCount => Current.FrameCount;
    public static float FixedDeltaTime => GameTime.FixedStep;

    /// <summary>Whether the scaled clock has reached `due` (seconds since start).</summary>
    public static bool Reached(double due) => Now >= due - DueTolerance;

    public static bool ReachedUnscaled(double due) => UnscaledTime >= due - DueTolerance;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = MathF.Max(0f, value);
    }

    internal static void Reset()
    {
        Current = default;
        _timeScale = 1f;
        InFixedStep = false;
    }
}
