namespace Game.Levels;

/// <summary>The events of level 14: its scene sends them and its script answers them.</summary>
public static class Level14Events
{
    public const string ChangeBikini = "changeBikini";
    public const string ChangeSleep = "changeSleep";
    public const string ChangeSweat = "changeSweat";
    public const string CloseWindow = "closeWindow";
    public const string GiveHotBag = "giveHotBag";
    public const string TouchMe = "touchMe";
}
