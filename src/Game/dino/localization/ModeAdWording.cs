using Game.Dino.Framework;
using Game.Services.HouseAds;

namespace Game.Dino.Localization;

/// <summary>
/// The adverts' words while a scene of the mode runs (its facade is present): the terms "Ads/..." of the mode's
/// tables in the mode's language, so a Korean mode shows Korean adverts and an English one English adverts,
/// whatever the level game speaks.
/// </summary>
public sealed class ModeAdWording : IAdWording
{
    public static readonly ModeAdWording Instance = new();

    /// <summary>The mode's wording while one of its scenes runs, else null.</summary>
    public static IAdWording? WhileInMode() => GameObject.FindObjectOfType<SystemInterface>() != null ? Instance : null;

    public string Tag => T("Ads/Tag");
    public string Title(string creative) => T("Ads/Title_" + creative);
    public string Line(string creative) => T("Ads/Line_" + creative);
    public string CloseIn(int seconds) => T("Ads/CloseIn").Replace("{$value}", seconds.ToString());
    public string RewardIn(int seconds) => T("Ads/RewardIn").Replace("{$value}", seconds.ToString());
    public string RewardHint => T("Ads/RewardHint");

    private static string T(string term) => LocalizationManager.GetTranslation(term);
}
