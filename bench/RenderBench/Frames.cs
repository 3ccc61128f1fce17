using System.Diagnostics;

namespace RenderBench;

/// <summary>Frame times in milliseconds, summarised as percentiles.</summary>
internal sealed class Frames
{
    private readonly List<double> _ms = new();
    private readonly Stopwatch _watch = new();

    public void Start() => _watch.Restart();
    public void Stop() => _ms.Add(_watch.Elapsed.TotalMilliseconds);

    public double P50 => _ms.Order().ElementAt((_ms.Count - 1) / 2);

    public string Summary()
    {
        var sorted = _ms.Order().ToList();
        double P(double q) => sorted[(int)(q * (sorted.Count - 1))];
        return $"frames={sorted.Count} p50_ms={P(0.5):F3} p99_ms={P(0.99):F3} mean_ms={sorted.Average():F3}";
    }
}
