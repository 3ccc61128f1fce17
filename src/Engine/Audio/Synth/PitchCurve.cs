/*
 * Works out a layer's frequency at time t: Base picks the pitch source, then At scales it and
 * applies vibrato. A point list wins over a glide target, which wins over the fixed Freq. Nothing
 * is remembered between calls, so times may be asked in any order.
 */
namespace Engine.Audio.Synth;

/// <summary>A layer's frequency over time: fixed, a glide, or a curve through points, with vibrato on top.</summary>
internal readonly struct PitchCurve
{
    private readonly LayerRecipe _layer;
    private readonly float _scale;

    public PitchCurve(LayerRecipe layer, float scale)
    {
        _layer = layer;
        _scale = scale;
    }

    public float At(float t)
    {
        var f = Base(t) * _scale;
        if (_layer.Vib is { } vib && t >= vib.Delay)
        {
            var fadeIn = Math.Clamp((t - vib.Delay) / 0.15f, 0f, 1f);
            // Depth is in semitones, hence the 12: a depth of 12 swings between half and double
            // the frequency.
            f *= MathF.Pow(2, vib.Depth * fadeIn * MathF.Sin(2 * MathF.PI * vib.Rate * (t - vib.Delay)) / 12f);
        }
        return MathF.Max(f, 1f);
    }

    private float Base(float t)
    {
        var points = _layer.Pitch;
        if (points is { Count: > 0 })
        {
            if (t <= points[0][0]) return points[0][1];
            for (var i = 1; i < points.Count; i++)
            {
                // Needs points sorted by time; of two at the same time, the earlier applies at
                // that instant and the later just after.
                if (t > points[i][0]) continue;
                var (t0, f0, t1, f1) = (points[i - 1][0], points[i - 1][1], points[i][0], points[i][1]);
                return LayerRenderer.Glide(f0, f1, t1 > t0 ? (t - t0) / (t1 - t0) : 1f);
            }
            return points[^1][1];
        }
        if (_layer.To is { } to)
        {
            var slide = _layer.Slide ?? _layer.Dur;
            return LayerRenderer.Glide(_layer.Freq, to, slide > 0 ? t / slide : 1f);
        }
        return _layer.Freq;
    }
}
