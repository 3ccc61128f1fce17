using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A full-screen image filter on a camera: after the world is drawn, the frame is copied back through the material
/// this returns. Filters on one camera run in component order; the UI is drawn after them, unfiltered.
/// Without a window nothing is drawn and the hook is not called. In the shader, `texture0` is the frame and
/// `fragTexCoord` runs from (0, 0) at the frame's bottom-left to (1, 1) at its top-right. A shader that declares
/// no `texture0` only paints over the world, its colour premultiplied by its alpha; the world then needs no
/// off-screen frame, which on a software renderer is most of a filter's cost.
/// </summary>
public abstract class CameraFilter : Component
{
    /// <summary>
    /// Called once per drawn frame with the frame's size in pixels; set the material's parameters and return it,
    /// or return null to pass the frame through unchanged.
    /// </summary>
    public abstract Material? OnRenderImage(Vector2 sourceSize);
}
