using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

public sealed partial class level1Handler
{
    /// <summary>All three things given: she is happy and the heart rises at once.</summary>
    private void Win()
    {
        Data.islock = true;
        StopCoroutine(_loop);
        bubble?.SetActive(false);
        girlSearch?.SetActive(false);
        girlHappy?.SetActive(true);
        RaiseHeart();
        GameManager.getInstance().playSfx("wow");
        gameWin();
    }

    /// <summary>The heart has already risen; the play screen hears of the win a second later.</summary>
    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        Data.main?.gameWin(false);
    }

    /// <summary>
    /// She slaps the player. Unlike most levels this does not lock input: the play screen locks it when it
    /// hears of the failure.
    /// </summary>
    private void Slapped()
    {
        girlSearch?.SetActive(false);
        StopCoroutine(_loop);
        bubble?.SetActive(false);
        girlSlap1?.SetActive(true);
        GameManager.getInstance().playSfx("slap");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            girlSlap1?.SetActive(false);
            girlSlap2?.SetActive(true);
            Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            StartCoroutine(Util.DelayToInvokeDo(() => Data.main?.gameFailed(), 0.5f));
        }, 0.04f));
    }

    /// <summary>The loose picture wobbles, tilts and drops with a crash; input stays locked.</summary>
    private void PictureFalls()
    {
        Data.islock = true;
        if (draw == null) return;
        var picture = draw.Transform;
        Tweens.Sequence()
            .Append(picture.DOShakeRotation(0.3f, 30f, 100, 90f, true))
            .Append(picture.DORotate(new Vector3(0, 0, -5f), 0.2f))
            .Append(picture.DOMoveY(picture.Position.Y - 1f, 0.3f))
            .OnComplete(() => StartCoroutine(GirlComes(girlRun, 0.7f)));
        GameManager.getInstance().stopBGMusic();
        GameManager.getInstance().playSfx("break");
    }

    /// <summary>
    /// She runs over to see what happened, looks, and turns round angry. The searching pose leaves when she
    /// starts running, so she is never in the room twice.
    /// </summary>
    private IEnumerator GirlComes(GameObject? runner, float runSeconds)
    {
        yield return new WaitForSeconds(1f);
        girlSearch?.SetActive(false);
        runner?.SetActive(true);
        var to = girlBackAngry?.Transform.Position.X ?? 0f;
        runner?.Transform.DOMoveX(to, runSeconds).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            girlBack?.SetActive(true);
            runner.SetActive(false);
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                runner.SetActive(false);
                girlBack?.SetActive(false);
                girlBackAngry?.SetActive(true);
                GameManager.getInstance().playSfx("angrydoubt");
                gameFailed();
            }, 1f));
        });
    }
}
