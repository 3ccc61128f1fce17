namespace Game.Levels;

/// <summary>The events of level 3: its scene sends them and its script answers them.</summary>
public static class Level3Events
{
    public const string FeedGood = "feedGood";
    public const string Feedbad = "feedbad";
    public const string GirlWorm = "girlWorm";
    public const string TouchBird = "touchBird";
    public const string TouchMe = "touchMe";
    public const string TouchTree = "touchTree";
    public const string TouchWindow = "touchWindow";
    public const string UnlockWindow = "unlockWindow";
    public const string WormArrive = "wormArrive";
    public const string WormPicked = "wormPicked";
}
