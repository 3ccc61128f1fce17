using System.Globalization;
using Engine.Automation;
using Engine.Storage;

namespace Engine.App;

/// <summary>The checks of each option's value: anything the run could not use as asked is a one-line error.</summary>
public sealed partial class EngineOptions
{
    /// <summary>
    /// Seconds of game-loop time: a number from 0 to <see cref="ScriptParser.LongestSeconds"/> (beyond that the
    /// clock's small steps no longer add up, and a headless run would never stop).
    /// </summary>
    private static float ParseSeconds(string opt, string v) =>
        ScriptParser.ParseSeconds(v) is { } f
            ? f : throw new FormatException($"{opt}: '{v}' is not a number of seconds (0 to {ScriptParser.LongestSeconds.ToString(CultureInfo.InvariantCulture)})");

    private static int ParseCount(string opt, string v) =>
        ParseInt(opt, v) is var n and >= 0 ? n : throw new FormatException($"{opt}: '{v}' is not a number of frames (0 or more)");

    private static int ParseLanguage(string opt, string v) =>
        v is "0" or "1" ? v[0] - '0' : throw new FormatException($"{opt}: '{v}' is not a language (0: any, 1: Chinese)");

    private static int ParseInt(string opt, string v) =>
        int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new FormatException($"{opt}: '{v}' is not a whole number");

    /// <summary>A file to read or write; a folder of that name is a mistake (a missing script is reported when it is read).</summary>
    private static string FilePath(string opt, string v)
    {
        if (v.Trim().Length == 0) throw new FormatException($"{opt}: '{v}' is not a file name");
        return Directory.Exists(v) ? throw new FormatException($"{opt}: '{v}' is a folder, not a file") : v;
    }

    /// <summary>A file written at the end of the run: its folder must be there, or what the run made would be lost.</summary>
    private static string OutputPath(string opt, string v)
    {
        FilePath(opt, v);
        var folder = Path.GetDirectoryName(Path.GetFullPath(v));
        if (folder != null && !Directory.Exists(folder)) throw new FormatException($"{opt}: the folder of '{v}' does not exist");
        return v;
    }

    private static string ReportTarget(string opt, string v) => v == "-" ? v : OutputPath(opt, v);

    /// <summary>
    /// A folder, made if missing; an existing file of that name is a mistake, and so is a folder on a file system
    /// that can never hold files (the kernel's process or device tables), where every save would fail.
    /// </summary>
    private static string FolderPath(string opt, string v)
    {
        if (v.Trim().Length == 0) throw new FormatException($"{opt}: '{v}' is not a folder name");
        if (File.Exists(v)) throw new FormatException($"{opt}: '{v}' is a file, not a folder");
        if (FileSystems.KindOf(v) is { } kind && FileSystems.NeverWritable.Contains(kind))
            throw new FormatException($"{opt}: '{v}' is on the system's {kind} file system, where nothing can be saved");
        return v;
    }
}
