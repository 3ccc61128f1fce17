using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Levels.Components;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The cellar wall: cracks appear one a second on four spots of the wall, never twice running on the same one.
/// Five cracks on one spot bring the wall down five seconds later, unless the hammer hits exactly that spot: it
/// opens a hole and the girl crawls out. Any other spot, or waiting, fails.
/// The cracks fall at random: the walkthroughs are played with --seed 7.
/// </summary>
public sealed partial class level19Handler : LevelScript
{
    public const int CracksToCollapse = 5;
    public const float CollapseSeconds = 5f;
    /// <summary>Where the cracks of a weak spot sit: the first's height, the rise per blow, their size, sway and tilt.</summary>
    public const float CrackBottom = 1.2f, CrackStep = 0.45f, CrackScale = 0.75f, CrackSway = 0.35f, CrackTilt = 20f;

    public GameObject? girlNormal, girlScareDown, girlrun, girlback, girlcallout, girlcouches;
    public GameObject? crackers, bigBG, coverBG, hammer, wallhole, wallholemask, stone;

    public List<GameObject> girlCouchs = new();
    public List<GameObject> crackers_ = new();
    public int[] damage = new int[5];
    public bool cantick = true;
    public float strength = 0.03f;
    public int lastDamager = -1;
    public int nClimb;

    private Coroutine? countdown;

    // The hammer, the crack and stone templates and the crawling poses start switched off: the scene wires them.
    protected override bool BindsByName => false;

    protected override void OnStart()
    {
        GameManager.getInstance().playMusic("bgtense", false);
        StartCoroutine(AfterFirstFrame());
    }

    private IEnumerator AfterFirstFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        crackers_ = Children(crackers);
        girlCouchs = Children(girlcouches);
        StartCoroutine(CrackTimer());
        if (bigBG != null)
            bigBG.Transform.DOMoveX(bigBG.Transform.Position.X + strength, 0.1f).SetLoops(-1, LoopType.Restart);
    }

    private static List<GameObject> Children(GameObject? parent) =>
        parent == null ? new() : parent.Transform.Children.Select(c => c.GameObject).ToList();

    private static GameObject? Spot(int d) => GameObject.Find("loc" + d);

    /// <summary>One crack a second on a spot other than the last one, until a spot has five.</summary>
    private IEnumerator CrackTimer()
    {
        while (cantick)
        {
            yield return new WaitForSeconds(1f);
            if (!cantick || crackers_.Count == 0 || bigBG == null) yield break;
            var crack = GameObject.Instantiate(crackers_[GameRandom.Range(0, crackers_.Count)], bigBG.Transform);
            crack.SetActive(true);
            // Turned a little, not all the way round: a stack of lying cracks is easy to count.
            crack.Transform.LocalRotation = GameRandom.Range(0, 360) / 360f * 2 * CrackTilt - CrackTilt;
            int d;
            do d = GameRandom.Range(0, 4); while (d == lastDamager);
            lastDamager = d;
            // A spot's cracks climb its marked patch one above the other, over her head, so five can be counted.
            crack.Transform.Position = new Vector3((Spot(d)?.Transform.Position.X ?? 0) + GameRandom.Range(-1f, 1f) * CrackSway,
                CrackBottom + damage[d] * CrackStep, 0);
            crack.Transform.LocalScale = new Vector3(CrackScale, CrackScale, 1);
            damage[d]++;
            GameManager.getInstance().playSfx("crack" + GameRandom.Range(0, 2));
            if (damage[d] == CracksToCollapse)
            {
                cantick = false;
                countdown = StartCoroutine(Util.DelayToInvokeDo(Collapse, CollapseSeconds));
            }
        }
    }

    /// <summary>Too late: the wall comes down over the cellar.</summary>
    private void Collapse()
    {
        Data.islock = true;
        showHideUI(false);
        changeScenePos(4);
        DropStones();
        StartCoroutine(Util.DelayToInvokeDo(gameFailed, 3f));
        coverBG?.GetComponent<SpriteRenderer>()?.DOFade(1f, 5f).SetDelay(3f);
    }

    /// <summary>Thirty stones tumble from above the first spot and on along the wall.</summary>
    private void DropStones()
    {
        if (stone != null && bigBG != null)
            for (var i = 0; i < 30; i++)
            {
                var copy = GameObject.Instantiate(stone, bigBG.Transform);
                copy.SetActive(true);
                var at = new Vector3((Spot(0)?.Transform.Position.X ?? 0) + GameRandom.Range(0.3f, 1f) * i - 1, GameRandom.Range(3f, 4f), 0);
                copy.Transform.Position = at;
                var body = copy.GetComponent<Rigidbody2D>();
                if (body != null) body.IsKinematic = false;
                if (copy.GetComponent<StoneFall>() is { } fall) { fall.Enabled = true; fall.startPos = at; }
                if (body != null) body.GravityScale = GameRandom.Range(0.8f, 1.3f);
            }
        GameManager.getInstance().playMusic("bgCollapse", false);
    }

    /// <summary>The hammer's own entry: it takes the spot and never looks at the input lock.</summary>
    public void hitWall(string param)
    {
        if (!int.TryParse(param, out var spot) || spot < 0 || spot > 3) { Log.Warn($"level19: no wall spot '{param}'"); return; }
        Data.islock = true;
        GameManager.getInstance().playSfx("break");
        GameManager.getInstance().playSfx("clapse");
        if (countdown != null) { StopCoroutine(countdown); countdown = null; }
        Swing(spot);
    }

    protected override void OnEvent(string param) { }
}
