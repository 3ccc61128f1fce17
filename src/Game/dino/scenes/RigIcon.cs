using System.Numerics;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Dino.Select;
using Game.Dino.Shared;
using Game.Kit;

namespace Game.Dino.Scenes;

/// <summary>
/// The mode's dinosaurs as icons: a small rigged skeleton, posed and breathing, fitted into an icon's square,
/// where a flat sticker of a dinosaur or a robot would otherwise stand.
/// </summary>
public static class RigIcon
{
    /// <summary>A dinosaur's pose for an icon: its skeleton, skin (null: the animal) and looping animation.</summary>
    public sealed record Pose(string skeleton, string? skin, string animation, bool facingRight = true);

    public static readonly Pose Raptor = new(DinoSelectManager.FirstDino, null, "N_stand");
    public static readonly Pose Robot = new(DinoSelectManager.FirstDino, GameConst.SKIN_ROBOT, "R_stand");

    /// <summary>The pose that stands for one of the mode's stickers ("t-rex" the raptor, "robot" its robot), or null.</summary>
    public static Pose? For(string? sticker) => sticker switch { "t-rex" => Raptor, "robot" => Robot, _ => null };

    /// <summary>Put `pose` into the icon image's square (the image itself shows nothing then).</summary>
    public static SkeletonGraphic Into(Image icon, Pose pose, bool unscaled = false)
    {
        icon.Sprite = null;
        icon.Color = Color.Clear;
        var size = icon.Rect.SizeDelta;
        var view = UiKit.Group(icon.Transform, "rig", 0, 0, size.X, size.Y).AddComponent<SkeletonGraphic>();
        view.UnscaledTime = unscaled;
        Show(view, pose);
        return view;
    }

    /// <summary>Show `pose` in a rigged icon, fitted to its square.</summary>
    public static void Show(SkeletonGraphic view, Pose pose)
    {
        if (SkeletonLibrary.Shared.TryLoad(pose.skeleton) is { } data) view.Initialize(data);
        if (pose.skin != null) view.Skeleton.SetSkin(pose.skin);
        view.AnimationState.SetAnimation(0, pose.animation, true);
        view.FlipX = pose.facingRight;
        Fit(view, view.Rect.SizeDelta);
    }

    /// <summary>Scale and shift the skeleton so its standing pose fills the square, centred.</summary>
    private static void Fit(SkeletonGraphic view, Vector2 size)
    {
        view.Scale = 1;
        view.Offset = Vector2.Zero;
        view.Rig.Step(0);
        var (min, max) = view.LocalBounds;
        var extent = max - min;
        if (extent.X <= 0 || extent.Y <= 0) return;
        var scale = MathF.Min(size.X / extent.X, size.Y / extent.Y);
        view.Scale = scale;
        view.Offset = -(min + max) / 2 * scale;
    }
}
