namespace Game.Levels;

/// <summary>The events of level 6: its scene sends them and its script answers them.</summary>
public static class Level6Events
{
    public const string GetBottom = "getBottom";
    public const string GetMiddle = "getMiddle";
    public const string GetUp = "getUp";
    public const string OpenCloset = "openCloset";
    public const string OpenDoor = "openDoor";
    public const string PutRadar = "putRadar";
    public const string TouchMe = "touchMe";
}
