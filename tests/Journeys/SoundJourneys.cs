using Journeys.Rig;

namespace Journeys;

/// <summary>Level 1's winning walkthrough with the music switched off: only its effects reach the speakers.</summary>
public sealed class QuietMusicTour() : Tour("level1.win.txt", "--scene level1 --seed 7 --pref sound=1", 17);

/// <summary>The same walkthrough with the effects switched off: only the music reaches the speakers.</summary>
public sealed class QuietEffectsTour() : Tour("level1.win.txt", "--scene level1 --seed 7 --pref sfx=1", 17);

/// <summary>
/// The effects of a level are heard as the game's report lists them, in that order and at those moments; the
/// settings' two switches keep their kind of sound off the speakers altogether.
/// </summary>
public class SoundJourneys(QuietMusicTour music, QuietEffectsTour effects) : IClassFixture<QuietMusicTour>, IClassFixture<QuietEffectsTour>
{
    /// <summary>How far from its reported moment an effect may be heard (the audio device's buffering, a frame's jitter).</summary>
    private const double Slack = 0.3;

    [JourneyFact]
    public void The_winning_walkthroughs_effects_are_heard_in_order_at_their_moments()
    {
        var reported = music.ReportedEffects();
        Assert.NotEmpty(reported);
        // A sound among k started together carries about 1/sqrt(k) of what is heard then, and scores so much less.
        var heard = reported.Select(e => (e.clip, e.at, found: music.Ear.Effect(e.clip, e.at, Slack),
            wanted: Listening.EffectHeard / Math.Sqrt(reported.Count(o => Math.Abs(o.at - e.at) < 0.1)))).ToList();
        var table = string.Join("\n", heard.Select(h => $"{h.clip} reported {h.at:0.00} s, heard {h.found.at:0.00} s scoring {h.found.score:0.00} (wanted {h.wanted:0.00})"));
        // The speakers lag the game by the audio device's buffer: the same for every effect, so the moments are
        // judged against one another, each within a few frames of where the report puts it.
        // The same clip started again within a moment is heard as one: it may be found anywhere in that run of starts.
        var lag = heard.Select(h => h.found.at - h.at).Order().ElementAt(heard.Count / 2);
        bool InPlace((string clip, double at, (double at, double score) found, double wanted) h)
        {
            var run = reported.Where(o => o.clip == h.clip && Math.Abs(o.at - h.at) < 0.2).Select(o => o.at).ToList();
            return h.found.at - lag >= run.Min() - 0.1 && h.found.at - lag <= run.Max() + 0.1;
        }
        Assert.True(heard.All(h => h.found.score >= h.wanted && InPlace(h)), $"effects missing or out of place (lag {lag:0.00} s):\n" + table);
        // In order: what the report lists later is not heard earlier (sounds started together may come either way).
        for (var i = 1; i < heard.Count; i++)
            if (heard[i].at - heard[i - 1].at > 0.1) Assert.True(heard[i].found.at > heard[i - 1].found.at, "effects out of order:\n" + table);
    }

    [JourneyFact]
    public void With_the_music_off_no_music_reaches_the_speakers()
    {
        var (from, to) = music.Span("level1");
        var loud = GameClips.All.Music.Select(c => (c, score: music.Ear.Music(c, from, to))).Where(x => x.score >= Listening.MusicHeard).ToList();
        Assert.True(loud.Count == 0, "music heard with the music off: " + string.Join(", ", loud.Select(l => $"{l.c} {l.score:0.00}")));
    }

    [JourneyFact]
    public void With_the_effects_off_no_effect_reaches_the_speakers_and_the_music_plays()
    {
        var (from, to) = effects.Span("level1");
        Assert.True(effects.Ear.Music("bgmusic1", from + 1, Math.Min(to, from + 6)) >= Listening.MusicHeard, "the level's music is not heard");
        // Where the effects would be heard, had they been on (the same walkthrough, the same seed).
        var offset = from - music.Span("level1").from;
        var heard = music.ReportedEffects().Select(e => (e.clip, found: effects.Ear.Effect(e.clip, e.at + offset, Slack)))
            .Where(h => h.found.score >= Listening.EffectHeard).ToList();
        Assert.True(heard.Count == 0, "effects heard with the effects off: " + string.Join(", ", heard.Select(h => $"{h.clip} at {h.found.at:0.00} s scoring {h.found.score:0.00}")));
    }
}
