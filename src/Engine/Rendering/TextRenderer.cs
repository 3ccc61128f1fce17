using System.Numerics;

namespace Engine.Rendering;

/// <summary>Text in the world (a label, a speech line): drawn between the sprites at its sorting order, at its object's position.</summary>
public sealed class TextRenderer : Component, IWorldDrawable
{
    public string Text { get; set; } = "";
    /// <summary>Letter height in world units.</summary>
    public float Size { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.Black;
    public int SortingOrder { get; set; }
    /// <summary>Which point of the text block sits on the object: (0.5, 0.5) centres it; (0, 0) is its top-left.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    public void Draw(IDrawBackend backend, Camera camera)
    {
        if (Text.Length == 0 || Color.A <= 0) return;
        var size = Size * MathF.Abs(Transform.LossyScale.Y) * camera.PixelsPerUnit;
        if (size < 0.5f) return;
        var extent = backend.MeasureText(Text, size);
        backend.Text(Text, camera.WorldToScreen(Transform.Position) - extent * Anchor, size, Color);
    }
}
