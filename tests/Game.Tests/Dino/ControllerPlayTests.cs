/*
 * Feeds a game pad's state into the play scene and checks what the dinosaur and the windows do
 * with it. Connect makes the player built over _pad the engine's input source, and each change to
 * the pad takes effect in the frames run after it. OpenPlay comes first, then Connect, since _play
 * is null until Connect has run.
 */
using Engine.App;
using Engine.Automation;
using Engine.Inputs;
using Engine.UI.Widgets;
using Game.Tests.Accessibility;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>A game controller in the play scene: the left stick walks the dinosaur, the face buttons are its skills.</summary>
public class ControllerPlayTests : MotionTest
{
    // The window library's numbers, as its built-in controller mapping gives them.
    private const int A = 7, B = 6, X = 8, RB = 11, DpadRight = 2, LeftX = 0;

    private readonly FedPad _pad = new();
    private KeyboardPlay? _play;

    private void Connect() => EngineLoop.InputSource = _play = FedPadPlay.Of(_pad);

    /// <summary>
    /// The press and the release each get a frame of their own, so the button is seen going down
    /// and then up before the next step.
    /// </summary>
    private void Push(int button)
    {
        _pad.Press(button);
        Frame();
        _pad.Release(button);
        Frame();
    }

    [Fact]
    public void The_left_stick_walks_either_way_and_back_at_rest_the_dinosaur_stands()
    {
        OpenPlay();
        Connect();
        var x0 = Mc.Transform.Position.X;
        _pad.SetAxis(LeftX, 0.9f);
        Run(0.5f);
        Assert.Equal(State.MOVE, Mc.currentState);
        Assert.True(Mc.direction);
        var right = Mc.Transform.Position.X;
        Assert.True(right > x0 + 2);
        _pad.SetAxis(LeftX, -0.9f);
        // Both runs last half a second, and the second is measured from where the first one ended,
        // not from x0.
        Run(0.5f);
        Assert.False(Mc.direction);
        Assert.True(Mc.Transform.Position.X < right);
        _pad.SetAxis(LeftX, 0);
        Frame();
        Frame();
        Assert.Equal(State.IDLE, Mc.currentState);
        // The stick walked: it never moved a focus frame.
        Assert.Null(_play!.Focus);
    }

    [Theory]
    [InlineData(A, 0)]
    [InlineData(X, 1)]
    public void A_face_button_uses_its_skill_in_the_panel_s_order(int button, int skill)
    {
        OpenPlay();
        Connect();
        // A skill button's name is also the tail of its animation's name, so the expected
        // animation follows from the panel's order: A takes the first button, X the second.
        var skills = Named("currentPlayRightUI").GetComponentsInChildren<Button>().Select(b => b.Name).ToList();
        Push(button);
        Assert.Equal(State.MOTION, Mc.currentState);
        Assert.Equal(MODENORMAL + skills[skill], Animation);
    }

    [Fact]
    public void The_right_shoulder_transforms_and_b_opens_the_exit_window_where_the_d_pad_moves_the_focus_again()
    {
        OpenPlay();
        Connect();
        Push(RB);
        Assert.Equal(MODENORMAL + TRANSMOTION, Animation);
        // The transformation has to finish first, so that IDLE at the end shows the d-pad press
        // started neither a walk nor a skill.
        RunUntilState(State.IDLE, 6);

        Push(B);
        Assert.True(IsActive("androidExitWindow"));
        Frame();
        Push(DpadRight);
        Assert.NotNull(_play!.Focus);
        Assert.Equal(State.IDLE, Mc.currentState);
    }
}
