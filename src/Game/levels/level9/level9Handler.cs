using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// Level 9: the girl sits in the dark under a broken bulb. Take the hair off the portrait for the bald man who
/// walks past the window, buy a good bulb from the worker at the door with his coin, and swap it for the broken
/// one. Opening the door with no coin lets the worker fix the light and charm her; a bad bulb bursts.
/// </summary>
public sealed partial class level9Handler : LevelScript
{
    public bool gotCoin;
    /// <summary>The lamp holds one bulb at a time; the broken one is in it at the start.</summary>
    public bool bulbOccupied = true;
    public bool doorOpened;
    public int nBlink;
    public float radius = 5;
    public Tween? loliWalk, loliUpDown, manWalk, manUpDown1, manUpDown2;

    public GameObject? girlback, girlbacktouch, girlangryback, girlstandhappy, girlslap1, girlslap2, angrymark;
    public GameObject? workerStand, workergive1, workergive2, workersideIdle, workfix, workershy;
    public GameObject? loliContainer, loliside, loliface, manContainer, mansidebuld, manside, manFace, mangive;
    public GameObject? portrait, portraitbuld, dooropen, closet1;
    public GameObject? brokenBulb, bulbbroken, bulbBad, newgoodbulb, bulbfixedon, buldgood, coin, crisp;
    public GameObject? heart, heart2;

    private Coroutine? _manTimer;

    protected override string HeartName => "heart2";

    protected override void OnStart()
    {
        crisp?.SetActive(false);
        bulbBad?.SetActive(false);
        workerStand?.SetActive(false);
        StartCoroutine(Util.DelayToInvokeDo(LoliWalk, 8f));
        _manTimer = StartCoroutine(Util.DelayToInvokeDo(ManWalk, 15f));
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level9Events.GetHair:
                showHide(portraitbuld, true);
                showHide(portrait, false);
                break;
            case Level9Events.GiveManHair:
                GiveManHair();
                break;
            case Level9Events.GiveLoliHair:
                GiveLoliHair();
                break;
            case Level9Events.OpenDoor:
                OpenDoor();
                break;
            case Level9Events.GiveMoney when doorOpened:
                BuyBulb();
                break;
            case Level9Events.GetBrokenBulb:
                bulbOccupied = false;
                break;
            case Level9Events.SetBrokenBulb when !bulbOccupied:
                brokenBulb?.SetActive(true);
                removeItem(brokenBulb);
                bulbOccupied = true;
                break;
            case Level9Events.SetBadBulb when !bulbOccupied:
                Data.islock = true;
                bulbBad?.SetActive(true);
                bulbOccupied = true;
                removeItem(bulbbroken);
                StartCoroutine(Util.DelayToInvokeDo(() => StartCoroutine(Flicker()), 2f));
                break;
            case Level9Events.SetGoodBulb when !bulbOccupied:
                SetGoodBulb();
                break;
            case Level9Events.OpenCloset:
                if (closet1 is { ActiveSelf: false }) playSfx("openCloset");
                closet1?.SetActive(true);
                break;
            case Level9Events.TouchMe:
                SlapAnswer(girlback, girlslap1, girlslap2, slapSound: true);
                break;
        }
    }

    /// <summary>The good bulb goes in, lights up a second later, and a second after that she stands up happy.</summary>
    private void SetGoodBulb()
    {
        Data.islock = true;
        bulbBad?.SetActive(false);
        bulbfixedon?.SetActive(true);
        showHide(bulbfixedon, true);
        bulbOccupied = true;
        removeItem(newgoodbulb);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(bulbfixedon, false);
            showHide(buldgood, true);
            playSfx("ding");
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                showHide(girlback, false);
                showHide(girlstandhappy, true);
                gameWin();
                playSfx("wow");
            }, 1f));
        }, 1f));
    }

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
