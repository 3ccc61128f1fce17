/*
 * Drives the skeletal runtime without drawing and checks the pose that comes out. Skeletons and
 * animation states are built afresh from the walker fixture's data. Tests of sampled animations go
 * through Playing, which advances a state, applies it to a skeleton and then derives the world
 * transforms; the others work on the skeleton directly to check skins, attachments and matrices.
 * The expected numbers are the fixture's setup values combined with its keys, so changing the
 * fixture changes them too.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

public class SkeletonPoseTests : EngineTest
{
    private readonly SkeletonData _data = SkeletonFixtures.Walker();

    private (Skeleton skeleton, AnimationState state) Playing(string animation, float seconds)
    {
        var skeleton = new Skeleton(_data);
        var state = new AnimationState(_data);
        state.SetAnimation(0, animation, true);
        // Update moves the track time that Apply samples, Apply writes the local bone and slot
        // values, and UpdateWorldTransform derives world positions from those. In another order
        // the returned skeleton would show an earlier pose.
        state.Update(seconds);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        return (skeleton, state);
    }

    [Theory]
    [InlineData(0f, 1f, 1.5f, 90f)]
    [InlineData(0.25f, 1f, 1.6f, 95f)]
    [InlineData(0.5f, 1f, 1.7f, 100f)]
    [InlineData(1.5f, 1f, 1.7f, 100f)]
    public void Keys_add_to_the_setup_pose_and_children_follow_their_parents(float time, float headX, float headY, float headRotation)
    {
        // The head's setup rotation is 90 degrees and the keys add 5 at 0.25 s and 10 at 0.5 s.
        // The track loops, so 1.5 s gives the same pose as 0.5 s.
        var (skeleton, _) = Playing("walk", time);
        var head = skeleton.FindBone("head")!;
        Assert.Equal(headRotation, head.Rotation, 3);
        Assert.Equal(headX, head.WorldPosition.X, 3);
        Assert.Equal(headY, head.WorldPosition.Y, 3);
    }

    [Fact]
    public void Scale_keys_multiply_and_stepped_keys_hold_until_the_next()
    {
        var (skeleton, _) = Playing("attack", 0.29f);
        // The setup scale of 2 is multiplied by the key's factor: 0.29 / 0.6 is about 0.483, so 2
        // * (1 + 0.5 * 0.483) is about 2.483. The leg is sampled on both sides of its step and
        // must not blend towards 45.
        Assert.Equal(2f * (1 + 0.5f * 0.29f / 0.6f), skeleton.FindBone("tail")!.ScaleX, 3);
        Assert.Equal(0f, skeleton.FindBone("leg")!.Rotation);
        (skeleton, _) = Playing("attack", 0.31f);
        Assert.Equal(45f, skeleton.FindBone("leg")!.Rotation);
    }

    [Fact]
    public void Slot_keys_switch_attachments_fade_with_their_ease_and_reorder_drawing()
    {
        var (skeleton, _) = Playing("attack", 0.45f);
        Assert.Equal("plate", skeleton.FindSlot("plate")!.AttachmentName);
        Assert.Null(skeleton.FindSlot("plate")!.Attachment); // the default skin has no plate
        // The ease squares the progress: 0.75 * 0.75 = 0.5625 has faded, which leaves 0.4375. A
        // linear fade would leave 0.25.
        Assert.Equal(1 - 0.75f * 0.75f, skeleton.FindSlot("head")!.Alpha, 3);
        Assert.Equal(new[] { "leg", "plate", "head", "body", "tail" }, skeleton.DrawOrder.Select(s => s.Name));
    }

    [Fact]
    public void Reset_to_the_setup_pose_brings_back_bones_slots_and_draw_order()
    {
        var (skeleton, _) = Playing("attack", 0.55f);
        skeleton.SetToSetupPose();
        skeleton.UpdateWorldTransform();
        Assert.Equal(new[] { "tail", "body", "head", "plate", "leg" }, skeleton.DrawOrder.Select(s => s.Name));
        Assert.Equal((2f, 0f), (skeleton.FindBone("tail")!.ScaleX, skeleton.FindBone("leg")!.Rotation));
        Assert.Equal(("tail", (string?)null, 1f), (skeleton.FindSlot("tail")!.AttachmentName, skeleton.FindSlot("plate")!.AttachmentName, skeleton.FindSlot("head")!.Alpha));
        // Compared to two decimals because the colour comes from a byte: 128 / 255 is about 0.502,
        // not exactly 0.5.
        Assert.Equal(0.5f, skeleton.FindSlot("body")!.Color.A, 2);
    }

    [Fact]
    public void A_new_animation_puts_back_what_the_old_one_keyed()
    {
        var (skeleton, state) = Playing("attack", 0.55f);
        state.SetAnimation(0, "walk", true);
        // Nothing resets the skeleton between the switch and this call, so Apply itself has to
        // return what the attack had keyed to the setup values.
        state.Apply(skeleton);
        Assert.Equal((0f, 1f), (skeleton.FindBone("leg")!.Rotation, skeleton.FindSlot("head")!.Alpha));
        Assert.Equal("tail", skeleton.FindSlot("tail")!.AttachmentName);
        Assert.Equal("tail", skeleton.DrawOrder[0].Name);
    }

    [Theory]
    [InlineData("robot", "shapes/panel", "shapes/bubble")]
    [InlineData("default", "shapes/rounded-rect", "shapes/bubble")]
    [InlineData(null, "shapes/rounded-rect", "shapes/bubble")]
    public void A_skin_replaces_attachments_by_name_and_falls_back_to_the_default(string? skin, string bodyArt, string headArt)
    {
        var skeleton = new Skeleton(_data);
        // Starting from the robot skin makes the default and null rows prove a change back; on a
        // fresh skeleton their art would be right already.
        skeleton.SetSkin("robot");
        Assert.True(skeleton.SetSkin(skin));
        Assert.Equal(bodyArt, skeleton.FindSlot("body")!.Attachment!.ArtName);
        Assert.Equal(headArt, skeleton.FindSlot("head")!.Attachment!.ArtName);
    }

    [Fact]
    public void Skin_only_attachments_show_under_that_skin_and_go_when_it_goes()
    {
        var skeleton = new Skeleton(_data);
        Assert.False(skeleton.SetAttachment("plate", "plate"));
        Assert.Null(skeleton.FindSlot("plate")!.AttachmentName);
        skeleton.SetSkin("robot");
        Assert.True(skeleton.SetAttachment("plate", "plate"));
        Assert.Equal("shapes/shelf", skeleton.FindSlot("plate")!.Attachment!.ArtName);
        skeleton.SetSkin(null);
        Assert.Null(skeleton.FindSlot("plate")!.Attachment);
        // The slot keeps the attachment's name while the current skin lacks it, so choosing the
        // robot skin again finds the shelf with no second SetAttachment.
        skeleton.SetSkin("robot");
        Assert.Equal("shapes/shelf", skeleton.FindSlot("plate")!.Attachment!.ArtName);
    }

    [Theory]
    [InlineData("skin", "wings", "no skin 'wings' (skins: default, robot)")]
    [InlineData("slot", "wing", "no slot 'wing'")]
    [InlineData("attachment", "horn", "slot 'head' has no attachment 'horn' in skin 'robot'")]
    public void Unknown_names_log_one_line_and_leave_the_skeleton_as_it_was(string what, string name, string message)
    {
        var skeleton = new Skeleton(_data);
        skeleton.SetSkin("robot");
        var ok = what switch
        {
            "skin" => skeleton.SetSkin(name),
            "slot" => skeleton.SetAttachment(name, "head"),
            _ => skeleton.SetAttachment("head", name),
        };
        Assert.False(ok);
        Assert.Equal("robot", skeleton.Skin!.Name);
        Assert.Equal("head", skeleton.FindSlot("head")!.AttachmentName);
        Assert.Contains(message, Assert.Single(Log.Errors));
    }

    [Fact]
    public void Posing_allocates_nothing()
    {
        var skeleton = new Skeleton(_data);
        var state = new AnimationState(_data);
        state.Event += (_, _) => { };
        state.SetAnimation(0, "attack", false);
        state.AddAnimation(0, "walk", true, 0);
        void Frame() { state.Update(1f / 60); state.Apply(skeleton); skeleton.UpdateWorldTransform(); }
        // One second of play before measuring keeps first-use costs, such as compiling the
        // methods, out of the count.
        for (var i = 0; i < 60; i++) Frame();
        Assert.Equal(0, AllocationProbe.LeastOfThree(() =>
        {
            for (var i = 0; i < 200; i++) Frame();
        }));
    }

    [Fact]
    public void Bone_world_matrices_scale_then_turn_then_move()
    {
        var skeleton = new Skeleton(_data);
        var tail = skeleton.FindBone("tail")!;
        // Scaling by 2 takes -1 to -2, and the bone's offset of (-1, 1) then gives (-3, 1). Moving
        // first would scale the offset as well.
        Assert.Equal(new Vector2(-3f, 1f), Vector2.Transform(new Vector2(-1, 0), tail.World));
        var head = skeleton.FindBone("head")!;
        var p = Vector2.Transform(new Vector2(1, 0), head.World);
        // The head turns (1, 0) by 90 degrees into (0, 1), then moves it by (1, 1.5) to (1, 2.5).
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(2.5f, p.Y, 4);
    }
}
