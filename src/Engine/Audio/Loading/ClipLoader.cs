using Engine.Audio.Synth;
using Engine.Diagnostics;

namespace Engine.Audio.Loading;

/// <summary>
/// Brings the samples of recipe clips on background threads when a player asks for them: from the disk cache
/// when it holds this recipe's render, else rendered and stored there. With nothing asked for, and once told
/// to, it goes on rendering the recipes the cache lacks (keeping none of them), so a later scene's sounds load
/// at once. A recipe that fails to render leaves its clip silent and logs why.
/// </summary>
internal sealed class ClipLoader
{
    private const int MaxWorkers = 2;
    private readonly object _gate = new();
    private readonly Dictionary<AudioClip, LoadedRecipe> _byClip;
    private readonly LinkedList<LoadedRecipe> _wanted = new();
    private readonly Queue<LoadedRecipe> _unvisited;
    private readonly HashSet<AudioClip> _busy = new();
    /// <summary>Clips asked for while a worker was only warming the cache with them.</summary>
    private readonly HashSet<AudioClip> _claimed = new();
    private int _workers;
    private bool _fillCache;
    private int _rendered, _fromCache;

    public ClipLoader(IEnumerable<LoadedRecipe> recipes, SoundCache? cache)
    {
        _byClip = recipes.ToDictionary(r => r.Clip);
        // Longest first: music takes longest to render, and the short effects fill the threads at the end.
        _unvisited = new Queue<LoadedRecipe>(_byClip.Values.OrderByDescending(r => r.Clip.SampleCount));
        Cache = cache;
    }

    public SoundCache? Cache { get; }
    /// <summary>Clips rendered from their recipes, and clips read from the cache, since the start.</summary>
    public (int rendered, int fromCache) Counts
    {
        get { lock (_gate) return (_rendered, _fromCache); }
    }

    /// <summary>A worker is still loading or warming the cache.</summary>
    public bool Busy
    {
        get { lock (_gate) return _workers > 0; }
    }

    public bool Owns(AudioClip clip) => _byClip.ContainsKey(clip);

    /// <summary>Load this clip next (a player is waiting for it).</summary>
    public void Request(AudioClip clip)
    {
        lock (_gate)
        {
            if (clip.IsReady || !_byClip.TryGetValue(clip, out var r) || _wanted.Contains(r)) return;
            if (_busy.Contains(clip))
            {
                _claimed.Add(clip);
                return;
            }
            _wanted.AddFirst(r);
            StartWorker();
        }
    }

    /// <summary>Render whatever the cache lacks while nothing else is asked for.</summary>
    public void FillCacheInBackground()
    {
        lock (_gate)
        {
            if (Cache == null || _fillCache) return;
            _fillCache = true;
            StartWorker();
        }
    }

    /// <summary>Load every clip now, in parallel, and wait (export, tests, benchmarks).</summary>
    public void LoadAll()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Parallel.ForEach(_byClip.Values.OrderByDescending(r => r.Clip.SampleCount), r =>
        {
            if (!r.Clip.IsReady) r.Clip.Fill(Produce(r));
        });
        Log.Info($"{_byClip.Count} sounds ready in {clock.ElapsedMilliseconds} ms");
    }

    private void StartWorker()
    {
        if (_workers >= MaxWorkers || (_wanted.Count <= _workers && !_fillCache)) return;
        _workers++;
        Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);
    }

    private void Work()
    {
        // The game's own thread comes first: loading only uses what the frame leaves over.
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        while (Next() is { } job)
        {
            var pcm = job.keep ? Produce(job.recipe) : Warm(job.recipe);
            lock (_gate)
            {
                var clip = job.recipe.Clip;
                _busy.Remove(clip);
                if (!_claimed.Remove(clip) && !job.keep) continue;
                if (pcm != null) clip.Fill(pcm);
                else _wanted.AddFirst(job.recipe);
            }
        }
    }

    private (LoadedRecipe recipe, bool keep)? Next()
    {
        lock (_gate)
        {
            while (_wanted.First is { } node)
            {
                _wanted.RemoveFirst();
                if (node.Value.Clip.IsReady || !_busy.Add(node.Value.Clip)) continue;
                return (node.Value, true);
            }
            while (_fillCache && _unvisited.TryDequeue(out var r))
            {
                if (r.Clip.IsReady || !_busy.Add(r.Clip)) continue;
                return (r, false);
            }
            _workers--;
            return null;
        }
    }

    /// <summary>Put the recipe's render in the cache if it is not there; the samples come back only when made.</summary>
    private short[]? Warm(LoadedRecipe r) =>
        File.Exists(Cache!.PathFor(r.Key)) ? null : Produce(r);

    private short[] Produce(LoadedRecipe r)
    {
        if (Cache?.TryLoad(r.Key, r.Clip.SampleCount, r.Clip.SampleRate, r.Clip.ToString()) is { } cached)
        {
            lock (_gate) _fromCache++;
            return cached;
        }
        short[] pcm;
        try { pcm = r.Render(); }
        catch (Exception e)
        {
            Log.Error($"sound '{r.Clip}' could not be rendered: {e.Message}");
            return new short[r.Clip.SampleCount];
        }
        lock (_gate) _rendered++;
        Cache?.Store(r.Key, pcm, r.Clip.SampleRate);
        return pcm;
    }
}
