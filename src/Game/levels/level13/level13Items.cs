namespace Game.Levels;

/// <summary>One of the things to be seated in the memory room: how many slots it takes, where it stood, where it stands.</summary>
public sealed class Level13Items : Component
{
    /// <summary>Seat slots it takes (scene data).</summary>
    public int Occupy = 1;
    public int seatIndex, seatPos;
    /// <summary>Its place among the children of "itemsPut".</summary>
    public int myIndex;
    public int cSeatIndex, cSeatPos;

    protected override void Awake() => myIndex = Transform.GetSiblingIndex();
}
