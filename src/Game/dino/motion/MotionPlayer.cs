using Engine;
using Engine.Skeletal;

namespace Game;

/// <summary>Plays the animation named in a text field once, for checking a dinosaur's animations by eye.</summary>
public sealed class MotionPlayer : Component
{
    public SkeletonView? sk;
    public SkeletonGraphic? graphic;

    public void RundCommand(string input)
    {
        var state = sk?.AnimationState ?? graphic?.AnimationState;
        state?.SetAnimation(0, input, false);
    }
}
