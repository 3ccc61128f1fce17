using System.Collections;
using Engine.Timing;

namespace Engine.Tests.Timing;

/// <summary>Clocks built from timed steps keep time over long play, at any frame rate.</summary>
public class LongRunClockTests : EngineTest
{
    /// <summary>A clock as the play screen keeps one: a second's wait, a tick, again.</summary>
    private sealed class SecondsClock : Component
    {
        public bool Realtime;
        public int Ticks;
        protected override void Start() => StartCoroutine(Count());

        private IEnumerator Count()
        {
            while (true)
            {
                yield return Realtime ? new WaitForSecondsRealtime(1f) : new WaitForSeconds(1f);
                Ticks++;
            }
        }
    }

    private static SecondsClock Clock(bool realtime)
    {
        var c = new GameObject("clock").AddComponent<SecondsClock>();
        c.Realtime = realtime;
        return c;
    }

    [Theory]
    [InlineData(305, 60, false)]
    [InlineData(600, 60, false)]
    [InlineData(600, 60, true)]
    [InlineData(3600, 60, false)]
    [InlineData(600, 144, false)]
    [InlineData(600, 7, false)] // a slow window: a wait overshoots by most of a frame every time
    public void A_loop_of_one_second_waits_counts_the_seconds_played(int seconds, int fps, bool realtime)
    {
        var clock = Clock(realtime);
        var dt = 1f / fps;
        var frames = (int)Math.Round(seconds * (double)fps);
        for (var i = 0; i < frames; i++) Frame(dt);
        Assert.InRange(Time.UnscaledTime, seconds - 1e-3, seconds + 1e-3);
        // The last tick may be due in this very frame or the next, depending on rounding.
        Assert.InRange(clock.Ticks, seconds - 1, seconds);
    }

    [Fact]
    public void Uneven_frames_add_up_to_the_time_played()
    {
        var clock = Clock(false);
        var played = 0.0;
        var rng = new Random(3);
        while (played < 1800)
        {
            var dt = (float)(0.005 + rng.NextDouble() * 0.09);
            Frame(dt);
            played += dt;
        }
        Assert.Equal(played, Time.Now, 6);
        Assert.InRange(clock.Ticks, (int)played - 1, (int)played);
    }

    [Fact]
    public void A_wait_after_other_kinds_of_yield_counts_from_the_frame_it_starts()
    {
        var times = new List<double>();
        IEnumerator Steps()
        {
            yield return new WaitForSeconds(0.5f);
            times.Add(Time.Now);
            yield return null;
            yield return new WaitForSeconds(0.5f);
            times.Add(Time.Now);
        }
        var o = new GameObject("o").AddComponent<SecondsClock>();
        o.StartCoroutine(Steps());
        for (var i = 0; i < 120; i++) Frame(0.3f);
        Assert.Equal(new[] { 0.6, 1.5 }, times.Select(t => Math.Round(t, 4)));
    }
}
