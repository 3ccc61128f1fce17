/*
 * Turns skill names into animations according to currentState, and runs the two kinds of
 * transformation. An ordinary skill pressed at rest or while walking moves the state to MOTION,
 * while TRANSMOTION goes through TransformationRun, which enters PressHandler again in TRANS. The
 * form buttons come in through PlayFormTypeTrans and end in FormTransformation. Both paths share
 * mode, the prefix Play puts before a skill's name, so changing mode before or after Play decides
 * which form's animation is shown.
 */
using Engine.Tweening;
using Engine.UI.Layout;
using Game.Dino.Shared;

namespace Game.Dino.Motion;

/// <summary>Skill presses by state, and the transformations by the "trans" skill and by the form buttons.</summary>
public sealed partial class MotionController
{
    public void PressHandler(string skill)
    {
        switch (currentState)
        {
            case State.IDLE:
                if (skill == TRANSMOTION) uiController.ShowInterstitial(TransformationRun);
                else
                {
                    currentState = State.MOTION;
                    Play(skill, false);
                }
                break;
            case State.MOVE:
                PressWhileWalking(skill);
                break;
            // One flip per transformation: once trans is set, a second press falls to default and
            // does nothing. WalkBackArrived clears the flag.
            case State.TRANS or State.TRANSEND when skill == TRANSMOTION && !trans:
                trans = true;
                Play(TRANSMOTION, false);
                // Flipped after Play, so the form being left plays its own animation. Any form
                // other than MODENORMAL goes back to MODENORMAL.
                mode = mode == MODENORMAL ? MODEAROUSAL : MODENORMAL;
                break;
            case State.ADDPARTS:
                if (skill == "addParts") Play(skill, false);
                else if (skill == STANDMOTION) Play(skill, true);
                break;
            default:
                // In the remaining states only the looping run and stand get through, so pressing
                // another skill does not cut into one already playing.
                if (skill is RUNMOTION or STANDMOTION) Play(skill, true);
                break;
        }
    }

    private void PressWhileWalking(string skill)
    {
        if (isTrans) uiController.PlaySound("SE_DINO_HELICOPTER_FLIGHT", true);
        if (skill is RUNMOTION or STANDMOTION)
        {
            Play(skill, true);
            return;
        }
        DisableMovement();
        // Must follow DisableMovement, which clears dragging and leaves the state at IDLE.
        dragging = true;
        if (skill == TRANSMOTION)
        {
            if (mode == MODENORMAL) uiController.ShowInterstitial(TransformationRun);
            else TransformationRun();
            return;
        }
        // The skill plays as a skill: walking resumes at its end, not in the middle of it.
        currentState = State.MOTION;
        Play(skill, false);
    }

    /// <summary>The "trans" skill: the panel slides out and the form flips.</summary>
    private void TransformationRun()
    {
        currentState = State.TRANS;
        SlidePanel(PanelHiddenX, Ease.InCirc);
        PressHandler(TRANSMOTION);
    }

    public void OnClickFormTypeTrans(string skill) => PlayFormTypeTrans(skill, true);

    public void PlayFormTypeTrans(string skill, bool click)
    {
        if (click && currentState != State.IDLE) return;
        // Kept in a field because FormTransformation, handed over as a callback, takes no
        // argument.
        tempSkill = skill;
        if (click) uiController.ShowInterstitial(FormTransformation);
        else FormTransformation();
    }

    private void FormTransformation()
    {
        if (mode != MODENORMAL)
        {
            currentState = State.TRANSEND;
            // With currentSkill at "trans1", pressing trans1 leaves "" and pressing trans2 leaves
            // "trans2". The mode stays as it is here, so "transEnd" plays in the form being left.
            currentSkill = currentSkill == tempSkill ? "" : tempSkill;
        }
        else
        {
            currentState = State.TRANS;
            (mode, skinName) = tempSkill switch
            {
                "trans1" => (MODEAROUSAL, ""),
                "trans2" => (MODESKIN1, GameConst.SKIN_S1),
                _ => (MODESKIN2, GameConst.SKIN_S2),
            };
            currentSkill = tempSkill;
        }
        SlidePanel(PanelHiddenX, Ease.InCirc);
        if (currentState != State.TRANSEND)
        {
            isTrans = true;
            // The robot's own "trans" is the way back to the animal: the robot is put on by the animal's.
            if (mode == MODEAROUSAL) sk.AnimationState.SetAnimation(0, MODENORMAL + TRANSMOTION, false);
            else Play(TRANSMOTION, false);
            // The robot form has an empty skinName and keeps the skin already on.
            if (skinName.Length > 0) sk.Skeleton.SetSkin(skinName);
        }
        else Play("transEnd", false);
    }

    /// <summary>Play the current form's `skill` on track 0.</summary>
    private void Play(string skill, bool loop) => sk.AnimationState.SetAnimation(0, mode + skill, loop);

    private void SlidePanel(float x, Ease ease)
    {
        if (currentPlayRightUI == null) return;
        // Ends a slide still running, so two tweens do not pull the panel's x to different places.
        currentPlayRightUI.Transform.DOKill();
        currentPlayRightUI.DOAnchorPosX(x, 0.8f).SetEase(ease);
    }
}
