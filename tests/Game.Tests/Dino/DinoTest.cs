using Engine.Audio;
using Engine.Scenes;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Services;
using Game.Services.Ads;
using Game.Tests.Menus;

namespace Game.Tests.Dino;

/// <summary>
/// Plays the dinosaur mode's scenes headless from the game's scene list, in English on a non-Korean device, with
/// the shared values at their start. Adverts are offline unless a test turns them on, so an interstitial ends at once.
/// </summary>
public abstract class DinoTest : MenuTest
{
    protected DinoTest()
    {
        LocalizationManager.SystemIsKorean = false;
        Adverts(online: false);
    }

    /// <summary>Offline adverts end at once; online ones load fast and show until their close button is tapped.</summary>
    protected static void Adverts(bool online)
    {
        ServiceSettings.Current = new ServiceSettings
        {
            RemoteConfigUrl = "",
            DatabaseUrl = "",
            TimeServers = new[] { "localhost" },
            HouseAds = new HouseAdsSettings { Offline = !online, StartSeconds = 0.1f, LoadSeconds = 0.2f },
        };
        if (online) AdmobManager.Initialize();
    }

    /// <summary>Wait out an interstitial's countdown and close it.</summary>
    protected static void CloseAdvert() => Play("wait 3.2", "tap btnAdClose");

    protected static UIManager Persistent => GameObject.FindObjectOfType<UIManager>() ?? throw new InvalidOperationException("no PersistentUI");

    protected static int Loads(string scene) => SceneManager.History.Count(h => h.name == scene);

    protected static int Plays(string sound) => SoundLog.Entries.Count(s => s.name == sound);
}
