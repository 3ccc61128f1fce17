using System.Numerics;
using Engine.Skeletal.Views;

namespace Game.Tests.Scenes;

/// <summary>What a posed figure does over a few seconds of its animation: how far it moves and whether it blinks.</summary>
public static class PoseLife
{
    /// <summary>
    /// Step `rig` from where it stands, 30 frames a second for `seconds`: the most any bone moved or turned from its
    /// first place, and whether the blink's lids came on at any frame.
    /// </summary>
    public static (float moved, bool blinked) Watch(SkeletonRig rig, float seconds = 3f)
    {
        var bones = rig.Skeleton.Bones;
        var first = bones.Select(b => b.World).ToArray();
        var lids = rig.Skeleton.FindSlot("lids")!;
        var moved = 0f;
        var blinked = false;
        for (var t = 0f; t < seconds; t += 1 / 30f)
        {
            rig.Step(1 / 30f);
            for (var i = 0; i < bones.Length; i++)
                moved = Math.Max(moved, Vector2.Distance(first[i].Translation, bones[i].World.Translation) +
                                        Math.Abs(first[i].M11 - bones[i].World.M11) + Math.Abs(first[i].M12 - bones[i].World.M12));
            blinked |= lids.AttachmentName == "blink" && lids.Alpha > 0;
        }
        return (moved, blinked);
    }

    /// <summary>Far enough to be seen as moving (a breath), in rig units.</summary>
    public const float Still = 0.005f;
}
