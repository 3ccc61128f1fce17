using Engine.Assets;
using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// A GLSL fragment shader found by name: "Filters/FilterWave" is assets/shaders/Filters/FilterWave.fs.
/// Found from the file alone, so headless runs know whether a shader exists; compiled when a window first uses it.
/// </summary>
public sealed class Shader
{
    public const string Extension = ".fs";
    private static readonly Dictionary<string, Shader?> Known = new(StringComparer.Ordinal);

    private Shader(string name, string path)
    {
        Name = name;
        Path = path;
    }

    public string Name { get; }
    /// <summary>The fragment shader's source file.</summary>
    public string Path { get; }

    /// <summary>The shader of that name, or null when there is none (a filter then passes frames through).</summary>
    public static Shader? Find(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        lock (Known)
        {
            if (Known.TryGetValue(name, out var s)) return s;
            var safe = !name.Contains("..", StringComparison.Ordinal) && !System.IO.Path.IsPathRooted(name);
            var path = AssetFolder.PathOf("shaders/" + name + Extension);
            s = safe && File.Exists(path) ? new Shader(name, path) : null;
            if (s == null) Log.Warn($"shader '{name}' not found");
            return Known[name] = s;
        }
    }

    internal static void Reset()
    {
        lock (Known) Known.Clear();
    }

    public override string ToString() => $"Shader '{Name}'";
}
