using Engine.Rendering;

namespace Game.Core.Helpers;

/// <summary>Walks a sprite's child sprites and measures what they cover (for the outline effect).</summary>
public static class SpriteRendererExt
{
    /// <summary>Call `iteration` for each direct child with a sprite renderer, in child order, until it returns false.</summary>
    public static void ForEachChild(this SpriteRenderer sprite, Func<SpriteRenderer, bool> iteration)
    {
        foreach (var child in sprite.Transform.Children.ToArray())
        {
            var r = child.GameObject.GetComponent<SpriteRenderer>();
            if (r != null && !iteration(r)) return;
        }
    }

    /// <summary>
    /// Widen the caller's seeded box with the world bounds of `sprite` (unless ignored) and, with
    /// `includeChildren`, of every child sprite below it reached through children that have renderers.
    /// </summary>
    public static void GetActiveBounds(this SpriteRenderer sprite, ref float minX, ref float minY, ref float maxX, ref float maxY,
        bool includeChildren, Func<SpriteRenderer, bool>? shouldIgnoreSprite = null)
    {
        if (shouldIgnoreSprite == null || !shouldIgnoreSprite(sprite))
        {
            var (min, max) = sprite.Bounds;
            minX = MathF.Min(minX, min.X);
            minY = MathF.Min(minY, min.Y);
            maxX = MathF.Max(maxX, max.X);
            maxY = MathF.Max(maxY, max.Y);
        }
        if (!includeChildren) return;
        foreach (var child in sprite.Transform.Children.ToArray())
            child.GameObject.GetComponent<SpriteRenderer>()?
                .GetActiveBounds(ref minX, ref minY, ref maxX, ref maxY, true, shouldIgnoreSprite);
    }
}
