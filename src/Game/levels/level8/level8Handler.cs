using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// Level 8: the girl sits in the toilet without paper. Three quick knocks make her open the door a crack so the
/// paper can be passed in; a slower knock makes her fling the door open in anger.
/// </summary>
public sealed class level8Handler : LevelScript
{
    /// <summary>Knocks so far; never reset, so the door answers only the first round of knocking.</summary>
    public int nKnock;

    public GameObject? doorclose, doorOpenSmall, doorOpenBig, tolietNormal, tolietAngry, aghh, placedpaper, thankyou;

    protected override void OnStart() => GameManager.getInstance().playMusic("bgmusic1", false);

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level8Events.KnockDoor:
                nKnock++;
                playSfx("knock");
                if (nKnock == 1) StartCoroutine(KnockWait());
                break;
            case Level8Events.PutPaper:
                PutPaper();
                break;
        }
    }

    /// <summary>She listens for half a second after the first knock: three knocks are a friend, fewer a nuisance.</summary>
    private IEnumerator KnockWait()
    {
        yield return new WaitForSeconds(0.5f);
        if (nKnock < 3) DoorFlungOpen();
        else
        {
            showHide(doorclose, false);
            showHide(doorOpenSmall, true);
        }
        playSfx("kata");
    }

    private void DoorFlungOpen()
    {
        Data.islock = true;
        showHide(doorclose, false);
        showHide(doorOpenBig, true);
        showHide(tolietNormal, true);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(tolietNormal, false);
            showHide(tolietAngry, true);
            showHide(aghh, true);
            Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            aghh?.Transform.DOScale(2f, 0.1f).SetLoops(6, LoopType.Yoyo);
            playSfx("shutdoor");
            playSfx("aghh");
            gameFailed();
        }, 1f));
    }

    /// <summary>The paper goes through the gap; a moment later the door shuts and she says thank you.</summary>
    private void PutPaper()
    {
        showHide(placedpaper, true);
        Data.islock = true;
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(placedpaper, false);
            showHide(doorOpenSmall, false);
            showHide(doorclose, true);
            showHide(thankyou, true);
            playSfx("thankyou");
            gameWin();
            thankyou?.Transform.DORotate(10f, 0.3f).SetLoops(5, LoopType.Yoyo)
                .OnComplete(() => showHide(thankyou, false));
        }, 1f));
    }

    // The toilet door gives no heart: the thank-you is the reward.
    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        Data.main?.gameWin(false);
    }

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
