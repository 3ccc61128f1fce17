using Engine.Tweening;

namespace Game.Dino.Motion;

/// <summary>After a camera move the dinosaur runs back under the camera while the background slides the other way.</summary>
public sealed partial class MotionController
{
    private void WalkBack()
    {
        var x = Transform.Position.X;
        var distance = cameraPosition - x;
        if (MathF.Abs(distance) < 0.01f)
        {
            WalkBackArrived();
            return;
        }
        var speed = MathF.Max(MoveSpeed(), MinWalkBackSpeed);
        var seconds = MathF.Min(MathF.Abs(distance / (speed * 5)), MaxWalkBackSeconds);
        Play(RUNMOTION, true);
        _walkBack?.Kill();
        var walk = Tweens.Sequence()
            .Join(Transform.DOMoveX(cameraPosition, seconds).SetEase(Ease.Linear));
        if (baseBg != null) walk.Join(baseBg.DOMoveX(baseBg.Position.X - distance, seconds).SetEase(Ease.Linear));
        _walkBack = walk.OnComplete(WalkBackArrived);
    }

    private void WalkBackArrived()
    {
        _walkBack = null;
        TakePosition();
        if (follow.Count > 0) follow[0].moveOffset = 0;
        Play(STANDMOTION, true);
        FollowAll(true, 0);
        currentState = State.IDLE;
        trans = false;
        ResumeIfHeld();
    }

    /// <summary>Whether the dinosaur is running back under the camera (tests).</summary>
    public bool IsWalkingBack => _walkBack is { IsActive: true };
}
