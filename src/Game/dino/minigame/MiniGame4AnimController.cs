using Engine.Skeletal.Views;
using Game.Dino.Framework;

namespace Game.Dino.MiniGame;

/// <summary>A decorative animation of the mini games: its "SE" events sound, and its end cries.</summary>
public sealed class MiniGame4AnimController : Component
{
    public SystemInterface si = null!;
    public SkeletonGraphic? sk;

    protected override void Start()
    {
        if (sk == null) return;
        sk.AnimationState.Event += (_, e) =>
        {
            if (e.Name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(e.Name);
        };
    }

    public void Complete() => si.PlaySound("N_cry");
}
