using System.Numerics;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>What a speech bubble of the mini games says, where, and for how long.</summary>
public sealed record DinoMsgData(string msgTermName, float fontSizeKr, float fontSizeEn, float lineSpacingKr,
    float lineSpacingEn, Vector2 location, float hideTime, bool isPlaySound);

/// <summary>A speech bubble that shows a message of the mini games for a while and then hides.</summary>
public sealed class MessageDialog2 : Component
{
    public const float BASE_POSITION_X = 35;
    public const float BASE_POSITION_Y = 0;

    public SystemInterface uiController = null!;
    public GameObject? leftArrow, rightArrow;
    public Localize? myText;
    public Tween? currenTween;

    public void Init(DinoMsgData msgInfo)
    {
        if (msgInfo.isPlaySound) uiController.PlaySound("S_Say");
        var bubble = Transform.Parent?.GameObject ?? GameObject;
        bubble.SetActive(true);
        if (bubble.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = msgInfo.location;
        if (myText != null) myText.Term = GameConst.LOCALLIZE_MINIGAME + msgInfo.msgTermName;
        currenTween?.Kill();
        currenTween = Tweens.DelayedCall(msgInfo.hideTime, () => bubble.SetActive(false));
        // The Korean sizes serve both languages: the bubbles were laid out for them.
        if (myText?.GetComponent<Text>() is { } text)
        {
            text.FontSize = msgInfo.fontSizeKr;
            text.LineSpacing = msgInfo.lineSpacingKr;
        }
    }
}
