using Engine.App;
using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Scenes;

/// <summary>The registry of named scenes and the one active scene.</summary>
public static class SceneManager
{
    /// <summary>Frames a background load spends "loading" before it reaches 0.9.</summary>
    public const int BackgroundLoadFrames = 6;

    /// <summary>The scenes of one engine context.</summary>
    internal sealed class State
    {
        public readonly Dictionary<string, Action> Builders = new();
        public readonly List<(string name, double time)> History = new();
        public string? Pending;
        public AsyncOperation? Async;
        public int AsyncFrames;
        public Scene? Building;
        public Scene? Active;
        public Action<Scene>? Loaded;
    }

    private static State S => EngineContext.Current.Scenes;
    private static Dictionary<string, Action> _builders => S.Builders;
    private static List<(string name, double time)> _history => S.History;
    private static ref string? _pending => ref S.Pending;
    private static ref AsyncOperation? _async => ref S.Async;
    private static ref int _asyncFrames => ref S.AsyncFrames;
    private static ref Scene? _building => ref S.Building;

    public static Scene? ActiveScene
    {
        get => S.Active;
        private set => S.Active = value;
    }
    public static IReadOnlyList<(string name, double time)> History => _history;
    public static IEnumerable<string> RegisteredNames => _builders.Keys;

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => S.Loaded += value;
        remove => S.Loaded -= value;
    }

    internal static Scene? SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>Register a scene: the builder creates its objects.</summary>
    public static void Register(string name, Action build) => _builders[name] = build;

    public static bool IsRegistered(string name) => Resolve(name) != null;

    /// <summary>Load a scene at the start of the next frame. An unknown name is logged and ignored.</summary>
    public static bool LoadScene(string name)
    {
        if (!CheckKnown(ref name)) return false;
        _pending = name;
        return true;
    }

    /// <summary>Start loading a scene in the background.</summary>
    public static AsyncOperation? LoadSceneAsync(string name)
    {
        if (!CheckKnown(ref name)) return null;
        _async = new AsyncOperation(name);
        _asyncFrames = 0;
        return _async;
    }

    public static void ReloadActiveScene()
    {
        if (ActiveScene != null) LoadScene(ActiveScene.Name);
    }

    /// <summary>The registered name for `name`: exact, else the one differing only in letter case.</summary>
    public static string? Resolve(string name)
    {
        if (_builders.ContainsKey(name)) return name;
        return _builders.Keys.FirstOrDefault(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase));
    }

    private static bool CheckKnown(ref string name)
    {
        if (Resolve(name) is { } known)
        {
            name = known;
            return true;
        }
        Log.Error($"unknown scene '{name}'");
        return false;
    }

    /// <summary>A scene asked for with <see cref="LoadScene"/> loads at the start of the next frame.</summary>
    internal static bool LoadPending => _pending != null;

    /// <summary>Called by the loop at the start of every frame.</summary>
    internal static void ProcessPending()
    {
        if (_async != null && _pending == null)
        {
            _asyncFrames++;
            _async.Progress = MathF.Min(0.9f, 0.9f * _asyncFrames / BackgroundLoadFrames);
            if (_asyncFrames >= BackgroundLoadFrames && _async.AllowSceneActivation)
            {
                var op = _async;
                _async = null;
                LoadNow(op.SceneName);
                op.Complete();
            }
        }
        if (_pending != null)
        {
            var name = _pending;
            _pending = null;
            LoadNow(name);
        }
    }

    /// <summary>Replace the current scene at once (tests and the loop).</summary>
    public static void LoadNow(string name)
    {
        if (!CheckKnown(ref name)) return;
        EngineContext.Current.Systems.SceneUnloading();
        World.DestroyScene();
        var scene = new Scene(name);
        ActiveScene = scene;
        _building = scene;
        _history.Add((name, Time.Now));
        Lifecycle.Hold();
        try { _builders[name](); }
        catch (Exception e) { Log.Exception($"building scene '{name}'", e); }
        finally
        {
            _building = null;
            Lifecycle.Release();
        }
        Log.Info($"scene '{name}' loaded");
        try { S.Loaded?.Invoke(scene); }
        catch (Exception e) { Log.Exception($"after loading '{name}'", e); }
    }

    internal static void Reset(bool keepRegistry)
    {
        if (!keepRegistry) _builders.Clear();
        _history.Clear();
        _pending = null;
        _async = null;
        _building = null;
        ActiveScene = null;
        S.Loaded = null;
    }
}
