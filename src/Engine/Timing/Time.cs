namespace Engine;

/// <summary>One frame's clock as a value, so a test can build one directly.</summary>
public readonly record struct GameTime(
    float DeltaTime, float UnscaledDeltaTime, float Time, float UnscaledTime, int FrameCount)
{
    public const float FixedStep = 0.02f;

    public GameTime Advance(float unscaledDelta, float timeScale)
    {
        var scaled = unscaledDelta * timeScale;
        return new GameTime(scaled, unscaledDelta, Time + scaled, UnscaledTime + unscaledDelta, FrameCount + 1);
    }
}

/// <summary>The engine clock as the game reads it.</summary>
public static class Time
{
    private static float _timeScale = 1f;
    internal static GameTime Current;
    internal static bool InFixedStep;

    /// <summary>Seconds of scaled game time this frame (the fixed step inside physics steps).</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime * _timeScale : Current.DeltaTime;
    public static float UnscaledDeltaTime => Current.UnscaledDeltaTime;
    /// <summary>Scaled seconds since the game started.</summary>
    public static float Now => Current.Time;
    public static float UnscaledTime => Current.UnscaledTime;
    public static int FrameCount => Current.FrameCount;
    public static float FixedDeltaTime => GameTime.FixedStep;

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
