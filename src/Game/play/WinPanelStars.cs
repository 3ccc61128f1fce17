using System.Numerics;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Play;

/// <summary>
/// The win panel's reward beat: once the panel has landed the earned stars pop into their slots one by one, a
/// rising chime each; a win without a star says instead what time would have earned one.
/// </summary>
public static class WinPanelStars
{
    public const string NoStarName = "txtNoStar";
    /// <summary>The row the stars and their empty slots stand in, and where it stands in the panel.</summary>
    public const string RowName = "starRow";
    public const float RowY = 72f;
    /// <summary>A starless win's row: smaller and higher, clear of the line under it.</summary>
    public const float StarlessRowY = 84f, StarlessRowScale = 0.65f;
    /// <summary>"star1".."star3", one a star, each a step higher.</summary>
    public const string SoundPrefix = "star";
    /// <summary>The first star comes as the panel lands; the others follow at this pace.</summary>
    public const float FirstAt = 0.9f, Every = 0.35f;
    private const float PopSeconds = 0.3f;

    /// <summary>Show `stars` of three on `panel`; a star is enabled at once (the result) and appears at its turn.</summary>
    public static void Fill(Transform? panel, int stars, int par)
    {
        if (panel == null) return;
        for (var i = 1; i <= 3; i++)
        {
            if (Find(panel, "star" + i)?.GameObject.GetComponent<Image>() is not { } star) continue;
            star.Enabled = i <= stars;
            if (i > stars) continue;
            var t = star.Transform;
            var rest = Vector3.One;
            t.DOKill();
            t.LocalScale = Vector3.Zero;
            var n = i;
            Tweens.Sequence()
                .AppendInterval(FirstAt + (i - 1) * Every)
                .AppendCallback(() => GameManager.getInstance().playSfx(SoundPrefix + n))
                .Append(t.DOScale(rest, PopSeconds).SetEase(Ease.OutBack))
                .SetUpdate(true).SetTarget(star.GameObject);
        }
        if (Find(panel, RowName)?.GameObject.GetComponent<UIRect>() is { } row)
        {
            var scale = stars == 0 ? StarlessRowScale : 1f;
            row.Transform.LocalScale = new Vector3(scale, scale, 1);
            row.AnchoredPosition = new Vector2(row.AnchoredPosition.X, stars == 0 ? StarlessRowY : RowY);
        }
        if (Find(panel, NoStarName)?.GameObject.GetComponent<Text>() is { } note)
        {
            note.Enabled = stars == 0;
            note.Value = stars == 0 ? string.Format(Localization.Get("winNoStar"), LevelScore.TimeText(OneStarTime(par))) : "";
        }
        if (Find(panel, "txtPar")?.GameObject.GetComponent<Text>() is { } parText)
            parText.Value = string.Format(Localization.Get("winPar"), LevelScore.TimeText(par));
    }

    /// <summary>The slowest time that still earns a star.</summary>
    public static int OneStarTime(int par)
    {
        var t = par;
        while (LevelScore.Stars(t + 1, par) > 0) t++;
        return t;
    }

    private static Transform? Find(Transform under, string name) => MainScript.FindDeep(under, name);
}
