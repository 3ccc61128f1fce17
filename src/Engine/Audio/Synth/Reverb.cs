namespace Engine.Audio.Synth;

/// <summary>
/// A small room (four combs and two all-passes). On a loop the room runs on over the loop's start a second
/// time, and those samples replace the first ones: the echoes of the end then ring on into the start, so the
/// loop stays seamless.
/// </summary>
internal static class Reverb
{
    private static readonly int[] CombDelays = { 1557, 1617, 1491, 1422 };
    private static readonly int[] AllpassDelays = { 225, 556 };

    public static void Apply(float[] buffer, ReverbRecipe r, int rate, bool loop)
    {
        var n = buffer.Length;
        var scale = rate / 44100f;
        var room = Math.Clamp(r.Room, 0f, 1f);
        var feedback = 0.7f + 0.25f * room;
        // Long enough for the echoes to die away by 60 dB; past that the second round equals the first.
        var tail = loop ? Math.Min(n, (int)(rate * 1.5f * (1 + 4 * room))) : 0;
        var length = n + tail;
        var wet = new float[length];
        foreach (var d in CombDelays) Comb(buffer, wet, Math.Max(1, (int)(d * scale * (0.6f + 0.8f * room))), feedback);
        foreach (var d in AllpassDelays) Allpass(wet, Math.Max(1, (int)(d * scale)));
        for (var i = 0; i < n; i++)
        {
            var w = i < tail ? wet[n + i] : wet[i];
            buffer[i] += w * r.Mix;
        }
    }

    /// <summary>A damped feedback comb over the input played round (input index wraps), added into `wet`.</summary>
    private static void Comb(float[] input, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var at = 0;
        var damp = 0f;
        var n = input.Length;
        for (var i = 0; i < wet.Length; i++)
        {
            var y = line[at];
            damp = y * 0.6f + damp * 0.4f;
            line[at] = input[i < n ? i : i - n] * 0.25f + damp * feedback;
            if (++at == delay) at = 0;
            wet[i] += y;
        }
    }

    private static void Allpass(float[] x, int delay)
    {
        var line = new float[delay];
        var at = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var b = line[at];
            line[at] = x[i] + b * 0.5f;
            x[i] = b - x[i] * 0.5f;
            if (++at == delay) at = 0;
        }
    }
}
