namespace Game.Levels;

/// <summary>The events of level 10: its scene sends them and its script answers them.</summary>
public static class Level10Events
{
    public const string OpenWindow = "openWindow";
    public const string OpenWindowUp = "openWindow_up";
    public const string TouchMe = "touchMe";
}
