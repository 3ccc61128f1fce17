using System.Numerics;
using Engine.Skeletal.Views;

namespace Game.Kit;

/// <summary>
/// A small mark drawn by her head (anger, sweat, a dizzy swirl): set beside her head as it was standing, it keeps that
/// place beside her head whatever her pose does with it (sitting, kneeling, lying in bed), upright and unturned.
/// </summary>
public sealed class OnHerHead : Component
{
    /// <summary>Where the mark sits from the middle of her head, in her pose's own space.</summary>
    public Vector2 Offset { get; set; }
    private SkeletonView? _view;
    private int _head = -1;

    /// <summary>Let `piece` of the pose with `figure` ride her head, from where it was placed beside her standing.</summary>
    public static void Ride(GameObject piece, GirlFigure figure)
    {
        var standingHead = figure.Transform.LocalPosition.Y + GirlFigure.HeadHeight * GirlFigure.Scale;
        var at = piece.Transform.LocalPosition;
        piece.AddComponent<OnHerHead>().Offset = new Vector2(at.X, at.Y - standingHead);
    }

    protected override void OnEnable() => Hook();
    protected override void Start() => Hook();
    protected override void OnDisable() { if (_view != null) _view.Posed -= Follow; }
    protected override void OnCloned() => _view = null;

    private void Hook()
    {
        if (_view == null && Transform.Parent is { } pose && GirlFigure.Of(pose.GameObject) is { } figure)
            _view = figure.GameObject.GetComponent<SkeletonView>();
        if (_view == null) return;
        _view.Posed -= Follow;
        _view.Posed += Follow;
    }

    private void Follow(SkeletonView view)
    {
        if (_head < 0) _head = view.SkeletonData.FindBone("head")?.Index ?? -1;
        if (_head < 0 || Transform.Parent is not { } pose) return;
        var toWorld = view.Skeleton.Bones[_head].World * view.SkeletonToWorld;
        var middle = Vector2.Transform(new Vector2(0, GirlFigure.HeadOnBone), toWorld);
        var at = middle + Vector2.TransformNormal(Offset, pose.LocalToWorld);
        Transform.Position = new Vector3(at, Transform.Position.Z);
    }
}
