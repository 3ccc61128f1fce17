namespace Engine.Audio.Synth;

/// <summary>
/// The resonances that make a buzz sound like a vowel: three formant frequencies and their strengths, for a
/// light, young voice. A voice layer glides between them over time.
/// </summary>
internal static class Formants
{
    public readonly record struct Vowel(float F1, float F2, float F3, float Level);

    private static readonly Dictionary<string, Vowel> Table = new()
    {
        ["a"] = new(900, 1400, 2900, 1f),
        ["ae"] = new(860, 2050, 2900, 1f),
        ["e"] = new(600, 2200, 3000, 0.95f),
        ["i"] = new(320, 2800, 3400, 0.85f),
        ["o"] = new(560, 920, 2750, 1f),
        ["u"] = new(370, 950, 2650, 0.85f),
        ["uh"] = new(700, 1300, 2750, 0.95f),
        ["er"] = new(500, 1500, 1900, 0.9f),
        ["m"] = new(280, 1000, 2300, 0.45f),
        ["n"] = new(280, 1700, 2600, 0.45f),
    };

    public static Vowel Get(string name) =>
        Table.TryGetValue(name, out var v) ? v : throw new FormatException($"unknown vowel '{name}'");

    /// <summary>Parse "0:i 0.12:e" into timed vowels.</summary>
    public static List<(float t, Vowel v)> ParseTrack(string text)
    {
        var list = new List<(float, Vowel)>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            if (parts.Length != 2 || !float.TryParse(parts[0], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var t))
                throw new FormatException($"vowel word '{word}' is not seconds:vowel");
            list.Add((t, Get(parts[1])));
        }
        if (list.Count == 0) throw new FormatException("a voice needs at least one vowel");
        return list;
    }

    /// <summary>The vowel sounding at `t`, blended linearly between neighbours.</summary>
    public static Vowel At(List<(float t, Vowel v)> track, float t)
    {
        if (t <= track[0].t) return track[0].v;
        for (var i = 1; i < track.Count; i++)
        {
            if (t > track[i].t) continue;
            var (t0, a) = track[i - 1];
            var (t1, b) = track[i];
            var k = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
            return new Vowel(Lerp(a.F1, b.F1, k), Lerp(a.F2, b.F2, k), Lerp(a.F3, b.F3, k), Lerp(a.Level, b.Level, k));
        }
        return track[^1].v;
    }

    private static float Lerp(float a, float b, float k) => a + (b - a) * k;
}
