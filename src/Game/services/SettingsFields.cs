using System.Reflection;
using System.Text.Json;
using Engine.Diagnostics;

namespace Game.Services;

/// <summary>
/// Reads a settings file field by field over a copy of the defaults: a field that does not fit its type is
/// warned about and keeps its default, and every other field still counts (one bad number must not drop a
/// custom save password). A number outside its field's range is brought to the nearest end of it, with a
/// warning. Nested settings objects are read the same way.
/// </summary>
internal static class SettingsFields
{
    private static readonly MethodInfo Clone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static T Read<T>(JsonElement json, T defaults, string where, JsonSerializerOptions options) where T : class =>
        (T)Read(json, defaults, typeof(T), where, options);

    private static object Read(JsonElement json, object defaults, Type type, string where, JsonSerializerOptions options)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Warn($"{where}: not an object, the defaults are kept");
            return defaults;
        }
        var result = Clone.Invoke(defaults, null)!;
        foreach (var field in json.EnumerateObject())
        {
            var name = $"{where}.{field.Name}";
            var property = type.GetProperty(field.Name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (property is not { CanWrite: true })
            {
                Log.Warn($"{name}: unknown field, ignored");
                continue;
            }
            if (IsNested(property.PropertyType) && field.Value.ValueKind == JsonValueKind.Object)
            {
                property.SetValue(result, Read(field.Value, property.GetValue(result)!, property.PropertyType, name, options));
                continue;
            }
            try
            {
                var value = field.Value.Deserialize(property.PropertyType, options)
                            ?? throw new JsonException("null is not a value here");
                property.SetValue(result, SettingRangeAttribute.Bring(property, value, property.GetValue(result)!, name));
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                Log.Warn($"{name}: bad value ({e.Message}); its default is kept");
            }
        }
        return result;
    }

    private static bool IsNested(Type t) => t.IsClass && t != typeof(string) && !t.IsArray;
}
