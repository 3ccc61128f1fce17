using Engine.Tweening;
using Game.Core.ModeSound;
using Game.Dino.Shared;

namespace Game.Dino.Battle;

/// <summary>Leaving the battle: the exit pop-up, going back, and giving up, which counts as a loss.</summary>
public sealed partial class BattleManager
{
    private bool _left;

    /// <summary>Opens the exit pop-up, unless a result window is open or the duel is already decided.</summary>
    public void ShowExitPopup()
    {
        if (ResultShown || Outcome != null) return;
        si.PlaySound(SoundList.sysClick.ToString());
        exitPopup.SetActive(true);
    }

    public void HideExitPopup()
    {
        si.PlaySound(SoundList.sysCancel.ToString());
        exitPopup.SetActive(false);
    }

    /// <summary>Back to the play scene with its battle window open; what the duel counted is counted already.</summary>
    public void ExitBattle()
    {
        if (_left) return;
        _left = true;
        Tweens.KillAll();
        GameValue.isOnbattleSelectWindow = true;
        si.LoadSceneAfterISAds(DinoScenes.Play);
    }

    /// <summary>Give up: a loss of this difficulty, then back. A duel already decided counts nothing more.</summary>
    public void ExitBattleToLose()
    {
        if (_left) return;
        if (Outcome == null)
        {
            Outcome = Result.Lose;
            BattleRecords.AddLose(Difficulty);
        }
        ExitBattle();
    }
}
