namespace Game.Core.State;

/// <summary>Seconds within which a level earns three stars, by scene name.</summary>
public static class ParTimes
{
    /// <summary>Any scene not listed (the tutorial included).</summary>
    public const int Default = 10;

    private static readonly Dictionary<string, int> BySceneName = new()
    {
        ["level1"] = 15, ["level2"] = 11, ["level3"] = 15, ["level4"] = 22, ["level5"] = 34,
        ["level6"] = 25, ["level7"] = 12, ["level8"] = 10, ["level9"] = 30, ["level10"] = 24,
        ["level11"] = 19, ["level12"] = 8, ["level13"] = 120, ["level14"] = 10, ["level15"] = 29,
        ["level16"] = 16, ["level17"] = 24, ["level18"] = 13, ["level19"] = 25, ["level20"] = 63,
    };

    public static int For(string? sceneName) =>
        sceneName != null && BySceneName.TryGetValue(sceneName, out var par) ? par : Default;
}
