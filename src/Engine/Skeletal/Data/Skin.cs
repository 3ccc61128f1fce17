namespace Engine.Skeletal.Data;

/// <summary>Attachments by slot and name. The default skin always applies; a named skin overrides it name by name.</summary>
public sealed class Skin
{
    private readonly Dictionary<(int slot, string name), AttachmentData> _attachments = new();

    public Skin(string name) => Name = name;

    public string Name { get; }
    public int Count => _attachments.Count;
    public IEnumerable<AttachmentData> Attachments => _attachments.Values;

    internal void Add(int slot, AttachmentData attachment) => _attachments[(slot, attachment.Name)] = attachment;

    public AttachmentData? Get(int slot, string name) => _attachments.TryGetValue((slot, name), out var a) ? a : null;

    public bool Has(int slot, string name) => _attachments.ContainsKey((slot, name));

    public override string ToString() => $"skin '{Name}'";
}
