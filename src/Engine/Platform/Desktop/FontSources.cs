using System.Text;
using Engine.Assets;
using Engine.Diagnostics;

namespace Engine.Platform.Desktop;

/// <summary>
/// The font files text is set from: the main font first, then fallbacks for scripts it lacks. Each character is
/// taken from the first file that holds it (by the list of characters beside the file; a file without a list
/// is asked for everything).
/// </summary>
internal sealed class FontSources
{
    public sealed record Source(string File, byte[] Ttf, HashSet<int> Available);

    public FontSources(IReadOnlyList<Source> sources) => All = sources;

    public IReadOnlyList<Source> All { get; }

    public static FontSources Read(WindowStyle style)
    {
        var list = new List<Source> { ReadOne(style.FontFile, required: true)! };
        foreach (var extra in style.FallbackFonts)
            if (ReadOne(extra, required: false) is { } s) list.Add(s);
        return new FontSources(list);
    }

    private static Source? ReadOne(string file, bool required)
    {
        var available = new HashSet<int>();
        var chars = AssetFolder.PathOf(WindowStyle.CharsFileOf(file));
        try
        {
            if (File.Exists(chars))
                foreach (var r in File.ReadAllText(chars, Encoding.UTF8).EnumerateRunes()) if (r.Value >= 0x20) available.Add(r.Value);
            return new Source(file, File.ReadAllBytes(AssetFolder.PathOf(file)), available);
        }
        catch (Exception e) when (!required && e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"fallback font '{file}' unusable ({e.Message}); its characters stay undrawn");
            return null;
        }
    }

    /// <summary>The index of the file that draws `c`, or -1.</summary>
    public int SourceOf(int c)
    {
        for (var i = 0; i < All.Count; i++)
            if (All[i].Available.Count == 0 || All[i].Available.Contains(c) || (i == 0 && c == 0x20)) return i;
        return -1;
    }

    /// <summary>`codepoints` grouped by the file that draws each (the ones no file holds are left out).</summary>
    public List<(byte[] ttf, int[] codepoints)> Split(IEnumerable<int> codepoints) =>
        codepoints.Select(c => (c, s: SourceOf(c))).Where(p => p.s >= 0).GroupBy(p => p.s).OrderBy(g => g.Key)
            .Select(g => (All[g.Key].Ttf, g.Select(p => p.c).Order().ToArray())).ToList();
}
