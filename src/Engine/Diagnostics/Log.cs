using Engine.App;

namespace Engine.Diagnostics;

/// <summary>The game's log: console, an optional file, and an in-memory copy for the run report.</summary>
public static class Log
{
    /// <summary>The log of one engine context.</summary>
    internal sealed class State
    {
        public readonly object Gate = new();
        public StreamWriter? File;
        public readonly List<string> Lines = new();
        public readonly List<string> Errors = new();
        public bool Echo = true;
        public int Exceptions;
    }

    private static State S => EngineContext.Current.Log;
    private static object Gate => S.Gate;
    private static ref StreamWriter? _file => ref S.File;
    private static List<string> _lines => S.Lines;
    private static List<string> _errors => S.Errors;

    /// <summary>Write log lines to stderr as well (off in tests and for `--report -`).</summary>
    public static bool Echo
    {
        get => S.Echo;
        set => S.Echo = value;
    }

    public static IReadOnlyList<string> Lines { get { lock (Gate) return _lines.ToArray(); } }
    public static IReadOnlyList<string> Errors { get { lock (Gate) return _errors.ToArray(); } }

    /// <summary>How many earlier runs' logs are kept beside the current one (name.1 is the last run).</summary>
    public const int KeptRuns = 5;

    /// <summary>Log to `path` from now on; the logs of the last runs move up one (name.1 ... name.5) rather than being overwritten.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file?.Dispose();
                _file = null;
                Rotate(path);
                _file = new StreamWriter(path, append: false) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
                Console.Error.WriteLine($"[warn] log file unavailable, logging to the console only: {e.Message}");
            }
        }
    }

    private static void Rotate(string path)
    {
        if (!File.Exists(path)) return;
        for (var n = KeptRuns - 1; n >= 1; n--)
            if (File.Exists($"{path}.{n}")) File.Move($"{path}.{n}", $"{path}.{n + 1}", overwrite: true);
        File.Move(path, $"{path}.1", overwrite: true);
    }

    public static void Info(string message) => Write("info", message, false);
    public static void Warn(string message) => Write("warn", message, false);

    /// <summary>An error: counted in the run report. The game goes on.</summary>
    public static void Error(string message) => Write("error", message, true);

    /// <summary>An error for the log file and the report, not echoed: the caller prints it to the console itself.</summary>
    public static void ErrorQuietly(string message)
    {
        var line = $"[error] {message}";
        lock (Gate)
        {
            _lines.Add(line);
            _errors.Add(message);
            WriteToFile(line);
        }
    }

    /// <summary>A line at a level named by text ("info", "warn" or "error"), for lines gathered off the main thread.</summary>
    public static void Write(string level, string message) => Write(level, message, level == "error");

    public static void Exception(string where, Exception e)
    {
        lock (Gate) S.Exceptions++;
        Error($"{where}: {e.GetType().Name}: {e.Message}");
    }

    /// <summary>How many of the errors so far were caught exceptions.</summary>
    public static int ExceptionCount { get { lock (Gate) return S.Exceptions; } }

    /// <summary>Forget everything logged so far (between tests and runs).</summary>
    public static void Reset()
    {
        lock (Gate) { _lines.Clear(); _errors.Clear(); S.Exceptions = 0; }
    }

    /// <summary>A log file that cannot take a line (a full disk) is given up, never the game.</summary>
    private static void WriteToFile(string line)
    {
        if (_file == null) return;
        try { _file.WriteLine(line); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var broken = _file;
            _file = null;
            try { broken.Dispose(); } catch (IOException) { }
            Console.Error.WriteLine($"[warn] log file given up, logging to the console only: {e.Message}");
        }
    }

    private static void Write(string level, string message, bool isError)
    {
        var line = $"[{level}] {message}";
        lock (Gate)
        {
            _lines.Add(line);
            if (isError) _errors.Add(message);
            WriteToFile(line);
        }
        if (Echo || isError) Console.Error.WriteLine(line);
    }
}
