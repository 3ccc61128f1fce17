namespace Game.Levels;

/// <summary>The events of level 16: its scene sends them and its script answers them.</summary>
public static class Level16Events
{
    public const string SlapMos = "slapMos";
    public const string TouchMe = "touchMe";
}
