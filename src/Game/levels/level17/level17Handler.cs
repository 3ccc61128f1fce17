using System.Collections;
using Engine.Rendering;
using Engine.Timing;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The evening in: she watches TV when an intruder with a knife forces the door. Touching the knife or her
/// gets her caught; switching channels until the police show comes on turns his head for 2 s. Hit him then,
/// and within a second tap her: she kicks him out. The channels are drawn at random: walkthroughs are played
/// with a fixed --seed.
/// </summary>
public sealed partial class level17Handler : LevelScript
{
    public GameObject? girlback, girlrun, girlsurround, girlkick;
    public GameObject? door, dooropen, surperise, remote, shows, yujia, boyAnim, girlAnim;
    public GameObject? boyknife, boyknifelook, boyenvade, boyhurt, boysearch, boyaim, boyfly;

    /// <summary>The channels, in the order of the children of "shows"; channel 0 is the police show.</summary>
    public readonly List<GameObject> shows_ = new();
    /// <summary>The channel on screen.</summary>
    public int lastShow = 4;
    public int nSwitched;
    /// <summary>Set in the scene to leave the knife alone when it is touched; this house never sets it.</summary>
    public bool isWarning;

    /// <summary>Switches before the police show can come up.</summary>
    public const int SwitchesBeforePolice = 5;

    protected override void OnStart()
    {
        GameManager.getInstance().playMusic("bgmusic1", false);
        StartCoroutine(waitaframe());
    }

    private IEnumerator waitaframe()
    {
        yield return WaitForEndOfFrame.Instance;
        foreach (var parent in new[] { boyAnim, girlAnim })
            if (parent != null)
                foreach (var child in parent.Transform.Children) showHide(child.GameObject, false);
        if (shows != null)
            foreach (var show in shows.Transform.Children)
            {
                shows_.Add(show.GameObject);
                show.GameObject.SetActive(false);
            }
        yujia?.SetActive(true);
        if (girlback != null && remote != null) girlback.Transform.Position = remote.Transform.Position;
        showHide(girlback, true);
        remote?.SetActive(false);
        StartCoroutine(Arrival());
    }

    /// <summary>The views pan with the input lock kept: only the level itself opens input again.</summary>
    public new void changeScenePos(int index) => changeScenePos(index, true);

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level17Events.TouchMe:
                TouchMe();
                break;
            case Level17Events.HitDistract:
                HitDistracted();
                break;
            case Level17Events.TouchKnife:
                Data.islock = true;
                if (isWarning) break;
                showHide(boyknife, false);
                showHide(boyenvade, true);
                ReArm();
                playSfx("eiboy");
                break;
            case Level17Events.TouchTV:
                SwitchChannel();
                break;
        }
    }

    /// <summary>A new channel, never the one on screen; the police show only from the sixth switch on.</summary>
    private void SwitchChannel()
    {
        nSwitched++;
        var from = nSwitched <= SwitchesBeforePolice ? 1 : 0;
        int show;
        do show = GameRandom.Range(from, shows_.Count);
        while (show == lastShow);
        playSfx("switch");
        foreach (var s in shows_) s.SetActive(false);
        shows_[show].SetActive(true);
        lastShow = show;
        if (show == 0) PoliceShow();
    }

    private void PoliceShow()
    {
        playSfx("policecar");
        showHideUI(false);
        this.HoldInputFor(1f, () =>
        {
            changeScenePos(1);
            if (IsShown(boyknife))
            {
                boyknife!.SetActive(false);
                showHide(boyknifelook, true);
                StartCoroutine(Distraction());
                playSfx("doubtman");
            }
            // With nobody at the door yet the show plays to an empty hall; the room stays usable.
        });
    }

    private static bool IsShown(GameObject? o) => o?.GetComponent<SpriteRenderer>()?.Enabled == true;

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
