using System.Globalization;
using Engine.App;

namespace Game.Core.State;

/// <summary>The device's language as the string table's id: 1 on a Chinese system, else 0.</summary>
public static class SystemLanguage
{
    private static readonly ContextLocal<int?> OverrideSlot = new();
    private static ref int? _override => ref OverrideSlot.Value;

    /// <summary>The --lang option if given, else the operating system's language.</summary>
    public static int Device => _override ?? GameApp.DeviceLanguage ?? FromSystem(
        CultureInfo.CurrentUICulture.Name,
        Environment.GetEnvironmentVariable("LC_ALL"),
        Environment.GetEnvironmentVariable("LC_MESSAGES"),
        Environment.GetEnvironmentVariable("LANG"));

    /// <summary>
    /// The first locale that is set decides: the culture name (empty with invariant globalisation),
    /// then the usual POSIX variables in their order of precedence. Chinese in any script or region gives 1.
    /// </summary>
    public static int FromSystem(params string?[] locales)
    {
        foreach (var locale in locales)
        {
            if (string.IsNullOrWhiteSpace(locale) || locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal)) continue;
            return IsChinese(locale) ? 1 : 0;
        }
        return 0;
    }

    private static bool IsChinese(string locale)
    {
        var lang = locale.Split('_', '-', '.', '@')[0];
        return lang.Equals("zh", StringComparison.OrdinalIgnoreCase) || lang.Equals("chinese", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Act as a device of this language (tests); null goes back to the real one.</summary>
    internal static void Pretend(int? language) => _override = language;
}
