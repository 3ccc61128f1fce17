/*
 * Checks how an Animator plays clips, takes transitions, fires clip events and reacts to being
 * disabled, copied or given a shared controller. The tests build small objects in code, step the
 * engine through Frames at a fixed 0.1 s, and compare state names and transform or sprite values
 * with figures worked out from the clip keys. SlippingGirl supplies the three-state machine that
 * several tests share, and EventLog receives the calls that clip events make by method name.
 */
using System.Numerics;
using Engine.Animation;
using Engine.App;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Clip events find these methods by their text name, so renaming one here means changing the
    /// string given to Event as well.
    /// </summary>
    private sealed class EventLog : Component
    {
        public readonly List<string> Calls = new();
        public void cough() => Calls.Add("cough");
        public void say(string what) => Calls.Add("say " + what);
        public void DisablePopUp() => GameObject.SetActive(false);
    }

    /// <summary>
    /// The step is passed in, not measured, so clip time is exactly n × dt and the expected poses
    /// can be calculated: 3 frames give 0.3 s.
    /// </summary>
    private static void Frames(int n, float dt = 0.1f)
    {
        for (var i = 0; i < n; i++) EngineLoop.RunFrame(dt);
    }

    /// <summary>A girl that stands (looping sway) and slips on the trigger "slip", lying down when the slip ends.</summary>
    private static (GameObject girl, Animator anim) SlippingGirl()
    {
        var girl = new GameObject("girlslipdown");
        girl.AddComponent<SpriteRenderer>();
        var anim = girl.AddComponent<Animator>();
        // The empty path aims the track at the animator's own object. This state is added first,
        // which makes it the one the animator starts in.
        anim.AddState("stand", new AnimationClip("sway", 1f, loop: true).Rotation("", (0, 0), (0.5f, 10), (1, 0)));
        anim.AddState("slip", new AnimationClip("slip", 0.5f).Rotation("", (0, 0), (0.5f, -90)));
        // A single key at time 0 holds the lying pose, so the girl stays at -90 after the slip has
        // ended.
        anim.AddState("down", new AnimationClip("down").Rotation("", (0, -90)));
        anim.AddTransition("stand", "slip").OnTrigger("slip");
        anim.AddTransition("slip", "down").AtEnd();
        return (girl, anim);
    }

    /// <summary>
    /// The frame that takes the transition leaves the new state at time 0. The next two frames
    /// bring it to 0.2 s of 0.5 s, so normalized time is 0.4 and the rotation is -90 × 0.4 = -36.
    /// Four more frames pass 0.5 s, and AtEnd moves on to "down". The trigger is used up by its
    /// transition and reads as unset afterwards.
    /// </summary>
    [Fact]
    public void A_trigger_moves_to_its_state_which_plays_and_moves_on_at_its_end()
    {
        var (girl, anim) = SlippingGirl();
        Frames(3);
        Assert.Equal("stand", anim.CurrentStateName);
        Assert.Equal(6f, girl.Transform.LocalRotation, 3); // 0.3 s into the sway

        anim.SetTrigger("slip");
        Frames(1);
        Assert.Equal("slip", anim.CurrentStateName);
        Frames(2);
        Assert.Equal(-36f, girl.Transform.LocalRotation, 3);
        Assert.Equal(0.4f, anim.GetCurrentState().NormalizedTime, 3);

        Frames(4);
        Assert.Equal("down", anim.CurrentStateName);
        Assert.True(anim.GetCurrentState().IsName("down"));
        Assert.Equal(-90f, girl.Transform.LocalRotation, 3);
        Assert.False(anim.IsTriggerSet("slip"));
    }

    /// <summary>
    /// Conditions chained on one transition must hold together. With channel 0 but no volume set,
    /// the animator stays in "on" for two frames, and it reaches "police" only once volume 1
    /// exceeds 0.5.
    /// </summary>
    [Fact]
    public void Bool_and_number_conditions_choose_the_transition()
    {
        var anim = new GameObject("tv").AddComponent<Animator>();
        anim.AddState("off");
        anim.AddState("on");
        anim.AddState("police");
        anim.AddTransition("off", "on").When("power");
        anim.AddTransition("on", "off").When("power", false);
        anim.AddTransition("on", "police").WhenInt("channel", AnimatorCompare.Equal, 0).WhenFloat("volume", AnimatorCompare.Greater, 0.5f);
        // A channel other than 0 keeps the integer condition false until the test sets it to 0.
        anim.SetInteger("channel", 3);

        Frames(1);
        Assert.Equal("off", anim.CurrentStateName);
        anim.SetBool("power", true);
        Frames(1);
        Assert.Equal("on", anim.CurrentStateName);
        anim.SetInteger("channel", 0);
        Frames(2);
        Assert.Equal("on", anim.CurrentStateName);
        anim.SetFloat("volume", 1f);
        Frames(1);
        Assert.Equal("police", anim.CurrentStateName);
    }

    /// <summary>
    /// Five frames reach 0.5 s, passing the events at 0 and 0.45 s. Ten more reach 1.5 s, which
    /// wraps the 1 s loop once and passes both again, at 1.0 and 1.45 s.
    /// </summary>
    [Fact]
    public void Events_call_methods_by_name_when_the_clip_passes_them_on_every_pass_of_a_loop()
    {
        var girl = new GameObject("girl");
        var log = girl.AddComponent<EventLog>();
        var anim = girl.AddComponent<Animator>();
        anim.AddState("cough", new AnimationClip("cough", 1f, loop: true).Event(0, "say", "start").Event(0.45f, "cough"));

        Frames(5);
        Assert.Equal(new[] { "say start", "cough" }, log.Calls);
        Frames(10);
        Assert.Equal(new[] { "say start", "cough", "say start", "cough" }, log.Calls);
    }

    /// <summary>
    /// Alpha falls from 1 to 0 over 0.5 s and the event fires at 0.3 s, where alpha is 1 - 0.3 /
    /// 0.5 = 0.4. Five frames would carry the clip to its end at alpha 0, so a remaining 0.4 shows
    /// that nothing was applied after the object went inactive.
    /// </summary>
    [Fact]
    public void An_event_that_deactivates_the_object_stops_the_clip()
    {
        var popup = new GameObject("popup");
        popup.AddComponent<EventLog>();
        popup.AddComponent<SpriteRenderer>();
        var anim = popup.AddComponent<Animator>();
        anim.AddState("Idle");
        anim.AddState("Hide", new AnimationClip("hide", 0.5f).Alpha("", (0, 1), (0.5f, 0)).Event(0.3f, "DisablePopUp"));
        anim.Enabled = false;

        Frames(2);
        anim.Enabled = true;
        anim.Play("Hide");
        Frames(5);

        Assert.False(popup.ActiveSelf);
        Assert.Equal(0.4f, popup.GetComponent<SpriteRenderer>()!.Color.A, 3);
    }

    /// <summary>
    /// Play applies its pose at once, without a frame: halfway through the slip is -45. An unknown
    /// state name is logged and leaves the current state alone.
    /// </summary>
    [Fact]
    public void Play_jumps_to_a_state_and_waits_for_a_disabled_animator_to_be_enabled()
    {
        var (girl, anim) = SlippingGirl();
        anim.Play("slip", 0.5f);
        Assert.Equal("slip", anim.CurrentStateName);
        Assert.Equal(-45f, girl.Transform.LocalRotation, 3);

        anim.Play("nowhere");
        Assert.Contains(Log.Lines, l => l.Contains("no state 'nowhere'"));
        Assert.Equal("slip", anim.CurrentStateName);

        // A Play made while the object is inactive is kept and takes effect on activation.
        girl.SetActive(false);
        anim.Play("down");
        girl.SetActive(true);
        Assert.Equal("down", anim.CurrentStateName);

        // With no Play waiting, turning the object off and on starts the machine again from its
        // default state.
        girl.SetActive(false);
        girl.SetActive(true);
        Assert.Equal("stand", anim.CurrentStateName);
    }

    /// <summary>
    /// At speed 2 a 0.1 s frame is 0.2 s of clip time, so the checks fall at 0.2, 0.4, 0.8 and 1.0
    /// s. A stepped track holds its last key until the next is reached: at 0.4 s the light is still
    /// at zero, where a blended track would give x = 0.4.
    /// </summary>
    [Fact]
    public void Stepped_tracks_switch_sprites_children_and_visibility_at_their_keys()
    {
        var closed = new Sprite("fridge", 100, 100);
        var open = new Sprite("fridgeOpen", 100, 100);
        var fridge = new GameObject("fridge");
        var sr = fridge.AddComponent<SpriteRenderer>();
        var light = new GameObject("light", fridge.Transform);
        light.AddComponent<SpriteRenderer>();
        var anim = fridge.AddComponent<Animator>();
        anim.Speed = 2;
        anim.AddState("open", new AnimationClip("open", 1f)
            .Sprite("", (0, closed), (0.4f, open))
            .Active("light", (0, false), (0.8f, true))
            .Visible("light", (0, true), (0.6f, false))
            .Position("light", (0, Vector3.Zero), (1, new Vector3(1, 0, 0))).Stepped());

        Frames(1); // 0.2 s of clip time
        Assert.Same(closed, sr.Sprite);
        Assert.False(light.ActiveSelf);
        Frames(1);
        Assert.Same(open, sr.Sprite);
        Assert.Equal(Vector3.Zero, light.Transform.LocalPosition);
        // At 0.8 s the light has become active, while its renderer has been off since the key at
        // 0.6 s. Active and Visible therefore act on different things.
        Frames(2);
        Assert.True(light.ActiveSelf);
        Assert.False(light.GetComponent<SpriteRenderer>()!.Enabled);
        Frames(1);
        Assert.Equal(new Vector3(1, 0, 0), light.Transform.LocalPosition);
        Assert.True(anim.GetCurrentState().NormalizedTime >= 1f);
    }

    /// <summary>
    /// The copy shares the controller, meaning the states and transitions, but has its own current
    /// state and triggers, so a trigger set on it leaves the source standing.
    /// </summary>
    [Fact]
    public void A_copy_plays_on_its_own()
    {
        var (girl, anim) = SlippingGirl();
        Frames(1);
        var copy = GameObject.Instantiate(girl);
        var copyAnim = copy.GetComponent<Animator>()!;
        copyAnim.SetTrigger("slip");
        Frames(1);
        Assert.Equal("slip", copyAnim.CurrentStateName);
        Assert.Equal("stand", anim.CurrentStateName);
        Assert.Same(anim.Controller, copyAnim.Controller);
    }

    /// <summary>
    /// Swapping the controller drops the old state and starts the new default from time 0: five
    /// frames into the 1 s flight give a height of 0.5.
    /// </summary>
    [Fact]
    public void A_shared_controller_given_later_starts_at_its_default_state()
    {
        var shared = new AnimatorController();
        shared.AddState("fly", new AnimationClip("fly", 1f, loop: true).Position("", (0, Vector3.Zero), (1, Vector3.UnitY)));
        var bird = new GameObject("bird");
        var anim = bird.AddComponent<Animator>();
        anim.AddState("perch");
        Frames(1);
        Assert.Equal("perch", anim.CurrentStateName);

        anim.Controller = shared;
        Frames(5);
        Assert.Equal("fly", anim.CurrentStateName);
        Assert.Equal(0.5f, bird.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The log line makes a misspelt trigger name visible, since such a trigger would otherwise
    /// just have no effect.
    /// </summary>
    [Fact]
    public void A_trigger_no_transition_uses_is_logged()
    {
        var (_, anim) = SlippingGirl();
        anim.SetTrigger("fly");
        Assert.Contains(Log.Lines, l => l.Contains("trigger 'fly'"));
    }
}
