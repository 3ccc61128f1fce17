namespace Game.Levels;

/// <summary>The events of level 5: its scene sends them and its script answers them.</summary>
public static class Level5Events
{
    public const string DropCola = "dropCola";
    public const string DropCarrot = "dropCarrot";
    public const string DropQiezi = "dropQiezi";
    public const string DropBanana = "dropBanana";
    public const string DropLajiao = "dropLajiao";
    public const string DropTomato = "dropTomato";
    public const string DropWine = "dropWine";
    public const string CloseFridge = "closeFridge";
    public const string OpenFire = "openFire";
    public const string OpenFridges = "openFridges";
    public const string TouchMe = "touchMe";
    public const string TouchRiLi = "touchRiLi";

    /// <summary>The drop event of each food, food number n at index n - 1.</summary>
    public static readonly string[] Foods = { DropCola, DropCarrot, DropQiezi, DropBanana, DropLajiao, DropTomato, DropWine };
}
