using Engine.Animation;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Tweening;

namespace Game.Dino.MiniGame;

/// <summary>The player's blows: the hit from the animation's event, the case's flash and shake, the scars.</summary>
public sealed partial class MiniGameController1
{
    /// <summary>Health at or below which each scar shows, in the order they appear.</summary>
    public static readonly float[] ScarHealth = { 8, 6, 3 };

    /// <summary>How many scars show.</summary>
    public int ScarsShown => Scars.Count(s => s is { ActiveSelf: true });

    private GameObject?[] Scars => new[] { tresureScar1, tresureScar2, tresureScar3 };

    /// <summary>Show each scar its health has reached, once; with the sounds when an attack earns it.</summary>
    private void ShowScars(bool sound)
    {
        var scars = Scars;
        for (var i = 0; i < scars.Length; i++)
        {
            if (scars[i] is not { } scar || scar.ActiveSelf || tresureHealth > ScarHealth[i]) continue;
            scar.SetActive(true);
            if (!sound) continue;
            if (i > 0) si.PlaySound("MG_GLASSBREAK");
            si.PlaySound("SE_DINO_ATKSTONE");
        }
    }

    public void HandleEvent(TrackEntry entry, SkeletonEvent e)
    {
        switch (e.Name)
        {
            case "motionStart": playerSk.Skeleton.Alpha = 1; break;
            case "MG_HIT": Hit(); break;
            case "MG_STOP": Pause(playerSk, 0.05f); break;
            case "MG_COMBOEND": if (!GameNomalType) isAttack = false; break;
            case "motionEnd": AttackEnd(); break;
            case "MG_STARTEND": Rest(); break;
            case "MG_GAMEEND": GameEnd(); break;
            case "MG1_FailedNextScene2": FailedPlayAnimation(4); break;
            case "MG1_FailedNextScene5": FailedPlayAnimation(6); break;
            case "MG1_WinNextScene1": WinPlayAnimation(3); break;
            case "MG1_WinNextScene2": WinPlayAnimation(4); break;
            case StruggleSound:
                PlayNamedSound(e.Name);
                // Each heave at the bars jolts them: the cage is fought, not just sat in.
                if (IronBars is { ActiveSelf: true } bars) bars.Transform.DOShakeRotation(0.35f, 5);
                break;
            default: PlayNamedSound(e.Name); break;
        }
    }

    public const string StruggleSound = "SE_DINO_IRONSHAKE";

    private void Hit()
    {
        // Never below nothing: a continue hands this value on, and a negative case would be broken at once.
        tresureHealth = MathF.Max(0, tresureHealth - atkDamage);
        ShowHealth();
        Shake();
        effectOP?.ShowEffect();
        Pause(playerSk, GameNomalType ? 0 : 0.15f);
    }

    private void Pause(SkeletonGraphic sk, float seconds)
    {
        sk.AnimationState.TimeScale = 0;
        After(seconds, () => sk.AnimationState.TimeScale = 1);
    }

    private void AttackEnd()
    {
        if (isGameOver) return;
        isAttack = false;
        clickPoint = 1;
        if (!GameNomalType) effectOP?.ResetCount();
        Rest();
    }

    private void Rest()
    {
        playerSk.Skeleton.Alpha = RestAlpha;
        Play(playerSk, "MG_Idle", true);
    }

    private void GameEnd()
    {
        if (tresure?.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        Jewelry?.SetActive(false);
        After(1.7f, () => ShowResult(true));
    }

    /// <summary>The case flashes red and jolts sideways, then settles back where it stood.</summary>
    private void Shake()
    {
        if (tresure == null) return;
        var t = tresure.Transform;
        Tweens.Kill(t);
        foreach (var image in new[] { tresureBase, tresureGlass })
            if (image != null)
                Tweens.Sequence().Append(image.DOColor(tresureHitColor, 0.1f)).AppendInterval(0.1f)
                    .Append(image.DOColor(tresureDefalutColor, 0.1f));
        var x = initTresurePosition.X;
        Tweens.Sequence().SetTarget(t)
            .Append(t.DOLocalMoveX(x + 10, 0.05f, snapping: true))
            .Append(t.DOLocalMoveX(x + 15, 0.05f, snapping: true))
            .Append(t.DOLocalMoveX(x, 0.05f, snapping: true))
            .Append(t.DOLocalMoveX(x + 5, 0.05f, snapping: true))
            .Append(t.DOLocalMove(initTresurePosition, 0.1f));
    }
}
