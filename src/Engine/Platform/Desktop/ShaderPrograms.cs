using Engine.Diagnostics;
using Raylib_cs;
using Material = Engine.Rendering.Material;
using RlShader = Raylib_cs.Shader;

namespace Engine.Platform.Desktop;

/// <summary>
/// The compiled shaders and their uniform slots. A shader's vertex stage is raylib's default unless a `.vs` file
/// sits beside its fragment file ("Filters/FilterWave.vs"): a filter then works out once per corner what is linear
/// over the frame (where to read, the phases of a wave), rather than once per pixel.
/// A shader that declares `_Noise` gets the baked filter noise there.
/// </summary>
internal sealed unsafe class ShaderPrograms : IDisposable
{
    public const string VertexExtension = ".vs";
    private const string NoiseName = "_Noise";
    private const string FrameName = "texture0";

    private sealed class Program
    {
        public RlShader Shader;
        public bool Ok;
        public readonly Dictionary<string, int> Locations = new(StringComparer.Ordinal);
    }

    private readonly Dictionary<Engine.Rendering.Shader, Program> _programs = new();
    private Texture2D _noise;

    /// <summary>Switch to a material's shader with its parameters; false when it has no usable shader.</summary>
    public bool Begin(Material material, SpriteTextures textures)
    {
        if (material.Shader is not { } s) return false;
        var p = ProgramFor(s);
        if (!p.Ok) return false;
        Raylib.BeginShaderMode(p.Shader);
        foreach (var (name, v) in material.Floats)
            if (Location(p, name) is var loc and >= 0) { var x = v; Raylib.SetShaderValue(p.Shader, loc, &x, ShaderUniformDataType.Float); }
        foreach (var (name, v) in material.Vectors)
            if (Location(p, name) is var loc and >= 0) { var x = v; Raylib.SetShaderValue(p.Shader, loc, &x, ShaderUniformDataType.Vec4); }
        foreach (var (name, sprite) in material.Textures)
            if (Location(p, name) is var loc and >= 0)
                Raylib.SetShaderValueTexture(p.Shader, loc, textures.For(sprite.Source, textures.NaturalScale(sprite), textures.NaturalScale(sprite), alone: true).Texture);
        if (Location(p, NoiseName) is var noise and >= 0)
        {
            if (_noise.Id == 0) _noise = FilterNoise.Load();
            Raylib.SetShaderValueTexture(p.Shader, noise, _noise);
        }
        return true;
    }

    public void End() => Raylib.EndShaderMode();

    /// <summary>
    /// Whether a filter's shader reads the frame it filters (declares `texture0`); one that does not only paints
    /// over it. A shader that cannot be used counts as reading: its frame is passed through.
    /// </summary>
    public bool ReadsFrame(Material material) =>
        material.Shader is not { } s || ProgramFor(s) is not { Ok: true } p || Location(p, FrameName) >= 0;

    private Program ProgramFor(Engine.Rendering.Shader s)
    {
        if (_programs.TryGetValue(s, out var p)) return p;
        p = new Program();
        try
        {
            var vertexPath = Path.ChangeExtension(s.Path, VertexExtension);
            var fs = Utf8(File.ReadAllText(s.Path));
            var vs = File.Exists(vertexPath) ? Utf8(File.ReadAllText(vertexPath)) : null;
            fixed (byte* f = fs)
            fixed (byte* v = vs)
                p.Shader = Raylib.LoadShaderFromMemory((sbyte*)v, (sbyte*)f);
            p.Ok = p.Shader.Id != 0 && p.Shader.Id != Rlgl.GetShaderIdDefault();
            if (!p.Ok) Log.Error($"shader '{s.Name}' did not compile; drawing without it");
        }
        catch (IOException e) { Log.Error($"shader '{s.Name}' unreadable: {e.Message}"); }
        return _programs[s] = p;
    }

    private static byte[] Utf8(string code) => System.Text.Encoding.UTF8.GetBytes(code + "\0");

    private static int Location(Program p, string name)
    {
        if (!p.Locations.TryGetValue(name, out var loc)) p.Locations[name] = loc = Raylib.GetShaderLocation(p.Shader, name);
        return loc;
    }

    public void Dispose()
    {
        foreach (var p in _programs.Values) if (p.Ok) Raylib.UnloadShader(p.Shader);
        _programs.Clear();
        if (_noise.Id != 0) Raylib.UnloadTexture(_noise);
        _noise = default;
    }
}
