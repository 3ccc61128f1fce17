using System.Numerics;
using Engine.Tweening;
using Game.Dino.Localization;

namespace Game.Dino.MiniGame;

/// <summary>
/// A line at the top of the screen while a caught game plays out (seen, locked in, struggling, laughed at), so
/// the wait before the continue offer reads as a story going on.
/// </summary>
public sealed class CaughtCaption : Component
{
    public const string Seen = "MiniGame/CaughtSeen", Locked = "MiniGame/CaughtLocked",
        Struggle = "MiniGame/CaughtStruggle", Laugh = "MiniGame/CaughtLaugh";

    public GameObject? plate;
    public Localize? text;

    /// <summary>The term shown now; null when hidden.</summary>
    public string? Shown => plate is { ActiveSelf: true } && text != null ? text.Term : null;

    public void Show(string term)
    {
        if (plate == null || text == null) return;
        text.Term = term;
        plate.SetActive(true);
        var t = plate.Transform;
        Tweens.Kill(t);
        t.LocalScale = new Vector3(0.7f, 0.7f, 1);
        t.DOScale(1, 0.3f).SetEase(Ease.OutBack);
    }

    public void Hide() => plate?.SetActive(false);
}
