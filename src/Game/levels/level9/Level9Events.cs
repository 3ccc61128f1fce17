namespace Game.Levels;

/// <summary>The events of level 9: its scene sends them and its script answers them.</summary>
public static class Level9Events
{
    public const string GetBrokenBulb = "getBrokenBulb";
    public const string GetHair = "getHair";
    public const string GiveLoliHair = "giveLoliHair";
    public const string GiveManHair = "giveManHair";
    public const string GiveMoney = "giveMoney";
    public const string OpenCloset = "openCloset";
    public const string OpenDoor = "openDoor";
    public const string SetBadBulb = "setBadBulb";
    public const string SetBrokenBulb = "setBrokenBulb";
    public const string SetGoodBulb = "setGoodBulb";
    public const string TouchMe = "touchMe";
}
