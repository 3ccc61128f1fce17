namespace Engine.Audio.Synth;

/// <summary>Makes a clip's samples from its recipe: layers or song, room, seamless loop, level.</summary>
internal static class ClipRenderer
{
    /// <summary>Raise whenever a change here or in the synthesiser changes what a recipe sounds like: every
    /// cached render then counts as stale.</summary>
    public const int Version = 1;

    /// <summary>Samples the recipe will render to, known without rendering.</summary>
    public static int SampleCount(ClipRecipe r) =>
        (int)Math.Round((r.Song != null ? r.Song.Seconds : r.Length) * r.Rate);

    public static float[] Render(ClipRecipe r, string name)
    {
        var n = SampleCount(r);
        if (n <= 0) throw new FormatException($"sound '{name}' has no length");
        var layers = r.Song != null ? Sequencer.Notes(r.Song) : r.Layers;
        var seed = NoiseSource.SeedFor(name);
        // Music folds its ringing tails into the loop's start; ambient loops render past the end and blend.
        var fold = r.IsMusic;
        var extra = r.Kind == "ambient" ? (int)(Math.Max(r.Crossfade, 0.01f) * r.Rate) : 0;
        var buffer = RenderLayers(layers, n + extra, r.Rate, fold, seed);
        if (r.Reverb is { } room) Reverb.Apply(buffer, room, r.Rate, fold);
        BlockDc(buffer, r.Rate, fold);
        var samples = extra > 0 ? Crossfade(buffer, n, extra) : buffer;
        if (r.Kind == "ambient") FadeEdges(samples, (int)(r.Edges * r.Rate));
        if (!r.Loops) FadeTail(samples, r.Rate);
        Loudness.Level(samples, r, r.Rate);
        return samples;
    }

    /// <summary>Songs have hundreds of notes: they are rendered in a fixed number of parts at once (so the
    /// result never depends on the machine) and added up, and a scene's music is ready sooner.</summary>
    private const int Parts = 8;

    private static float[] RenderLayers(List<LayerRecipe> layers, int length, int rate, bool fold, uint seed)
    {
        void RenderPart(float[] into, int part, int parts)
        {
            for (var i = part; i < layers.Count; i += parts)
                LayerRenderer.Render(layers[i], into, rate, fold, seed + (uint)i * 104729u);
        }

        var buffer = new float[length];
        if (layers.Count < 4 * Parts)
        {
            RenderPart(buffer, 0, 1);
            return buffer;
        }
        var partial = new float[Parts][];
        Parallel.For(0, Parts, p =>
        {
            partial[p] = new float[length];
            RenderPart(partial[p], p, Parts);
        });
        foreach (var p in partial)
            for (var i = 0; i < length; i++) buffer[i] += p[i];
        return buffer;
    }

    /// <summary>
    /// Blend the part rendered past the loop's end into its start: the sample after the last is then the
    /// continuation the renderer made, so the seam has no step.
    /// </summary>
    private static float[] Crossfade(float[] buffer, int n, int extra)
    {
        var result = new float[n];
        Array.Copy(buffer, result, n);
        for (var i = 0; i < extra && i < n; i++)
        {
            var k = (float)i / extra;
            var fadeIn = MathF.Sin(k * MathF.PI / 2);
            var fadeOut = MathF.Cos(k * MathF.PI / 2);
            result[i] = buffer[i] * fadeIn + buffer[n + i] * fadeOut;
        }
        return result;
    }

    /// <summary>
    /// Take out any standing offset (a driven voice, a lopsided wave) with a gentle 20 Hz high-pass; a loop is
    /// filtered round twice so its start carries on from its end.
    /// </summary>
    private static void BlockDc(float[] x, int rate, bool loop)
    {
        var r = 1f - 2f * MathF.PI * 20f / rate;
        float lastIn = loop ? x[^1] : 0f, lastOut = 0f;
        for (var pass = loop ? 0 : 1; pass < 2; pass++)
            for (var i = 0; i < x.Length; i++)
            {
                var input = x[i];
                var y = input - lastIn + r * lastOut;
                lastIn = input;
                lastOut = y;
                if (pass == 1) x[i] = y;
            }
    }

    private static void FadeEdges(float[] x, int m)
    {
        m = Math.Min(m, x.Length / 2);
        for (var i = 0; i < m; i++)
        {
            var k = MathF.Sin((float)i / m * MathF.PI / 2);
            x[i] *= k;
            x[x.Length - 1 - i] *= k;
        }
    }

    /// <summary>The last 5 ms of a one-shot fall to zero so a cut-off tail never clicks.</summary>
    private static void FadeTail(float[] x, int rate)
    {
        var m = Math.Min(x.Length, rate / 200);
        for (var i = 0; i < m; i++) x[x.Length - 1 - i] *= (float)i / m;
    }
}
