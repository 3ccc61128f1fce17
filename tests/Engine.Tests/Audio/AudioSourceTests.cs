/*
 * Checks the playback rules of AudioSource without a device, where a sound's progress comes from
 * the time that passes in Run and Frame. Player makes an object with a source on it, and Tone
 * gives it a silent clip of a chosen length. The tests then read IsPlaying and Time, or SoundLog
 * for which sounds were started. SoundLog is shared, so tests that count its entries clear it
 * first.
 */
using Engine.Audio;
using Engine.Timing;

namespace Engine.Tests.Audio;

/// <summary>Players on the silent backend (no window, no device): timing, loops, one-shots, the sound log.</summary>
public class AudioSourceTests : EngineTest
{
    /// <summary>
    /// The samples are all zero because only the length matters here: 0.5 s becomes half of
    /// SampleRate samples.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => new(name, new float[(int)(seconds * AudioFormat.SampleRate)]);

    private static AudioSource Player(AudioClip? clip = null)
    {
        var go = new GameObject("music");
        var src = go.AddComponent<AudioSource>();
        src.Clip = clip;
        return src;
    }

    /// <summary>
    /// The time check allows 0.02 s either side of 0.45, as playback moves in whole frames.
    /// </summary>
    [Fact]
    public void A_one_shot_plays_for_its_length_then_stops()
    {
        SoundLog.Clear();
        var src = Player(Tone("slap", 0.5f));
        src.Play();
        Assert.True(src.IsPlaying);
        Run(0.45f);
        Assert.True(src.IsPlaying);
        Assert.InRange(src.Time, 0.43f, 0.47f);
        Run(0.1f);
        Assert.False(src.IsPlaying);
        Assert.Equal("slap", Assert.Single(SoundLog.Entries).name);
    }

    /// <summary>
    /// After 1.25 s a 0.5 s loop has wrapped twice and stands at 1.25 - 2 × 0.5 = 0.25 s. Stop also
    /// returns the position to exactly 0.
    /// </summary>
    [Fact]
    public void A_looped_clip_wraps_and_keeps_playing_until_stopped()
    {
        var src = Player(Tone("mosquito", 0.5f));
        src.Loop = true;
        src.Play();
        Run(1.25f);
        Assert.True(src.IsPlaying);
        Assert.InRange(src.Time, 0.2f, 0.3f);
        src.Stop();
        Assert.False(src.IsPlaying);
        Assert.Equal(0f, src.Time);
    }

    /// <summary>
    /// Game time stands still at scale 0, yet the 0.3 s clip is over after 0.4 s.
    /// </summary>
    [Fact]
    public void Audio_runs_on_real_time_while_the_game_is_paused()
    {
        var src = Player(Tone("click", 0.3f));
        Time.TimeScale = 0;
        src.Play();
        Run(0.4f);
        Assert.False(src.IsPlaying);
    }

    /// <summary>
    /// The 2 s wait is longer than the 1 s clip, so a source that secretly ran on would have ended
    /// or moved.
    /// </summary>
    [Fact]
    public void Pause_holds_the_place_and_unpause_goes_on()
    {
        var src = Player(Tone("bgmusic", 1f));
        src.Play();
        Run(0.3f);
        src.Pause();
        Assert.False(src.IsPlaying);
        var at = src.Time;
        Run(2f);
        Assert.Equal(at, src.Time);
        src.UnPause();
        Run(0.3f);
        Assert.True(src.IsPlaying);
        Assert.InRange(src.Time, at + 0.28f, at + 0.32f);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_clip_and_are_logged()
    {
        SoundLog.Clear();
        var src = Player(Tone("bgm", 2f));
        src.Play();
        src.PlayOneShot(Tone("a", 0.2f), 0.5f);
        src.PlayOneShot(Tone("b", 0.6f));
        // A null clip is accepted and leaves no log entry.
        src.PlayOneShot(null);
        Assert.Equal(new[] { "bgm", "a", "b" }, SoundLog.Entries.Select(e => e.name));
        // Stop ends the one-shots together with the main clip, although "b" had not reached its
        // end.
        src.Stop();
        Assert.False(src.IsPlaying);

        // A source with no clip of its own can still play one-shots, and IsPlaying counts them.
        var fx = Player();
        fx.PlayOneShot(Tone("c", 0.3f));
        Assert.True(fx.IsPlaying);
        Run(0.35f);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Play_without_a_clip_does_nothing_and_play_on_awake_starts_when_enabled()
    {
        SoundLog.Clear();
        var empty = Player();
        empty.Play();
        Assert.False(empty.IsPlaying);

        // The object is inactive before the source is added, so PlayOnAwake can be set before the
        // source is first enabled.
        var go = new GameObject("radio");
        go.SetActive(false);
        var src = go.AddComponent<AudioSource>();
        src.Clip = Tone("radar", 1f);
        src.PlayOnAwake = true;
        Assert.False(src.IsPlaying);
        go.SetActive(true);
        Assert.True(src.IsPlaying);
        go.SetActive(false);
        Assert.False(src.IsPlaying);
        // Neither call makes a sound or a log entry on an inactive object, so the only entry is
        // the one from activation.
        src.Play();
        src.PlayOneShot(src.Clip);
        Assert.False(src.IsPlaying);
        Assert.Equal("radar", Assert.Single(SoundLog.Entries).name);
    }

    [Fact]
    public void Disabling_a_player_stops_it_and_a_disabled_player_stays_silent()
    {
        var src = Player(Tone("bgm", 2f));
        src.Play();
        src.Enabled = false;
        Assert.False(src.IsPlaying);
        src.Play();
        Assert.False(src.IsPlaying);
        src.Enabled = true;
        src.Play();
        Assert.True(src.IsPlaying);
    }

    /// <summary>
    /// The clip loops, so it cannot fall silent by running out. Destruction is seen after one
    /// frame, and the mixer has dropped the voice after the second.
    /// </summary>
    [Fact]
    public void Destroying_the_object_silences_its_players()
    {
        var src = Player(Tone("boil", 3f));
        src.Loop = true;
        src.Play();
        GameObject.Destroy(src.GameObject);
        Frame();
        Assert.False(src.IsPlaying);
        Frame();
        Assert.Empty(AudioSystem.Mixer.Voices);
    }

    /// <summary>
    /// Play on a source already at 0.5 s starts over from the beginning, and assigning another clip
    /// stops playback without starting the new one.
    /// </summary>
    [Fact]
    public void Changing_the_clip_stops_the_old_one_and_play_restarts()
    {
        var src = Player(Tone("x", 1f));
        src.Play();
        Run(0.5f);
        src.Play();
        Assert.True(src.Time < 0.01f);
        src.Clip = Tone("y", 1f);
        Assert.False(src.IsPlaying);
    }
}
