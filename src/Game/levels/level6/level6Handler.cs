using System.Collections;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The phone call: the girl chats with a boy who is on his way with flowers. Find the three radar parts, let
/// them snap into a radar and put it in the box by her: the jammed call makes the boy give up. Pushing the box
/// onto its marked spot draws her over to it and buys another 30 seconds. Too slow, and the boy rings at the
/// door; touching her earns a slap.
/// </summary>
public sealed partial class level6Handler : LevelScript
{
    /// <summary>How long the boy takes to arrive, counted again from zero when the box is placed.</summary>
    public const float PhoneSeconds = 30f;
    /// <summary>How fast she walks, in units per second.</summary>
    public const float WalkSpeed = 3f;
    public static readonly string[] RadarPartNames = { "radarpart1", "radarpart2", "radarpart3" };

    public int radarParts;
    public bool _boxPlaced;

    public GameObject? girlTalkPhone, girlwalk, girlbacktouch, girlCheckPhone, girlNoway, girlslap1, girlslap2;
    public GameObject? boyphoneHappy, boyphoneDoubt, boyphoneAnger, boyflower;
    public GameObject? radarInBox, radarComplete, closet, doorOpen, heart;

    private Coroutine? _phoneOver, _waitBoyLeave;

    protected override void OnStart()
    {
        GameManager.getInstance().playMusic("bgmusic1", false);
        _phoneOver = StartCoroutine(phoneOver());
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level6Events.GetUp or Level6Events.GetMiddle:
                radarParts++;
                CheckRadar();
                break;
            case Level6Events.GetBottom:
                radarParts++;
                CheckRadar();
                // The part lay outside: the front door falls shut behind it and stays shut.
                if (doorOpen?.Transform.Parent?.GameObject.GetComponent<BoxCollider2D>() is { } door) door.Enabled = false;
                doorOpen?.SetActive(false);
                Sfx("kata");
                break;
            case Level6Events.OpenDoor:
                if (doorOpen is { ActiveSelf: false }) Sfx("kata");
                doorOpen?.SetActive(true);
                break;
            case Level6Events.OpenCloset:
                if (closet is { ActiveSelf: false }) Sfx("openCloset");
                closet?.SetActive(true);
                break;
            case Level6Events.PutRadar:
                showHide(radarInBox, true);
                StopTimer(ref _phoneOver);
                _waitBoyLeave = StartCoroutine(waitBoyLeave());
                Data.islock = true;
                Sfx("radar");
                break;
            case Level6Events.TouchMe:
                TouchMe();
                break;
        }
    }

    /// <summary>The third part in: the parts leave the bar and come back as one radar.</summary>
    private void CheckRadar()
    {
        if (radarParts != 3) return;
        this.HoldInputFor(0.1f, () =>
        {
            Data.itemPicked.RemoveAll(o => o != null && Array.IndexOf(RadarPartNames, o.Name) >= 0);
            UIItemBar.Find()?.refreshUI();
            this.HoldInputFor(0.1f, () => radarComplete?.GetComponent<ItemInteractable>()?.fakeClick());
        });
    }

    private void TouchMe()
    {
        Data.islock = true;
        showHide(girlslap1, true);
        showHide(girlTalkPhone, false);
        showHide(boyphoneHappy, false);
        Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        Sfx("slap");
        StopTimer(ref _phoneOver);
        StopTimer(ref _waitBoyLeave);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlslap2, true);
            showHide(girlslap1, false);
            gameFailed();
        }, 0.1f));
    }

    /// <summary>The radar is on: the boy hears only noise, doubts, gets angry and hangs up; she gives up on him.</summary>
    private IEnumerator waitBoyLeave()
    {
        yield return new WaitForSeconds(3f);
        showHide(boyphoneHappy, false);
        showHide(boyphoneDoubt, true);
        showHide(girlCheckPhone, true);
        showHide(girlTalkPhone, false);
        Sfx("ei");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(boyphoneDoubt, true);
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                showHide(boyphoneDoubt, false);
                showHide(boyphoneAnger, true);
                StartCoroutine(Util.DelayToInvokeDo(() =>
                {
                    showHide(boyphoneAnger, false);
                    StartCoroutine(Util.DelayToInvokeDo(() =>
                    {
                        showHide(girlCheckPhone, false);
                        showHide(girlNoway, true);
                        gameWin();
                        GameManager.getInstance().stopMusic("radar");
                        Sfx("ah");
                    }, 1f));
                }, 1f));
            }, 1f));
        }, 2f));
    }

    /// <summary>Her walk along x at her walking pace; `then` runs when she arrives.</summary>
    private void Walk(float toX, float seconds, Action then) =>
        girlwalk?.Transform.DOMoveX(toX, seconds).SetEase(Ease.Linear).OnComplete(then);

    private void StopTimer(ref Coroutine? timer)
    {
        StopCoroutine(timer);
        timer = null;
    }

    /// <summary>The outcomes come a second later and leave the other steps running.</summary>
    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        Data.main?.gameWin(false);
    }

    protected override IEnumerator FailStep()
    {
        yield return new WaitForSeconds(1f);
        Data.main?.gameFailed();
    }

    private static void Sfx(string name) => GameManager.getInstance().playSfx(name);
}
