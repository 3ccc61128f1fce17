using Engine.Diagnostics;
using Engine.Skeletal.Data;

namespace Engine.Skeletal.Runtime;

/// <summary>
/// One posable copy of a skeleton's data: bones, slots, the draw order, the skin and the skeleton's own alpha.
/// Posing and drawing never allocate.
/// </summary>
public sealed class Skeleton
{
    private readonly Slot[] _drawOrder;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Bones = new Bone[data.Bones.Count];
        for (var i = 0; i < Bones.Length; i++)
        {
            var b = data.Bones[i];
            Bones[i] = new Bone(b, b.Parent == null ? null : Bones[b.Parent.Index]);
        }
        Slots = new Slot[data.Slots.Count];
        for (var i = 0; i < Slots.Length; i++) Slots[i] = new Slot(data.Slots[i], Bones[data.Slots[i].Bone.Index], this);
        _drawOrder = (Slot[])Slots.Clone();
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public Bone[] Bones { get; }
    public Slot[] Slots { get; }
    /// <summary>Slots in the order they are drawn, first drawn first (behind).</summary>
    public IReadOnlyList<Slot> DrawOrder => _drawOrder;
    /// <summary>The named skin over the default one; null for the default skin alone.</summary>
    public Skin? Skin { get; private set; }
    /// <summary>The skeleton's own opacity, multiplied into every slot's.</summary>
    public float Alpha { get; set; } = 1f;

    public Bone? FindBone(string name) => Data.FindBone(name) is { } b ? Bones[b.Index] : null;
    public Slot? FindSlot(string name) => Data.FindSlot(name) is { } s ? Slots[s.Index] : null;

    /// <summary>Bones, slots and draw order back to the setup pose.</summary>
    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in Bones) b.SetToSetupPose();
    }

    /// <summary>Every slot's setup attachment, colour and alpha, and the setup draw order.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var s in Slots) s.SetToSetupPose();
        ResetDrawOrder();
    }

    internal void ResetDrawOrder() => Array.Copy(Slots, _drawOrder, Slots.Length);

    internal void SetDrawOrder(int[] order)
    {
        for (var i = 0; i < order.Length; i++) _drawOrder[i] = Slots[order[i]];
    }

    /// <summary>Bone world matrices from the local poses (parents come before children).</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in Bones) b.UpdateWorld();
    }

    /// <summary>
    /// Use the named skin over the default one (null or empty: the default alone). Slots keep their attachment names
    /// and show what the new skin has under them. An unknown skin logs one line and changes nothing.
    /// </summary>
    public bool SetSkin(string? name)
    {
        Skin? skin = null;
        if (!string.IsNullOrEmpty(name))
        {
            skin = Data.FindSkin(name);
            if (skin == null)
            {
                Log.Error($"{Data}: no skin '{name}' (skins: {string.Join(", ", Data.Skins.Keys)})");
                return false;
            }
        }
        Skin = ReferenceEquals(skin, Data.DefaultSkin) ? null : skin;
        foreach (var s in Slots) s.Resolve();
        return true;
    }

    /// <summary>What a slot shows under an attachment name: the skin's, else the default skin's.</summary>
    public AttachmentData? GetAttachment(int slot, string name) => Skin?.Get(slot, name) ?? Data.DefaultSkin.Get(slot, name);

    /// <summary>
    /// Show an attachment on a slot by name (null: none). An unknown slot, or a name neither the skin nor the default
    /// skin has for that slot, logs one line and changes nothing.
    /// </summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName);
        if (slot == null)
        {
            Log.Error($"{Data}: no slot '{slotName}'");
            return false;
        }
        if (attachmentName != null && GetAttachment(slot.Data.Index, attachmentName) == null)
        {
            Log.Error($"{Data}: slot '{slotName}' has no attachment '{attachmentName}' in skin '{Skin?.Name ?? "default"}'");
            return false;
        }
        slot.SetAttachmentName(attachmentName);
        return true;
    }

    public override string ToString() => $"skeleton of '{Data.Name}'";
}
