namespace Game.Levels;

/// <summary>The events of level 12: its scene sends them and its script answers them.</summary>
public static class Level12Events
{
    public const string GetBook = "getBook";
    public const string GiveBook = "giveBook";
    public const string TouchMe = "touchMe";
}
