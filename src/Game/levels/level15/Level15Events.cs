namespace Game.Levels;

/// <summary>The events of level 15: its scene sends them and its script answers them.</summary>
public static class Level15Events
{
    public const string GetPolePrefix = "getPole_";
    public const string PutPolePrefix = "putPole_";
    public const string TouchMe = "touchMe";
}
