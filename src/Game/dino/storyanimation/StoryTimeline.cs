namespace Game.Dino.StoryAnimation;

/// <summary>
/// Steps at fixed times after a start, run by a clock the owner advances every frame; every step whose time has
/// come runs in time order, so a long frame skips none.
/// </summary>
public sealed class StoryTimeline
{
    private readonly List<(float time, int order, Action step)> _steps = new();
    private int _next;

    public float Elapsed { get; private set; }
    public bool Running { get; private set; }
    public bool Finished => _next >= _steps.Count;

    /// <summary>Add a step at `time` seconds; steps at the same time run in the order they were added.</summary>
    public StoryTimeline At(float time, Action step)
    {
        _steps.Add((time, _steps.Count, step));
        return this;
    }

    public void Start()
    {
        _steps.Sort((a, b) => a.time != b.time ? a.time.CompareTo(b.time) : a.order.CompareTo(b.order));
        _next = 0;
        Elapsed = 0;
        Running = true;
        Advance(0);
    }

    public void Advance(float delta)
    {
        if (!Running) return;
        Elapsed += delta;
        // A step may stop the timeline (leaving the scene); what is due after that does not run.
        while (Running && _next < _steps.Count && _steps[_next].time <= Elapsed + 1e-4f) _steps[_next++].step();
        if (Finished) Running = false;
    }

    public void Stop() => Running = false;
}
