namespace Game.Levels;

/// <summary>The events of level 2: its scene sends them and its script answers them.</summary>
public static class Level2Events
{
    public const string GetKey = "getKey";
    public const string GiveIpod = "giveIpod";
    public const string MovePillow1 = "movePillow1";
    public const string OpenDrawer = "openDrawer";
    public const string TouchBra = "touchBra";
    public const string TouchCat = "touchCat";
    public const string TouchCloset1 = "touchCloset1";
    public const string TouchCloset2 = "touchCloset2";
    public const string TouchCloset3 = "touchCloset3";
    public const string TouchIpod = "touchIpod";
    public const string TouchMe = "touchMe";
}
