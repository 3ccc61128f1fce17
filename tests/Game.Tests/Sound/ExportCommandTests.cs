/*
 * Runs the real executable with the export option and compares the files it writes with the
 * recipes beside the test binaries. The relative path of each recipe, with .json changed to .wav,
 * must turn up in the export folder, and no other WAV may.
 */
using Game.Tests.Cli;

namespace Game.Tests.Sound;

/// <summary>The executable's `--export-audio DIR`: the whole set as WAV files, a folder per clip folder, exit 0.</summary>
public class ExportCommandTests
{
    [Fact]
    public void The_game_exports_every_recipe_as_a_wav_and_exits_0()
    {
        using var game = new GameProcess();
        var dir = Path.Combine(game.PrefsDir, "export");
        var r = game.Run("--export-audio", dir);
        Assert.Equal(0, r.ExitCode);

        var recipes = Path.Combine(AppContext.BaseDirectory, "assets", "sound");
        // Both lists are sorted ordinally because directory enumeration promises no order and
        // Assert.Equal compares sequences position by position.
        var expected = Directory.EnumerateFiles(recipes, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(recipes, f), ".wav")).Order(StringComparer.Ordinal);
        var written = Directory.EnumerateFiles(dir, "*.wav", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(dir, f)).Order(StringComparer.Ordinal);
        Assert.Equal(expected, written);
        Assert.Contains(Path.Combine("Audio", "SE", "SE_PAPER.wav"), written);
        Assert.Contains(Path.Combine("sound", "bgmusic1.wav"), written);
    }
}
