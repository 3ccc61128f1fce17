namespace Game.Levels;

/// <summary>
/// Level 5's seven foods by number (1-7) as a player sees them: the fridge's shelves show them, and with colour
/// assist on the calendar's dates carry the same pictures.
/// </summary>
public static class Level5Foods
{
    private static readonly string[] Art =
        { "cup-with-straw", "carrot", "eggplant", "banana", "bell-pepper", "tomato", "wine-glass" };

    /// <summary>The picture of food number `food`; null for a number no food has.</summary>
    public static string? ArtOf(int food) => food is >= 1 and <= 7 ? Art[food - 1] : null;
}
