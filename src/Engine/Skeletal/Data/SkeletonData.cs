namespace Engine.Skeletal.Data;

/// <summary>Everything one skeleton file holds; shared, never changed, by every skeleton made from it.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, BoneData> _bones;
    private readonly Dictionary<string, SlotData> _slots;

    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, Skin defaultSkin,
        Dictionary<string, Skin> skins, Dictionary<string, EventData> events, Dictionary<string, SkeletalAnimation> animations)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        DefaultSkin = defaultSkin;
        Skins = skins;
        Events = events;
        Animations = animations;
        _bones = bones.ToDictionary(b => b.Name, StringComparer.Ordinal);
        _slots = slots.ToDictionary(s => s.Name, StringComparer.Ordinal);
    }

    /// <summary>A skeleton with one bone and nothing to draw: what a view shows before it is given data.</summary>
    public static readonly SkeletonData Empty = MakeEmpty();

    private static SkeletonData MakeEmpty()
    {
        var skin = new Skin("default");
        return new SkeletonData("empty", [new BoneData(0, "root", null)], [], skin, new() { ["default"] = skin }, new(), new());
    }

    public string Name { get; }
    /// <summary>Parents before children.</summary>
    public IReadOnlyList<BoneData> Bones { get; }
    /// <summary>In setup draw order, first drawn first.</summary>
    public IReadOnlyList<SlotData> Slots { get; }
    public Skin DefaultSkin { get; }
    /// <summary>Every skin by name, the default one included.</summary>
    public IReadOnlyDictionary<string, Skin> Skins { get; }
    public IReadOnlyDictionary<string, EventData> Events { get; }
    public IReadOnlyDictionary<string, SkeletalAnimation> Animations { get; }

    public BoneData? FindBone(string name) => _bones.GetValueOrDefault(name);
    public SlotData? FindSlot(string name) => _slots.GetValueOrDefault(name);
    public SkeletalAnimation? FindAnimation(string name) => Animations.GetValueOrDefault(name);
    public Skin? FindSkin(string name) => Skins.GetValueOrDefault(name);

    public override string ToString() => $"skeleton '{Name}'";
}
