namespace Game.Services.HouseAds;

/// <summary>
/// What a house ad shows: the game promoting its own modes. Texts in the level game's two languages
/// (0 English, 1 Chinese), pictures by art name.
/// </summary>
internal sealed record AdCreative(string[] Art, string Title, string TitleZh, string Line, string LineZh)
{
    public static readonly AdCreative[] All =
    {
        new(new[] { "robot", "t-rex" }, "Robot Dino Battle", "机甲恐龙大作战",
            "Transform, fight and win!", "变形、战斗、取胜！"),
        new(new[] { "girl", "party-popper" }, "21 Pranks to Pull", "21个恶作剧等你来",
            "Can you fool them all?", "你能骗过所有人吗？"),
        new(new[] { "star", "trophy" }, "Collect Every Star", "收集所有星星",
            "Three stars on every level!", "每一关都拿三颗星！"),
    };

    public static AdCreative Pick(int n) => All[(n % All.Length + All.Length) % All.Length];

    public string TitleIn(int lang) => lang == 1 ? TitleZh : Title;
    public string LineIn(int lang) => lang == 1 ? LineZh : Line;
}

/// <summary>The overlay's own words in both languages.</summary>
internal static class AdWords
{
    public static string AdTag(int lang) => lang == 1 ? "广告" : "AD";
    public static string CloseIn(int lang, int s) => lang == 1 ? $"{s} 秒后可关闭" : $"Close in {s}";
    public static string RewardIn(int lang, int s) => lang == 1 ? $"{s} 秒后获得奖励" : $"Reward in {s} s";
    public static string RewardHint(int lang) => lang == 1 ? "看完视频即可获得奖励" : "Watch to the end to earn your reward";
}
