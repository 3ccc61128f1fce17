using Engine.Diagnostics;
using Engine.Skeletal.Runtime;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.ModeSound;

namespace Game.Dino.Battle;

/// <summary>An exchange: the player's pick, both turns with their icon pops, and the behaviours' animations.</summary>
public sealed partial class BattleManager
{
    private bool ResultShown => winResultWindow.ActiveSelf || loseResultWindow.ActiveSelf;

    /// <summary>The behaviour buttons take a pick: no exchange under way and the duel not decided.</summary>
    public bool TakesPicks => !isBattle && Outcome == null && !ResultShown;

    /// <summary>A behaviour button; ignored during an exchange and once a result window is open.</summary>
    public void SelectBehavior(int num)
    {
        if (ResultShown || isBattle) return;
        if (num < 0 || num >= behaviors.Count)
        {
            Log.Warn($"battle: no behaviour {num}");
            return;
        }
        isBattle = true;
        feedback?.HideExchange();
        currentPlayerBehaviors = behaviors[num];
        playerIcon.Sprite = currentPlayerBehaviors.icon;
        StartBattle(Turn.Player);
    }

    public void StartBattle(Turn turn)
    {
        switch (turn)
        {
            case Turn.Player:
                si.PlaySound(SoundList.bt_start.ToString());
                SetPlayer(CRY, false);
                foreach (var child in battleLoading.Transform.Children) child.GameObject.SetActive(true);
                battleLoading.DOAnchorPosY(BannerShownY, 0.5f).SetEase(Ease.InOutQuad);
                break;
            case Turn.Enemy:
                SetEnemy(CRY, false);
                break;
            case Turn.Quit:
                EndExchange();
                break;
        }
    }

    public void PlayerCompHandleEvent(TrackEntry trackEntry) =>
        Completed(trackEntry.Animation.Name, playerIcon, SetPlayer, () => currentPlayerBehaviors, Turn.Enemy);

    public void EnemyCompHandleEvent(TrackEntry trackEntry)
    {
        // Set before Completed makes the icon visible, so the enemy's pick is revealed only when
        // its cry ends.
        if (trackEntry.Animation.Name == CRY) enemyIcon.Sprite = currentEnemyBehaviors?.icon;
        Completed(trackEntry.Animation.Name, enemyIcon, SetEnemy, () => currentEnemyBehaviors, Turn.Quit);
    }

    /// <summary>What a fighter's finished animation leads to; both sides run the same steps with their own objects.</summary>
    private void Completed(string animation, Image icon, Action<string, bool> set, Func<BehaviorType?> behavior, Turn next)
    {
        // Names without a case, such as the looping stand, lead to nothing.
        switch (animation)
        {
            case CRY:
                set(STAND, true);
                si.PlaySound(SoundList.bt_add.ToString());
                icon.GameObject.SetActive(true);
                icon.Transform.LocalScale = new System.Numerics.Vector3(6, 6, 1);
                // The icon shrinks from 6 to 2.5 in 0.2 seconds, and the behaviour's motion
                // follows 0.5 seconds later.
                icon.Transform.DOScale(2.5f, 0.2f).OnComplete(() =>
                    Tweens.DelayedCall(0.5f, () => { if (behavior() is { } b) set(b.motionName, false); }));
                break;
            // Standing is set before StartBattle because Turn.Quit may put HIT on this same
            // fighter, and a later stand would replace it.
            case "N_atk1" or "N_atk4" or "N_def":
                set(STAND, true);
                StartBattle(next);
                break;
            case HIT:
                set(STAND, true);
                break;
        }
    }
}
