using System.Globalization;
using System.Reflection;
using Engine.Diagnostics;

namespace Game.Services;

/// <summary>The values a numeric setting may take; one read from a file outside them is brought to the nearest end.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;

    /// <summary>`value` as the setting may hold it: in range as it is, else clamped (a NaN keeps `current`), with a warning.</summary>
    public static object Bring(PropertyInfo property, object value, object current, string where)
    {
        if (property.GetCustomAttribute<SettingRangeAttribute>() is not { } range) return value;
        var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (number >= range.Min && number <= range.Max) return value;
        var kept = double.IsNaN(number) ? current : Convert.ChangeType(Math.Clamp(number, range.Min, range.Max), property.PropertyType, CultureInfo.InvariantCulture);
        Log.Warn($"{where}: {number.ToString(CultureInfo.InvariantCulture)} is outside {range.Min.ToString(CultureInfo.InvariantCulture)} to {range.Max.ToString(CultureInfo.InvariantCulture)}; taken as {Convert.ToString(kept, CultureInfo.InvariantCulture)}");
        return kept;
    }
}
