using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.Storage;
using Game.Levels;
using Game.Tests.Levels;

namespace Game.Tests.Accessibility;

/// <summary>
/// Playing with a game controller, fed through the platform layer's pad source by the window library's button
/// and axis numbers: the d-pad and stick move the keyboard's focus frame, A taps, B is back, the shoulders pick slots.
/// </summary>
public class PadPlayTests : LevelTest<level1Handler>
{
    // The window library's numbers for the buttons and the stick, as its built-in controller mapping gives them.
    private const int DpadUp = 1, DpadRight = 2, DpadDown = 3, DpadLeft = 4, A = 7, B = 6, LB = 9, RB = 11, LeftX = 0;

    private readonly FedPad _pad = new();
    private readonly KeyboardPlay _play;

    public PadPlayTests() => _play = FedPadPlay.Of(_pad);

    /// <summary>Press a button for a frame, let it go, and wait for any tap or drag it started.</summary>
    private void Push(int button)
    {
        EngineLoop.InputSource = _play;
        _pad.Press(button);
        Frame();
        _pad.Release(button);
        Frame();
        while (_play.Busy) Frame();
    }

    /// <summary>Step the focus with the d-pad towards `name`, the way it lies on the screen, then press A.</summary>
    private void TapByPad(string name)
    {
        if (_play.Focus == null) Push(DpadRight);
        var goal = Named(name);
        for (var i = 0; i < 40 && _play.Focus != goal; i++)
        {
            var d = ScreenLocator.Locate(goal)!.Value - ScreenLocator.Locate(_play.Focus!)!.Value;
            var before = _play.Focus;
            Push(MathF.Abs(d.X) >= MathF.Abs(d.Y) ? (d.X > 0 ? DpadRight : DpadLeft) : (d.Y > 0 ? DpadDown : DpadUp));
            // Nothing lies that way along the main axis: try along the other.
            if (_play.Focus == before) Push(MathF.Abs(d.X) >= MathF.Abs(d.Y) ? (d.Y > 0 ? DpadDown : DpadUp) : (d.X > 0 ? DpadRight : DpadLeft));
        }
        Assert.Equal(name, _play.Focus?.Name);
        Push(A);
    }

    [Fact]
    public void Level_1_is_won_with_the_d_pad_a_and_the_shoulders()
    {
        Begin(1, seed: 7);
        foreach (var thing in new[] { "tree1", "pillow1", "pillow2" })
        {
            TapByPad(thing);
            Run(0.5f);
        }
        foreach (var item in new[] { "lace", "cell", "lip" }) TapByPad(item);
        Run(1.4f);
        // RB picks the bar's first filled slot, once more the next one, LB the last one (round the bar, twice
        // round a bar of one); A on the girl then hands her the picked item.
        foreach (var (shoulder, wait) in new[] { (new[] { RB }, 2.8f), (new[] { RB, RB }, 2.9f), (new[] { LB, LB }, 3.5f) })
        {
            foreach (var s in shoulder) Push(s);
            Assert.NotNull(_play.Picked);
            TapByPad("girlSearch");
            Run(wait);
        }
        Assert.True(IsActive("panelWin"));
        Assert.Equal(3, Prefs.GetInt("levelStar_1"));
    }

    [Fact]
    public void B_is_the_back_key_and_the_last_device_used_is_the_pad()
    {
        Begin(1, seed: 7);
        EngineLoop.InputSource = _play;
        Frame();
        Assert.Equal(InputDevice.Mouse, Input.LastDevice);
        _pad.Press(B);
        Frame();
        Assert.True(Input.BackPressed);
        Assert.Equal(InputDevice.Pad, Input.LastDevice);
        Frame();
        // Held on, B is not pressed again.
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void A_held_stick_steps_once_then_repeats_and_a_stick_at_rest_steps_nothing()
    {
        Begin(1, seed: 7);
        EngineLoop.InputSource = _play;
        var steps = 0;
        _pad.SetAxis(LeftX, 0.9f);
        for (var f = 0; f < 60; f++)
        {
            Frame();
            if (Input.PadStep is { } s) { steps++; Assert.Equal(Vector2.UnitX, s); }
        }
        // One at once, then after 0.45 s one every 0.15 s: about 1 + 3 in a second.
        Assert.InRange(steps, 4, 5);
        _pad.SetAxis(LeftX, 0.2f);
        Frame();
        Assert.Null(Input.PadStep);
        Assert.NotNull(_play.Focus);
    }
}
