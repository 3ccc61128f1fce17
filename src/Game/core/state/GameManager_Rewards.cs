using Engine.Storage;
using Engine.UI.Graphics;

namespace Game.Core.State;

/// <summary>Rewards for watched adverts, and the advert hooks the level game keeps but does not use.</summary>
public sealed partial class GameManager
{
    /// <summary>Coins a watched advert gives.</summary>
    public const int RewardCoins = 20;

    public void makeReward()
    {
        var data = GameData.getInstance();
        data.coin += RewardCoins;
        Prefs.SetInt(PrefKeys.Coin, data.coin);
        if (GameObject.Find("txtCoin")?.GetComponent<Text>() is { } counter) counter.Value = data.coin.ToString();
    }

    /// <summary>Unlocks one more list hint of the current level.</summary>
    public void getReward()
    {
        var key = PrefKeys.LevelTips(GameData.getInstance().cLevel);
        Prefs.SetInt(key, (int)Math.Min((long)Prefs.GetInt(key, 0) + 1, int.MaxValue));
        GameObject.Find("PanelTips")?.SendMessage("refreshTips");
    }

    public void completeMethod(bool completed, string advertise)
    {
        if (completed) getReward();
        else GameObject.Find("PanelTips")?.SendMessage("rewardError");
    }

    // The level game shows no adverts: these hooks stay so the play screen can call them.
    public void initAds() { }
    public void showBanner() { }
    public void hideBanner(bool hide) { }
    public void CacheInterestial() { }
    public void ShowInterestitial() { }
    public void setConsent() { }
    public void InterstitialClosed(string placement) { }
}
