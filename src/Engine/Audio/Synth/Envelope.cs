namespace Engine.Audio.Synth;

/// <summary>
/// Attack, decay to a sustain level, hold until the note's end, then release; curved decays sound natural.
/// A hit (sustain 0) always decays fully, so a struck bell rings on after its short note.
/// </summary>
internal readonly struct Envelope
{
    private readonly float _a, _d, _s, _r, _curve, _held, _floor;

    public Envelope(EnvelopeRecipe e, float held)
    {
        _a = MathF.Max(e.A, 0.0005f);
        _d = MathF.Max(e.D, 0.0005f);
        _s = Math.Clamp(e.S, 0f, 1f);
        _r = MathF.Max(e.R, 0.0005f);
        _curve = MathF.Max(e.Curve, 0f);
        // With no sustain the sound is a hit: it rings out through its whole decay however short the note.
        _floor = MathF.Exp(-_curve);
        _held = _s <= 0.001f ? MathF.Max(held, _a + _d) : MathF.Max(held, 0f);
    }

    /// <summary>Seconds until silence.</summary>
    public float Total => _held + _r;

    public float At(float t)
    {
        if (t < 0) return 0;
        if (t >= _held) return LevelBeforeRelease() * Fall((t - _held) / _r);
        return Held(t);
    }

    private float LevelBeforeRelease() => Held(_held);

    private float Held(float t)
    {
        if (t < _a) return t / _a;
        var d = (t - _a) / _d;
        return d >= 1 ? _s : _s + (1 - _s) * Fall(d);
    }

    /// <summary>1 at x = 0 to 0 at x = 1, bent by the curvature.</summary>
    private float Fall(float x)
    {
        if (x >= 1) return 0;
        if (_curve < 0.01f) return 1 - x;
        return (MathF.Exp(-_curve * x) - _floor) / (1 - _floor);
    }
}
