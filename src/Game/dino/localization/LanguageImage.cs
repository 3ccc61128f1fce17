using Engine.Rendering;
using Engine.UI.Graphics;

namespace Game.Dino.Localization;

/// <summary>An image that shows one picture in Korean and another in English, following every change of language.</summary>
public sealed class LanguageImage : Component
{
    public Sprite? korean, english;
    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        LocalizationManager.OnLocalizeEvent += Show;
        Show();
    }

    public void Show()
    {
        if (_image != null) _image.Sprite = LocalizationManager.IsKorean ? korean : english;
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizeEvent -= Show;
}
