using System.Collections;
using System.Numerics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.State;

namespace Game.Levels;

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
        SlapPoses(girlSlap1, girlSlap2);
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
            .OnComplete(() => StartCoroutine(GirlComes(girlSearch, girlRun, 0.7f, girlBack, girlBackAngry)));
        GameManager.getInstance().stopBGMusic();
        GameManager.getInstance().playSfx("break");
    }
}
