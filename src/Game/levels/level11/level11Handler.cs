using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The girl crouches in fear while three spiders crawl their rounds on the wall. Slide the first bush aside for
/// the insecticide, spray each spider so it drops to the floor, and squash it there before it reaches her foot.
/// Three squashed spiders win. A spider at her foot, spraying her, the second bush (a giant spider lives in it)
/// or a tap on her fail. Nothing random in it: the rounds are fixed paths in the scene.
/// </summary>
public sealed partial class level11Handler : LevelScript
{
    public const float FloorY = -2f;
    public const int SpidersToSquash = 3;

    public List<Vector3> locations1 = new(), locations2 = new(), locations3 = new();
    public int currentnode1, currentnode2, currentnode3;
    public Tween? tween1, tween2, tween3;
    public bool spider1OnGround, spider2OnGround, spider3OnGround;
    public bool spider1Touchable = true, spider2Touchable = true, spider3Touchable = true;
    public bool tree1Moved;
    public int nSmashed;
    public int nTrample;
    public bool jumping;
    public float jumpTime, jumpHeight;

    public GameObject? spider1, spider2, spider3, spider4, footpos, tree1, tree2, Insecticide;
    public GameObject? insectAnim, smoke, insectSpray, bloodstain, bloodstains;
    public GameObject? girlScareDown, girlscare, girltrample1, girltrample2, girlcallout, girlstandhappy, girlslap1, girlslap2;

    private Coroutine? _trampling;

    protected override void OnStart()
    {
        tween1 = PlayPath(spider1, locations1, "path1");
        tween2 = PlayPath(spider2, locations2, "path2");
        tween3 = PlayPath(spider3, locations3, "path3");
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level11Events.KillSpider1 or Level11Events.KillSpider2 or Level11Events.KillSpider3:
                var k = param[^1] - '0';
                if (!OnGround(k) && Touchable(k)) Spray(k);
                break;
            case Level11Events.SmashSpider1 or Level11Events.SmashSpider2 or Level11Events.SmashSpider3:
                var s = param[^1] - '0';
                if (!OnGround(s)) break;
                Smash(s);
                if (s == 1) playSfx("cai");
                break;
            case Level11Events.MoveTree1 when !tree1Moved:
                tree1?.Transform.DOMoveX(tree1.Transform.Position.X - 1f, 1f);
                tree1Moved = true;
                if (Insecticide?.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
                break;
            case Level11Events.MoveTree2:
                GiantSpiderFalls();
                break;
            case Level11Events.Spraygirl:
                SprayGirl();
                break;
            case Level11Events.TouchMe:
                SlapAnswer(girlScareDown, girlslap1, girlslap2, slapSound: true);
                break;
        }
    }

    protected override void Update()
    {
        for (var k = 1; k <= 3; k++)
            if (Node(k) == -1 && Spider(k) is { } s && footpos != null)
                s.Transform.LocalRotation = AngleTo(s.Transform.Position, footpos.Transform.Position);
    }

    /// <summary>The leap is laid over the giant spider's move, so it runs after the tweens of the frame.</summary>
    protected override void LateUpdate()
    {
        if (jumping) Jump();
    }

    /// <summary>Everything stops when she is sprayed: she stands up in shock and calls out.</summary>
    private void SprayGirl()
    {
        for (var k = 1; k <= 3; k++) PathTween(k)?.Kill();
        Data.islock = true;
        SprayAt(girlScareDown);
        playSfx("zi");
        playSfx("ei");
        showHide(girlScareDown, false);
        showHide(girlscare, true);
        showHide(girltrample1, false);
        showHide(girltrample2, false);
        StopTrampling();
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlscare, false);
            showHide(girlcallout, true);
            gameFailed();
            playSfx("angrydoubt");
        }, 1f));
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(WinDelaySeconds);
        StopAllCoroutines();
        // Input stays locked under the win panel: the pan must not hand it back when the camera arrives.
        changeScenePos(0, true);
        RaiseHeart();
        Data.main?.gameWin(false);
    }

    private static float AngleTo(Vector3 from, Vector3 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;

    private static void playSfx(string name) => GameManager.getInstance().playSfx(name);
}
