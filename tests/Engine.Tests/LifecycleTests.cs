/*
 * Plays frames by hand and checks what a component goes through: the order of its callbacks,
 * deferred destruction, lookup by name, messages, and coroutine waits. Recorder appends a word to
 * Calls from each callback, so a test can compare the whole history in order, while Stepper counts
 * the waits that ran to their end. Log.Errors shows whether a failure was reported, and
 * Time.TimeScale is changed in one test to hold game time still.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Tests;

public class LifecycleTests : EngineTest
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
        public void Ping(string s) => Calls.Add("Ping " + s);
        public void Boom() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Lifecycle_runs_in_order_and_destruction_is_deferred()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Frame();
        go.SetActive(false);
        go.SetActive(true);
        GameObject.Destroy(go);
        Assert.False(go.IsDestroyed);
        Frame();
        Assert.True(go.IsDestroyed);
        // Destroy was called before the second frame, yet that frame still gives an Update before
        // the final OnDisable and OnDestroy. Switching off and on repeats OnDisable and OnEnable
        // at once but not Awake or Start.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update", "OnDisable", "OnDestroy" }, r.Calls);
    }

    [Fact]
    public void Find_ignores_inactive_objects_and_messages_skip_missing_receivers()
    {
        var go = new GameObject("target");
        var r = go.AddComponent<Recorder>();
        Assert.Same(go, GameObject.Find("target"));
        go.SendMessage("Ping", "x");
        // A message without a matching method must stay silent; the empty Log.Errors below proves
        // it.
        go.SendMessage("NoSuchMethod", "x");
        go.SetActive(false);
        Assert.Null(GameObject.Find("target"));
        Assert.Contains("Ping x", r.Calls);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void An_error_in_a_receiver_is_logged_and_the_game_goes_on()
    {
        var go = new GameObject("b");
        go.AddComponent<Recorder>();
        go.SendMessage("Boom");
        Frame();
        Assert.Single(Log.Errors);
        Assert.Contains("boom", Log.Errors[0]);
    }

    private sealed class Stepper : Component
    {
        public int Ran;
        public IEnumerator Wait(float s) { yield return new WaitForSeconds(s); Ran++; }
    }

    [Fact]
    public void A_zero_second_wait_resumes_next_frame_and_stopped_steps_never_run()
    {
        var s = new GameObject("s").AddComponent<Stepper>();
        s.StartCoroutine(s.Wait(0));
        // Ran grows after the yield, so even a wait of zero seconds must not finish inside
        // StartCoroutine.
        Assert.Equal(0, s.Ran);
        Frame();
        Assert.Equal(1, s.Ran);
        s.StartCoroutine(s.Wait(0.5f));
        s.StopAllCoroutines();
        Run(1f);
        Assert.Equal(1, s.Ran);
    }

    [Fact]
    public void Waits_on_game_time_pause_at_time_scale_zero()
    {
        var s = new GameObject("s").AddComponent<Stepper>();
        s.StartCoroutine(s.Wait(0.5f));
        Time.TimeScale = 0;
        Run(2f);
        Assert.Equal(0, s.Ran);
        Time.TimeScale = 1;
        // A little more than the 0.5 wait, to leave room for frame rounding. The two seconds at
        // scale zero counted for nothing.
        Run(0.55f);
        Assert.Equal(1, s.Ran);
    }
}
