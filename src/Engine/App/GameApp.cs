using Engine.Automation;
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Platform;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.App;

/// <summary>Runs a game: parses the command line, opens the window (or not), plays frames until the end, reports.</summary>
public static class GameApp
{
    /// <summary>
    /// The step is constant, so a headless run's clock does not depend on the machine's speed: the
    /// default 600 s is about 36000 frames.
    /// </summary>
    public const float HeadlessFrame = 1f / 60f;
    /// <summary>A headless run with no limit and no script stops here.</summary>
    public const float HeadlessDefaultSeconds = 600f;

    /// <summary>The device language given with --lang (null: ask the system).</summary>
    public static int? DeviceLanguage
    {
        get => S.DeviceLanguage;
        private set => S.DeviceLanguage = value;
    }

    public static EngineOptions Options
    {
        get => S.Options;
        private set => S.Options = value;
    }

    /// <summary>The run's command line in one engine context.</summary>
    internal sealed class State
    {
        public int? DeviceLanguage;
        public EngineOptions Options = EngineOptions.Parse(Array.Empty<string>());
        public bool QuitRequested;
    }

    private static State S => EngineContext.Current.App;

    public static int Run(string[] args, GameDefinition game)
    {
        EngineOptions options;
        try { options = EngineOptions.Parse(args); }
        catch (FormatException e)
        {
            // The command line is wrong, but a report asked for on it is still written, so a tool sees why.
            var reportOnly = EngineOptions.ReportOnly(args);
            if (reportOnly.Report == "-") Log.Echo = false;
            return Finish(reportOnly, game, new List<string> { e.Message }, 2, null);
        }
        Options = options;
        DeviceLanguage = options.Language;
        if (options.Report == "-") Log.Echo = false;
        UserFolders.AppFolder = game.FolderName;
        if (options.PrefsDir != null) UserFolders.UseSingleFolder(options.PrefsDir);
        Log.OpenFile(Path.Combine(UserFolders.Data, "game.log"));
        // A recorded run says how it began; the command line wins over it.
        var (replaySeed, replayScene) = options.Script != null ? ReplayHeader.Read(options.Script) : (null, null);
        var seed = options.Seed ?? replaySeed;
        if (seed is { } s) GameRandom.Seed(s);
        // Saves go to the disk off the frame from here on; the file is read (and a busy one waited for) before any frame.
        DiskWriter.Current.InBackground = true;
        StoredFiles.CleanLeftovers();
        Prefs.Load();
        var runErrors = new List<string>();
        foreach (var p in options.Prefs)
        {
            try { Prefs.SetFromText(p); }
            catch (FormatException e) { runErrors.Add(e.Message); }
        }

        game.RegisterScenes();
        var startScene = options.Scene ?? replayScene ?? game.StartScene;
        if (!SceneManager.IsRegistered(startScene)) runErrors.Add($"unknown scene '{startScene}'");

        ScriptInput? script = null;
        if (options.Script != null)
        {
            try { script = ScriptInput.Load(options.Script); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { runErrors.Add($"script '{options.Script}': {e.Message}"); }
            // A malformed line is found before the first frame, not after the lines before it have played.
            if (script is { Errors.Count: > 0 })
            {
                runErrors.AddRange(script.Errors);
                script = null;
            }
        }
        // Each is printed once, as "error: ..." at the end; the log file and the report have them too.
        foreach (var e in runErrors) Log.ErrorQuietly(e);

        IPlatform? platform = null;
        var meter = new RunMeter();
        MonkeyInput? monkey = null;
        InputRecorder? recorder = null;
        if (runErrors.Count == 0)
        {
            if (!options.Headless)
            {
                try { platform = PlatformFactory.OpenWindow(game.Window, game.WindowPlacement?.Load(), retain: !options.FullRedraw); }
                catch (Exception e) when (e is DllNotFoundException or InvalidOperationException)
                {
                    Log.Error($"no window could be opened: {e.Message}");
                    return Finish(options, game, runErrors.Append($"no window: {e.Message}").ToList(), 2, null);
                }
            }
            EngineLoop.Rendering = platform != null;
            meter.Attach(countArea: options.Report != null);
            if (options.Monkey != null) monkey = new MonkeyInput(options.Seed ?? 0);
            var input = (IInputSource?)monkey ?? script ?? platform?.Input;
            var padded = input == null ? null : new PadInput(input, platform?.Pad);
            recorder = Recorder(options, game, padded, playersOwn: platform != null && script == null && monkey == null, ref seed, startScene);
            EngineLoop.InputSource = padded == null ? null : new KeyboardPlay(recorder ?? (IInputSource)padded);
            game.BeforeStart?.Invoke(options);
            var afterFirst = game.AfterFirstScene;
            void OnFirst(Scene _)
            {
                SceneManager.SceneLoaded -= OnFirst;
                afterFirst?.Invoke();
            }
            SceneManager.SceneLoaded += OnFirst;
            SceneManager.LoadNow(startScene);
            Play(options, platform, script, meter, monkey, startScene);
            meter.TakeLastDraws();
            if (options.Screenshot != null)
            {
                if (platform != null) platform.SaveScreenshot(options.Screenshot);
                else Log.Warn("--screenshot needs a window; none taken");
            }
        }
        recorder?.Save();
        if (platform != null) game.WindowPlacement?.Save(platform.Placement);
        game.BeforeExit?.Invoke();
        Prefs.Flush();
        var code = runErrors.Count > 0 || (script?.Errors.Count ?? 0) > 0 ? 2 : monkey != null && Log.Errors.Count > 0 ? 1 : 0;
        var all = runErrors.Concat(script?.Errors ?? Array.Empty<string>()).ToList();
        code = Finish(options, game, all, code, meter, monkey);
        meter.Detach();
        platform?.Dispose();
        return code;
    }

    private static void Play(EngineOptions options, IPlatform? platform, ScriptInput? script, RunMeter meter, MonkeyInput? monkey, string startScene)
    {
        var limit = options.Seconds ?? options.Monkey ?? (options.Frames == null && platform == null ? HeadlessDefaultSeconds : float.MaxValue);
        var frameLimit = options.Frames ?? int.MaxValue;
        var stopWhenScriptEnds = platform == null && options.Seconds == null && options.Frames == null;
        var pacer = platform != null ? new FramePacer(FramePacer.WindowRate) : null;
        while (Time.FrameCount < frameLimit && Time.UnscaledTime < limit - 1e-4f)
        {
            if (platform != null && platform.CloseRequested) break;
            meter.BeginFrame();
            if (platform != null)
            {
                var dt = MathF.Min(platform.BeginFrame(), 0.1f);
                // Only a player's own play stops when they leave the window; a script or a soak run plays on
                // wherever the keyboard's focus has gone (another window opening on the same screen takes it).
                if (script == null && monkey == null) AppFocus.Set(platform.Away);
                EngineLoop.RunFrame(dt);
                platform.EndFrame();
            }
            else EngineLoop.RunFrame(HeadlessFrame);
            meter.EndFrame();
            // A window is held to its frame rate; headless runs go as fast as the machine can. A frame that asked
            // for the next scene is not held back: loading it takes longer than a frame anyway (the splash's frame
            // would otherwise keep the start menu waiting).
            if (SceneManager.LoadPending) pacer?.StartOver();
            else pacer?.WaitForNextFrame();
            if (stopWhenScriptEnds && script is { Finished: true }) break;
            if (!QuitRequested) continue;
            if (monkey == null) break;
            QuitRequested = false;
            monkey.StartOver(startScene);
        }
    }

    /// <summary>
    /// The recorder of the player's input (the pad's included), when --record or the game asks for one;
    /// a run without a seed is given one, so the recording can be played again.
    /// </summary>
    private static InputRecorder? Recorder(EngineOptions options, GameDefinition game, IInputSource? padded, bool playersOwn, ref int? seed, string startScene)
    {
        // The game's own choice records only a player's window, never a script or a soak run.
        var path = options.Record ?? (playersOwn ? game.RecordTo?.Invoke() : null);
        if (path == null || padded == null) return null;
        if (seed == null)
        {
            seed = Random.Shared.Next(1, 1_000_000);
            GameRandom.Seed(seed.Value);
        }
        try { Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn($"recording: {e.Message}"); }
        Log.Info($"recording the play to '{path}'");
        return new InputRecorder(padded, path, seed.Value, startScene);
    }

    /// <summary>
    /// The game's sections are fetched when the report is built, then copied so the monkey's tally
    /// can be added without touching the game's dictionary. A game section named "monkey" would be
    /// replaced.
    /// </summary>
    private static Func<IReadOnlyDictionary<string, object?>>? WithMonkey(Func<IReadOnlyDictionary<string, object?>>? sections, MonkeyInput? monkey) =>
        monkey == null ? sections : () => new Dictionary<string, object?>(sections?.Invoke() ?? new Dictionary<string, object?>())
        {
            ["monkey"] = monkey.Tally.Section(),
        };

    /// <summary>Set by the game's quit button; the loop ends after this frame.</summary>
    public static bool QuitRequested
    {
        get => S.QuitRequested;
        set => S.QuitRequested = value;
    }

    private static int Finish(EngineOptions options, GameDefinition game, List<string> errors, int code, RunMeter? meter, MonkeyInput? monkey = null)
    {
        foreach (var e in errors) Console.Error.WriteLine($"error: {e}");
        if (options.Report == null) return code;
        var json = RunReport.Build(game.GameDataForReport, errors, WithMonkey(game.ReportSections, monkey), meter?.Figures());
        if (options.Report == "-") Console.Out.WriteLine(json);
        else
        {
            try { File.WriteAllText(options.Report, json); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { Console.Error.WriteLine($"error: report not written: {e.Message}"); return 2; }
        }
        return code;
    }
}
