/*
 * Turns each draw or clip call into one Call record appended to Calls, so the order of the list is
 * the order of drawing. Nothing here empties the list, so a test clears it before the frame it
 * wants to look at.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.UI;

/// <summary>Remembers every draw call, for checking what the UI drew and in which order.</summary>
internal sealed class RecordingBackend : IDrawBackend
{
    public readonly record struct Call(string Kind, Quad Quad, Vector4 Uv, Color Color, string? Text = null, Sprite? Sprite = null,
        Material? Material = null);

    public List<Call> Calls { get; } = new();

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Sprite(sprite, quad, uv, tint, null);
    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint, Material? material) =>
        Calls.Add(new("sprite", quad, uv, tint, Sprite: sprite, Material: material));
    public void FillQuad(in Quad quad, Color color) => Calls.Add(new("fill", quad, default, color));
    public void Text(string text, Vector2 position, float size, Color color) =>
        Calls.Add(new("text", Quad.FromRect(position.X, position.Y, MeasureText(text, size).X, size), default, color, text));
    /// <summary>
    /// Every character is half the font size wide and a line is one size tall, so widths can be
    /// worked out by hand: "01:15" at size 45 measures 112.5 by 45.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
    public void PushClip(Vector2 position, Vector2 size) => Calls.Add(new("clip", Quad.FromRect(position.X, position.Y, size.X, size.Y), default, default));
    public void PopClip() => Calls.Add(new("unclip", default, default, default));
}
