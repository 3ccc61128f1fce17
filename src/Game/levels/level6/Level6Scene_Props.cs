using Engine.Physics;
using Game.Kit;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level6Scene
{
    /// <summary>Where the front door stands in the hall.</summary>
    private const float DoorOffset = 2.2f;
    /// <summary>The marked spot for the box, and where she then stands beside it.</summary>
    private const float SpotOffset = -0.6f, CheckOffset = 2.4f;
    /// <summary>
    /// How far the box slides, no further than its mark: the part under it shows only as the box reaches the mark,
    /// so the radar can only go into a box that stands by her.
    /// </summary>
    private const float BoxTravel = 2.6f;

    /// <summary>The bedroom closet: shut, it opens at a tap onto clothes and the top part of the radar.</summary>
    private static void Closet(Transform t, level6Handler script, float x)
    {
        var shut = Rounded(t, "wardrobe", "#c98d5a", x, 0.1f, 3.0f, 4.6f, 0.15f, order: 3);
        shut.Box().Item(tap: Level6Events.OpenCloset);
        var w = shut.Transform;
        Rounded(w, "wardrobeLeft", "#dba36f", -0.72f, 0, 1.3f, 4.2f, 0.1f, order: 4);
        Rounded(w, "wardrobeRight", "#dba36f", 0.72f, 0, 1.3f, 4.2f, 0.1f, order: 4);
        Rounded(w, "knobLeft", "#8f5a35", -0.2f, 0, 0.16f, 0.16f, 0.08f, order: 5);
        Rounded(w, "knobRight", "#8f5a35", 0.2f, 0, 0.16f, 0.16f, 0.08f, order: 5);

        var open = Rounded(w, "closet", "#5b3a29", 0, 0, 2.6f, 4.2f, 0.1f, order: 6);
        var c = open.Transform;
        Rounded(c, "closetDoorLeft", "#dba36f", -1.75f, 0, 0.5f, 4.3f, 0.1f, order: 7);
        Rounded(c, "closetDoorRight", "#dba36f", 1.75f, 0, 0.5f, 4.3f, 0.1f, order: 7);
        Block(c, "closetShelf", "#8f5a35", 0, 1.0f, 2.5f, 0.1f, order: 7);
        Block(c, "closetRail", "#c7c7c7", 0, 0.55f, 2.4f, 0.06f, order: 7);
        Sprite(c, "closetDress", "dress", -0.55f, -0.35f, height: 1.7f, order: 8);
        Sprite(c, "closetShirt", "t-shirt", 0.6f, -0.25f, height: 1.3f, order: 8);
        Sprite(c, "closetShoes", "shoe", 0.1f, -1.8f, height: 0.5f, order: 8);
        Sprite(c, "radarpart1", "gear", 0.3f, 1.45f, height: 0.7f, order: 9).Item(tap: Level6Events.GetUp, pickable: true);
        open.SetActive(false);
        script.closet = open;
    }

    /// <summary>
    /// The box on the living-room floor, slid to the right by the player onto the cross-in-a-circle it belongs on,
    /// uncovering the middle part of the radar it stood on; the radar peeks out of it once put in. The assembled
    /// radar waits out of the scene until the parts meet.
    /// </summary>
    private static void Box(Transform t, level6Handler script, float x)
    {
        const float boxStart = SpotOffset - BoxTravel;
        var spot = TriggerZone(t, "crosscircle", x + SpotOffset, Feet + 0.8f, 1.4f, 1.0f);
        Rounded(spot.Transform, "crossRing", "#e0604a", 0, -0.65f, 1.8f, 0.5f, 0.25f, order: 2);
        Rounded(spot.Transform, "crossInner", "#f3d9b8", 0, -0.65f, 1.5f, 0.32f, 0.16f, order: 2);
        Block(spot.Transform, "crossBar1", "#e0604a", 0, -0.65f, 1.1f, 0.08f, order: 2).Transform.LocalRotation = 14;
        Block(spot.Transform, "crossBar2", "#e0604a", 0, -0.65f, 1.1f, 0.08f, order: 2).Transform.LocalRotation = -14;

        Sprite(t, "radarpart2", "nut-and-bolt", x + boxStart, Feet + 0.45f, height: 0.6f, order: 4)
            .Item(tap: Level6Events.GetMiddle, pickable: true);
        var box = Sprite(t, "boxClose", "box", x + boxStart, Feet + 0.8f, height: 1.6f, order: 6);
        box.Drag(lockY: true, min: 0, max: BoxTravel);
        box.AddComponent<Rigidbody2D>().IsKinematic = true;
        Sprite(box.Transform, "radarInBox", "radar", 0.05f, 0.9f, height: 1.1f, order: 5, Shown.Hidden);

        var radar = Sprite(t, "radarComplete", "radar", x + boxStart, 1.5f, height: 1.0f, order: 6);
        radar.Item(pickable: true, drops: Drop(box, Level6Events.PutRadar));
        radar.SetActive(false);
        script.radarComplete = radar;
    }

    /// <summary>The front door: a tap opens it onto the porch, where the bottom part of the radar lies on the mat.</summary>
    private static void FrontDoor(Transform t, level6Handler script, float x)
    {
        Rounded(t, "doorFrame", "#8f5a35", x, Floor + 2.2f, 2.6f, 4.6f, 0.1f, order: 2);
        var door = Sprite(t, "frontDoor", "shapes/door", x, Floor + 2.05f, height: 4.2f, order: 3);
        door.Box().Item(tap: Level6Events.OpenDoor);
        Rounded(t, "doorMat", "#d9825b", x, Feet + 0.2f, 2.4f, 0.3f, 0.15f, order: 2);

        var open = Rounded(door.Transform, "doorOpen", "#bfe8ff", 0, 0, 2.2f, 4.2f, 0.08f, order: 4);
        var o = open.Transform;
        Block(o, "porchGrass", "#93d36b", 0, -1.45f, 2.2f, 1.3f, order: 5);
        Sprite(o, "porchTree", "tree", 0.4f, -0.2f, height: 1.8f, order: 5);
        Sprite(o, "porchCloud", "cloud", -0.4f, 1.4f, height: 0.6f, order: 5);
        Rounded(o, "porchMat", "#b5653f", 0, -1.85f, 1.6f, 0.3f, 0.15f, order: 6);
        Rounded(o, "doorLeaf", "#c98b5a", -1.35f, 0, 0.5f, 4.2f, 0.08f, order: 8);
        Sprite(o, "radarpart3", "battery", 0.2f, -1.6f, height: 0.6f, order: 7).Item(tap: Level6Events.GetBottom, pickable: true)
            .Transform.LocalRotation = 90;
        open.SetActive(false);
        script.doorOpen = open;
    }
}
