/*
 * Checks how recipe files on disk become clips, how damaged ones are handled, and how the
 * command-line export writes them as WAV files. The constructor writes good and faulty recipes to
 * a temporary folder and points the static AudioClips library at it; Dispose puts the settings
 * back and deletes the folder. Because that library is shared by the whole process, the class
 * belongs to the ProcessWide collection.
 */
using Engine.Audio;
using Engine.Diagnostics;

namespace Engine.Tests.Audio;

/// <summary>Recipes on disk: folders become clip folders, lengths are known before rendering, damage is logged and skipped.</summary>
[Collection(ProcessWide.Name)]
public class RecipeLibraryTests : EngineTest, IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "recipes-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the root from before the
    /// test changes it.
    /// </summary>
    private readonly string _savedRoot = AudioClips.RecipeRoot;

    public RecipeLibraryTests()
    {
        Write("sound/beep.json", """{ "length": 0.25, "layers": [ { "wave": "square", "freq": 880, "dur": 0.2 } ] }""");
        Write("Audio/SE/SE_BOOP.json", """{ "length": 0.5, "rate": 22050, "layers": [ { "wave": "sine", "freq": 220, "to": 110, "dur": 0.4 } ] }""");
        // Music has no length field; it follows from the song: one bar of four beats at 120 a
        // minute is 4 × 0.5 = 2 s.
        Write("sound/bgloop.json", """{ "kind": "music", "song": { "tempo": 120, "bars": 1, "tracks": [ { "role": "drum", "drum": "kick", "pattern": "x . . ." } ] } }""");
        // The text breaks off inside the JSON, so it fails when it is read.
        Write("sound/broken.json", """{ "length": 0.5, "layers": [ { "wave": """);
        Write("sound/nolength.json", """{ "layers": [ { "wave": "sine" } ] }""");
        // This one is valid JSON with a length, so it becomes a clip and fails only when the vowel
        // "zz" is rendered.
        Write("sound/badvowel.json", """{ "length": 0.3, "layers": [ { "wave": "voice", "vowels": "0:zz", "dur": 0.2 } ] }""");
        AudioClips.CacheFolder = Path.Combine(_root, "cache");
        // Assigning the root makes the library read recipes afresh, so it comes last, with the
        // files and the cache folder in place.
        AudioClips.RecipeRoot = _root;
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    void IDisposable.Dispose()
    {
        AudioClips.CacheFolder = null;
        AudioClips.RecipeRoot = _savedRoot;
        Directory.Delete(_root, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// A folder's name is its path below the root with forward slashes. The same clip name is not
    /// found under another folder.
    /// </summary>
    [Fact]
    public void Clips_are_found_by_folder_and_name_with_their_lengths_before_any_rendering()
    {
        Assert.Equal(new[] { "Audio/SE", "sound" }, AudioClips.Folders);
        var beep = AudioClips.Get("sound", "beep")!;
        Assert.False(beep.IsReady);
        Assert.Equal(0.25f, beep.Length, 4);
        var boop = AudioClips.Get("Audio/SE", "SE_BOOP")!;
        Assert.Equal(AudioFormat.HalfRate, boop.SampleRate);
        Assert.Equal(2f, AudioClips.Get("sound", "bgloop")!.Length, 4);
        Assert.Null(AudioClips.Get("sound", "SE_BOOP"));
    }

    /// <summary>
    /// A recipe that cannot be read gives no clip, while one that fails in rendering gives a ready
    /// clip of zeros, so a player can still use it. Both leave an error naming the recipe, and the
    /// good recipe beside them still renders.
    /// </summary>
    [Fact]
    public void Damaged_recipes_are_logged_and_skipped_and_a_failing_render_leaves_a_silent_clip()
    {
        Assert.Null(AudioClips.Get("sound", "broken"));
        Assert.Null(AudioClips.Get("sound", "nolength"));
        Assert.Contains(Log.Errors, e => e.Contains("sound/broken"));
        Assert.Contains(Log.Errors, e => e.Contains("sound/nolength"));
        AudioClips.LoadAll();
        var bad = AudioClips.Get("sound", "badvowel")!;
        Assert.True(bad.IsReady);
        Assert.All(bad.CopySamples()!, s => Assert.Equal(0f, s));
        Assert.Contains(Log.Errors, e => e.Contains("badvowel") && e.Contains("zz"));
        Assert.Contains(AudioClips.Get("sound", "beep")!.CopySamples()!, s => s != 0);
    }

    /// <summary>
    /// With no output device the voice is timed by the 0.5 s in the recipe: it is still playing at
    /// 0.45 s and over at 0.55 s, without any samples.
    /// </summary>
    [Fact]
    public void A_player_runs_on_the_recipe_length_even_while_nothing_is_rendered()
    {
        var src = new GameObject("music").AddComponent<AudioSource>();
        src.Clip = AudioClips.Get("Audio/SE", "SE_BOOP");
        src.Play();
        Run(0.45f);
        Assert.True(src.IsPlaying);
        Run(0.1f);
        Assert.False(src.IsPlaying);
    }

    /// <summary>
    /// Handle returns whether the arguments asked for an export, and the out value is the exit
    /// code. A missing target folder or a root without recipes counts as handled, with code 2.
    /// </summary>
    [Fact]
    public void The_export_writes_a_folder_per_clip_folder_and_exits_cleanly()
    {
        var dir = Path.Combine(_root, "out");
        Assert.True(AudioExport.Handle(new[] { "--export-audio", dir }, out var code));
        Assert.Equal(0, code);
        Assert.True(File.Exists(Path.Combine(dir, "sound", "beep.wav")));
        var (samples, rate) = WavFile.Read(Path.Combine(dir, "Audio", "SE", "SE_BOOP.wav"));
        // Half a second at the half rate of 22050 is 11025 samples, so the export keeps the
        // recipe's own rate.
        Assert.Equal((AudioFormat.HalfRate, 11025), (rate, samples.Length));

        Assert.False(AudioExport.Handle(new[] { "--headless" }, out _));
        Assert.True(AudioExport.Handle(new[] { "--export-audio" }, out var missing));
        Assert.Equal(2, missing);

        AudioClips.RecipeRoot = Path.Combine(_root, "nowhere");
        Assert.True(AudioExport.Handle(new[] { "--export-audio", dir }, out var none));
        Assert.Equal(2, none);
    }
}
