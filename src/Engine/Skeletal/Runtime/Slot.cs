using Engine.Skeletal.Data;

namespace Engine.Skeletal.Runtime;

/// <summary>A slot's current attachment, colour and alpha.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Color Color { get; set; } = Color.White;
    /// <summary>0..1, multiplied with Color's alpha and the skeleton's.</summary>
    public float Alpha { get; set; } = 1f;
    /// <summary>The name of the attachment shown; null shows nothing.</summary>
    public string? AttachmentName { get; private set; }
    /// <summary>What the name stands for in the current skin (or the default one); null when neither has it.</summary>
    public AttachmentData? Attachment { get; private set; }

    internal void SetAttachmentName(string? name)
    {
        if (ReferenceEquals(name, AttachmentName) || name == AttachmentName) return;
        AttachmentName = name;
        Resolve();
    }

    /// <summary>Look the name up again (the skin changed).</summary>
    internal void Resolve() => Attachment = AttachmentName == null ? null : _skeleton.GetAttachment(Data.Index, AttachmentName);

    public void SetToSetupPose()
    {
        Color = Data.Color;
        Alpha = 1f;
        SetAttachmentName(Data.AttachmentName);
    }

    public override string ToString() => $"slot '{Name}'";
}
