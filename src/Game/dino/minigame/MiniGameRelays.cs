using Engine.Animation;
using Game.Dino.Framework;

namespace Game.Dino.MiniGame;

/// <summary>
/// Hands the animation events of an animated piece of the mini game (the siren, the case, the iron bars) on to
/// the controller: the next step of the sequence, a sound, a trigger on its own animator.
/// </summary>
public abstract class MiniGameRelay : Component
{
    public MiniGameController1 mgController = null!;
    public SystemInterface si = null!;
    public Animator? animator;

    public void FailedPlayAnimation(int step) => mgController.FailedPlayAnimation(step);
    public void WinPlayAnimation(int step) => mgController.WinPlayAnimation(step);
    public void PlaySound(string name) => si.PlaySound(name);
    public void SetTrigger(string name) => animator?.SetTrigger(name);
}

/// <summary>The red or golden flash over the screen; it switches itself off at the end.</summary>
public sealed class SirenManager : MiniGameRelay
{
    public void Off() => GameObject.SetActive(false);
}

/// <summary>The treasure case.</summary>
public sealed class TresureManager : MiniGameRelay;

/// <summary>The iron bars that drop over the dinosaur.</summary>
public sealed class IronBarsManager : MiniGameRelay;

/// <summary>Marks the bars' own effect object; it has no behaviour of its own.</summary>
public sealed class IronBarEffect : Component;
