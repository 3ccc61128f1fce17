using System.Text.RegularExpressions;
using Game.Core.Audio;

namespace Game.Tests.Sound;

/// <summary>Finds the sound names the game's code asks for as string literals, with the clip folder each call reads.</summary>
public static partial class SoundNameScanner
{
    // playSfx("x"), playMusic("x", false), stopMusic("x"), isPlayingSfx("x"): the level game's folder.
    [GeneratedRegex("""\b(?:playSfx|playMusic|stopMusic|isPlayingSfx)\(\s*"([^"]+)"\s*[,)]""")]
    private static partial Regex LevelCall();

    // PlaySound("x"), PlaySE("x"), DelaySound(t, "x"): the robot-dinosaur mode's folder ("C_" names are commands).
    [GeneratedRegex("""\b(?:PlaySound|PlaySE)\(\s*"([^"]+)"\s*[,)]|\bDelaySound\([^,()]+,\s*"([^"]+)"\s*\)""")]
    private static partial Regex ModeCall();

    public static IEnumerable<(string folder, string name)> Scan(string code)
    {
        foreach (Match m in LevelCall().Matches(code)) yield return (ClipCatalog.LevelFolder, m.Groups[1].Value);
        foreach (Match m in ModeCall().Matches(code))
        {
            var name = m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value;
            if (!name.StartsWith("C_", StringComparison.Ordinal)) yield return (ClipCatalog.ModeFolder, name);
        }
    }
}
