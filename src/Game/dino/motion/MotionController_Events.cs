/*
 * Turns the events raised by the skeleton's animations into sounds, self-movement, camera pans and
 * skin changes. Start subscribes OnEvent, which plays sounds itself and passes the rest to
 * AnimationEvent. Moves and pans record what is going on in `currentState`, and MotionEnd later
 * reads it to choose how the motion finishes, so a state set wrongly here shows up as a wrong
 * ending. `isTrans` marks a transformation, during which pans leave the state alone.
 */
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Tweening;

namespace Game.Dino.Motion;

/// <summary>What the animations' events do: sounds, moving by itself, camera moves, skins, and "motionEnd".</summary>
public sealed partial class MotionController
{
    public const float OutDistance = 12.5f, NonStopOutDistance = 15.5f;
    /// <summary>A walk back never crawls: slower dinosaurs still walk back at this speed and within this time.</summary>
    public const float MinWalkBackSpeed = 0.2f, MaxWalkBackSeconds = 4f;

    /// <summary>
    /// The prefix test is case-sensitive and comes first, so an event whose name starts with "SE"
    /// never reaches the switch.
    /// </summary>
    private void OnEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) uiController.PlaySound(e.Name);
        else AnimationEvent(e);
    }

    internal void AnimationEvent(SkeletonEvent e)
    {
        switch (e.Name)
        {
            case MOVEEVENTSTART: StartSelfMove(MoveSpeed(), 0); break;
            // Uses the `offset` stored by the MOVEEVENTMOVECAMERA case, with its sign turned by
            // facing: 3 becomes -3 facing right and stays 3 facing left.
            case MOVEEVENTSTARTWITHOFFSET: StartSelfMove(1, direction ? -offset : offset); break;
            // `currentState` is left as it is, because "motionEnd" still needs it to pick the
            // ending.
            case MOVEEVENTEND or MoveEventStopWithOFFSET:
                if (isTrans) uiController.StopSe();
                FollowAll(false, 0);
                bgScroller?.StopBGScrolling();
                Enabled = false;
                break;
            case MOVEEVENTMOVECAMERA:
                offset = e.Float;
                // Time scale 0 freezes the animation while the camera pans; RestoreTimeScale sets
                // it going again when the pan is done.
                CameraMove(offset, 0, RestoreTimeScale);
                break;
            case MOVEOUTEVENTSTART:
                // The animation keeps running during this pan, and an event integer of 0 stands
                // for the default distance.
                CameraMove(e.Int == 0 ? OutDistance : e.Int, 1, () => { bgScroller?.StopBGScrolling(); RestoreTimeScale(); });
                break;
            case MOVEOUTEVENTNONSTOPSTART:
                CameraMove(e.Int == 0 ? NonStopOutDistance : e.Int, 1, () => { bgScroller?.StopBGScrolling(); RestoreTimeScale(); });
                break;
            // No default distance here: the integer is used as given, and a negative one pans back
            // against the facing.
            case MOVEOUTEVENTNONSTOPSTOP: CameraMove(e.Int, 0, RestoreTimeScale); break;
            case MOVEOUTEVENTNONSTOPRETURN: CameraMove(e.Int, 1, RestoreTimeScale); break;
            case DINO_SKIN_ADD:
                // The skin is changed first, so that the slots are then reset from the new one.
                sk.Skeleton.SetSkin(e.String);
                sk.Skeleton.SetSlotsToSetupPose();
                Flash();
                break;
            case DINO_SKIN_REMOVE:
                sk.Skeleton.SetSkin(null);
                sk.Skeleton.SetSlotsToSetupPose();
                Flash();
                break;
            case MOTIONEND: MotionEnd(); break;
        }
    }

    private void Flash()
    {
        if (transformFlash == null) return;
        // Stops a fade still running from an earlier flash, so that two don't drive the same
        // alpha.
        Tweens.Kill(transformFlash);
        transformFlash.Color = Color.White.WithAlpha(0.8f);
        transformFlash.DOFade(0, 0.45f);
    }

    private void StartSelfMove(float speed, float followOffset)
    {
        // A transformation keeps its TRANS state, so MotionEnd still brings the skill panel back.
        if (currentState != State.TRANS) currentState = State.MOVEMOTION;
        moveHorizontal = direction ? speed : -speed;
        TakePosition();
        FollowAll(true, followOffset);
        bgScroller?.RunBGScrolling(direction);
        Enabled = true;
    }

    private void RestoreTimeScale() => sk.AnimationState.TimeScale = ORIGINALTIMESCALE;

    /// <summary>Move the camera `d` along the facing (times the dinosaur's size) in 1.5 s, the animation at time scale `t`.</summary>
    private void CameraMove(float d, float t, Action done)
    {
        // Makes MotionEnd answer with a walk back once the animation ends.
        if (!isTrans) currentState = State.OUTMOTION;
        var camera = mainCamera ?? Camera.Main;
        // With no camera to move, `done` still runs, so its clean-up isn't lost.
        if (camera == null) { done(); return; }
        var along = KeepInView(camera, d * Transform.LocalScale.X);
        cameraPosition = camera.Transform.Position.X + (direction ? along : -along);
        sk.AnimationState.TimeScale = t;
        FollowAll(false, 0);
        if (follow.Count > 0) follow[0].moveOffset = 0;
        // True when the camera heads right: ahead while facing right, or back while facing left.
        bgScroller?.RunBGScrolling((d > 0) == direction);
        _cameraTween?.Kill();
        _cameraTween = camera.Transform.DOMoveX(cameraPosition, TWEENDURATION).OnComplete(done);
    }

    /// <summary>Space the body leaves between its trailing end and the screen's edge after a camera move.</summary>
    public const float ViewMargin = 0.3f;

    /// <summary>A pan ahead goes at most as far as keeps the dinosaur's trailing end in view (a size-scaled
    /// distance can outrun the screen); a pan back is left as asked.</summary>
    private float KeepInView(Camera camera, float along)
    {
        if (along <= 0) return along;
        // Half the screen's width in world units: 1280 pixels at 100 per unit give 6.4.
        var half = Screen.Width / 2f / camera.PixelsPerUnit;
        var (min, max) = sk.Bounds;
        var x = camera.Transform.Position.X;
        // How far the camera can go before the trailing edge comes within the margin. Facing right
        // with half = 6.4, min.X = -1 and the camera at 0, room is -1 + 6.4 - 0.3 = 5.1, so a pan
        // of 12.5 is cut to 5.1. Negative room gives no pan at all.
        var room = direction ? min.X + half - ViewMargin - x : x - (max.X - half + ViewMargin);
        return Math.Clamp(room, 0, along);
    }

    /// <summary>
    /// Cases that return finish the motion themselves; the others, and states without a case, go on
    /// to the shared ending that stands the dinosaur idle.
    /// </summary>
    private void MotionEnd()
    {
        switch (currentState)
        {
            case State.OUTMOTION:
                if (isCar && mode == MODEAROUSAL) uiController.PlaySound("SE_DINO_CAR_ENGINE2");
                WalkBack();
                return;
            case State.MOVEMOTION:
                Play(STANDMOTION, true);
                currentState = State.IDLE;
                trans = false;
                ResumeIfHeld();
                return;
            case State.TRANS:
                isTrans = false;
                Play(STANDMOTION, true);
                currentState = State.IDLE;
                trans = false;
                SlidePanel(PanelShownX, Ease.OutQuad);
                ResumeIfHeld();
                return;
            case State.TRANSEND:
                mode = MODENORMAL;
                skinName = "";
                sk.Skeleton.SetSkin(null);
                sk.Skeleton.SetToSetupPose();
                isTrans = false;
                // A skill waiting behind the change back starts now, with `trans` still set and
                // the panel not yet slid in.
                if (currentSkill.Length > 0)
                {
                    PlayFormTypeTrans(currentSkill, false);
                    return;
                }
                trans = false;
                SlidePanel(PanelShownX, Ease.OutQuad);
                break;
            case State.ADDPARTS:
                uiController.SetBGM(playBGM);
                break;
        }
        Play(STANDMOTION, true);
        currentState = State.IDLE;
        ResumeIfHeld();
    }

    /// <summary>
    /// A direction held through the motion brings no new press (KeyWalk reports changes only), so
    /// walking is restarted here.
    /// </summary>
    private void ResumeIfHeld()
    {
        if (!dragging) return;
        dragging = false;
        EnableMovement();
    }
}
