using Engine.Diagnostics;

namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one time line and played as a single tween (with its own delay, loops and ease,
/// linear by default). Configure each tween before adding it: its delay and loops fix the time it takes here.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = new();
    private float _lastStart;
    private int _renderedPass = -1;
    private float _lastTime = -1f;

    internal Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Add `tween` after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Add `tween` at the same time as the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Add `tween` before everything so far, pushing the rest later.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdopt(tween)) return this;
        Shift(tween.FullDuration);
        return Insert(0f, tween);
    }

    /// <summary>Add `tween` at `atTime` seconds from the sequence's start.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        if (!CanAdopt(tween)) return this;
        if (tween.Loops < 0)
        {
            Log.Warn("a tween looping for ever plays once inside a sequence");
            tween.Loops = 1;
        }
        tween.Parent = this;
        atTime = MathF.Max(0f, atTime);
        _items.Add(new Item(atTime, tween, null));
        _lastStart = atTime;
        Duration = MathF.Max(Duration, atTime + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(MathF.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);
    public Sequence PrependCallback(Action callback) => InsertCallback(0f, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        atTime = MathF.Max(0f, atTime);
        _items.Add(new Item(atTime, null, callback));
        Duration = MathF.Max(Duration, atTime);
        return this;
    }

    private protected override void Capture() { }

    private protected override void Render(int pass, float t)
    {
        var forward = IsForward(pass);
        var time = Duration * Eases.Evaluate(Ease, forward ? t : 1f - t, Overshoot);
        if (pass != _renderedPass)
        {
            if (_renderedPass >= 0 && LoopType != LoopType.Yoyo) RewindItems();
            _renderedPass = pass;
            _lastTime = forward ? -1f : float.MaxValue;
        }
        var version = Version;
        bool Going() => !Root.Killed && Version == version;
        if (time >= _lastTime)
        {
            for (var i = 0; i < _items.Count && Going(); i++) Visit(_items[i], time, runCallbacks: true);
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0 && Going(); i--) Visit(_items[i], time, runCallbacks: false);
        }
        if (Going()) _lastTime = time;
    }

    private protected override void ShowStart()
    {
        RewindItems();
        _renderedPass = -1;
        _lastTime = -1f;
    }

    /// <summary>Whether any tween in this sequence (at any depth) animates an object that `belongs`.</summary>
    internal bool Animates(Func<GameObject, bool> belongs) =>
        AnyPart(t => t.Owner != null && belongs(t.Owner));

    /// <summary>Whether any tween in this sequence (at any depth) has `target` as its target or animated object.</summary>
    internal bool Animates(object target) =>
        AnyPart(t => ReferenceEquals(t.Target, target) || ReferenceEquals(t.Owner, target));

    private bool AnyPart(Func<Tween, bool> test)
    {
        foreach (var item in _items)
        {
            if (item.Tween == null) continue;
            if (test(item.Tween)) return true;
            if (item.Tween is Sequence s && s.AnyPart(test)) return true;
        }
        return false;
    }

    private void Visit(Item item, float time, bool runCallbacks)
    {
        if (item.Tween is { Owner.IsDestroyed: true })
            Root.Killed = true; // a sequence dies quietly with any object it animates
        else if (item.Tween != null) item.Tween.EvaluateNested(time - item.Start);
        else if (runCallbacks && _lastTime < item.Start && item.Start <= time) Fire(item.Callback, "sequence");
    }

    // Later tweens first, so where several animate the same value the earliest start wins.
    private void RewindItems()
    {
        for (var i = _items.Count - 1; i >= 0; i--) _items[i].Tween?.Rewind(includeDelay: true);
    }

    private void Shift(float seconds)
    {
        for (var i = 0; i < _items.Count; i++) _items[i] = _items[i] with { Start = _items[i].Start + seconds };
        _lastStart += seconds;
        Duration += seconds;
    }

    private bool CanAdopt(Tween tween)
    {
        if (tween == this || tween.Parent != null || tween.Killed || tween.Elapsed > 0 || tween.IsComplete)
        {
            Log.Warn("a tween can join one sequence only, before it has started");
            return false;
        }
        return true;
    }

    private readonly record struct Item(float Start, Tween? Tween, Action? Callback);
}
