/*
 * Plays out the hammer blow once hitWall has locked the input and cancelled any collapse
 * countdown. Swing opens the hole and sends the girl running to it, then branches on the crack
 * count of the spot hit: Climb leads to gameWin, CallOut to gameFailed. Each stage starts from the
 * completion callback or delay of the one before, so their order rests on that chain. The crack
 * counts come from CrackTimer, and DropStones is shared with the collapse.
 */
using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;

namespace Game.Levels;

public sealed partial class level19Handler
{
    /// <summary>The hammer swings into the spot and opens a hole; she runs to it and finds out if it leads out.</summary>
    private void Swing(int spot)
    {
        if (hammer == null || wallhole == null || girlrun == null || girlScareDown == null) return;
        hammer.SetActive(true);
        hammer.Transform.Position = (Spot(spot)?.Transform.Position ?? Vector3.Zero) + new Vector3(0, -1.6f, 0);
        hammer.Transform.LocalRotation = 15f;
        hammer.Transform.DORotate(180f, 0.1f).OnComplete(() =>
        {
            Transform.Root.DOShakePosition(0.5f, 1f, 10, 90f, false, true);
            wallhole.Transform.Position = hammer.Transform.Position + new Vector3(0, 1, 0);
            hammer.SetActive(false);
            var g = wallhole.Transform.Position.X;
            // Read before she is moved, this sets the run time at ten units a second: from -0.6 to
            // the spot at 6 takes 0.66 s.
            var h = girlrun.Transform.Position.X;
            girlrun.Transform.Position = girlScareDown.Transform.Position;
            showHide(girlScareDown, false);
            showHide(girlNormal, false);
            showHide(girlrun, true);
            // CrackTimer stops at the first spot to reach five, so no count passes five and at
            // most one spot matches.
            var right = damage[spot] == CracksToCollapse;
            // The daylight is a child of the hole, so switching it off leaves only the dark
            // opening and rubble.
            if (!right) wallholemask?.SetActive(false);
            girlrun.Transform.DOMoveX(g, MathF.Abs(g - h) / 10f).SetEase(Ease.Linear).OnComplete(() =>
            {
                showHide(girlrun, false);
                showHide(girlback, true);
                if (girlback != null) girlback.Transform.Position = girlrun.Transform.Position;
                if (right) StartCoroutine(Climb());
                else StartCoroutine(Util.DelayToInvokeDo(CallOut, 1f));
            });
        });
    }

    /// <summary>A wrong hole: only more wall behind it, and she turns round angry.</summary>
    private void CallOut()
    {
        if (girlcallout != null && girlback != null)
            girlcallout.Transform.Position = girlback.Transform.Position + new Vector3(-0.4f, 0, 0);
        showHide(girlback, false);
        showHide(girlcallout, true);
        gameFailed();
        GameManager.getInstance().playSfx("angrydoubt");
    }

    /// <summary>She crawls into the hole a pose a second, smaller each time, and the wall comes down behind her.</summary>
    private IEnumerator Climb()
    {
        while (nClimb < girlCouchs.Count)
        {
            yield return new WaitForSeconds(1f);
            showHide(girlback, false);
            foreach (var p in girlCouchs) p.SetActive(false);
            var pose = girlCouchs[nClimb];
            pose.SetActive(true);
            pose.Transform.Position = (wallhole?.Transform.Position ?? Vector3.Zero) + new Vector3(0, -0.13f * nClimb, 0);
            var s = pose.Transform.LocalScale;
            // With three poses the factors are 1, 0.8 and 0.64. Each pose is scaled once, from its
            // own size, so the shrinking does not compound.
            var k = MathF.Pow(0.8f, nClimb);
            pose.Transform.LocalScale = new Vector3(s.X * k, s.Y * k, 1);
            nClimb++;
            // The count has already gone up, so this runs in the same pass that shows the last
            // pose.
            if (nClimb == girlCouchs.Count)
            {
                DropStones();
                StartCoroutine(Util.DelayToInvokeDo(gameWin, 3f));
                Data.islock = true;
                coverBG?.GetComponent<SpriteRenderer>()?.DOFade(1f, 5f).SetDelay(1f);
                showHideUI(false);
            }
        }
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        GameManager.getInstance().stopBGMusic();
        RaiseHeart(withSound: false);
        Data.main?.gameWin(false);
    }

    protected override IEnumerator FailStep()
    {
        yield return new WaitForSeconds(1f);
        // After a wrong hit CrackTimer may still be adding cracks; this ends it. No yield follows,
        // so the remaining lines still run.
        StopAllCoroutines();
        Data.main?.gameFailed();
        GameManager.getInstance().stopBGMusic();
    }
}
