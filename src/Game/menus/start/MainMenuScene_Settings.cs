/*
 * Builds the settings panel as an inactive layer: a veil, then a card holding the rows, switches,
 * slider and radios that PanelSetting drives. The two sides meet by object name: PanelSetting
 * finds children and picks its action by names such as "bg", "Slider" and "ToggleMusic", so a
 * rename here must be matched there. Header and row labels start empty and are filled by
 * PanelSetting.initText, while the radio labels are bound to their string keys.
 */
using System.Numerics;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.Strings;
using Game.Menus.Settings;
using static Game.Kit.UiKit;

namespace Game.Menus.Start;

public static partial class MainMenuScene
{
    /// <summary>Where the settings card waits above the screen.</summary>
    public const float SettingsHiddenY = 600f;

    private static GameObject SettingsPanel(Transform t)
    {
        var root = Layer(t, "PanelSetting");
        var panel = root.AddComponent<PanelSetting>();
        Veil(root.Transform, "veil", 0.45f);
        // The card has to start at SettingsHiddenY: PanelSetting reads this y on first opening and
        // slides the card back to it on closing.
        var card = Panel(root.Transform, "bg", 0, SettingsHiddenY, 600, 500, Cream, radius: 40).Transform;
        Header(card, 236);

        Row(card, "settingMusic", "musical-notes", 130);
        Switch(card, "ToggleMusic", 150, 130, panel);
        Row(card, "settingSfx", "speaker", 40);
        Switch(card, "ToggleSfx", 150, 40, panel);
        Row(card, "settingVolume", "loudspeaker", -50);
        var slider = UIFactory.Slider(card, "Slider", new Vector2(116, -50), 240);
        slider.OnValueChanged.AddListener(_ => panel.changeVolume(slider));
        Row(card, "settingLanguage", "globe", -140);
        Languages(card, panel);

        Button(card, "btnNo", 268, 218, 72, 72, Berry, icon: "cross", onTap: panel.OnClick);
        root.SetActive(false);
        return root;
    }

    /// <summary>The card's ribbon: the title twice, a darker copy under the front one.</summary>
    private static void Header(Transform card, float y)
    {
        var header = Panel(card, "Header", 0, y, 340, 78, Berry, radius: 39).Transform;
        Label(header, "Text 2", "", 2, -3, 320, 70, 40, "#b8405f", outline: null);
        Label(header, "Text 1", "", 0, 0, 320, 70, 40);
    }

    /// <summary>
    /// The label is named `key` because initText uses that one string both to find the label and to
    /// look up its text.
    /// </summary>
    private static void Row(Transform card, string key, string icon, float y)
    {
        Picture(card, key + "Icon", icon, -240, y, 54);
        var label = Label(card, key, "", -90, y, 240, 60, 32, Cocoa, outline: null);
        label.Alignment = TextAnchor.MiddleLeft;
    }

    private static void Languages(Transform card, PanelSetting panel)
    {
        var group = card.GameObject.AddComponent<ToggleGroup>();
        string[] keys = { "languageEnglish", "languageChinese" };
        for (var id = 0; id < keys.Length; id++)
        {
            // `id` is the language number: "Radio 0" sits at x -120 and "Radio 1" at 80, and
            // OnToggle stores 0 or 1 according to that name.
            var radio = UIFactory.Toggle(card, "Radio " + id, new Vector2(-120 + id * 200, -205), look: ToggleLook.Radio, group: group, label: "");
            if (radio.Graphic is Image mark) mark.Color = Color.FromHex(Leaf);
            if (radio.Transform.Find("Label")?.GameObject is { } label)
            {
                var text = label.GetComponent<Text>()!;
                text.Color = Color.FromHex(Cocoa);
                text.Rect.AnchoredPosition = new Vector2(105, 0);
                text.Rect.SizeDelta = new Vector2(150, 46);
                TextLocalizer.Attach(label, keys[id]);
            }
            radio.OnValueChanged.AddListener(_ => panel.OnToggle(radio));
        }
    }

    private static void Switch(Transform card, string name, float x, float y, PanelSetting panel)
    {
        var toggle = OnOffSwitch(card, name, x, y);
        toggle.OnValueChanged.AddListener(_ => panel.OnToggle(toggle));
    }
}
