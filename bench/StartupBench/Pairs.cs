/*
 * Collects one game figure and one bare figure per Add, in the caller's unit, and Summary then
 * reduces them to a single line of medians.
 */
namespace StartupBench;

/// <summary>Game and bare-program figures taken in turn; the ratio is taken pair by pair, then its median.</summary>
internal sealed class Pairs(string label, string unit = "s", string format = "F3")
{
    private readonly List<(double game, double bare)> _runs = new();

    public bool Failed => _runs.Count == 0;

    public void Add(double game, double bare) => _runs.Add((game, bare));

    /// <summary>
    /// Needs at least one Add first, since the median of no runs has no element to read.
    /// </summary>
    public string Summary()
    {
        static double Median(IEnumerable<double> xs)
        {
            var s = xs.OrderBy(x => x).ToArray();
            // An even count averages the middle two: 1, 2, 4, 9 gives 3.
            return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
        }
        var game = Median(_runs.Select(r => r.game));
        var bare = Median(_runs.Select(r => r.bare));
        // Not game median over bare median: pairs 2/1, 3/3, 8/2 give ratio 2, while the medians 3
        // and 2 would give 1.5.
        var ratio = Median(_runs.Select(r => r.game / r.bare));
        return $"{label}: game {game.ToString(format)} {unit}, bare {bare.ToString(format)} {unit}, ratio {ratio:F2} (median of {_runs.Count} pairs; " +
               $"ratios {string.Join(' ', _runs.Select(r => (r.game / r.bare).ToString("F2")))})";
    }
}
