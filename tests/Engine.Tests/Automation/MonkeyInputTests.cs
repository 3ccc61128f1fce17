/*
 * Checks random play against small scenes: what counts as a target for a tap, that seeded input
 * reaches buttons and props and comes out the same each time, and that starting over replaces
 * persistent objects. Screen builds a mixed scene with the help of Prop, and Counter tallies the
 * presses a prop receives. The tests of random input set a MonkeyInput as the loop's source, run
 * the loop for some game seconds and then read the counts and the error log.
 */
using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Building;
using Engine.UI.Widgets;

namespace Engine.Tests.Automation;

public class MonkeyInputTests : EngineTest
{
    private sealed class Counter : Component
    {
        public int Downs;
        protected override void OnMouseDown() => Downs++;
    }

    private static GameObject Prop(string name, Vector2 at)
    {
        // The camera is made only when there is none yet, so the two props of a screen share one
        // view.
        if (Camera.Main == null) new GameObject("Main Camera").AddComponent<Camera>();
        var o = new GameObject(name);
        o.Transform.Position = new Vector3(at, 0);
        o.AddComponent<BoxCollider2D>();
        o.AddComponent<Counter>();
        return o;
    }

    /// <summary>A screen with one live button, one switched off, one under a panel, a prop in view and one far out of it.</summary>
    private static (Button live, Button off, Button covered, GameObject prop, GameObject away) Screen()
    {
        var canvas = UIFactory.Canvas();
        var live = UIFactory.Button(canvas.Transform, "live", "Go", new Vector2(-400, 200), new Vector2(160, 80));
        var off = UIFactory.Button(canvas.Transform, "off", "No", new Vector2(-400, 0), new Vector2(160, 80));
        off.Interactable = false;
        var covered = UIFactory.Button(canvas.Transform, "covered", "Hid", new Vector2(-400, -200), new Vector2(160, 80));
        // The panel comes after the covered button and has the same centre, and its 300 by 200
        // spans the button's 160 by 80, so no edge of the button is left open to a tap.
        UIFactory.Panel(canvas.Transform, "cover", new Vector2(-400, -200), new Vector2(300, 200));
        return (live, off, covered, Prop("prop", new Vector2(3, 0)), Prop("away", new Vector2(80, 0)));
    }

    [Fact]
    public void Only_what_a_tap_would_reach_is_a_target()
    {
        var s = Screen();
        EngineLoop.RunFrame(1f / 60f);
        // Sorted by name so that the check does not depend on the order in which the targets are
        // found.
        var names = TapTargets.Find().Select(o => o.Name).OrderBy(n => n).ToList();
        Assert.Equal(new[] { "live", "prop" }, names);
    }

    [Fact]
    public void Random_input_reaches_the_targets_through_the_ordinary_pointer_path_and_repeats_with_its_seed()
    {
        (int clicks, int downs, int actions) RunOnce()
        {
            // Both runs happen within one test, so the engine is reset before the scene is built
            // again; objects left from the first run would spoil the comparison.
            EngineLoop.Reset();
            var s = Screen();
            var clicks = 0;
            s.live.OnClick.AddListener(() => clicks++);
            var monkey = new MonkeyInput(seed: 5);
            EngineLoop.InputSource = monkey;
            EngineLoop.RunFor(60);
            return (clicks, s.prop.GetComponent<Counter>()!.Downs + s.away.GetComponent<Counter>()!.Downs, monkey.Tally.Actions);
        }
        var first = RunOnce();
        Assert.True(first.clicks > 5, $"the live button was clicked {first.clicks} times");
        Assert.True(first.downs > 5, $"the prop was pressed {first.downs} times");
        // Tuples compare by value, so clicks, presses and the number of actions must all match in
        // the second run with seed 5.
        Assert.Equal(first, RunOnce());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_screen_with_nothing_to_tap_still_gets_keys_shakes_and_tilts()
    {
        var monkey = new MonkeyInput(seed: 1);
        EngineLoop.InputSource = monkey;
        EngineLoop.RunFor(30);
        Assert.True(monkey.Tally.Actions > 20);
        Assert.Empty(Log.Errors);
    }

    /// <summary>A scene's script that finds its persistent interface or makes one, as the dinosaur mode's facade does.</summary>
    private sealed class FindsOrMakesKeeper : Component
    {
        public static GameObject? Found;

        protected override void Awake()
        {
            Found = GameObject.Find("Keeper");
            // A Keeper that is still there is taken over, so a new one appears only if the old one
            // is gone by the time this runs.
            if (Found != null) return;
            Found = new GameObject("Keeper");
            GameObject.DontDestroyOnLoad(Found);
        }
    }

    [Fact]
    public void A_start_over_makes_the_start_scene_s_persistent_objects_anew_rather_than_finding_the_old_ones_going()
    {
        SceneManager.Register("first", () => new GameObject("facade").AddComponent<FindsOrMakesKeeper>());
        SceneManager.LoadNow("first");
        var old = FindsOrMakesKeeper.Found!;

        // StartOver is called directly and the monkey is not set as the loop's source, so no
        // random action mixes in. The frames that follow let the start scene come up before the
        // objects are compared.
        new MonkeyInput(1).StartOver("first");
        EngineLoop.RunFor(0.2);
        Assert.True(old.IsDestroyed);
        Assert.NotSame(old, FindsOrMakesKeeper.Found);
        Assert.False(FindsOrMakesKeeper.Found!.IsDestroyed);
    }
}
