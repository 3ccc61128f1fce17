namespace Engine.App;

/// <summary>The command line of the game (the automation contract).</summary>
public sealed partial class EngineOptions
{
    public bool Headless { get; private set; }
    public string? Scene { get; private set; }
    public float? Seconds { get; private set; }
    public int? Frames { get; private set; }
    public int? Seed { get; private set; }
    public string? PrefsDir { get; private set; }
    public List<string> Prefs { get; } = new();
    /// <summary>The device language: 1 acts as a Chinese system, 0 as any other.</summary>
    public int? Language { get; private set; }
    public string? Script { get; private set; }
    public string? Report { get; private set; }
    public string? Screenshot { get; private set; }
    /// <summary>Write the player's own input to this file as a script that plays the run again.</summary>
    public string? Record { get; private set; }
    /// <summary>Seconds of random input (a soak run) instead of a player or a script.</summary>
    public float? Monkey { get; private set; }
    /// <summary>Draw every frame whole in the window, rather than only what changed (to compare the two).</summary>
    public bool FullRedraw { get; private set; }

    /// <summary>Parse the options; throws FormatException with a readable message on a bad command line.</summary>
    public static EngineOptions Parse(IReadOnlyList<string> args)
    {
        var o = new EngineOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Next() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{a} needs a value");
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--scene": o.Scene = Next(); break;
                case "--seconds": o.Seconds = ParseSeconds(a, Next()); break;
                case "--frames": o.Frames = ParseCount(a, Next()); break;
                case "--seed": o.Seed = ParseInt(a, Next()); break;
                case "--prefs": o.PrefsDir = FolderPath(a, Next()); break;
                case "--pref": o.Prefs.Add(Next()); break;
                case "--lang": o.Language = ParseLanguage(a, Next()); break;
                case "--script": o.Script = FilePath(a, Next()); break;
                case "--report": o.Report = ReportTarget(a, Next()); break;
                case "--screenshot": o.Screenshot = OutputPath(a, Next()); break;
                case "--record": o.Record = FilePath(a, Next()); break;
                case "--monkey": o.Monkey = ParseSeconds(a, Next()); break;
                case "--full-redraw": o.FullRedraw = true; break;
                default: throw new FormatException($"unknown option '{a}'");
            }
        }
        if (o.Monkey != null && o.Script != null) throw new FormatException("--monkey and --script cannot be played together");
        return o;
    }

    /// <summary>Only the report target of a command line that could not be parsed as a whole.</summary>
    public static EngineOptions ReportOnly(IReadOnlyList<string> args)
    {
        var o = new EngineOptions();
        for (var i = 0; i + 1 < args.Count; i++)
        {
            if (args[i] != "--report") continue;
            try { o.Report = ReportTarget(args[i], args[i + 1]); }
            catch (Exception e) when (e is FormatException or ArgumentException or IOException) { }
        }
        return o;
    }
}
