using System.Runtime.CompilerServices;
using Engine.Audio;
using Engine.Automation;
using Engine.Diagnostics;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.App;

/// <summary>
/// The running game's state, owned in one place: the world and its components' lifecycle, the scenes, the clock,
/// timed steps, tweens, input, preferences and folders, the log and the sound log, the engine's systems, the
/// frame loop's own bookkeeping, and the game's own static values (see <see cref="ContextLocal{T}"/>). The static facades the game reads (World,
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

    /// <summary>Whether this is the process's own context (the game) rather than one a test made.</summary>
    public bool IsProcessContext => ReferenceEquals(this, Process);

    /// <summary>
    /// A fresh, empty game for the calling code and all it starts: no objects, a clock at 0, no prefs loaded, and
    /// its preferences, saves and logs in a folder of its own under the temp folder (never the user's).
    /// </summary>
    public static EngineContext Isolate()
    {
        var context = new EngineContext();
        context.Folders.Override = Path.Combine(Path.GetTempPath(), "engine-context-" + Guid.NewGuid().ToString("N"));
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
    /// <summary>The one source of randomness (see <see cref="GameRandom"/>).</summary>
    internal Random Random = new(Environment.TickCount);

    /// <summary>The engine's systems, each called by name at its point of the frame.</summary>
    internal readonly EngineSystems Systems = new();

    private readonly Dictionary<object, object> _locals = new();

    /// <summary>This context's copy of a <see cref="ContextLocal{T}"/>, made from its first value on first use.</summary>
    internal StrongBox<T> Local<T>(ContextLocal<T> key)
    {
        lock (_locals)
        {
            if (_locals.TryGetValue(key, out var found)) return (StrongBox<T>)found;
            var box = new StrongBox<T>(key.Initial());
            _locals[key] = box;
            return box;
        }
    }
}
