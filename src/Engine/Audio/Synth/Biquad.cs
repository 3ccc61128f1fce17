/*
 * Filters a stream one sample at a time, feeding back the last two inputs and outputs. Set
 * replaces only the coefficients, so a sweep can retune mid-stream without a break in that
 * history. Process changes the struct itself, so callers must run it in place, not on a copy.
 */
namespace Engine.Audio.Synth;

/// <summary>A two-pole filter (low-, high- or band-pass) whose cutoff may move while it runs.</summary>
internal struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

    public static Biquad Create(string type, double cutoff, double q, int rate)
    {
        var f = new Biquad();
        f.Set(type, cutoff, q, rate);
        return f;
    }

    public void Set(string type, double cutoff, double q, int rate)
    {
        // Keeps the cutoff below half the rate: at 48000 the limit is 21600 Hz.
        cutoff = Math.Clamp(cutoff, 10, rate * 0.45);
        q = Math.Max(q, 0.1);
        var w = 2 * Math.PI * cutoff / rate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * q);
        double b0, b1, b2;
        switch (type)
        {
            case "hp": b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2; break;
            case "bp": b0 = alpha; b1 = 0; b2 = -alpha; break;
            // Any type other than "hp" or "bp" becomes a low-pass.
            default: b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2; break;
        }
        var a0 = 1 + alpha;
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0;
        _a1 = -2 * cos / a0; _a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return (float)y;
    }
}
