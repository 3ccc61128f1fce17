/*
 * Runs the timed actions of the window walkers and the worker through tweens, delayed callbacks
 * and one coroutine. OnStart schedules LoliWalk and ManWalk, which pair a Walk tween on a
 * container with a Bob on its pictures; StopLoli and StopMan end both kinds. GiveManHair sets
 * gotCoin, which OpenDoor reads to choose between waiting for BuyBulb and starting WorkerRepairs,
 * the losing path.
 */
using System.Collections;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.Helpers;
using Game.Play;

namespace Game.Levels;

/// <summary>The people of the level: the two passers-by at the window and the worker at the door.</summary>
public sealed partial class level9Handler
{
    /// <summary>Where a walker's picture rests before it bobs; bobbing always swings from here.</summary>
    private readonly Dictionary<GameObject, float> _restY = new();

    /// <summary>Walkers leave the window behind the closet's edge, at a unit a second.</summary>
    private float WalkEnd => (closet1?.Transform.Position.X ?? 0) - 1;

    /// <summary>
    /// The duration equals the distance left, so a restarted walk keeps the same speed: with
    /// WalkEnd at 4, a start from -3 takes 7 seconds, and a restart from 1 takes 3. With no walker,
    /// `arrived` is never called.
    /// </summary>
    private Tweener<float>? Walk(GameObject? walker, Action arrived)
    {
        if (walker == null) return null;
        var from = walker.Transform.Position.X;
        var walk = walker.Transform.DOMoveX(WalkEnd, MathF.Abs(WalkEnd - from)).SetEase(Ease.Linear);
        walk.OnComplete(arrived);
        return walk;
    }

    /// <summary>
    /// Loops without end, so the caller must keep the returned tween and kill it.
    /// </summary>
    private Tween? Bob(GameObject? picture)
    {
        if (picture == null) return null;
        // The height is recorded on the first bob only. A bob killed at rest + 0.06 would
        // otherwise become the next one's base, and the picture would creep upward with each stop.
        if (!_restY.TryGetValue(picture, out var rest)) _restY[picture] = rest = picture.Transform.LocalPosition.Y;
        var y = picture.Transform.LocalPosition;
        picture.Transform.LocalPosition = new System.Numerics.Vector3(y.X, rest, y.Z);
        return picture.Transform.DOLocalMoveY(rest + 0.1f, 0.3f).SetLoops(-1, LoopType.Yoyo);
    }

    private void LoliWalk()
    {
        loliUpDown = Bob(loliside);
        loliWalk = Walk(loliContainer, () =>
        {
            showHide(loliside, false);
            // Arrival completes only the walk; the endless bob still has to be killed here.
            StopLoli();
            loliContainer?.SetActive(false);
        });
    }

    private void ManWalk()
    {
        manUpDown1 = Bob(mansidebuld);
        manUpDown2 = Bob(manside);
        manWalk = Walk(manContainer, () =>
        {
            showHide(mansidebuld, false);
            showHide(manside, false);
            StopMan();
            manContainer?.SetActive(false);
        });
    }

    /// <summary>
    /// Killing the tweens leaves the container where it stands, so a later LoliWalk carries on from
    /// that spot.
    /// </summary>
    private void StopLoli()
    {
        loliWalk?.Kill();
        loliUpDown?.Kill();
    }

    private void StopMan()
    {
        manWalk?.Kill();
        manUpDown1?.Kill();
        manUpDown2?.Kill();
    }

    /// <summary>The bald man stops, grins at his new hair, and pays a coin for it before walking on.</summary>
    private void GiveManHair()
    {
        showHide(mansidebuld, false);
        showHide(manFace, true);
        StopMan();
        showHideUI(false);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(manFace, false);
            showHide(mangive, true);
            playSfx("hehehehe");
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                // The lock is lifted for the coin's simulated click, closed again while the
                // pictures change, and opened for good once he is walking.
                Data.islock = false;
                coin?.GetComponent<ItemInteractable>()?.fakeClick();
                Data.islock = true;
                // From now on OpenDoor leaves the worker waiting at the door instead of starting
                // the repair.
                gotCoin = true;
                showHide(manside, true);
                showHide(mangive, false);
                ManWalk();
                Data.islock = false;
                showHideUI(true);
                playSfx("ding");
            }, 1f));
        }, 2f));
    }

    /// <summary>The girl has no use for hair; while she puzzles over it the man's walk is called off for good.</summary>
    private void GiveLoliHair()
    {
        showHide(loliside, false);
        showHide(loliface, true);
        StopLoli();
        playSfx("doubt");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(loliside, true);
            showHide(loliface, false);
            LoliWalk();
        }, 1f));
        // Cancels only the pending 15 second start; a man already walking keeps his tweens and
        // goes on.
        if (_manTimer != null) StopCoroutine(_manTimer);
    }

    /// <summary>The worker at the door: with a coin he sells a bulb; without one he comes in and fixes it himself.</summary>
    private void OpenDoor()
    {
        doorOpened = true;
        showHide(dooropen, true);
        workerStand?.SetActive(true);
        playSfx("kata");
        showHide(workerStand, true);
        // With the coin in hand, input stays open so that dropping it on the worker can raise
        // GiveMoney, which OnEvent accepts only once doorOpened is set.
        if (gotCoin) return;
        Data.islock = true;
        StartCoroutine(WorkerRepairs());
    }

    /// <summary>
    /// The sale takes 1.5 seconds: one with his open hand, half a second holding out the bulb. The
    /// real bulb item waits out of view, so it is collected by a simulated click at the end.
    /// </summary>
    private void BuyBulb()
    {
        showHide(workerStand, false);
        showHide(workergive1, true);
        showHideUI(false);
        playSfx("kata");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(workergive2, true);
            showHide(workergive1, false);
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                playSfx("ding");
                newgoodbulb?.GetComponent<ItemInteractable>()?.fakeClick();
                showHide(workerStand, true);
                showHide(workergive2, false);
                showHideUI(true);
            }, 0.5f));
        }, 1f));
    }

    /// <summary>
    /// Takes six seconds from the door opening to gameFailed, with input locked by OpenDoor
    /// beforehand.
    /// </summary>
    private IEnumerator WorkerRepairs()
    {
        yield return new WaitForSeconds(1f);
        changeScenePos(1, true);
        showHide(workerStand, false);
        showHide(workersideIdle, true);
        yield return new WaitForSeconds(2f);
        showHide(workersideIdle, false);
        showHide(workfix, true);
        playSfx("screw");
        yield return new WaitForSeconds(1f);
        showHide(brokenBulb, false);
        bulbBad?.SetActive(false);
        showHide(bulbfixedon, true);
        // The door figure is reused in the room, so it moves to the shy figure's place first; the
        // later swap between the two then happens on one spot.
        if (workerStand != null && workershy != null) workerStand.Transform.Position = workershy.Transform.Position;
        showHide(workfix, false);
        showHide(workerStand, true);
        yield return new WaitForSeconds(1f);
        showHide(bulbfixedon, false);
        showHide(buldgood, true);
        showHide(girlbacktouch, true);
        if (girlbacktouch?.GetComponent<SpriteRenderer>() is { } touched) touched.FlipX = true;
        showHide(girlback, false);
        playSfx("ding");
        yield return new WaitForSeconds(1f);
        showHide(workerStand, false);
        showHide(workershy, true);
        playSfx("boysmile");
        playSfx("wow");
        LoveHeart();
        gameFailed();
    }

    /// <summary>The heart between them swells over the whole room and fades.</summary>
    private void LoveHeart()
    {
        if (heart?.GetComponent<SpriteRenderer>() is not { } sr) return;
        sr.Enabled = true;
        TableTween.ScaleTo(heart, TableTween.Hash("scale", new System.Numerics.Vector3(10, 10, 10), "time", 1f));
        sr.DOFade(0f, 2f);
    }
}
