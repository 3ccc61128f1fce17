using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>A rectangle of framebuffer pixels, counted from the bottom-left as the graphics library does.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// The window's finished picture, kept in a render texture as big as the framebuffer: a frame draws into it only
/// what changed, and the whole of it is copied to the window's back buffer before a swap (a real driver's back
/// buffer holds nothing certain after one). A framebuffer blit does that copy at about half a textured quad's cost
/// on a software renderer, and keeps the orientation: both are stored bottom row first.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBit = 0x4000;

    // The binding shipped with the library takes no arguments; the native function takes nine. Whatever its
    // parameters are called, it hands them on as the graphics library's blit takes them: two corners each.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);

    private RenderTexture2D _target;

    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;
    internal RenderTexture2D Target => _target;

    /// <summary>Have the picture at this size; true when it was (re)made, and so holds nothing yet.</summary>
    public bool Fit(int width, int height)
    {
        if (_target.Id != 0 && Width == width && Height == height) return false;
        Unload();
        _target = ColourOnly(Math.Max(1, width), Math.Max(1, height));
        return true;
    }

    /// <summary>
    /// A render texture with a colour buffer alone: 2D drawing never tests depth, and the library's own render
    /// textures carry a depth buffer as big as the colour one (megabytes at a window's size).
    /// </summary>
    private static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        var id = Rlgl.LoadFramebuffer();
        if (id == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(id);
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(id, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(id);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = id,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>Copy the whole picture into the window's back buffer.</summary>
    public void CopyToWindow() => CopyToWindow(new PixelRect(0, 0, Width, Height));

    /// <summary>Copy a part of the picture to the same place in the window's back buffer.</summary>
    public void CopyToWindow(PixelRect r)
    {
        DrawnArea.AddCopied((double)r.Width * r.Height, (double)Width * Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(r.X, r.Y, r.X + r.Width, r.Y + r.Height, r.X, r.Y, r.X + r.Width, r.Y + r.Height, ColorBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    private void Unload()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    public void Dispose() => Unload();
}
