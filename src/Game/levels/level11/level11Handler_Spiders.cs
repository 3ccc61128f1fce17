using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;

namespace Game.Levels;

public sealed partial class level11Handler
{
    /// <summary>
    /// An endless round: from where the spider is, through the path's waypoints in order and back, a unit a
    /// second, turning to face each stretch as it starts it.
    /// </summary>
    private Tween? PlayPath(GameObject? target, List<Vector3> locations, string pathName)
    {
        var path = GameObject.Find(pathName);
        if (target == null || path == null) return null;
        locations.Clear();
        locations.Add(target.Transform.Position);
        foreach (var point in path.Transform.Children) locations.Add(point.Position);
        locations.Add(locations[0]);

        var angles = new float[locations.Count - 1];
        for (var i = 0; i < angles.Length; i++) angles[i] = AngleTo(locations[i], locations[i + 1]);
        var t = target.Transform;
        t.LocalRotation = angles[0];
        var round = Tweens.Sequence();
        for (var i = 0; i < angles.Length; i++)
        {
            var next = angles[(i + 1) % angles.Length];
            round.Append(t.DOMove(locations[i + 1], Vector3.Distance(locations[i], locations[i + 1])).SetEase(Ease.Linear))
                .AppendCallback(() => t.LocalRotation = next);
        }
        return round.SetLoops(-1);
    }

    /// <summary>A puff of insecticide at `g`: the can and its cloud show for a moment.</summary>
    private void SprayAt(GameObject? g)
    {
        showHide(insectAnim, true);
        showHide(smoke, true);
        smoke?.GetComponent<Animator>()?.SetTrigger("smoke");
        if (insectSpray != null && g != null) insectSpray.Transform.Position = g.Transform.Position;
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(insectAnim, false);
            showHide(smoke, false);
        }, 0.4f));
    }

    /// <summary>Sprayed, the spider drops to the floor and then makes straight for her foot.</summary>
    private void Spray(int k)
    {
        var s = Spider(k)!;
        SprayAt(s);
        playSfx("zi");
        s.Transform.LocalRotation = -90f;
        PathTween(k)?.Kill();
        SetPathTween(k, s.Transform.DOMoveY(FloorY, 1f).OnComplete(() =>
        {
            var foot = footpos?.Transform.Position ?? s.Transform.Position;
            var distance = Vector3.Distance(s.Transform.Position, foot);
            SetPathTween(k, s.Transform.DOMove(foot, distance).SetEase(Ease.Linear).OnComplete(() => ReachesFoot(s)));
            OnGround(k) = true;
            Node(k) = -1;
        }));
    }

    /// <summary>At her foot: she stamps on it in panic. The pan keeps input locked while she does.</summary>
    private void ReachesFoot(GameObject s)
    {
        changeScenePos(0, true);
        showHide(girlScareDown, false);
        showHide(girlscare, false);
        showHide(girltrample1, true);
        showHide(s, false);
        _trampling = StartCoroutine(Trample());
        showHide(bloodstains, true);
        bloodstains?.GetComponent<Animator>()?.SetTrigger("blood");
        Data.islock = true;
        showHideUI(false);
        playSfx("cai");
        playSfx("aghh");
    }

    /// <summary>She stamps in panic, one foot then the other, ten times, and the level is lost.</summary>
    private System.Collections.IEnumerator Trample()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            var odd = nTrample % 2 == 1;
            showHide(girltrample1, odd);
            showHide(girltrample2, !odd);
            nTrample++;
            if (nTrample < 10) continue;
            StopTrampling();
            gameFailed();
            showHide(girltrample1, false);
            showHide(girltrample2, false);
            showHide(girlscare, true);
            nTrample = 0;
            yield break;
        }
    }

    private void StopTrampling()
    {
        if (_trampling != null) StopCoroutine(_trampling);
        _trampling = null;
    }

    /// <summary>Squashed on the floor: a blood stain that fades, the spider gone, and at the third one the win.</summary>
    private void Smash(int k)
    {
        var s = Spider(k)!;
        if (s.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        if (bloodstain != null)
        {
            var stain = GameObject.Instantiate(bloodstain, bloodstain.Transform.Parent);
            stain.Transform.Position = s.Transform.Position;
            var sr = stain.GetComponent<SpriteRenderer>();
            if (sr != null)
            {
                sr.Enabled = true;
                sr.DOFade(0f, 1f).SetDelay(0.3f).OnComplete(() => GameObject.Destroy(stain));
            }
        }
        s.GetComponent<SpriteRenderer>()?.DOFade(0f, 0.3f);
        GameObject.Destroy(s.GetComponent<Animator>());
        playSfx("cai");
        PathTween(k)?.Kill();
        OnGround(k) = false;
        Touchable(k) = false;
        nSmashed++;
        if (nSmashed < SpidersToSquash) return;
        Data.islock = true;
        gameWin();
        showHide(girlScareDown, false);
        showHide(girlstandhappy, true);
        playSfx("wow");
    }

    private GameObject? Spider(int k) => k switch { 1 => spider1, 2 => spider2, _ => spider3 };
    private Tween? PathTween(int k) => k switch { 1 => tween1, 2 => tween2, _ => tween3 };

    private void SetPathTween(int k, Tween t)
    {
        if (k == 1) tween1 = t;
        else if (k == 2) tween2 = t;
        else tween3 = t;
    }

    private ref bool OnGround(int k)
    {
        if (k == 1) return ref spider1OnGround;
        if (k == 2) return ref spider2OnGround;
        return ref spider3OnGround;
    }

    private ref bool Touchable(int k)
    {
        if (k == 1) return ref spider1Touchable;
        if (k == 2) return ref spider2Touchable;
        return ref spider3Touchable;
    }

    private ref int Node(int k)
    {
        if (k == 1) return ref currentnode1;
        if (k == 2) return ref currentnode2;
        return ref currentnode3;
    }
}
