using Engine.Skeletal.Views;
using Engine.UI.Graphics;

namespace Game.Dino.Motion;

/// <summary>A tool for checking animations: plays the animation named in a text field once on track 0.</summary>
public sealed class MotionPlayer : Component
{
    /// <summary>The skeleton it plays on.</summary>
    public SkeletonView? skeletonAnimation;
    /// <summary>The field holding the animation's name.</summary>
    public Text? inputField;

    /// <summary>Play the animation named `input` once on track 0 (an unknown name is logged and changes nothing).</summary>
    public void RundCommand(string input) => skeletonAnimation?.AnimationState.SetAnimation(0, input, false);

    /// <summary>Play what the field names.</summary>
    public void RunField() => RundCommand(inputField?.Value ?? "");
}
