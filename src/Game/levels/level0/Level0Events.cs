namespace Game.Levels;

/// <summary>The events of level 0: its scene sends them and its script answers them.</summary>
public static class Level0Events
{
    public const string GiveKey = "giveKey";
    public const string PickKey = "pickKey";
    public const string TouchMe = "touchMe";
}
