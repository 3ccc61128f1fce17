using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace DinoSheet;

/// <summary>
/// A skeleton played as the scenes play it, up to a moment: the animation runs from its start on track 0 in
/// frame-sized steps, and the skin events change the skin on the way, so a transformation shows the form it has
/// reached by then.
/// </summary>
internal static class Posing
{
    public const float Frame = 1f / 60f;

    public static Skeleton At(SkeletonData data, string? skin, string? animation, float time)
    {
        var skeleton = new Skeleton(data);
        skeleton.SetSkin(skin);
        skeleton.SetToSetupPose();
        if (animation == null)
        {
            skeleton.UpdateWorldTransform();
            return skeleton;
        }
        var state = new AnimationState(data);
        state.Event += (_, e) =>
        {
            if (e.Name == "DINO_SKIN_ADD") skeleton.SetSkin(e.String);
            else if (e.Name == "DINO_SKIN_REMOVE") skeleton.SetSkin(null);
            else return;
            skeleton.SetSlotsToSetupPose();
        };
        state.SetAnimation(0, animation, false);
        for (var t = 0f; t + Frame <= time + 1e-4f; t += Frame) state.Update(Frame);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        return skeleton;
    }
}
