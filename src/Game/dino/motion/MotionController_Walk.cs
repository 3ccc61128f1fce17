using System.Numerics;
using Engine;

namespace Game.Dino.Motion;

/// <summary>Walking: starting and stopping, and the per-frame step along the strip, scaled to the frame's time.</summary>
public sealed partial class MotionController
{
    /// <summary>The steps below are per frame of a 60 Hz game; other frame times scale them.</summary>
    public const float FrameRate = 60f;
    /// <summary>How far the camera may lead the dinosaur either way.</summary>
    public const float LeadLimit = 7f;
    public const float LeadStep = 0.02f;
    public const float VerticalStep = 0.1f;

    /// <summary>The held direction: the stick while it is held, else the pad.</summary>
    public float Horizontal => stick is { Held: true } ? MathF.Sign(stick.Horizontal) : joystick?.Horizontal ?? 0;
    public float Vertical => stick is { Held: true } ? stick.Vertical : joystick?.Vertical ?? 0;

    public void EnableMovement()
    {
        if (currentState != State.IDLE)
        {
            dragging = true;
            return;
        }
        if (MoveSound() is { Length: > 0 } sound) uiController.PlaySound(sound, true);
        currentState = State.MOVE;
        Play(RUNMOTION, true);
        TakePosition();
        FollowAll(true, 0);
        bgScroller?.RunBGScrolling(direction);
        Enabled = true;
    }

    public void DisableMovement()
    {
        dragging = false;
        if (MoveSound() is { Length: > 0 }) uiController.StopSe();
        if (currentState != State.MOVE) return;
        bgScroller?.StopBGScrolling();
        FollowAll(false, 0);
        Enabled = false;
        Play(STANDMOTION, true);
        currentState = State.IDLE;
    }

    public void PauseMovement()
    {
        paused = Enabled;
        Enabled = false;
    }

    public void ReRunMovement()
    {
        if (paused) Enabled = true;
        paused = false;
    }

    protected override void Update()
    {
        var frames = Time.DeltaTime * FrameRate;
        if (currentState == State.MOVE) WalkStep(frames);
        else if (currentState is State.MOVEMOTION or State.TRANS) position.X += moveHorizontal * frames;
        ApplyTransform();
    }

    private void WalkStep(float frames)
    {
        var h = Horizontal;
        if (follow.Count > 0)
        {
            var lead = follow[0];
            lead.moveOffset = MoveTowards(lead.moveOffset, h < 0 ? LeadLimit : -LeadLimit, LeadStep * frames);
        }
        position.X += h * (mode == MODEAROUSAL ? moveValue_R : moveValue_N) * frames;
        // Up and down walk along the strip, smaller towards the back; the strip's edges hold y and scale.
        var v = Vertical;
        position.Y = Math.Clamp(position.Y + v * VerticalStep * frames, MINY, MAXY);
        var depth = MAXY - MINY <= 0 ? 0 : (position.Y - MINY) / (MAXY - MINY);
        var s = MAXZ + (MINZ - MAXZ) * depth;
        scale = new Vector2(s, s);
        if (h > 0 && !direction) Face(true);
        else if (h < 0 && direction) Face(false);
    }

    private static float MoveTowards(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.Sign(goal - value) * step;

    /// <summary>Face right (true) or left, and scroll the background that way.</summary>
    private void Face(bool right)
    {
        direction = right;
        sk.FlipX = right != DinoLayers.ArtFacesRight;
        bgScroller?.RunBGScrolling(right);
    }

    private string? MoveSound() => mode == MODEAROUSAL ? _dino.battleDinoMoveSoundR : _dino.battleDinoMoveSoundN;

    private float MoveSpeed() => mode == MODEAROUSAL ? _dino.battleDinoMoveSpeedR : _dino.battleDinoMoveSpeedN;

    private void TakePosition()
    {
        position = new Vector2(Transform.Position.X, Transform.Position.Y);
        scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
    }

    private void FollowAll(bool on, float offsetX)
    {
        foreach (var f in follow) f.Enable(on, offsetX);
    }

    private void ApplyTransform()
    {
        Transform.Position = new Vector3(position, 0);
        Transform.LocalScale = new Vector3(scale, 1);
    }
}
