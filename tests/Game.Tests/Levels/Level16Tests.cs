/*
 * Checks level 16, in which a mosquito circles a running clock and can be caught only while it is
 * over the second hand and the clock has been stopped. A jolt, the scripted shake or a direct
 * stopClock call stops the clock; a slap then compares the two angles and leads either to her
 * release and a win or to the mosquito's flight to her face and a failure. Most tests load with a
 * settled fade-in, set the angles or tap, and run time forward to follow the timed sequence. The
 * rest cover the hands, the whining, her figure and her eyes.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;
using Game.Core.State;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level16Tests : LevelTest<level16Handler>
{
    /// <summary>Load the level; `settle` false leaves the fade-in to a walkthrough, whose timing counts from the load.</summary>
    private static void Load(int seed = 7, bool settle = true) => Begin(16, seed, settle: settle ? 1.2f : 0);

    /// <summary>
    /// Readings go through the handler's own conversion, so that a rotation set as a raw number is
    /// compared in the same range the handler uses.
    /// </summary>
    private static float Angle(GameObject? o) => level16Handler.ReportedAngle(o);

    /// <summary>
    /// Call this after stopping the clock and slap without a frame in between; otherwise the
    /// turning circle or the running hand changes the angles again.
    /// </summary>
    private static void SetAngles(float mosquito, float second)
    {
        Script.mosCenter!.Transform.LocalRotation = mosquito;
        Script.secondNeedle!.Transform.LocalRotation = second;
    }

    [Fact]
    public void The_win_walkthrough_stops_the_clock_and_slaps_the_mosquito_on_the_second_hand()
    {
        // The script's waits count from the load, so settling first would shift each of its taps
        // against the moving mosquito and hand.
        Load(settle: false);
        PlayFor(20, LevelWalkthrough.Lines("level16.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlrelease") && !Shown("girlblind"));
        Assert.False(Script.mosquitoe!.ActiveSelf);
        // The mosquito has been taken off the turning centre, so the circle no longer carries it.
        Assert.Null(Script.mosquitoe.Transform.Parent);
        Assert.Equal(17, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_16") > 0);
        Assert.True(Prefs.GetInt("levelStar_16") > 0);
        Assert.All(new[] { "slap", "release", "youwin" }, s => Assert.True(Heard(s), s));
        // She sleeps: no heart rises over her.
        Assert.False(Heard("giveheart"));
        Assert.False(Shown("heart"));
    }

    [Fact]
    public void The_fail_walkthrough_sends_the_mosquito_to_her_face_and_stores_nothing()
    {
        Load(settle: false);
        PlayFor(20, LevelWalkthrough.Lines("level16.fail.txt"));

        Assert.True(IsActive("panelFail"));
        var spot = Named("girlblind").Transform.Position;
        // The picture of her hitting the mosquito has to appear exactly where she was lying.
        Assert.Equal(spot, Named("girlkillmos").Transform.Position);
        Assert.False(Shown("girlslapshelf1") || Shown("girlslapshelf2") || Shown("girlblind"));
        Assert.False(Shown("girleyeL") || Shown("girleyeR"));
        Assert.False(Prefs.HasKey("levelScore_16"));
        Assert.NotEqual(17, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "slap", "ah", "gamelose" }, s => Assert.True(Heard(s), s));
    }

    /// <summary>
    /// The tilt adds x to one unit of gravity at a right angle, so the squared length is x * x + 1.
    /// For -1.5 that is 3.25: the direction of the jolt doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]      // at rest: one unit of gravity, below the threshold
    [InlineData(0.99f, false)]   // squared length 1.98
    [InlineData(1f, true)]       // squared length exactly 2
    [InlineData(-1.5f, true)]
    public void A_jolt_of_squared_length_two_or_more_stops_the_clock_for_good(float x, bool stops)
    {
        Load();
        // The invariant culture keeps the decimal point, which the script line needs on machines
        // that write a comma.
        Play("tilt " + x.ToString(System.Globalization.CultureInfo.InvariantCulture) + " 0.2");
        Assert.Equal(stops, Script.stuck);
        var second = Angle(Script.secondNeedle);
        Run(1f);
        // The hand moves one degree a frame, so a second is far less than a full turn. Equal
        // readings therefore mean that it stood still, not that it came round again.
        Assert.Equal(stops, Angle(Script.secondNeedle) == second);
    }

    [Fact]
    public void The_shake_of_the_automation_and_the_scene_call_both_stop_the_clock()
    {
        Load();
        Play("shake");
        Assert.True(Script.stuck);
        Assert.Contains(Log.Lines, l => l.Contains("Shake event detected at time "));

        // Loading again gives a clock that runs, so the second half tests stopClock alone and not
        // the shake before it.
        Load();
        Script.stopClock();
        var second = Angle(Script.secondNeedle);
        Run(0.5f);
        Assert.Equal(second, Angle(Script.secondNeedle));
    }

    /// <summary>
    /// The carry depends on the angle after the step. From 91 the second hand reaches 90 and the
    /// minute hand goes back 6 degrees; from 90 it moves on to 89 and nothing carries. In the
    /// fourth case the minute hand goes from 96 to 90, which takes the hour hand from 200 to 194 in
    /// the same frame.
    /// </summary>
    [Theory]
    // second, minute, hour at the start of a frame -> after that frame
    [InlineData(93, 100, 200, 92, 100, 200)]
    [InlineData(91, 100, 200, 90, 94, 200)]   // the second hand's new angle reads 90: the minute hand steps
    [InlineData(90, 100, 200, 89, 100, 200)]
    [InlineData(91, 96, 200, 90, 90, 194)]    // and when the minute hand lands on 90, the hour hand steps
    [InlineData(0, 100, 200, 359, 100, 200)]  // angles are read back in [0, 360)
    public void The_second_hand_steps_a_degree_a_frame_and_carries_at_ninety(
        int s, int m, int h, int s2, int m2, int h2)
    {
        Load();
        Script.secondNeedle!.Transform.LocalRotation = s;
        Script.minuteNeedle!.Transform.LocalRotation = m;
        Script.hourNeedle!.Transform.LocalRotation = h;
        // Exactly one frame may pass between setting the hands and reading them, since each frame
        // is a step.
        Frame();
        Assert.Equal(new float[] { s2, m2, h2 },
            new[] { Angle(Script.secondNeedle), Angle(Script.minuteNeedle), Angle(Script.hourNeedle) });
    }

    /// <summary>
    /// The angles must differ by less than 15 degrees: 120 and 106 are 14 apart, 120 and 134.5 are
    /// 14.5 apart, and both count as caught.
    /// </summary>
    [Theory]
    [InlineData(120f, 106f, true, true)]
    [InlineData(120f, 134.5f, true, true)]
    [InlineData(120f, 105f, true, false)]   // exactly 15 degrees apart is too far
    [InlineData(355f, 5f, true, false)]     // no wrap-around: these are 350 degrees apart
    [InlineData(5f, 355f, true, false)]
    [InlineData(120f, 120f, false, false)]  // on the needle, but the clock still runs
    public void The_slap_catches_the_mosquito_only_on_the_stopped_second_hand(float mosquito, float second, bool stuck, bool caught)
    {
        Load();
        // The stop comes before the angles are set, so that the second hand stays where the case
        // puts it.
        if (stuck) Script.stopClock();
        SetAngles(mosquito, second);
        Assert.Equal(caught, Script.MosquitoOnTheNeedle());
        Script.useItem("slapMos");
        Assert.True(Data.islock);
        // After 1.1 seconds a catch already shows her released. The verdict needs the longer run
        // below, which also covers the whole flight and slap of a miss.
        Run(1.1f);
        Assert.Equal(caught, Shown("girlrelease"));
        Run(3.5f);
        Assert.Equal(caught, Data.isWin);
        Assert.Equal(!caught, Data.isFail);
        Assert.Equal(!caught, Heard("ah"));
    }

    [Fact]
    public void A_missed_mosquito_flies_to_between_her_eyes_and_she_slaps_herself()
    {
        Load();
        // The clock is still running, so this tap is a miss wherever the mosquito happens to be.
        Play("tap mosquitoe");
        // The target is worked out now, while the eye sockets are still active; they are switched
        // off before the slap.
        var between = Vector3.Lerp(Named("eyeSocketL").Transform.Position, Named("eyeSocketR").Transform.Position, 0.5f);
        // It must leave the turning centre at once, or the circle would keep dragging it away from
        // the straight flight to her face.
        Assert.Null(Script.mosquitoe!.Transform.Parent);
        Assert.Equal(0f, Script.mosquitoe.Transform.LocalRotation);
        Run(1.55f);
        Assert.True(Shown("girlslapshelf1"));
        Assert.Equal(Named("girlblind").Transform.Position, Named("girlslapshelf1").Transform.Position);
        Assert.False(Script.eyeSocketL!.ActiveSelf || Script.eyeSocketR!.ActiveSelf);
        // At 1.55 seconds her hand is only raised. The sound, the second picture and the vanishing
        // mosquito all belong to the moment that falls within the next tenth of a second.
        Assert.False(Heard("slap"));
        Run(0.1f);
        // Nearly there when her hand comes down (the 2 s flight eases out).
        Assert.True(Vector3.Distance(between, Script.mosquitoe.Transform.Position) < 0.25f);
        Assert.False(Script.mosquitoe.ActiveSelf);
        Assert.True(Heard("slap") && Shown("girlslapshelf2"));
        Run(1f);
        Assert.True(Heard("ah"));
        Run(1.1f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void Touching_her_slaps_the_player_and_silences_the_mosquito()
    {
        Load();
        Play("tap girlblind");
        Assert.True(Shown("girlslap1") && !Shown("girlblind"));
        Assert.True(Heard("slap"));
        Assert.False(GameManager.getInstance().isPlayingSfx("mosquito"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(10f);
        Assert.True(Data.isFail);
        // The single whine is the one from the load. The ten seconds above would let a repeat show
        // up if the timer went on after the slap.
        Assert.Equal(1, TimesHeard("mosquito"));
    }

    [Fact]
    public void The_mosquito_whines_again_every_few_seconds_while_it_flies()
    {
        Load();
        Assert.Equal(1, TimesHeard("mosquito"));
        // Load has already used 1.2 seconds, which are taken off here. The clock ends 0.2 seconds
        // past the second repeat, giving one whine at the start and two repeats.
        Run(Mosquito.WhineSeconds * 2 + 0.2f - 1.2f);
        Assert.Equal(3, TimesHeard("mosquito"));
    }

    [Fact]
    public void She_lies_in_bed_as_her_rigged_figure_with_her_eye_sockets_on_her_head()
    {
        Load();
        Frame();
        var figure = Game.Kit.GirlFigure.Of(Named("girlblind"))!;
        Assert.Equal(("lie-awake", "awake"), (figure.Look.Animation, figure.Look.Face));
        var view = figure.GameObject.GetComponent<Engine.Skeletal.Views.SkeletonView>()!;
        // The bone's position is in the skeleton's own space, so it has to be mapped into the
        // scene before it can be compared with the eye sockets.
        var head = Vector2.Transform(view.Skeleton.FindBone("head")!.WorldPosition, view.SkeletonToWorld);
        var pillow = Named("pillow").Transform.Position;
        var left = Named("eyeSocketL").Transform.Position;
        var right = Named("eyeSocketR").Transform.Position;
        // Both eyes a little above her neck, side by side, and her head over the pillow.
        foreach (var eye in new[] { left, right })
            Assert.InRange(Vector2.Distance(new Vector2(eye.X, eye.Y), head), 0.3f, 0.7f);
        Assert.True(right.X - left.X > 0.2f);
        // The point midway between the eyes stands for the middle of her face, which may be at
        // most half a unit to either side of the pillow's centre.
        Assert.InRange(MathF.Abs((left.X + right.X) / 2 - pillow.X), 0f, 0.5f);
        // Asleep she lies on the same spot, her head turned on the same pillow.
        var asleep = Game.Kit.GirlFigure.Of(Named("girlrelease"))!;
        Assert.Equal(("lie-awake", "sleeping"), (asleep.Look.Animation, asleep.Look.Face));
        Assert.Equal(figure.Transform.Position, asleep.Transform.Position);
    }

    [Fact]
    public void The_mosquito_circles_the_clock_upright_facing_her_and_her_eyes_follow_it()
    {
        Load();
        var centre = Named("mosCenter").Transform;
        var mos = Script.mosquitoe!.Transform;
        var sr = mos.GameObject.GetComponent<SpriteRenderer>()!;
        var girlX = Named("girlblind").Transform.Position.X;
        var sawFlip = new HashSet<bool>();
        // At 20 degrees a second a full circle takes 18 seconds. Looking every 20 frames gives 54
        // samples spread around it.
        for (var i = 0; i < 18 * 60; i += 20)
        {
            for (var f = 0; f < 20; f++) Frame();
            Assert.Equal(Level16Scene.CircleRadius, Vector3.Distance(centre.Position, mos.Position), 3);
            // The centre turns and would tilt its child with it, so the mosquito's world rotation
            // has to be held at zero against it.
            Assert.Equal(0f, mos.Rotation, 3);
            // The flip follows the side of her it is on: flipped at her x position or to the right
            // of it, unflipped to the left.
            Assert.Equal(mos.Position.X >= girlX, sr.FlipX);
            sawFlip.Add(sr.FlipX);
            foreach (var side in new[] { "L", "R" })
            {
                var socket = Named("eyeSocket" + side).Transform.Position;
                var eye = Named("girleye" + side).Transform.Position;
                // Each eye sits at a fixed distance from its own socket. The two sign checks then
                // show that it is shifted towards the mosquito's quadrant.
                Assert.Equal(level16Handler.LookDistance, Vector3.Distance(socket, eye), 4);
                Assert.Equal(MathF.Sign(mos.Position.X - socket.X), MathF.Sign(eye.X - socket.X));
                Assert.Equal(MathF.Sign(mos.Position.Y - socket.Y), MathF.Sign(eye.Y - socket.Y));
            }
        }
        // Both values must have turned up, or the flip check above would have covered one side
        // only.
        Assert.Equal(2, sawFlip.Count);
        // The circle turns clockwise at 20 degrees a second.
        Assert.Equal(-level16Handler.CircleSpeed * Time.Now, centre.LocalRotation, 0);
    }
}
