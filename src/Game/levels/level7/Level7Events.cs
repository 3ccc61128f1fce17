namespace Game.Levels;

/// <summary>The events of level 7: its scene sends them and its script answers them.</summary>
public static class Level7Events
{
    public const string TouchMe = "touchMe";
}
