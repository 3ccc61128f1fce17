using Engine.UI.Graphics;
using Game.Core.Strings;

namespace Game.Menus.Panels;

/// <summary>Finding a panel's parts by name and giving them their strings from the string table.</summary>
public static class PanelText
{
    /// <summary>The text at `path` under `under` (each step found at any depth) shows the string of `key`.</summary>
    public static void Set(Transform? under, string path, string key)
    {
        if (Part(under, path)?.GetComponent<Text>() is { } text) text.Value = Localization.Get(key);
    }

    /// <summary>The text widget inside the part `path` (a button's label) shows the string of `key`.</summary>
    public static void SetInside(Transform? under, string path, string key)
    {
        if (Part(under, path)?.GetComponentInChildren<Text>(true) is { } text) text.Value = Localization.Get(key);
    }

    /// <summary>The object at `path` under `under`, active or not; each step of the path may lie at any depth.</summary>
    public static GameObject? Part(Transform? under, string path)
    {
        foreach (var step in path.Split('/'))
        {
            if (under == null) return null;
            under = Deep(under, step);
        }
        return under?.GameObject;
    }

    private static Transform? Deep(Transform under, string name)
    {
        foreach (var child in under.Children)
            if (child.Name == name) return child;
        foreach (var child in under.Children)
            if (Deep(child, name) is { } found) return found;
        return null;
    }
}
