using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;
using Material = Engine.Rendering.Material;

namespace Engine.Platform.Desktop;

/// <summary>
/// Off-screen frames: the side frame the world is drawn into while camera filters that read it run (with a spare
/// for chaining several), and the design-resolution frame a screenshot is drawn into.
/// </summary>
internal sealed class FrameTargets : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColourBit = 0x4000;

    private RenderTexture2D _capture, _spare, _shot;

    public int CaptureWidth => _capture.Texture.Width;
    public int CaptureHeight => _capture.Texture.Height;

    /// <summary>
    /// Whether the world goes into the side frame: the last drawn frame had a filter that reads it. Filters that
    /// only paint over the world need no side frame, and the frame a reading filter first appears in copies the
    /// world off the window instead.
    /// </summary>
    public bool WorldOffScreen { get; set; }

    /// <summary>Start drawing into the side frame, sized `width` x `height` pixels.</summary>
    public void BeginCapture(int width, int height)
    {
        Raylib.EndTextureMode();
        Fit(width, height);
        // No clear here: the world's drawing starts with its own full clear in the camera's colour.
        Raylib.BeginTextureMode(_capture);
    }

    /// <summary>Draw into the side frame again after another off-screen picture was drawn meanwhile.</summary>
    public void ResumeCapture() => Raylib.BeginTextureMode(_capture);

    /// <summary>
    /// The world already drawn on `from` copied into the side frame (`width` x `height` pixels from its design
    /// screen's top-left), as a framebuffer copy: far cheaper than a textured pass on a software renderer.
    /// </summary>
    public void Grab(DrawSurface from, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Fit(width, height);
        // Framebuffers count rows from the bottom.
        var fromHeight = from.Target is { } t ? t.Texture.Height : Raylib.GetRenderHeight();
        var x = (int)MathF.Round(from.Offset.X);
        var y = fromHeight - (int)MathF.Round(from.Offset.Y) - height;
        Rlgl.BindFramebuffer(ReadFramebuffer, from.Target is { } r ? r.Id : 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, _capture.Id);
        BlitFramebuffer(x, y, x + width, y + height, 0, 0, width, height, ColourBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    /// <summary>
    /// Finish the side frame and run the first `count` materials over it: those that read the frame through the
    /// spare and back, those that paint over it straight onto it. Returns the frame; the caller is left drawing to
    /// the window again.
    /// </summary>
    public Texture2D EndCapture(Action<Texture2D, Material> blit, Action<Material> paint, Func<Material, bool> reads, IReadOnlyList<Material> materials, int count)
    {
        Raylib.EndTextureMode();
        for (var i = 0; i < count; i++)
        {
            var m = materials[i];
            if (!reads(m))
            {
                Raylib.BeginTextureMode(_capture);
                paint(m);
                Raylib.EndTextureMode();
                continue;
            }
            // The spare frame is made only when filters that read the frame are chained.
            if (_spare.Id == 0) _spare = Make(_capture.Texture.Width, _capture.Texture.Height);
            Raylib.BeginTextureMode(_spare);
            blit(_capture.Texture, m);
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
    /// A picture drawn into `area` of the bound framebuffer as one quad (one quad rather than a grid: a software
    /// renderer shades the pixels along every edge twice). The texture coordinates run from (0, 0) at the
    /// bottom-left to (1, 1) at the top-right, as a frame is stored.
    /// </summary>
    public static void Draw(uint texture, Rectangle area)
    {
        Rlgl.SetTexture(texture);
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

    private void Fit(int width, int height)
    {
        if (_capture.Texture.Width == width && _capture.Texture.Height == height) return;
        Unload(ref _capture);
        Unload(ref _spare);
        _capture = Make(width, height);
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

    // Raylib-cs binds this function without its arguments. Whatever raylib calls them, they reach GL as they are:
    // the corners of each rectangle, not a corner and a size.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);

    public void Dispose()
    {
        Unload(ref _capture);
        Unload(ref _spare);
        Unload(ref _shot);
    }
}
