/*
 * Pins down what ServiceSettings.Load makes of the settings file and the environment, and which
 * addresses RemoteAddress and NetworkPolicy let through. Tests write a file with WriteSettings
 * into the private folder, load it, and compare the result with a plain new ServiceSettings, which
 * holds the defaults. The common rule is that a bad value costs that value alone: it falls back to
 * its default or is brought into range with a warning, and its neighbours are kept.
 */
using System.Net;
using Engine.Diagnostics;
using Game.Services;
using Game.Services.RemoteClient;

namespace Game.Tests.Services;

[Collection(ProcessWide.Name)]
public class ServiceSettingsTests : ServiceTest
{
    /// <summary>
    /// Load takes no path. It finds this file because the base class made the test folder the user
    /// folder.
    /// </summary>
    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(Folder, ServiceSettings.FileName), json);

    [Fact]
    public void The_defaults_reach_nothing_but_the_time_servers()
    {
        // Built directly and not through Load, so neither a file nor the environment can colour
        // the defaults.
        var d = new ServiceSettings();
        // Saves are sealed with this password, so a changed default would make existing files
        // unreadable.
        Assert.Equal("k4Tq81vmZ#pw", d.SavePassword);
        Assert.Equal(12, d.SavePassword.Length);
        Assert.Equal("", d.RemoteConfigUrl);
        Assert.Equal("", d.DatabaseUrl);
        Assert.Equal("Notice/dino46/", d.NoticePath);
        Assert.Equal(18, d.TimeServers.Length);
        Assert.False(d.HouseAds.Offline);
    }

    [Fact]
    public void The_file_sets_any_value_and_the_environment_wins_over_it()
    {
        WriteSettings("""
            { "savePassword": "from-file-123", "remoteConfigUrl": "https://config.example/values",
              "timeServers": ["a.example", "b.example"], "houseAds": { "offline": true, "loadSeconds": 2 } }
            """);
        var s = ServiceSettings.Load();
        Assert.Equal(("from-file-123", "https://config.example/values"), (s.SavePassword, s.RemoteConfigUrl));
        Assert.Equal(new[] { "a.example", "b.example" }, s.TimeServers);
        Assert.True(s.HouseAds.Offline);
        Assert.Equal(2f, s.HouseAds.LoadSeconds);
        // The file gives houseAds without this field, so a nested object is merged over its
        // defaults and does not replace them whole.
        Assert.Equal(3f, s.HouseAds.InterstitialCloseSeconds);

        // The environment belongs to the whole process. Setting the variable to null removes it;
        // left in place, it would override the password in later loads.
        Environment.SetEnvironmentVariable(ServiceSettings.PasswordVariable, "from-env-456");
        try { Assert.Equal("from-env-456", ServiceSettings.Load().SavePassword); }
        finally { Environment.SetEnvironmentVariable(ServiceSettings.PasswordVariable, null); }
    }

    [Fact]
    public void A_damaged_file_is_logged_and_the_defaults_hold()
    {
        // When the file cannot be parsed at all there are no good fields to keep, so everything
        // falls back to the defaults.
        WriteSettings("{ not json");
        Assert.Equal("k4Tq81vmZ#pw", ServiceSettings.Load().SavePassword);
        Assert.Contains(Log.Lines, l => l.Contains(ServiceSettings.FileName) && l.Contains("defaults"));
    }

    /// <summary>A bad field, the name the warning gives it, and what of the settings must still hold its default.</summary>
    public static TheoryData<string, string, Func<ServiceSettings, object>> BadFields => new()
    {
        { "\"remoteConfigUrl\": 5", "remoteConfigUrl", s => s.RemoteConfigUrl },
        { "\"timeServers\": \"one.example\"", "timeServers", s => s.TimeServers.Length },
        { "\"houseAds\": { \"loadSeconds\": \"slow\", \"offline\": false }", "houseAds.loadSeconds", s => s.HouseAds.LoadSeconds },
        { "\"houseAds\": 3", "houseAds", s => s.HouseAds.LoadSeconds },
        { "\"noticePath\": null", "noticePath", s => s.NoticePath },
        { "\"colour\": \"red\"", "colour", s => s.NoticePath },
    };

    [Theory]
    [MemberData(nameof(BadFields))]
    public void One_bad_field_is_warned_about_and_every_good_field_is_kept(string bad, string field, Func<ServiceSettings, object> keepsDefault)
    {
        // With two dollar signs only doubled braces insert a value, and single ones are plain
        // JSON. The bad field stands between two good ones, so a reader that gave up at the fault
        // would lose the database address.
        WriteSettings($$"""{ "savePassword": "custom-pass-1", {{bad}}, "databaseUrl": "https://db.example" }""");
        var s = ServiceSettings.Load();
        Assert.Equal(("custom-pass-1", "https://db.example"), (s.SavePassword, s.DatabaseUrl));
        // The same selector is applied to fresh settings and to the loaded ones, so no default is
        // repeated here. For the unknown key "colour" it merely picks a field that should be
        // untouched.
        Assert.Equal(keepsDefault(new ServiceSettings()), keepsDefault(s));
        // The warning gives the full path, so a nested fault reads as the file name followed by
        // houseAds.loadSeconds.
        Assert.Contains(Log.Lines, l => l.StartsWith("[warn]") && l.Contains($"{ServiceSettings.FileName}.{field}"));
    }

    /// <summary>
    /// The range is 0 to 10 seconds: -4 becomes 0 and 1e9 becomes 10. 3e38 still fits a float and
    /// 1e39 does not, yet both end at 10. The text "NaN" is not a number, so the default of 3
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("\"interstitialCloseSeconds\": 1e9", 10f)]
    [InlineData("\"interstitialCloseSeconds\": -4", 0f)]
    [InlineData("\"interstitialCloseSeconds\": 3e38", 10f)]
    [InlineData("\"interstitialCloseSeconds\": 1e39", 10f)]
    [InlineData("\"interstitialCloseSeconds\": \"NaN\"", 3f)]
    [InlineData("\"interstitialCloseSeconds\": 2.5", 2.5f)]
    public void An_advert_close_delay_out_of_range_is_brought_into_it_with_a_warning(string field, float kept)
    {
        WriteSettings($$"""{ "savePassword": "custom-pass-1", "houseAds": { {{field}}, "rewardSeconds": 4 } }""");
        var s = ServiceSettings.Load();
        Assert.Equal(kept, s.HouseAds.InterstitialCloseSeconds);
        Assert.Equal((4f, "custom-pass-1"), (s.HouseAds.RewardSeconds, s.SavePassword));
        // 2.5 is the one case within the range, so no warning is asked for there.
        if (kept != 2.5f) Assert.Contains(Log.Lines, l => l.StartsWith("[warn]") && l.Contains("houseAds.interstitialCloseSeconds"));
    }

    [Theory]
    [InlineData("https://config.example/v", true)]
    [InlineData("http://127.0.0.1:8080/v", true)]
    [InlineData("http://localhost:8080/v", true)]
    [InlineData("http://[::1]:8080/v", true)]
    [InlineData("http://config.example/v", false)]
    [InlineData("ftp://config.example/v", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void Remote_addresses_must_be_https_or_on_this_machine(string address, bool allowed)
    {
        // The two results must agree: an allowed address comes back with an empty reason, a
        // refused one as null with a reason to show.
        Assert.Equal(allowed, RemoteAddress.Check(address, out var reason) != null);
        Assert.Equal(allowed, reason.Length == 0);
    }

    [Fact]
    public void The_test_guard_stops_outside_addresses_before_they_are_sent()
    {
        var e = Assert.Throws<InvalidOperationException>(() => NetworkPolicy.Allow(IPAddress.Parse("192.0.2.7"), "probe"));
        Assert.Contains("blocked", e.Message);
        Assert.Single(NetworkPolicy.Blocked);
        // Dispose fails a test that leaves blocked addresses behind, so the deliberate one is
        // cleared here. The loopback call after it must neither throw nor add another.
        NetworkPolicy.ClearBlocked();
        NetworkPolicy.Allow(IPAddress.Loopback, "probe");
    }
}
