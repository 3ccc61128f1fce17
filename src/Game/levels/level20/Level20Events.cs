namespace Game.Levels;

/// <summary>The events of level 20: its scene sends them and its script answers them.</summary>
public static class Level20Events
{
    public const string NextScene = "nextScene";
    public const string PushMe = "pushMe";
    public const string TouchMe = "touchMe";
}
