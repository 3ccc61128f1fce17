/*
 * Checks the samples that the mixer produces and how voices move as they are mixed. The
 * constructor installs a fake device, and the tests then pull sound themselves through Mix, which
 * takes the device's place and moves the voices on by the number of samples asked for. Clips of
 * constant value or a ramp make each expected output sample easy to calculate. Dispose removes the
 * fake output before the base class cleans up.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>The mix the device hears: sums, loops across their end, fades on stop, waits for clips still rendering.</summary>
public class MixerTests : EngineTest, IDisposable
{
    private sealed class FakeDevice : IAudioOutput
    {
        public void Dispose() { }
    }

    public MixerTests() => AudioSystem.UseOutput(new FakeDevice());

    /// <summary>
    /// The class lists IDisposable again so that a call through the interface lands here and not in
    /// the base class. The base cleanup must therefore be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        AudioSystem.UseOutput(null);
        base.Dispose();
    }

    private static AudioClip Constant(string name, float value, int samples) => new(name, Enumerable.Repeat(value, samples).ToArray());

    private static AudioSource Player(AudioClip clip)
    {
        var src = new GameObject("music").AddComponent<AudioSource>();
        src.Clip = clip;
        return src;
    }

    private static float[] Mix(int samples)
    {
        var buffer = new float[samples];
        AudioSystem.Mixer.Mix(buffer);
        return buffer;
    }

    /// <summary>
    /// Sample 5 is 0.2 × 0.5 + 0.3 = 0.4. Once b is muted only a's 0.1 is left, read at sample 300
    /// to be past the fade. The muted voice still advances through both mixes: 10 + 400 = 410
    /// samples.
    /// </summary>
    [Fact]
    public void Voices_add_up_at_their_volumes_and_a_muted_one_is_silent_but_moves_on()
    {
        var a = Player(Constant("a", 0.2f, 1000));
        a.Volume = 0.5f;
        a.Play();
        var b = Player(Constant("b", 0.3f, 1000));
        b.Play();
        Assert.Equal(0.4f, Mix(10)[5], 4);
        b.Mute = true;
        Assert.Equal(0.1f, Mix(400)[300], 4);
        Assert.Equal(410f / AudioFormat.SampleRate, b.Time, 5);
    }

    /// <summary>
    /// The ramp holds i / 200 for 100 samples. Output 99 is 0.495, output 100 is the first sample
    /// again, and output 149 is 49 / 200 = 0.245, with no gap at the seam.
    /// </summary>
    [Fact]
    public void A_loop_reads_straight_across_its_end_and_a_one_shot_ends_there()
    {
        var ramp = Enumerable.Range(0, 100).Select(i => i / 200f).ToArray();
        var loop = Player(new AudioClip("loop", ramp));
        loop.Loop = true;
        loop.Play();
        var out1 = Mix(150);
        Assert.Equal(0.495f, out1[99], 4);
        Assert.Equal(0f, out1[100], 4);
        Assert.Equal(0.245f, out1[149], 4);
        loop.Stop();
        // This mixes away the stopped loop's fading tail, which would otherwise add to the next
        // output.
        Mix(Mixer.StopFadeSamples);

        var once = Player(new AudioClip("once", ramp));
        once.Play();
        var out2 = Mix(150);
        Assert.Equal(0f, out2[120]);
        Assert.False(once.IsPlaying);
    }

    /// <summary>
    /// IsPlaying turns false at once, while the voice goes on sounding through its fade. Halfway
    /// through, the level is near 0.25, and no sample may rise above the one before it.
    /// </summary>
    [Fact]
    public void Stopping_fades_out_in_a_few_milliseconds_instead_of_clicking()
    {
        var src = Player(Constant("hum", 0.5f, 44100));
        src.Play();
        Mix(100);
        src.Stop();
        Assert.False(src.IsPlaying);
        var tail = Mix(Mixer.StopFadeSamples + 50);
        Assert.InRange(tail[0], 0.45f, 0.5f);
        Assert.InRange(tail[Mixer.StopFadeSamples / 2], 0.2f, 0.3f);
        Assert.Equal(0f, tail[Mixer.StopFadeSamples + 10]);
        for (var i = 1; i < tail.Length; i++) Assert.True(tail[i] <= tail[i - 1] + 1e-6f);
    }

    /// <summary>
    /// Each of the four stages lasts 300 samples and is judged 50 before its end, when the glide
    /// must be over. A step limit of 0.01 means that moving between 0.5 and 0 has to take more than
    /// 50 samples.
    /// </summary>
    [Fact]
    public void Mute_pause_and_resume_glide_instead_of_jumping()
    {
        var src = Player(Constant("hum", 0.5f, 44100));
        src.Loop = true;
        src.Play();
        Mix(100);
        var heard = new List<float>();
        src.Mute = true;
        heard.AddRange(Mix(300));
        src.Mute = false;
        heard.AddRange(Mix(300));
        src.Pause();
        heard.AddRange(Mix(300));
        var held = src.Time;
        src.UnPause();
        heard.AddRange(Mix(300));
        Assert.Equal(0f, heard[250]);
        Assert.Equal(0.5f, heard[550], 4);
        Assert.Equal(0f, heard[850]);
        Assert.Equal(0.5f, heard[1150], 4);
        for (var i = 1; i < heard.Count; i++) Assert.True(MathF.Abs(heard[i] - heard[i - 1]) < 0.01f, $"jump at {i}");
        Assert.True(src.Time > held);
    }

    /// <summary>
    /// Four voices of 0.8 sum to 3.2, which has to come out just under 1. A level of 0.5 passes
    /// through the limiter unchanged.
    /// </summary>
    [Fact]
    public void Loud_sums_bend_smoothly_below_full_scale()
    {
        for (var i = 0; i < 4; i++) Player(Constant("loud" + i, 0.8f, 1000)).Play();
        var x = Mix(10)[5];
        Assert.InRange(x, 0.9f, 1f);
        Assert.Equal(0.5f, Mixer.Limit(0.5f));
        Assert.True(Mixer.Limit(2f) < 1f && Mixer.Limit(-2f) > -1f);
    }

    /// <summary>
    /// A looping voice waits without limit of one second here and holds its position at 0, so no
    /// opening bars are lost when the samples arrive.
    /// </summary>
    [Fact]
    public void Music_still_rendering_waits_and_starts_from_its_beginning_when_ready()
    {
        // This constructor gives the clip a length but no samples; Fill supplies them later.
        var clip = new AudioClip("sound", "bgmusic1", 44100, AudioFormat.SampleRate);
        var src = Player(clip);
        src.Loop = true;
        src.Play();
        Run(1f);
        Assert.Equal(0f, Mix(64)[10]);
        Assert.True(src.IsPlaying);
        Assert.Equal(0f, src.Time);
        clip.Fill(Pcm.FromFloats(Enumerable.Repeat(0.25f, 44100).ToArray()));
        Assert.Equal(0.25f, Mix(64)[10], 4);
        Assert.True(src.Time > 0);
    }

    /// <summary>
    /// A voice that does not loop gives up after OneShotPatience. Half of it leaves the voice
    /// waiting, and one and a half times ends it. Filling the clip afterwards does not bring the
    /// voice back.
    /// </summary>
    [Fact]
    public void An_effect_not_rendered_in_time_is_dropped_rather_than_heard_late()
    {
        var clip = new AudioClip("sound", "slap", 4410, AudioFormat.SampleRate);
        var src = Player(clip);
        src.Play();
        Run(Voice.OneShotPatience / 2);
        Assert.True(src.IsPlaying);
        Run(Voice.OneShotPatience);
        Assert.False(src.IsPlaying);
        clip.Fill(new short[4410]);
        Assert.Empty(AudioSystem.Mixer.Voices);
    }
}
