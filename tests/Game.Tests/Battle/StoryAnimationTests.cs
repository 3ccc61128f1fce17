/*
 * Plays the story scene against a clock that starts with the click sound of its start button.
 * Start opens the scene and stores that moment, and RunTo then advances frames to a given second,
 * so Start must come first and the times within a test must rise. The tests compare sounds,
 * backgrounds, skins, motions and positions with the expected second, and follow both ways back to
 * the play scene. Two of them take other routes: one hands skin events straight to the
 * AnimationManager, and one projects the dinosaur's bounds onto the screen.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Timing;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Shared;
using Game.Dino.StoryAnimation;
using Game.Tests.Dino;

namespace Game.Tests.Battle;

/// <summary>The story animation played from its start button: its steps at their seconds, its sounds, and the way back.</summary>
public class StoryAnimationTests : DinoTest
{
    private static AnimationManager Story => Get<AnimationManager>("AnimationManager");

    private double _start;

    /// <summary>
    /// Loads the dinosaur before opening the scene that shows it. The log is cleared after opening,
    /// so the click found is the start button's; Single fails the test if there is none or more
    /// than one.
    /// </summary>
    private void Start()
    {
        ResourcesManager.Instance.LoadData("dino46");
        Open(DinoScenes.Animation, settle: 0.2f);
        SoundLog.Clear();
        Play("tap startBtn");
        _start = SoundLog.Entries.Single(e => e.name == "sysClick").time;
    }

    /// <summary>Run until `t` seconds after the start button.</summary>
    private void RunTo(double t)
    {
        while (Time.Now - _start < t - 1e-6) Frame();
    }

    /// <summary>
    /// Each row is one expected playing, so a name listed twice must be heard at both of its
    /// seconds.
    /// </summary>
    public static IEnumerable<object[]> Sounds() => new[]
    {
        new object[] { "sysClick", 0.0 }, new object[] { "SE_MG_SIREN", 0.0 }, new object[] { "SE_MG_SIREN", 1.0 },
        new object[] { "MG_SHOWMSG", 2.0 }, new object[] { "SE_DINO_CARBREAK1", 11.8 },
        new object[] { "SE_DINO_COMBINECEASB2", 15.2 }, new object[] { "SE_DINO_SWORD3", 15.7 },
        new object[] { "SE_DINO_COMBINECEASB2", 15.7 }, new object[] { "SE_DINO_SWORD3", 16.2 },
        new object[] { "SE_DINO_COMBINECEASB2", 16.2 }, new object[] { "SE_DINO_IRONSHAKE", 18.1 },
        new object[] { "SE_DINO_COMBINECEASB2", 18.15 }, new object[] { "S_Say", 19.0 },
        new object[] { "SE_DINO_HELICOPTERDASH", 23.5 }, new object[] { "SE_DINO_HELICOPTERDASH", 24.7 },
    };

    [Fact]
    public void Every_timed_sound_plays_at_its_second()
    {
        Start();
        RunTo(27.5);
        var heard = SoundLog.Entries.Select(s => (s.name, t: s.time - _start)).ToList();
        foreach (var row in Sounds())
        {
            var (name, at) = ((string)row[0], (double)row[1]);
            // Allows one and a half frames, 0.025 s, either way. Repeats of a sound are at least
            // 0.5 s apart, so one playing cannot satisfy two rows.
            Assert.True(heard.Any(h => h.name == name && Math.Abs(h.t - at) < 1.5 / 60), $"no '{name}' at {at} s: {string.Join(", ", heard.Where(h => h.name == name).Select(h => h.t.ToString("0.00")))}");
        }
    }

    [Fact]
    public void The_story_steps_come_at_their_times_and_end_back_in_the_play_scene()
    {
        Start();
        var s = Story;
        var player = s.playerSk.Transform;
        Assert.False(IsActive("startBtn"));
        Assert.True(IsActive("openingBg") && IsActive("sirenEffect"));
        Assert.Equal(new Vector3(AnimationManager.OpeningAt, 0), player.Position);
        // The checks fall a little after the second of their step, here 0.05 s after the message
        // sound at 2.0, so that the frame making the change has run.
        RunTo(2.05);
        Assert.True(IsActive("exclamationEffect"));
        Assert.False(IsActive("sirenEffect"));
        Assert.Equal(0.3f, player.LocalRotation, 3);
        RunTo(5.1);
        // The dash goes towards smaller X: by now the dinosaur is over one unit from its start but
        // not beyond the point where it leaves.
        Assert.InRange(player.Position.X, AnimationManager.RunOffX, AnimationManager.OpeningAt.X - 1);
        Assert.Equal("N_run", s.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
        // This check and the next enclose the cut at about 6.5 s: the run must have reached its
        // end before the background changes.
        RunTo(6.45);
        Assert.Equal(AnimationManager.RunOffX, player.Position.X, 2);
        RunTo(6.55);
        Assert.True(IsActive("RunBg"));
        Assert.False(IsActive("openingBg"));
        Assert.Equal("skin3", s.playerSk.Skeleton.Skin?.Name);
        Assert.Equal("R_dash", s.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
        RunTo(9.05);
        Assert.True(IsActive("PlayBg") && IsActive("enemySk"));
        Assert.False(IsActive("RunBg"));
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), player.LocalScale);
        RunTo(12.1);
        Assert.Equal(3.6f, player.Position.X, 2);
        Assert.Equal("R_trans", s.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
        RunTo(15.05);
        Assert.Null(s.playerSk.Skeleton.Skin);
        Assert.Equal("N_atk1", s.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
        RunTo(16.75);
        Assert.True(IsActive("smoke"));
        Assert.Equal("BF_defeat", s.enemySk.AnimationState.GetCurrent(0)?.Animation.Name);
        Assert.Equal(-1f, s.enemySk.Transform.LocalPosition.X, 2);
        RunTo(18.05);
        Assert.True(IsActive("ironbarEffect"));
        RunTo(20.75);
        Assert.False(IsActive("bubbleEffect"));
        // A negative X scale mirrors the dinosaur, so it faces the other way here and has turned
        // back by 23.05 s.
        Assert.True(player.LocalScale.X < 0);
        RunTo(23.05);
        Assert.True(player.LocalScale.X > 0);
        RunTo(25.05);
        // From here the enemy is a child of the cage and moves with it, so its world height, kept
        // below, shows the cage's flight.
        Assert.Same(s.ironbar, s.enemySk.Transform.Parent);
        var caged = s.enemySk.Transform.Position.Y;
        RunTo(27.9);
        Assert.True(s.enemySk.Transform.Position.Y > caged + 3, "the cage flies the enemy away");
        // Just before 28 s the story must still be in its own scene; the change to the play scene
        // may begin only after that.
        Assert.Equal(DinoScenes.Animation, Scene);
        RunTo(28.1);
        RunUntil(DinoScenes.Play, 6);
    }

    [Fact]
    public void Skin_events_dress_and_undress_the_dinosaur()
    {
        ResourcesManager.Instance.LoadData("dino46");
        Open(DinoScenes.Animation, settle: 0.2f);
        var s = Story;
        var add = new SkeletonEvent(new EventData(MotionController.DINO_SKIN_ADD), 0, 0, 0, "skin3");
        // The handler is called directly, without a playing animation, and gets no track entry, so
        // it must manage with the event alone. The event's text names the skin to put on.
        s.HandleEvent(null!, add);
        Assert.Equal("skin3", s.playerSk.Skeleton.Skin?.Name);
        s.HandleEvent(null!, new SkeletonEvent(new EventData(MotionController.DINO_SKIN_REMOVE), 0, 0, 0, ""));
        Assert.Null(s.playerSk.Skeleton.Skin);
    }

    [Fact]
    public void Quit_leaves_for_the_play_scene_at_once_and_the_story_stops()
    {
        Start();
        RunTo(3);
        // Clears out the start button's click, so the one found below can only come from the quit
        // button.
        SoundLog.Clear();
        Play("tap btnQuit");
        Assert.Contains(SoundLog.Entries, e => e.name == "sysClick");
        RunUntil(DinoScenes.Play, 6);
        Assert.DoesNotContain(SoundLog.Entries, e => e.name == "SE_DINO_CARBREAK1");
    }

    /// <summary>Whether the dinosaur's whole body (or any of it) is inside the camera's view.</summary>
    private static (bool whole, bool some) InView()
    {
        var (min, max) = Story.playerSk.Bounds;
        var camera = Camera.Main!;
        // World Y grows upwards and screen Y downwards, so the box's top left in the world is
        // taken as the screen's smallest corner and its bottom right as the largest.
        var a = camera.WorldToScreen(new Vector3(min.X, max.Y, 0));
        var b = camera.WorldToScreen(new Vector3(max.X, min.Y, 0));
        var whole = a.X >= 0 && a.Y >= 0 && b.X <= Screen.Width && b.Y <= Screen.Height;
        // Any overlap of the box with the screen counts, even by an edge strip, while the line
        // above needs both corners inside.
        var some = a.X < Screen.Width && b.X > 0 && a.Y < Screen.Height && b.Y > 0;
        return (whole, some);
    }

    [Fact]
    public void The_opening_shows_the_whole_dinosaur_and_no_empty_screen_before_the_dash()
    {
        Start();
        for (var t = 0.1; t < 3; t += 0.25)
        {
            RunTo(t);
            Assert.True(InView().whole, $"at {t:0.00} s the dinosaur is cut off");
        }
        var gone = 0.0;
        for (var t = 3.0; t < 6.5 - 1e-6; t += 1 / 60.0)
        {
            RunTo(t);
            // Adds one frame's length for each frame with no part of the dinosaur in view; the
            // limit of 0.25 s below allows about 15 such frames in the whole dash.
            if (!InView().some) gone += 1 / 60.0;
        }
        Assert.InRange(gone, 0, 0.25);
    }
}
