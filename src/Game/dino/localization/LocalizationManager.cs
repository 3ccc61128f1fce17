using System.Globalization;
using Engine.App;
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Core.Strings;

namespace Game.Dino.Localization;

/// <summary>
/// The robot-dinosaur mode's own languages, "Korean" and "English", with terms by key ("Common/Name_dino46").
/// The language starts from the player's stored choice, else Korean on a Korean system, else English; every
/// change is stored and re-texts the bound texts. A term a table lacks comes back as its key (logged once).
/// </summary>
public static class LocalizationManager
{
    public const string Korean = "Korean";
    public const string English = "English";
    public const string PrefKey = "dinoLanguage";
    public static readonly string[] Languages = { English, Korean };

    private static readonly ContextLocal<Dictionary<string, Dictionary<string, string>>> TablesSlot = new(() => new());
    private static Dictionary<string, Dictionary<string, string>> _tables => TablesSlot.Value;
    private static readonly ContextLocal<HashSet<string>> ReportedSlot = new(() => new());
    private static HashSet<string> _reported => ReportedSlot.Value;
    private static readonly ContextLocal<string?> CurrentSlot = new();
    private static ref string? _current => ref CurrentSlot.Value;
    private static readonly ContextLocal<bool?> SystemKoreanSlot = new();
    private static ref bool? _systemKorean => ref SystemKoreanSlot.Value;

    private static readonly ContextLocal<Action?> LocalizedSlot = new();

    /// <summary>Raised after every change of language.</summary>
    public static event Action? OnLocalizeEvent
    {
        add => LocalizedSlot.Value += value;
        remove => LocalizedSlot.Value -= value;
    }

    public static string CurrentLanguage
    {
        get => _current ??= Initial();
        set
        {
            var language = value == Korean ? Korean : English;
            _current = language;
            Prefs.SetString(PrefKey, language);
            Prefs.Save();
            LocalizedSlot.Value?.Invoke();
        }
    }

    public static bool IsKorean => CurrentLanguage == Korean;

    /// <summary>The term's text in the current language, or the term itself when the table lacks it.</summary>
    public static string GetTranslation(string term)
    {
        if (Table(CurrentLanguage).TryGetValue(term, out var text)) return text;
        if (_reported.Add(CurrentLanguage + "/" + term)) Log.Warn($"dino terms: no '{term}' in {CurrentLanguage}");
        return term;
    }

    /// <summary>Every term of a language's table (tests check both tables hold the same terms).</summary>
    public static IReadOnlyDictionary<string, string> Terms(string language) => Table(language);

    private static Dictionary<string, string> Table(string language)
    {
        if (_tables.TryGetValue(language, out var table)) return table;
        var path = AssetFolder.PathOf($"strings/dino/{language}.txt");
        table = TextResource.Load(path) is { } r ? StringTable.Parse(r.text, language) : new Dictionary<string, string>();
        _tables[language] = table;
        return table;
    }

    private static string Initial()
    {
        var stored = Prefs.GetString(PrefKey, "");
        if (stored is Korean or English) return stored;
        return SystemIsKorean ? Korean : English;
    }

    /// <summary>Whether the device speaks Korean (the first locale that is set decides).</summary>
    public static bool SystemIsKorean
    {
        get => _systemKorean ??= FromSystem(CultureInfo.CurrentUICulture.Name, Environment.GetEnvironmentVariable("LC_ALL"),
            Environment.GetEnvironmentVariable("LC_MESSAGES"), Environment.GetEnvironmentVariable("LANG"));
        internal set => _systemKorean = value;
    }

    public static bool FromSystem(params string?[] locales)
    {
        foreach (var locale in locales)
        {
            if (string.IsNullOrWhiteSpace(locale) || locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal)) continue;
            return locale.Split('_', '-', '.', '@')[0].Equals("ko", StringComparison.OrdinalIgnoreCase);
        }
        return false;
    }

    /// <summary>Forget the language and the tables, as a new process would (tests).</summary>
    internal static void Reset()
    {
        _current = null;
        _systemKorean = null;
        _tables.Clear();
        _reported.Clear();
        LocalizedSlot.Value = null;
    }
}
