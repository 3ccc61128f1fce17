using System.Numerics;

namespace Engine.Rendering;

/// <summary>An orthographic camera: `OrthographicSize` is half the view height in world units (5 = 10 units tall), y up.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = Color.FromHex("#f6efe4");
    /// <summary>Cameras draw in ascending depth; the lowest clears the screen.</summary>
    public float Depth { get; set; }

    /// <summary>The camera on "Main Camera", else the first active camera.</summary>
    public static Camera? Main =>
        GameObject.Find("Main Camera")?.GetComponent<Camera>() ?? GameObject.FindObjectOfType<Camera>();

    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    /// <summary>World point to design-screen pixels (origin top-left, y down).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Transform.Position;
        var ppu = PixelsPerUnit;
        return new Vector2(Screen.Width / 2f + (world.X - c.X) * ppu, Screen.Height / 2f - (world.Y - c.Y) * ppu);
    }

    /// <summary>Design-screen pixels to a world point at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) / ppu, c.Y - (screen.Y - Screen.Height / 2f) / ppu, 0);
    }
}
