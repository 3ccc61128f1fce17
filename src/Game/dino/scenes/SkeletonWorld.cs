using System.Numerics;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using static Game.Kit.SceneKit;

namespace Game.Dino.Scenes;

/// <summary>Dinosaur skeletons placed in the world, posed and playing a looping animation.</summary>
public static class SkeletonWorld
{
    /// <summary>
    /// A skeleton view of `skeleton` with its feet at (x, y) world units, `scale` times the data's size. The art
    /// looks left; `facingRight` mirrors it.
    /// </summary>
    public static SkeletonView View(Transform? parent, string name, string skeleton, float x, float y, float scale, int order,
        string? skin = null, string? animation = null, bool facingRight = false)
    {
        var o = Empty(parent, name, x, y);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var view = o.AddComponent<SkeletonView>();
        view.SortingOrder = order;
        view.FlipX = facingRight;
        if (SkeletonLibrary.Shared.TryLoad(skeleton) is { } data) view.Initialize(data);
        if (skin != null) view.Skeleton.SetSkin(skin);
        if (animation != null) view.AnimationState.SetAnimation(0, animation, true);
        return view;
    }
}
