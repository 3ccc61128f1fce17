using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Automation;

/// <summary>What a recorded press reached, and the name a script finds it by again.</summary>
internal static class RecordedTargets
{
    /// <summary>The smallest thing the screen offers whose box holds `p` (the most particular one), if any.</summary>
    public static GameObject? At(Vector2 p, GameObject? except = null)
    {
        GameObject? best = null;
        var bestArea = float.MaxValue;
        foreach (var o in TapTargets.Find())
        {
            if (o == except || TapTargets.ScreenBox(o) is not { } box) continue;
            if (p.X < box.min.X || p.Y < box.min.Y || p.X > box.max.X || p.Y > box.max.Y) continue;
            var area = (box.max.X - box.min.X) * (box.max.Y - box.min.Y);
            if (area < bestArea) (best, bestArea) = (o, area);
        }
        return best;
    }

    /// <summary>The object's name, or "parent/name" where its name alone finds another object first.</summary>
    public static string NameOf(GameObject o)
    {
        if (ScriptInput.Find(o.Name) == o) return o.Name;
        if (o.Transform.Parent is { } parent && ScriptInput.Find($"{parent.GameObject.Name}/{o.Name}") == o) return $"{parent.GameObject.Name}/{o.Name}";
        Log.Warn($"recording: '{o.Name}' is not the first object of its name; a replay may find another");
        return o.Name;
    }

    /// <summary>A name as one field of a two-name action.</summary>
    public static string Quoted(string name) => name.Contains(' ') ? $"\"{name}\"" : name;
}
