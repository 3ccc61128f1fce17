using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Play;

namespace Game.Levels;

public sealed partial class level18Handler
{
    /// <summary>She gets up and runs off to the door; only then can the fires be reached.</summary>
    private void SendAway()
    {
        showHide(girlfallback, false);
        if (girlrun == null || girlfallback == null) return;
        girlrun.Transform.Position = girlfallback.Transform.Position + new Vector3(0, 1, 0);
        girlrun.Transform.DOMoveX(girlrun.Transform.Position.X - 3f, 1f).SetEase(Ease.Linear).HoldingInput(() =>
        {
            girlEscaped = true;
            foreach (var fire in fires)
                if (fire.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
        });
    }

    /// <summary>One spray: the fire hit goes out in a puff, and its neighbours flip on or off.</summary>
    private void Spray(int i)
    {
        if (i < 0 || i >= fires.Count) return;
        if (smoke != null)
        {
            smoke.Transform.Position = fires[i].Transform.Position + new Vector3(0, 0.3f, 0);
            smoke.GetComponent<Animator>()?.SetTrigger("smoke");
        }
        playSfx("zi");
        this.HoldInputFor(SpraySeconds, () =>
        {
            fires[i].SetActive(false);
            if (i > 0) fires[i - 1].SetActive(!fires[i - 1].ActiveSelf);
            if (i < fires.Count - 1) fires[i + 1].SetActive(!fires[i + 1].ActiveSelf);
            if (smoke != null) smoke.Transform.Position = new Vector3(0, 1000, 0);
            CheckWin();
        });
    }

    /// <summary>The budget is counted before the row: a seventh spray burns the room even if it was the last fire.</summary>
    private void CheckWin()
    {
        var allOut = fires.TrueForAll(f => !f.ActiveSelf);
        checkTime++;
        if (checkTime > SprayBudget) { Burn(); return; }
        if (!allOut || girlrun == null || girlback == null) return;

        Data.islock = true;
        girlrun.Transform.Position = new Vector3(girlrun.Transform.Position.X, girlback.Transform.Position.Y, 0);
        if (girlrun.GetComponent<SpriteRenderer>() is { } sr) sr.FlipX = false;
        girlrun.Transform.DOMoveX(girlback.Transform.Position.X, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            showHide(girlback, true);
            showHide(girlrun, false);
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                showHide(girlback, false);
                showHide(girlrelease, true);
                gameWin();
                playSfx("release");
            }, 1f));
        });
    }

    /// <summary>The flames take the room: they sweep over the screen and the level is lost.</summary>
    private void Burn()
    {
        Data.islock = true;
        Tweens.To(() => tAlpha, v => tAlpha = v, 1f, 0.4f).SetEase(Ease.Linear).SetTarget(this);
        gameFailed();
        playSfx("dangfail");
    }

    /// <summary>No "giveheart" here: the heart rises in silence.</summary>
    protected override System.Collections.IEnumerator WinStep()
    {
        yield return new Engine.Timing.WaitForSeconds(1f);
        StopAllCoroutines();
        RaiseHeart(withSound: false);
        Data.main?.gameWin(false);
    }
}
