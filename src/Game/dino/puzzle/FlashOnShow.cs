using Engine.Rendering;
using Engine.Tweening;
using Game.Core.State;

namespace Game.Dino.Puzzle;

/// <summary>A white flash over the view: each time it is shown it fades away and hides itself.</summary>
public sealed class FlashOnShow : Component
{
    public float seconds = 0.9f;

    protected override void OnEnable()
    {
        if (GetComponent<SpriteRenderer>() is not { } sr) return;
        Tweens.Kill(sr);
        sr.Color = sr.Color.WithAlpha(AccessibilitySettings.FlashAlpha(0.95f));
        sr.DOFade(0, seconds).SetUpdate(true).OnComplete(() => GameObject.SetActive(false));
    }
}
