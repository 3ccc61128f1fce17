using System.Numerics;
using Raylib_cs;
using Material = Engine.Rendering.Material;
using Shader = Engine.Rendering.Shader;
using RlShader = Raylib_cs.Shader;

namespace Engine.Platform.Desktop;

/// <summary>The compiled shaders (raylib's default vertex stage with our fragment files) and their uniform slots.</summary>
internal sealed unsafe class ShaderPrograms : IDisposable
{
    private sealed class Program
    {
        public RlShader Shader;
        public bool Ok;
        public readonly Dictionary<string, int> Locations = new(StringComparer.Ordinal);
    }

    private readonly Dictionary<Engine.Rendering.Shader, Program> _programs = new();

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
        return true;
    }

    public void End() => Raylib.EndShaderMode();

    private Program ProgramFor(Engine.Rendering.Shader s)
    {
        if (_programs.TryGetValue(s, out var p)) return p;
        p = new Program();
        try
        {
            var code = File.ReadAllText(s.Path);
            var bytes = System.Text.Encoding.UTF8.GetBytes(code + "\0");
            fixed (byte* fs = bytes) p.Shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
            p.Ok = p.Shader.Id != 0 && p.Shader.Id != Rlgl.GetShaderIdDefault();
            if (!p.Ok) Log.Error($"shader '{s.Name}' did not compile; drawing without it");
        }
        catch (IOException e) { Log.Error($"shader '{s.Name}' unreadable: {e.Message}"); }
        return _programs[s] = p;
    }

    private static int Location(Program p, string name)
    {
        if (!p.Locations.TryGetValue(name, out var loc)) p.Locations[name] = loc = Raylib.GetShaderLocation(p.Shader, name);
        return loc;
    }

    public void Dispose()
    {
        foreach (var p in _programs.Values) if (p.Ok) Raylib.UnloadShader(p.Shader);
        _programs.Clear();
    }
}
