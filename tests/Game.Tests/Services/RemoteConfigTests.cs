/*
 * Checks how FBApp learns from a remote flag whether to open the notice path, and how the notice
 * is read from the realtime database and its local cache. Each test first points
 * ServiceSettings.Current at a local server, or at nothing, through Use, and then starts the FBApp
 * or RemoteConfig call. Flag fetches finish in continuations that need frames to run, so those
 * tests play frames until a log line or a condition appears; notice reads are awaited directly.
 * The cache lies in the test's private folder and outlives the server, which lets a test close the
 * server and read again.
 */
using Engine.Diagnostics;
using Game.Services;
using Game.Services.Remote;
using Game.Services.RemoteClient;
using Game.Services.Threading;

namespace Game.Tests.Services;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. These tests replace
/// static settings and read static log lines, so a parallel neighbour could change either halfway
/// through.
/// </summary>
[Collection(ProcessWide.Name)]
public class RemoteConfigTests : ServiceTest
{
    /// <summary>
    /// Replaces the whole settings object, so a value not named here takes its default. The time
    /// servers are named because their defaults lie outside this machine.
    /// </summary>
    private static void Use(string remoteConfigUrl, string databaseUrl = "") =>
        ServiceSettings.Current = new ServiceSettings
        {
            RemoteConfigUrl = remoteConfigUrl, DatabaseUrl = databaseUrl, TimeServers = new[] { "localhost" },
        };

    /// <summary>Play frames (with real time passing for the network) until a log line contains `text`.</summary>
    private static bool RunUntilLogged(string text, double seconds = 10)
    {
        // The deadline is in real time, not game time: the reply comes over a real socket, and
        // frames can be played much faster than it arrives.
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            // Looking before playing a frame means a line that is already in the log returns at
            // once.
            if (Log.Lines.Any(l => l.Contains(text))) return true;
            Frame();
            Thread.Sleep(2);
        }
        return false;
    }

    [Theory]
    [InlineData("{\"dino46\": true}", true)]
    [InlineData("{\"dino46\": \"true\"}", true)]
    [InlineData("{\"dino46\": false}", false)]
    [InlineData("{\"other\": true}", false)]
    public void The_remote_flag_decides_whether_the_notice_path_is_opened(string values, bool opened)
    {
        using var server = new LocalHttpServer(new() { ["/config"] = values });
        // The database address differs from the server's, so the later check can tell that it was
        // taken from the settings.
        Use(server.Address + "/config", "https://db.invalid.example");

        FBApp.GetNoticeStatus();
        // This line is logged whether the flag is on or off. Waiting for it keeps the null check
        // below from passing merely because the fetch had not finished.
        Assert.True(RunUntilLogged("FBApp: remote flag dino46"));
        Assert.Equal(new[] { "/config" }, server.Requests);
        if (opened)
        {
            Assert.Equal("Notice/dino46/", FBApp.NoticeReference?.Path);
            Assert.True(RealtimeDatabase.DefaultInstance.PersistenceEnabled);
            Assert.Equal("https://db.invalid.example", RealtimeDatabase.DefaultInstance.DatabaseUrl);
        }
        else Assert.Null(FBApp.NoticeReference);
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData("")]                              // unconfigured: the default
    [InlineData("closed-port")]                   // configured, but nothing answers
    [InlineData("http://192.0.2.1/config")]       // plain http off this machine is refused before any request
    [InlineData("not an address")]
    public void Without_a_server_the_sequence_ends_silently(string address)
    {
        // Attribute arguments must be constants, so the free port is looked up here and put in
        // place of the marker word.
        if (address == "closed-port") address = $"http://127.0.0.1:{LocalHttpServer.FreePort()}/config";
        Use(address);

        FBApp.GetNoticeStatus();
        Assert.True(RunUntilLogged("FBApp: remote values not fetched"));
        Assert.Null(FBApp.NoticeReference);
        // A failed fetch is an ordinary log line, not an error, in all four cases.
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_continuations_run_on_the_main_thread()
    {
        using var server = new LocalHttpServer(new() { ["/config"] = "{\"dino46\": true}" });
        Use(server.Address + "/config");
        // The test thread plays the frames itself, so its id is the one the continuation must see.
        var main = Environment.CurrentManagedThreadId;
        int? seen = null;
        // This test calls RemoteConfig without going through FBApp, so it sees to the dispatcher
        // itself before queuing a continuation on it.
        MainThreadDispatcher.Ensure();
        RemoteConfig.DefaultInstance.FetchAndActivateAsync().ContinueWithOnMainThread(_ => seen = Environment.CurrentManagedThreadId);
        Assert.True(RunUntilLoggedOr(() => seen != null));
        Assert.Equal(main, seen);
    }

    private static bool RunUntilLoggedOr(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < until && !done()) { Frame(); Thread.Sleep(2); }
        return done();
    }

    [Fact]
    public async Task With_persistence_a_read_notice_is_served_from_the_cache_when_the_server_is_gone()
    {
        const string notice = "{\"english\":{\"subject\":\"Hi\",\"content\":\"New dinos\"}}";
        string address;
        // The inner block closes the server before the second read, so that read can get its
        // answer from the cache alone.
        using (var server = new LocalHttpServer(new() { ["/Notice/dino46.json"] = notice }))
        {
            address = server.Address;
            // With no configuration address the flag is left out of it; GetNotice opens the notice
            // reference directly.
            Use("", address);
            FBApp.GetNotice();
            Assert.Equal(notice, await FBApp.NoticeReference!.GetValueAsync());
        }
        Assert.True(File.Exists(Path.Combine(Folder, RealtimeDatabase.CacheFileName)));
        Assert.Equal(notice, await FBApp.NoticeReference.GetValueAsync());
        Assert.Contains(Log.Lines, l => l.Contains("served from the local cache"));
    }

    [Theory]
    [InlineData("<html><body>502 Bad Gateway</body></html>")]
    [InlineData("{\"english\":{\"subject\":\"Hi\"")]
    [InlineData("")]
    public async Task An_answer_that_is_no_JSON_is_neither_kept_nor_served_and_the_good_copy_stands(string bad)
    {
        const string notice = "{\"english\":{\"subject\":\"Hi\",\"content\":\"New dinos\"}}";
        using (var server = new LocalHttpServer(new() { ["/Notice/dino46.json"] = notice }))
        {
            Use("", server.Address);
            FBApp.GetNotice();
            Assert.Equal(notice, await FBApp.NoticeReference!.GetValueAsync());
        }
        using (var server = new LocalHttpServer(new() { ["/Notice/dino46.json"] = bad }))
        {
            // The second server has its own address, so the settings are pointed at it and
            // GetNotice is called again.
            Use("", server.Address);
            FBApp.GetNotice();
            // The server answers, but not with JSON: the good copy is served and stays in the cache.
            Assert.Equal(notice, await FBApp.NoticeReference!.GetValueAsync());
        }
        // Both servers are closed by now. Getting the good notice once more shows that the bad
        // answer did not replace it in the cache.
        Assert.Equal(notice, await FBApp.NoticeReference.GetValueAsync());
        // Every text contains the empty string, so searching for an empty answer would fail on any
        // file. For that case the search is for a pair of quotes, which is how an empty value
        // would be written.
        Assert.DoesNotContain(bad.Length == 0 ? "\"\"" : bad, File.ReadAllText(Path.Combine(Folder, RealtimeDatabase.CacheFileName)));
    }

    [Fact]
    public async Task The_launch_step_returns_at_once_and_logs()
    {
        Use("");
        FBApp.Initialize();
        // No frame has been played since Initialize, so the line must have been logged before it
        // returned.
        Assert.Contains(Log.Lines, l => l.Contains("FBApp: remote configuration link started"));
        Assert.Equal(DependencyStatus.Available, await DependencyCheck.CheckAndFixDependenciesAsync());
        // An empty address counts as available, being simply not configured, while an address that
        // the rule refuses is reported as unavailable.
        Use("http://192.0.2.1/x");
        Assert.Equal(DependencyStatus.UnavailableOther, await DependencyCheck.CheckAndFixDependenciesAsync());
    }
}
