namespace Engine.Diagnostics;

/// <summary>
/// How long each frame of a run took to make, in real milliseconds, leaving out the first second of game-loop
/// time (loading and first compiles), with the percentiles the run's report gives.
/// </summary>
public sealed class FrameTimes
{
    /// <summary>Frames before this much game-loop time are not counted.</summary>
    public const float SkipSeconds = 1f;

    // Room for ten minutes at 60 frames per second before the list ever grows.
    private readonly List<float> _ms = new(36_000);

    public int Count => _ms.Count;
    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();

    public void Add(double milliseconds, double gameSeconds)
    {
        if (gameSeconds > SkipSeconds) _ms.Add((float)milliseconds);
    }

    /// <summary>(p50, p99, max), or zeros when no frame was counted.</summary>
    public (double p50, double p99, double max) Summary()
    {
        if (_ms.Count == 0) return (0, 0, 0);
        var sorted = _ms.ToArray();
        Array.Sort(sorted);
        double At(double q) => sorted[(int)Math.Round(q * (sorted.Length - 1))];
        return (At(0.5), At(0.99), sorted[^1]);
    }
}
