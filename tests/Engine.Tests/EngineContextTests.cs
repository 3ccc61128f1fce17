/*
 * Checks that each engine context has its own world, clock, log, preferences and gravity. The
 * tests call EngineContext.Isolate themselves, since the switch to a new context is the thing
 * under test. Those with threads give each thread its own context and array slot, and read the
 * arrays only after both threads have been joined.
 */
using Engine.App;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.Tests;

public class EngineContextTests
{
    [Fact]
    public void A_fresh_context_starts_empty_whatever_the_last_one_held()
    {
        EngineContext.Isolate();
        new GameObject("left behind");
        Prefs.SetInt("score", 3);
        EngineLoop.RunFor(0.5);
        Log.Error("an old error");

        EngineContext.Isolate();
        Assert.Null(GameObject.Find("left behind"));
        Assert.Equal(0, Time.FrameCount);
        Assert.Empty(Log.Errors);
        Assert.Null(SceneManager.ActiveScene);
        Assert.False(Prefs.HasKey("score"));
    }

    [Fact]
    public void Gravity_belongs_to_the_running_game()
    {
        var seen = new System.Numerics.Vector2[2];
        using var set = new Barrier(2);
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            EngineContext.Isolate();
            if (i == 0) Physics2D.Gravity = new System.Numerics.Vector2(0, -1f);
            // Neither thread reads until both have arrived, so the second one reads after the
            // first has changed its gravity. Without this it could read too early and pass even if
            // gravity were shared.
            set.SignalAndWait();
            seen[i] = Physics2D.Gravity;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Equal(new System.Numerics.Vector2(0, -1f), seen[0]);
        Assert.Equal(Physics2D.DefaultGravity, seen[1]);
    }

    [Fact]
    public void Contexts_running_at_once_do_not_see_each_other()
    {
        var seen = new string?[2];
        var frames = new int[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            EngineContext.Isolate();
            new GameObject("thing" + i);
            // The first thread runs 1 frame and the second 11, so a shared clock would show in the
            // counts.
            for (var f = 0; f <= i * 10; f++) EngineLoop.RunFrame(1f / 60f);
            // Each thread looks for the other's object, so null is the right answer.
            seen[i] = GameObject.Find("thing" + (1 - i))?.Name;
            frames[i] = Time.FrameCount;
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Equal(new string?[] { null, null }, seen);
        Assert.Equal(new[] { 1, 11 }, frames);
    }

    [Fact]
    public async Task Work_a_test_starts_in_the_background_stays_in_its_context()
    {
        var mine = EngineContext.Isolate();
        // The lambda runs as a pool task, so getting the same object back shows that the context
        // follows the work across threads.
        var there = await Task.Run(() => EngineContext.Current);
        Assert.Same(mine, there);
        Assert.False(there.IsProcessContext);
    }

    [Fact]
    public void A_value_kept_per_context_starts_again_from_its_first_value()
    {
        var counter = new ContextLocal<int>(5);
        EngineContext.Isolate();
        counter.Value++;
        Assert.Equal(6, counter.Value);
        EngineContext.Isolate();
        Assert.Equal(5, counter.Value);
    }
}
