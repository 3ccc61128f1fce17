namespace Game.Levels;

/// <summary>The events of level 13: its scene sends them and its script answers them.</summary>
public static class Level13Events
{
    /// <summary>Dropping object N on seat S sends this followed by "N_S".</summary>
    public const string ItemsPrefix = "items_";
    public const string TouchMe = "touchMe";
    public const string TouchStart = "touchStart";
}
