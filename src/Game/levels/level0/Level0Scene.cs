/*
 * Builds the tutorial's hierarchy in one pass: camera and root, the sky, the house view around x =
 * 0, the garden view around x = 18, then the play screen, its panels and the level script.
 * HouseView has to run before GardenView, because the key's drop target is the girl, looked up by
 * name. Names count at run time too: level0Handler tells the tree and the next buttons apart by
 * theirs.
 */
using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The tutorial's scene: the girl locked out in front of her house (view 0) and the garden with the tree
/// that hides her key (view 1), under the play screen and the eight instruction panels.
/// </summary>
public static partial class Level0Scene
{
    /// <summary>Where the garden view sits to the right of the house view.</summary>
    public const float GardenX = 18f;

    public static void Build()
    {
        MainCamera("#bfe8ff");
        var root = Root();
        var t = root.Transform;
        Sky(t);
        HouseView(t);
        GardenView(t);

        var screen = PlayScreenKit.Build(level: 0);
        screen.TwoViews(root, GardenX);
        IntroPanels(screen, root);
        // The next buttons fetch the handler from the root when tapped, so the panels can be built
        // before it is attached.
        root.AddComponent<level0Handler>();
    }

    private static void Sky(Transform t)
    {
        // One strip serves both views: centred at 9 and 44 wide, it runs from x = -13 to 31.
        Block(t, "ground", "#93d36b", 9, -4.4f, 44, 2.6f, order: 1);
        Block(t, "groundEdge", "#7cc257", 9, -3.05f, 44, 0.25f, order: 1);
        Sprite(t, "sun", "sun", 6.6f, 2.5f, height: 1.6f);
        Sprite(t, "cloud1", "cloud", -3.5f, 0.9f, height: 1.0f);
        Sprite(t, "cloud2", "cloud", 13.5f, 3.2f, height: 1.3f);
        Sprite(t, "cloud3", "cloud", 23.5f, 3.8f, height: 0.9f);
    }

    private static void HouseView(Transform t)
    {
        Sprite(t, "house", "house", -5.7f, -0.7f, height: 6.2f, order: 2);
        Rounded(t, "doorMat", "#d9825b", -6.4f, -3.35f, 1.8f, 0.35f, 0.15f, order: 3);
        Sprite(t, "tulips", "tulip", 5.5f, -2.6f, height: 1.1f, order: 3);
        Sprite(t, "potPlant", "potted-plant", 2.6f, -2.4f, height: 1.3f, order: 3);
        Sprite(t, "mailbox", "envelope", 6.8f, -2.7f, height: 0.8f, order: 3);

        Sprite(t, "girlAwkard", "girl-shrugging", -1.2f, -1.2f, height: 3.6f, order: 10).Item(tap: Level0Events.TouchMe);
        Sprite(t, "girlbow", "girl-bowing", -1.2f, -1.2f, height: 3.6f, order: 10, Shown.Hidden);
        var bubble = Sprite(t, "askKey", "speech-balloon", 1.4f, 0.5f, height: 1.7f, order: 11);
        Sprite(bubble.Transform, "keyWish", "key", 0.18f, 0.12f, height: 0.5f, order: 12).AddComponent<ShownWithParent>();
        Sprite(t, "heart", "heart", -1.2f, 0.9f, height: 1.2f, order: 20, Shown.Hidden);
    }

    private static void GardenView(Transform t)
    {
        var x = GardenX;
        // Twelve pickets, 1.5 apart, stand from x = 9.8 to 26.3; the rail spans 9 to 27.
        for (var i = 0; i < 12; i++)
            Rounded(t, "picket" + i, "#fff6e6", x - 8.2f + i * 1.5f, -2.0f, 0.5f, 1.9f, 0.22f, order: 2);
        Block(t, "fenceRail", "#f3e3c6", x, -1.7f, 18, 0.22f, order: 2);
        Sprite(t, "bush", "herb", x - 4.6f, -2.1f, height: 1.6f, order: 3);
        Sprite(t, "flowers", "sunflower", x + 5.6f, -2.1f, height: 1.7f, order: 3);
        Sprite(t, "flowers2", "hibiscus", x + 6.8f, -2.6f, height: 0.9f, order: 3);
        Sprite(t, "butterfly", "butterfly", x - 6.2f, 0.8f, height: 0.8f, order: 3);
        Sprite(t, "gardenSun", "sun-behind-cloud", x + 6.4f, 2.4f, height: 1.7f);
        Sprite(t, "bird", "bird", x + 3.6f, -0.85f, height: 0.7f, order: 3).Flipped();

        // Lies behind the tree (order 4 against 6) with its collider off until Step5 turns it on.
        Sprite(t, "key", "key", x + 1.2f, -2.6f, height: 0.8f, order: 4).Box().BoxOff()
            .Item(tap: Level0Events.PickKey, pickable: true, drops: InteractionKit.Drop(GameObjectNamed(t, "girlAwkard"), Level0Events.GiveKey));
        var tree = Sprite(t, "tree1", "tree", x + 1.2f, -0.6f, height: 4.6f, order: 6);
        tree.Box(new System.Numerics.Vector2(2.6f, 4.2f)).Drag(lockY: true, min: -4.5f, max: 0).moveSound = "grass";
        tree.AddComponent<Rigidbody2D>().IsKinematic = true;
        // As the tree's child it moves along with it; order 5 puts it over the key and under the
        // tree until beCollided hides it.
        Rounded(tree.Transform, "tree1fake", "#6fb64f", 0, -2.15f, 2.6f, 0.45f, 0.22f, order: 5);
        // Centred 3.8 units left of the tree's starting place (15.4 against 19.2).
        InteractionKit.TriggerZone(t, "treeSpot", x - 2.6f, -0.6f, 0.6f, 3f);
    }

    /// <summary>
    /// Fails with a null reference if the name has not been placed yet.
    /// </summary>
    private static GameObject GameObjectNamed(Transform t, string name) => t.Find(name)!.GameObject;
}
