using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Skeletal.Views;

/// <summary>
/// A skeleton in the world, drawn like a sprite at its object's transform: at its sorting order among the sprites,
/// mirrored with FlipX (for facing), tinted and faded with Color. Its animations advance with game time (or unscaled
/// time) after every Update, so a component that sets an animation in its Update sees it drawn that same frame.
/// </summary>
public sealed class SkeletonView : Component, IWorldDrawable
{
    public SkeletonRig Rig { get; private set; } = new();

    public SkeletonData SkeletonData => Rig.Data;
    public Skeleton Skeleton => Rig.Skeleton;
    public AnimationState AnimationState => Rig.State;

    /// <summary>Higher draws on top; equal orders draw after the sprites of that order.</summary>
    public int SortingOrder { get; set; }
    /// <summary>Mirror left to right about the object's origin.</summary>
    public bool FlipX { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Advance on unscaled time (a skeleton shown in a paused screen).</summary>
    public bool UnscaledTime { get; set; }
    /// <summary>Parts drawn in the last frame.</summary>
    public int DrawnParts { get; private set; }

    /// <summary>Show other skeleton data (null: the current data again), fresh in its setup pose.</summary>
    public void Initialize(SkeletonData? data = null) => Rig.Rebuild(data);

    protected override void Start() => Rig.BeginPlaying();

    protected override void LateUpdate()
    {
        Rig.StepFrame(UnscaledTime);
        Posed?.Invoke(this);
    }

    /// <summary>After each frame's pose: what follows a bone moves then, so it never lags a frame behind.</summary>
    public event Action<SkeletonView>? Posed;

    // A copy animates on its own: sharing the original's state would move both as one.
    protected override void OnCloned()
    {
        Rig = Rig.Copy();
        Posed = null;
    }

    /// <summary>Skeleton space to the object's own space: the mirror for facing.</summary>
    public Matrix3x2 SkeletonToLocal => FlipX ? Matrix3x2.CreateScale(-1, 1) : Matrix3x2.Identity;

    public Matrix3x2 SkeletonToWorld => SkeletonToLocal * Transform.LocalToWorld;

    /// <summary>The box around the shown parts in the object's own space (what a BoxCollider2D on it takes).</summary>
    public (Vector2 min, Vector2 max) LocalBounds
    {
        get
        {
            SkeletonPainter.Bounds(Skeleton, SkeletonToLocal, out var min, out var max);
            return (min, max);
        }
    }

    /// <summary>The world-space axis-aligned box around the shown parts.</summary>
    public (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            SkeletonPainter.Bounds(Skeleton, SkeletonToWorld, out var min, out var max);
            return (min, max);
        }
    }

    /// <summary>Size and centre a box collider on the object to the parts as they are posed now.</summary>
    public void FitCollider(BoxCollider2D box)
    {
        var (min, max) = LocalBounds;
        box.Size = Vector2.Max(max - min, new Vector2(1e-3f));
        box.Offset = (min + max) / 2;
    }

    void IWorldDrawable.Draw(IDrawBackend backend, Camera camera)
    {
        var ppu = camera.PixelsPerUnit;
        var c = camera.Transform.Position;
        var worldToScreen = new Matrix3x2(ppu, 0, 0, -ppu, Screen.Width / 2f - c.X * ppu, Screen.Height / 2f + c.Y * ppu);
        DrawnParts = SkeletonPainter.Draw(backend, Skeleton, SkeletonToWorld * worldToScreen, Color);
    }
}
