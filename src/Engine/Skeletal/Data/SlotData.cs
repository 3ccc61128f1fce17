namespace Engine.Skeletal.Data;

/// <summary>A place on a bone where one attachment at a time is drawn; slots are drawn in their setup order.</summary>
public sealed class SlotData
{
    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    /// <summary>The attachment shown in the setup pose; null shows nothing.</summary>
    public string? AttachmentName { get; init; }
    /// <summary>Tints the attachment; its alpha multiplies the slot's animated alpha.</summary>
    public Color Color { get; init; } = Color.White;

    public override string ToString() => $"slot '{Name}'";
}
