using System.Text.Json;
using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;

namespace Game.Services;

/// <summary>
/// Build settings of the outside services: the save password, the ad units, the remote-configuration and
/// database addresses, the time servers. Read from "services.json" in the config folder, with environment
/// variables over it; anything missing or unfit keeps its default. Secrets live here rather than in the code.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";
    public const string PasswordVariable = "LITTLE_PRANKSTER_SAVE_PASSWORD";
    public const string RemoteConfigVariable = "LITTLE_PRANKSTER_REMOTE_CONFIG_URL";
    public const string DatabaseVariable = "LITTLE_PRANKSTER_DATABASE_URL";

    private static readonly ContextLocal<ServiceSettings?> CurrentSlot = new();
    private static ref ServiceSettings? _current => ref CurrentSlot.Value;

    /// <summary>The settings in force; loaded on first use. Tests replace them.</summary>
    public static ServiceSettings Current
    {
        get => _current ??= Load();
        set => _current = value;
    }

    /// <summary>Password of the encrypted save file (12 characters in the shipped build).</summary>
    public string SavePassword { get; init; } = "k4Tq81vmZ#pw";
    public string AdUnitBanner { get; init; } = "house-top-banner";
    public string AdUnitInterstitial { get; init; } = "house-interstitial";
    public string AdUnitReward { get; init; } = "house-rewarded-video";
    public HouseAdsSettings HouseAds { get; init; } = new();
    /// <summary>Where remote values are fetched from; empty means none, so the fetch ends silently.</summary>
    public string RemoteConfigUrl { get; init; } = "";
    /// <summary>The realtime database's root address; empty means none.</summary>
    public string DatabaseUrl { get; init; } = "";
    public string NoticePath { get; init; } = "Notice/dino46/";
    public string[] TimeServers { get; init; } = DefaultTimeServers;

    /// <summary>The shipped time-server list; one is picked at random per attempt.</summary>
    public static readonly string[] DefaultTimeServers =
    {
        "time.windows.com", "time.google.com",
        "time.bora.net", "time.kornet.net", "ntp.kornet.net",
        "time.kriss.re.kr",
        "time-a.nist.gov", "time-b.nist.gov", "time-c.nist.gov", "time-d.nist.gov",
        "kr.pool.ntp.org", "asia.pool.ntp.org", "1.asia.pool.ntp.org", "2.asia.pool.ntp.org", "3.asia.pool.ntp.org",
        "time2.kornet.net", "ntp1.dreamline.co.kr", "ntp2.dreamline.co.kr",
    };

    /// <summary>Defaults, then the config file, then the environment.</summary>
    public static ServiceSettings Load()
    {
        var settings = new ServiceSettings();
        var path = Path.Combine(UserFolders.Config, FileName);
        if (File.Exists(path))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
                {
                    CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
                });
                settings = SettingsFields.Read(doc.RootElement, settings, FileName, JsonOptions);
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Warn($"service settings '{path}' unreadable ({e.Message}); using the defaults");
            }
        }
        return settings.WithEnvironment();
    }

    private ServiceSettings WithEnvironment() => this with
    {
        SavePassword = Env(PasswordVariable) ?? SavePassword,
        RemoteConfigUrl = Env(RemoteConfigVariable) ?? RemoteConfigUrl,
        DatabaseUrl = Env(DatabaseVariable) ?? DatabaseUrl,
    };

    private static string? Env(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } v ? v : null;

    internal static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
