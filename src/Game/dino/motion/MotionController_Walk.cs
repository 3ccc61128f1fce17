using System.Numerics;
using Engine.Timing;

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

    /// <summary>Stick tilts inside this share of its reach, on either axis, read as none.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>The held direction: the stick while it is held (as far as it is pushed), else the keys, else the pad.</summary>
    public float Horizontal => stick is { Held: true } ? StickAxis(stick.Horizontal)
        : keys is { Walking: true } ? keys.Horizontal : joystick?.Horizontal ?? 0;
    public float Vertical => stick is { Held: true } ? StickAxis(stick.Vertical)
        : keys is { Walking: true } ? keys.Vertical : joystick?.Vertical ?? 0;

    /// <summary>A stick axis past its dead zone, growing from 0 at the zone's edge to 1 at full tilt.</summary>
    public static float StickAxis(float tilt)
    {
        var a = MathF.Abs(tilt);
        return a <= StickDeadZone ? 0 : MathF.Sign(tilt) * MathF.Min(1, (a - StickDeadZone) / (1 - StickDeadZone));
    }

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
            lead.moveOffset = MoveTowards(lead.moveOffset, LeadGoal(h), LeadStep * frames);
        }
        position.X += h * (mode == MODEAROUSAL ? moveValue_R : moveValue_N) * frames;
        // Up and down walk along the strip, smaller towards the back; the strip's edges hold y and scale.
        var v = Vertical;
        position.Y = Math.Clamp(position.Y + v * VerticalStep * frames, MINY, MAXY);
        scale = new Vector2(ScaleAt(position.Y));
        if (h > 0 && !direction) Face(true);
        else if (h < 0 && direction) Face(false);
    }

    /// <summary>The size at depth `y`, and only that: the dinosaur's own size on its starting line, growing
    /// to `MAXZ` at the front edge of the strip and shrinking to `MINZ` at the back, evenly in between.</summary>
    public float ScaleAt(float y)
    {
        y = Math.Clamp(y, MINY, MAXY);
        if (y <= homeY)
            return homeY - MINY <= 0 ? standingScale : Lerp(standingScale, MAXZ, (homeY - y) / (homeY - MINY));
        return MAXY - homeY <= 0 ? standingScale : Lerp(standingScale, MINZ, (y - homeY) / (MAXY - homeY));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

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
