namespace Game.Menus;

/// <summary>Finding a screen's parts by name anywhere under it, active or not.</summary>
public static class MenuObjects
{
    public static Transform? FindDeep(this Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (child.FindDeep(name) is { } found) return found;
        }
        return null;
    }

    public static T? FindDeep<T>(this Transform root, string name) where T : Component =>
        root.FindDeep(name)?.GameObject.GetComponent<T>();
}
