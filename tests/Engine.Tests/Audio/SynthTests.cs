/*
 * Tests the synthesiser in memory, from its small parts up to whole clips. Envelope, Notes and
 * Formants are asked directly for values that can be worked out by hand. ClipRenderer turns
 * recipes built in code into sample arrays, which are then judged by loudness, peak, length and
 * the step between neighbouring samples. No files or engine loop are involved, so the tests share
 * no set-up.
 */
using Engine.Audio.Synth;

namespace Engine.Tests.Audio;

/// <summary>The synthesiser's parts: envelopes, notes, levelling and seamless loops.</summary>
public class SynthTests
{
    [Fact]
    public void An_envelope_rises_decays_to_its_sustain_and_releases_to_silence()
    {
        // The rise ends at 0.01 s and the decay at 0.11 s, the level then holds at 0.5 until 0.5
        // s, and the release ends at 0.5 + 0.2 = 0.7 s.
        var env = new Envelope(new EnvelopeRecipe { A = 0.01f, D = 0.1f, S = 0.5f, R = 0.2f }, held: 0.5f);
        Assert.Equal(0f, env.At(0));
        Assert.Equal(1f, env.At(0.01f), 3);
        Assert.Equal(0.5f, env.At(0.3f), 3);
        Assert.Equal(0.5f, env.At(0.5f), 3);
        // Midway through the release only a range is checked, so the shape of the curve is left
        // open.
        Assert.InRange(env.At(0.6f), 0.01f, 0.49f);
        Assert.Equal(0f, env.At(0.7f), 3);
        Assert.Equal(0.7f, env.Total, 4);

        // With a sustain of zero the short hold of 0.01 s does not cut the decay off: the total is
        // 0.001 + 0.8 + 0.05 = 0.851 s.
        var bell = new Envelope(new EnvelopeRecipe { A = 0.001f, D = 0.8f, S = 0, R = 0.05f }, held: 0.01f);
        Assert.InRange(bell.At(0.3f), 0.05f, 0.5f);
        Assert.Equal(0.851f, bell.Total, 3);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void Note_names_give_their_pitch(string note, float hz) => Assert.Equal(hz, Notes.Hz(Notes.Midi(note)), 1);

    /// <summary>
    /// The octave passed is 3, so the roots are A3 = 57, G3 = 55 and F3 = 53, and the other notes
    /// stack upwards from there.
    /// </summary>
    [Theory]
    [InlineData("Am", new[] { 57, 60, 64 })]
    [InlineData("G7", new[] { 55, 59, 62, 65 })]
    [InlineData("Fmaj7", new[] { 53, 57, 60, 64 })]
    public void Chord_names_give_their_notes(string chord, int[] midi) => Assert.Equal(midi, Notes.Chord(chord, 3));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cxyz")]
    public void Bad_note_and_chord_names_are_errors(string name) =>
        Assert.Throws<FormatException>(() => { Notes.Midi(name); Notes.Chord(name, 4); });

    [Fact]
    public void An_effect_is_levelled_to_the_target_and_a_sharp_hit_never_passes_the_ceiling()
    {
        // The layer is turned down by 20 dB on purpose; the render must still come out at the
        // target, to the nearest whole decibel.
        var recipe = new ClipRecipe { Length = 0.5f, Layers = { new LayerRecipe { Wave = "sine", Freq = 440, Dur = 0.4f, Gain = -20 } } };
        var tone = ClipRenderer.Render(recipe, "tone");
        Assert.Equal(Loudness.EffectTargetDb, Loudness.Measure(tone, 44100, whole: false), 0);

        // A burst this short has little loudness for its peak, so raising it to the target could
        // overshoot; the ceiling has to win.
        var hit = new ClipRecipe { Length = 0.3f, Layers = { new LayerRecipe { Wave = "noise", Dur = 0.002f, Env = new EnvelopeRecipe { A = 0.0005f, D = 0.02f, S = 0, R = 0.01f } } } };
        var x = ClipRenderer.Render(hit, "hit");
        Assert.True(Loudness.Peak(x) <= Loudness.PeakCeiling);
    }

    [Fact]
    public void Music_is_exactly_its_bars_long_and_a_note_held_over_the_end_rings_on_at_the_start()
    {
        // 31 rests and one note make 32 steps over 4 seconds, so C5 starts at 3.875 s and its 0.3
        // s release runs past the end.
        var song = new SongRecipe { Tempo = 120, Bars = 2, Tracks = { new TrackRecipe { Pattern = string.Join(" ", Enumerable.Repeat(".", 31)) + " C5", Inst = new LayerRecipe { Wave = "sine", Env = new EnvelopeRecipe { A = 0.001f, D = 0.1f, S = 1, R = 0.3f } } } } };
        var recipe = new ClipRecipe { Kind = "music", Song = song };
        // 2 bars x 4 beats x 0.5 s x 44100 = 176400 samples; the overhanging release must not
        // lengthen the clip.
        Assert.Equal(2 * 4 * 0.5 * 44100, ClipRenderer.SampleCount(recipe));
        var x = ClipRenderer.Render(recipe, "song");
        Assert.True(Loudness.Peak(x.AsSpan(0, 4410)) > 0.05f, "the release should wrap round to the start");
        // This takes 40000 samples from 20000 on, after the wrapped release has ended near sample
        // 13230 and well before the note starts.
        Assert.True(Loudness.Peak(x.AsSpan(20000, 40000)) < 1e-4f);
    }

    [Fact]
    public void An_ambient_loop_meets_itself_at_the_seam()
    {
        var recipe = new ClipRecipe
        {
            Kind = "ambient", Length = 1f, Crossfade = 0.2f,
            Layers = { new LayerRecipe { Wave = "noise", Dur = 1.5f, Filters = new() { new FilterRecipe { Type = "lp", Cutoff = 300 } } } },
        };
        var x = ClipRenderer.Render(recipe, "rumble");
        // The yardstick is the largest step between neighbours inside the clip; the jump from the
        // last sample back to the first may not exceed it.
        var typical = Enumerable.Range(1, x.Length - 1).Max(i => MathF.Abs(x[i] - x[i - 1]));
        Assert.True(MathF.Abs(x[0] - x[^1]) <= typical);
    }

    [Fact]
    public void The_same_recipe_renders_the_same_samples_and_another_name_other_noise()
    {
        var recipe = new ClipRecipe { Length = 0.2f, Layers = { new LayerRecipe { Wave = "noise", Dur = 0.15f } } };
        Assert.Equal(ClipRenderer.Render(recipe, "a"), ClipRenderer.Render(recipe, "a"));
        // The clip's name feeds the noise, so renaming a recipe changes its samples.
        Assert.NotEqual(ClipRenderer.Render(recipe, "a"), ClipRenderer.Render(recipe, "b"));
    }

    [Fact]
    public void A_voice_follows_its_vowels()
    {
        var track = Formants.ParseTrack("0:a 0.2:i");
        Assert.Equal(Formants.Get("a").F2, Formants.At(track, 0).F2);
        // 0.1 s lies halfway between the two marks, so the second formant is the mean of both
        // vowels.
        Assert.Equal((Formants.Get("a").F2 + Formants.Get("i").F2) / 2, Formants.At(track, 0.1f).F2, 0);
        Assert.Throws<FormatException>(() => Formants.ParseTrack("0:q"));
        Assert.Throws<FormatException>(() => Formants.ParseTrack("a"));
    }
}
