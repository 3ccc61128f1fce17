/*
 * Reads the version once, in a static initializer, and keeps it in Text.
 */
using System.Reflection;

namespace Game.Dino.Shared;

/// <summary>The application's version string ("1.0.0"), without the build's source stamp.</summary>
public static class GameVersion
{
    public static string Text { get; } = Read();

    private static string Read()
    {
        var info = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // Falls back to the three-part assembly version, then to "1.0.0"; "1.2.3+abc" becomes
        // "1.2.3".
        return (info ?? typeof(GameVersion).Assembly.GetName().Version?.ToString(3) ?? "1.0.0").Split('+')[0];
    }
}
