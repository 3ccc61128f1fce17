using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine;

/// <summary>
/// Drawing on raylib, in design pixels: the frame target is as big as the window's letterboxed area and a scale
/// matrix maps the design screen onto it, so art and text are rasterised at the window's real resolution.
/// Everything is drawn with premultiplied alpha (art rasters, the font atlas and colours alike).
/// </summary>
internal sealed class RaylibDrawBackend : IDrawBackend, IDisposable
{
    private readonly SpriteTextures _textures = new(RasterStore.Shared);
    private readonly Lazy<GameFont> _font = new(() => new GameFont());
    private readonly ShaderPrograms _shaders = new();
    private readonly ClipStack _clips = new();
    private readonly FrameTargets _targets;

    public RaylibDrawBackend(FrameTargets targets)
    {
        _targets = targets;
        Art.Prefetch = _textures.Prefetch;
    }

    public GameFont Font => _font.Value;
    public int TextureCount => _textures.Count;

    /// <summary>Target pixels per design pixel.</summary>
    public float Scale { get; private set; } = 1f;
    public Vector2 FrameSize => new(_targets.Width, _targets.Height);

    /// <summary>Start drawing a frame into the current target at `scale` target pixels per design pixel.</summary>
    public void BeginFrame(float scale)
    {
        Scale = scale;
        _textures.TargetScale = scale;
        BeginDesignSpace();
    }

    public void EndFrame()
    {
        _clips.Clear();
        EndDesignSpace();
    }

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Sprite(sprite, quad, uv, tint, null);

    public void Sprite(Sprite sprite, in Quad q, Vector4 uv, Color tint, Material? material)
    {
        var source = sprite.Source;
        if (source.FlatColor is { } flat) { FillQuad(q, flat * tint); return; }
        // Wanted raster scale: how many target pixels one SVG unit covers, at least the sprite's natural size.
        var wide = Vector2.Distance(q.TopLeft, q.TopRight) / MathF.Max(1e-3f, source.Width);
        var tall = Vector2.Distance(q.TopLeft, q.BottomLeft) / MathF.Max(1e-3f, source.Height);
        var scale = MathF.Max(MathF.Max(wide, tall) * Scale, _textures.NaturalScale(sprite));
        var texture = _textures.For(source, scale);
        var shader = material != null ? _shaders.Begin(material, _textures) : false;
        TexturedQuad(texture, q, uv, ToRl(tint));
        if (shader) _shaders.End();
    }

    public void FillQuad(in Quad q, Color color)
    {
        var c = ToRl(color);
        Raylib.DrawTriangle(q.TopLeft, q.BottomLeft, q.BottomRight, c);
        Raylib.DrawTriangle(q.TopLeft, q.BottomRight, q.TopRight, c);
    }

    public void FillRoundedRect(Vector2 position, Vector2 size, float radius, Color color)
    {
        var shortSide = MathF.Min(size.X, size.Y);
        if (shortSide <= 0) return;
        var roundness = Math.Clamp(2 * radius / shortSide, 0, 1);
        Raylib.DrawRectangleRounded(new Rectangle(position, size), roundness, 12, ToRl(color));
    }

    public void Text(string text, Vector2 position, float size, Color color) => Font.Draw(text, position, size, ToRl(color));

    public Vector2 MeasureText(string text, float size) => Font.Measure(text, size);

    public void PushClip(Vector2 position, Vector2 size) => ApplyClip(_clips.Push(position, size));

    public void PopClip() => ApplyClip(_clips.Pop());

    public void BeginScreenFilters()
    {
        EndDesignSpace();
        _targets.BeginCapture();
        BeginDesignSpace();
    }

    public void EndScreenFilters(IReadOnlyList<Material> materials)
    {
        EndDesignSpace();
        _targets.EndCapture((texture, w, h, material) =>
        {
            var shader = material != null && _shaders.Begin(material, _textures);
            // Render targets are stored upside down; the source rectangle flips them back.
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, w, h), Vector2.Zero, 0, RlColor.White);
            if (shader) _shaders.End();
        }, materials);
        BeginDesignSpace();
    }

    private void BeginDesignSpace()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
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

    private void ApplyClip(Rectangle? clip)
    {
        if (clip is not { } r) { Raylib.EndScissorMode(); return; }
        int x = (int)MathF.Floor(r.X * Scale), y = (int)MathF.Floor(r.Y * Scale);
        int w = (int)MathF.Ceiling((r.X + r.Width) * Scale) - x, h = (int)MathF.Ceiling((r.Y + r.Height) * Scale) - y;
        Raylib.BeginScissorMode(x, y, Math.Max(0, w), Math.Max(0, h));
    }

    private static void TexturedQuad(Texture2D texture, in Quad q, Vector4 uv, RlColor c)
    {
        Rlgl.SetTexture(texture.Id);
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
        _shaders.Dispose();
        if (_font.IsValueCreated) _font.Value.Dispose();
    }
}
