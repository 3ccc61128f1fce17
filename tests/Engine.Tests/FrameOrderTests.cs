/*
 * Checks the order of the passes within a frame, that the update passes allocate nothing, and how
 * many fixed steps a long frame may run. Witness writes the name of each pass to the shared list
 * Seen as the frame reaches it, while Counter only counts its calls. The tests step the loop by
 * hand with frames of chosen length, after first letting new components get through their Start.
 */
using System.Collections;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests;

public class FrameOrderTests : EngineTest
{
    /// <summary>
    /// Witness objects and the test share this static list, so the test locks it and clears it
    /// before use.
    /// </summary>
    private static readonly List<string> Seen = new();

    private sealed class Counter : Component
    {
        public int Updates, LateUpdates, FixedUpdates;
        protected override void Update() => Updates++;
        protected override void LateUpdate() => LateUpdates++;
        protected override void FixedUpdate() => FixedUpdates++;
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// The wait is far longer than the test, so each Waiter keeps a coroutine pending during
        /// the measured frames.
        /// </summary>
        protected override void Start() => StartCoroutine(Wait());

        private static IEnumerator Wait()
        {
            while (true) yield return new WaitForSeconds(100f);
        }
    }

    /// <summary>Notes each point of the frame it is called at, as the frame reaches it.</summary>
    private sealed class Witness : Component
    {
        protected override void Start()
        {
            StartCoroutine(AtEndOfFrame());
            // The tween lasts 10 seconds, so it is still moving, and calling back, in the frame
            // that is checked.
            Transform.DOMoveX(1f, 10f).OnUpdate(() => Seen.Add("tween"));
        }

        protected override void FixedUpdate() => Seen.Add("fixed");
        protected override void Update() => Seen.Add("update");
        protected override void LateUpdate() => Seen.Add("late");

        private static IEnumerator AtEndOfFrame()
        {
            while (true)
            {
                yield return WaitForEndOfFrame.Instance;
                Seen.Add("end of frame");
            }
        }
    }

    [Fact]
    public void A_frame_runs_fixed_steps_then_update_tweens_late_update_and_the_end_of_frame_in_that_order()
    {
        lock (Seen)
        {
            Seen.Clear();
            new GameObject("witness").AddComponent<Witness>();
            Frame();
            // The first frame is there to run Start, which sets off the coroutine and the tween;
            // its own notes are thrown away.
            Seen.Clear();
            // A fixed step is 0.02 s, so this frame has at least one step due whatever the first
            // left over, and "fixed" must appear just once.
            Frame(0.02f);
            Assert.Equal(new[] { "fixed", "update", "tween", "late", "end of frame" }, Seen);
        }
    }

    [Fact]
    public void The_update_passes_allocate_nothing_however_many_objects_there_are()
    {
        var counters = Enumerable.Range(0, 300).Select(i =>
        {
            var o = new GameObject("o" + i);
            o.AddComponent<Waiter>();
            return o.AddComponent<Counter>();
        }).ToList();
        // These frames get Start and the first coroutine steps out of the way, so that what they
        // allocate is not measured.
        Run(0.2f);

        Assert.Equal(0, AllocationProbe.LeastOfThree(() => RunFrames(60)));
        Assert.All(counters, c => Assert.True(c.Updates >= 60 && c.LateUpdates >= 60 && c.FixedUpdates >= 60));
    }

    private static void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    /// <summary>
    /// Frames of the given lengths, then the fixed steps each ran. A long frame runs at most five steps and drops
    /// what is left past one more step's worth, so a stall is not caught up for frames afterwards.
    /// </summary>
    public static TheoryData<float[], int[]> Backlogs() => new()
    {
        { new[] { 0.02f, 0.02f, 0.02f }, new[] { 1, 1, 1 } },
        { new[] { 0.01f, 0.01f, 0.01f, 0.01f }, new[] { 0, 1, 0, 1 } },
        { new[] { 0.1f, 0f }, new[] { 5, 0 } },
        { new[] { 0.11f, 0f, 0f }, new[] { 5, 0, 0 } },
        { new[] { 1f, 0f, 0f }, new[] { 5, 1, 0 } },
        { new[] { 10f, 0.02f, 0.02f }, new[] { 5, 2, 1 } },
    };

    /// <summary>
    /// For a frame of 1 s, 50 steps are due: five run, one step's worth is kept and the rest is
    /// dropped, so the empty frames after it run 1 and then 0. After a frame of 10 s, the next 0.02
    /// s runs the kept step and its own, which makes 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Backlogs))]
    public void A_long_frame_runs_at_most_five_fixed_steps_and_drops_the_rest(float[] frames, int[] steps)
    {
        var counter = new GameObject("counter").AddComponent<Counter>();
        // An empty frame lets the new component start without adding any time to the backlog.
        Frame(0f);
        var ran = new List<int>();
        foreach (var dt in frames)
        {
            // The counter only grows, so the steps of one frame are the difference across it.
            var before = counter.FixedUpdates;
            Frame(dt);
            ran.Add(counter.FixedUpdates - before);
        }
        Assert.Equal(steps, ran);
    }
}
