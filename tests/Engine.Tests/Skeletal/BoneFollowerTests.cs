/*
 * Checks that a BoneFollower keeps its object on a named bone of a SkeletonView. The constructor
 * places one walker view at (2, 1), Follower ties a separate hat object to it, and the tests run
 * frames before reading positions. The hat is not a child of the view, so moving the view does not
 * carry it along by itself.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Skeletal.Views;

namespace Engine.Tests.Skeletal;

public class BoneFollowerTests : EngineTest
{
    private readonly SkeletonView _view;

    public BoneFollowerTests()
    {
        _view = new GameObject("walker").AddComponent<SkeletonView>();
        _view.Initialize(SkeletonFixtures.Walker());
        _view.Transform.LocalPosition = new Vector3(2, 1, 0);
    }

    private BoneFollower Follower(string bone)
    {
        var f = new GameObject("hat").AddComponent<BoneFollower>();
        f.View = _view;
        f.BoneName = bone;
        return f;
    }

    [Theory]
    // The head bone stands at (1, 1.5) turned 90 degrees; walk turns it 10 more at 0.5 s and lifts the hip 0.2.
    // Mirrored, the object flips its x scale and turns the other way round (-90 is 270).
    [InlineData(false, 0f, 3f, 2.5f, 90f, 1f)]
    [InlineData(true, 0f, 1f, 2.5f, 270f, -1f)]
    [InlineData(false, 0.5f, 3f, 2.7f, 100f, 1f)]
    [InlineData(true, 0.5f, 1f, 2.7f, 260f, -1f)]
    public void It_stands_on_its_bone_turned_with_it_and_mirrored_with_the_facing(bool flip, float time, float x, float y, float rotation, float scaleX)
    {
        var hat = Follower("head");
        _view.FlipX = flip;
        _view.AnimationState.SetAnimation(0, "walk", true);
        // This tiny frame puts the pose in place with walk practically at its start, which is what
        // the rows with time 0 read.
        Frame(1e-4f);
        if (time > 0) Frame(time);
        // The view's x of 2 plus the bone's 1 gives 3; mirrored, it is 2 - 1 = 1.
        Assert.Equal(x, hat.Transform.Position.X, 3);
        Assert.Equal(y, hat.Transform.Position.Y, 3);
        // The % operator keeps the sign, so -90 turns into 270 only through the added 360.
        Assert.Equal(rotation, ((hat.Transform.Rotation % 360) + 360) % 360, 2);
        Assert.Equal(scaleX, hat.Transform.LocalScale.X);
    }

    [Fact]
    public void An_unknown_bone_logs_once_and_the_object_stays_put()
    {
        var hat = Follower("horn");
        Frame();
        Frame();
        Assert.Equal(Vector3.Zero, hat.Transform.Position);
        Assert.Contains("no bone 'horn' for 'hat' to follow", Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_disabled_follower_stops_following()
    {
        var hat = Follower("hip");
        Frame();
        hat.Enabled = false;
        _view.Transform.LocalPosition = new Vector3(5, 0, 0);
        Frame();
        Assert.Equal(2f, hat.Transform.Position.X, 3);
        hat.Enabled = true;
        Frame();
        Assert.Equal(5f, hat.Transform.Position.X, 3);
    }

    [Fact]
    public void A_copy_of_the_skeleton_moves_no_follower_of_the_original()
    {
        var hat = Follower("hip");
        Frame();
        var copy = GameObject.Instantiate(_view.GameObject);
        copy.Transform.LocalPosition = new Vector3(-4, 0, 0);
        // With the original switched off, the copy at -4 is the one still active, so a follower
        // that listened to it would leave x = 2.
        _view.GameObject.SetActive(false);
        Frame();
        Assert.Equal(2f, hat.Transform.Position.X, 3);
    }
}
