using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Color = Engine.Core.Color;

namespace Engine.Platform.Desktop;

/// <summary>
/// Outlined labels kept as finished pictures: the nine copies of the text (eight for the ring, one on top) are drawn
/// once into a render texture at the framebuffer's own pixel grid, and every later frame draws that texture as one
/// quad. A label is told apart by its text, size, colours, outline width, the window's scale and where it falls
/// inside a pixel, so a cached label looks exactly as drawing it anew would. Labels not drawn for a while, and all
/// of them once a scene is left, are let go.
/// </summary>
internal sealed class OutlinedTexts : IDisposable
{
    private readonly record struct Key(string Text, float Size, Color Color, Color Outline, float Width, float Scale, int SubX, int SubY);

    private sealed class Entry
    {
        public RenderTexture2D Target;
        public int Pad;
        public int LastUsedFrame;
    }

    /// <summary>Steps a pixel is cut into for placing a label; finer than a glyph's edge can show.</summary>
    private const int SubPixel = 8;
    /// <summary>Frames a label may go undrawn before its picture is let go (a counter's old values, a closed panel).</summary>
    private const int IdleFrames = 120;

    private readonly Dictionary<Key, Entry> _entries = new();
    private readonly List<Key> _gone = new();
    private HashSet<Key> _seenLast = new(), _seenNow = new();
    private int _frame;
    private bool _sceneLeft;

    /// <summary>Pictures made so far (tests).</summary>
    public int Rendered { get; private set; }
    /// <summary>Cached labels drawn so far (tests).</summary>
    public int Drawn { get; private set; }
    public int Count => _entries.Count;

    public void BeginFrame()
    {
        _frame++;
        (_seenLast, _seenNow) = (_seenNow, _seenLast);
        _seenNow.Clear();
        var before = _sceneLeft ? _frame : _frame - IdleFrames;
        _sceneLeft = false;
        foreach (var (key, e) in _entries)
            if (e.LastUsedFrame < before) _gone.Add(key);
        foreach (var key in _gone)
        {
            Raylib.UnloadRenderTexture(_entries[key].Target);
            _entries.Remove(key);
        }
        _gone.Clear();
    }

    /// <summary>The scene is being replaced: what it showed goes at the next frame, as the new scene draws its own.</summary>
    public void SceneLeft() => _sceneLeft = true;

    /// <summary>Draw an outlined label with its text's top-left at `position` (design pixels) onto the backend's surface.</summary>
    public void Draw(RaylibDrawBackend backend, string text, Vector2 position, float size, Color color, Color outline, float width, float alpha)
    {
        var surface = backend.Surface;
        var scale = surface.Scale;
        var pixel = surface.Offset + position * scale;
        var whole = new Vector2(MathF.Floor(pixel.X), MathF.Floor(pixel.Y));
        var sub = (pixel - whole) * SubPixel;
        int subX = (int)MathF.Round(sub.X), subY = (int)MathF.Round(sub.Y);
        var key = new Key(text, size, color, outline, width, scale, subX, subY);
        if (!_entries.TryGetValue(key, out var e))
        {
            // Only a label that stays the same from one frame to the next is worth a picture: one that grows,
            // moves within its pixel or counts up every frame is drawn as its copies, as it would be anyway.
            if (!_seenLast.Contains(key))
            {
                _seenNow.Add(key);
                IDrawBackend.DrawOutlined(backend, text, position, size, color, outline, width, alpha);
                return;
            }
            e = Make(backend, key);
            _entries[key] = e;
        }
        e.LastUsedFrame = _frame;
        Drawn++;
        var t = e.Target.Texture;
        var at = (whole - new Vector2(e.Pad) - surface.Offset) / scale;
        var c = RaylibDrawBackend.ToRl(new Color(1, 1, 1, alpha));
        Rlgl.SetTexture(t.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        float w = t.Width / scale, h = t.Height / scale;
        // Render targets are stored upside down.
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(at.X, at.Y);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(at.X, at.Y + h);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(at.X + w, at.Y + h);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(at.X + w, at.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private Entry Make(RaylibDrawBackend backend, Key key)
    {
        var font = backend.Font;
        var measured = font.Measure(key.Text, key.Size);
        // Room for the ring and for glyphs that reach past their advance (italics, the font's own padding).
        var pad = (int)MathF.Ceiling((key.Width + key.Size * 0.25f) * key.Scale) + 2;
        var w = (int)MathF.Ceiling(measured.X * key.Scale) + 2 * pad;
        var h = (int)MathF.Ceiling(measured.Y * key.Scale) + 2 * pad;
        // Flushed first: making a render target leaves the window bound, whatever was bound before.
        backend.SuspendDesignSpace();
        var target = Raylib.LoadRenderTexture(Math.Max(1, w), Math.Max(1, h));
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.PushMatrix();
        Rlgl.Translatef(pad + key.SubX / (float)SubPixel, pad + key.SubY / (float)SubPixel, 0);
        Rlgl.Scalef(key.Scale, key.Scale, 1);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var ring = RaylibDrawBackend.ToRl(key.Outline);
        for (var i = 0; i < 8; i++) font.Draw(key.Text, IDrawBackend.OutlineOffset(i, key.Width), key.Size, ring);
        font.Draw(key.Text, Vector2.Zero, key.Size, RaylibDrawBackend.ToRl(key.Color));
        Raylib.EndBlendMode();
        Rlgl.PopMatrix();
        Raylib.EndTextureMode();
        backend.ResumeDesignSpace();
        Rendered++;
        return new Entry { Target = target, Pad = pad };
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Raylib.UnloadRenderTexture(e.Target);
        _entries.Clear();
    }
}
