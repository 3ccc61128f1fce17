using System.IO.Hashing;
using System.Text;

namespace Engine.Assets;

/// <summary>What a sprite is drawn from: an SVG (a file, or one made in code) or a flat colour fill.</summary>
internal abstract class ArtSource
{
    private string? _hash;

    /// <summary>The picture's own size in SVG user units.</summary>
    public abstract float Width { get; }
    public abstract float Height { get; }
    /// <summary>For logs: the file or shape this came from.</summary>
    public abstract string Label { get; }
    /// <summary>A flat fill is drawn as a coloured quad, never rasterised.</summary>
    public virtual Color? FlatColor => null;
    /// <summary>
    /// Whether the picture, as the window now draws it, covers every pixel of its quad fully (a background painted
    /// edge to edge): what is drawn under it does not show. Learnt when its raster reaches the window; false until.
    /// </summary>
    public bool Opaque { get; set; }

    /// <summary>The SVG document (only read when rasterising).</summary>
    public abstract byte[] ReadSvg();

    /// <summary>Identifies the picture's content, whatever its name or path (the raster cache's key).</summary>
    public string ContentHash => _hash ??= Convert.ToHexStringLower(XxHash128.Hash(ReadSvg()), 0, 12);

    public override string ToString() => Label;
}

internal sealed class SvgFileArt(string path, SvgHeader header) : ArtSource
{
    public string Path { get; } = path;
    public override float Width => header.Width;
    public override float Height => header.Height;
    public override string Label => Path;
    public override byte[] ReadSvg() => File.ReadAllBytes(Path);
}

internal sealed class SvgTextArt(string label, string svg) : ArtSource
{
    private readonly byte[] _bytes = Encoding.UTF8.GetBytes(svg);
    private readonly SvgHeader _header = SvgHeader.ReadText(svg);
    public override float Width => _header.Width;
    public override float Height => _header.Height;
    public override string Label => label;
    public override byte[] ReadSvg() => _bytes;
}

internal sealed class FlatColorArt(Color color) : ArtSource
{
    public override float Width => 100;
    public override float Height => 100;
    public override string Label => $"flat {color}";
    public override Color? FlatColor => color;
    public override byte[] ReadSvg() => Encoding.UTF8.GetBytes(ShapeSvg.RoundedRect(color, 100, 100, 0));
}
