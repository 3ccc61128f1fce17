using Engine.Diagnostics;

namespace Engine.Assets;

/// <summary>
/// The SVG files under assets/art, by name: "emoji/cat" (path without ".svg") or just "cat".
/// A bare name found in two folders means the first folder in name order; the full name always works.
/// </summary>
internal sealed class ArtIndex
{
    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);

    public ArtIndex(string artFolder)
    {
        Folder = artFolder;
        if (!Directory.Exists(artFolder))
        {
            Log.Error($"art folder '{artFolder}' not found; every sprite will be the missing-art picture");
            return;
        }
        var files = Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(f => (full: f, rel: Path.GetRelativePath(artFolder, f).Replace(Path.DirectorySeparatorChar, '/')[..^4]))
            .OrderBy(f => f.rel, StringComparer.Ordinal);
        foreach (var (full, rel) in files)
        {
            _files[rel] = full;
            _files.TryAdd(rel[(rel.LastIndexOf('/') + 1)..], full);
        }
    }

    public string Folder { get; }
    public IEnumerable<string> Names => _files.Keys;

    public string? PathOf(string name) => _files.GetValueOrDefault(name.EndsWith(".svg", StringComparison.Ordinal) ? name[..^4] : name);

    /// <summary>The first folder of the file's path inside the art folder ("emoji", "shapes"...).</summary>
    public string FolderOf(string path)
    {
        var rel = Path.GetRelativePath(Folder, path).Replace(Path.DirectorySeparatorChar, '/');
        var slash = rel.IndexOf('/');
        return slash < 0 ? "" : rel[..slash];
    }
}
