using System.Reflection;
using Engine.Diagnostics;

namespace Game.Play;

/// <summary>Fills a level script's public fields with the active scene objects of exactly the fields' names.</summary>
internal static class SceneBinding
{
    /// <summary>
    /// Binds every settable object or component field of `script` to the active object of its name. A field that
    /// finds nothing and was not set before is logged: a renamed or missing scene object shows in the log at once
    /// instead of as a null somewhere later. Returns the names of those fields.
    /// </summary>
    public static IReadOnlyList<string> Bind(Component script)
    {
        var misses = new List<string>();
        foreach (var field in BindableFields(script.GetType()))
        {
            var found = GameObject.Find(field.Name);
            if (found != null && Assign(script, field, found)) continue;
            if (field.GetValue(script) != null) continue;
            misses.Add(field.Name);
            Log.Warn(found == null
                ? $"scene binding: {script.GetType().Name}.{field.Name} finds no active object of that name"
                : $"scene binding: {script.GetType().Name}.{field.Name}: \"{field.Name}\" has no {field.FieldType.Name}");
        }
        return misses;
    }

    /// <summary>The public, settable fields that hold a scene object or one of its components.</summary>
    internal static IEnumerable<FieldInfo> BindableFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => !f.IsInitOnly
                        && (f.FieldType == typeof(GameObject) || typeof(Component).IsAssignableFrom(f.FieldType)));

    private static bool Assign(Component script, FieldInfo field, GameObject found)
    {
        if (field.FieldType == typeof(GameObject))
        {
            field.SetValue(script, found);
            return true;
        }
        if (found.Components.FirstOrDefault(field.FieldType.IsInstanceOfType) is not { } c) return false;
        field.SetValue(script, c);
        return true;
    }
}
