namespace Game.Levels;

/// <summary>A seat of the memory room: its capacity in slots and how many of them are in use.</summary>
public sealed class PositionInfo : Component
{
    /// <summary>Capacity in slots (scene data).</summary>
    public int seats;
    public int occupied;
    /// <summary>Its place among the children of "seats".</summary>
    public int myIndex;

    public int Free => seats - occupied;

    protected override void Awake() => myIndex = Transform.GetSiblingIndex();
}
