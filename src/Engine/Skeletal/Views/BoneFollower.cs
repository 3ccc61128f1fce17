using System.Numerics;
using Engine.Diagnostics;
using Engine.Skeletal.Data;

namespace Engine.Skeletal.Views;

/// <summary>
/// Keeps its object on a bone of a world skeleton (a prop in a hand, a hat, an effect at a mouth): its world position
/// and, with FollowRotation, its turn, mirrored with the skeleton's facing. It moves right after the skeleton poses.
/// An unknown bone logs one line and the object stays where it is.
/// </summary>
public sealed class BoneFollower : Component
{
    private SkeletonView? _view;
    private SkeletonData? _boneOf;
    private int _bone = -1;
    private string _boneName = "";

    public SkeletonView? View
    {
        get => _view;
        set
        {
            if (_view != null) _view.Posed -= Follow;
            _view = value;
            if (_view != null && IsActiveAndEnabled) _view.Posed += Follow;
            _boneOf = null;
        }
    }

    public string BoneName
    {
        get => _boneName;
        set { _boneName = value; _boneOf = null; }
    }

    public bool FollowRotation { get; set; } = true;
    /// <summary>Turn the object's x scale negative while the skeleton is mirrored, so a picture on it mirrors too.</summary>
    public bool FollowFacing { get; set; } = true;

    protected override void OnEnable()
    {
        if (_view != null) { _view.Posed -= Follow; _view.Posed += Follow; }
    }

    protected override void OnDisable()
    {
        if (_view != null) _view.Posed -= Follow;
    }

    protected override void OnCloned() => _view = null;

    private void Follow(SkeletonView view)
    {
        // Looked up again whenever the view is given other data.
        if (!ReferenceEquals(_boneOf, view.SkeletonData))
        {
            _boneOf = view.SkeletonData;
            _bone = _boneOf.FindBone(_boneName)?.Index ?? -1;
            if (_bone < 0)
            {
                Log.Error($"{view.SkeletonData}: no bone '{_boneName}' for '{Name}' to follow");
                View = null;
                return;
            }
        }
        var m = view.Skeleton.Bones[_bone].World * view.SkeletonToWorld;
        Transform.Position = new Vector3(m.Translation, Transform.Position.Z);
        var mirrored = m.M11 * m.M22 - m.M12 * m.M21 < 0;
        if (FollowFacing)
        {
            var s = Transform.LocalScale;
            Transform.LocalScale = s with { X = mirrored ? -MathF.Abs(s.X) : MathF.Abs(s.X) };
        }
        if (FollowRotation)
        {
            // A mirrored object's own flip already turns its x axis round; the rest is its turn.
            var flip = mirrored && FollowFacing ? -1 : 1;
            Transform.Rotation = MathF.Atan2(flip * m.M12, flip * m.M11) * (180f / MathF.PI);
        }
    }
}
