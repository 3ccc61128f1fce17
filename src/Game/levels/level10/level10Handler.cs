using System.Collections;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Menus.Filters;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// Night at home: the girl chills while a ghost drifts outside her window. It patrols, comes to the window and
/// pushes it five times. Push the chair in front of the window and hold the window shut through all five pushes,
/// and the ghost gives up. A tapped-open window, a released hold or a window without the chair lets it in.
/// Nothing random in it: the ghost's round is the same on every play.
/// </summary>
public sealed partial class level10Handler : LevelScript
{
    /// <summary>How far either side of the window the ghost drifts before it turns.</summary>
    public const float PatrolReach = 2f;
    /// <summary>A press shorter than this is a tap: it opens the window.</summary>
    public const float TapSeconds = 0.5f;
    public const int PushesToGiveUp = 5;

    public bool ghostMoving = true;
    public float ghostspd = 0.01f;
    public int nRound;
    public bool ghoststoped;
    public bool isBlocking;
    public bool windowOpen;
    public bool startOpen;
    public bool isHoldingOn;
    public Tween? bumpWindow;
    public int nBump;
    public bool isBumping;
    public bool ghostFailed;

    public GameObject? ghostidle, ghostattack, ghostfail, windowframe, windowClosed, windowOpenL, windowOpenR, chair;
    public GameObject? girlchill, girlsitground, girlsign, girlslap1, girlslap2;
    /// <summary>The old-film look on the main camera, until the ghost is gone.</summary>
    private MovieNoise? movieNoise;

    private float WindowX => windowframe?.Transform.Position.X ?? 0f;

    protected override void OnStart()
    {
        movieNoise = Camera.Main?.GetComponent<MovieNoise>();
        GameManager.getInstance().playMusic("bgcalmloop", false);
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level10Events.OpenWindow:
                startOpen = true;
                isHoldingOn = true;
                StartCoroutine(Util.DelayToInvokeDo(() => startOpen = false, TapSeconds));
                break;
            case Level10Events.OpenWindowUp:
                ReleaseWindow();
                break;
            case Level10Events.TouchMe when !windowOpen:
                SlapAnswer(girlchill, girlslap1, girlslap2, slapSound: true);
                ghostMoving = false;
                break;
        }
    }

    /// <summary>A quick tap throws the window open; letting go while the ghost pushes lets it burst open.</summary>
    private void ReleaseWindow()
    {
        isHoldingOn = false;
        if (startOpen)
        {
            Data.islock = true;
            showHideUI(false);
            ShowWindowOpen();
            if (ghoststoped) WindowCheck();
        }
        if (isBumping)
        {
            Data.islock = true;
            bumpWindow?.Kill();
            nBump = 10;
            ShowWindowOpen();
            if (ghoststoped) WindowCheck();
        }
    }

    private void ShowWindowOpen()
    {
        windowOpen = true;
        showHide(windowClosed, false);
        showHide(windowOpenL, true);
        showHide(windowOpenR, true);
    }

    protected override void FixedUpdate()
    {
        if (ghostidle == null) return;
        if (ghostMoving) Patrol(ghostidle.Transform);
        if (chair != null) isBlocking = MathF.Abs(WindowX - chair.Transform.Position.X) < 1f;
    }

    /// <summary>Back and forth outside the window; at the second turn (or once the window is open) it comes.</summary>
    private void Patrol(Transform ghost)
    {
        if (windowOpen) { HeadForWindow(ghost); return; }
        var next = ghost.Position.X + ghostspd;
        if (next > WindowX + PatrolReach || next < WindowX - PatrolReach)
        {
            nRound++;
            ghostspd = -ghostspd;
            if (nRound == 2) { HeadForWindow(ghost); return; }
        }
        ghost.LocalPosition += new System.Numerics.Vector3(ghostspd, 0, 0);
    }

    /// <summary>Straight to the window at a unit a second; there it tries the window.</summary>
    private void HeadForWindow(Transform ghost)
    {
        ghostMoving = false;
        ghost.DOMoveX(WindowX, MathF.Abs(WindowX - ghost.Position.X)).OnComplete(() =>
        {
            ghoststoped = true;
            WindowCheck();
        });
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(WinDelaySeconds);
        Data.main?.gameWin(false);
    }

    protected override IEnumerator FailStep()
    {
        yield return new WaitForSeconds(1f);
        Data.main?.gameFailed();
    }
}
