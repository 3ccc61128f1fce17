using Engine.Assets;
using Engine.Rendering;

namespace Engine.Skeletal.Data;

/// <summary>
/// A picture on a slot: the `Art` picture `ArtName`, centred at (X, Y) in its bone's space, turned by Rotation
/// and stretched to Width x Height world units.
/// </summary>
public sealed class AttachmentData
{
    private Sprite? _sprite;

    public AttachmentData(string name, string artName)
    {
        Name = name;
        ArtName = artName;
    }

    public string Name { get; }
    public string ArtName { get; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float Width { get; init; } = 1f;
    public float Height { get; init; } = 1f;

    /// <summary>The picture, looked up on first draw (a missing name logs once and draws the missing-art picture).</summary>
    public Sprite Sprite => _sprite ??= Art.Get(ArtName);

    public override string ToString() => $"attachment '{Name}' ({ArtName})";
}
