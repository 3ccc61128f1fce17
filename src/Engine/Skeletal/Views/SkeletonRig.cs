using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Timing;

namespace Engine.Skeletal.Views;

/// <summary>
/// A skeleton with its animation state, as both views carry it: time goes in, a posed skeleton comes out.
/// The state object lives as long as the rig, so callbacks registered on it survive a rebuild with other data.
/// </summary>
public sealed class SkeletonRig
{
    public SkeletonRig() : this(SkeletonData.Empty) { }

    public SkeletonRig(SkeletonData data)
    {
        Data = data;
        Skeleton = new Skeleton(data);
        State = new AnimationState(data);
    }

    public SkeletonData Data { get; private set; }
    public Skeleton Skeleton { get; private set; }
    public AnimationState State { get; }

    /// <summary>What playing starts with when the component starts: an animation name (none: nothing) and its looping.</summary>
    public string? StartAnimation { get; set; }
    public bool StartLoop { get; set; } = true;

    /// <summary>
    /// A rig for a copied object: the same data and skin and starting animation, in the setup pose, with nothing
    /// playing and no callbacks (those belong to whoever registered them on the original).
    /// </summary>
    public SkeletonRig Copy()
    {
        var copy = new SkeletonRig(Data) { StartAnimation = StartAnimation, StartLoop = StartLoop };
        if (Skeleton.Skin != null) copy.Skeleton.SetSkin(Skeleton.Skin.Name);
        copy.Pose();
        return copy;
    }

    /// <summary>Play the starting animation if one is named and nothing plays yet.</summary>
    internal void BeginPlaying()
    {
        if (StartAnimation is { Length: > 0 } name && State.GetCurrent(0) == null) State.SetAnimation(0, name, StartLoop);
        Pose();
    }

    /// <summary>A fresh skeleton in its setup pose (with `data`, or the current data again); tracks are cleared.</summary>
    public void Rebuild(SkeletonData? data = null)
    {
        Data = data ?? Data;
        Skeleton = new Skeleton(Data);
        State.Rebind(Data);
        Pose();
    }

    /// <summary>Advance by this frame's game time (or unscaled time) and pose the skeleton.</summary>
    public void StepFrame(bool unscaledTime) => Step(unscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Advance the animations by `delta` seconds and pose the skeleton.</summary>
    public void Step(float delta)
    {
        State.Update(delta);
        Pose();
    }

    /// <summary>Pose the skeleton as the tracks stand now, without moving time.</summary>
    public void Pose()
    {
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }
}
