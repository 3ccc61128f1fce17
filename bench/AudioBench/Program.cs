using System.Diagnostics;
using Engine.App;
using Engine.Audio;
using Engine.Diagnostics;

// Measures the promises of the sound set: a scene's first frame never waits for its music, the set renders
// once into the disk cache, and a warm start reads it back quickly. Run: dotnet run -c Release --project bench/AudioBench [recipe dir]
var levels = args.Contains("--levels");
var root = args.FirstOrDefault(Directory.Exists) ?? FindRecipes();
AudioClips.RecipeRoot = root;
Log.Echo = false;

if (args.Contains("--one"))
{
    // Time single recipes, one thread, best of three: where the render time goes.
    foreach (var name in args.SkipWhile(a => a != "--one").Skip(1))
    {
        var file = Directory.EnumerateFiles(root, name + ".json", SearchOption.AllDirectories).First();
        var recipe = Engine.Audio.Synth.RecipeLibrary.Parse(File.ReadAllText(file));
        var best = double.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var one = Stopwatch.StartNew();
            Engine.Audio.Synth.ClipRenderer.Render(recipe, name);
            best = Math.Min(best, one.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine($"{name}: {best:F0} ms");
    }
    return;
}

var cache = Directory.CreateTempSubdirectory("bench-sound-");
AudioClips.CacheFolder = cache.FullName;
var load = Stopwatch.StartNew();
var clips = AudioClips.Folders.SelectMany(AudioClips.InFolder).ToList();
load.Stop();
Console.WriteLine($"{clips.Count} recipes read in {load.Elapsed.TotalMilliseconds:F0} ms");

// A scene starting with an empty cache: the music is asked for at once, the frame must not wait.
EngineLoop.Reset();
AudioSystem.UseOutput(new SilentOutput());
// The engine and a player warmed up first, so what is measured is the frame, not the first compile.
var warm = new GameObject("warm").AddComponent<AudioSource>();
warm.Clip = new AudioClip("warm", new float[100]);
warm.Play();
for (var i = 0; i < 30; i++) EngineLoop.RunFrame(1f / 60f);
var render = Stopwatch.StartNew();
var music = AudioClips.Get("sound", "bgmusic1")!;
var frame = Stopwatch.StartNew();
var player = new GameObject("music").AddComponent<AudioSource>();
player.Clip = music;
player.Loop = true;
player.Play();
EngineLoop.RunFrame(1f / 60f);
frame.Stop();
Console.WriteLine($"first frame with its music asked for, empty cache: {frame.Elapsed.TotalMilliseconds:F2} ms (music ready then: {music.IsReady})");
var slowest = 0.0;
var frames = 0;
while (!music.IsReady)
{
    var f = Stopwatch.StartNew();
    EngineLoop.RunFrame(1f / 60f);
    slowest = Math.Max(slowest, f.Elapsed.TotalMilliseconds);
    frames++;
    Thread.Sleep(16);
}
Console.WriteLine($"music rendered after {render.Elapsed.TotalMilliseconds:F0} ms; {frames} frames meanwhile, slowest {slowest:F2} ms");
AudioSystem.UseOutput(null);

var cold = Stopwatch.StartNew();
AudioClips.LoadAll();
cold.Stop();
var seconds = clips.Sum(c => c.Length);
Console.WriteLine($"cold: the rest of {clips.Count} clips ({seconds:F0} s of sound) rendered and cached in {cold.Elapsed.TotalMilliseconds:F0} ms");
AudioClips.CacheFolder = cache.FullName + "/";
var fromDisk = Stopwatch.StartNew();
AudioClips.LoadAll();
fromDisk.Stop();
Console.WriteLine($"warm: all {clips.Count} clips read from the cache in {fromDisk.Elapsed.TotalMilliseconds:F0} ms; counts {AudioClips.LoadCounts}");
var bytes = AudioClips.Folders.SelectMany(AudioClips.InFolder).Sum(c => (long)c.SampleCount * 2);
Console.WriteLine($"the whole set held in memory: {bytes / 1e6:F1} MB (16-bit)");
Console.WriteLine($"garbage collections: {GC.CollectionCount(0)} young, {GC.CollectionCount(2)} full; {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms paused in all");
if (levels) AudioBench.Levels.Print(AudioClips.Folders.SelectMany(AudioClips.InFolder).ToList());
cache.Delete(true);

static string FindRecipes()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        var candidate = Path.Combine(dir.FullName, "assets", "sound");
        if (Directory.Exists(candidate)) return candidate;
    }
    throw new DirectoryNotFoundException("assets/sound not found; pass the recipe folder");
}

/// <summary>Stands for a sound device, so the engine loads what players ask for.</summary>
internal sealed class SilentOutput : IAudioOutput
{
    public void Dispose() { }
}
