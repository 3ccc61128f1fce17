using Engine.Skeletal.Views;

namespace Game.Dino.MiniGame;

/// <summary>
/// An exclamation mark over the guard for as long as it mutters its warning, so a player who cannot hear the
/// mutter still sees when to stop striking.
/// </summary>
public sealed class GuardWarning : Component
{
    public SkeletonGraphic? guard;
    public GameObject? mark;
    public string warning = "MG_Enemy_FindReady";

    protected override void Update()
    {
        if (guard == null || mark == null) return;
        var warns = guard.AnimationState.GetCurrent(0)?.Animation.Name == warning;
        if (mark.ActiveSelf != warns) mark.SetActive(warns);
    }
}
