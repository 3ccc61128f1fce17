using Engine.UI.Graphics;

namespace Game.Core.Strings;

/// <summary>Shows the string of a fixed key on the text widget beside it, and follows every language change.</summary>
public sealed class TextLocalizer : Component
{
    /// <summary>The string-table key, set in the scene.</summary>
    public string key = "";
    /// <summary>The text widget on the same object.</summary>
    public Text? text;
    private bool _bound;

    /// <summary>Bind the text widget on `target` to `key` (the key is in place before the component wakes).</summary>
    public static TextLocalizer Attach(GameObject target, string key) =>
        (TextLocalizer)target.AddComponent(new TextLocalizer { key = key });

    protected override void Awake()
    {
        text = GetComponent<Text>();
        if (text == null || string.IsNullOrEmpty(key))
        {
            GameObject.Destroy(this);
            return;
        }
        _bound = true;
        Localization.Instance.onLocalize += OnLocalize;
    }

    protected override void OnEnable() => OnLocalize();

    public void OnLocalize()
    {
        if (_bound && text is { IsDestroyed: false }) text.Value = Localization.Get(key);
    }

    protected override void OnDestroy()
    {
        if (_bound && Localization.IsInstance) Localization.Instance.onLocalize -= OnLocalize;
        _bound = false;
    }
}
