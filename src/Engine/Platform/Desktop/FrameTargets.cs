using Raylib_cs;
using Material = Engine.Rendering.Material;

namespace Engine.Platform.Desktop;

/// <summary>
/// Off-screen frames: the side frame the world is drawn into while camera filters run (with a spare for chaining
/// several filters), and the design-resolution frame a screenshot is drawn into.
/// </summary>
internal sealed class FrameTargets : IDisposable
{
    private RenderTexture2D _capture, _spare, _shot;

    public int CaptureWidth => _capture.Texture.Width;
    public int CaptureHeight => _capture.Texture.Height;

    /// <summary>Start drawing into the side frame, sized `width` x `height` pixels.</summary>
    public void BeginCapture(int width, int height)
    {
        Raylib.EndTextureMode();
        if (_capture.Texture.Width != width || _capture.Texture.Height != height)
        {
            Unload(ref _capture);
            Unload(ref _spare);
            _capture = Make(width, height);
        }
        // No clear here: the world's drawing starts with its own full clear in the camera's colour.
        Raylib.BeginTextureMode(_capture);
    }

    /// <summary>Draw into the side frame again after another off-screen picture was drawn meanwhile.</summary>
    public void ResumeCapture() => Raylib.BeginTextureMode(_capture);

    /// <summary>
    /// Finish the side frame and chain it through all materials but the last into the spare and back; returns the
    /// frame to copy out through the last material. The caller is left drawing to the window again.
    /// </summary>
    public Texture2D EndCapture(Action<Texture2D, Material?> blit, IReadOnlyList<Material> materials)
    {
        Raylib.EndTextureMode();
        // The spare frame is made only when filters are chained; one filter needs just the side frame.
        if (materials.Count > 1 && _spare.Id == 0) _spare = Make(_capture.Texture.Width, _capture.Texture.Height);
        for (var i = 0; i < materials.Count - 1; i++)
        {
            Raylib.BeginTextureMode(_spare);
            blit(_capture.Texture, materials[i]);
            Raylib.EndTextureMode();
            (_capture, _spare) = (_spare, _capture);
        }
        return _capture.Texture;
    }

    /// <summary>The design-resolution frame for screenshots.</summary>
    public RenderTexture2D Shot
    {
        get
        {
            if (_shot.Id == 0) _shot = Make(Screen.Width, Screen.Height);
            return _shot;
        }
    }

    /// <summary>
    /// A whole frame drawn into `area` of the bound framebuffer as one quad (one quad rather than a grid: a software
    /// renderer shades the pixels along every edge twice). The texture coordinates run from (0, 0) at the frame's
    /// bottom-left to (1, 1) at its top-right, as it is stored.
    /// </summary>
    public static void Draw(Texture2D frame, Rectangle area)
    {
        Rlgl.SetTexture(frame.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Normal3f(0, 0, 1);
        // Counter-clockwise from the top-left, as raylib's own quads; the window's top is the frame's v = 1.
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(area.X, area.Y);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(area.X, area.Y + area.Height);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(area.X + area.Width, area.Y + area.Height);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(area.X + area.Width, area.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static RenderTexture2D Make(int w, int h)
    {
        var t = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(t.Texture, TextureFilter.Bilinear);
        // Filters read a little past the frame's edges (the old film's jumpy frames slip it round), and find the
        // other side there.
        Raylib.SetTextureWrap(t.Texture, TextureWrap.Repeat);
        return t;
    }

    private static void Unload(ref RenderTexture2D t)
    {
        if (t.Id != 0) Raylib.UnloadRenderTexture(t);
        t = default;
    }

    public void Dispose()
    {
        Unload(ref _capture);
        Unload(ref _spare);
        Unload(ref _shot);
    }
}
