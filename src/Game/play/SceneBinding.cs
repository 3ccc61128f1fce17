using System.Reflection;
using Engine;

namespace Game.Play;

/// <summary>Fills a level script's public fields with the active scene objects of exactly the fields' names.</summary>
internal static class SceneBinding
{
    public static void Bind(Component script)
    {
        var flags = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in script.GetType().GetFields(flags))
        {
            if (field.IsInitOnly) continue;
            var found = GameObject.Find(field.Name);
            if (found == null) continue;
            if (field.FieldType == typeof(GameObject)) field.SetValue(script, found);
            else if (typeof(Component).IsAssignableFrom(field.FieldType)
                     && found.Components.FirstOrDefault(field.FieldType.IsInstanceOfType) is { } c)
                field.SetValue(script, c);
        }
    }
}
