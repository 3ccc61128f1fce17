/*
 * Checks that the look drawn by the skeleton, the `direction` flag and the actual movement agree.
 * The tests share one convention: `way` is +1 for right and −1 for left, and it is compared with
 * the sign of a distance along X. A test opens the play scene, walks to set the look, then stands,
 * visits another scene or uses a skill, and reads the look again. The walk has to come first
 * wherever a right look is wanted, because the scene opens looking left.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Views;
using Game.Dino.Motion;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>
/// Which way the dinosaur looks, read from where its skeleton's head bone stands against its hip in the world:
/// it looks the way it walks, and comes back from the other scenes looking the way it left.
/// </summary>
public class FacingTests : MotionTest
{
    /// <summary>+1 when the head is right of the hip in the world (and so on screen), −1 when left of it.</summary>
    private static int Looks(SkeletonView view)
    {
        // Both bones go through SkeletonToWorld before they are compared, so a mirroring held in
        // that matrix counts towards the result. Equal X values would give 0, which matches
        // neither way and fails the test.
        var head = Vector2.Transform(view.Skeleton.FindBone("head")!.WorldPosition, view.SkeletonToWorld);
        var hip = Vector2.Transform(view.Skeleton.FindBone("hip")!.WorldPosition, view.SkeletonToWorld);
        return Math.Sign(head.X - hip.X);
    }

    private int Looks() => Looks(Mc.sk);

    [Theory]
    [InlineData("btnRight", 1)]
    [InlineData("btnLeft", -1)]
    public void It_looks_the_way_it_walks_and_still_does_standing(string button, int way)
    {
        OpenPlay();
        Get<PastJoystick>("pad").Press(button == "btnRight" ? PastJoystick.JoystickState.Right : PastJoystick.JoystickState.Left);
        // Taken after the press but before any further time runs, so the distance below is what
        // the held button walks in half a second.
        var x0 = Mc.Transform.Position.X;
        Run(0.5f);
        Assert.Equal(way, Math.Sign(Mc.Transform.Position.X - x0));
        Assert.Equal(way, Looks());
        Get<PastJoystick>("pad").ResetBtn();
        Run(0.5f);
        Assert.Equal(way, Looks());
        // `direction` is true for right: way 1 expects true, way −1 expects false.
        Assert.Equal(way > 0, Mc.direction);
    }

    [Fact]
    public void It_first_stands_looking_the_way_its_art_is_drawn_and_the_report_agrees()
    {
        OpenPlay();
        Assert.False(Mc.direction);
        Assert.Equal(-1, Looks());
    }

    /// <summary>
    /// Each row is the button that sets the look, the script that leaves and comes back, and the
    /// way expected on return. The script itself presses no walk button, so nothing in it sets the
    /// look anew.
    /// </summary>
    public static TheoryData<string, string[], int> Returns => new()
    {
        { "btnRight", new[] { "tap btnBattle", "wait 0.5", "tap btnEasy", "until NewBattleScene 3", "wait 0.5", "tap btnExitPopup",
            "tap btnGiveUp", "until PlayScene 8", "wait 1", "tap btnBattleClose" }, 1 },
        { "btnLeft", new[] { "tap btnBattle", "wait 0.5", "tap btnEasy", "until NewBattleScene 3", "wait 0.5", "tap btnExitPopup",
            "tap btnGiveUp", "until PlayScene 8", "wait 1", "tap btnBattleClose" }, -1 },
        { "btnRight", new[] { "tap btnAnimation", "until AnimationScene 3", "wait 0.5", "tap btnQuit", "until PlayScene 8" }, 1 },
        { "btnLeft", new[] { "tap btnAnimation", "until AnimationScene 3", "wait 0.5", "tap btnQuit", "until PlayScene 8" }, -1 },
        { "btnRight", new[] { "tap btnPuzzle", "until PuzzleScene 3", "wait 15", "tap btnPuzzleBack", "until PlayScene 8" }, 1 },
        { "btnLeft", new[] { "tap btnPuzzle", "until PuzzleScene 3", "wait 15", "tap btnPuzzleBack", "until PlayScene 8" }, -1 },
        { "btnRight", new[] { "tap btnStory", "until StoryScene 3", "wait 1.2", "tap btnStoryBack", "until PlayScene 8" }, 1 },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void Back_from_another_scene_it_looks_the_way_it_left_and_walks_on_that_way(string walk, string[] away, int way)
    {
        OpenPlay();
        Play($"hold {walk} 0.3");
        Assert.Equal(way, Looks());
        Play(away);
        // The look is read only once the dinosaur stands idle again, with a short run after it, so
        // a look that flips just after arrival is caught too.
        RunUntilState(State.IDLE, 3);
        Run(0.2f);
        Assert.Equal(way, Looks());
        Assert.Equal(way > 0, Mc.direction);
        var x0 = Mc.Transform.Position.X;
        Play($"hold {walk} 0.3");
        Assert.Equal(way, Math.Sign(Mc.Transform.Position.X - x0));
        Assert.Equal(way, Looks());
    }

    [Theory]
    [InlineData("beam", "btnRight", 1)]
    [InlineData("beam", "btnLeft", -1)]
    [InlineData("jump", "btnRight", 1)]
    [InlineData("jump", "btnLeft", -1)]
    [InlineData("dash", "btnRight", 1)]
    [InlineData("dash", "btnLeft", -1)]
    public void A_skill_goes_the_way_the_dinosaur_looks_and_keeps_it_on_screen(string skill, string walk, int way)
    {
        OpenPlay();
        Play($"hold {walk} 0.3");
        var x0 = Mc.Transform.Position.X;
        var camera0 = CameraX;
        Play("tap " + skill);
        var furthest = 0f;
        // The first 0.2 s run whatever the state is, because the dinosaur may still be idle before
        // the skill takes hold. After that the loop ends on IDLE, or at 8 s, and the IDLE
        // assertion below tells a finished skill from one that ran out of time.
        for (var t = 0f; t < 8 && (t < 0.2f || Mc.currentState != State.IDLE); t += 1f / 60f)
        {
            Frame();
            var (min, max) = Mc.sk.Bounds;
            // The trailing edge is the one behind the look: the left bound when looking right, the
            // right bound when looking left. It must stay within the screen's width in each frame.
            var trailing = Camera.Main!.WorldToScreen(new Vector3(way > 0 ? min.X : max.X, 0, 0)).X;
            Assert.InRange(trailing, 0, Screen.Width);
            Assert.Equal(way, Looks());
            // Multiplying by `way` makes progress positive on either side: from x 5 to 3 looking
            // left is −1 × −2 = 2. The maximum is kept, so a skill that ends back near its start
            // still counts.
            furthest = Math.Max(furthest, way * (Mc.Transform.Position.X - x0));
        }
        Assert.Equal(State.IDLE, Mc.currentState);
        Assert.True(furthest > 1, $"{skill} went {furthest} the way it looks");
        Assert.True(way * (CameraX - camera0) >= 0, "the camera panned against the look");
    }
}
