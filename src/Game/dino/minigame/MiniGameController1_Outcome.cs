/*
 * Ends a round: Update calls GameWin or GameOver, which stop the music, set isGameOver and start
 * step 0 of their sequence. Later steps are requested by HandleEvent, EnemyHandleEvent, the relays
 * on the animated pieces or a timer, so the step numbers must stay matched to the event names
 * mapped there. A win finishes in ShowResult and a loss in OfferContinue.
 */
using Engine.Animation;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>
/// The lost and won sequences, step by step: most steps are started by events of the skeleton animations and of
/// the siren, case and iron-bar animators; the last opens the result window or the continue offer.
/// </summary>
public sealed partial class MiniGameController1
{
    /// <summary>
    /// Set by the first ShowResult call and never cleared, because GameEnd, win step 4 and the
    /// default win step can each ask for the window.
    /// </summary>
    private bool _resultShown;

    private void GameOver()
    {
        if (isGameOver) return;
        si.StopBGM();
        // Set before the sequence starts: it blocks further taps and the guard's cycle, and keeps
        // AttackEnd from playing MG_Idle over the ending.
        isGameOver = true;
        outcome = "lost";
        FailedPlayAnimation(0);
        playerSk.Skeleton.Alpha = 1;
    }

    private void GameWin()
    {
        if (isGameOver) return;
        si.StopBGM();
        isGameOver = true;
        outcome = "won";
        if (!GameConst.NOT_REWARD_MODE && wageText != null) wageText.Value = "X" + GameConst.MINIGAME_WAGE[0];
        WinPlayAnimation(0);
    }

    public void FailedPlayAnimation(int step)
    {
        switch (step)
        {
            case 0:
                HideHealth();
                Play(enemySk, "MG_Enemy_Failed", false);
                Play(playerSk, "MG_Failed1", false);
                playerSk.Skeleton.Alpha = 1;
                caption?.Show(CaughtCaption.Seen);
                break;
            case 1:
                Trigger(sirenFadeImage, "Failed");
                After(1.5f, () => { Play(playerSk, "MG_Failed6_6", false); playerSk.Skeleton.Alpha = 1; });
                break;
            case 2: After(1.5f, () => Trigger(IronBars, "Failed")); break;
            case 3:
                Play(playerSk, "MG_Failed2", false);
                caption?.Show(CaughtCaption.Locked);
                break;
            case 4:
                Play(playerSk, "MG_Failed3", true);
                caption?.Show(CaughtCaption.Struggle);
                // MG_Failed3 loops, so this timer moves the sequence on to step 5 after two
                // seconds of struggling.
                After(2, () => FailedPlayAnimation(5));
                break;
            case 5: Play(playerSk, "MG_Failed4", false); break;
            case 6: Play(enemySk, "MG_Enemy_Failed2", false); break;
            case 7:
                si.PlaySound("duck-laugh1");
                Play(enemySk, "MG_Enemy_Failed3", false);
                caption?.Show(CaughtCaption.Laugh);
                break;
            case 8: OfferContinue(); break;
            // Any other number, such as 9, waits 2.2 seconds and then makes step 8's offer.
            default: After(2.2f, OfferContinue); break;
        }
    }

    public void WinPlayAnimation(int step)
    {
        switch (step)
        {
            case 0:
                HideHealth();
                if (tresure?.GetComponent<Animator>() is { } animator)
                {
                    animator.Enabled = true;
                    animator.SetTrigger("Win");
                }
                break;
            case 1: Trigger(sirenFadeImage, "Win"); break;
            case 2:
                Play(enemySk, "MG_Enemy_Win1", false);
                Face(enemySk, -1);
                After(1, () => Play(playerSk, "MG_Win1", false));
                break;
            case 3: Play(playerSk, "MG_Win2", false); break;
            case 4:
                if (tresure?.GetComponent<Animator>() is { } a) a.Enabled = false;
                Jewelry?.SetActive(false);
                // Both timers start here, so the guard's loop has run for one second when the
                // window opens at three.
                After(2, () => Play(enemySk, "MG_Enemy_Win2", true));
                After(3, () => ShowResult(true));
                break;
            default: After(2.2f, () => ShowResult(true)); break;
        }
    }

    /// <summary>
    /// Chooses by GameValue.isContinue, which ShowContinueReward sets and OnClickReStart clears: a
    /// first loss gets ContinueUI, a loss in an already continued game gets FailureUI.
    /// </summary>
    private void OfferContinue()
    {
        si.PlaySound("bt_lose");
        caption?.Hide();
        (GameValue.isContinue ? FailureUI : ContinueUI)?.SetActive(true);
    }

    /// <summary>The result window opens once, however many steps ask for it.</summary>
    private void ShowResult(bool isWin)
    {
        if (_resultShown) return;
        _resultShown = true;
        GameEndWindow?.Init(isWin);
    }

    /// <summary>
    /// Hides the bar's parent, the whole healthDisplay group, so its icon and the btnSkip button
    /// disappear with it.
    /// </summary>
    private void HideHealth() => tresureHealthBar?.Transform.Parent?.GameObject.SetActive(false);

    private static void Trigger(GameObject? o, string trigger)
    {
        if (o == null) return;
        // Activated before the trigger is set, since the siren switches itself off through Off and
        // an inactive object's animator would not play.
        o.SetActive(true);
        o.GetComponent<Animator>()?.SetTrigger(trigger);
    }

    /// <summary>The lost start behind an interstitial (for animations that call it).</summary>
    public void GameOverBeforeAd() => si.ShowInterstitial(() => FailedPlayAnimation(0));

    /// <summary>The won start behind an interstitial (for animations that call it).</summary>
    public void GameWinBeforeAd() => si.ShowInterstitial(() => WinPlayAnimation(0));

    public void DelayGameWin()
    {
        Play(playerSk, "MG_Win", false);
        After(0.4f, () =>
        {
            Face(enemySk, -1);
            Play(enemySk, "MG_Enemy_Win", false);
        });
    }
}
