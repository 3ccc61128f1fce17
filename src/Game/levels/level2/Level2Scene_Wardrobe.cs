/*
 * Builds the closed wardrobe first, with a tap event on each door and on the drawer, then lays
 * three inactive open pictures over it. The pictures go into the handler's closets array, and the
 * handler shows one at a time when a tap event arrives. Closed doors are never hidden: the open
 * pictures cover them by drawing at orders 5 to 7, above the doors' 3 and 4.
 */
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level2Scene
{
    private const string Wood = "#c98b5e", DoorWood = "#e0ad80", Inside = "#6b3f2a";

    /// <summary>
    /// The wardrobe: closets 1 and 2 open to show their clothes, closet 3 is padlocked, and the drawer pulls
    /// out. The open pictures are children of the wardrobe, which is what rattles when the locked door is tried.
    /// </summary>
    private static void Wardrobe(Transform t, level2Handler h)
    {
        var closet = Empty(t, "closet", -5.6f, 0.0f);
        var c = closet.Transform;
        Rounded(c, "wardrobe", Wood, 0, 0, 4.7f, 5.4f, 0.25f, order: 2);
        Rounded(c, "wardrobeTop", "#a8714a", 0, 2.75f, 5.0f, 0.3f, 0.12f, order: 2);
        for (var i = 0; i < 3; i++)
        {
            var door = Rounded(c, "closet" + (i + 1), DoorWood, -1.5f + i * 1.5f, 0.55f, 1.35f, 3.8f, 0.15f, order: 3);
            Rounded(door.Transform, "knob", "#7a4a2c", i == 0 ? 0.48f : -0.48f, -0.1f, 0.16f, 0.16f, 0.08f, order: 4);
            // The built text must equal the Level2Events constants, since the handler switches on
            // them: i = 0 sends "touchCloset1".
            door.Box(new System.Numerics.Vector2(1.35f, 3.8f)).Item(tap: i == 2 ? "touchCloset3" : "touchCloset" + (i + 1));
        }
        // Looks the door up by the name the loop gave it, so it has to run after the loop.
        Sprite(c.Find("closet3")!, "padlock", "lock", 0, 0.2f, height: 0.6f, order: 4);
        var drawer = Rounded(c, "drawer", DoorWood, 0, -1.95f, 4.3f, 0.95f, 0.15f, order: 3);
        Rounded(drawer.Transform, "handle", "#7a4a2c", 0, 0, 0.9f, 0.16f, 0.08f, order: 4);
        drawer.Box(new System.Numerics.Vector2(4.3f, 0.95f)).Item(tap: Level2Events.OpenDrawer);

        // Slots follow the indexes the handler passes to its own OpenCloset: slot 2 is the drawer,
        // not the padlocked closet 3.
        h.closets[0] = OpenCloset(c, "closet1Open", -1.5f, "dress", left: true);
        h.closets[1] = OpenCloset(c, "closet2Open", 0f, "t-shirt", left: false);
        h.closets[2] = OpenDrawer(c);
    }

    /// <summary>An open closet: the dark inside with clothes on a rail, and the door swung out to one side.</summary>
    private static GameObject OpenCloset(Transform c, string name, float x, string clothes, bool left)
    {
        var open = Empty(c, name, x, 0.55f);
        Rounded(open.Transform, "inside", Inside, 0, 0, 1.35f, 3.8f, 0.12f, order: 5);
        Rounded(open.Transform, "rail", "#c0c0c0", 0, 1.4f, 1.2f, 0.08f, 0.04f, order: 6);
        Sprite(open.Transform, "clothes", clothes, 0, 0.45f, height: 1.3f, order: 6);
        Sprite(open.Transform, "shoes", "shoe", 0, -1.4f, height: 0.6f, order: 6);
        Rounded(open.Transform, "leaf", DoorWood, left ? -0.9f : 0.9f, 0, 0.42f, 3.9f, 0.12f, order: 6);
        // Starts inactive because the handler plays the creak only when the picture it is about to
        // show is inactive.
        open.SetActive(false);
        return open;
    }

    private static GameObject OpenDrawer(Transform c)
    {
        var open = Empty(c, "drawerOpen", 0, -2.2f);
        Rounded(open.Transform, "inside", Inside, 0, 0.45f, 4.0f, 0.5f, 0.1f, order: 5);
        Sprite(open.Transform, "socks", "socks", -0.8f, 0.6f, height: 0.6f, order: 6);
        Sprite(open.Transform, "scarf", "ribbon", 0.7f, 0.6f, height: 0.5f, order: 6);
        // The front sits at -2.2 - 0.1 = -2.3, which is 0.35 below the closed drawer, so the
        // inside shows above its top edge.
        var front = Rounded(open.Transform, "front", DoorWood, 0, -0.1f, 4.4f, 0.95f, 0.15f, order: 6);
        Rounded(front.Transform, "handle", "#7a4a2c", 0, 0, 0.9f, 0.16f, 0.08f, order: 7);
        open.SetActive(false);
        return open;
    }
}
