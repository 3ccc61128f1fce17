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

    private static RenderTexture2D Make(int w, int h)
    {
        var t = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(t.Texture, TextureFilter.Bilinear);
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
