namespace Game.Levels;

/// <summary>The events of level 18: its scene sends them and its script answers them.</summary>
public static class Level18Events
{
    /// <summary>Spraying fire N sends this followed by N.</summary>
    public const string FireIndexPrefix = "fireIndex_";
    public const string PickDis = "pickDis";
    public const string TellLeave = "tellLeave";
    public const string TouchFire = "touchFire";
}
