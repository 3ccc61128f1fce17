/*
 * Checks a skeleton shown in a scene: its place among sprites, tint, mirroring, bounds, clock and
 * copying. View builds a walker object, and frames run through the drawing base class leave their
 * calls, quads and tints in Backend, where the tests read them. Bounds and skeleton state are read
 * from the view directly. The allocation test bypasses the frame loop and calls Draw on a backend
 * of its own.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Views;
using Engine.Tests.Rendering;
using Engine.Timing;

namespace Engine.Tests.Skeletal;

public class SkeletonViewTests : DrawingTest
{
    private readonly SkeletonData _data = SkeletonFixtures.Walker();
    private readonly Camera _camera;

    public SkeletonViewTests()
    {
        _camera = new GameObject("Main Camera").AddComponent<Camera>();
    }

    private SkeletonView View(Vector3? position = null, float scale = 1, bool flip = false)
    {
        // Initialize comes first because the tests use the skeleton and animation state of the
        // returned view at once. A null position stands for the origin, since a Vector3 cannot be
        // a default argument other than zero.
        var view = new GameObject("walker").AddComponent<SkeletonView>();
        view.Initialize(_data);
        view.Transform.LocalPosition = position ?? Vector3.Zero;
        view.Transform.LocalScale = new Vector3(scale, scale, 1);
        view.FlipX = flip;
        return view;
    }

    private static SpriteRenderer SpriteAt(string name, int order)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, 10, 10);
        r.SortingOrder = order;
        return r;
    }

    [Fact]
    public void Parts_draw_in_draw_order_between_the_sprites_of_lower_and_higher_order()
    {
        SpriteAt("behind", 0);
        var view = View();
        view.SortingOrder = 5;
        SpriteAt("front", 10);
        Frame();
        // The walker has five slots but draws four parts, because the plate slot has no attachment
        // in the setup pose. The two poles are the tail, drawn first, and the leg, drawn last.
        Assert.Equal(new[] { "clear", "sprite behind", "sprite shapes/pole", "sprite shapes/rounded-rect", "sprite shapes/bubble", "sprite shapes/pole", "sprite front" }, Backend.Calls);
        Assert.Equal(4, view.DrawnParts);
    }

    [Fact]
    public void Slot_colour_slot_alpha_skeleton_alpha_and_view_colour_all_tint_a_part()
    {
        var view = View();
        view.Skeleton.Alpha = 0.5f;
        view.Color = new Color(1, 1, 1, 0.8f);
        Frame();
        // Tints and Sprites run in parallel, so the index of the body's sprite also finds its
        // tint. The four alphas multiply: 128 / 255 * 0.5 * 0.8 is about 0.2, with the view's own
        // colour leaving the red as it is.
        var body = Backend.Tints[Backend.Sprites.FindIndex(s => s.sprite.Name == "shapes/rounded-rect")];
        Assert.Equal(new Color(1, 0, 0, 128 / 255f * 0.5f * 0.8f), body);
        view.Skeleton.Alpha = 0;
        // Calls pile up from frame to frame, so the first frame's have to go before the second can
        // be checked alone.
        Backend.Calls.Clear();
        Frame();
        Assert.Equal(new[] { "clear" }, Backend.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Facing_mirrors_the_parts_and_they_still_face_the_screen(bool flip)
    {
        View(flip: flip);
        Frame();
        var (_, body, uv) = Backend.Sprites.Single(s => s.sprite.Name == "shapes/rounded-rect");
        // The quad keeps its left corners on the left even when flipped; the mirroring is done in
        // the texture rectangle, which starts at 1 and runs back by a width of -1.
        Assert.True(body.TopLeft.X < body.TopRight.X && body.TopLeft.Y < body.BottomLeft.Y);
        Assert.Equal(flip ? new Vector4(1, 0, -1, 1) : new Vector4(0, 0, 1, 1), uv);
        var quad = Backend.Sprites.Single(s => s.sprite.Name == "shapes/bubble").quad;
        // The head stands right of the origin, at (1, 1.75); 72 pixels a unit from the screen's centre.
        var centre = (quad.TopLeft + quad.BottomRight) / 2;
        Assert.Equal(640 + (flip ? -72f : 72f), centre.X, 2);
        Assert.Equal(360 - 1.75f * 72, centre.Y, 2);
    }

    [Theory]
    [InlineData(false, 0, 0, 1, -2f, 0f, 1.25f, 2f)]
    [InlineData(true, 0, 0, 1, -1.25f, 0f, 2f, 2f)]
    [InlineData(false, 3, 1, 2, -1f, 1f, 5.5f, 5f)]
    public void Bounds_cover_the_shown_parts_and_a_box_collider_takes_them(bool flip, float x, float y, float scale,
        float minX, float minY, float maxX, float maxY)
    {
        var view = View(new Vector3(x, y, 0), scale, flip);
        // Flipping negates and swaps the horizontal edges: -2 to 1.25 becomes -1.25 to 2. The last
        // row scales first and then moves, so the right edge is 1.25 * 2 + 3 = 5.5 and the top is
        // 2 * 2 + 1 = 5.
        var (min, max) = view.Bounds;
        Assert.Equal(new[] { minX, minY, maxX, maxY }, new[] { min.X, min.Y, max.X, max.Y }.Select(v => MathF.Round(v, 3)));
        var box = view.GameObject.AddComponent<BoxCollider2D>();
        view.FitCollider(box);
        Assert.Equal(view.Bounds, box.Bounds);
    }

    [Fact]
    public void Hidden_parts_leave_the_bounds()
    {
        var view = View();
        view.Skeleton.FindSlot("tail")!.Alpha = 0;
        // The tail reached out to -2; without it the left edge is -1. With every slot hidden there
        // is nothing to enclose, and both corners are zero.
        Assert.Equal(-1f, view.Bounds.min.X, 3);
        foreach (var s in view.Skeleton.Slots) s.Alpha = 0;
        Assert.Equal((Vector2.Zero, Vector2.Zero), view.Bounds);
    }

    [Theory]
    [InlineData(1f, false, 100f)]
    [InlineData(0f, false, 90f)]
    [InlineData(0f, true, 100f)]
    public void The_view_plays_on_game_time_or_unscaled_time(float timeScale, bool unscaled, float headRotation)
    {
        var view = View();
        view.UnscaledTime = unscaled;
        view.AnimationState.SetAnimation(0, "walk", true);
        Time.TimeScale = timeScale;
        Run(0.5f);
        // Rounded to whole degrees because the frame steps need not land exactly on 0.5 s. The
        // walk turns the head 20 degrees a second, so an error of 1/60 s is only a third of a
        // degree.
        Assert.Equal(headRotation, view.Skeleton.FindBone("head")!.Rotation, 0);
    }

    [Fact]
    public void Callbacks_stay_registered_when_the_view_is_given_other_data()
    {
        var view = View();
        var fired = new List<string>();
        view.AnimationState.Event += (_, e) => fired.Add(e.Name);
        view.Initialize(SkeletonFixtures.Walker());
        // The new data starts with an empty track, yet the handler added before Initialize must
        // still hear the attack's event.
        Assert.Null(view.AnimationState.GetCurrent(0));
        view.AnimationState.SetAnimation(0, "attack", false);
        Frame();
        Assert.Equal(new[] { "start" }, fired);
    }

    [Fact]
    public void A_copied_object_starts_its_own_animation_and_keeps_the_skin_but_not_the_callbacks()
    {
        var template = View();
        template.Skeleton.SetSkin("robot");
        template.Rig.StartAnimation = "attack";
        template.Rig.StartLoop = false;
        var heard = new List<string>();
        template.AnimationState.Event += (_, e) => heard.Add("template " + e.Name);
        Frame();
        var copy = GameObject.Instantiate(template.GameObject).GetComponent<SkeletonView>()!;
        // The copy's handler is added before its first frame, in time for its start event. The
        // template has already played one frame, which is why its event is heard first and its
        // track time stays ahead.
        copy.AnimationState.Event += (_, e) => heard.Add("copy " + e.Name);
        Assert.NotSame(template.Rig, copy.Rig);
        Assert.Equal("robot", copy.Skeleton.Skin!.Name);
        Run(0.2f);
        Assert.Equal(new[] { "template start", "copy start" }, heard);
        Assert.True(template.AnimationState.GetCurrent(0)!.TrackTime > copy.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.False(copy.AnimationState.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        var view = View();
        view.AnimationState.SetAnimation(0, "attack", true);
        var drawable = (IWorldDrawable)view;
        // Draws go to a separate NullDrawBackend, so the lists that the recording backend fills do
        // not count as allocations.
        var backend = new NullDrawBackend();
        for (var i = 0; i < 10; i++) drawable.Draw(backend, _camera);
        Assert.Equal(0, AllocationProbe.LeastOfThree(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                view.Rig.Step(1f / 60);
                drawable.Draw(backend, _camera);
            }
        }));
    }
}
