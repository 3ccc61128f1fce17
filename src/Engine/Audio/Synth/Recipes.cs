using System.Text.Json.Serialization;

namespace Engine.Audio.Synth;

/// <summary>How a clip is made: either sound layers laid on a timeline, or a song for the step sequencer.</summary>
internal sealed class ClipRecipe
{
    /// <summary>"effect" (one-shot), "ambient" (a loop that is not music) or "music".</summary>
    public string Kind { get; set; } = "effect";
    /// <summary>Seconds (effects and ambient loops; a song's length comes from its bars and tempo).</summary>
    public float Length { get; set; }
    public int Rate { get; set; } = AudioFormat.SampleRate;
    /// <summary>Loudness offset in dB against the kind's target (a whisper may sit a little lower).</summary>
    public float Trim { get; set; }
    /// <summary>Ambient loops: seconds rendered past the end and blended into the start so the seam is inaudible.</summary>
    public float Crossfade { get; set; } = 0.25f;
    /// <summary>Ambient loops: seconds of fade at both ends, so the loop can also be played once (or again
    /// and again by a timer) without a click where it starts and stops.</summary>
    public float Edges { get; set; } = 0.01f;
    public List<LayerRecipe> Layers { get; set; } = new();
    public SongRecipe? Song { get; set; }
    public ReverbRecipe? Reverb { get; set; }
    /// <summary>A short description of the sound (kept with the recipe for the people who tune it).</summary>
    public string? About { get; set; }

    [JsonIgnore] public bool IsMusic => Kind == "music";
    [JsonIgnore] public bool Loops => Kind is "music" or "ambient";
}

/// <summary>One sound on the timeline: a wave through an envelope, filters and pitch movement.</summary>
internal sealed class LayerRecipe
{
    /// <summary>sine, square, pulse, saw, triangle, noise, dust (sparse crackle) or voice (formant-shaped).</summary>
    public string Wave { get; set; } = "sine";
    /// <summary>Start, seconds.</summary>
    public float At { get; set; }
    /// <summary>Held length in seconds; the release follows it.</summary>
    public float Dur { get; set; } = 0.2f;
    public float Freq { get; set; } = 440f;
    /// <summary>Glide target (Hz) reached after <see cref="Slide"/> seconds (default: the whole length).</summary>
    public float? To { get; set; }
    public float? Slide { get; set; }
    /// <summary>A pitch curve as [seconds, Hz] points; overrides Freq/To.</summary>
    public List<float[]>? Pitch { get; set; }
    /// <summary>Pulse width of "pulse" (0..1), density of "dust" (impulses per second).</summary>
    public float Duty { get; set; } = 0.5f;
    public float Gain { get; set; }
    public EnvelopeRecipe Env { get; set; } = new();
    public List<FilterRecipe>? Filters { get; set; }
    public VibratoRecipe? Vib { get; set; }
    /// <summary>Amplitude wobble: rate in Hz, depth 0..1.</summary>
    public VibratoRecipe? Trem { get; set; }
    public FmRecipe? Fm { get; set; }
    /// <summary>Voice: vowels over time as "seconds:vowel" words, e.g. "0:i 0.12:e" (vowels a e i o u ae er uh m n).</summary>
    public string? Vowels { get; set; }
    /// <summary>Voice: breathiness 0..1.</summary>
    public float Breath { get; set; } = 0.08f;
    /// <summary>Soft saturation amount (0 = clean).</summary>
    public float Drive { get; set; }
    public RepeatRecipe? Repeat { get; set; }
    /// <summary>Pan is not used (mono); a per-layer detuned copy thickens the sound: cents.</summary>
    public float Detune { get; set; }
}

internal sealed class EnvelopeRecipe
{
    public float A { get; set; } = 0.005f;
    public float D { get; set; } = 0.1f;
    public float S { get; set; } = 1f;
    public float R { get; set; } = 0.05f;
    /// <summary>Curvature of decay and release: 0 linear, higher is more exponential.</summary>
    public float Curve { get; set; } = 3f;
}

internal sealed class FilterRecipe
{
    /// <summary>lp, hp or bp.</summary>
    public string Type { get; set; } = "lp";
    public float Cutoff { get; set; } = 2000f;
    public float? To { get; set; }
    public float Q { get; set; } = 0.707f;
}

internal sealed class VibratoRecipe
{
    public float Rate { get; set; } = 5f;
    /// <summary>Vibrato: semitones; tremolo: 0..1.</summary>
    public float Depth { get; set; } = 0.2f;
    /// <summary>Seconds before it fades in.</summary>
    public float Delay { get; set; }
}

internal sealed class FmRecipe
{
    /// <summary>Modulator frequency as a multiple of the carrier.</summary>
    public float Ratio { get; set; } = 2f;
    /// <summary>Modulation index at the start; decays to <see cref="End"/> over <see cref="Decay"/> seconds.</summary>
    public float Index { get; set; } = 1f;
    public float End { get; set; }
    public float Decay { get; set; } = 0.3f;
}

internal sealed class RepeatRecipe
{
    public int Count { get; set; } = 1;
    /// <summary>Seconds between the starts of the copies.</summary>
    public float Every { get; set; } = 0.2f;
    /// <summary>Semitones added per copy.</summary>
    public float Pitch { get; set; }
    /// <summary>dB added per copy.</summary>
    public float Gain { get; set; }
    /// <summary>Random shifts per copy (same every render): start in seconds, pitch in semitones, level in dB.</summary>
    public float Jitter { get; set; }
    public float Spread { get; set; }
    public float GainSpread { get; set; }
}

internal sealed class ReverbRecipe
{
    public float Mix { get; set; } = 0.2f;
    /// <summary>0..1: small room to hall.</summary>
    public float Room { get; set; } = 0.5f;
}

/// <summary>A looping piece for the step sequencer.</summary>
internal sealed class SongRecipe
{
    public float Tempo { get; set; } = 120f;
    public int Bars { get; set; } = 8;
    public int Beats { get; set; } = 4;
    /// <summary>Steps per beat (4: sixteenth notes).</summary>
    public int Steps { get; set; } = 4;
    /// <summary>0..0.5: how late the off-beats fall (0.33 is a full triplet swing).</summary>
    public float Swing { get; set; }
    public List<TrackRecipe> Tracks { get; set; } = new();

    [JsonIgnore] public int TotalSteps => Bars * Beats * Steps;
    [JsonIgnore] public double StepSeconds => 60.0 / Tempo / Steps;
    [JsonIgnore] public double Seconds => TotalSteps * StepSeconds;
}

/// <summary>One line of a song: melody or bass notes, chords, or a drum pattern.</summary>
internal sealed class TrackRecipe
{
    /// <summary>notes, chords or drum.</summary>
    public string Role { get; set; } = "notes";
    /// <summary>The sound of each note (its Freq, At and Dur are set by the sequencer).</summary>
    public LayerRecipe? Inst { get; set; }
    /// <summary>Tokens, one per <see cref="Every"/> steps: a note ("C5", "F#4"), a chord ("Am", "G7"),
    /// a drum hit ("x" full, "o" soft), "-" to hold, "." for silence; "|" is only a bar mark.</summary>
    public string Pattern { get; set; } = "";
    public int Every { get; set; } = 1;
    /// <summary>Drum sound: kick, snare, hat, openhat, clap, tom, shaker, rim.</summary>
    public string? Drum { get; set; }
    /// <summary>Chords: pad (held), stab (short), arp (broken, one note per step).</summary>
    public string Style { get; set; } = "pad";
    public int Octave { get; set; } = 4;
    public float Gain { get; set; }
}
