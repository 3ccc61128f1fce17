namespace Game.Core.Helpers;

public static class ArrayExt
{
    /// <summary>Whether some non-null element equals `needle` by value.</summary>
    public static bool Contains<T>(this T[] haystack, T needle)
    {
        foreach (var item in haystack)
            if (item != null && item.Equals(needle)) return true;
        return false;
    }
}
