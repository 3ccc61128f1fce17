using Engine.Assets;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Kit;

namespace Game.Dino.Scenes;

/// <summary>Dinosaur skeletons placed on the UI canvas, standing on a soft shadow unless asked not to.</summary>
public static class SkeletonUi
{
    /// <summary>A skeleton view of `skeleton` with its feet at (x, y), `scale` canvas units per skeleton unit.</summary>
    public static SkeletonGraphic View(Transform parent, string name, string skeleton, float x, float y, float scale,
        string? skin = null, string? animation = null, bool shadow = true)
    {
        if (shadow)
        {
            var oval = UiKit.Group(parent, name + "Shadow", x, y, 200 * scale / 64, 30).AddComponent<Image>();
            oval.Sprite = Art.Circle(Color.Black, 1f);
            oval.Color = new Color(1, 1, 1, 0.22f);
            oval.RaycastTarget = false;
        }
        var view = UiKit.Group(parent, name, x, y, 10, 10).AddComponent<SkeletonGraphic>();
        view.Scale = scale;
        if (SkeletonLibrary.Shared.TryLoad(skeleton) is { } data) view.Initialize(data);
        if (skin != null) view.Skeleton.SetSkin(skin);
        if (animation != null) view.AnimationState.SetAnimation(0, animation, true);
        return view;
    }
}
