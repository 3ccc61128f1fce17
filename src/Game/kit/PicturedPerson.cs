namespace Game.Kit;

/// <summary>
/// Who a rigged figure on a screen of the interface is (a person in one of the comic's pictures): the look it was
/// posed in and the skin of its rig, so the pose sheet can dress the same person again.
/// </summary>
public sealed class PicturedPerson : Component
{
    public GirlLook Look { get; set; } = new("stand", "calm");
    /// <summary>The rig's skin this person wears (null: the rig's own).</summary>
    public string? Skin { get; set; }
}
