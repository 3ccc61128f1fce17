using System.Numerics;
using Engine.Rendering;

namespace Engine.UI.Layout;

/// <summary>
/// The root of a screen-overlay UI, drawn after the world. Its space is in canvas units: 640 units match the
/// window height, origin at the centre of the screen, y up, so the width is 640 x 16/9 (about 1137.8) units.
/// The canvas object's own transform is ignored; its children are laid out in that space.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units from the bottom to the top of the screen.</summary>
    public const float ReferenceHeight = 640f;

    /// <summary>Design-screen pixels per canvas unit (720 / 640).</summary>
    public static float Scale => Screen.Height / ReferenceHeight;

    /// <summary>The canvas's extent in canvas units (about 1137.8 x 640).</summary>
    public static Vector2 Size => new(Screen.Width / Scale, ReferenceHeight);

    /// <summary>Canvases draw in ascending sort order (and are hit in descending order); ties go by creation.</summary>
    public int SortOrder { get; set; }

    /// <summary>A canvas not inside another: it spans the screen. A canvas inside another is laid out like any rectangle.</summary>
    public bool IsRoot => Transform.Parent == null || Of(Transform.Parent.GameObject) == null;

    /// <summary>Canvas units (centre origin, y up) to design-screen pixels (top-left origin, y down).</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas) =>
        new(Screen.Width / 2f + canvas.X * Scale, Screen.Height / 2f - canvas.Y * Scale);

    /// <summary>Design-screen pixels to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) =>
        new((screen.X - Screen.Width / 2f) / Scale, (Screen.Height / 2f - screen.Y) / Scale);

    /// <summary>The matrix taking canvas units to design-screen pixels.</summary>
    public static Matrix3x2 CanvasToScreenMatrix =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The canvas an object is drawn on: the nearest Canvas at or above it.</summary>
    public static Canvas? Of(GameObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } c) return c;
        return null;
    }

    /// <summary>The active canvases that are roots of their UI (not inside another canvas), in drawing order.</summary>
    public static List<Canvas> Roots()
    {
        var list = new List<Canvas>();
        Roots(list);
        return list;
    }

    /// <summary>The root canvases into `into` (cleared first), in drawing order: sort order, then creation.
    /// Allocates nothing, so it can run every frame.</summary>
    public static void Roots(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in World.Live<Canvas>())
            if (c.IsRoot) into.Add(c);
        // A stable insertion sort: there are only ever a few canvases.
        for (var i = 1; i < into.Count; i++)
        {
            var c = into[i];
            var j = i - 1;
            for (; j >= 0 && into[j].SortOrder > c.SortOrder; j--) into[j + 1] = into[j];
            into[j + 1] = c;
        }
    }
}
