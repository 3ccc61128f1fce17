using System.Numerics;
using Engine.Assets;
using Engine.Rendering;

namespace Game.Menus.Accessibility;

/// <summary>
/// Colour assist for the kitchen's calendar: each date also shows the food its colour stands for, big, in the
/// middle of the coloured square, on a white disc ringed in ink so it reads against any of the colours; the day
/// number moves up to make room. The food shows and hides with its date.
/// </summary>
public static class CalendarIcons
{
    /// <summary>The disc's middle, in its date's space (the square's lower half), and its size in world units.</summary>
    public static readonly Vector2 BadgeAt = new(0, -1.42f);
    public const float BadgeSize = 0.96f, IconSize = 0.76f, Ring = 0.07f;
    /// <summary>Where a day number goes, in the square's space, and how small, while its food is shown.</summary>
    public const float DayY = 0.46f, DayScale = 0.55f;
    private const string Ink = "#4b3b5c";

    public static void Add(IReadOnlyList<Transform?> dates, IReadOnlyList<Transform?> days, IReadOnlyList<int> foods,
        Func<int, string?> artOfFood)
    {
        for (var k = 0; k < dates.Count && k < foods.Count; k++)
        {
            if (dates[k] is not { } date || artOfFood(foods[k]) is not { } art) continue;
            var badge = Disc(date, "foodBadge" + k, BadgeAt, BadgeSize, Ink, 6);
            Disc(badge.Transform, "disc", Vector2.Zero, BadgeSize - 2 * Ring, "#ffffff", 7);
            var icon = new GameObject("foodIcon" + k, date);
            icon.Transform.LocalPosition = new Vector3(BadgeAt, 0);
            var sr = icon.AddComponent<SpriteRenderer>();
            sr.Sprite = Art.Get(art, IconSize);
            sr.SortingOrder = 8;
            if (k < days.Count && days[k] is { } day)
            {
                day.LocalPosition = day.LocalPosition with { Y = DayY };
                day.LocalScale = new Vector3(DayScale, DayScale, 1);
            }
        }
    }

    private static GameObject Disc(Transform parent, string name, Vector2 at, float size, string color, int order)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.RoundedRect(Color.FromHex(color), size, size, size / 2);
        sr.SortingOrder = order;
        return o;
    }
}
