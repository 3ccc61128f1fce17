using Engine.UI.Graphics;

namespace Game.Dino.Localization;

/// <summary>
/// A text widget bound to a term of the mode's tables: it shows the term's text now and after every change of
/// language. Setting `Term` re-texts at once.
/// </summary>
public sealed class Localize : Component
{
    private string _term = "";
    private Text? _text;
    private bool _listening;

    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            OnLocalize();
        }
    }

    /// <summary>Bind the text widget on `target` to `term`.</summary>
    public static Localize Attach(GameObject target, string term)
    {
        var l = target.GetComponent<Localize>() ?? (Localize)target.AddComponent(new Localize { _term = term });
        l.Term = term;
        return l;
    }

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        LocalizationManager.OnLocalizeEvent += OnLocalize;
        _listening = true;
        OnLocalize();
    }

    protected override void OnEnable() => OnLocalize();

    public void OnLocalize()
    {
        _text ??= GetComponent<Text>();
        if (_text is { IsDestroyed: false } && _term.Length > 0) _text.Value = LocalizationManager.GetTranslation(_term);
    }

    protected override void OnDestroy()
    {
        if (_listening) LocalizationManager.OnLocalizeEvent -= OnLocalize;
        _listening = false;
    }
}
