/*
 * Drives buttons, toggles, sliders and dropdowns with a scripted finger and checks their state,
 * their events and what they show. Each test places a widget on the shared canvas, adds a listener
 * that writes to a list, and plays taps or drags through TestPointer. Queued steps do nothing
 * until Play runs them, so checks come after Play. Widgets created at Vector2.Zero lie under
 * Centre, the middle of the screen.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI.Building;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

public class WidgetTests : EngineTest
{
    private static readonly Vector2 Centre = Screen.Center;
    private readonly Canvas _canvas;

    public WidgetTests() => _canvas = UIFactory.Canvas();

    /// <summary>
    /// Returns a button in the middle of the screen with the list its click listener writes to; one
    /// entry is one click.
    /// </summary>
    private (Button b, List<string> log) Button()
    {
        var log = new List<string>();
        var b = UIFactory.Button(_canvas.Transform, "btnNext", "Next", Vector2.Zero, new Vector2(200, 80));
        b.OnClick.AddListener(() => log.Add("click"));
        return (b, log);
    }

    [Fact]
    public void A_button_clicks_once_per_tap()
    {
        var (_, log) = Button();
        // The idle frames give a wrongly repeated click time to show up.
        TestPointer.Install().Tap(Centre).Idle().Idle().Play();
        Assert.Equal(new[] { "click" }, log);
    }

    /// <summary>
    /// A click needs both press and release over the button, and both the button and the group
    /// above it must be interactable. Each case breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData("released outside")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("pressed outside, released over it")]
    public void A_button_does_not_click(string how)
    {
        var (b, log) = Button();
        var p = TestPointer.Install();
        switch (how)
        {
            case "released outside": p.Down(Centre).MoveTo(new Vector2(50, 50)).Up(); break;
            case "not interactable": b.Interactable = false; p.Tap(Centre); break;
            case "group not interactable": _canvas.AddComponent<CanvasGroup>().Interactable = false; p.Tap(Centre); break;
            case "pressed outside, released over it": p.Down(new Vector2(50, 50)).MoveTo(Centre).Up(); break;
        }
        p.Play();
        Assert.Empty(log);
    }

    [Fact]
    public void A_button_clicks_when_the_finger_wanders_but_comes_back()
    {
        var (_, log) = Button();
        // The finger leaves the button while pressed, but only where it is released counts against
        // the click.
        TestPointer.Install().Down(Centre).MoveTo(new Vector2(50, 50)).MoveTo(Centre).Up().Play();
        Assert.Equal(new[] { "click" }, log);
    }

    [Fact]
    public void A_pressed_button_is_tinted_and_recovers()
    {
        var (b, _) = Button();
        var p = TestPointer.Install();
        // Eight idle frames after the press give the tint time to build up before it is read.
        p.Down(Centre).Idle().Idle().Idle().Idle().Idle().Idle().Idle().Idle().Play();
        Assert.True(b.TargetGraphic!.StateTint.R < 0.8f, $"tint {b.TargetGraphic.StateTint}");
        p.Up();
        // A third of a second for the tint to go back. The same pointer can be filled again once
        // Play has emptied its queue.
        for (var i = 0; i < 20; i++) p.Idle();
        p.Play();
        Assert.True(b.TargetGraphic.StateTint.R > 0.9f);
    }

    [Fact]
    public void A_pressed_button_squeezes_as_drawn_but_not_where_it_is_hit()
    {
        var (b, log) = Button();
        // Two pixels in from the top right corner. Screen Y grows downwards, so +2 moves into the
        // button.
        var edge = b.Rect.ScreenQuad.TopRight + new Vector2(-2, 2);
        var p = TestPointer.Install().Down(edge);
        for (var i = 0; i < 10; i++) p.Idle();
        p.Play();
        // DrawToScreen carries the squeeze, while ScreenQuad, used for the edge above, keeps the
        // full size.
        var drawn = CanvasSpace.ScreenQuad(b.Rect.DrawToScreen, b.Rect.LocalMin, b.Rect.Size);
        Assert.True(drawn.TopRight.X < edge.X, "the face did not squeeze");
        // The squeeze is around the centre, so the middle of the button stays where it was.
        Assert.Equal(b.Rect.ScreenCenter, Vector2.Transform(b.Rect.LocalMin + b.Rect.Size / 2, b.Rect.DrawToScreen));
        // The finger is now outside the drawn face, yet its release still clicks, because hits are
        // tested against the full rectangle.
        p.Up().Play();
        Assert.Equal(new[] { "click" }, log);
    }

    [Fact]
    public void Toggles_in_a_group_act_as_radio_buttons()
    {
        var group = _canvas.AddComponent<ToggleGroup>();
        var radio0 = UIFactory.Toggle(_canvas.Transform, "Radio 0", new Vector2(-100, 0), isOn: true, ToggleLook.Radio, group);
        var radio1 = UIFactory.Toggle(_canvas.Transform, "Radio 1", new Vector2(100, 0), isOn: false, ToggleLook.Radio, group);
        var changes = new List<string>();
        radio0.OnValueChanged.AddListener(on => changes.Add($"0:{on}"));
        radio1.OnValueChanged.AddListener(on => changes.Add($"1:{on}"));
        var p = TestPointer.Install();
        p.Tap(radio1.Rect.ScreenCenter).Play();
        Assert.Equal((false, true), (radio0.IsOn, radio1.IsOn));
        // The old choice is switched off and reported before the new one reports itself on.
        Assert.Equal(new[] { "0:False", "1:True" }, changes);
        // Tapping the chosen radio again must neither switch it off, which would leave the group
        // without a choice, nor raise another event.
        p.Tap(radio1.Rect.ScreenCenter).Play();
        Assert.True(radio1.IsOn);
        Assert.Equal(2, changes.Count);
        Assert.False(radio0.Graphic!.Enabled);
        Assert.True(radio1.Graphic!.Enabled);
    }

    [Fact]
    public void A_switch_flips_on_each_tap_and_a_quiet_set_raises_nothing()
    {
        var toggle = UIFactory.Toggle(_canvas.Transform, "ToggleMusic", Vector2.Zero, isOn: true);
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        TestPointer.Install().Tap(Centre).Tap(Centre).Play();
        Assert.Equal(new[] { false, true }, seen);
        // The two taps left the toggle on, so this really changes its state, and the unchanged
        // count shows that no listener was called.
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(toggle.IsOn);
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Dragging_a_slider_handle_sets_its_value()
    {
        var slider = UIFactory.Slider(_canvas.Transform, "Slider", Vector2.Zero, width: 400, value: 0f);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        var track = slider.HandleRect!.Transform.Parent!.GameObject.GetComponent<UIRect>()!;
        // Screen point at share n of the track's length and half its height. It goes through the
        // track's own transform, so it holds for any canvas scale; n above 1 lies past the end.
        Vector2 At(float n) => Vector2.Transform(track.LocalMin + new Vector2(track.Size.X * n, track.Size.Y / 2), track.LocalToScreen);
        Assert.Equal(At(0), slider.HandleRect.ScreenCenter);
        TestPointer.Install().Drag(At(0), At(0.75f), steps: 5).Play();
        Assert.Equal(0.75f, slider.Value, 2);
        Assert.Equal(0.75f, values[^1], 2);
        // Five moves to 0.75 step through 0.15, 0.3, 0.45, 0.6 and 0.75, and each one changes the
        // value.
        Assert.True(values.Count >= 5);
        Assert.Equal(At(0.75f).X, slider.HandleRect.ScreenCenter.X, 1);
        // The press falls on the track at 0.5 while the handle stands at 0.75, and the drag ends
        // far past the track, where the value stops at 1.
        TestPointer.Install().Drag(At(0.5f), At(2f), steps: 3).Play();
        Assert.Equal(1f, slider.Value);
    }

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(7f, 1f)]
    public void A_slider_keeps_its_value_in_range(float set, float expected)
    {
        var slider = UIFactory.Slider(_canvas.Transform, "Slider", Vector2.Zero, width: 400);
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void A_dropdown_opens_picks_and_closes()
    {
        var d = UIFactory.Dropdown(_canvas.Transform, "languageDropdown", new Vector2(0, 100), new Vector2(300, 60), new[] { "English", "中文" });
        var picked = new List<int>();
        d.OnValueChanged.AddListener(picked.Add);
        var p = TestPointer.Install();
        p.Tap(d.Rect.ScreenCenter).Play();
        Assert.True(d.IsExpanded);
        // The options exist as objects only while the list is open, so this lookup must follow the
        // tap that opens it. Names count from zero: "Item 1" is the second option.
        var item = GameObject.Find("Item 1")!.GetComponent<UIRect>()!;
        p.Tap(item.ScreenCenter).Idle().Play();
        Assert.False(d.IsExpanded);
        Assert.Equal(1, d.Value);
        Assert.Equal("中文", d.CaptionText!.Value);
        Assert.Equal(new[] { 1 }, picked);
        // Opens the list again and taps an empty spot far from it, which closes the list and keeps
        // the earlier choice.
        p.Tap(d.Rect.ScreenCenter).Tap(new Vector2(40, 680)).Idle().Play();
        Assert.False(d.IsExpanded);
        Assert.Equal(1, d.Value);
    }

    [Fact]
    public void An_open_dropdown_list_lies_over_every_canvas_with_its_options_inside_its_panel()
    {
        var d = UIFactory.Dropdown(_canvas.Transform, "languageDropdown", new Vector2(0, 100), new Vector2(300, 60), new[] { "English", "中文", "Deutsch" });
        // The list has to lie above even this canvas with sort order 500. If the transparent glass
        // took the tap further down, option 2 would not be picked.
        var cover = UIFactory.Canvas("window", sortOrder: 500);
        UIFactory.Image(cover.Transform, "glass", new Vector2(0, -200), new Vector2(1000, 200), color: Color.Clear);
        d.Show();
        var panel = GameObject.Find("Dropdown List/Panel")!.GetComponent<UIRect>()!.ScreenQuad;
        for (var i = 0; i < 3; i++)
        {
            var item = GameObject.Find("Item " + i)!.GetComponent<UIRect>()!.ScreenQuad;
            // Checks two opposite corners of each option against the panel, which is enough for
            // upright rectangles.
            Assert.InRange(item.TopLeft.X, panel.TopLeft.X, panel.TopRight.X);
            Assert.InRange(item.BottomRight.X, panel.TopLeft.X, panel.TopRight.X);
            Assert.InRange(item.TopLeft.Y, panel.TopLeft.Y, panel.BottomLeft.Y);
            Assert.InRange(item.BottomRight.Y, panel.TopLeft.Y, panel.BottomLeft.Y);
        }
        TestPointer.Install().Tap(GameObject.Find("Item 2")!.GetComponent<UIRect>()!.ScreenCenter).Idle().Play();
        Assert.Equal(2, d.Value);
        Assert.False(d.IsExpanded);
    }

    [Fact]
    public void A_copied_button_has_its_own_listeners()
    {
        var (b, log) = Button();
        var copy = GameObject.Instantiate(b.GameObject, _canvas.Transform).GetComponent<Button>()!;
        copy.OnClick.AddListener(() => log.Add("copy"));
        b.Click();
        Assert.Equal(new[] { "click" }, log);
        copy.Click();
        // The copy carries over the original's listener and adds its own, while the click on the
        // original before it logged only once. So the two listener lists are separate.
        Assert.Equal(new[] { "click", "click", "copy" }, log);
        // The reference inside the copied object must point to the copy's own image; otherwise
        // pressing the copy would tint the original.
        Assert.Same(copy.GetComponent<Image>(), copy.TargetGraphic);
    }
}
