/*
 * Turns note and chord names into MIDI numbers, and MIDI numbers into hertz. Midi and Chord both
 * start with PitchClass, which takes off the letter and accidental and returns the rest: an octave
 * for one, a chord suffix for the other. A name that does not parse throws FormatException.
 */
namespace Engine.Audio.Synth;

/// <summary>Note and chord names: "C4" is middle C, "A4" 440 Hz; chords "C", "Am", "G7", "Fmaj7", "Dm7", "Bdim", "Esus4".</summary>
internal static class Notes
{
    private static readonly Dictionary<char, int> Letter = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>
    /// Suffixes are compared whole, so their order does not matter; the empty one is the plain
    /// major triad.
    /// </summary>
    private static readonly (string suffix, int[] intervals)[] ChordShapes =
    {
        ("maj7", new[] { 0, 4, 7, 11 }), ("m7", new[] { 0, 3, 7, 10 }), ("dim", new[] { 0, 3, 6 }),
        ("sus4", new[] { 0, 5, 7 }), ("sus2", new[] { 0, 2, 7 }), ("add9", new[] { 0, 4, 7, 14 }),
        ("7", new[] { 0, 4, 7, 10 }), ("6", new[] { 0, 4, 7, 9 }), ("m", new[] { 0, 3, 7 }), ("", new[] { 0, 4, 7 }),
    };

    public static float Hz(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>"C#5" → MIDI number.</summary>
    public static int Midi(string name)
    {
        var (pc, rest) = PitchClass(name);
        if (!int.TryParse(rest, out var octave)) throw new FormatException($"note '{name}' has no octave");
        // "C#5" has pitch class 1, so (5 + 1) * 12 + 1 = 73.
        return (octave + 1) * 12 + pc;
    }

    /// <summary>The MIDI notes of a chord, its root in `octave`.</summary>
    public static int[] Chord(string name, int octave)
    {
        var (pc, rest) = PitchClass(name);
        foreach (var (suffix, intervals) in ChordShapes)
            if (rest == suffix)
                return intervals.Select(i => (octave + 1) * 12 + pc + i).ToArray();
        throw new FormatException($"unknown chord '{name}'");
    }

    private static (int pc, string rest) PitchClass(string name)
    {
        if (name.Length == 0 || !Letter.TryGetValue(char.ToUpperInvariant(name[0]), out var pc))
            throw new FormatException($"'{name}' is not a note");
        var i = 1;
        // The class is not wrapped into 0..11, so "Cb4" gets -1 and lands on 59, just below C4 at
        // 60.
        if (i < name.Length && name[i] == '#') { pc++; i++; }
        else if (i < name.Length && name[i] == 'b') { pc--; i++; }
        return (pc, name[i..]);
    }
}
