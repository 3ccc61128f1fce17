/*
 * Builds posed girl figures in a test level, attaches pieces to them and checks where the pieces
 * end up after some frames. One test compares a mark's offset from the animated head with the
 * offset it would have from a standing head, for four poses. The other checks that a low splash
 * and a phone get no OnHerHead component. Frames must run before the asserts, because the
 * positions are read from the stepped skeleton.
 */
using System.Numerics;
using Engine.Skeletal.Views;
using Game.Kit;
using Game.Tests.Play;

namespace Game.Tests.Scenes;

/// <summary>Marks set by her head (anger, sweat) stay by her head in every pose.</summary>
public class OnHerHeadTests : PlayTest
{
    private static Vector2 HeadMiddle(GirlFigure figure)
    {
        // The bone's matrix is taken through the skeleton's own transform into world space, so the
        // point follows the head when the pose tilts or lowers it.
        var view = figure.GetComponent<SkeletonView>()!;
        var head = view.Skeleton.FindBone("head")!.World * view.SkeletonToWorld;
        return Vector2.Transform(new Vector2(0, GirlFigure.HeadOnBone), head);
    }

    [Theory]
    [InlineData("girl-standing")]
    [InlineData("girl-sitting")]
    [InlineData("girl-kneeling")]
    [InlineData("girl-sleeping")]
    public void A_mark_keeps_the_place_by_her_head_it_had_while_she_stood(string art)
    {
        TestLevel.Load();
        var pose = SceneKit.Sprite(null, "girlPose", art, 3, 1, height: GirlKit.Height, order: 10);
        var mark = GirlKit.Piece(pose, "anger", "anger", 0.9f, 1.2f, 0.7f, 11);
        var figure = GirlFigure.Of(pose)!;
        for (var i = 0; i < 30; i++) Frame();

        // Standing, her head's middle is where the rig says it is: the mark is exactly where it was placed.
        var standingHead = new Vector2(3, 1 + figure.Transform.LocalPosition.Y + GirlFigure.HeadHeight);
        // The piece offset (0.9, 1.2) on a pose at (3, 1) gives (3.9, 2.2); subtracting the
        // standing head leaves the offset that must survive in the other poses.
        var placed = new Vector2(3.9f, 2.2f) - standingHead;
        var at = mark.Transform.Position;
        Assert.Equal(placed.X, at.X - HeadMiddle(figure).X, 3);
        Assert.Equal(placed.Y, at.Y - HeadMiddle(figure).Y, 3);
        if (art == "girl-standing") Assert.InRange(Vector2.Distance(new Vector2(3.9f, 2.2f), new Vector2(at.X, at.Y)), 0f, 0.08f);
    }

    [Fact]
    public void A_splash_at_her_feet_and_a_prop_are_no_head_marks()
    {
        TestLevel.Load();
        var pose = SceneKit.Sprite(null, "girlSlip", "girl-sleeping", 0, 0, height: GirlKit.Height, order: 10);
        var splash = GirlKit.Piece(pose, "splash", "sweat-drops", -1.1f, -1.2f, 0.8f, 12);
        var phone = GirlKit.Piece(pose, "phone", "phone", 0.9f, 1.2f, 0.5f, 12);
        for (var i = 0; i < 5; i++) Frame();
        Assert.Null(splash.GetComponent<OnHerHead>());
        Assert.Null(phone.GetComponent<OnHerHead>());
        // The splash keeps its exact local offset, although the sleeping pose has moved the head.
        Assert.Equal(new Vector3(-1.1f, -1.2f, 0), splash.Transform.LocalPosition);
    }
}
