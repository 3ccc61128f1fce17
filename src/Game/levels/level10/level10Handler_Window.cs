using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Core.State;

namespace Game.Levels;

public sealed partial class level10Handler
{
    public const int GhostInFrontOrder = 10;

    /// <summary>Set once the ghost starts coming in, so that a second look at the open window does not start it twice.</summary>
    private bool _ghostComingIn;

    /// <summary>The ghost at the window: it comes in if the window is open, and otherwise pushes once more.</summary>
    private void WindowCheck()
    {
        if (ghostFailed) return;
        if (windowOpen) GhostComesIn();
        else PushWindow();
    }

    private void GhostComesIn()
    {
        if (_ghostComingIn || ghostidle == null) return;
        _ghostComingIn = true;
        bumpWindow?.Kill();
        if (ghostidle.GetComponent<SpriteRenderer>() is { } sr) sr.SortingOrder = GhostInFrontOrder;
        changeScenePos(0, false);
        ghostidle.Transform.DOScale(ghostidle.Transform.LocalScale * 1.2f, 2f).OnComplete(() =>
        {
            showHide(ghostidle, false);
            showHide(ghostattack, true);
            showHide(girlchill, false);
            showHide(girlsitground, true);
            Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            playSfx("hahaevil");
            playSfx("aghh");
            if (ghostattack != null)
                ghostattack.Transform.DOScale(ghostattack.Transform.LocalScale * 1.3f, 0.2f).SetLoops(4, LoopType.Yoyo);
            gameFailed();
        });
    }

    /// <summary>One push on the shut window: the ghost swells against it and the window shakes.</summary>
    private void PushWindow()
    {
        if (ghostidle == null) return;
        isBumping = true;
        var ghost = ghostidle.Transform;
        var scale = ghost.LocalScale;
        changeScenePos(0, false);
        playSfx("shutdoor");
        bumpWindow = ghost.DOScale(scale * 1.1f, 0.5f).SetDelay(0.3f).SetEase(Ease.InBack).OnComplete(() =>
        {
            bumpWindow?.Kill();
            ghost.LocalScale = scale;
            windowClosed?.Transform.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            nBump++;
            if (isHoldingOn && isBlocking)
            {
                if (nBump >= PushesToGiveUp) GhostGivesUp();
            }
            else if (nBump >= PushesToGiveUp) WindowBursts();
            WindowCheck();
        });
    }

    /// <summary>Held shut with the chair in front: the ghost sighs and drifts away, and the film look lifts.</summary>
    private void GhostGivesUp()
    {
        Data.islock = true;
        ghostFailed = true;
        showHide(ghostidle, false);
        showHide(ghostfail, true);
        playSfx("ghostsigh");
        if (ghostfail == null) return;
        ghostfail.Transform.DOMoveX(WindowX - 3f, 5f).SetDelay(1f).OnComplete(() =>
        {
            gameWin();
            if (movieNoise != null) movieNoise.Enabled = false;
            showHide(girlsign, true);
            showHide(girlchill, false);
            playSfx("release");
        });
    }

    /// <summary>The fifth push throws the window open; a chair standing close but not held down topples.</summary>
    private void WindowBursts()
    {
        bumpWindow?.Kill();
        ShowWindowOpen();
        isBumping = false;
        if (chair != null && MathF.Abs(WindowX - chair.Transform.Position.X) < 1.4f && !isHoldingOn)
        {
            chair.Transform.DORotate(new Vector3(0, 0, -100f), 0.4f).SetEase(Ease.OutBounce);
            playSfx("clapse");
        }
    }

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
