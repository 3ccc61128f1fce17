using Engine;

namespace Game.Menus.Accessibility;

/// <summary>
/// Colour assist for the kitchen's calendar: each date also shows the icon of the food its colour stands for, in
/// the corner of the coloured square, shown and hidden with its date.
/// </summary>
public static class CalendarIcons
{
    public static void Add(IReadOnlyList<Transform?> dates, IReadOnlyList<int> foods, Func<int, string?> artOfFood)
    {
        for (var k = 0; k < dates.Count && k < foods.Count; k++)
        {
            if (dates[k] is not { } date || artOfFood(foods[k]) is not { } art) continue;
            var icon = new GameObject("foodIcon" + k, date);
            icon.Transform.LocalPosition = new System.Numerics.Vector3(0.5f, -1.62f, 0);
            var sr = icon.AddComponent<SpriteRenderer>();
            sr.Sprite = Art.Get(art, 0.55f);
            sr.SortingOrder = 7;
        }
    }
}
