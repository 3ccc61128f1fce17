namespace Game.Levels;

/// <summary>The events of level 4: its scene sends them and its script answers them.</summary>
public static class Level4Events
{
    public const string GiveGirlRemote = "giveGirlRemote";
    public const string Plugin = "plugin";
    public const string Plugout = "plugout";
    public const string RemoteOnTv = "remoteOnTv";
    public const string TouchSofa = "touchSofa";
    public const string TouchVase = "touchVase";
    public const string Touchgirl = "touchgirl";
    public const string UseTool = "useTool";
}
