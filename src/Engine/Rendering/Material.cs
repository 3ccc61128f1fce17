using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A shader with its parameters: floats, vectors and pictures by uniform name ("_TimeX", "_ScreenResolution").
/// Parameters the shader does not declare are ignored. A material without a shader draws plainly.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _textures = new(StringComparer.Ordinal);

    public Material(Shader? shader) => Shader = shader;

    /// <summary>A material for the named shader (none when no shader has that name).</summary>
    public Material(string shaderName) : this(Engine.Rendering.Shader.Find(shaderName)) { }

    public Shader? Shader { get; set; }
    public string Name { get; set; } = "";

    public void SetFloat(string name, float value) => _floats[name] = value;
    public void SetVector(string name, Vector4 value) => _vectors[name] = value;
    public void SetTexture(string name, Sprite picture) => _textures[name] = picture;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);
    public bool HasProperty(string name) => _floats.ContainsKey(name) || _vectors.ContainsKey(name) || _textures.ContainsKey(name);

    internal IReadOnlyDictionary<string, float> Floats => _floats;
    internal IReadOnlyDictionary<string, Vector4> Vectors => _vectors;
    internal IReadOnlyDictionary<string, Sprite> Textures => _textures;

    public override string ToString() => $"Material '{Name}' ({Shader?.Name ?? "no shader"})";
}
