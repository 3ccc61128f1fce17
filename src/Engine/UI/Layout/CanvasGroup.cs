using Engine.Tweening;

namespace Engine.UI.Layout;

/// <summary>Fades, disables or lets pointer hits through a whole UI subtree at once.</summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic below, 0..1.</summary>
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>False makes every widget below refuse presses.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False lets the pointer pass through every graphic below to what lies underneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Stop the groups above from affecting this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The product of the active groups' alpha at and above `o`.</summary>
    public static float AlphaOf(GameObject o)
    {
        var a = 1f;
        for (var g = NextGroup(o.Transform); g != null; g = g.IgnoreParentGroups ? null : NextGroup(g.Transform.Parent))
            a *= g.Alpha;
        return a;
    }

    /// <summary>Whether graphics of `o` may take pointer hits as far as the groups are concerned.</summary>
    public static bool AllowsRaycasts(GameObject o)
    {
        for (var g = NextGroup(o.Transform); g != null; g = g.IgnoreParentGroups ? null : NextGroup(g.Transform.Parent))
            if (!g.BlocksRaycasts) return false;
        return true;
    }

    /// <summary>Whether widgets of `o` may be pressed as far as the groups are concerned.</summary>
    public static bool AllowsInteraction(GameObject o)
    {
        for (var g = NextGroup(o.Transform); g != null; g = g.IgnoreParentGroups ? null : NextGroup(g.Transform.Parent))
            if (!g.Interactable) return false;
        return true;
    }

    // Walked by the widgets every frame, so a plain climb rather than an iterator.
    private static CanvasGroup? NextGroup(Transform? from)
    {
        for (var t = from; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } g) return g;
        return null;
    }
}
