namespace Game.Levels;

/// <summary>The events of level 11: its scene sends them and its script answers them.</summary>
public static class Level11Events
{
    public const string KillSpider1 = "killSpider1";
    public const string KillSpider2 = "killSpider2";
    public const string KillSpider3 = "killSpider3";
    public const string MoveTree1 = "moveTree1";
    public const string MoveTree2 = "moveTree2";
    public const string SmashSpider1 = "smashSpider1";
    public const string SmashSpider2 = "smashSpider2";
    public const string SmashSpider3 = "smashSpider3";
    public const string Spraygirl = "spraygirl";
    public const string TouchMe = "touchMe";

    /// <summary>Spraying spider 1, 2 or 3 (by index from 0).</summary>
    public static readonly string[] KillSpiders = { KillSpider1, KillSpider2, KillSpider3 };
    /// <summary>Tapping spider 1, 2 or 3 on the ground (by index from 0).</summary>
    public static readonly string[] SmashSpiders = { SmashSpider1, SmashSpider2, SmashSpider3 };
}
