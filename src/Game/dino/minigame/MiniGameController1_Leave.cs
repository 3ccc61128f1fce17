using Game.Core.ModeSound;
using Game.Dino.Localization;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>The continue through a rewarded advert, the restart and the way to the mini-game list.</summary>
public sealed partial class MiniGameController1
{
    private bool _asking;

    /// <summary>Watch an advert to play on with the case as damaged as it is; one continue a game.</summary>
    public void ShowContinueReward()
    {
        si.PlaySound("SE_CLICK");
        if (GameValue.isContinue || _asking) return;
        _asking = true;
        si.ShowReward(rewarded =>
        {
            _asking = false;
            if (rewarded)
            {
                GameValue.isContinue = true;
                GameValue.mg1EnemyHp = tresureHealth;
                si.LoadScene(DinoScenes.MiniGame);
                return;
            }
            si.ShowAlert(LocalizationManager.IsKorean ? "리워드에 실패하였습니다." : "Reward failed.");
        });
    }

    public void OnClickReStart()
    {
        SoundManager.Instance.PlaySound("SE_CLICK");
        GameValue.isContinue = false;
        si.LoadScene(DinoScenes.MiniGame);
    }

    public void OnClickSelectScene()
    {
        si.LoadScene(DinoScenes.MiniGameSelect);
        SoundManager.Instance.PlaySound("SE_CLICK");
    }
}
