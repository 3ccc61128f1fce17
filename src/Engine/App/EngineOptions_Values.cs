using System.Globalization;

namespace Engine.App;

/// <summary>The checks of each option's value: anything the run could not use as asked is a one-line error.</summary>
public sealed partial class EngineOptions
{
    /// <summary>Seconds of game-loop time: a finite number, not negative (an endless headless run would never stop).</summary>
    private static float ParseSeconds(string opt, string v) =>
        float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) && f >= 0
            ? f : throw new FormatException($"{opt}: '{v}' is not a number of seconds (0 or more)");

    private static int ParseCount(string opt, string v) =>
        ParseInt(opt, v) is var n and >= 0 ? n : throw new FormatException($"{opt}: '{v}' is not a number of frames (0 or more)");

    private static int ParseLanguage(string opt, string v) =>
        v is "0" or "1" ? v[0] - '0' : throw new FormatException($"{opt}: '{v}' is not a language (0: any, 1: Chinese)");

    private static int ParseInt(string opt, string v) =>
        int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new FormatException($"{opt}: '{v}' is not a whole number");

    /// <summary>A file to read or write; a folder of that name is a mistake (a missing script is reported when it is read).</summary>
    private static string FilePath(string opt, string v) =>
        Directory.Exists(v) ? throw new FormatException($"{opt}: '{v}' is a folder, not a file") : v;

    private static string ReportTarget(string opt, string v) => v == "-" ? v : FilePath(opt, v);

    /// <summary>A folder, made if missing; an existing file of that name is a mistake.</summary>
    private static string FolderPath(string opt, string v) =>
        File.Exists(v) ? throw new FormatException($"{opt}: '{v}' is a file, not a folder") : v;
}
