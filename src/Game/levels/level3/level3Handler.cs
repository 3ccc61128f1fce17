using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// Level 3: a bird sits on the girl's windowsill. Shake the key out of the potted tree, unlock the window and
/// open it in time to catch the worm crawling past outside, then shut it again and feed the bird the worm.
/// The wrong food, a scare, an open window at feeding time or the worm in her face end the level.
/// </summary>
public sealed partial class level3Handler : LevelScript
{
    public GameObject? bird;
    public Animator? birdAnim;
    public GameObject? worm, paths;
    /// <summary>0 and 1 show while the window is closed, 2 and 3 while it is open.</summary>
    public GameObject?[] windows = new GameObject?[4];
    public GameObject? window;
    /// <summary>The padlock on the window's latch; it comes off with the key.</summary>
    public GameObject? windowLock;
    public GameObject? girlNormal, girlSearch, girlBack, girlBackAngry, girlScare, girlHappy, girlSlap1, girlSlap2;
    public GameObject? tree, key;

    public int currentNode;
    public bool isWindowOpen, windowUnlock, meTouched;
    public int nShake;

    protected override bool BindsByName => false;

    protected override void OnStart()
    {
        birdAnim = bird?.GetComponent<Animator>();
        paths = GameObject.Find("paths");
        StartCoroutine(WormSequence());
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    /// <summary>Ten seconds in, the worm crawls along its path once; meanwhile the window cannot be touched.</summary>
    private IEnumerator WormSequence()
    {
        yield return new WaitForSeconds(10f);
        if (worm == null || paths == null) yield break;
        worm.SetActive(true);
        currentNode = 0;
        var nodes = paths.Transform.Children.ToList();
        var start = worm.Transform.Position;
        var crawl = Tweens.Sequence();
        foreach (var node in nodes)
        {
            crawl.Append(worm.Transform.DOMove(node.Position, Vector3.Distance(start, node.Position)).SetEase(Ease.Linear));
            crawl.AppendCallback(() =>
            {
                currentNode++;
                if (currentNode < nodes.Count - 1) PointWormAt(nodes[currentNode + 1].Position);
            });
        }
        Collider(window, false);
        if (!isWindowOpen) Collider(worm, false);
    }

    private void PointWormAt(Vector3 target)
    {
        var d = target - worm!.Transform.Position;
        worm.Transform.LocalRotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    /// <summary>Wired to the end of the worm's crawl in scenes that want it gone.</summary>
    public void wormArrived() => worm?.SetActive(false);

    private static void Collider(GameObject? o, bool enabled)
    {
        if (o?.GetComponent<Collider2D>() is { } c) c.Enabled = enabled;
    }
}
