using Game.Core.Helpers;

namespace Game.Core.Strings;

/// <summary>
/// The string table: one table per language resource (the id is the index in `languages`), the current one
/// answering look-ups. A key the table lacks comes back as itself, so a missing string shows its key.
/// </summary>
public sealed class Localization : Singleton<Localization>
{
    /// <summary>One resource per language; when none is set, the game's own tables are used.</summary>
    public List<TextResource> languages = new();
    /// <summary>Every table by resource name, built on first use.</summary>
    public Dictionary<string, Dictionary<string, string>>? data;

    /// <summary>The table of the current language; null until a language is set.</summary>
    public Dictionary<string, string>? CurrentData { get; private set; }

    /// <summary>Raised after every language change.</summary>
    public event Action? onLocalize;

    /// <summary>Switch to language `id`; an id past the last resource changes nothing.</summary>
    public void SetLanguage(int id)
    {
        if (data == null) Generate();
        if (id < 0 || id >= languages.Count) return;
        CurrentData = data![languages[id].name];
        onLocalize?.Invoke();
    }

    public string GetString(string key)
    {
        if (CurrentData == null)
        {
            if (data == null) Generate();
            if (languages.Count > 0) SetLanguage(0);
        }
        return CurrentData != null && CurrentData.TryGetValue(key, out var s) ? s : key;
    }

    /// <summary>A string of the current language from the one table.</summary>
    public static string Get(string key) => Instance.GetString(key);

    /// <summary>Build every table from its resource, in list order.</summary>
    public void Generate()
    {
        if (languages.Count == 0) languages.AddRange(TextResource.GameLanguages());
        data = new Dictionary<string, Dictionary<string, string>>();
        foreach (var resource in languages) data[resource.name] = StringTable.Parse(resource.text, resource.name);
    }
}
