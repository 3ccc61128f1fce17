using System.Collections;
using Engine.Animation;
using Engine.Timing;

namespace Game.Dino.Framework;

/// <summary>A pop-up that plays its "Hide" animation two seconds after it is shown (or at once when asked).</summary>
public sealed class PopUpTween : Component
{
    public const float delay = 2f;
    public const string animationName = "Hide";

    public bool tweening;
    public Animator? animator;
    private Coroutine? _scheduled;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
        _scheduled = StartCoroutine(Later());
    }

    private IEnumerator Later()
    {
        yield return new WaitForSeconds(delay);
        _scheduled = null;
        RunTween();
    }

    public void ManualRunTween()
    {
        if (tweening) return;
        StopCoroutine(_scheduled);
        _scheduled = null;
        RunTween();
    }

    public void RunTween()
    {
        tweening = true;
        if (animator == null) return;
        animator.Enabled = true;
        animator.Play(animationName);
    }

    /// <summary>Called from the end of the animation.</summary>
    public void DisablePopUp() => (animator?.GameObject ?? GameObject).SetActive(false);
}
