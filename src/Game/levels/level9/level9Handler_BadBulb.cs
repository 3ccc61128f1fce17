/*
 * Plays out the bad bulb's failure, which the SetBadBulb event starts two seconds after locking
 * input. Flicker blinks the lit bulb, shows the shards, has Burst kick them, and a second later
 * brings the angry girl and the failed ending. It keeps its count in nBlink.
 */
using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;

namespace Game.Levels;

/// <summary>The bad bulb from the closet: it flickers for two seconds and bursts.</summary>
public sealed partial class level9Handler
{
    private IEnumerator Flicker()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            showHide(buldgood, true);
            buldgood?.SetActive(!buldgood.ActiveSelf);
            // Counts toggles 0.1 seconds apart, so the twentieth, after about two seconds, falls
            // through to the burst.
            if (++nBlink < 20) continue;
            buldgood?.SetActive(false);
            bulbBad?.SetActive(true);
            bulbBad?.SetActive(false);
            // OnStart switched the shards off, so they must be active before Burst searches for
            // colliders around them.
            crisp?.SetActive(true);
            Burst(crisp);
            Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            GameManager.getInstance().stopBGMusic();
            playSfx("break");
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                showHide(girlback, false);
                showHide(girlangryback, true);
                showHide(angrymark, true);
                gameFailed();
                playSfx("angrydoubt");
            }, 1f));
            yield break;
        }
    }

    /// <summary>Every body within `radius` of g is kicked from g's position by a random force.</summary>
    private void Burst(GameObject? g)
    {
        if (g == null) return;
        var at = new Vector2(g.Transform.Position.X, g.Transform.Position.Y);
        foreach (var hit in Physics2D.OverlapCircleAll(at, radius))
        {
            if (hit.GetComponent<Rigidbody2D>() is not { } body) continue;
            body.AddForceAtPosition(new Vector2(GameRandom.Range(-500, 500), GameRandom.Range(-500, 500)), at);
        }
    }
}
