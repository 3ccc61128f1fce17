/*
 * Checks the joystick widget from press to release, using a subclass that notes when movement
 * starts and stops. The stick is 200 canvas units wide, so its radius is 100 units, or 112.5
 * screen pixels. One pointer is played in three stages and stays held between them, so the later
 * stages depend on the earlier ones.
 */
using System.Numerics;
using Engine.UI.Building;
using Engine.UI.Events;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

public class JoystickTests : EngineTest
{
    private readonly Canvas _canvas;

    public JoystickTests() => _canvas = UIFactory.Canvas();

    /// <summary>A game stick that only starts and stops movement, on top of the stick's own handling.</summary>
    private sealed class MovementStick : Joystick
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Notes the call and then hands on to the base, without which the stick would not react to
        /// the press.
        /// </summary>
        public override void OnPointerDown(PointerEventData e) { Calls.Add("start"); base.OnPointerDown(e); }
        public override void OnPointerUp(PointerEventData e) { Calls.Add("stop"); base.OnPointerUp(e); }
    }

    [Fact]
    public void A_joystick_reads_the_drag_within_its_radius_and_rests_when_released()
    {
        var stick = UIFactory.Joystick<MovementStick>(_canvas.Transform, "joystick", new Vector2(-400, -200), diameter: 200);
        var centre = stick.Background!.ScreenCenter;
        // 56.25 pixels upwards is 56.25 / 1.125 = 50 units, half the radius, so Vertical is 0.5.
        // Screen Y points down, hence the minus sign.
        var p = TestPointer.Install().Down(centre).MoveTo(centre + new Vector2(0, -56.25f));
        p.Play();
        Assert.Equal(0f, stick.Horizontal, 3);
        Assert.Equal(0.5f, stick.Vertical, 3);
        Assert.Equal(new Vector2(0, 50), stick.Handle!.AnchoredPosition);
        // 500 pixels is far outside the radius, so the direction is held to length 1 and the
        // handle to 100 units.
        p.MoveTo(centre + new Vector2(500, 0)).Play();
        Assert.Equal(new Vector2(1, 0), stick.Direction);
        Assert.Equal(new Vector2(100, 0), stick.Handle.AnchoredPosition);
        p.Up().Play();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
        Assert.Equal(new[] { "start", "stop" }, stick.Calls);
    }
}
