namespace Engine.Skeletal.Data;

/// <summary>A bone's setup pose, local to its parent (world units, degrees counter-clockwise).</summary>
public sealed class BoneData
{
    public BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public int Index { get; }
    public string Name { get; }
    /// <summary>Listed before this bone in the data; null for a root.</summary>
    public BoneData? Parent { get; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float ScaleX { get; init; } = 1f;
    public float ScaleY { get; init; } = 1f;

    public override string ToString() => $"bone '{Name}'";
}
