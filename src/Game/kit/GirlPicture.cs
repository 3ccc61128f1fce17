using System.Numerics;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.UI.Layout;

namespace Game.Kit;

/// <summary>
/// Her rigged figure on a screen of the interface (the comic's pictures), in place of a picture of her; with another
/// rig in the look (and a skin of it), one of the game's other people drawn in her style.
/// </summary>
public static class GirlPicture
{
    /// <summary>The middle of her head, standing, in a picture of her `size` tall centred at (x, y).</summary>
    public static Vector2 HeadAt(float x, float y, float size) =>
        new(x, y - size / 2 + size * GirlFigure.HeadHeight / GirlFigure.StandingHeight);

    /// <summary>
    /// Her figure `size` canvas units tall (standing) in a rectangle centred at (x, y), feet on its lower edge, in
    /// `look` and the rig's skin `skin` if one is named; null when the rig cannot be loaded.
    /// </summary>
    public static SkeletonGraphic? Build(Transform parent, string name, GirlLook look, float x, float y, float size, string? skin = null)
    {
        if (SkeletonLibrary.Shared.TryLoad(look.Rig) is not { } data) return null;
        var o = new GameObject(name, parent);
        var rect = o.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(size, size);
        rect.AnchoredPosition = new Vector2(x, y);
        var figure = o.AddComponent<SkeletonGraphic>();
        figure.Initialize(data);
        figure.Scale = size / GirlFigure.StandingHeight;
        figure.Offset = new Vector2(0, -size / 2);
        figure.FlipX = look.Flip;
        figure.Skeleton.SetSkin(skin);
        if (figure.AnimationState.SetAnimation(0, look.Animation, look.Loop) is { } track) track.TimeScale = GirlFigure.PaceOf(parent.Name + "/" + name);
        figure.Skeleton.SetAttachment("head", look.Face);
        if (figure.Skeleton.FindSlot("lids") is { } lids) lids.Alpha = GirlLook.Blinks(look.Face) ? 1f : 0f;
        if (look.Prop != null) figure.Skeleton.SetAttachment("propR", look.Prop);
        var who = o.AddComponent<PicturedPerson>();
        who.Look = look;
        who.Skin = skin;
        return figure;
    }
}
