/*
 * Checks how AnimationState combines tracks on one skeleton and where the valid track numbers end.
 * The pose tests set animations, advance them with Update, and then need Apply to write the result
 * into a Skeleton before its bones are read.
 */
using Engine.Diagnostics;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;

namespace Engine.Tests.Skeletal;

/// <summary>Tracks above 0 pose on top of it; the game plays on track 0, and a track past 15 is refused.</summary>
public class AnimationTrackTests : EngineTest
{
    private readonly SkeletonData _data = SkeletonFixtures.Walker();

    [Fact]
    public void A_higher_track_poses_its_bones_on_top_and_clearing_it_returns_them_to_the_setup_pose()
    {
        var skeleton = new Skeleton(_data);
        var state = new AnimationState(_data);
        state.SetAnimation(0, "attack", false);
        state.SetAnimation(1, "walk", true);
        state.Update(0.5f);
        state.Apply(skeleton);
        // Walk has added 10 degrees to the head's setup angle of 90 by 0.5 s.
        Assert.Equal(100f, skeleton.FindBone("head")!.Rotation, 3);
        Assert.Equal(45f, skeleton.FindBone("leg")!.Rotation, 3);

        state.ClearTrack(1);
        // No Update runs in between, so Apply itself has to undo what the cleared track left on
        // the head, while the leg keeps its 45.
        state.Apply(skeleton);
        Assert.Equal(90f, skeleton.FindBone("head")!.Rotation, 3);
        Assert.Equal(45f, skeleton.FindBone("leg")!.Rotation, 3);
        Assert.Null(state.GetCurrent(1));
    }

    /// <summary>
    /// These are the values just outside the range 0 to 15.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void A_track_out_of_range_is_refused_and_logged(int track)
    {
        var state = new AnimationState(_data);
        Assert.Null(state.SetAnimation(track, "walk", true));
        Assert.Null(state.AddAnimation(track, "walk", true, 0f));
        Assert.Contains(Log.Lines, l => l.Contains($"animation track {track} is out of range"));
    }

    [Fact]
    public void The_highest_track_plays_like_any_other()
    {
        var skeleton = new Skeleton(_data);
        var state = new AnimationState(_data);
        Assert.NotNull(state.SetAnimation(15, "walk", true));
        state.Update(0.25f);
        state.Apply(skeleton);
        // Halfway to 0.5 s the head has made 5 of its 10 degrees.
        Assert.Equal(95f, skeleton.FindBone("head")!.Rotation, 3);
    }
}
