using System.Numerics;

namespace Engine.Rendering;

/// <summary>The design screen every position is laid out on; the window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => new(Width / 2f, Height / 2f);
}
