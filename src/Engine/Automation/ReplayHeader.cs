using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Automation;

/// <summary>
/// How a recorded run began, from its script's comment line `# replay: --seed N --scene NAME`, so that `--script`
/// alone plays it again; options given on the command line win over it.
/// </summary>
public static partial class ReplayHeader
{
    public static (int? seed, string? scene) Read(string path)
    {
        try
        {
            foreach (var line in File.ReadLines(path).Take(5))
            {
                var m = Header().Match(line);
                if (!m.Success) continue;
                int? seed = m.Groups["seed"].Success ? int.Parse(m.Groups["seed"].Value, CultureInfo.InvariantCulture) : null;
                return (seed, m.Groups["scene"].Success ? m.Groups["scene"].Value : null);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OverflowException) { }
        return (null, null);
    }

    [GeneratedRegex(@"^#\s*replay:(?:\s+--seed\s+(?<seed>-?\d+))?(?:\s+--scene\s+(?<scene>\S+))?\s*$")]
    private static partial Regex Header();
}
