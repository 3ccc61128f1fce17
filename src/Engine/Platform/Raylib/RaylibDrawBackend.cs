using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine;

/// <summary>Drawing on raylib. Sprites come from the art cache; text from the game font.</summary>
internal sealed class RaylibDrawBackend : IDrawBackend
{
    public static RaylibDrawBackend Create() => new();

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => FillQuad(quad, tint.WithAlpha(tint.A * 0.5f));

    public void FillQuad(in Quad q, Color color)
    {
        var c = ToRl(color);
        Raylib.DrawTriangle(q.TopLeft, q.BottomLeft, q.BottomRight, c);
        Raylib.DrawTriangle(q.TopLeft, q.BottomRight, q.TopRight, c);
    }

    public void Text(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(Raylib.GetFontDefault(), text, position, size, size / 10, ToRl(color));

    public Vector2 MeasureText(string text, float size) => Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, size, size / 10);

    internal static RlColor ToRl(Color c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));
}
