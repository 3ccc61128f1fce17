namespace Engine.Audio.Synth;

/// <summary>
/// A small room (four combs and two all-passes). On a loop it runs twice round and keeps the second pass, so
/// the echoes of the end ring on into the start and the loop stays seamless.
/// </summary>
internal static class Reverb
{
    private static readonly int[] CombDelays = { 1557, 1617, 1491, 1422 };
    private static readonly int[] AllpassDelays = { 225, 556 };

    public static void Apply(float[] buffer, ReverbRecipe r, int rate, bool loop)
    {
        var scale = rate / 44100f;
        var feedback = 0.7f + 0.25f * Math.Clamp(r.Room, 0f, 1f);
        var combs = CombDelays.Select(d => new float[Math.Max(1, (int)(d * scale * (0.6f + 0.8f * r.Room)))]).ToArray();
        var allpasses = AllpassDelays.Select(d => new float[Math.Max(1, (int)(d * scale))]).ToArray();
        var ci = new int[combs.Length];
        var ai = new int[allpasses.Length];
        var damp = new float[combs.Length];
        var n = buffer.Length;
        var passes = loop ? 2 : 1;
        var dry = (float[])buffer.Clone();
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < n; i++)
            {
                var x = dry[i] * 0.25f;
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    var y = line[ci[c]];
                    damp[c] = y * 0.6f + damp[c] * 0.4f;
                    line[ci[c]] = x + damp[c] * feedback;
                    ci[c] = (ci[c] + 1) % line.Length;
                    sum += y;
                }
                for (var a = 0; a < allpasses.Length; a++)
                {
                    var line = allpasses[a];
                    var b = line[ai[a]];
                    line[ai[a]] = sum + b * 0.5f;
                    sum = b - sum * 0.5f;
                    ai[a] = (ai[a] + 1) % line.Length;
                }
                if (pass == passes - 1) buffer[i] = dry[i] + sum * r.Mix;
            }
        }
    }
}
