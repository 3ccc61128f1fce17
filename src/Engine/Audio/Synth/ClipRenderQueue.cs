namespace Engine.Audio.Synth;

/// <summary>
/// Renders the clips on background threads, a clip someone is waiting for first. Each clip is rendered once;
/// a recipe that fails to render leaves its clip silent and logs why.
/// </summary>
internal sealed class ClipRenderQueue
{
    private const int MaxWorkers = 4;
    private readonly object _gate = new();
    private readonly LinkedList<LoadedRecipe> _waiting;
    private readonly Dictionary<AudioClip, LoadedRecipe> _byClip;
    private Task? _all;

    public ClipRenderQueue(IEnumerable<LoadedRecipe> recipes)
    {
        // Longest first: the music a scene is waiting for starts at once, and the short effects fill the
        // threads at the end so the whole set finishes sooner.
        _waiting = new LinkedList<LoadedRecipe>(recipes.OrderByDescending(r => r.Clip.SampleCount));
        _byClip = _waiting.ToDictionary(r => r.Clip);
    }

    /// <summary>Begin (once) and return the task that ends when every clip is rendered.</summary>
    public Task Start()
    {
        lock (_gate)
        {
            if (_all != null) return _all;
            // A few threads are enough; more only fight each other (and the game) for memory and the collector.
            var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, MaxWorkers);
            var count = _waiting.Count;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            _all = Task.WhenAll(Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)))
                .ContinueWith(_ => Log.Info($"{count} sounds rendered in {clock.ElapsedMilliseconds} ms"), TaskScheduler.Default);
            return _all;
        }
    }

    public void Prioritise(AudioClip clip)
    {
        lock (_gate)
        {
            if (!_byClip.TryGetValue(clip, out var r)) return;
            var node = _waiting.Find(r);
            if (node == null) return;
            _waiting.Remove(node);
            _waiting.AddFirst(node);
        }
    }

    private void Work()
    {
        // The game's own thread comes first: rendering only uses what the frame leaves over.
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        while (true)
        {
            LoadedRecipe next;
            lock (_gate)
            {
                if (_waiting.First is not { } node) return;
                next = node.Value;
                _waiting.RemoveFirst();
            }
            try { next.Clip.Fill(next.Render()); }
            catch (Exception e)
            {
                Log.Error($"sound '{next.Clip}' could not be rendered: {e.Message}");
                next.Clip.Fill(new float[next.Clip.SampleCount]);
            }
        }
    }
}
