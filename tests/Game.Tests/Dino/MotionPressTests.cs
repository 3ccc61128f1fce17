/*
 * Drives the motion controller with skill presses and taps, and checks which state, form and
 * animation it ends up in. Each test starts from OpenPlay, which leaves the dinosaur idle in its
 * normal form, and either forces a state by assignment or reaches it through the buttons. State,
 * mode and skin are separate: the state says what the dinosaur is doing, the mode which form it
 * has, and the skeleton's skin how that form looks. Transformations take time, so the longer tests
 * step frames until the expected state arrives.
 */
using Game.Dino.Shared;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>How a skill press is answered in each state of the motion controller.</summary>
public class MotionPressTests : MotionTest
{
    /// <summary>
    /// Each row gives the state before, the skill pressed, the state after and the animation then
    /// playing. OpenPlay leaves N_stand on the track and assigning a state does not change it, so a
    /// row with an unchanged state and N_stand is a press that started no other animation. "run"
    /// shows the difference: in MOTION and MOVEMOTION it changes the animation to N_run but leaves
    /// the state alone.
    /// </summary>
    [Theory]
    [InlineData(State.IDLE, "bite", State.MOTION, "N_bite")]
    [InlineData(State.IDLE, "cry", State.MOTION, "N_cry")]
    [InlineData(State.MOTION, "bite", State.MOTION, "N_stand")]
    [InlineData(State.MOTION, "run", State.MOTION, "N_run")]
    [InlineData(State.OUTMOTION, "stand", State.OUTMOTION, "N_stand")]
    [InlineData(State.OUTMOTION, "trans", State.OUTMOTION, "N_stand")]
    [InlineData(State.MOVEMOTION, "cry", State.MOVEMOTION, "N_stand")]
    [InlineData(State.MOVEMOTION, "run", State.MOVEMOTION, "N_run")]
    [InlineData(State.ADDPARTS, "addParts", State.ADDPARTS, "N_addParts")]
    [InlineData(State.ADDPARTS, "bite", State.ADDPARTS, "N_stand")]
    [InlineData(State.TRANSEND, "bite", State.TRANSEND, "N_stand")]
    public void A_press_is_answered_by_the_state(State state, string skill, State after, string animation)
    {
        OpenPlay();
        Mc.currentState = state;
        Mc.PressHandler(skill);
        Assert.Equal(after, Mc.currentState);
        Assert.Equal(animation, Animation);
    }

    [Fact]
    public void In_a_transformation_the_first_trans_press_plays_and_flips_the_form_and_a_second_does_nothing()
    {
        OpenPlay();
        // The state is forced without starting the animation, so the press itself has to be what
        // plays N_trans, sets the trans flag and changes the mode. If the second press were
        // handled as well, the mode would flip back to normal.
        Mc.currentState = State.TRANS;
        Mc.PressHandler("trans");
        Assert.True(Mc.trans);
        Assert.Equal("N_trans", Animation);
        Assert.Equal(MODEAROUSAL, Mc.mode);
        Mc.PressHandler("trans");
        Assert.Equal(MODEAROUSAL, Mc.mode);
    }

    [Fact]
    public void A_skill_pressed_while_walking_stops_the_walk_plays_and_walking_resumes_at_its_end()
    {
        OpenPlay();
        // "press" leaves the button held down, unlike "hold", so the walk is still wanted while
        // the bite plays. That is what dragging records: it stays true through MOTION and sends
        // the controller back to MOVE at the end of the skill, until the release brings IDLE.
        Play("press btnLeft", "wait 0.3");
        Assert.Equal(State.MOVE, Mc.currentState);
        Mc.PressHandler("run");
        Assert.Equal(State.MOVE, Mc.currentState);
        Mc.PressHandler("bite");
        Assert.Equal(State.MOTION, Mc.currentState);
        Assert.True(Mc.dragging);
        Assert.Equal("N_bite", Animation);
        RunUntilState(State.MOVE, 2);
        Assert.Equal("N_run", Animation);
        Play("release btnLeft");
        Assert.Equal(State.IDLE, Mc.currentState);
    }

    [Fact]
    public void The_trans_skill_turns_the_animal_into_the_robot_and_back_with_the_panel_out_and_in_again()
    {
        OpenPlay();
        Play("tap btnTrans");
        Assert.Equal(State.TRANS, Mc.currentState);
        Assert.Equal("N_trans", Animation);
        Run(1.0f);
        // The panel is caught partway through the transformation, when it has slid out to the
        // right; once the dinosaur is idle again it needs up to a second more to return to
        // PanelShownX.
        Assert.True(Mc.currentPlayRightUI!.AnchoredPosition.X > 70, "the skill panel slides out");
        RunUntilState(State.IDLE, 3);
        Assert.Equal(MODEAROUSAL, Mc.mode);
        Assert.Equal(GameConst.SKIN_ROBOT, Mc.sk.Skeleton.Skin?.Name);
        Assert.Equal("R_stand", Animation);
        Run(1f);
        Assert.Equal(PanelShownX, Mc.currentPlayRightUI.AnchoredPosition.X, 2);

        Play("tap btnTrans");
        Assert.Equal("R_trans", Animation);
        RunUntilState(State.IDLE, 3);
        Assert.Equal(MODENORMAL, Mc.mode);
        // The normal form has no skin set, so null is the proof that the robot's skin was taken
        // off again.
        Assert.Null(Mc.sk.Skeleton.Skin);
    }

    [Fact]
    public void The_same_form_button_twice_goes_back_to_the_animal_and_another_goes_back_then_straight_on()
    {
        OpenPlay();
        Play("tap trans1");
        Assert.Equal(State.TRANS, Mc.currentState);
        RunUntilState(State.IDLE, 3);
        Assert.Equal(MODEAROUSAL, Mc.mode);

        // A second tap on the current form's button goes through TRANSEND with its own animation,
        // where btnTrans plays R_trans in the TRANS state; both end in the normal mode.
        Play("tap trans1");
        Assert.Equal(State.TRANSEND, Mc.currentState);
        Assert.Equal("R_transEnd", Animation);
        RunUntilState(State.IDLE, 3);
        Assert.Equal(MODENORMAL, Mc.mode);

        Play("tap trans1");
        RunUntilState(State.IDLE, 3);
        Play("tap trans2");
        Assert.Equal(State.TRANSEND, Mc.currentState);
        // Changing from one form to another plays the end of the old form first and then the new
        // transformation, with no idle in between. The loop waits for the animation rather than
        // the state, and gives up after 3 seconds, leaving the assertions below to fail.
        for (var t = 0f; Animation != "S1_trans" && t < 3; t += 1f / 60f) Frame();
        Assert.Equal(State.TRANS, Mc.currentState);
        Assert.Equal(MODESKIN1, Mc.mode);
        RunUntilState(State.IDLE, 3);
        Assert.Equal(GameConst.SKIN_S1, Mc.sk.Skeleton.Skin?.Name);
        Assert.Equal("S1_stand", Animation);
    }

    [Fact]
    public void A_form_button_is_ignored_unless_the_dinosaur_stands_idle()
    {
        OpenPlay();
        // The bite puts the controller in MOTION at once, so the tap comes while the dinosaur is
        // busy and must change neither state nor mode.
        Mc.PressHandler("bite");
        Play("tap trans1");
        Assert.Equal(State.MOTION, Mc.currentState);
        Assert.Equal(MODENORMAL, Mc.mode);
    }
}
