/*
 * Checks the skeletal figure that acts in place of the girl's pose pictures. The first tests
 * compare GirlLook, which turns a picture and a pose's name into an animation and a face, with
 * what the shared rig contains. The later ones load a scene, run a frame and read the GirlFigure
 * belonging to a pose object. That frame matters, because the figure is looked up only after it,
 * and changes to the pose's renderer are checked on the figure's view one frame later.
 */
using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Game.Kit;
using Game.Scenes;
using Game.Tests.Play;

namespace Game.Tests.Scenes;

/// <summary>Her one rigged figure standing in for every pose picture, and the rig it plays.</summary>
public class GirlFigureTests : PlayTest
{
    /// <summary>
    /// Gives one test case per picture, so a failure names the picture. A name that GirlLook.ForArt
    /// does not know fails its case, since the null look is used at once.
    /// </summary>
    public static TheoryData<string> Arts()
    {
        var data = new TheoryData<string>();
        foreach (var art in new[]
                 {
                     "girl-ok", "girl-angry", "girl-tipping-hand", "girl-shrugging", "girl-running-right", "girl-running",
                     "girl-walking-right", "girl-walking", "girl-waving", "girl-sad", "girl-no", "girl-standing",
                     "girl-kneeling", "girl-sitting", "girl-facepalm", "girl-sleeping", "girl-cartwheeling",
                     "girl-bowing", "shapes/girl-back",
                 })
            data.Add(art);
        return data;
    }

    [Theory]
    [MemberData(nameof(Arts))]
    public void Every_look_of_hers_names_an_animation_and_a_face_her_rig_has(string art)
    {
        var rig = SkeletonLibrary.Shared.Load(GirlFigure.SkeletonName);
        var look = GirlLook.ForArt(art)!;
        Assert.NotNull(rig.FindAnimation(look.Animation));
        var skeleton = new Skeleton(rig);
        // The face is looked up as an attachment of the head slot; a missing one makes
        // SetAttachment return false, and the message then names it.
        Assert.True(skeleton.SetAttachment("head", look.Face), look.Face);
    }

    /// <summary>
    /// One picture can serve several moods: girl-sad gives a crying face to girlcry but an unhappy
    /// one to girlUnHappy, so the pose's name has the last word.
    /// </summary>
    [Theory]
    [InlineData("girlcry", "girl-sad", "crying")]
    [InlineData("girlUnHappy", "girl-sad", "unhappy")]
    [InlineData("girlsweathappy", "girl-ok", "shy")]
    [InlineData("girlHappy", "girl-ok", "happy")]
    [InlineData("girlScareDown", "girl-kneeling", "surprised")]
    [InlineData("girlslap2", "girl-angry", "slapping")]
    [InlineData("girlBackAngry", "shapes/girl-back", "back")]
    [InlineData("girlStand", "girl-shrugging", "unhappy")]
    public void A_poses_name_picks_her_face_when_it_says_more_than_its_picture(string pose, string art, string face) =>
        Assert.Equal(face, GirlLook.ForArt(art)!.Named(pose).Face);

    /// <summary>
    /// Named can replace the animation as well as the face.
    /// </summary>
    [Fact]
    public void A_pose_called_crying_that_only_stood_puts_her_hands_to_her_eyes() =>
        Assert.Equal("cry", GirlLook.ForArt("girl-sad")!.Named("girlcry").Animation);

    [Fact]
    public void Her_rig_has_every_face_prop_and_moving_loop_the_game_asks_for()
    {
        var skeleton = new Skeleton(SkeletonLibrary.Shared.Load(GirlFigure.SkeletonName));
        foreach (var face in new[] { "happy", "unhappy", "angry", "crying", "shy", "surprised", "sleeping", "dizzy", "slapping", "back" })
            Assert.True(skeleton.SetAttachment("head", face), face);
        foreach (var prop in new[] { "phone", "book", "remote", "spray" })
            Assert.True(skeleton.SetAttachment("propR", prop), prop);
        Assert.True(skeleton.SetAttachment("headphones", "headphones"));
        Assert.True(skeleton.SetAttachment("glasses", "glasses"));
        // The pattern fails both for a missing animation and for one of zero length, which could
        // not move.
        foreach (var moving in new[] { "walk", "run", "slap", "menu-sit", "wave" })
            Assert.True(skeleton.Data.FindAnimation(moving) is { Duration: > 0 }, moving);
    }

    [Fact]
    public void A_pose_keeps_its_pictures_box_and_the_figure_follows_its_show_hide_fade_and_flip()
    {
        TestLevel.Load();
        // Measured from the picture itself, so the pose's sprite and collider are compared with a
        // size they did not supply.
        var picture = Art.Get("girl-sad", 3.4f).WorldSize;
        var pose = SceneKit.Sprite(null, "girlUnHappy", "girl-sad", 0, 0, height: 3.4f, order: 10).Box();
        var renderer = pose.GetComponent<SpriteRenderer>()!;
        Frame();
        var figure = GirlFigure.Of(pose)!;
        var view = figure.GetComponent<SkeletonView>()!;
        Assert.Equal(picture, renderer.Sprite!.WorldSize);
        Assert.Equal(picture, pose.GetComponent<BoxCollider2D>()!.Size);
        // The pose's origin is the middle of its picture and the figure's is at the bottom edge: a
        // picture 3.4 high puts the figure at -1.7.
        Assert.Equal(-picture.Y / 2, figure.Transform.LocalPosition.Y, 3);
        Assert.True(view.Enabled);
        Assert.Equal("unhappy", figure.Look.Face);

        // The pose's own renderer remains the switch: code that hides, fades or flips it must see
        // the figure follow.
        renderer.Enabled = false;
        Frame();
        Assert.False(view.Enabled);

        renderer.Enabled = true;
        renderer.Color = Color.White.WithAlpha(0.25f);
        renderer.FlipX = true;
        Frame();
        Assert.True(view.Enabled);
        Assert.Equal(0.25f, view.Color.A, 3);
        Assert.True(view.FlipX);
    }

    [Theory]
    [InlineData("level6", "girlTalkPhone", "phone", "call")]
    [InlineData("level6", "girlCheckPhone", "phone", "hold")]
    [InlineData("level12", "girlstandhappy", "book", "hold")]
    public void A_prop_the_pose_had_pasted_beside_her_is_in_her_hand(string scene, string pose, string prop, string animation)
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(scene);
        Frame();
        // Searches inactive objects as well, since a pose may be hidden when its scene starts;
        // First throws if the name is absent.
        var figure = GirlFigure.Of(GameObject.FindObjectsOfType<SpriteRenderer>(includeInactive: true)
            .Select(r => r.GameObject).First(o => o.Name == pose))!;
        // The prop alone does not fix the animation: the phone goes with call in one pose and hold
        // in another.
        Assert.Equal(prop, figure.Prop);
        Assert.Equal(animation, figure.Look.Animation);
    }

    [Fact]
    public void Level_twos_headphones_sit_on_her_ears_and_the_start_menu_sofa_pose_plays_its_loop()
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow("level2");
        Frame();
        var withHeadphones = GameObject.FindObjectsOfType<GirlFigure>(includeInactive: true).Where(f => f.Headphones).ToList();
        // Without this, a level in which no figure wears headphones would go unnoticed.
        Assert.NotEmpty(withHeadphones);

        SceneManager.LoadNow(SceneNames.MainMenu);
        Frame();
        var sofa = GirlFigure.Of(GameObject.Find("girlsitfront")!)!;
        // Track 0 holds the animation being played; it must also loop, or she would stop at its
        // last frame.
        var track = sofa.GetComponent<SkeletonView>()!.AnimationState.GetCurrent(0)!;
        Assert.Equal("menu-sit", track.Animation.Name);
        Assert.True(track.Loop);
    }
}
