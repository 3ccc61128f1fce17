using Engine.Audio.Synth;

namespace Engine.Audio;

/// <summary>
/// Every clip of the game by folder and name ("sound"/"slap", "Audio/SE"/"SE_PAPER"). Clips come from the sound
/// recipes under assets/sound (one folder per clip folder, one file per clip); a lookup is instant because a
/// clip's length is known from its recipe, while its samples are rendered on background threads.
/// </summary>
public static class AudioClips
{
    private static readonly object Gate = new();
    private static readonly Dictionary<(string folder, string name), AudioClip> Clips = new();
    private static readonly HashSet<(string folder, string name)> ReportedMissing = new();
    private static ClipRenderQueue? _queue;
    private static bool _loaded;
    private static string? _root;

    /// <summary>The recipe folder: assets/sound beside the executable unless set (tests, tools).</summary>
    public static string RecipeRoot
    {
        get => _root ??= Path.Combine(AppContext.BaseDirectory, "assets", "sound");
        set
        {
            lock (Gate)
            {
                if (_root == value) return;
                _root = value;
                _loaded = false;
                Clips.Clear();
                _queue = null;
            }
        }
    }

    /// <summary>
    /// Read the recipes on a background thread now, so the first scene's first lookup finds them ready; with
    /// `render`, go on to render them all, so the first music is ready about when the window is.
    /// </summary>
    public static void LoadInBackground(bool render) => Task.Run(() =>
    {
        EnsureLoaded();
        if (render) _ = RenderInBackground();
    });

    /// <summary>The clip, or null (logged once per name) when no such clip exists.</summary>
    public static AudioClip? Get(string folder, string name)
    {
        EnsureLoaded();
        lock (Gate)
        {
            if (Clips.TryGetValue((folder, name), out var clip)) return clip;
            if (ReportedMissing.Add((folder, name))) Log.Warn($"no sound '{name}' in '{folder}'");
            return null;
        }
    }

    public static bool Exists(string folder, string name)
    {
        EnsureLoaded();
        lock (Gate) return Clips.ContainsKey((folder, name));
    }

    /// <summary>The clip folders, in order.</summary>
    public static IReadOnlyList<string> Folders
    {
        get
        {
            EnsureLoaded();
            lock (Gate) return Clips.Keys.Select(k => k.folder).Distinct().OrderBy(f => f, StringComparer.Ordinal).ToList();
        }
    }

    /// <summary>Every clip of a folder, by name.</summary>
    public static IReadOnlyList<AudioClip> InFolder(string folder)
    {
        EnsureLoaded();
        lock (Gate) return Clips.Where(c => c.Key.folder == folder).Select(c => c.Value).OrderBy(c => c.Name, StringComparer.Ordinal).ToList();
    }

    /// <summary>Add a clip made in code (it replaces a recipe clip of the same folder and name).</summary>
    public static void Register(AudioClip clip)
    {
        EnsureLoaded();
        lock (Gate) Clips[(clip.Folder, clip.Name)] = clip;
    }

    /// <summary>Start rendering every clip on background threads (once); the returned task ends when all are ready.</summary>
    public static Task RenderInBackground()
    {
        EnsureLoaded();
        lock (Gate) return _queue?.Start() ?? Task.CompletedTask;
    }

    /// <summary>Render every clip now, in parallel, and wait (export, tests, benchmarks).</summary>
    public static void RenderAll() => RenderInBackground().GetAwaiter().GetResult();

    /// <summary>Make this clip the next one rendered (a player is waiting for it).</summary>
    internal static void Prioritise(AudioClip clip)
    {
        ClipRenderQueue? q;
        lock (Gate) q = _queue;
        q?.Prioritise(clip);
    }

    private static void EnsureLoaded()
    {
        lock (Gate)
        {
            if (_loaded) return;
            _loaded = true;
            var recipes = RecipeLibrary.Load(RecipeRoot);
            foreach (var r in recipes) Clips[(r.Clip.Folder, r.Clip.Name)] = r.Clip;
            _queue = new ClipRenderQueue(recipes);
        }
    }
}
