/*
 * Builds the scene of level 6 in code: camera, root, level script, four furnished rooms and the
 * play screen that moves between them. Build creates the script first and hands it to the rooms
 * that need it, because the closet, the box and the front door store objects in its fields while
 * they are being built. The rooms lie along x, one view width apart, and each view method places
 * its pieces relative to its room's centre. The container then gets one mark per room, and the
 * screen's arrows are connected to it last.
 */
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// Level 6: the girl's flat in four rooms side by side: her bedroom with the closet (view 0), the study
/// (view 1), the living room where she chats on the phone, with the box and its marked spot (view 2,
/// where the level starts) and the hall with the front door the boy will ring at (view 3).
/// </summary>
public static partial class Level6Scene
{
    /// <summary>How far apart the rooms lie: one screen width.</summary>
    public const float ViewWidth = 18f;
    /// <summary>
    /// Room centres on x: 0, 18, 36 and 54. Furniture is placed as an offset from these, so
    /// changing one moves its whole room.
    /// </summary>
    private const float Bedroom = 0, Study = ViewWidth, Living = 2 * ViewWidth, Hall = 3 * ViewWidth;
    private const float Floor = -2.2f, Feet = -2.8f;

    public static void Build()
    {
        MainCamera("#f7e3c8");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level6Handler>();
        foreach (var x in new[] { Bedroom, Study, Living, Hall }) Walls(t, x);
        BedroomView(t, script);
        StudyView(t);
        LivingView(t, script);
        HallView(t, script);

        var screen = PlayScreenKit.Build(level: 6);
        var container = root.AddComponent<SceneContainer>();
        // The index of a mark is the view number. The script pans to view 3 for the boy's arrival
        // and startMarkNo 2 means the living room, so the order here must stay.
        container.mapMarks = new[]
        {
            Empty(t, "mark0", Bedroom), Empty(t, "mark1", Study), Empty(t, "mark2", Living), Empty(t, "mark3", Hall),
        };
        container.mapOptions = Enumerable.Repeat(new MapOption(true, true), 4).ToArray();
        container.startMarkNo = 2;
        screen.ConnectArrows(container);
    }

    /// <summary>One room's wall, floor and skirting; the rooms meet at a door frame between the views.</summary>
    private static void Walls(Transform t, float x)
    {
        // The wall spans y -2.8 to 5.0 and the floor -5.0 to -2.2, so the floor's top edge meets
        // Floor and the two overlap by 0.6 without a gap.
        Sprite(t, "wall" + x, "shapes/wall", x, 1.1f, height: 7.8f);
        Sprite(t, "floor" + x, "shapes/floor", x, -3.6f, height: 2.8f, order: 1);
        Block(t, "skirting" + x, "#c98d5a", x, Floor - 0.05f, 18, 0.14f, order: 1);
        // Half a view to the right of the centre is the border with the next room: x 9 for the
        // bedroom, where the study's view begins.
        Block(t, "corner" + x, "#e9c9a4", x + ViewWidth / 2, 0.6f, 0.35f, 6.4f, order: 1);
    }

    private static void BedroomView(Transform t, level6Handler script)
    {
        var x = Bedroom;
        Sprite(t, "window0", "shapes/window", x + 1.2f, 1.5f, height: 2.6f, order: 1);
        Sprite(t, "bed", "bed", x + 4.6f, -1.2f, height: 3.6f, order: 3);
        Sprite(t, "teddy", "teddy-bear", x + 5.6f, -0.75f, height: 0.9f, order: 4);
        Rounded(t, "rug0", "#f4a3b4", x + 1.0f, -2.95f, 4.8f, 0.5f, 0.25f, order: 2);
        Sprite(t, "painting0", "framed-picture", x + 4.6f, 2.3f, height: 1.1f, order: 1);
        Closet(t, script, x - 4.6f);
    }

    /// <summary>
    /// Takes no script, since nothing in this room can be tapped or picked up.
    /// </summary>
    private static void StudyView(Transform t)
    {
        var x = Study;
        Sprite(t, "window1", "shapes/window", x + 4.6f, 1.5f, height: 2.6f, order: 1);
        Sprite(t, "shelf1", "shapes/shelf", x - 4.8f, 1.3f, height: 0.45f, order: 2);
        Sprite(t, "books1", "books", x - 5.5f, 1.95f, height: 0.9f, order: 3);
        Sprite(t, "globe1", "globe", x - 4.1f, 1.95f, height: 0.8f, order: 3);
        Rounded(t, "desk", "#b7794a", x - 1.0f, -1.15f, 4.6f, 0.25f, 0.1f, order: 3);
        // The legs reach from y -2.45 up to -1.25, just past the desk top's lower edge at -1.275,
        // so no gap shows between them.
        Block(t, "deskLegLeft", "#8f5a35", x - 3.0f, -1.85f, 0.2f, 1.2f, order: 3);
        Block(t, "deskLegRight", "#8f5a35", x + 1.0f, -1.85f, 0.2f, 1.2f, order: 3);
        Sprite(t, "laptop", "laptop", x - 1.9f, -0.55f, height: 1.0f, order: 4);
        Sprite(t, "deskBooks", "books", x - 2.9f, -0.65f, height: 0.7f, order: 4);
        Sprite(t, "chair1", "chair", x + 1.9f, -1.6f, height: 2.0f, order: 4);
        Sprite(t, "plant1", "potted-plant", x + 7.2f, -1.6f, height: 1.6f, order: 4);
        Sprite(t, "pens", "pencil", x - 0.3f, -0.85f, height: 0.6f, order: 5).Transform.LocalRotation = 70;
    }

    private static void LivingView(Transform t, level6Handler script)
    {
        var x = Living;
        Sprite(t, "window2", "shapes/window", x - 5.6f, 1.5f, height: 2.6f, order: 1);
        Sprite(t, "painting2", "framed-picture", x + 0.6f, 2.4f, height: 1.2f, order: 1);
        Sprite(t, "sofa2", "sofa", x + 6.6f, -1.0f, height: 3.0f, order: 3);
        Sprite(t, "plant2", "potted-plant", x - 8.0f, -1.6f, height: 1.6f, order: 3);
        Rounded(t, "rug2", "#e7a4a0", x, -2.95f, 7.4f, 0.6f, 0.3f, order: 2);
        // Box and girl share this centre, as their offsets depend on each other: the box slides
        // from x 32.8 to its spot at 35.4, and she moves from 41.2 to about 38.4, beside it.
        Box(t, script, x);
        Girl(t, script, x);
    }

    private static void HallView(Transform t, level6Handler script)
    {
        var x = Hall;
        Sprite(t, "coatHook", "shapes/shelf", x - 4.6f, 1.6f, height: 0.35f, order: 2);
        Sprite(t, "hat", "hat", x - 5.2f, 2.1f, height: 0.7f, order: 3);
        Sprite(t, "umbrella", "umbrella-closed", x - 6.6f, -1.7f, height: 1.6f, order: 3);
        Sprite(t, "shoes", "sneaker", x - 3.4f, -2.45f, height: 0.9f, order: 3);
        Sprite(t, "mirror", "mirror", x + 5.6f, 1.2f, height: 1.6f, order: 2);
        Sprite(t, "hallPlant", "potted-plant", x + 5.6f, -1.5f, height: 1.8f, order: 3);
        Sprite(t, "hallPicture", "framed-picture", x - 1.6f, 1.9f, height: 1.0f, order: 1);
        // Door and boy get the same x, 56.2, so that he appears in the doorway; the script also
        // walks her to the x of the open door.
        FrontDoor(t, script, x + DoorOffset);
        Boy(t, x + DoorOffset);
    }
}
