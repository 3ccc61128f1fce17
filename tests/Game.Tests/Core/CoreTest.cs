using Engine.App;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Game.Core.State;

namespace Game.Tests.Core;

/// <summary>
/// Each test starts from an empty world, a fresh clock, no game state and an empty preferences folder of its own.
/// </summary>
public abstract class CoreTest : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lp-core-" + Guid.NewGuid().ToString("N"));

    protected CoreTest()
    {
        EngineContext.Isolate();
        Log.Echo = false;
        UserFolders.UseSingleFolder(_folder);
        SystemLanguage.Pretend(0);
    }

    protected static GameData Data => GameData.getInstance();

    /// <summary>Run frames of 1/60 s for this many seconds.</summary>
    protected static void Run(double seconds) => EngineLoop.RunFor(seconds);
    protected static void Frame() => EngineLoop.RunFrame(1f / 60f);

    /// <summary>Register and load a scene built by `build` at once.</summary>
    protected static void LoadScene(string name, Action? build = null)
    {
        SceneManager.Register(name, build ?? (() => { }));
        SceneManager.LoadNow(name);
    }

    public virtual void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
