namespace Engine;

/// <summary>
/// The running game's state, owned in one place: the world and its components' lifecycle, the scenes, the clock,
/// timed steps, tweens, input, preferences and folders, the log and the sound log, the engine's systems, the
/// frame loop's own bookkeeping, and the game's own state objects. The static facades the game reads (World,
/// Time, Input, Prefs, Log, SceneManager...) are thin views of the current context.
/// The game runs in the process's one context. A test takes a fresh context of its own with <see cref="Isolate"/>:
/// it follows the test's code (and any task it starts), so tests in other collections, each in their own
/// context, run at the same time without seeing each other. Art and sound caches are shared by all contexts:
/// they hold the same files, loaded once.
/// </summary>
public sealed class EngineContext
{
    private static readonly EngineContext Process = new();
    private static readonly AsyncLocal<EngineContext?> Isolated = new();

    /// <summary>The context the calling code runs in.</summary>
    public static EngineContext Current => Isolated.Value ?? Process;

    /// <summary>A fresh, empty game for the calling code and all it starts: no objects, a clock at 0, no prefs loaded.</summary>
    public static EngineContext Isolate()
    {
        var context = new EngineContext();
        Isolated.Value = context;
        return context;
    }

    internal readonly World.State World = new();
    internal readonly Lifecycle.State Lifecycle = new();
    internal readonly SceneManager.State Scenes = new();
    internal readonly Time.State Clock = new();
    internal readonly CoroutineScheduler.State Steps = new();
    internal readonly TweenRegistry.State Tweens = new();
    internal readonly Input.State Input = new();
    internal readonly Prefs.State Prefs = new();
    internal readonly UserFolders.State Folders = new();
    internal readonly Log.State Log = new();
    internal readonly SoundLog.State Sounds = new();
    internal readonly EngineLoop.State Loop = new();
    internal readonly GameApp.State App = new();
    internal readonly Draw.State Drawing = new();
    internal readonly ScriptInput.State Script = new();

    /// <summary>The engine's systems, each called by name at its point of the frame.</summary>
    internal readonly EngineSystems Systems = new();

    private readonly Dictionary<Type, object> _gameState = new();

    /// <summary>The game's own state object of type T in this context, made on first use.</summary>
    public T GameState<T>(Func<T> create) where T : class
    {
        lock (_gameState)
        {
            if (_gameState.TryGetValue(typeof(T), out var found)) return (T)found;
            var made = create();
            _gameState[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>Whether the game's state object of type T has been made in this context.</summary>
    public bool HasGameState<T>() where T : class
    {
        lock (_gameState) return _gameState.ContainsKey(typeof(T));
    }

    /// <summary>Drop the game's state object of type T; the next use makes a new one.</summary>
    public void ForgetGameState<T>() where T : class
    {
        lock (_gameState) _gameState.Remove(typeof(T));
    }
}
