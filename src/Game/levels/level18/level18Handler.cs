using System.Collections;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Menus.Filters;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The fire by the hearth: the fire flares up and sets a row of small fires on the rug. Send the girl away first,
/// then spray the fires with the extinguisher. Each spray puts out the fire it hits and switches its two
/// neighbours; all must be out within six sprays. Touching the fire, or taking the extinguisher while she still
/// sits by the flames, burns the room.
/// The row's pattern is drawn at random: the walkthroughs are played with --seed 7.
/// </summary>
public sealed partial class level18Handler : LevelScript
{
    public const int SprayBudget = 6;
    public const float SpraySeconds = 0.4f;

    public GameObject? girlplayfire, girlfallback, girlrun, girlback, girlrelease;
    public GameObject? fireBig, fires_, Extinguisher, smoke;

    public List<GameObject> fires = new();
    public readonly int[][] puzzles =
    {
        new[] { 1, 1, 0, 1, 0, 0, 1, 0 },
        new[] { 0, 1, 0, 1, 1, 0, 1, 0 },
        new[] { 0, 0, 1, 1, 0, 1, 0, 1 },
        new[] { 1, 0, 1, 1, 1, 1, 1, 0 },
    };
    public int checkTime;
    /// <summary>How much of the flames filter shows over the screen; copied to it every frame.</summary>
    public float tAlpha;
    public bool girlEscaped;

    protected override void OnStart()
    {
        if (fireBig != null)
        {
            var t = fireBig.Transform;
            t.DOScaleX(GameRandom.Range(1f, 1.5f), 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            t.DOScaleY(GameRandom.Range(1f, 1.2f), 1f).SetLoops(-1, LoopType.Yoyo);
        }
        GameManager.getInstance().playMusic("bgcalmloop", false);
        StartCoroutine(AfterFirstFrame());
    }

    private IEnumerator AfterFirstFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        fires.Clear();
        if (fires_ != null)
            foreach (var child in fires_.Transform.Children.ToArray())
            {
                fires.Add(child.GameObject);
                child.GameObject.SetActive(false);
            }
        StartCoroutine(Util.DelayToInvokeDo(FlareUp, 1f));
        if (Extinguisher?.GetComponent<ItemInteractable>() is { } spray)
        {
            spray.interactiveTargets.Clear();
            for (var i = 0; i < fires.Count; i++)
                spray.interactiveTargets.Add(new InteractiveTarget
                {
                    interactiveTarget = fires[i], methodTarget = Transform.Root.GameObject,
                    methodName = "useItem", param = Level18Events.FireIndexPrefix + i, consumable = false,
                });
        }
    }

    /// <summary>The fire leaps out of the hearth, knocks her back and lights one of the four rows on the rug.</summary>
    private void FlareUp()
    {
        if (fireBig != null)
        {
            fireBig.Transform.DOScale(1.5f, 0.1f);
            TableTween.ScaleTo(fireBig, TableTween.Hash("scale", 1.5f, "time", 0.1f));
        }
        showHide(girlplayfire, false);
        showHide(girlfallback, true);
        var pattern = puzzles[GameRandom.Range(0, 4)];
        for (var i = 0; i < fires.Count; i++)
        {
            if (fires[i].GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
            fires[i].SetActive(i < pattern.Length && pattern[i] != 0);
        }
        playSfx("fireexplode");
        playSfx("osh");
        GameManager.getInstance().playMusic("bgtense", false);
    }

    protected override void Update()
    {
        if (Camera.Main?.GetComponent<FilterFire>() is { } flames) flames.Fade = tAlpha;
    }

    protected override void OnEvent(string param)
    {
        if (param.Length > 10 && param.StartsWith(Level18Events.FireIndexPrefix, StringComparison.Ordinal))
        {
            Spray(int.Parse(param[(param.IndexOf('_') + 1)..]));
            return;
        }
        switch (param)
        {
            case Level18Events.TellLeave:
                SendAway();
                break;
            case Level18Events.TouchFire:
                Burn();
                break;
            case Level18Events.PickDis when !girlEscaped:
                Data.islock = true;
                changeScenePos(0);
                Burn();
                break;
        }
    }

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
