using Engine.UI.Graphics;

namespace Game.Dino.Localization;

/// <summary>
/// A text widget showing a term of the mode's tables with placeholders such as "{$value}" filled in. The term's
/// text is the kept template: every fill and every change of language starts from it, never from the filled text.
/// </summary>
public sealed class TermFormat : Component
{
    private readonly List<(string placeholder, string value)> _values = new();
    private string _term = "";
    private Text? _text;
    private bool _listening;

    public string Term => _term;
    /// <summary>The text as shown now.</summary>
    public string Shown => _text?.Value ?? "";

    /// <summary>Bind the text widget on `target` to `term` (shown with its placeholders until filled).</summary>
    public static TermFormat Attach(GameObject target, string term)
    {
        var f = target.GetComponent<TermFormat>() ?? target.AddComponent<TermFormat>();
        f._term = term;
        f.Refresh();
        return f;
    }

    /// <summary>Show `term` with each placeholder replaced by its value.</summary>
    public void Show(string term, params (string placeholder, string value)[] values)
    {
        _term = term;
        _values.Clear();
        _values.AddRange(values);
        Refresh();
    }

    /// <summary>Fill the current term again with new values.</summary>
    public void Fill(params (string placeholder, string value)[] values) => Show(_term, values);

    protected override void Awake()
    {
        LocalizationManager.OnLocalizeEvent += Refresh;
        _listening = true;
        Refresh();
    }

    private void Refresh()
    {
        _text ??= GetComponent<Text>();
        if (_text is not { IsDestroyed: false } || _term.Length == 0) return;
        var s = LocalizationManager.GetTranslation(_term);
        foreach (var (placeholder, value) in _values) s = s.Replace(placeholder, value);
        _text.Value = s;
    }

    protected override void OnDestroy()
    {
        if (_listening) LocalizationManager.OnLocalizeEvent -= Refresh;
        _listening = false;
    }
}
