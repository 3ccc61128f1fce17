using System.Collections;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The cold room: the girl has a cough and the window stands open. Bundle her up in the scarf and she starts to
/// sweat; within three seconds she must get the hot-water bag with the window shut. Putting her to bed or into
/// her bikini makes her worse, and the bag given by an open window does no good.
/// </summary>
public sealed class level14Handler : LevelScript
{
    public GameObject? girlCasualCough1, girlsleepcough1, girlsleepunhappy, girlbikini, girlbikinisurpise;
    public GameObject? girlsweatcough, girlsweathappy, girlsweatunhappy, girlslap1, girlslap2;
    public GameObject? hotbagPlaced, hotbagMask, windowOpenL, windowopenR, windowclose, packupon, jeanspack;

    public bool isWindowClosed;

    protected override void OnStart()
    {
        GameManager.getInstance().playMusic("bgmusic1", false);
        StartCoroutine(WaitAFrame());
    }

    /// <summary>The bag stays under the jeans, and out of her reach, until the jeans are cleared away.</summary>
    private IEnumerator WaitAFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        hotbagMask?.SetActive(false);
        if (jeanspack?.GetComponent<ItemInteractable>() is { } bag) bag.pickable = false;
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level14Events.TouchMe:
                SlapAnswer(null, girlslap1, girlslap2, slapSound: true);
                break;
            case Level14Events.CloseWindow:
                ToggleWindow();
                break;
            case Level14Events.GiveHotBag:
                GiveHotBag();
                break;
            case Level14Events.ChangeSleep:
                ChangeAndRegret(girlsleepcough1, girlsleepunhappy, "sigh");
                break;
            case Level14Events.ChangeBikini:
                ChangeAndRegret(girlbikini, girlbikinisurpise, "aghh");
                break;
            case Level14Events.ChangeSweat:
                ChangeSweat();
                break;
        }
    }

    private void ToggleWindow()
    {
        var closed = !isWindowClosed;
        showHide(windowOpenL, !closed);
        showHide(windowopenR, !closed);
        showHide(windowclose, closed);
        isWindowClosed = closed;
        playSfx("kata");
    }

    /// <summary>She decides at once: the bag only helps with the window shut, whatever she is wearing.</summary>
    private void GiveHotBag()
    {
        Data.islock = true;
        showHide(hotbagPlaced, true);
        if (isWindowClosed)
        {
            showHide(girlsweatcough, false);
            showHide(girlsweathappy, true);
            playSfx("giggle");
            gameWin();
            return;
        }
        showHide(girlCasualCough1, false);
        showHide(girlsleepcough1, false);
        showHide(girlsweatcough, false);
        showHide(girlsweatunhappy, true);
        playSfx("sigh");
        gameFailed();
    }

    /// <summary>Bed or bikini: she changes, and a second later she feels worse for it.</summary>
    private void ChangeAndRegret(GameObject? pose, GameObject? worse, string sound)
    {
        Data.islock = true;
        hotbagMask?.SetActive(false);
        showHide(girlCasualCough1, false);
        showHide(pose, true);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(pose, false);
            showHide(worse, true);
            playSfx(sound);
            gameFailed();
        }, 1f));
    }

    /// <summary>Bundled up she sweats the cold out, but only for three seconds before it is too much.</summary>
    private void ChangeSweat()
    {
        showHide(girlCasualCough1, false);
        showHide(girlsweatcough, true);
        hotbagMask?.SetActive(true);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            Data.islock = true;
            showHide(girlsweatcough, false);
            showHide(girlsweatunhappy, true);
            gameFailed();
            playSfx("sigh");
        }, 3f));
    }

    /// <summary>The jeans have landed in the basket: they stay there, and the bag beneath can be taken.</summary>
    public void beCollided(GameObject g)
    {
        if (g.Name != "packupon") return;
        if (g.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        if (g.GetComponent<DragMove>() is { } drag) drag.canDrag = false;
        if (jeanspack?.GetComponent<ItemInteractable>() is { } bag) bag.pickable = true;
        SettleInBasket(g);
    }

    /// <summary>Wherever the finger let go over the basket, the jeans drop down inside it, peeking over its rim.</summary>
    private static void SettleInBasket(GameObject jeans)
    {
        if (GameObject.Find("laundry") is not { } basket) return;
        var t = jeans.Transform;
        t.DOMove(basket.Transform.Position + new System.Numerics.Vector3(0.05f, 0.35f, 0), 0.25f).SetEase(Ease.OutQuad);
        t.DOLocalRotate(100f, 0.25f);
        t.DOScale(0.7f, 0.25f);
    }

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
