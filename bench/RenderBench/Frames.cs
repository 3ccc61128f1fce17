using System.Diagnostics;

namespace RenderBench;

/// <summary>Frame times in milliseconds, summarised as percentiles.</summary>
internal sealed class Frames
{
    private readonly List<double> _ms = new();
    private readonly Stopwatch _watch = new();

    public void Start() => _watch.Restart();
    public void Stop() => _ms.Add(_watch.Elapsed.TotalMilliseconds);

    /// <summary>Take in another set's frames.</summary>
    public void AddAll(Frames other) => _ms.AddRange(other._ms);

    /// <summary>The frame time at or below which `q` (0..1) of the frames fell.</summary>
    public double Percentile(double q)
    {
        var sorted = _ms.Order().ToList();
        return sorted[(int)(q * (sorted.Count - 1))];
    }

    public string Summary() =>
        $"frames={_ms.Count} p50_ms={Percentile(0.5):F3} p99_ms={Percentile(0.99):F3} mean_ms={_ms.Average():F3}";
}
