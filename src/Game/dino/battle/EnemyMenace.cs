using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Views;
using Engine.Tweening;

namespace Game.Dino.Battle;

/// <summary>
/// How strong the enemy reads, whatever its size: a row of skulls by its gauge (one to three), a glow behind it
/// that grows and reddens with the difficulty, a quicker, heavier-breathing stance, and a crown on the hardest.
/// </summary>
public sealed class EnemyMenace : Component
{
    /// <summary>Aura colour and width (times the enemy's) by difficulty; none for the easiest.</summary>
    public static readonly (string color, float size)?[] Glows = { null, ("#ff9a3c", 1.0f), ("#e0304e", 1.2f) };
    /// <summary>How fast the enemy's standing breath runs, by difficulty.</summary>
    public static readonly float[] StanceSpeed = { 1f, 1.15f, 1.35f };

    public SkeletonView enemy = null!;
    public List<GameObject> skulls = new();
    /// <summary>The aura's rings on the ground, outermost first.</summary>
    public List<SpriteRenderer> glows = new();
    public SpriteRenderer? crown;

    public int Rank { get; private set; }

    /// <summary>The standing loop's speed for this enemy; its moves in the duel keep their own timing.</summary>
    public float Stance => StanceSpeed[Rank];

    /// <summary>Where the crown sits in the head bone's space.</summary>
    public static readonly Vector2 CrownOnHead = new(-0.2f, 0.55f);

    public void Show(int difficulty)
    {
        Rank = Math.Clamp(difficulty, 0, Glows.Length - 1);
        for (var i = 0; i < skulls.Count; i++) skulls[i].SetActive(i <= Rank);
        var power = Glows[Rank];
        for (var i = 0; i < glows.Count; i++)
        {
            var ring = glows[i];
            ring.GameObject.SetActive(power != null);
            if (power is not { } g) continue;
            // Rings on the ground, each smaller and brighter towards the feet: a soft aura of power.
            var (min, max) = enemy.Bounds;
            var w = (max.X - min.X) * g.size * (1 - 0.22f * i);
            ring.Color = Color.FromHex(g.color).WithAlpha(0.22f);
            ring.Transform.Position = new Vector3(enemy.Transform.Position.X + (min.X + max.X - 2 * enemy.Transform.Position.X) / 2 * 0.6f, enemy.Transform.Position.Y, 0);
            ring.Transform.LocalScale = new Vector3(w, w * 0.22f, 1);
            ring.DOFade(0.4f, 0.8f + 0.15f * i).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
        if (crown != null)
        {
            crown.GameObject.SetActive(Rank == Glows.Length - 1);
            enemy.Posed += FollowHead;
        }
    }

    // The crown rides on the head as it moves.
    private void FollowHead(SkeletonView view)
    {
        if (crown == null || !crown.GameObject.ActiveSelf || view.Skeleton.FindBone("head") is not { } head) return;
        // A little ahead of the head bone and above it, in the skeleton's own space (its art looks to −x).
        var at = Vector2.Transform(Vector2.Transform(CrownOnHead, head.World), view.SkeletonToWorld);
        crown.Transform.Position = new Vector3(at, 0);
    }
}
