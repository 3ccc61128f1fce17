using Engine.App;
using Engine.Diagnostics;
using Game.Services.RemoteClient;
using Game.Services.Threading;

namespace Game.Services.Remote;

/// <summary>
/// The link to remote configuration and the realtime database. At launch only the dependency check runs; the
/// notice status reads the remote flag "dino46" and, when it is true, opens the notice branch.
/// Every failure ends the sequence quietly (a log line, nothing on screen).
/// </summary>
public static class FBApp
{
    public const string NoticeKey = "dino46";

    /// <summary>The opened notice branch, once the flag said there are notices.</summary>
    private static readonly ContextLocal<DatabaseReference?> NoticeReferenceSlot = new();
    public static DatabaseReference? NoticeReference
    {
        get => NoticeReferenceSlot.Value;
        private set => NoticeReferenceSlot.Value = value;
    }

    public static void Initialize()
    {
        // Fire and forget: its outcome is not needed by anything at launch.
        _ = DependencyCheck.CheckAndFixDependenciesAsync();
        Log.Info("FBApp: remote configuration link started");
    }

    public static void GetNoticeStatus()
    {
        MainThreadDispatcher.Ensure();
        var config = RemoteConfig.DefaultInstance;
        config.SetDefaultsAsync(new Dictionary<string, object> { [NoticeKey] = false }).ContinueWithOnMainThread(defaults =>
        {
            if (!defaults.IsCompletedSuccessfully) return;
            config.FetchAndActivateAsync().ContinueWithOnMainThread(fetch =>
            {
                if (!fetch.IsCompletedSuccessfully)
                {
                    Log.Info($"FBApp: remote values not fetched ({Reason(fetch)})");
                    return;
                }
                var on = config.GetValue(NoticeKey).BooleanValue;
                Log.Info($"FBApp: remote flag {NoticeKey} = {(on ? "true" : "false")}");
                if (on) GetNotice();
            });
        });
    }

    public static void GetNotice()
    {
        var db = RealtimeDatabase.DefaultInstance;
        db.DatabaseUrl = ServiceSettings.Current.DatabaseUrl;
        db.SetPersistenceEnabled(true);
        NoticeReference = db.RootReference.Child(ServiceSettings.Current.NoticePath);
        Log.Info($"FBApp: notice path '{NoticeReference.Path}' opened");
    }

    private static string Reason(Task t) =>
        t.IsCanceled ? "cancelled" : t.Exception?.GetBaseException().Message ?? "not completed";

    internal static void Forget()
    {
        NoticeReference = null;
        RemoteConfig.Forget();
        RealtimeDatabase.Forget();
        MainThreadDispatcher.Forget();
    }
}
