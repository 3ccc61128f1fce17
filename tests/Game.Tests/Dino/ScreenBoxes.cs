using System.Drawing;
using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Game.Tests.Dino;

/// <summary>
/// Screen rectangles of what the player sees, for layout checks: a canvas rectangle, a sprite, the words of a
/// text, a fighter's feet; and the check that two of them do not meet.
/// </summary>
public static class ScreenBoxes
{
    /// <summary>The screen rectangle an object covers: a canvas rectangle, a sprite, or the words of a text.</summary>
    public static RectangleF Box(GameObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sr && o.GetComponent<UIRect>() == null)
        {
            var (min, max) = sr.Bounds;
            return FromWorld(min, max);
        }
        var q = o.GetComponent<UIRect>()!.ScreenQuad;
        var box = FromCorners(Vector2.Min(q.TopLeft, q.BottomRight), Vector2.Max(q.TopLeft, q.BottomRight));
        if (o.GetComponent<Text>() is not { } text || text.Value.Length == 0) return box;
        // A centred text covers the middle of its rectangle, as wide as its words (shrunk ones no wider than it).
        var scale = box.Width / text.Rect.Size.X;
        var words = MathF.Min(text.PreferredWidth * scale, box.Width);
        return new RectangleF(box.X + (box.Width - words) / 2, box.Y, words, box.Height);
    }

    /// <summary>A child's box, found by name under `parent`.</summary>
    public static RectangleF Child(Transform parent, string child) => Box(parent.Find(child)!.GameObject);

    /// <summary>The screen rectangle round the parts a world rig shows as it is posed now.</summary>
    public static RectangleF Rig(SkeletonView rig)
    {
        var (min, max) = rig.Bounds;
        return FromWorld(min, max);
    }

    /// <summary>The whole screen as the camera shows it.</summary>
    public static RectangleF ScreenArea() => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// Where a standing rig meets the ground: from its back foot to its front foot, a little round each, down to
    /// the ground line under them.
    /// </summary>
    public static RectangleF Feet(SkeletonView rig)
    {
        var feet = new[] { "footB", "footF" }.Select(n => Vector2.Transform(rig.Skeleton.FindBone(n)!.WorldPosition, rig.SkeletonToWorld)).ToArray();
        var reach = 0.3f * MathF.Abs(rig.Transform.LocalScale.X);
        var min = Vector2.Min(feet[0], feet[1]) - new Vector2(reach, reach);
        var max = Vector2.Max(feet[0], feet[1]) + new Vector2(reach, reach * 0.5f);
        return FromWorld(min, max);
    }

    /// <summary>Every active object with a button, by name.</summary>
    public static IEnumerable<GameObject> ActiveButtons() =>
        Engine.Core.World.Objects.Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() != null);

    public static void Apart(RectangleF a, RectangleF b, string what, float gap = 0)
    {
        a.Inflate(gap / 2, gap / 2);
        b.Inflate(gap / 2, gap / 2);
        Assert.False(a.IntersectsWith(b), $"{what}: {a} meets {b}");
    }

    private static RectangleF FromWorld(Vector2 min, Vector2 max)
    {
        var a = Camera.Main!.WorldToScreen(new Vector3(min, 0));
        var b = Camera.Main!.WorldToScreen(new Vector3(max, 0));
        return FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static RectangleF FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
