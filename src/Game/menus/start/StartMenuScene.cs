using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Play;

namespace Game.Menus.Start;

/// <summary>
/// The start menu's living background: the girl sits, gets up, walks off (sometimes stopping to wave or to
/// stand a while), comes back in from the other side and sits down again, for as long as the menu is open.
/// Only one of her figures is ever drawn at a time.
/// </summary>
public sealed class StartMenuScene : Component
{
    public GameObject? girlhello, girlsitfront, girlsitside, girlwalk, girlstandease;
    /// <summary>Markers: where she comes back in, where she may stop, where she leaves.</summary>
    public GameObject? pos0, pos1, pos2;
    /// <summary>The current pause in whole seconds, also the last coin toss.</summary>
    public int trnd;

    protected override void Awake() => SceneBinding.Bind(this);

    protected override void Start()
    {
        Show(girlsitside, false);
        RandomPause();
        StartCoroutine(Loop());
    }

    private IEnumerator Loop()
    {
        if (girlwalk == null || girlsitside == null || pos0 == null || pos1 == null || pos2 == null)
        {
            Log.Warn("StartMenuScene: a figure or marker is missing; the girl stays put");
            yield break;
        }
        while (true)
        {
            yield return new WaitForSeconds(trnd);
            Show(girlsitside, false);
            Show(girlsitfront, false);
            Place(girlwalk, X(girlsitside));
            Show(girlwalk, true);
            trnd = GameRandom.Range(0, 2);
            if (trnd == 1)
            {
                yield return Walk(X(pos1), 1f);
                yield return Pause();
                Show(girlhello, false);
                Show(girlstandease, false);
                Show(girlwalk, true);
                yield return Walk(X(pos2), 2f);
            }
            else yield return Walk(X(pos2), 5f);

            Place(girlwalk, X(pos0));
            yield return Walk(X(girlsitside), 2.5f);
            Show(girlwalk, false);
            Show(girlsitside, true);
            yield return new WaitForSeconds(1f);
            Show(girlsitside, false);
            Show(girlsitfront, true);
            RandomPause();
        }
    }

    /// <summary>She stops: standing at ease or waving, where the walk ended, for a random pause.</summary>
    private IEnumerator Pause()
    {
        Show(girlwalk, false);
        trnd = GameRandom.Range(0, 2);
        var pose = trnd == 1 ? girlstandease : girlhello;
        if (pose != null) Place(pose, X(girlwalk!));
        Show(pose, true);
        RandomPause();
        yield return new WaitForSeconds(trnd);
    }

    /// <summary>A whole number of seconds from 4 to 6 (7 only on an exact draw of 7).</summary>
    private void RandomPause() => trnd = (int)GameRandom.Range(4f, 7f);

    private IEnumerator Walk(float x, float seconds)
    {
        // She faces the way she walks.
        if (girlwalk!.GetComponent<SpriteRenderer>() is { } sr) sr.FlipX = x < X(girlwalk);
        var walk = girlwalk.Transform.DOMoveX(x, seconds).SetEase(Ease.Linear);
        yield return new WaitUntil(() => !walk.IsActive || walk.IsComplete);
    }

    private static float X(GameObject o) => o.Transform.Position.X;

    private static void Place(GameObject o, float x)
    {
        var p = o.Transform.Position;
        o.Transform.Position = new Vector3(x, p.Y, 0);
    }

    private static void Show(GameObject? o, bool shown)
    {
        if (o?.GetComponent<SpriteRenderer>() is { } sr) sr.Enabled = shown;
    }
}
