using System.Collections;
using System.Numerics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The sleepless night: a mosquito circles the wall clock and the girl's eyes follow it. Shake the device to
/// stop the clock, then slap the mosquito while it sits on the stopped second hand. A slap at any other
/// moment sends it to her face, and she slaps herself awake; touching her earns the player the slap.
/// The needles start where the level's random draw puts them; walkthroughs read them from the scene.
/// </summary>
public sealed partial class level16Handler : LevelScript
{
    /// <summary>How close (in degrees) the mosquito must be to the stopped second hand.</summary>
    public const float CatchDegrees = 15f;

    public GameObject? girlblind, girleyeL, girleyeR, eyeSocketL, eyeSocketR, mosquitoe, mosCenter;
    public GameObject? hourNeedle, minuteNeedle, secondNeedle;
    public GameObject? girlrelease, girlslapshelf1, girlslapshelf2, girlkillmos, girlslap1, girlslap2;

    /// <summary>The clock has stopped (a shake, or the scene's call) and stays stopped.</summary>
    public bool stuck;

    protected override void OnStart()
    {
        GameManager.getInstance().playMusic("bgmusic1", false);
        StartCoroutine(waitaframe());
    }

    /// <summary>Once everything has started, the needles take a random time of night.</summary>
    private IEnumerator waitaframe()
    {
        yield return WaitForEndOfFrame.Instance;
        foreach (var needle in new[] { hourNeedle, minuteNeedle, secondNeedle })
        {
            var angle = (int)GameRandom.Range(0f, 360f);
            if (needle != null) needle.Transform.LocalRotation = angle;
        }
    }

    /// <summary>For the scene to stop the clock without a shake.</summary>
    public void stopClock() => stuck = true;

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level16Events.TouchMe:
                SlapAnswer(girlblind, girlslap1, girlslap2, slapSound: true);
                GameManager.getInstance().stopMusic("mosquito");
                mosquitoe?.GetComponent<Mosquito>()?.stopFly();
                break;
            case Level16Events.SlapMos when MosquitoOnTheNeedle():
                CatchMosquito();
                break;
            case Level16Events.SlapMos:
                MosquitoToHerFace();
                break;
        }
    }

    /// <summary>The stopped second hand points at the mosquito (angles as reported, no wrap-around).</summary>
    public bool MosquitoOnTheNeedle() =>
        stuck && MathF.Abs(ReportedAngle(mosCenter) - ReportedAngle(secondNeedle)) < CatchDegrees;

    private void CatchMosquito()
    {
        Data.islock = true;
        showHideUI(false);
        GameManager.getInstance().playSfx("slap");
        GameManager.getInstance().stopMusic("mosquito");
        mosquitoe?.GetComponent<Mosquito>()?.stopFly();
        mosquitoe?.SetActive(false);
        mosquitoe?.Transform.SetParent(null);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlblind, false);
            showHide(girlrelease, true);
            gameWin();
            GameManager.getInstance().playSfx("release");
        }, 1f));
    }

    /// <summary>The mosquito lands between her eyes; she slaps at it, hits her own face, and wakes for good.</summary>
    private void MosquitoToHerFace()
    {
        Data.islock = true;
        showHideUI(false);
        if (mosquitoe == null) return;
        var mos = mosquitoe.Transform;
        mos.SetParent(null);
        mos.LocalRotation = 0;
        var between = Vector3.Lerp(eyeSocketL?.Transform.Position ?? mos.Position, eyeSocketR?.Transform.Position ?? mos.Position, 0.5f);
        mos.DOMove(between, 2f);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlblind, false);
            eyeSocketL?.SetActive(false);
            eyeSocketR?.SetActive(false);
            showHide(girleyeL, false);
            showHide(girleyeR, false);
            MoveOnto(girlslapshelf1, girlblind);
            StartCoroutine(Util.DelayToInvokeDo(SlapsHerself, 0.1f));
        }, 1.5f));
    }

    private void SlapsHerself()
    {
        showHide(girlslapshelf1, false);
        GameManager.getInstance().playSfx("slap");
        GameManager.getInstance().stopMusic("mosquito");
        mosquitoe?.GetComponent<Mosquito>()?.stopFly();
        mosquitoe?.SetActive(false);
        MoveOnto(girlslapshelf2, girlslapshelf1);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlslapshelf2, false);
            MoveOnto(girlkillmos, girlslapshelf2);
            gameFailed();
            GameManager.getInstance().playSfx("ah");
        }, 1f));
    }

    /// <summary>The failed slap's frames wait off stage and are shown by standing them on her spot.</summary>
    private static void MoveOnto(GameObject? frame, GameObject? spot)
    {
        if (frame != null && spot != null) frame.Transform.Position = spot.Transform.Position;
    }

    /// <summary>A plain win: no heart rises over her sleep.</summary>
    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        Data.main?.gameWin(false);
    }
}
