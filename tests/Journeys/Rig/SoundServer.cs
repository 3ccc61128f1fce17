using System.Diagnostics;

namespace Journeys.Rig;

/// <summary>
/// A PulseAudio server of the journey's own: a private runtime folder, one null sink as the default and the
/// local socket, nothing that looks for hardware. What reaches the sink is recorded from its monitor.
/// </summary>
internal sealed class SoundServer : IDisposable
{
    public const int Rate = 44100;
    private const string Sink = "journey";
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("journey-pulse-");
    private readonly Process _server;

    public SoundServer()
    {
        var pulse = Directory.CreateDirectory(Path.Combine(_dir.FullName, "pulse")).FullName;
        Socket = Path.Combine(pulse, "native");
        Env = new Dictionary<string, string>
        {
            ["XDG_RUNTIME_DIR"] = _dir.FullName, ["PULSE_RUNTIME_PATH"] = pulse, ["PULSE_SERVER"] = "unix:" + Socket,
        };
        // The server's own files (its cookie, its state) stay in the scratch folder too; clients keep their home.
        var serverEnv = new Dictionary<string, string>(Env) { ["HOME"] = _dir.FullName };
        _server = Process.Start(Tool.Info("pulseaudio", new[]
        {
            "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=false", "--disable-shm=true", "--log-target=stderr",
            "-L", $"module-native-protocol-unix socket={Socket} auth-anonymous=1",
            "-L", $"module-null-sink sink_name={Sink} rate={Rate} channels=2",
        }, serverEnv))!;
        _server.StandardOutput.ReadToEndAsync();
        _server.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        while (!Answers())
        {
            if (_server.HasExited || clock.Elapsed.TotalSeconds > 15) throw new InvalidOperationException("the sound server did not start");
            Thread.Sleep(50);
        }
    }

    public string Socket { get; }
    public Dictionary<string, string> Env { get; }

    private bool Answers()
    {
        if (!File.Exists(Socket)) return false;
        try { Tool.Run("pactl", new[] { "info" }, Env, 3_000); return true; }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException) { return false; }
    }

    /// <summary>Clients playing into the sink now (the game's audio stream shows up here when it reached the server).</summary>
    public int Streams() =>
        System.Text.Encoding.UTF8.GetString(Tool.Run("pactl", new[] { "list", "short", "sink-inputs" }, Env)).Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;

    /// <summary>Start recording the sink's monitor, mono, 16-bit, at <see cref="Rate"/>.</summary>
    public Recording Record(Stopwatch clock) => new(Env, Sink + ".monitor", clock);

    public void Dispose()
    {
        Tool.Stop(_server);
        try { _dir.Delete(true); }
        catch (IOException) { }
    }
}
