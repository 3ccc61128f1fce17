/*
 * Checks that rendered clips are stored on disk and reused, that a changed recipe or damaged entry
 * is rendered again, and that with an output device clips load on play and are released later.
 * Each test works on three recipes and a cache in its own temporary folder. Restart imitates a new
 * run by clearing what is in memory, after which LoadAll fills the library and LoadCounts tells
 * how many clips were rendered and how many came from the cache.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Tests.Audio;

/// <summary>
/// Rendered clips kept on disk: an unchanged recipe is read back, a changed one renders anew, a damaged file is
/// rendered again with a log line; and with a listener, clips load when played and go when no scene plays them.
/// </summary>
/// <remarks>It points the process-wide clip library at recipes and a cache of its own, so it runs apart.</remarks>
[Collection(ProcessWide.Name)]
public class SoundCacheTests : EngineTest, IDisposable
{
    private sealed class FakeDevice : IAudioOutput
    {
        public void Dispose() { }
    }

    private readonly string _root = Path.Combine(Path.GetTempPath(), "sound-cache-" + Guid.NewGuid().ToString("N"));
    private readonly string _savedRoot = AudioClips.RecipeRoot;

    public SoundCacheTests()
    {
        Write("sound/beep.json", """{ "length": 0.25, "layers": [ { "wave": "square", "freq": 880, "dur": 0.2 } ] }""");
        Write("sound/boop.json", """{ "length": 0.5, "layers": [ { "wave": "sine", "freq": 220, "to": 110, "dur": 0.4 } ] }""");
        Write("sound/bgloop.json", """{ "kind": "music", "song": { "tempo": 120, "bars": 1, "tracks": [ { "role": "drum", "drum": "kick", "pattern": "x . . ." } ] } }""");
        AudioClips.CacheFolder = Cache;
        AudioClips.RecipeRoot = Recipes;
    }

    private string Recipes => Path.Combine(_root, "recipes");
    private string Cache => Path.Combine(_root, "cache");

    private void Write(string path, string text)
    {
        var full = Path.Combine(Recipes, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>
    /// Clips may still be loading in the background and using these folders. The loop waits up to
    /// 500 × 10 ms = 5 s for that to finish before the settings change and the folder is deleted.
    /// </summary>
    void IDisposable.Dispose()
    {
        AudioSystem.UseOutput(null);
        for (var i = 0; i < 500 && AudioClips.Loading; i++) Thread.Sleep(10);
        AudioClips.CacheFolder = null;
        AudioClips.RecipeRoot = _savedRoot;
        Directory.Delete(_root, recursive: true);
        base.Dispose();
    }

    /// <summary>As a new run of the game: the recipes read again, nothing in memory.</summary>
    private static void Restart() => AudioClips.RecipeRoot = AudioClips.RecipeRoot;

    /// <summary>
    /// The clip must exist and have its samples in memory, so call this only after LoadAll.
    /// </summary>
    private static float[] Samples(string name) => AudioClips.Get("sound", name)!.CopySamples()!;

    /// <summary>
    /// The counts are (rendered, read from cache) and start again at each Restart: first (3, 0),
    /// then (0, 3), then (1, 2) when only boop has changed. Comparing samples shows that the cached
    /// beep equals the rendered one.
    /// </summary>
    [Fact]
    public void An_unchanged_recipe_is_read_from_the_cache_and_a_changed_one_renders_anew()
    {
        AudioClips.LoadAll();
        Assert.Equal((3, 0), AudioClips.LoadCounts);
        var beep = Samples("beep");
        var boop = Samples("boop");

        Restart();
        AudioClips.LoadAll();
        Assert.Equal((0, 3), AudioClips.LoadCounts);
        Assert.Equal(beep, Samples("beep"));

        // Only the starting frequency differs; name and length stay the same, so the cache has to
        // notice the content of the recipe.
        Write("sound/boop.json", """{ "length": 0.5, "layers": [ { "wave": "sine", "freq": 330, "to": 110, "dur": 0.4 } ] }""");
        Restart();
        AudioClips.LoadAll();
        Assert.Equal((1, 2), AudioClips.LoadCounts);
        Assert.NotEqual(boop, Samples("boop"));
        Assert.Equal(beep, Samples("beep"));
    }

    /// <summary>
    /// These names select the cases of the switch in the test below, where "foreign" is taken by
    /// the default branch.
    /// </summary>
    public static TheoryData<string> Damage => new() { "truncated", "scribbled", "foreign" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_cache_entry_is_rendered_again_with_a_log_line(string damage)
    {
        AudioClips.LoadAll();
        var beep = Samples("beep");
        // Beep is the shortest clip at 0.25 s, against 0.5 s and 2 s, so the smallest file is its
        // entry. The log check below relies on that.
        var file = Directory.GetFiles(Cache, "*.pcm").Select(f => (f, n: new FileInfo(f).Length)).OrderBy(x => x.n).First().f;
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated": bytes = bytes[..(bytes.Length / 2)]; break;
            // Flipping bits near the end leaves the file's length and its first bytes as they
            // were, so only a check of the content can notice it.
            case "scribbled": bytes[bytes.Length - 7] ^= 0x5a; break;
            default: bytes[0] = (byte)'X'; break;
        }
        File.WriteAllBytes(file, bytes);

        Restart();
        AudioClips.LoadAll();
        Assert.Equal((1, 2), AudioClips.LoadCounts);
        Assert.Contains(Log.Lines, l => l.Contains("sound cache entry for 'sound/beep' is damaged"));
        Assert.Equal(beep, Samples("beep"));
        // The second restart shows that the repaired entry was written back: nothing needs
        // rendering now.
        Restart();
        AudioClips.LoadAll();
        Assert.Equal((0, 3), AudioClips.LoadCounts);
    }

    /// <summary>
    /// The clip object stays the same throughout; IsReady tells whether its samples are in memory.
    /// Boop is never played here, so it must stay unloaded.
    /// </summary>
    [Fact]
    public void With_a_listener_a_clip_loads_when_played_and_is_let_go_once_no_scene_plays_it()
    {
        SceneManager.Register("Room", () =>
        {
            var src = new GameObject("player").AddComponent<AudioSource>();
            src.Clip = AudioClips.Get("sound", "beep");
            // Looping keeps the source playing for as long as the test waits for the samples.
            src.Loop = true;
            src.PlayOnAwake = true;
        });
        SceneManager.Register("Hall", () => new GameObject("quiet"));
        // The output is set before the room loads, because its player starts on awake and a
        // listener is what makes playing load the clip.
        AudioSystem.UseOutput(new FakeDevice());
        var beep = AudioClips.Get("sound", "beep")!;
        SceneManager.LoadNow("Room");
        // Loading runs beside the test, so this gives it frames and real time, up to 300 rounds of
        // 5 ms, and stops as soon as the clip is ready.
        for (var i = 0; i < 300 && !beep.IsReady; i++)
        {
            Frame();
            Thread.Sleep(5);
        }
        Assert.True(beep.IsReady);
        Assert.False(AudioClips.Get("sound", "boop")!.IsReady);

        // LoadScene takes effect in the frames that follow, unlike LoadNow above. After two of
        // them the room's player is gone and the samples are released.
        SceneManager.LoadScene("Hall");
        Frame();
        Frame();
        Assert.False(beep.IsReady);
        Assert.Empty(Log.Errors);
    }
}
