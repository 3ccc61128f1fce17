/*
 * Runs the guard's cycle, which is a chain and not a loop: Init starts Watch, which waits and
 * plays the warning, the warning's MG_FINDREADY_END event calls Look, and Look's timer starts
 * Watch again. Each link checks isGameOver, so the cycle stops once the round is decided. The
 * isLook flag set here is what Update compares with isAttack.
 */
using System.Collections;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Timing;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>The guard's watch cycle: turned away for a while, the spoken warning, then the look.</summary>
public sealed partial class MiniGameController1
{
    /// <summary>Begin play, once per scene: a second call (a second tap on the intro) changes nothing.</summary>
    public void Init()
    {
        if (_playing) return;
        _playing = true;
        GameValue.isNotFirstMiniGamePlay = true;
        playerSk.Skeleton.Alpha = 0;
        After(0.1f, () => playerSk.Skeleton.Alpha = 1);
        After(0.5f, () =>
        {
            // Subscribed together with the first watch, so guard events raised in the opening half
            // second are not handled.
            enemySk.AnimationState.Event += EnemyHandleEvent;
            StartWatch();
        });
        enemySk.GameObject.SetActive(true);
        playerSk.GameObject.SetActive(true);
        playerSk.AnimationState.Event += HandleEvent;
        si.PlayBGM();
        // Shake returns the case to this position, so it is taken before any blow can move it.
        if (tresure != null) initTresurePosition = tresure.Transform.LocalPosition;
    }

    /// <summary>Whether play has begun (the intro was tapped, or skipped on a replay).</summary>
    public bool IsPlaying => _playing;

    private void StartWatch()
    {
        if (_watch != null) StopCoroutine(_watch);
        _watch = StartCoroutine(Watch());
    }

    private IEnumerator Watch()
    {
        if (isGameOver) yield break;
        isLook = false;
        Play(enemySk, MG_ENEMY_IDLE1, false);
        Face(enemySk, 1);
        yield return new WaitForSeconds(GameRandom.Range(minDoNotLookTime, maxDoNotLookTime));
        // The round can end during the wait; without this second check the warning would replace
        // the guard's ending animation.
        if (isGameOver) yield break;
        si.PlaySound("S_Say");
        Play(enemySk, MG_ENEMY_FINDREADY, false);
    }

    private void Look()
    {
        if (isGameOver) return;
        var lookTime = GameRandom.Range(minlookTime, maxlookTime);
        // A blow begun before the look still loses if isAttack has not been cleared by the time
        // Update sees both flags.
        isLook = true;
        Play(enemySk, MG_ENEMY_FIND, true);
        Face(enemySk, -1);
        After(lookTime, () => { if (!isGameOver) StartWatch(); });
    }

    public void EnemyHandleEvent(TrackEntry entry, SkeletonEvent e)
    {
        switch (e.Name)
        {
            case "MG1_FailedNextScene1": FailedPlayAnimation(1); break;
            case "MG1_FailedNextScene6": FailedPlayAnimation(7); break;
            case "MG1_FailedNextScene7": FailedPlayAnimation(8); break;
            case "MG_PLAYERYWN_END": After(1, () => Play(enemySk, "MG_Enemy_Win2", true)); break;
            case "motionEnd": Play(enemySk, "MG_Enemy_Idle2", true); break;
            case "MG_FINDREADY_END": Look(); break;
            default: PlayNamedSound(e.Name); break;
        }
    }

    private void PlayNamedSound(string name)
    {
        // Other names are dropped silently: "SE_DINO_IRONSHAKE" sounds, "motionStart" does not.
        if (name == "S_Say2" || name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(name);
    }
}
