/*
 * Synthesises one recipe layer and adds it to a buffer that may already hold other layers. Render
 * works out start, pitch and level for the repeats, and RenderOne runs the sample chain: source,
 * voice shaping, filters, drive, then envelope and gain. Randomness comes only from the seed, so a
 * recipe renders the same again. ClipRenderer may call this from several threads with separate
 * buffers, so no shared mutable state belongs here.
 */
namespace Engine.Audio.Synth;

/// <summary>Renders one layer (and its repeats) into a clip's buffer.</summary>
internal static class LayerRenderer
{
    /// <summary>Filters and formants follow their moving targets every this many samples.</summary>
    private const int ControlStep = 32;
    /// <summary>
    /// Voice drift moves once per step, so changing this also changes how fast a voice wanders.
    /// </summary>
    private const int PitchStep = 8;

    /// <summary>Add `layer` to `buffer`. With `wrap`, what runs past the end comes round to the start (loops).</summary>
    public static void Render(LayerRecipe layer, float[] buffer, int rate, bool wrap, uint seed)
    {
        var copies = Math.Max(1, layer.Repeat?.Count ?? 1);
        var dice = new NoiseSource(seed ^ 0x5bd1e995u);
        for (var c = 0; c < copies; c++)
        {
            var rep = layer.Repeat;
            // Jitter only delays, as its random part is made positive. A repeat takes three draws
            // per copy (start, pitch, level), so reordering these lines changes how existing
            // sounds render.
            var start = layer.At + c * (rep?.Every ?? 0) + (rep != null ? MathF.Abs(dice.Next()) * rep.Jitter : 0);
            var semis = c * (rep?.Pitch ?? 0) + (rep != null ? dice.Next() * rep.Spread : 0);
            var db = layer.Gain + c * (rep?.Gain ?? 0) + (rep != null ? dice.Next() * rep.GainSpread : 0);
            RenderOne(layer, buffer, rate, wrap, seed + (uint)c * 7919u, start, MathF.Pow(2, semis / 12f), Db(db));
        }
    }

    public static float Db(float db) => MathF.Pow(10, db / 20f);

    private static void RenderOne(LayerRecipe layer, float[] buffer, int rate, bool wrap, uint seed, float start, float pitchScale, float gain)
    {
        var env = new Envelope(layer.Env, layer.Dur);
        // The length comes from the envelope, not Dur, so decay and release are rendered in full.
        var count = (int)MathF.Ceiling(env.Total * rate);
        var offset = (int)MathF.Round(start * rate);
        var pitch = new PitchCurve(layer, pitchScale);
        var noise = new NoiseSource(seed);
        var filters = (layer.Filters ?? new List<FilterRecipe>()).Select(f => (recipe: f, state: Biquad.Create(f.Type, f.Cutoff, f.Q, rate))).ToArray();
        var wave = Oscillator.Parse(layer.Wave);
        var voice = wave == Wave.Voice ? new VoiceShaper(layer, rate) : null;
        var detune = layer.Detune != 0 ? MathF.Pow(2, layer.Detune / 1200f) : 0f;
        // The second oscillator starts 0.37 of a cycle in, so the detuned pair does not begin in
        // step.
        double phase = 0, phase2 = 0.37, modPhase = 0;
        var dustHold = 0f;
        var n = buffer.Length;
        float dt = 0, index = 0, trem = 1, drift = 0;
        var drifter = new NoiseSource(seed ^ 0x2545F491u);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / rate;
            if (i % PitchStep == 0)
            {
                // Pitch, modulation depth and tremolo move slowly: following them every few samples is inaudible and much cheaper.
                dt = pitch.At(t) / rate;
                if (voice != null)
                {
                    // A real voice never holds a pitch dead still: a slow random drift takes the machine out of it.
                    drift += (drifter.Next() * 0.5f - drift) * 0.02f;
                    // Drift stays within ±0.5, so pitch strays by 1.5 % at most; dt was just
                    // recomputed, so the error does not build up.
                    dt *= 1 + 0.03f * drift;
                }
                // The index falls exponentially towards End: from 4 to 1, it is about 2.1 after
                // Decay seconds.
                if (layer.Fm is { } fmAt) index = fmAt.End + (fmAt.Index - fmAt.End) * MathF.Exp(-t / MathF.Max(fmAt.Decay, 0.001f));
                if (layer.Trem is { } tr) trem = 1 - tr.Depth * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * tr.Rate * t));
            }
            float x;
            switch (wave)
            {
                case Wave.Noise: x = noise.Next(); break;
                case Wave.Dust:
                    // Sparse clicks with a short tail: crackle, static, fire.
                    dustHold *= 0.6f;
                    // The draw is scaled to 0..1, which makes Duty the average clicks per second
                    // at any rate: 20 gives about 20. A second draw picks the sign.
                    if ((noise.Next() + 1) * 0.5f < layer.Duty / rate) dustHold = noise.Next() > 0 ? 1f : -1f;
                    x = dustHold;
                    break;
                case Wave.Voice:
                    x = Oscillator.Sample(Wave.Saw, phase, dt, 0.5f) * 0.8f + noise.Next() * layer.Breath;
                    break;
                default:
                    if (layer.Fm is { } fm)
                    {
                        // With Fm set the carrier is a sine whatever Wave says; the modulator runs
                        // at Ratio times its frequency.
                        x = (float)Math.Sin(2 * Math.PI * phase + index * Math.Sin(2 * Math.PI * modPhase));
                        modPhase += dt * fm.Ratio;
                    }
                    else x = Oscillator.Sample(wave, phase, dt, layer.Duty);
                    if (detune != 0)
                    {
                        x = 0.6f * (x + Oscillator.Sample(wave, phase2, dt * detune, layer.Duty));
                        phase2 += dt * detune;
                    }
                    break;
            }
            phase += dt;
            // Dropping whole cycles leaves the wave unchanged and keeps the fraction precise in
            // long layers.
            if (phase > 1e6) phase -= Math.Floor(phase);

            if (voice != null) x = voice.Process(x, t, i);
            for (var k = 0; k < filters.Length; k++)
            {
                // Taken by ref because Biquad is a struct: a copy would lose its history after one
                // sample.
                ref var fl = ref filters[k];
                if (fl.recipe.To is { } to && i % ControlStep == 0)
                    fl.state.Set(fl.recipe.Type, Glide(fl.recipe.Cutoff, to, t / MathF.Max(env.Total, 1e-3f)), fl.recipe.Q, rate);
                x = fl.state.Process(x);
            }
            if (layer.Drive > 0)
            {
                var k = 1 + layer.Drive;
                // Dividing by tanh(k) keeps an input of 1 at 1 while lifting quieter ones: with
                // Drive 1, 0.5 becomes about 0.79.
                x = MathF.Tanh(x * k) / MathF.Tanh(k);
            }
            var amp = env.At(t) * gain * trem;
            var at = offset + i;
            if (at >= n)
            {
                if (!wrap) break;
                // The remainder lets a tail longer than the loop go round more than once.
                at %= n;
            }
            // A start before zero loses only the samples ahead of the buffer; the rest still land.
            if (at >= 0) buffer[at] += x * amp;
        }
    }

    /// <summary>Exponential glide from a to b as k goes 0..1 (even steps in pitch, not in Hz).</summary>
    public static float Glide(float a, float b, float k)
    {
        k = Math.Clamp(k, 0f, 1f);
        // Halfway from 200 to 800 is 400, not 500. Both ends must be above zero for the ratio to
        // work.
        return a * MathF.Pow(b / a, k);
    }
}
