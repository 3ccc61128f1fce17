/*
 * Goes through the scenes listed by ScenesWithHer and checks each GirlFigure in them, hidden ones
 * included, then pins chosen poses by scene and name. FiguresIn loads a scene and runs one frame
 * before collecting the figures, and PosedAt steps a figure's rig by hand so that its bones can be
 * read. BoneAt and Drawn bring bones and sprites into the same world space, where overlaps,
 * distances and heights are compared. The sticker and movement checks gather their faults before
 * asserting, so one run names all the failing poses of a scene.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Skeletal.Views;
using Game.Kit;
using Game.Scenes;
using Game.Tests.Play;

namespace Game.Tests.Scenes;

/// <summary>
/// Every pose object of every scene she appears in: she acts with her own face and hands (no sticker pasted over
/// them), what she holds is on her hand's bone, and no pose of hers stands still.
/// </summary>
public class GirlPosesTests : PlayTest
{
    /// <summary>
    /// Yields 22 cases: the main menu, the tutorial and level1 to level20. A new scene with her in
    /// it must be added here to be checked.
    /// </summary>
    public static TheoryData<string> ScenesWithHer()
    {
        var data = new TheoryData<string> { SceneNames.MainMenu, SceneNames.Level0 };
        for (var k = 1; k <= 20; k++) data.Add("level" + k);
        return data;
    }

    private static List<GirlFigure> FiguresIn(string scene)
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(scene);
        Frame();
        var figures = GameObject.FindObjectsOfType<GirlFigure>(includeInactive: true).ToList();
        // An empty list would let the loops in the tests pass without checking anything.
        Assert.NotEmpty(figures);
        return figures;
    }

    /// <summary>
    /// A figure is a child of the pose object it acts for, so the parent carries the pose's name.
    /// </summary>
    private static string PoseName(GirlFigure f) => f.Transform.Parent!.Name;

    /// <summary>Her figure posed at `time` seconds into its look (as shown, whether or not the pose is on screen now).</summary>
    private static SkeletonView PosedAt(GirlFigure figure, float time)
    {
        var view = figure.GetComponent<SkeletonView>()!;
        // Step takes elapsed time, so 0 poses her without moving the animation on.
        view.Rig.Step(time);
        return view;
    }

    /// <summary>
    /// Vectors multiply from the left here, so the bone's matrix applies first and the skeleton's
    /// placement second; swapping them would put the point elsewhere.
    /// </summary>
    private static Vector2 BoneAt(SkeletonView view, string bone, Vector2 local) =>
        Vector2.Transform(local, view.Skeleton.FindBone(bone)!.World * view.SkeletonToWorld);

    /// <summary>The corners of what a piece draws, in world space.</summary>
    private static (Vector2 min, Vector2 max) Drawn(SpriteRenderer piece)
    {
        var half = piece.Sprite!.WorldSize / 2;
        var m = piece.Transform.LocalToWorld;
        // All four corners are needed because the piece may be rotated: one 2 wide and 1 high,
        // turned a quarter, covers 1 by 2.
        var corners = new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(-half.X, half.Y), half }
            .Select(c => Vector2.Transform(c, m)).ToArray();
        return (new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    /// <summary>
    /// Boxes that only touch do not overlap: one ending at x 1 is clear of a box with middle 1.5
    /// and half width 0.5.
    /// </summary>
    private static bool Overlaps((Vector2 min, Vector2 max) a, Vector2 middle, Vector2 half) =>
        a.min.X < middle.X + half.X && a.max.X > middle.X - half.X && a.min.Y < middle.Y + half.Y && a.max.Y > middle.Y - half.Y;

    [Theory]
    [MemberData(nameof(ScenesWithHer))]
    public void No_sticker_stands_where_her_face_or_held_prop_is(string scene)
    {
        var faults = new List<string>();
        foreach (var figure in FiguresIn(scene))
        {
            var pose = figure.Transform.Parent!;
            var view = PosedAt(figure, 0);
            // The head bone's origin is at her neck, so the point is raised by HeadOnBone to reach
            // the face.
            var face = BoneAt(view, "head", new Vector2(0, GirlFigure.HeadOnBone));
            var hands = new List<Vector2>();
            // A hand is guarded only while it holds a prop; a piece over an empty hand is no
            // fault.
            if (figure.Prop != null) hands.Add(BoneAt(view, "handR", Vector2.Zero));
            if (figure.PropLeft != null) hands.Add(BoneAt(view, "handL", Vector2.Zero));
            foreach (var child in pose.Children)
            {
                // Marks that ride beside her head (anger, sweat) are placed clear of it by their own component.
                if (child.GameObject == figure.GameObject || child.GameObject.GetComponent<OnHerHead>() != null) continue;
                // A child without a sprite, or fully transparent, covers nothing and is passed
                // over.
                if (child.GameObject.GetComponent<SpriteRenderer>() is not { Sprite: not null, Color.A: > 0 } piece) continue;
                // The smack of a slap or a knock lands on her: an impact, not her acting.
                if (piece.Sprite.Name.Contains("collision")) continue;
                var drawn = Drawn(piece);
                // The half sizes guard an area 0.76 by 0.8 around the face, and 0.3 by 0.3 around
                // each holding hand.
                if (Overlaps(drawn, face, new Vector2(0.38f, 0.4f))) faults.Add($"{pose.Name}/{child.Name} on her face");
                if (hands.Any(h => Overlaps(drawn, h, new Vector2(0.15f, 0.15f)))) faults.Add($"{pose.Name}/{child.Name} on her hand");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(ScenesWithHer))]
    public void What_she_holds_is_drawn_on_her_hands_bone(string scene)
    {
        foreach (var figure in FiguresIn(scene))
        {
            var skeleton = figure.GetComponent<SkeletonView>()!.Skeleton;
            foreach (var (slot, bone, prop) in new[] { ("propR", "handR", figure.Prop), ("propL", "handL", figure.PropLeft) })
            {
                var held = skeleton.FindSlot(slot)!;
                // When the figure has no prop this expects null, so an empty hand must have an
                // empty slot.
                Assert.Equal(prop, held.AttachmentName);
                Assert.Equal(bone, held.Bone.Name);
                // The name alone is not enough: the slot must also have resolved it to something
                // to draw.
                if (prop != null) Assert.NotNull(held.Attachment);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ScenesWithHer))]
    public void Every_pose_moves_within_three_seconds_and_blinks_when_her_eyes_are_open(string scene)
    {
        var faults = new List<string>();
        foreach (var figure in FiguresIn(scene))
        {
            var (moved, blinked) = PoseLife.Watch(PosedAt(figure, 0).Rig);
            if (moved < PoseLife.Still) faults.Add($"{PoseName(figure)} ({figure.Look.Animation}) stands still");
            // The rule runs both ways: faces that GirlLook.Blinks accepts must blink, and the
            // others must not, or eyelids would show over a face without open eyes.
            if (GirlLook.Blinks(figure.Look.Face) && !blinked) faults.Add($"{PoseName(figure)} ({figure.Look.Animation}, {figure.Look.Face}) never blinks");
            if (!GirlLook.Blinks(figure.Look.Face) && blinked) faults.Add($"{PoseName(figure)} blinks over a {figure.Look.Face} face");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Single throws when the scene has no pose of that name, or more than one, so the tests cannot
    /// check the wrong figure.
    /// </summary>
    private static GirlFigure FigureOf(string scene, string pose) =>
        FiguresIn(scene).Single(f => PoseName(f) == pose);

    /// <summary>
    /// A null prop or outfit is an expectation too: the pose must have none. The boyflower and
    /// boyknife rows show that GirlFigure acts for those poses as well.
    /// </summary>
    [Theory]
    [InlineData("Level0", "girlbow", "bow", "happy", null, null)]
    [InlineData("level4", "girlRemote", "point", "calm", "remote", null)]
    [InlineData("level5", "girlcook", "cook", "happy", "spoon", null)]
    [InlineData("level5", "girlpuke", "facepalm", "sick", null, null)]
    [InlineData("level8", "tolietAngry", "sit-fists", "angry", "fist", null)]
    [InlineData("level10", "girlsitground", "sit-ground", "scream", null, null)]
    [InlineData("level10", "girlsign", "sit", "relieved", null, null)]
    [InlineData("level13", "girlangryback", "back-fists", "back", "fist", null)]
    [InlineData("level14", "girlbikini", "cheer", "happy", null, "bikini")]
    [InlineData("level14", "girlbikinisurpise", "no", "cold", null, "bikini")]
    [InlineData("level17", "girlkick", "kick", "slapping", null, null)]
    [InlineData("level20", "girlcryOver", "cry-over", "relieved", null, null)]
    [InlineData("level20", "girlhug", "hug", "happy", null, null)]
    [InlineData("level6", "boyflower", "hold", "happy", "bouquet", null)]
    [InlineData("level17", "boyknife", "slap-raised", "angry", "knife", null)]
    public void Each_pose_acts_what_its_name_says(string scene, string pose, string animation, string face, string? prop, string? outfit)
    {
        var figure = FigureOf(scene, pose);
        Assert.Equal((animation, face, prop, outfit), (figure.Look.Animation, figure.Look.Face, figure.Prop, figure.Outfit));
    }

    [Fact]
    public void Bundled_up_in_level_fourteen_her_scarf_is_round_her_neck()
    {
        var figure = FigureOf("level14", "girlsweatcough");
        Assert.True(figure.Scarf);
        var view = PosedAt(figure, 0);
        var scarf = view.Skeleton.FindSlot("scarf")!;
        Assert.Equal("torso", scarf.Bone.Name);
        // Drawn between her shoulders and her chin.
        var at = BoneAt(view, "torso", new Vector2(scarf.Attachment!.X, scarf.Attachment.Y));
        var neck = BoneAt(view, "head", Vector2.Zero);
        // The scarf hangs from the torso bone, so its offset is turned into world space there and
        // must lie between 0 and 0.3 below the head bone's origin.
        Assert.InRange(neck.Y - at.Y, 0f, 0.3f);
    }

    [Fact]
    public void Sent_to_bed_she_lies_in_it_with_her_head_on_the_pillow_end()
    {
        var figure = FigureOf("level14", "girlsleepcough1");
        var bed = GameObject.Find("bed")!.GetComponent<SpriteRenderer>()!;
        var (min, max) = Drawn(bed);
        var view = PosedAt(figure, 0);
        var head = BoneAt(view, "head", new Vector2(0, GirlFigure.HeadOnBone));
        // A point 0.6 down the right shin stands for her feet; with the head it shows that her
        // whole length is on the bed.
        var feet = BoneAt(view, "shinR", new Vector2(0, -0.6f));
        foreach (var part in new[] { head, feet })
        {
            Assert.InRange(part.X, min.X, max.X);
            Assert.InRange(part.Y, min.Y, max.Y);
        }
        Assert.True(head.X < feet.X, "her head at the pillow end, on the left");
    }

    [Fact]
    public void The_winning_kick_plays_once_and_she_lands_on_her_feet()
    {
        var figure = FigureOf("level17", "girlkick");
        var view = PosedAt(figure, 0);
        // The right foot's height before the kick serves as the floor for the later measurements.
        var floor = BoneAt(view, "shinR", new Vector2(0, -0.7f)).Y;
        var kickHigh = 0f;
        // Three seconds in steps of 1/30 outlast the kick, so the animation that follows it is the
        // current one when the loop ends.
        for (var t = 0f; t < 3f; t += 1 / 30f)
        {
            view.Rig.Step(1 / 30f);
            kickHigh = Math.Max(kickHigh, BoneAt(view, "shinL", new Vector2(0, -0.7f)).Y - floor);
            // Nothing of her passes through the floor at any moment of it.
            foreach (var bone in view.Skeleton.Bones) Assert.True(bone.WorldPosition.Y >= view.Skeleton.Bones[0].WorldPosition.Y - 0.2f, bone.Name);
        }
        Assert.True(kickHigh > 1f, $"the kicking foot rises only {kickHigh:0.00}");
        var track = view.AnimationState.GetCurrent(0)!;
        // The kick must have given way to a looping landed pose; a kick that looped would still be
        // the current track.
        Assert.Equal("kick-landed", track.Animation.Name);
        Assert.True(track.Loop);
        // The kicking foot must be back within 0.05 of the floor height, above or below.
        Assert.InRange(Math.Abs(BoneAt(view, "shinL", new Vector2(0, -0.7f)).Y - floor), 0f, 0.05f);
    }
}
