using Engine.Storage;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.State;
using Game.Core.Strings;
using Game.Menus.Start;

namespace Game.Menus.Settings;

/// <summary>
/// The main menu's settings: music and effect switches, the volume slider and the language choice. The panel's
/// card slides down from above when it opens and back up when it closes; clicks during a slide are ignored.
/// A language change re-texts every screen at once.
/// </summary>
public sealed class PanelSetting : Component
{
    public const float SlideSeconds = 0.2f;

    /// <summary>The sliding card "bg".</summary>
    public GameObject? bg;
    /// <summary>The card's hidden local y, taken the first time the panel opens.</summary>
    public float startY;
    public PanelMain? panelMain;
    /// <summary>A slide is running.</summary>
    public bool islock;

    protected override void OnEnable()
    {
        if (bg == null)
        {
            panelMain = GameObject.Find("PanelMain")?.GetComponent<PanelMain>();
            bg = Transform.Find("bg")?.GameObject;
            if (bg == null) return;
            startY = bg.Transform.LocalPosition.Y;
            refresh();
        }
        islock = true;
        var volume = GameProgress.StoredFloat(PrefKeys.Volume, 0f, 1f, 1f);
        Named<Slider>("Slider")?.SetValueWithoutNotify(volume);
        GameManager.getInstance().changeVolume(volume);
        var data = GameData.getInstance();
        data.isSoundOn = GameProgress.Stored(PrefKeys.Sound, 0, 1);
        data.isSfxOn = GameProgress.Stored(PrefKeys.Sfx, 0, 1);
        Named<Toggle>("ToggleMusic")?.SetIsOnWithoutNotify(data.isSoundOn == 0);
        Named<Toggle>("ToggleSfx")?.SetIsOnWithoutNotify(data.isSfxOn == 0);
        var language = data.GetSystemLaguage();
        for (var id = 0; id <= 1; id++) Named<Toggle>("Radio " + id)?.SetIsOnWithoutNotify(id == language);
        bg.Transform.DOLocalMoveY(0, SlideSeconds).SetUpdate(true).OnComplete(() => islock = false);
        GameManager.getInstance().playSfx("menuDrop");
    }

    public void changeVolume(Slider slider)
    {
        GameManager.getInstance().changeVolume(slider.Value);
        Prefs.SetFloat(PrefKeys.Volume, slider.Value);
    }

    public void OnToggle(Toggle toggle)
    {
        var audio = GameManager.getInstance();
        var data = GameData.getInstance();
        switch (toggle.Name)
        {
            case "ToggleMusic":
                audio.playSfx("click");
                data.isSoundOn = toggle.IsOn ? 0 : 1;
                if (toggle.IsOn) audio.playMusic("bgmusic", false);
                else audio.stopBGMusic();
                Prefs.SetInt(PrefKeys.Sound, data.isSoundOn);
                break;
            case "ToggleSfx":
                audio.playSfx("click");
                data.isSfxOn = toggle.IsOn ? 0 : 1;
                if (!toggle.IsOn) audio.stopAllSFX();
                Prefs.SetInt(PrefKeys.Sfx, data.isSfxOn);
                break;
            case "Radio 0" or "Radio 1":
                audio.playSfx("click");
                if (!toggle.IsOn) return;
                Prefs.SetInt(PrefKeys.Language, toggle.Name == "Radio 1" ? 1 : 0);
                refresh();
                break;
        }
    }

    public void OnClick(GameObject g)
    {
        if (islock || g.Name != "btnNo") return;
        islock = true;
        GameManager.getInstance().playSfx("menuUp");
        bg?.Transform.DOLocalMoveY(startY, SlideSeconds).SetUpdate(true).OnComplete(() =>
        {
            GameObject.SetActive(false);
            islock = false;
        });
    }

    /// <summary>Apply the language in effect to the string table, this panel and the menu's title.</summary>
    public void refresh()
    {
        Localization.Instance.SetLanguage(GameData.getInstance().GetSystemLaguage());
        initText();
        panelMain?.initView();
    }

    public void initText()
    {
        var title = Localization.Get("settingTitle");
        var header = bg?.Transform.Find("Header");
        foreach (var name in new[] { "Text 1", "Text 2" })
            if (header?.Find(name)?.GameObject.GetComponent<Text>() is { } t) t.Value = title;
        foreach (var key in new[] { "settingMusic", "settingSfx", "settingVolume", "settingLanguage" })
            if (Named<Text>(key) is { } t) t.Value = Localization.Get(key);
    }

    private T? Named<T>(string name) where T : Component =>
        Transform.FindDeep<T>(name);
}
