using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Services;

namespace Game.Tests.Services;

/// <summary>
/// A clean world and a private folder for saves and settings, with service settings that point at nothing
/// outside this machine.
/// </summary>
public abstract class ServiceTest : IDisposable
{
    protected readonly string Folder = Path.Combine(Path.GetTempPath(), "lp-services-" + Guid.NewGuid().ToString("N"));

    protected ServiceTest()
    {
        EngineContext.Isolate();
        Log.Echo = false;
        Directory.CreateDirectory(Folder);
        UserFolders.UseSingleFolder(Folder);
        ServiceSettings.Current = LoopbackSettings();
        StartupServices.ForgetAll();
        NetworkPolicy.LoopbackOnly = true;
        NetworkPolicy.ClearBlocked();
    }

    /// <summary>Defaults with every outside address removed.</summary>
    protected static ServiceSettings LoopbackSettings(HouseAdsSettings? ads = null) => new()
    {
        RemoteConfigUrl = "",
        DatabaseUrl = "",
        TimeServers = new[] { "localhost" },
        HouseAds = ads ?? new HouseAdsSettings(),
    };

    protected static void Run(double seconds) => EngineLoop.RunFor(seconds);
    protected static void Frame() => EngineLoop.RunFrame(1f / 60f);

    /// <summary>Run frames until `done` holds, at most `seconds` of game time.</summary>
    protected static bool RunUntil(Func<bool> done, float seconds = 10f)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            if (done()) return true;
            Frame();
        }
        return done();
    }

    public virtual void Dispose()
    {
        var blocked = NetworkPolicy.Blocked;
        StartupServices.ForgetAll();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        Assert.Empty(blocked);
    }
}
