using System.Numerics;
using Engine.App;
using Engine.Assets;
using Engine.Rendering;
using Engine.Rendering.Retained;
using Raylib_cs;
using Color = Engine.Core.Color;
using Material = Engine.Rendering.Material;
using RlColor = Raylib_cs.Color;

namespace Engine.Platform.Desktop;

/// <summary>
/// Drawing on raylib, in design pixels: a translate-and-scale matrix maps the design screen straight onto the
/// window's letterboxed area, so art and text are rasterised at the window's real resolution and no extra
/// full-screen copy is paid (only camera filters draw the world off screen first).
/// Everything is drawn with premultiplied alpha (art rasters, the font atlas and colours alike).
/// </summary>
internal sealed class RaylibDrawBackend : IDrawBackend, IDisposable
{
    private readonly SpriteTextures _textures = new(ProcessShared.Rasters);
    private readonly Lazy<GameFont> _font;
    private readonly ShaderPrograms _shaders = new();
    private readonly ClipStack _clips = new();
    private readonly FrameTargets _targets;
    // The filter passes the side frames call back, made once rather than on every filtered frame.
    private readonly Action<Texture2D, Material> _blitWhole;
    private readonly Action<Material> _paintWhole;
    private readonly Func<Material, bool> _readsFrame;
    private readonly OutlinedTexts _outlined = new();
    private bool _capturing;

    public RaylibDrawBackend(FrameTargets targets, WindowStyle style)
    {
        _targets = targets;
        _blitWhole = BlitWhole;
        _paintWhole = PaintWhole;
        _readsFrame = _shaders.ReadsFrame;
        _font = new(() => new GameFont(style));
        Art.Prefetch = _textures.Prefetch;
    }

    public GameFont Font => _font.Value;
    public int TextureCount => _textures.Count;
    internal OutlinedTexts Outlined => _outlined;
    internal DrawSurface Surface => _surface;

    private DrawSurface _surface = DrawSurface.Frame(1);
    private DrawSurface _outer;

    /// <summary>Framebuffer pixels per design pixel.</summary>
    public float Scale => _surface.Scale;
    public Vector2 FrameSize => new(_surface.PixelWidth, _surface.PixelHeight);

    /// <summary>Start drawing a frame in design pixels onto the bound framebuffer.</summary>
    public void BeginFrame(DrawSurface surface)
    {
        NextFrame();
        BeginSurface(surface);
    }

    /// <summary>A frame begins, whether or not it draws anything: what goes undrawn long enough may be let go.</summary>
    public void NextFrame()
    {
        _textures.BeginFrame();
        _outlined.BeginFrame();
    }

    /// <summary>Draw in design pixels onto the bound framebuffer (within a frame) until EndFrame.</summary>
    public void BeginSurface(DrawSurface surface)
    {
        _surface = surface;
        _textures.TargetScale = surface.Scale;
        BeginDesignSpace();
    }

    /// <summary>Counts every change of the pictures on the GPU (uploaded, replaced, let go) and of the font's atlas.</summary>
    public long PictureChanges => _textures.Changes + (_font.IsValueCreated ? _font.Value.AtlasBuilds : 0);

    private ScreenRect? _limit;
    /// <summary>The part of the design screen drawing is kept to now (for counting what is drawn).</summary>
    private ScreenRect _scissor = ScreenRect.Screen;

    /// <summary>Keep all that follows inside this part of the design screen, whatever clips say (null: no limit).</summary>
    public ScreenRect? Limit
    {
        get => _limit;
        set
        {
            _limit = value;
            ApplyClip(_clips.Current);
        }
    }

    public void OnSceneUnloading()
    {
        _textures.SceneLeft();
        _outlined.SceneLeft();
    }

    internal bool HoldsTexture(Sprite sprite) => _textures.Holds(sprite.Source);

    public void EndFrame()
    {
        _clips.Clear();
        EndDesignSpace();
    }

    /// <summary>Fill the whole design screen (not the bars) with one colour, as a clear rather than a blended pass.</summary>
    public void Clear(Color color)
    {
        Rlgl.DrawRenderBatchActive();
        var c = ToRl(color with { A = 1 });
        DrawnArea.AddDrawn(ScreenRect.Screen, _scissor);
        Raylib.ClearBackground(c);
    }

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Sprite(sprite, quad, uv, tint, null);

    public void Sprite(Sprite sprite, in Quad q, Vector4 uv, Color tint, Material? material)
    {
        var source = sprite.Source;
        if (source.FlatColor is { } flat) { FillQuad(q, flat * tint); return; }
        // Wanted raster scale: how many framebuffer pixels one SVG unit covers.
        var wide = Vector2.Distance(q.TopLeft, q.TopRight) / MathF.Max(1e-3f, source.Width);
        var tall = Vector2.Distance(q.TopLeft, q.BottomLeft) / MathF.Max(1e-3f, source.Height);
        var shader = material != null && _shaders.Begin(material, _textures);
        var texture = _textures.For(source, MathF.Max(wide, tall) * Scale, _textures.NaturalScale(sprite), alone: shader);
        var box = ScreenRect.Around(q);
        DrawnArea.AddDrawn(box, _scissor);
        var unblended = !shader && source.Opaque && BeginUnblended(tint, box.Area);
        TexturedQuad(texture, q, uv, ToRl(tint));
        EndUnblended(unblended);
        if (shader) _shaders.End();
    }

    /// <summary>The area (design pixels) from which an opaque fill is worth a batch of its own drawn without blending.</summary>
    private const float UnblendedArea = 128 * 128;

    public void FillQuad(in Quad q, Color color)
    {
        var c = ToRl(color);
        var box = ScreenRect.Around(q);
        DrawnArea.AddDrawn(box, _scissor);
        var unblended = BeginUnblended(color, box.Area);
        Raylib.DrawTriangle(q.TopLeft, q.BottomLeft, q.BottomRight, c);
        Raylib.DrawTriangle(q.TopLeft, q.BottomRight, q.TopRight, c);
        EndUnblended(unblended);
    }

    /// <summary>
    /// Blending an opaque colour gives the colour itself, yet a software renderer pays for reading the pixels under
    /// it all the same; a large opaque fill or picture (a background, a floor) goes in a batch of its own without.
    /// </summary>
    private static bool BeginUnblended(Color color, float area)
    {
        if (color.A < 1 || area < UnblendedArea) return false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        return true;
    }

    private static void EndUnblended(bool unblended)
    {
        if (!unblended) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Segments of each rounded corner: smooth at the radii the interface uses, and few triangles.</summary>
    private const int CornerSegments = 8;

    public void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color)
    {
        var shortSide = MathF.Min(size.X, size.Y);
        if (shortSide <= 0) return;
        var roundness = Math.Clamp(2 * radius / shortSide, 0, 1);
        DrawnArea.AddDrawn(ScreenRect.FromSize(position, size), _scissor);
        // Drawn blended even when opaque: measured, a batch of its own costs a panel more than blending saves.
        Raylib.DrawRectangleRounded(new Rectangle(position, size), roundness, CornerSegments, ToRl(color));
    }

    public void Text(string text, Vector2 position, float size, Color color)
    {
        if (DrawnArea.Counting) DrawnArea.AddDrawn(ScreenRect.FromSize(position, MeasureText(text, size)), _scissor);
        Font.Draw(text, position, size, ToRl(color));
    }

    public void OutlinedText(string text, Vector2 position, float size, Color color, Color outline, float width, float alpha)
    {
        if (DrawnArea.Counting) DrawnArea.AddDrawn(ScreenRect.FromSize(position, MeasureText(text, size)).Grow(width), _scissor);
        _outlined.Draw(this, text, position, size, color, outline, width, alpha);
    }

    public Vector2 MeasureText(string text, float size) => Font.Measure(text, size);

    public void PushClip(Vector2 position, Vector2 size) => ApplyClip(_clips.Push(position, size));

    public void PopClip() => ApplyClip(_clips.Pop());

    /// <summary>The side frames the screen filters use.</summary>
    internal FrameTargets Targets => _targets;

    /// <summary>
    /// Filters whose shaders read the frame need the world drawn off screen first; filters that only paint over
    /// it (their shaders declare no `texture0`) let it go straight to the window. Which it is, is known only once
    /// the world is drawn, so the last frame's filters decide; <see cref="EndScreenFilters"/> mends a frame where
    /// that guess was wrong.
    /// </summary>
    public void BeginScreenFilters()
    {
        if (!_targets.WorldOffScreen) return;
        EndDesignSpace();
        _outer = _surface;
        _surface = DrawSurface.Frame(_outer.Scale);
        _targets.BeginCapture(_surface.PixelWidth, _surface.PixelHeight);
        _capturing = true;
        BeginDesignSpace();
    }

    public void EndScreenFilters(IReadOnlyList<Material> materials)
    {
        EndDesignSpace();
        var captured = _capturing;
        _capturing = false;
        var outer = captured ? _outer : _surface;
        var area = new Rectangle(outer.Offset, Screen.Size * outer.Scale);
        // Everything up to the last filter that reads the frame runs off screen; what follows paints the window.
        var lastReader = -1;
        for (var i = 0; i < materials.Count; i++)
            if (_shaders.ReadsFrame(materials[i])) lastReader = i;
        if (lastReader >= 0 && !captured) _targets.Grab(outer, outer.PixelWidth, outer.PixelHeight);
        if (lastReader >= 0 || captured)
        {
            var frame = _targets.EndCapture(_blitWhole, _paintWhole, _readsFrame, materials, Math.Max(lastReader, 0));
            outer.Rebind();
            Blit(frame, area, lastReader >= 0 ? materials[lastReader] : null);
        }
        _surface = outer;
        for (var i = lastReader + 1; i < materials.Count; i++) PaintOver(area, materials[i]);
        _targets.WorldOffScreen = lastReader >= 0;
        BeginDesignSpace();
    }

    private void BlitWhole(Texture2D texture, Material material) =>
        Blit(texture, new Rectangle(0, 0, texture.Width, texture.Height), material);

    private void PaintWhole(Material material) =>
        PaintOver(new Rectangle(0, 0, _targets.CaptureWidth, _targets.CaptureHeight), material);

    /// <summary>A whole off-screen frame copied into `area` of the bound framebuffer, through a material if given.</summary>
    private void Blit(Texture2D frame, Rectangle area, Material? material)
    {
        // The frame is opaque and covers the area: blending would only pay for reading the pixels it replaces.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var shader = material != null && _shaders.Begin(material, _textures);
        DrawnArea.AddDrawn(ScreenRect.Screen, ScreenRect.Screen);
        FrameTargets.Draw(frame.Id, area);
        if (shader) _shaders.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A filter that does not read the frame, painted over `area` of the bound framebuffer (premultiplied).</summary>
    private void PaintOver(Rectangle area, Material material)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (_shaders.Begin(material, _textures))
        {
            DrawnArea.AddDrawn(ScreenRect.Screen, ScreenRect.Screen);
            FrameTargets.Draw(Rlgl.GetTextureIdDefault(), area);
            _shaders.End();
        }
        Raylib.EndBlendMode();
    }

    /// <summary>Leave the frame's drawing state, to draw a picture off screen.</summary>
    internal void SuspendDesignSpace()
    {
        Rlgl.DrawRenderBatchActive();
        EndDesignSpace();
    }

    /// <summary>Draw onto the frame again after an off-screen picture.</summary>
    internal void ResumeDesignSpace()
    {
        if (_capturing) _targets.ResumeCapture();
        else _surface.Rebind();
        BeginDesignSpace();
    }

    private void BeginDesignSpace()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.Translatef(_surface.Offset.X, _surface.Offset.Y, 0);
        Rlgl.Scalef(Scale, Scale, 1);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        ApplyClip(_clips.Current);
    }

    private void EndDesignSpace()
    {
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.PopMatrix();
    }

    /// <summary>Scissor to the innermost clip, and always to the design screen when the window has bars.</summary>
    private void ApplyClip(Rectangle? clip)
    {
        if (clip == null && _surface.Bounds == null && _limit == null)
        {
            _scissor = ScreenRect.Screen;
            Raylib.EndScissorMode();
            return;
        }
        var area = clip ?? new Rectangle(0, 0, Screen.Width, Screen.Height);
        if (_limit is { } l)
        {
            var cut = l.Intersect(new ScreenRect(area.X, area.Y, area.X + area.Width, area.Y + area.Height));
            area = new Rectangle(cut.Left, cut.Top, cut.Width, cut.Height);
        }
        _scissor = new ScreenRect(area.X, area.Y, area.X + area.Width, area.Y + area.Height).Intersect(ScreenRect.Screen);
        var r = _surface.ToPixels(area);
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        int w = (int)MathF.Ceiling(r.X + r.Width) - x, h = (int)MathF.Ceiling(r.Y + r.Height) - y;
        Raylib.BeginScissorMode(x, y, Math.Max(0, w), Math.Max(0, h));
    }

    /// <summary>A quad of a picture; `uv` (0..1 of the picture, negative sizes flip) is mapped into its rectangle on the texture.</summary>
    private static void TexturedQuad(SpriteTexture t, in Quad q, Vector4 picture, RlColor c)
    {
        var r = t.Uv;
        var uv = new Vector4(r.X + picture.X * r.Width, r.Y + picture.Y * r.Height, picture.Z * r.Width, picture.W * r.Height);
        Rlgl.SetTexture(t.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        // Counter-clockwise from the top-left, as raylib's own textured quads.
        Rlgl.TexCoord2f(uv.X, uv.Y); Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
        Rlgl.TexCoord2f(uv.X, uv.Y + uv.W); Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
        Rlgl.TexCoord2f(uv.X + uv.Z, uv.Y + uv.W); Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
        Rlgl.TexCoord2f(uv.X + uv.Z, uv.Y); Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A colour as raylib bytes, premultiplied by its alpha.</summary>
    internal static RlColor ToRl(Color c)
    {
        var a = Math.Clamp(c.A, 0, 1);
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new RlColor(B(c.R * a), B(c.G * a), B(c.B * a), B(a));
    }

    public void Dispose()
    {
        Art.Prefetch = null;
        _textures.Dispose();
        _outlined.Dispose();
        _shaders.Dispose();
        if (_font.IsValueCreated) _font.Value.Dispose();
    }
}
