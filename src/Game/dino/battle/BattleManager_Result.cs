using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.ModeSound;
using Game.Dino.Localization;

namespace Game.Dino.Battle;

/// <summary>The end of an exchange: the hit and its gauge, a draw's shake, and the duel's end with its window.</summary>
public sealed partial class BattleManager
{
    private void EndExchange()
    {
        foreach (var child in battleLoading.Transform.Children) child.GameObject.SetActive(false);
        battleLoading.DOAnchorPosY(BannerHiddenY, 0.5f).SetEase(Ease.InOutQuad);
        var result = BattleRules.CheckWinner(currentPlayerBehaviors?.type ?? "", currentEnemyBehaviors?.type ?? "");
        LastExchange = result;
        feedback?.ShowExchange(result);
        switch (result)
        {
            case Result.Win:
                si.PlaySound(SoundList.bt_win.ToString());
                SetBattleRecord(currentPlayerBehaviors!, true);
                enemyLife = playerDamage >= enemyLife ? 0 : enemyLife - playerDamage;
                enemyGageBar.DOFillAmount(enemyLife / enemyMaxLife, 0.5f);
                SetEnemy(HIT, false);
                if (enemyLife <= DEFEATED) Decide(Result.Win);
                Strike(enemyIcon, playerIcon, AfterWin);
                break;
            case Result.Lose:
                si.PlaySound(SoundList.bt_lose.ToString());
                SetBattleRecord(currentPlayerBehaviors!, false);
                playerLife = playerLife <= enemyDamage ? 0 : playerLife - enemyDamage;
                playerGageBar.DOFillAmount(playerLife / playerMaxLife, 0.5f);
                SetPlayer(HIT, false);
                if (playerLife <= DEFEATED) Decide(Result.Lose);
                Strike(playerIcon, enemyIcon, AfterLose);
                break;
            default:
                if (currentPlayerBehaviors != null) SetBattleRecord(currentPlayerBehaviors, false);
                si.PlaySound(SoundList.bt_draw.ToString());
                Shake(enemyIcon);
                Shake(playerIcon).OnComplete(() =>
                {
                    playerIcon.GameObject.SetActive(false);
                    enemyIcon.GameObject.SetActive(false);
                    isBattle = false;
                    ShuffleEnemyBehaviors();
                });
                break;
        }
    }

    private static ShakeTweener Shake(Image icon) =>
        icon.Transform.DOShakePosition(2, 20, 30, 90, false, true).SetEase(Ease.InOutBounce);

    /// <summary>The loser's icon fades and shrinks while the winner's grows; then `after` runs.</summary>
    private static void Strike(Image loser, Image winner, Action after)
    {
        loser.DOFade(0, 1);
        loser.Transform.DOScale(1, 1);
        winner.Transform.DOScale(3, 1).OnComplete(after);
    }

    /// <summary>
    /// The deciding hit: the duel's result is counted at once, and the exit pop-up closes and stays shut, so giving
    /// up now cannot count a loss beside this result.
    /// </summary>
    private void Decide(Result outcome)
    {
        Outcome = outcome;
        exitPopup.SetActive(false);
        if (outcome == Result.Win) BattleRecords.AddWin(Difficulty);
        else BattleRecords.AddLose(Difficulty);
    }

    /// <summary>After the loser's defeat has played out, this much longer before the result window opens.</summary>
    public const float KnockoutBeat = 0.4f;

    private void AfterWin() => AfterHit(enemyIcon, enemyLife, enemyDefeatEff, enemySk, SetEnemy, winResultWindow,
        winAttackRate, winSmashRate, winDefenceRate);

    private void AfterLose() => AfterHit(playerIcon, playerLife, playerDefeatEff, playerSk, SetPlayer, loseResultWindow,
        loseAttackRate, loseSmashRate, loseDefenceRate);

    private void AfterHit(Image loserIcon, float loserLife, SkeletonView defeatEff, SkeletonView loser,
        Action<string, bool> setLoser, GameObject window, TermFormat attack, TermFormat smash, TermFormat defence)
    {
        loserIcon.Color = loserIcon.Color.WithAlpha(1);
        playerIcon.GameObject.SetActive(false);
        enemyIcon.GameObject.SetActive(false);
        if (loserLife > DEFEATED)
        {
            isBattle = false;
            ShuffleEnemyBehaviors();
            return;
        }
        defeatEff.GameObject.SetActive(true);
        defeatEff.AnimationState.AddAnimation(0, "animation", false, 0);
        setLoser(DEFEAT, false);
        // The knockout is seen whole, undimmed, before the window comes over it.
        var defeat = loser.SkeletonData.FindAnimation(DEFEAT)?.Duration ?? 0;
        Tweens.DelayedCall(defeat + KnockoutBeat, () => OpenResult(window, attack, smash, defence));
    }

    private void OpenResult(GameObject window, TermFormat attack, TermFormat smash, TermFormat defence)
    {
        feedback?.HideExchange();
        window.SetActive(true);
        attack.Fill(("{$value}", BattleRules.Rate(attackSuccessNum, attackTryNum)));
        smash.Fill(("{$value}", BattleRules.Rate(smashSuccessNum, smashTryNum)));
        defence.Fill(("{$value}", BattleRules.Rate(defenseSuccessNum, defenseTryNum)));
    }

    /// <summary>Count a tried behaviour, and a success when it won; unknown types are not counted.</summary>
    public void SetBattleRecord(BehaviorType behavior, bool isWin)
    {
        var won = isWin ? 1 : 0;
        switch (behavior.type)
        {
            case ATTACK_NAME: attackTryNum++; attackSuccessNum += won; break;
            case SMASH_NAME: smashTryNum++; smashSuccessNum += won; break;
            case DEFENSE_NAME: defenseTryNum++; defenseSuccessNum += won; break;
        }
    }

    /// <summary>The three rates as the result window shows them, attack, smash, defence.</summary>
    public IReadOnlyList<string> Rates => new[]
    {
        BattleRules.Rate(attackSuccessNum, attackTryNum),
        BattleRules.Rate(smashSuccessNum, smashTryNum),
        BattleRules.Rate(defenseSuccessNum, defenseTryNum),
    };
}
