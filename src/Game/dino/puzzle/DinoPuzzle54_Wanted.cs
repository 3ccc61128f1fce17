using Engine.Rendering;
using Engine.Tweening;

namespace Game.Dino.Puzzle;

/// <summary>The speech bubbles that show what the robot (or the well) still wants.</summary>
public sealed partial class DinoPuzzle54
{
    /// <summary>The icon of the first thing still missing, in the order the robot asks for them; null when none.</summary>
    public Sprite? WantedIcon()
    {
        if (!giveParts1) return iconSprite_parts1;
        if (!giveParts2) return iconSprite_parts2;
        if (!giveParts3) return iconSprite_parts3;
        if (!giveOil) return iconSprite_oilTank;
        if (!isClearWood) return iconSprite_wood;
        if (!isReadyRobot) return null;
        if (!giveSandBack1) return iconSprite_sandback1;
        if (!giveSandBack2) return iconSprite_sandback2;
        return null;
    }

    private void ShowWanted()
    {
        si.PlaySound("S_Say2");
        if (WantedIcon() is { } icon) ShowIcon(needMsgIcon, icon);
    }

    /// <summary>The bubble and its icon pop in, stay 3 s and fade away; a new ask starts them over.</summary>
    private static void ShowIcon(SpriteRenderer? icon, Sprite? sprite)
    {
        if (icon == null || sprite == null) return;
        icon.Sprite = sprite;
        var bubble = icon.Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        foreach (var r in new[] { icon, bubble })
        {
            if (r == null) continue;
            Tweens.Kill(r);
            r.Color = r.Color.WithAlpha(0);
            Tweens.Sequence().SetTarget(r).SetUpdate(true)
                .Append(r.DOFade(1, 0.3f)).AppendInterval(3).Append(r.DOFade(0, 0.3f));
        }
    }
}
