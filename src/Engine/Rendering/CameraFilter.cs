using System.Numerics;

namespace Engine;

/// <summary>
/// A full-screen image filter on a camera: after the world is drawn, the frame is copied back through the material
/// this returns. Filters on one camera run in component order; the UI is drawn after them, unfiltered.
/// Without a window nothing is drawn and the hook is not called.
/// </summary>
public abstract class CameraFilter : Component
{
    /// <summary>
    /// Called once per drawn frame with the frame's size in pixels; set the material's parameters and return it,
    /// or return null to pass the frame through unchanged.
    /// </summary>
    public abstract Material? OnRenderImage(Vector2 sourceSize);
}
