using Raylib_cs;

namespace Engine;

/// <summary>
/// The frame's render targets: the main one (letterboxed into the window at the end of a frame) and, while camera
/// filters run, a side frame the world is drawn into and a spare for chaining several filters.
/// </summary>
internal sealed class FrameTargets : IDisposable
{
    private RenderTexture2D _main, _capture, _spare;
    private bool _hasCapture;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public RenderTexture2D Main => _main;

    /// <summary>Resize the targets to `width` x `height` pixels (only when that changes).</summary>
    public void Ensure(int width, int height)
    {
        if (width == Width && height == Height && _main.Id != 0) return;
        Release();
        Width = width;
        Height = height;
        _main = Make(width, height);
    }

    public void BeginCapture()
    {
        Raylib.EndTextureMode();
        if (!_hasCapture)
        {
            _capture = Make(Width, Height);
            _spare = Make(Width, Height);
            _hasCapture = true;
        }
        Raylib.BeginTextureMode(_capture);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Copy the side frame back into the main target through each material (`blit` draws one full-frame copy).</summary>
    public void EndCapture(Action<Texture2D, int, int, Material?> blit, IReadOnlyList<Material> materials)
    {
        Raylib.EndTextureMode();
        for (var i = 0; i < materials.Count - 1; i++)
        {
            Raylib.BeginTextureMode(_spare);
            blit(_capture.Texture, Width, Height, materials[i]);
            Raylib.EndTextureMode();
            (_capture, _spare) = (_spare, _capture);
        }
        Raylib.BeginTextureMode(_main);
        blit(_capture.Texture, Width, Height, materials.Count > 0 ? materials[^1] : null);
    }

    private static RenderTexture2D Make(int w, int h)
    {
        var t = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(t.Texture, TextureFilter.Bilinear);
        return t;
    }

    private void Release()
    {
        if (_main.Id != 0) Raylib.UnloadRenderTexture(_main);
        if (_hasCapture) { Raylib.UnloadRenderTexture(_capture); Raylib.UnloadRenderTexture(_spare); }
        _main = default;
        _hasCapture = false;
    }

    public void Dispose() => Release();
}
