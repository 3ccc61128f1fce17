using System.Numerics;

namespace Engine.Rendering.Retained;

public enum DrawKind : byte { Sprite, Fill, RoundedRect, Text, OutlinedText, Clear, PushClip, PopClip, BeginFilters, EndFilters }

/// <summary>
/// One call a frame made to its draw backend, with all it was given and the clip it was drawn under, so that two
/// frames can be told apart call by call and a call can be made again later.
/// </summary>
public struct DrawCall
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public Material? Material;
    public string? Text;
    public Quad Quad;
    public Vector4 Uv;
    public Color Color;
    public Color Outline;
    /// <summary>Text: its top-left; rounded rectangles and clips: their corner.</summary>
    public Vector2 Position;
    /// <summary>Rounded rectangles and clips: their size.</summary>
    public Vector2 Size;
    /// <summary>Text: its size in pixels; rounded rectangles: the corner radius.</summary>
    public float Scalar;
    /// <summary>Outlined text: the ring's width and the label's fade.</summary>
    public float Width, Alpha;
    /// <summary>The clip in force when the call was made (the whole screen when none).</summary>
    public ScreenRect Clip;
    /// <summary>The end of filtering: which of the list's material sets it ran.</summary>
    public int FilterSet;

    /// <summary>The pixels the call can touch, once known; kept from frame to frame while the call stays the same.</summary>
    internal ScreenRect Bounds;
    internal bool BoundsKnown;

    /// <summary>
    /// Whether drawing `b` puts the same pixels down as drawing `a` did. A call through a shader never does (its
    /// uniforms move without the call changing), nor does filtering.
    /// </summary>
    public static bool Same(in DrawCall a, in DrawCall b)
    {
        if (a.Kind != b.Kind || a.Clip != b.Clip) return false;
        return a.Kind switch
        {
            DrawKind.Sprite => a.Material?.Shader == null && b.Material?.Shader == null && ReferenceEquals(a.Sprite, b.Sprite)
                && a.Quad == b.Quad && a.Uv == b.Uv && a.Color == b.Color,
            DrawKind.Fill => a.Quad == b.Quad && a.Color == b.Color,
            DrawKind.RoundedRect => a.Position == b.Position && a.Size == b.Size && a.Scalar == b.Scalar && a.Color == b.Color,
            DrawKind.Text => a.Position == b.Position && a.Scalar == b.Scalar && a.Color == b.Color && string.Equals(a.Text, b.Text),
            DrawKind.OutlinedText => a.Position == b.Position && a.Scalar == b.Scalar && a.Color == b.Color && a.Outline == b.Outline
                && a.Width == b.Width && a.Alpha == b.Alpha && string.Equals(a.Text, b.Text),
            DrawKind.Clear => a.Color == b.Color,
            DrawKind.PushClip => a.Position == b.Position && a.Size == b.Size,
            DrawKind.PopClip => true,
            _ => false,
        };
    }
}
