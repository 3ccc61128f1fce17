using Engine.Inputs;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Dino.Localization;
using Game.Dino.Shared;
using Game.Services.Ads;

namespace Game.Tests.Dino;

/// <summary>
/// The adverts speak the mode's language while the mode runs, whatever the level game speaks; outside it the
/// level game's. Seen as the player sees them: the title's interstitial, the exit window's top banner.
/// </summary>
public class AdvertLanguageTests : DinoTest
{
    public AdvertLanguageTests() => Adverts(online: true);

    private static string Shown(string name) => GameObject.Find(name)!.GetComponent<Text>()!.Value;

    private static string TagOf(string holder) => Named(holder).Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value;

    private static void Speak(string modeLanguage, int levelGameLanguage)
    {
        Prefs.SetString(LocalizationManager.PrefKey, modeLanguage);
        Prefs.SetInt(PrefKeys.Language, levelGameLanguage);
    }

    // The mode's language against each of the level game's: the level game's never shows through.
    [Theory]
    [InlineData("English", 0, "AD", "Close in 3")]
    [InlineData("English", 1, "AD", "Close in 3")]
    [InlineData("Korean", 0, "광고", "3초 후 닫기")]
    [InlineData("Korean", 1, "광고", "3초 후 닫기")]
    public void The_titles_interstitial_speaks_the_modes_language(string mode, int levelGame, string tag, string countdown)
    {
        Speak(mode, levelGame);
        Open(DinoScenes.Title);
        Play("tap btnTouch", "wait 0.1");
        Assert.True(IsActive("AdInterstitial"));
        Assert.Equal(tag, TagOf("AdTag"));
        Assert.Equal(countdown, Shown("AdCountdown"));
        Assert.Equal(LocalizationManager.Terms(mode)["Ads/Title_" + "Pranks"], Shown("AdTitle"));
    }

    [Theory]
    [InlineData("English", 1, "Robot Dino Battle · Transform, fight and win!", "AD")]
    [InlineData("Korean", 0, "로봇 공룡 배틀 · 변신하고, 싸우고, 이겨라!", "광고")]
    public void The_exit_windows_banner_speaks_the_modes_language(string mode, int levelGame, string line, string tag)
    {
        Speak(mode, levelGame);
        Open(DinoScenes.Title);
        Run(0.5f);
        Press(Key.Escape);
        Frame();
        Assert.True(IsActive("androidExitWindow"));
        Assert.Equal(line, Shown("AdBannerText"));
        Assert.Equal(tag, TagOf("AdBannerTag"));
    }

    [Fact]
    public void Outside_the_mode_the_level_games_language_holds()
    {
        Speak("Korean", 1);
        Open("MainMenu");
        Run(0.5f);
        AdmobManager.i.ShowInterstitial(() => { });
        Frame();
        Assert.Equal("广告", TagOf("AdTag"));
        Assert.Contains("秒后可关闭", Shown("AdCountdown"));
    }
}
