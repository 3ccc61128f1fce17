using System.Numerics;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Dino.Localization;
using static Game.Dino.Battle.BattleManager;

namespace Game.Dino.Battle;

/// <summary>
/// What the duel tells the player beyond the icons: the exchange's result in words near the fighters, and the
/// three behaviour buttons dimmed while they take no pick (an exchange under way, the duel decided), and the
/// enemy's odds put away once the duel is decided, so the knockout is seen whole.
/// </summary>
public sealed class BattleFeedback : Component
{
    public const float DimmedAlpha = 0.4f;
    /// <summary>How long an exchange's words stay up (a new pick clears them sooner).</summary>
    public const float ResultSeconds = 1.8f;

    public BattleManager battle = null!;
    public List<CanvasGroup> buttons = new();
    public GameObject? resultPlate;
    public Localize? resultText;
    public GameObject? hint;

    private Tween? _hide;

    public static string TermOf(Result result) => result switch
    {
        Result.Win => "Battle/ExchangeWin",
        Result.Lose => "Battle/ExchangeLose",
        _ => "Battle/ExchangeDraw",
    };

    /// <summary>The words shown now, as a term; null when none show.</summary>
    public string? Shown => resultPlate is { ActiveSelf: true } && resultText != null ? resultText.Term : null;

    protected override void LateUpdate()
    {
        var open = battle.TakesPicks;
        foreach (var g in buttons)
        {
            g.Alpha = open ? 1 : DimmedAlpha;
            g.Interactable = open;
        }
        hint?.SetActive(battle.Outcome == null);
    }

    public void ShowExchange(Result result)
    {
        if (resultPlate == null || resultText == null) return;
        resultText.Term = TermOf(result);
        if (resultText.GetComponent<Text>() is { } text)
            text.Color = Color.FromHex(result switch { Result.Win => "#2f9e4f", Result.Lose => "#d8436a", _ => "#6b3f2a" });
        resultPlate.SetActive(true);
        var t = resultPlate.Transform;
        Tweens.Kill(t);
        t.LocalScale = new Vector3(0.6f, 0.6f, 1);
        t.DOScale(1, 0.25f).SetEase(Ease.OutBack);
        _hide?.Kill();
        _hide = Tweens.DelayedCall(ResultSeconds, HideExchange);
    }

    public void HideExchange()
    {
        _hide?.Kill();
        _hide = null;
        resultPlate?.SetActive(false);
    }
}
