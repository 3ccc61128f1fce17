using Engine.App;

namespace Game.Core.State;

/// <summary>Platform constants of the level game.</summary>
public static class Const
{
    /// <summary>The game's number in the app store, for the review button; 0 while the game has no store listing.</summary>
    private static readonly ContextLocal<int> AppidSlot = new(0);
    public static ref int appid => ref AppidSlot.Value;
    public const string LEADER_BOARD_ID = "com.Brasslyn.Quillhaven";
    public const string AndroidBuddleId = "com.Brasslyn.Quillhaven";
    public const string IPAD = "ipad";
    public const string IPHONE = "iphone";
    public const string IPHONE5 = "iphone5";
    private static readonly ContextLocal<string> DeviceTypeSlot = new("");
    public static ref string deviceType => ref DeviceTypeSlot.Value;
    public const bool IS_PC = false;
    public const int Gravity = 10;
}
