using System.Collections;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The living room: the girl wants to watch her programme on a broken TV. Push the vase to reach the socket,
/// push the sofa to find the tool, repair the TV while it is unplugged, plug it in, then give her the remote.
/// Repairing it under power shocks her; any other use of the remote disappoints her; touching her earns a slap.
/// </summary>
public sealed class level4Handler : LevelScript
{
    public bool vaseIsMoved, plugIsSet, TvIsFixed, sofaMoved;
    /// <summary>Kept for the record: nothing in this room ever sets it.</summary>
    public bool girlTouched;

    public GameObject? plugin, plugout;
    public GameObject? girlStand, girlScare, girlUnhappy, girlHappy, girlRemote, girlSlap1, girlSlap2;
    public GameObject? TVsnow, TVyouka, TVfbi;
    public GameObject? toolusing, toolEletric, bigElectric;
    public GameObject? sofa, tool, remote;

    // Every object is wired by the scene: most poses start switched off, where a search by name cannot see them.
    protected override bool BindsByName => false;
    protected override float WinDelaySeconds => 2f;

    protected override void OnStart() => GameManager.getInstance().playMusic("bgmusic1", false);

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level4Events.TouchVase when !vaseIsMoved:
                var vase = GameObject.Find("vase");
                vase?.Transform.DOMoveX(vase.Transform.Position.X - 0.5f, 0.3f).SetEase(Ease.Linear)
                    .HoldingInput(() => vaseIsMoved = true);
                break;
            case Level4Events.TouchSofa when !sofaMoved:
                playSfx("push");
                sofa?.Transform.DOMoveX(sofa.Transform.Position.X + 2f, 1f).SetEase(Ease.Linear).HoldingInput(() =>
                {
                    if (tool?.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
                    sofaMoved = true;
                });
                break;
            case Level4Events.Plugout when vaseIsMoved && !plugIsSet:
                SetPlug(true);
                break;
            case Level4Events.Plugin when vaseIsMoved && plugIsSet:
                SetPlug(false);
                break;
            case Level4Events.UseTool when !TvIsFixed:
                UseTool();
                break;
            case Level4Events.RemoteOnTv when plugIsSet:
                if (TvIsFixed) TVfbi?.SetActive(true);
                else { TVsnow?.SetActive(true); playSfx("tvnoise"); }
                this.HoldInputDuring(Unhappy());
                break;
            case Level4Events.GiveGirlRemote:
                GiveRemote();
                break;
            case Level4Events.Touchgirl:
                Data.islock = true;
                girlStand?.SetActive(false);
                girlSlap1?.SetActive(true);
                StartCoroutine(Slap());
                playSfx("slap");
                break;
        }
    }

    private void SetPlug(bool set)
    {
        plugout?.SetActive(!set);
        plugin?.SetActive(set);
        plugIsSet = set;
        playSfx("pop");
    }

    /// <summary>The tool at work on the TV: safe only while the plug is out.</summary>
    private void UseTool()
    {
        playSfx("screw");
        toolusing?.SetActive(true);
        if (plugIsSet) toolEletric?.SetActive(true);
        var turning = toolusing!.Transform;
        turning.DORotate(turning.Rotation + 30f, 0.5f).SetEase(Ease.Linear).SetLoops(5, LoopType.Yoyo).HoldingInput(() =>
        {
            toolusing.SetActive(false);
            if (plugIsSet)
            {
                toolEletric?.SetActive(false);
                bigElectric?.SetActive(true);
                this.HoldInputDuring(Scared());
                return;
            }
            TvIsFixed = true;
        });
    }

    /// <summary>She takes the remote and switches on: only a repaired TV with power shows her programme.</summary>
    private void GiveRemote()
    {
        Data.islock = true;
        girlStand?.SetActive(false);
        girlRemote?.SetActive(true);
        if (!plugIsSet) StartCoroutine(Util.DelayToInvokeDo(() => StartCoroutine(Unhappy()), 2f));
        else if (!TvIsFixed)
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                TVsnow?.SetActive(true);
                StartCoroutine(Unhappy());
                playSfx("tvnoise");
            }, 1f));
        else
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                TVyouka?.SetActive(true);
                gameWin();
                playSfx("1234");
            }, 1f));
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(WinDelaySeconds);
        StopAllCoroutines();
        girlRemote?.SetActive(false);
        girlHappy?.SetActive(true);
        playSfx("wow");
        RaiseHeart();
        Data.main?.gameWin(false);
    }

    private IEnumerator Unhappy()
    {
        yield return new WaitForSeconds(2f);
        girlStand?.SetActive(false);
        girlRemote?.SetActive(false);
        girlUnhappy?.SetActive(true);
        Data.main?.gameFailed();
        playSfx("sigh");
    }

    private IEnumerator Scared()
    {
        yield return new WaitForSeconds(1f);
        girlStand?.SetActive(false);
        girlScare?.SetActive(true);
        Data.main?.gameFailed();
        playSfx("ah");
        playSfx("electric");
    }

    private IEnumerator Slap()
    {
        yield return WaitForEndOfFrame.Instance;
        girlSlap1?.SetActive(false);
        girlSlap2?.SetActive(true);
        Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        yield return new WaitForSeconds(0.5f);
        Data.main?.gameFailed();
    }

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
