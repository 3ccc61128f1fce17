/*
 * Tests which contact messages colliders send, to whom, and in what order, as objects move, fall,
 * or are switched on and off. Each scene pairs a trigger zone or a floor with another collider,
 * usually one with a Rigidbody2D, and ContactRecorder logs what its object hears. Steps runs one
 * physics step per frame, after which the whole log is compared, so a repeated or missing message
 * fails the test as surely as a wrong one.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class TriggerContactTests : EngineTest
{
    [Fact]
    public void A_kinematic_box_dragged_through_a_zone_reports_entry_and_exit_once_to_both_sides()
    {
        var zone = Box("zone", 0, 0, trigger: true);
        var zoneLog = zone.AddComponent<ContactRecorder>();
        var mop = Box("mop", -3, 0);
        Body(mop, RigidbodyType2D.Kinematic);
        var mopLog = mop.AddComponent<ContactRecorder>();

        Steps(3);
        // Both boxes are 1 wide, so they overlap while x is between -1 and 1. Several stops fall
        // inside that range, and none of them may bring a second entry.
        for (var x = -3f; x <= 3f; x += 0.25f) { mop.Transform.Position = new Vector3(x, 0, 0); Steps(1); }

        Assert.Equal(new[] { "enter mop", "exit mop" }, zoneLog.Calls);
        Assert.Equal(new[] { "enter zone", "exit zone" }, mopLog.Calls);
    }

    [Fact]
    public void Hopping_from_zone_to_zone_in_one_step_leaves_before_it_enters()
    {
        Box("water1", 0, 0, trigger: true);
        Box("water2", 3, 0, trigger: true);
        var mop = Box("mopCollider", 0, 0);
        Body(mop, RigidbodyType2D.Kinematic);
        var log = mop.AddComponent<ContactRecorder>();
        Steps(2);
        // One jump ends one overlap and starts another in the same step, so the log shows the
        // order: the exit has to be told first.
        mop.Transform.Position = new Vector3(3, 0, 0);
        Steps(2);
        Assert.Equal(new[] { "enter water1", "exit water1", "enter water2" }, log.Calls);
    }

    [Fact]
    public void A_falling_body_enters_a_zone_once_while_it_stays_inside()
    {
        var zone = Box("zone", 0, -1, size: 3, trigger: true);
        var zoneLog = zone.AddComponent<ContactRecorder>();
        var bread = Box("bread", 0, 1, size: 0.5f);
        var rb = Body(bread, gravityScale: 0.2f);

        Steps(40);
        // At a fifth of gravity, 40 steps drop the bread about 0.64, to 0.36. The zone's top is at
        // 0.5 and the bread's lower edge began at 0.75, so it has gone in and not come out.
        Assert.True(bread.Transform.Position.Y < 0.5f);
        Assert.Equal(new[] { "enter bread" }, zoneLog.Calls);
    }

    [Fact]
    public void Two_fixed_colliders_never_meet_and_moving_one_into_the_other_is_logged_once()
    {
        var zone = Box("zone", 0, 0, trigger: true);
        var log = zone.AddComponent<ContactRecorder>();
        Box("wall", 0.2f, 0);
        var box = Box("boxClose", 3, 0);
        Steps(5);
        // Without a Rigidbody2D on either side the overlap gives no message, just a hint in the
        // log. The second move, still overlapping, must not repeat the hint, and the wall that
        // overlapped from the start adds none.
        box.Transform.Position = new Vector3(0.5f, 0, 0);
        Steps(1);
        box.Transform.Position = new Vector3(0.4f, 0, 0);
        Steps(1);

        Assert.Empty(log.Calls);
        var hints = Log.Lines.Where(l => l.Contains("neither has a Rigidbody2D")).ToList();
        Assert.Single(hints);
        Assert.Contains("boxClose", hints[0]);
    }

    [Fact]
    public void A_disabled_collider_gets_no_contacts_and_meets_again_when_enabled()
    {
        var zone = Box("strip", 0, 0, trigger: true);
        var log = zone.AddComponent<ContactRecorder>();
        var strip = zone.GetComponent<BoxCollider2D>()!;
        // Switched off before the first step, so the overlap that is there from the start goes
        // unreported until the collider is enabled.
        strip.Enabled = false;
        var mop = Box("mopCollider", 0, 0);
        Body(mop, RigidbodyType2D.Kinematic);

        Steps(5);
        Assert.Empty(log.Calls);

        strip.Enabled = true;
        Steps(5);
        Assert.Equal(new[] { "enter mopCollider" }, log.Calls);

        strip.Enabled = false;
        Steps(1);
        zone.SetActive(false);
        // Enabling the collider on an inactive object must not bring the contact back. The last
        // entry comes after the object itself is active again.
        strip.Enabled = true;
        Steps(5);
        zone.SetActive(true);
        Steps(1);
        Assert.Equal(new[] { "enter mopCollider", "exit mopCollider", "enter mopCollider" }, log.Calls);
    }

    [Fact]
    public void A_child_collider_reports_to_its_own_object_and_to_the_body_object()
    {
        var mop = new GameObject("mop");
        var rb = Body(mop, RigidbodyType2D.Kinematic);
        var mopLog = mop.AddComponent<ContactRecorder>();
        var tip = Box("mopCollider", 0, 0);
        // The mop has a body and no collider of its own, so what it hears must come through this
        // child.
        tip.Transform.SetParent(mop.Transform);
        var tipLog = tip.AddComponent<ContactRecorder>();
        Box("water", 5, 0, trigger: true);

        // Moving the parent takes the child's collider along into the water, where both objects
        // hear the entry.
        mop.Transform.Position = new Vector3(5, 0, 0);
        Steps(2);

        Assert.Equal(new[] { "enter water" }, tipLog.Calls);
        Assert.Equal(new[] { "enter water" }, mopLog.Calls);
    }

    [Fact]
    public void A_3D_zone_calls_OnTriggerEnter_on_both_sides_instead_of_the_2D_message()
    {
        var toaster = Box("toaster", 0, 0, size: 2, trigger: true);
        toaster.GetComponent<BoxCollider2D>()!.Is3DZone = true;
        var toasterLog = toaster.AddComponent<ContactRecorder>();
        var bread = Box("bread", 0, 3, size: 0.5f);
        Body(bread);
        var breadLog = bread.AddComponent<ContactRecorder>();

        // The bread falls about 5 units in these steps, entering at y = 1.25 and leaving below
        // -1.25. The logs still hold one entry apiece, so a 3D zone sends no OnTriggerExit2D
        // either.
        Steps(50);

        Assert.Equal(new[] { "enter3d bread" }, toasterLog.Calls);
        Assert.Equal(new[] { "enter3d toaster" }, breadLog.Calls);
    }

    [Fact]
    public void A_body_falling_on_the_floor_collides_once_and_comes_to_rest_on_it()
    {
        var floor = Box("floor", 0, -2, size: 2);
        floor.Transform.LocalScale = new Vector3(5, 1, 1);
        var floorLog = floor.AddComponent<ContactRecorder>();
        var stone = Box("stone", 0, 0, size: 0.5f);
        Body(stone);
        var stoneLog = stone.AddComponent<ContactRecorder>();

        Steps(150);

        Assert.Equal(new[] { "collide stone" }, floorLog.Calls);
        Assert.Equal(new[] { "collide floor" }, stoneLog.Calls);
        // The floor's top is at -2 + 1 = -1 and the stone is 0.25 from centre to edge, so it rests
        // near -0.75. The range leaves 0.05 either way for the solver.
        Assert.InRange(stone.Transform.Position.Y, -0.8f, -0.7f);
    }

    [Fact]
    public void A_handler_that_disables_its_collider_on_entry_hears_the_exit_and_no_second_entry()
    {
        var zone = Box("crosscircle", 0, 0, trigger: true);
        // Added ahead of the recorder, which must still hear the entry even though the collider is
        // switched off while that entry is being handled.
        zone.AddComponent<DisableOnEntry>();
        var log = zone.AddComponent<ContactRecorder>();
        var box = Box("boxClose", 0, 0);
        Body(box, RigidbodyType2D.Kinematic);

        Steps(10);
        // The boxes still overlap for the remaining steps, so a lost exit or a repeated entry
        // would show here.
        Assert.Equal(new[] { "enter boxClose", "exit boxClose" }, log.Calls);
        Assert.False(zone.GetComponent<BoxCollider2D>()!.Enabled);
    }

    private sealed class DisableOnEntry : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other) => GetComponent<BoxCollider2D>()!.Enabled = false;
    }
}
