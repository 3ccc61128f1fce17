using System.Diagnostics;
using Engine;

// Measures the two promises of the sound set: the whole set renders quickly on background threads, and a
// scene's first frame never waits for its music. Run: dotnet run -c Release --project bench/AudioBench [recipe dir]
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

var load = Stopwatch.StartNew();
var clips = AudioClips.Folders.SelectMany(AudioClips.InFolder).ToList();
load.Stop();
Console.WriteLine($"{clips.Count} recipes read in {load.Elapsed.TotalMilliseconds:F0} ms");

// A scene starting while the set renders: the music is asked for at once, the frame must not wait.
EngineLoop.Reset();
// The engine and a player warmed up first, so what is measured is the frame, not the first compile.
var warm = new GameObject("warm").AddComponent<AudioSource>();
warm.Clip = new AudioClip("warm", new float[100]);
warm.Play();
for (var i = 0; i < 30; i++) EngineLoop.RunFrame(1f / 60f);
var render = Stopwatch.StartNew();
var all = AudioClips.RenderInBackground();
var music = AudioClips.Get("sound", "bgmusic1")!;
var frame = Stopwatch.StartNew();
var player = new GameObject("music").AddComponent<AudioSource>();
player.Clip = music;
player.Loop = true;
player.Play();
EngineLoop.RunFrame(1f / 60f);
frame.Stop();
Console.WriteLine($"first frame with its music asked for: {frame.Elapsed.TotalMilliseconds:F2} ms (music ready then: {music.IsReady})");

var slowest = 0.0;
var frames = 0;
double? musicReadyAfter = null;
while (!all.IsCompleted)
{
    if (musicReadyAfter == null && music.IsReady) musicReadyAfter = render.Elapsed.TotalMilliseconds;
    var f = Stopwatch.StartNew();
    EngineLoop.RunFrame(1f / 60f);
    slowest = Math.Max(slowest, f.Elapsed.TotalMilliseconds);
    frames++;
    Thread.Sleep(16);
}
render.Stop();
Console.WriteLine($"{frames} more frames while rendering, slowest {slowest:F2} ms; the waiting music was rendered first, after {musicReadyAfter ?? render.Elapsed.TotalMilliseconds:F0} ms, and is playing: {player.IsPlaying}");
var seconds = clips.Sum(c => c.Length);
Console.WriteLine($"rendered {clips.Count} clips ({seconds:F0} s of sound) in {render.Elapsed.TotalMilliseconds:F0} ms on up to 4 background threads");
Console.WriteLine($"garbage collections meanwhile: {GC.CollectionCount(0)} young, {GC.CollectionCount(2)} full; {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms paused in all");
Console.WriteLine(render.Elapsed.TotalSeconds < 2 ? "goal met: under 2 s" : "goal missed: 2 s or more");
if (levels) AudioBench.Levels.Print(clips);

static string FindRecipes()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        var candidate = Path.Combine(dir.FullName, "assets", "sound");
        if (Directory.Exists(candidate)) return candidate;
    }
    throw new DirectoryNotFoundException("assets/sound not found; pass the recipe folder");
}
