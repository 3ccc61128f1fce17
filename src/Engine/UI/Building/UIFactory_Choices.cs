/*
 * Assembles toggles, sliders, dropdowns and on-screen sticks from the shared Rect, Image and Text
 * builders. Each method makes the main visible parts first, then adds the control component to the
 * outer object and hands it references to the parts it drives. Starting values go in near the end,
 * once those references are set. The switch and the dropdown's arrow are painted by their own
 * Graphic classes instead of images.
 */
using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.UI.Building;

/// <summary>
/// Check and Radio are built alike and differ only in corner rounding; the group passed in, not the
/// look, links toggles together.
/// </summary>
public enum ToggleLook { Switch, Check, Radio }

public static partial class UIFactory
{
    /// <summary>
    /// A toggle with an optional label ("Label") to its right: a sliding switch, a check box ("Background" with
    /// "Checkmark") or a radio button; in a group it acts as a radio button.
    /// </summary>
    public static Toggle Toggle(Transform parent, string name, Vector2 position, bool isOn = false, ToggleLook look = ToggleLook.Switch,
        ToggleGroup? group = null, string? label = null)
    {
        var size = look == ToggleLook.Switch ? new Vector2(88, 46) : new Vector2(46, 46);
        var r = Rect(parent, name, position, size);
        var o = r.GameObject;
        Toggle toggle;
        if (look == ToggleLook.Switch)
        {
            // No graphic is handed to the toggle in this branch: SwitchGraphic looks up the Toggle
            // on its own object at each paint and draws the state itself.
            o.AddComponent<SwitchGraphic>();
            toggle = o.AddComponent<Toggle>();
        }
        else
        {
            var bg = o.AddComponent<Image>();
            bg.Color = UiStyle.Track;
            // Half of 46 is 23, which turns the square into a circle; the radio mark, 28 wide,
            // gets 14 in the same way.
            bg.CornerRadius = look == ToggleLook.Radio ? size.Y / 2 : 10f;
            bg.ShadowColor = UiStyle.Shadow with { A = UiStyle.Shadow.A * 0.6f };
            var mark = Image(o.Transform, "Checkmark", Vector2.Zero, size - new Vector2(18, 18), color: UiStyle.Accent);
            mark.CornerRadius = look == ToggleLook.Radio ? (size.Y - 18) / 2 : 6f;
            mark.RaycastTarget = false;
            toggle = o.AddComponent<Toggle>();
            toggle.TargetGraphic = bg;
            toggle.Graphic = mark;
        }
        if (label != null)
        {
            // The text is placed by its centre: for a switch, 44 + 12 + 110 = 166, so its 220
            // units begin 12 to the right of the face.
            var t = Text(o.Transform, "Label", label, new Vector2(size.X / 2 + 12 + 110, 0), new Vector2(220, size.Y), alignment: TextAnchor.MiddleLeft);
            t.RaycastTarget = true;
        }
        toggle.Group = group;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A horizontal slider: "Background" track, "Fill Area"/"Fill", "Handle Slide Area"/"Handle".</summary>
    public static Slider Slider(Transform parent, string name, Vector2 position, float width, float value = 1f, float min = 0f, float max = 1f)
    {
        const float height = 40f, track = 16f, knob = 40f;
        var r = Rect(parent, name, position, new Vector2(width, height));
        var bg = Image(r.Transform, "Background", Vector2.Zero, color: UiStyle.Track);
        bg.Rect.Stretch();
        // On a stretched rectangle SizeDelta is added to the parent's size: 16 - 40 = -24 leaves a
        // 16-high track in the 40-high slider.
        bg.Rect.SizeDelta = new Vector2(0, track - height);
        bg.CornerRadius = track / 2;
        var fillArea = Rect(r.Transform, "Fill Area", Vector2.Zero, Vector2.Zero).Stretch();
        fillArea.SizeDelta = new Vector2(0, track - height);
        var fill = Image(fillArea.Transform, "Fill", Vector2.Zero, color: UiStyle.Fill);
        fill.Rect.Stretch();
        fill.CornerRadius = track / 2;
        fill.RaycastTarget = false;
        var slideArea = Rect(r.Transform, "Handle Slide Area", Vector2.Zero, Vector2.Zero).Stretch();
        // Narrower by one knob width, so the handle's centre can travel from 20 to width - 20 and
        // the knob stays inside the ends.
        slideArea.SizeDelta = new Vector2(-knob, 0);
        var handle = Image(slideArea.Transform, "Handle", Vector2.Zero, new Vector2(knob, knob), color: UiStyle.Handle);
        handle.CornerRadius = knob / 2;
        handle.ShadowColor = UiStyle.Shadow;
        var s = r.GameObject.AddComponent<Slider>();
        s.TargetGraphic = handle;
        s.FillRect = fill.Rect;
        s.HandleRect = handle.Rect;
        s.Min = min;
        s.Max = max;
        s.SetValueWithoutNotify(value);
        return s;
    }

    /// <summary>A dropdown: a rounded box with its caption ("Label") and an arrow ("Arrow").</summary>
    public static Dropdown Dropdown(Transform parent, string name, Vector2 position, Vector2 size, IEnumerable<string> options, int value = 0)
    {
        var box = Image(parent, name, position, size, color: Engine.Core.Color.White);
        box.CornerRadius = UiStyle.ButtonRadius;
        box.ShadowColor = UiStyle.Shadow;
        var caption = Text(box.Transform, "Label", "", Vector2.Zero, Vector2.Zero, alignment: TextAnchor.MiddleLeft);
        caption.Rect.Stretch();
        caption.Rect.SizeDelta = new Vector2(-64, 0);
        // With 64 cut from the width, this shift leaves 16 free on the left and 48 on the right,
        // where the arrow covers 18 to 38 from the edge.
        caption.Rect.AnchoredPosition = new Vector2(-16, 0);
        var arrowSize = new Vector2(20, 12);
        var arrow = Rect(box.Transform, "Arrow", new Vector2(size.X / 2 - 28, 0), arrowSize).GameObject.AddComponent<ArrowGraphic>();
        arrow.Color = UiStyle.Ink;
        var d = box.GameObject.AddComponent<Dropdown>();
        d.TargetGraphic = box;
        d.CaptionText = caption;
        d.Options.AddRange(options);
        // The value is an index into Options, so those are added first; the caption, created
        // empty, is refreshed after both.
        d.SetValueWithoutNotify(value);
        d.RefreshShownValue();
        return d;
    }

    /// <summary>An on-screen stick: a round "Background" pad with a "Handle" knob (T: the game's own stick, if any).</summary>
    public static T Joystick<T>(Transform parent, string name, Vector2 position, float diameter = 180f) where T : Joystick, new()
    {
        var pad = Image(parent, name, position, new Vector2(diameter, diameter), color: UiStyle.Panel with { A = 0.6f });
        pad.CornerRadius = diameter / 2;
        pad.ShadowColor = UiStyle.Shadow;
        var knob = Image(pad.Transform, "Handle", Vector2.Zero, new Vector2(diameter * 0.45f, diameter * 0.45f), color: UiStyle.Accent);
        knob.CornerRadius = diameter * 0.225f;
        knob.ShadowColor = UiStyle.Shadow;
        // The pointer passes through the knob to the pad, whose object carries the stick.
        knob.RaycastTarget = false;
        var stick = pad.GameObject.AddComponent<T>();
        stick.Background = pad.Rect;
        stick.Handle = knob.Rect;
        return stick;
    }
}
