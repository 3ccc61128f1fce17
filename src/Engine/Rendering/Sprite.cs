using System.Numerics;
using Engine.Assets;

namespace Engine.Rendering;

/// <summary>
/// A picture: a named piece of art (an SVG, or a flat shape) with a native size in pixels.
/// A sprite renderer draws it `Width / PixelsPerUnit` world units wide.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, float width, float height, float pixelsPerUnit = 100f)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The art's name, as the asset loader knows it.</summary>
    public string Name { get; }
    public float Width { get; }
    public float Height { get; }
    public float PixelsPerUnit { get; }
    /// <summary>0..1 within the picture; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    private ArtSource? _source;

    /// <summary>What the picture is drawn from; a sprite made by name alone finds its art on first use.</summary>
    internal ArtSource Source
    {
        get => _source ??= Art.SourceFor(Name);
        init => _source = value;
    }

    public override string ToString() => $"Sprite '{Name}'";
}
