/*
 * Checks sound names from three sources against the clip store: the requested-sounds list, string
 * literals in the game's sources and the members of SoundList. The scanner that reads the literals
 * is itself tested on sample calls, and the last test covers failed lookups. Lookups go through
 * the static AudioClips, which the SoundSet fixture points at the recipes and loads before these
 * tests run.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Game.Core.Audio;
using Game.Core.ModeSound;

namespace Game.Tests.Sound;

/// <summary>Every sound the game asks for by name has a recipe, so a misspelt name fails here and not in silence.</summary>
[Collection(SoundSetCollection.Name)]
public class SoundNameTests(SoundSet set)
{
    [Fact]
    public void Every_sound_the_game_plays_has_a_clip()
    {
        var missing = SoundSet.Requested().Where(r => !AudioClips.Exists(r.folder, r.name)).Select(r => $"{r.folder}/{r.name}").ToList();
        Assert.Empty(missing);
        // A lower bound, so clips that are not on the list are allowed; a list line written twice
        // counts twice.
        Assert.True(set.Clips.Count >= SoundSet.Requested().Count());
    }

    [Fact]
    public void Sound_names_written_in_the_game_code_have_clips()
    {
        var src = Path.Combine(SoundSet.RepoRoot, "src", "Game");
        // Build folders are left out of the scan, and the file name travels with each literal so
        // that a failure tells where it stands.
        var missing = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .SelectMany(f => SoundNameScanner.Scan(File.ReadAllText(f)).Select(s => (file: Path.GetFileName(f), s.folder, s.name)))
            .Where(s => !AudioClips.Exists(s.folder, s.name))
            .Select(s => $"{s.file}: '{s.name}' is not in {s.folder}")
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_member_of_the_mode_sound_list_has_a_clip()
    {
        var names = Enum.GetNames<SoundList>().Where(n => !n.StartsWith("C_", StringComparison.Ordinal)).ToList();
        // Guards the next check, which would pass on an empty list if the filter dropped too much.
        Assert.Contains("bt_add", names);
        Assert.All(names, n => Assert.True(AudioClips.Exists(ClipCatalog.ModeFolder, n), n));
    }

    [Theory]
    [InlineData("GameManager.instance.playSfx(\"slpa\");", "sound", "slpa")]
    [InlineData("GameManager.instance.playMusic(\"bgmusic2\", false);", "sound", "bgmusic2")]
    [InlineData("gm.stopMusic( \"mosquitto\" )", "sound", "mosquitto")]
    [InlineData("si.PlaySound(\"SE_PAPR\");", "Audio/SE", "SE_PAPR")]
    [InlineData("SoundManager.Instance.PlaySound(\"bt_wim\", false);", "Audio/SE", "bt_wim")]
    [InlineData("si.DelaySound(0.4f, \"SE_DINO_ITEM_EQ\");", "Audio/SE", "SE_DINO_ITEM_EQ")]
    public void The_scanner_finds_names_in_every_call_shape(string code, string folder, string name)
    {
        Assert.Equal((folder, name), Assert.Single(SoundNameScanner.Scan(code)));
        // The sample names have no clip, which shows that the scanner reports a name without
        // looking it up.
        Assert.False(AudioClips.Exists(folder, name));
    }

    [Fact]
    public void Commands_and_built_names_are_not_taken_for_clips()
    {
        // The patterns want a comma or closing bracket after the quoted text, so "crack" + n gives
        // nothing.
        Assert.Empty(SoundNameScanner.Scan("si.PlaySound(\"C_disable\"); gm.playSfx(\"crack\" + n); gm.playSfx(name);"));
    }

    [Fact]
    public void An_unknown_name_is_no_clip_and_is_logged_once()
    {
        Log.Reset();
        Assert.Null(AudioClips.Get("sound", "no-such-sound"));
        Assert.Null(AudioClips.Get("sound", "no-such-sound"));
        Assert.Single(Log.Lines, l => l.Contains("no-such-sound"));
        // Names are looked up per folder: slap is a clip of the sound folder.
        Assert.Null(AudioClips.Get("Audio/SE", "slap"));
    }
}
