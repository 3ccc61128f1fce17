using Engine.App;
using Engine.Storage;

namespace Game.Services.HouseAds;

/// <summary>The words an ad's views show: its tag, a creative's title and line, the countdowns and the reward hint.</summary>
public interface IAdWording
{
    string Tag { get; }
    string Title(string creative);
    string Line(string creative);
    string CloseIn(int seconds);
    string RewardIn(int seconds);
    string RewardHint { get; }
}

/// <summary>
/// Which words the ads speak now: a game mode with a language of its own (the dinosaur mode) supplies its
/// wording while it runs; otherwise the level game's chosen language, else the device's.
/// </summary>
public static class AdWording
{
    /// <summary>The running mode's wording, or null outside it. Set once when the scenes are registered.</summary>
    public static Func<IAdWording?>? ModeWording { get; set; }

    public static IAdWording Current => ModeWording?.Invoke() ?? LevelGame(LevelGameLanguage);

    /// <summary>The level game's words: 0 English, 1 Chinese.</summary>
    public static IAdWording LevelGame(int lang) => lang == 1 ? LevelGameWording.Chinese : LevelGameWording.English;

    private static int LevelGameLanguage => Prefs.GetInt("language", GameApp.DeviceLanguage ?? 0) == 1 ? 1 : 0;

    private sealed class LevelGameWording(int lang) : IAdWording
    {
        public static readonly LevelGameWording English = new(0), Chinese = new(1);

        public string Tag => lang == 1 ? "广告" : "AD";
        public string Title(string creative) => Find(creative)?.TitleIn(lang) ?? creative;
        public string Line(string creative) => Find(creative)?.LineIn(lang) ?? "";
        public string CloseIn(int s) => lang == 1 ? $"{s} 秒后可关闭" : $"Close in {s}";
        public string RewardIn(int s) => lang == 1 ? $"{s} 秒后获得奖励" : $"Reward in {s} s";
        public string RewardHint => lang == 1 ? "看完视频即可获得奖励" : "Watch to the end to earn your reward";

        private static AdCreative? Find(string key) => Array.Find(AdCreative.All, c => c.Key == key);
    }
}
