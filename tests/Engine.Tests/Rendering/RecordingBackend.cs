/*
 * Stands in for a real drawing target in tests by writing each call down instead of drawing it.
 * Both sprite overloads end in the same one, so a sprite is recorded once whichever is called.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>Remembers what was drawn, in order, as short lines ("sprite cat", "text hi", "filters begin").</summary>
internal sealed class RecordingBackend : IDrawBackend
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// Grows in step with Tints, one entry per sprite; Calls also holds the other calls, so its
    /// indices don't match.
    /// </summary>
    public readonly List<(Sprite sprite, Quad quad, Vector4 uv)> Sprites = new();
    public readonly List<Color> Tints = new();
    /// <summary>
    /// Null until a filter pass ends, then a copy of the latest pass's list.
    /// </summary>
    public List<Material>? FilterMaterials;

    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint) => Sprite(sprite, quad, uv, tint, null);
    public void Sprite(Sprite sprite, in Quad quad, Vector4 uv, Color tint, Material? material)
    {
        Calls.Add(material == null ? $"sprite {sprite.Name}" : $"sprite {sprite.Name} through {material.Shader?.Name}");
        Sprites.Add((sprite, quad, uv));
        Tints.Add(tint);
    }
    public void FillQuad(in Quad quad, Color color) => Calls.Add("fill");
    public void Clear(Color color) => Calls.Add("clear");
    public void Text(string text, Vector2 position, float size, Color color) => Calls.Add($"text {text}");
    public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2, size);
    public void BeginScreenFilters() => Calls.Add("filters begin");
    public void EndScreenFilters(IReadOnlyList<Material> materials)
    {
        FilterMaterials = materials.ToList();
        Calls.Add($"filters end {materials.Count}");
    }
}
