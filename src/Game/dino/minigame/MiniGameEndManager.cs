/*
 * Fills and opens the result window when the controller's ShowResult calls Init, which picks the
 * picture, text and animator trigger from isWin.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI.Graphics;
using Game.Dino.Framework;
using Game.Dino.Localization;

namespace Game.Dino.MiniGame;

/// <summary>The result window: the dinosaur's picture, the result text and the window's entrance.</summary>
public sealed class MiniGameEndManager : Component
{
    public string winPath = "MiniGame/GameEnd_Win";
    public string failedPath = "MiniGame/GameEnd_Failed";
    public SystemInterface si = null!;
    public Animator? animator;
    public Image? DinoImage;
    public Text? resultText;
    public Sprite? WinSprite, FailedSprite;

    public void Init(bool isWin)
    {
        // Activated first, so that the animator can act on the trigger set below.
        GameObject.SetActive(true);
        if (DinoImage != null)
        {
            DinoImage.Sprite = isWin ? WinSprite : FailedSprite;
            DinoImage.SetNativeSize();
        }
        var localize = resultText?.GetComponent<Localize>();
        if (localize != null) localize.Term = isWin ? winPath : failedPath;
        animator?.SetTrigger(isWin ? "Win" : "Failure");
        // Must follow the Term assignment: on a win this fixed wording is written last, while a
        // loss keeps the text of failedPath.
        if (isWin && resultText != null)
            resultText.Value = LocalizationManager.IsKorean ? "미션 성공" : "Mission Complete";
    }

    /// <summary>For the window's animation events.</summary>
    public void PlaySound(string name) => si.PlaySound(name);
}
