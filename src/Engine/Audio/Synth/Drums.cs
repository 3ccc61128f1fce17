/*
 * Describes drum hits as a few synthesiser layers and makes no samples itself. The public Hit
 * picks layers by drum name and places them in time, while the private helpers fill in envelopes
 * and filters. It is an iterator, so layers are built, and an unknown name throws, only once the
 * caller enumerates the result.
 */
namespace Engine.Audio.Synth;

/// <summary>The drum kit of the sequencer, each hit made of a few layers.</summary>
internal static class Drums
{
    public static IEnumerable<LayerRecipe> Hit(string drum, float at, float accentDb, float trackDb)
    {
        // Decibels add where gains would multiply: accent -3 and track -6 give -9, and the snare's
        // noise at g - 3 then sits at -12, about a quarter of full amplitude.
        var g = accentDb + trackDb;
        switch (drum)
        {
            case "kick":
                yield return new LayerRecipe { Wave = "sine", At = at, Dur = 0.01f, Freq = 150, To = 48, Slide = 0.09f, Gain = g, Env = Hit(0.002f, 0.28f) };
                yield return new LayerRecipe { Wave = "noise", At = at, Dur = 0.002f, Gain = g - 16, Env = Hit(0.001f, 0.012f), Filters = Lp(3000) };
                break;
            case "snare":
                yield return new LayerRecipe { Wave = "triangle", At = at, Dur = 0.005f, Freq = 200, To = 160, Gain = g - 5, Env = Hit(0.001f, 0.09f) };
                yield return new LayerRecipe { Wave = "noise", At = at, Dur = 0.005f, Gain = g - 3, Env = Hit(0.001f, 0.16f), Filters = new() { new() { Type = "bp", Cutoff = 2400, Q = 0.8f } } };
                break;
            case "rim":
                yield return new LayerRecipe { Wave = "square", At = at, Dur = 0.002f, Freq = 820, Gain = g - 10, Env = Hit(0.0005f, 0.03f), Filters = Bp(1700, 2) };
                break;
            case "hat":
                yield return new LayerRecipe { Wave = "noise", At = at, Dur = 0.002f, Gain = g - 9, Env = Hit(0.0008f, 0.045f), Filters = Hp(7500) };
                break;
            case "openhat":
                yield return new LayerRecipe { Wave = "noise", At = at, Dur = 0.01f, Gain = g - 11, Env = Hit(0.001f, 0.25f), Filters = Hp(6500) };
                break;
            case "shaker":
                // Built by hand because the slow 15 ms attack needs a longer release than the
                // helper's fixed 10 ms.
                yield return new LayerRecipe { Wave = "noise", At = at, Dur = 0.02f, Gain = g - 14, Env = new EnvelopeRecipe { A = 0.015f, D = 0.04f, S = 0, R = 0.02f }, Filters = Hp(5000) };
                break;
            case "clap":
                yield return new LayerRecipe { Wave = "noise", At = at, Dur = 0.001f, Gain = g - 4, Env = Hit(0.001f, 0.012f), Filters = Bp(1300, 1.2f), Repeat = new RepeatRecipe { Count = 3, Every = 0.011f } };
                // The body starts with the last of the three bursts, 2 * 0.011 = 0.022 s in, so
                // changing Count or Every means moving this offset too.
                yield return new LayerRecipe { Wave = "noise", At = at + 0.022f, Dur = 0.002f, Gain = g - 5, Env = Hit(0.001f, 0.14f), Filters = Bp(1300, 1.2f) };
                break;
            case "tom":
                yield return new LayerRecipe { Wave = "sine", At = at, Dur = 0.01f, Freq = 180, To = 110, Slide = 0.2f, Gain = g - 2, Env = Hit(0.002f, 0.3f) };
                break;
            default: throw new FormatException($"unknown drum '{drum}'");
        }
    }

    /// <summary>
    /// Zero sustain makes Envelope hold for attack plus decay when that exceeds the note, so these
    /// tiny Dur values do not cut the sound: the kick's body lasts 0.282 s plus release, not 0.01.
    /// </summary>
    private static EnvelopeRecipe Hit(float a, float decay) => new() { A = a, D = decay, S = 0, R = 0.01f, Curve = 5 };
    private static List<FilterRecipe> Lp(float f) => new() { new() { Type = "lp", Cutoff = f } };
    private static List<FilterRecipe> Hp(float f) => new() { new() { Type = "hp", Cutoff = f } };
    private static List<FilterRecipe> Bp(float f, float q) => new() { new() { Type = "bp", Cutoff = f, Q = q } };
}
