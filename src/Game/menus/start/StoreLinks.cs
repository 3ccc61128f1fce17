using System.Text.Json;
using Engine.App;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Core.State;
using Game.Services;

namespace Game.Menus.Start;

/// <summary>
/// The store pages the start menu links to. The addresses are build settings ("store.json" in the config
/// folder); an empty one means the build has no such page, and the button only logs.
/// </summary>
public sealed record StoreLinks
{
    public const string FileName = "store.json";

    /// <summary>The review page's address up to the app's store number (`Const.appid` follows it).</summary>
    public string ReviewPrefix { get; init; } = "";
    /// <summary>The store's search page listing the maker's other games, up to the search term.</summary>
    public string MoreGamesPrefix { get; init; } = "";
    public string MoreGamesTerm { get; init; } = "";
    /// <summary>A web build has no store to send the player to for more games.</summary>
    public bool WebBuild { get; init; }

    private static readonly ContextLocal<StoreLinks?> CurrentSlot = new();
    private static ref StoreLinks? _current => ref CurrentSlot.Value;

    /// <summary>The settings in force, read on first use; tests replace them.</summary>
    public static StoreLinks Current
    {
        get => _current ??= Load();
        set => _current = value;
    }

    /// <summary>Opens an address in the system browser; tests replace it.</summary>
    private static readonly ContextLocal<Func<string, bool>> OpenSlot = new(AddressOpener.Open);
    public static Func<string, bool> Open
    {
        get => OpenSlot.Value;
        set => OpenSlot.Value = value;
    }

    public static void OpenReviewPage()
    {
        var links = Current;
        if (links.ReviewPrefix.Length == 0 || Const.appid == 0)
        {
            Log.Info("review page: this build has no store listing");
            return;
        }
        Open(links.ReviewPrefix + Const.appid);
    }

    public static void OpenMoreGames()
    {
        var links = Current;
        if (links.WebBuild) return;
        if (links.MoreGamesPrefix.Length == 0)
        {
            Log.Info("more games: this build has no store page set");
            return;
        }
        Open(links.MoreGamesPrefix + Uri.EscapeDataString(links.MoreGamesTerm));
    }

    public static StoreLinks Load()
    {
        var path = Path.Combine(UserFolders.Config, FileName);
        if (!File.Exists(path)) return new StoreLinks();
        try
        {
            return JsonSerializer.Deserialize<StoreLinks>(File.ReadAllText(path), ServiceSettings.JsonOptions) ?? new StoreLinks();
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            Log.Warn($"store settings '{path}' unreadable ({e.Message}); the store buttons do nothing");
            return new StoreLinks();
        }
    }
}
