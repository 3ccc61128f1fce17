namespace Game.Levels;

/// <summary>The events of level 1: its scene sends them and its script answers them.</summary>
public static class Level1Events
{
    public const string GiveCell = "giveCell";
    public const string GiveLace = "giveLace";
    public const string GiveLip = "giveLip";
    public const string MovePillow1 = "movePillow1";
    public const string MovePillow2 = "movePillow2";
    public const string MoveTree = "moveTree";
    public const string TouchDraw = "touchDraw";
    public const string TouchMe = "touchMe";
}
