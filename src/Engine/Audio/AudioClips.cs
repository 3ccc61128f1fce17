using Engine.Audio.Loading;
using Engine.Audio.Synth;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Audio;

/// <summary>
/// Every clip of the game by folder and name ("sound"/"slap", "Audio/SE"/"SE_PAPER"). Clips come from the sound
/// recipes under assets/sound (one folder per clip folder, one file per clip); a lookup is instant because a
/// clip's length is known from its recipe, while its samples are loaded on background threads when a player
/// first asks for them, and let go when no scene plays them any more.
/// </summary>
public static class AudioClips
{
    private static readonly object Gate = new();
    private static readonly Dictionary<(string folder, string name), AudioClip> Clips = new();
    private static readonly HashSet<(string folder, string name)> ReportedMissing = new();
    private static ClipLoader? _loader;
    private static bool _loaded;
    private static string? _root;
    private static string? _cacheFolder;

    /// <summary>The recipe folder: assets/sound beside the executable unless set (tests, tools).</summary>
    public static string RecipeRoot
    {
        get => _root ??= Path.Combine(AppContext.BaseDirectory, "assets", "sound");
        set => Reset(() => _root = value);
    }

    /// <summary>Where rendered clips are kept between runs: the user's cache folder unless set (tests, tools);
    /// null goes back to that.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string CacheFolder
    {
        get => _cacheFolder ?? Path.Combine(UserFolders.Cache, "sound");
        set => Reset(() => _cacheFolder = value);
    }

    /// <summary>Read the recipes on a background thread now, so the first scene's first lookup finds them ready.</summary>
    public static void LoadInBackground() => Task.Run(EnsureLoaded);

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

    /// <summary>Load every clip now, in parallel, and wait (export, tests, benchmarks).</summary>
    public static void LoadAll() => Loader.LoadAll();

    /// <summary>Bring this clip's samples (a player is waiting for it).</summary>
    internal static void Request(AudioClip clip) => Loader.Request(clip);

    /// <summary>Render what the disk cache lacks on a background thread, keeping none of it in memory.</summary>
    internal static void FillCacheInBackground() => Loader.FillCacheInBackground();

    /// <summary>Let go of the samples of every recipe clip that `inUse` does not claim.</summary>
    internal static int ReleaseUnused(Func<AudioClip, bool> inUse)
    {
        var loader = Loader;
        List<AudioClip> clips;
        lock (Gate) clips = Clips.Values.Where(c => c.IsReady && loader.Owns(c)).ToList();
        var released = 0;
        foreach (var c in clips)
        {
            if (inUse(c)) continue;
            c.Release();
            released++;
        }
        return released;
    }

    /// <summary>Clips rendered from recipes and clips read from the disk cache so far.</summary>
    internal static (int rendered, int fromCache) LoadCounts => Loader.Counts;

    /// <summary>Samples are being loaded or the cache warmed on a background thread.</summary>
    internal static bool Loading => Loader.Busy;

    private static ClipLoader Loader
    {
        get
        {
            EnsureLoaded();
            lock (Gate) return _loader!;
        }
    }

    private static void Reset(Action change)
    {
        lock (Gate)
        {
            change();
            _loaded = false;
            Clips.Clear();
            ReportedMissing.Clear();
            _loader = null;
        }
    }

    private static void EnsureLoaded()
    {
        lock (Gate)
        {
            if (_loaded) return;
            _loaded = true;
            var recipes = RecipeLibrary.Load(RecipeRoot);
            foreach (var r in recipes) Clips[(r.Clip.Folder, r.Clip.Name)] = r.Clip;
            _loader = new ClipLoader(recipes, new SoundCache(() => CacheFolder));
        }
    }
}
