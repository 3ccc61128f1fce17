using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Skeletal.Views;

/// <summary>Draws a posed skeleton's attachments through the sprite path, and measures them.</summary>
public static class SkeletonPainter
{
    /// <summary>Attachment space to skeleton space: the unit square, sized, turned and placed on its bone.</summary>
    public static Matrix3x2 AttachmentToSkeleton(AttachmentData a, Bone bone) =>
        Matrix3x2.CreateScale(a.Width, a.Height) * Matrix3x2.CreateRotation(a.Rotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(a.X, a.Y) * bone.World;

    /// <summary>
    /// Draw every shown attachment in draw order. `toScreen` maps skeleton space (y up) to design-screen pixels;
    /// `tint` multiplies every slot's colour (its alpha with the skeleton's and the slots').
    /// </summary>
    public static int Draw(IDrawBackend backend, Skeleton skeleton, Matrix3x2 toScreen, Color tint)
    {
        var alpha = tint.A * skeleton.Alpha;
        if (alpha <= 0) return 0;
        // A mirror turns the corners the other way round; the quad is then drawn from its other side with the
        // picture flipped back, so it reads mirrored and still faces the screen.
        var mirrored = toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21 > 0;
        var uv = mirrored ? new Vector4(1, 0, -1, 1) : new Vector4(0, 0, 1, 1);
        var drawn = 0;
        var order = skeleton.DrawOrder;
        for (var i = 0; i < order.Count; i++)
        {
            var slot = order[i];
            if (slot.Attachment is not { } a) continue;
            var c = slot.Color * tint;
            var a2 = c.A * slot.Alpha * skeleton.Alpha;
            if (a2 <= 0) continue;
            var m = AttachmentToSkeleton(a, slot.Bone) * toScreen;
            var tl = Vector2.Transform(new Vector2(-0.5f, 0.5f), m);
            var tr = Vector2.Transform(new Vector2(0.5f, 0.5f), m);
            var br = Vector2.Transform(new Vector2(0.5f, -0.5f), m);
            var bl = Vector2.Transform(new Vector2(-0.5f, -0.5f), m);
            var quad = mirrored ? new Quad(tr, tl, bl, br) : new Quad(tl, tr, br, bl);
            backend.Sprite(a.Sprite, quad, uv, c with { A = a2 });
            drawn++;
        }
        return drawn;
    }

    /// <summary>
    /// The box around every shown attachment, in the space `toSpace` maps skeleton space into; false when nothing
    /// shows (then both corners are the skeleton's origin there).
    /// </summary>
    public static bool Bounds(Skeleton skeleton, Matrix3x2 toSpace, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        var any = false;
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not { } a || slot.Alpha * slot.Color.A <= 0) continue;
            var m = AttachmentToSkeleton(a, slot.Bone) * toSpace;
            for (var c = 0; c < 4; c++)
            {
                var p = Vector2.Transform(new Vector2(c is 0 or 3 ? -0.5f : 0.5f, c < 2 ? 0.5f : -0.5f), m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            any = true;
        }
        if (!any) min = max = toSpace.Translation;
        return any;
    }
}
