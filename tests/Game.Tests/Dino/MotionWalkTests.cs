/*
 * Walks the dinosaur by pad and stick, feeds the controller camera events, and checks where
 * dinosaur, camera and background end up. A camera event puts the controller in OUTMOTION and sets
 * cameraPosition as a target the camera then travels to; when the motion ends, the dinosaur walks
 * back to that position and stands. Depth is the dinosaur's Y, which also decides its scale. The
 * last tests cover how the play scene is entered: with no dinosaur chosen, back from the story,
 * and as a robot.
 */
using Engine.App;
using Engine.Diagnostics;
using Engine.Rendering;
using Game.Dino.Background;
using Game.Dino.Data;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Shared;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>Walking along the strip, camera moves from the animations' events, the walk back, and the way back in.</summary>
public class MotionWalkTests : MotionTest
{
    [Fact]
    public void The_pad_walks_left_and_right_turning_to_face_the_way_and_letting_go_stops()
    {
        OpenPlay();
        var x0 = Mc.Transform.Position.X;
        Play("hold btnLeft 1");
        Assert.Equal(State.IDLE, Mc.currentState);
        Assert.False(Mc.direction);
        var left = Mc.Transform.Position.X;
        // One second covers about nine units; the range leaves room for the frames in which the
        // button goes down and up.
        Assert.InRange(x0 - left, 8, 10);
        Play("hold btnRight 0.5");
        Assert.True(Mc.direction);
        Assert.True(Mc.Transform.Position.X > left);
        Assert.Equal("N_stand", Animation);
        var follow = Get<FollowPlayer>("Main Camera");
        // The camera is not centred on the dinosaur: it keeps a fixed offset plus moveOffset, and
        // both must be added to find where it should be.
        Assert.Equal(Mc.Transform.Position.X + follow.offset.X + follow.moveOffset, CameraX, 2);
    }

    [Fact]
    public void The_stick_starts_the_walk_when_pressed_steers_it_by_the_drag_and_stops_when_let_go()
    {
        OpenPlay();
        var x0 = Mc.Transform.Position.X;
        // The drag pushes the stick fully right and lets go at its end, so afterwards the stick
        // must no longer be held and the horizontal input must be back at zero.
        Play("drag fixedJoystick 1 0");
        Assert.True(Mc.direction);
        Assert.True(Mc.Transform.Position.X > x0);
        Assert.Equal(State.IDLE, Mc.currentState);
        Assert.False(Get<FixedJoystick>("fixedJoystick").Held);
        Assert.Equal(0f, Mc.Horizontal);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_walk_covers_the_same_ground_whatever_the_frame_rate(int fps)
    {
        OpenPlay();
        var x0 = Mc.Transform.Position.X;
        Get<PastJoystick>("pad").Press(PastJoystick.JoystickState.Right);
        // Runs fps frames of 1/fps seconds, one second in total: 30 steps of 1/30 or 144 of 1/144.
        // Movement not multiplied by the frame time would differ almost fivefold between the two
        // rows.
        for (var i = 0; i < fps; i++) EngineLoop.RunFrame(1f / fps);
        Get<PastJoystick>("pad").ResetBtn();
        Assert.InRange(Mc.Transform.Position.X - x0, 8.9, 9.1);
    }

    /// <summary>
    /// Walks one way with some vertical input and then the same time with the opposite input, so
    /// the dinosaur returns to homeY. Its scale must then be the dinosaur's own size again,
    /// whichever way it faces, which shows that neither direction nor distance walked leaves a
    /// trace in it.
    /// </summary>
    [Theory]
    [InlineData(PastJoystick.JoystickState.Right, 0f)]
    [InlineData(PastJoystick.JoystickState.Left, 0f)]
    [InlineData(PastJoystick.JoystickState.Right, 0.5f)]
    [InlineData(PastJoystick.JoystickState.Left, -0.5f)]
    public void The_size_follows_the_depth_alone_and_is_the_dinosaurs_own_on_its_starting_line(PastJoystick.JoystickState way, float vertical)
    {
        OpenPlay();
        var size = Mc.Dino.size;
        Assert.Equal(size, Mc.Transform.LocalScale.X, 4);
        var pad = Get<PastJoystick>("pad");
        pad.Vertical = vertical;
        pad.Press(way);
        Run(0.2f);
        pad.Vertical = -vertical;
        Run(0.2f);
        pad.ResetBtn();
        Frame();
        Assert.Equal(Mc.homeY, Mc.Transform.Position.Y, 3);
        Assert.Equal(size, Mc.Transform.LocalScale.X, 3);
        Assert.Equal(Mc.ScaleAt(Mc.Transform.Position.Y), Mc.Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// Full vertical input for 3 seconds is long enough to run into the strip's edge, -0.9 at the
    /// top and -4.3 at the bottom; with none the dinosaur stays on its line at -2.6. The top is the
    /// far side, where the scale is smallest (MINZ), and the bottom the near side, where it is
    /// largest (MAXZ).
    /// </summary>
    [Theory]
    [InlineData(0f, -2.6f)]
    [InlineData(1f, -0.9f)]
    [InlineData(-1f, -4.3f)]
    public void Up_and_down_keep_the_dinosaur_and_its_size_inside_the_strip(float vertical, float y)
    {
        OpenPlay();
        var pad = Get<PastJoystick>("pad");
        pad.Press(PastJoystick.JoystickState.Right);
        pad.Vertical = vertical;
        Run(3);
        Assert.Equal(y, Mc.Transform.Position.Y, 3);
        var scale = Mc.Transform.LocalScale.X;
        // The small margin allows for rounding in the scale at the very edges.
        Assert.InRange(scale, Mc.MINZ - 1e-4f, Mc.MAXZ + 1e-4f);
        if (vertical > 0) Assert.Equal(Mc.MINZ, scale, 3);
        if (vertical < 0) Assert.Equal(Mc.MAXZ, scale, 3);
        pad.ResetBtn();
    }

    /// <summary>
    /// The last argument is the signed distance before scaling: the dinosaur faces left when the
    /// scene opens, so a distance of 2 gives -2 unless it is turned right first. At a scale of 0.5
    /// that would move the camera one unit to the left.
    /// </summary>
    [Theory]
    [InlineData(MOVEOUTEVENTSTART, 2, true, 2f)]
    [InlineData(MOVEOUTEVENTSTART, 2, false, -2f)]
    [InlineData(MOVEOUTEVENTNONSTOPRETURN, 1, false, -1f)]
    [InlineData(MOVEOUTEVENTNONSTOPSTOP, 1, true, 1f)]
    public void A_camera_move_goes_along_the_facing_by_the_events_distance_times_the_dinosaurs_size(string name, int distance, bool right, float along)
    {
        OpenPlay();
        if (right) Play("hold btnRight 0.1");
        // Read after the turn, since the short hold also walks the dinosaur and moves the camera
        // with it.
        var start = CameraX;
        Mc.AnimationEvent(Event(name, distance));
        Assert.Equal(State.OUTMOTION, Mc.currentState);
        // The target is set as soon as the event is handled, while the camera itself needs the
        // following 1.6 seconds to get there.
        Assert.Equal(start + along * Mc.Transform.LocalScale.X, Mc.cameraPosition, 3);
        Run(1.6f);
        Assert.Equal(Mc.cameraPosition, CameraX, 3);
    }

    /// <summary>
    /// A distance of 0 does not mean standing still: the camera goes as far as the view allows, the
    /// same limit that cuts short a distance of 9.
    /// </summary>
    [Theory]
    [InlineData(MOVEOUTEVENTSTART, 0, true)]
    [InlineData(MOVEOUTEVENTSTART, 0, false)]
    [InlineData(MOVEOUTEVENTNONSTOPSTART, 0, true)]
    [InlineData(MOVEOUTEVENTSTART, 9, false)]
    public void A_camera_move_longer_than_the_screen_allows_stops_with_the_dinosaurs_trailing_end_in_view(string name, int distance, bool right)
    {
        OpenPlay();
        if (right) Play("hold btnRight 0.1");
        var start = CameraX;
        Mc.AnimationEvent(Event(name, distance));
        Run(1.6f);
        var way = right ? 1 : -1;
        Assert.True(way * (CameraX - start) > 2, "the camera hardly moved ahead");
        var (min, max) = Mc.sk.Bounds;
        // The trailing end is the side facing away from the movement: the left edge of the bounds
        // when facing right, the right edge when facing left. It must come to rest ViewMargin
        // world units, converted to pixels, inside the matching screen edge.
        var trailing = Camera.Main!.WorldToScreen(new System.Numerics.Vector3(right ? min.X : max.X, 0, 0)).X;
        var pixels = Camera.Main.PixelsPerUnit * ViewMargin;
        Assert.Equal(right ? pixels : Screen.Width - pixels, trailing, 0.5);
    }

    [Fact]
    public void After_a_skill_that_moves_the_camera_the_dinosaur_runs_back_under_it_and_stands()
    {
        OpenPlay();
        var bg = Named("baseBg").Transform.Position.X;
        Play("tap beam");
        RunUntilState(State.OUTMOTION, 2);
        for (var t = 0f; !Mc.IsWalkingBack && t < 4; t += 1f / 60f) Frame();
        Assert.Equal("N_run", Animation);
        RunUntilState(State.IDLE, 6);
        // The dinosaur comes to the camera and not the other way round, so its X must match the
        // camera's target.
        Assert.Equal(Mc.cameraPosition, Mc.Transform.Position.X, 2);
        Assert.Equal("N_stand", Animation);
        Assert.NotEqual(bg, Named("baseBg").Transform.Position.X);
    }

    [Fact]
    public void A_walk_back_ends_even_for_a_dinosaur_with_no_speed()
    {
        // The loader is replaced before OpenPlay because the data is read there. With a speed of 0
        // the walk back can never cover its distance, so what ends it has to be the time limit,
        // MaxWalkBackSeconds.
        ResourcesManager.Loader = path => DinoResources.Load(path) is { } d ? d with { battleDinoMoveSpeedN = 0 } : null;
        OpenPlay();
        Mc.AnimationEvent(Event(MOVEOUTEVENTSTART));
        Run(1.6f);
        Mc.AnimationEvent(Event(MOTIONEND));
        Assert.True(Mc.IsWalkingBack);
        RunUntilState(State.IDLE, MaxWalkBackSeconds + 0.5f);
    }

    [Fact]
    public void The_background_row_covers_the_view_wherever_the_camera_goes()
    {
        OpenPlay();
        var scroll = Get<BGScroll>("bgScroll");
        scroll.RunBGScrolling(false);
        var camera = Camera.Main!;
        // Half the view's width in world units, to compare with the positions of the background
        // pieces.
        var half = Screen.Width / 2f / camera.PixelsPerUnit;
        foreach (var step in new[] { -0.7f, 0.9f })
            for (var i = 0; i < 240; i++)
            {
                // 240 steps of -0.7 take the camera 168 units left, then 240 of 0.9 take it 216
                // right, so the row has to follow in both directions and through the turn.
                // Coverage is checked on each frame, as a gap could close again by the end.
                camera.Transform.Position += new System.Numerics.Vector3(step, 0, 0);
                Frame();
                // Pieces change places as the camera moves, so their centres are sorted before
                // looking at the outermost ones. Half a piece's width is added to reach the outer
                // edge, and the equal spacing checked below rules out gaps and overlaps inside the
                // row.
                var edges = scroll.objects.Select(o => o.Transform.Position.X).Order().ToList();
                Assert.True(edges[0] - BGScroll.INCREASEDSITANCE / 2 <= CameraX - half, $"gap on the left at {CameraX}");
                Assert.True(edges[^1] + BGScroll.INCREASEDSITANCE / 2 >= CameraX + half, $"gap on the right at {CameraX}");
                Assert.All(edges.Zip(edges.Skip(1)), p => Assert.Equal(BGScroll.INCREASEDSITANCE, p.Second - p.First, 2));
            }
    }

    [Fact]
    public void The_play_scene_with_no_dinosaur_chosen_plays_the_first_one_and_says_so()
    {
        // No LoadData call comes first, unlike in OpenPlay, so the scene has to fall back on a
        // dinosaur by itself.
        Open(DinoScenes.Play, settle: 0.1f);
        Assert.Equal("dino46", Mc.Dino.dinoName);
        Assert.Contains(Log.Lines, l => l.Contains("no current dinosaur"));
        Assert.Equal("N_cry", Animation);
    }

    [Fact]
    public void Leaving_for_the_story_and_coming_back_keeps_the_form_and_the_facing()
    {
        OpenPlay();
        Play("tap trans1");
        RunUntilState(State.IDLE, 3);
        Play("hold btnRight 0.2");
        Play("tap btnStory");
        RunUntil(DinoScenes.Story, 2);
        // saveState is set on leaving and cleared on return, so a later entry does not pick up an
        // old form. Being idle in R_stand a moment after coming back also shows that the entry cry
        // is not played again.
        Assert.True(GameValue.saveState);
        Play("wait 0.5", "tap btnStoryNext", "tap btnStoryBack");
        RunUntil(DinoScenes.Play, 5);
        Run(0.1f);
        Assert.Equal(MODEAROUSAL, Mc.mode);
        Assert.True(Mc.direction);
        Assert.Equal(State.IDLE, Mc.currentState);
        Assert.Equal("R_stand", Animation);
        Assert.False(GameValue.saveState);
    }

    [Fact]
    public void A_robot_chosen_on_the_combination_screen_enters_the_play_scene_crying_as_a_robot()
    {
        // The flag is set before the scene opens because the form is chosen on entry. OpenPlay is
        // not used here, as it would run past the cry that is being checked.
        GameValue.isCombineRobot = true;
        ResourcesManager.Instance.LoadData("dino46");
        Open(DinoScenes.Play, settle: 0.1f);
        Assert.Equal("R_cry", Animation);
        Assert.Equal(MODEAROUSAL, Mc.mode);
        Assert.Equal(GameConst.SKIN_ROBOT, Mc.sk.Skeleton.Skin?.Name);
    }
}
