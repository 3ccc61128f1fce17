/*
 * Builds the TV corner and the girl's poses of level 4 and hands the objects the level switches on
 * and off to level4Handler, which does not look them up by name. Television has to run before
 * Girl: it stores the remote on the script and returns the TV, and Girl needs both to set up the
 * remote's drops. The screen pictures, the trigger zone and the tool effects are placed from TvAt
 * and TvHeight, so they follow if the TV is moved or resized.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level4Scene
{
    /// <summary>Where the TV's screen lies inside the TV picture, in fractions of its height.</summary>
    private static Vector2 Screen => TvAt + new Vector2(-0.047f, 0.016f) * TvHeight;
    /// <summary>
    /// With TvHeight 3.2 this comes to 1.504 by 1.088, centred by Screen at about (-2.75, 0.10).
    /// </summary>
    private static Vector2 ScreenSize => new Vector2(0.47f, 0.34f) * TvHeight;

    /// <summary>The TV on its cabinet, its three pictures, the tool at work on it, and the remote beside it.</summary>
    private static GameObject Television(Transform t, level4Handler script)
    {
        Rounded(t, "cabinet", "#b7794a", TvAt.X, -1.9f, 4.0f, 1.1f, 0.12f, order: 2);
        Rounded(t, "cabinetTop", "#8f5a35", TvAt.X, -1.36f, 4.2f, 0.16f, 0.08f, order: 3);
        Rounded(t, "drawerLeft", "#c98d5a", TvAt.X - 1.0f, -1.95f, 1.7f, 0.7f, 0.1f, order: 3);
        Rounded(t, "drawerRight", "#c98d5a", TvAt.X + 1.0f, -1.95f, 1.7f, 0.7f, 0.1f, order: 3);

        var tv = Sprite(t, "TV", "tv", TvAt.X, TvAt.Y, height: TvHeight, order: 4);
        tv.Box(new Vector2(0.82f, 0.6f) * TvHeight);
        // The dark screen stays on throughout: the pictures share its place and size at order 6,
        // so whichever is switched on covers it.
        Rounded(t, "tvScreen", "#2f3340", Screen.X, Screen.Y, ScreenSize.X, ScreenSize.Y, 0.16f, order: 5);
        script.TVsnow = Snow(t);
        script.TVyouka = Picture(t, "TVyouka", "#bfe8ff", ("rainbow", -0.2f, 0.12f, 0.8f), ("unicorn", 0.3f, -0.12f, 0.8f));
        script.TVfbi = Picture(t, "TVfbi", "#1d3a8a", ("warning", 0, 0.05f, 0.8f));

        // The zone covers just the screen and is separate from the larger box on the TV itself,
        // which belongs to the object that the tool and the remote are dropped on.
        var zone = Empty(t, "tvZone", Screen.X, Screen.Y);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = ScreenSize;
        box.IsTrigger = true;
        box.Is3DZone = true;
        zone.AddComponent<Trigger>();

        // These effects start inactive and stack by order 9, 10, 11. The handler shows the tool on
        // each repair, the spark only if the plug is in, and the flash once such a repair ends.
        script.toolusing = Sprite(t, "toolusing", "screwdriver", Screen.X + 0.95f, Screen.Y - 0.2f, height: 0.9f, order: 9, Shown.Inactive);
        script.toolEletric = Sprite(t, "toolEletric", "electric", Screen.X + 0.7f, Screen.Y, height: 0.7f, order: 10, Shown.Inactive);
        var flash = Sprite(t, "bigElectric", "collision", Screen.X, Screen.Y, height: 2.6f, order: 11, Shown.Inactive);
        Sprite(flash.Transform, "bolt1", "electric", -0.9f, 0.6f, height: 0.9f, order: 12);
        Sprite(flash.Transform, "bolt2", "electric", 1.0f, -0.5f, height: 0.9f, order: 12);
        script.bigElectric = flash;

        // The remote gets only its box here; Girl makes it pickable, because one of its drops
        // needs the standing girl.
        var remote = Sprite(t, "remote", "shapes/remote", TvAt.X + 1.55f, -1.22f, height: 0.9f, order: 6);
        remote.Transform.LocalRotation = 80;
        remote.Box(new Vector2(0.5f, 0.9f));
        script.remote = remote;
        return tv;
    }

    /// <summary>The static of a TV with no programme: grey lines and flecks over the screen.</summary>
    private static GameObject Snow(Transform t)
    {
        var snow = Rounded(t, "TVsnow", "#9aa0a8", Screen.X, Screen.Y, ScreenSize.X, ScreenSize.Y, 0.16f, order: 6);
        var rows = 7;
        for (var r = 0; r < rows; r++)
        {
            // Centres the rows on the screen: r = 3 gives 0, and r = 0 and r = 6 give about -0.47
            // and 0.47.
            var y = (r - (rows - 1) / 2f) * ScreenSize.Y / rows;
            var shade = r % 2 == 0 ? "#d9dde2" : "#6f757d";
            // A fixed scatter instead of a random one: r = 0 to 6 gives -0.16, 0, 0.16, -0.08,
            // 0.08, -0.16, 0, so the static looks the same on every build.
            var offset = (r * 37 % 5 - 2) * 0.08f;
            Block(snow.Transform, "line" + r, shade, offset, y, ScreenSize.X * 0.8f, 0.05f, order: 7);
            Block(snow.Transform, "fleck" + r, "#ffffff", offset - 0.4f + r % 3 * 0.3f, y + 0.03f, 0.12f, 0.06f, order: 7);
        }
        snow.SetActive(false);
        return snow;
    }

    /// <summary>A TV picture: a coloured screen with emoji on it; switched off until the TV shows it.</summary>
    private static GameObject Picture(Transform t, string name, string colour, params (string art, float x, float y, float height)[] pieces)
    {
        // Pieces are children of the picture, so their x and y count from the screen's centre and
        // one SetActive switches the whole picture.
        var picture = Rounded(t, name, colour, Screen.X, Screen.Y, ScreenSize.X, ScreenSize.Y, 0.16f, order: 6);
        foreach (var (art, x, y, height) in pieces)
            Sprite(picture.Transform, name + "_" + art, art, x, y, height: height, order: 7);
        picture.SetActive(false);
        return picture;
    }

    /// <summary>
    /// The shared floor line of all poses: a sprite is placed by its centre, so height 3.6 puts it
    /// at -2.75 + 1.8 = -0.95.
    /// </summary>
    private const float GirlFeet = -2.75f;

    /// <summary>The girl in each of her poses (one shown at a time), with the remote's drop on her.</summary>
    private static void Girl(Transform t, level4Handler script, GameObject tv)
    {
        const float x = -6.4f, h = 3.6f;
        const float y = GirlFeet + h / 2;
        var stand = Sprite(t, "girlStand", "girl-shrugging", x, y, height: h, order: 8);
        stand.Item(tap: Level4Events.Touchgirl);
        script.girlStand = stand;
        // Dropping the remote on the TV must not use it up: the handler ignores that drop while
        // the plug is out, and the girl still has to be given the remote later.
        script.remote!.Item(pickable: true, drops: new[]
        {
            Drop(stand, Level4Events.GiveGirlRemote),
            Drop(tv, Level4Events.RemoteOnTv, consumable: false),
        });

        script.girlRemote = Pose(t, "girlRemote", "girl-tipping-hand", x, 3.3f);
        GirlKit.Piece(script.girlRemote, "remoteHeld", "shapes/remote", 1.05f, 0.55f, 0.8f, 9);
        // She points the remote at the TV, on her right.
        script.girlRemote.GetComponent<SpriteRenderer>()!.FlipX = true;
        script.girlHappy = Pose(t, "girlHappy", "girl-ok", x, 3.1f);
        Sprite(script.girlHappy.Transform, "sparkles", "sparkles", 1.3f, 1.2f, height: 0.8f, order: 9);
        script.girlUnhappy = Pose(t, "girlUnhappy", "girl-angry", x, h);
        Sprite(script.girlUnhappy.Transform, "sulk", "anger", 1.1f, 1.3f, height: 0.7f, order: 9);
        script.girlScare = Pose(t, "girlScare", "girl-no", x, h);
        Sprite(script.girlScare.Transform, "fright", "sweat-drops", 1.2f, 1.3f, height: 0.7f, order: 9);
        script.girlSlap1 = Pose(t, "girlSlap1", "girl-waving", x, h);
        script.girlSlap2 = Pose(t, "girlSlap2", "girl-angry", x, h);
        Sprite(script.girlSlap2.Transform, "smack", "collision", 1.5f, 0.2f, height: 1.1f, order: 9);

        // Unlike the poses, the heart is not handed to the script and starts Hidden, not Inactive;
        // a search by name cannot see an object that is switched off.
        Sprite(t, "heart", "heart", x, y + 2.0f, height: 1.2f, order: 20, Shown.Hidden);
    }

    /// <summary>A pose standing on the same spot as the others; the pictures frame her differently, so heights vary.</summary>
    private static GameObject Pose(Transform t, string name, string art, float x, float h) =>
        Sprite(t, name, art, x, GirlFeet + h / 2, height: h, order: 8, Shown.Inactive);
}
