namespace Game.Levels;

/// <summary>The events of level 8: its scene sends them and its script answers them.</summary>
public static class Level8Events
{
    public const string KnockDoor = "knockDoor";
    public const string PutPaper = "putPaper";
}
