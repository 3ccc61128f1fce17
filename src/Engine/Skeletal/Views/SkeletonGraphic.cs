using System.Numerics;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.UI.Graphics;

namespace Engine.Skeletal.Views;

/// <summary>
/// A skeleton on the UI canvas, drawn in hierarchy order with the other graphics and faded by canvas groups.
/// Its origin sits at the rectangle's pivot plus Offset; one skeleton unit spans Scale canvas units (64 by default,
/// the size it has in the world). It does not catch the pointer unless RaycastTarget is set.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    /// <summary>Canvas units per skeleton unit: the canvas is 640 units tall where the world is 10.</summary>
    public const float WorldScale = 64f;

    public SkeletonGraphic() => RaycastTarget = false;

    public SkeletonRig Rig { get; private set; } = new();

    public SkeletonData SkeletonData => Rig.Data;
    public Skeleton Skeleton => Rig.Skeleton;
    public AnimationState AnimationState => Rig.State;

    public float Scale { get; set; } = WorldScale;
    /// <summary>Where the skeleton's origin sits, from the rectangle's pivot, in canvas units.</summary>
    public Vector2 Offset { get; set; }
    public bool FlipX { get; set; }
    public bool UnscaledTime { get; set; }
    public int DrawnParts { get; private set; }

    public void Initialize(SkeletonData? data = null) => Rig.Rebuild(data);

    protected override void Start() => Rig.BeginPlaying();

    protected override void LateUpdate() => Rig.StepFrame(UnscaledTime);

    // A copy animates on its own: sharing the original's state would move both as one.
    protected override void OnCloned()
    {
        base.OnCloned();
        Rig = Rig.Copy();
    }

    /// <summary>Skeleton space to the rectangle's own space (pivot origin, canvas units).</summary>
    public Matrix3x2 SkeletonToLocal =>
        Matrix3x2.CreateScale(FlipX ? -Scale : Scale, Scale) * Matrix3x2.CreateTranslation(Offset);

    /// <summary>The box around the shown parts in the rectangle's own space.</summary>
    public (Vector2 min, Vector2 max) LocalBounds
    {
        get
        {
            SkeletonPainter.Bounds(Skeleton, SkeletonToLocal, out var min, out var max);
            return (min, max);
        }
    }

    protected internal override void Paint(UiPainter painter, float groupAlpha) =>
        DrawnParts = SkeletonPainter.Draw(painter.Backend, Skeleton, SkeletonToLocal * Rect.DrawToScreen, DrawColor(groupAlpha));
}
