namespace Game;

/// <summary>Platform constants of the level game.</summary>
public static class Const
{
    /// <summary>The game's number in the app store, for the review button; 0 while the game has no store listing.</summary>
    public static int appid = 0;
    public const string LEADER_BOARD_ID = "com.Brasslyn.Quillhaven";
    public const string AndroidBuddleId = "com.Brasslyn.Quillhaven";
    public const string IPAD = "ipad";
    public const string IPHONE = "iphone";
    public const string IPHONE5 = "iphone5";
    public static string deviceType = "";
    public const bool IS_PC = false;
    public const int Gravity = 10;
}
