namespace Game.Levels;

/// <summary>The events of level 17: its scene sends them and its script answers them.</summary>
public static class Level17Events
{
    public const string HitDistract = "hitDistract";
    public const string TouchKnife = "touchKnife";
    public const string TouchMe = "touchMe";
    public const string TouchTV = "touchTV";
}
