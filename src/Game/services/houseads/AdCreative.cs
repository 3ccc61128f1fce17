namespace Game.Services.HouseAds;

/// <summary>
/// What a house ad shows: the game promoting its own modes. `Key` names it in a wording's tables; texts in the
/// level game's two languages (0 English, 1 Chinese), pictures by art name.
/// </summary>
internal sealed record AdCreative(string Key, string[] Art, string Title, string TitleZh, string Line, string LineZh)
{
    public static readonly AdCreative[] All =
    {
        new("Dino", new[] { "robot", "t-rex" }, "Robot Dino Battle", "机甲恐龙大作战",
            "Transform, fight and win!", "变形、战斗、取胜！"),
        new("Pranks", new[] { "girl", "party-popper" }, "21 Pranks to Pull", "21个恶作剧等你来",
            "Can you fool them all?", "你能骗过所有人吗？"),
        new("Stars", new[] { "star", "trophy" }, "Collect Every Star", "收集所有星星",
            "Three stars on every level!", "每一关都拿三颗星！"),
    };

    public static AdCreative Pick(int n) => All[(n % All.Length + All.Length) % All.Length];

    public string TitleIn(int lang) => lang == 1 ? TitleZh : Title;
    public string LineIn(int lang) => lang == 1 ? LineZh : Line;
}
