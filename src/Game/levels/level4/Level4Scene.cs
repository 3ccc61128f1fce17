using System.Numerics;
using Engine.Physics;
using Game.Kit;
using Game.Play;
using static Game.Kit.InteractionKit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The living room: the girl by her broken TV on its cabinet, the vase in front of the wall socket, the plug
/// lying on the floor, the sofa with the tool behind it, the remote on the cabinet and a game pad on the rug.
/// </summary>
public static partial class Level4Scene
{
    /// <summary>Where the TV stands; its screen pictures are placed from here.</summary>
    private static readonly Vector2 TvAt = new(-2.6f, 0.05f);
    private const float TvHeight = 3.2f;

    public static void Build()
    {
        MainCamera("#f7e3c8");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level4Handler>();
        Room(t);
        var tv = Television(t, script);
        Socket(t, script);
        Girl(t, script, tv);
        Sofa(t, script, tv);
        GamePad(t);
        PlayScreenKit.Build(level: 4);
    }

    private static void Room(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f);
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1);
        Block(t, "skirting", "#c98d5a", 0, -2.25f, 18, 0.14f, order: 1);
        Sprite(t, "window", "shapes/window", 6.7f, 1.5f, height: 2.7f, order: 1);
        Sprite(t, "painting", "framed-picture", -2.6f, 2.7f, height: 1.3f, order: 1);
        Sprite(t, "clock", "clock-mantel", 1.3f, 2.4f, height: 0.9f, order: 1);
        Sprite(t, "plant", "potted-plant", -8.1f, -1.7f, height: 1.6f, order: 3);
        Rounded(t, "rug", "#e7a4a0", -2.4f, -2.95f, 6.2f, 0.62f, 0.31f, order: 2);
        Rounded(t, "rugInner", "#f2c7b8", -2.4f, -2.95f, 5.6f, 0.36f, 0.18f, order: 2);
    }

    /// <summary>The plug's socket low on the wall, half behind the vase.</summary>
    private static void Socket(Transform t, level4Handler script)
    {
        Sprite(t, "socket", "shapes/socket", 1.3f, -1.8f, height: 0.5f, order: 2);
        Sprite(t, "vase", "shapes/vase", 1.25f, -1.75f, height: 1.3f, order: 6).Item(tap: Level4Events.TouchVase);
        Sprite(t.Find("vase")!, "flowers", "tulip", -0.05f, 0.85f, height: 0.8f, order: 5);

        // The TV's cable runs from behind the cabinet along the skirting to the plug.
        Block(t, "cable", "#4b3b5c", 0.3f, -2.42f, 2.0f, 0.06f, order: 3);
        var plugout = Empty(t, "plugout", 1.75f, -2.42f);
        plugout.Box(new Vector2(0.9f, 0.6f)).Item(tap: Level4Events.Plugout);
        Block(plugout.Transform, "plugoutCable", "#4b3b5c", -0.25f, 0, 0.5f, 0.06f, order: 3);
        Sprite(plugout.Transform, "plugoutPlug", "plug", 0.2f, 0.02f, height: 0.7f, order: 4).Transform.LocalRotation = 90;
        script.plugout = plugout;

        var plugin = Empty(t, "plugin", 1.3f, -1.8f);
        plugin.Box(new Vector2(0.6f, 0.7f)).Item(tap: Level4Events.Plugin);
        Block(plugin.Transform, "pluginCable", "#4b3b5c", 0, -0.35f, 0.06f, 0.55f, order: 3);
        Sprite(plugin.Transform, "pluginPlug", "plug", 0, -0.02f, height: 0.5f, order: 4);
        plugin.SetActive(false);
        script.plugin = plugin;
    }

    /// <summary>The sofa, with the tool lying behind it until the sofa is pushed aside.</summary>
    private static void Sofa(Transform t, level4Handler script, GameObject tv)
    {
        script.tool = Sprite(t, "tool", "screwdriver", 4.1f, -2.3f, height: 0.8f, order: 3).Box().BoxOff()
            .Item(pickable: true, drops: Drop(tv, Level4Events.UseTool)).GameObject;
        script.tool.Transform.LocalRotation = -30;
        script.sofa = Sprite(t, "sofa", "sofa", 4.6f, -1.1f, height: 3.4f, order: 5);
        script.sofa.Box(new Vector2(2.5f, 1.6f)).Item(tap: Level4Events.TouchSofa);
        script.sofa.GetComponent<BoxCollider2D>()!.Offset = new Vector2(-0.5f, -0.6f);
        Sprite(script.sofa.Transform, "cushion", "shapes/pillow", -0.35f, -0.35f, height: 0.5f, order: 6)
            .AddComponent<ShownWithParent>();
    }

    /// <summary>A game pad on the rug: pushed onto her TV, it is taken away and the prank is over.</summary>
    private static void GamePad(Transform t)
    {
        var pad = Sprite(t, "gamepad", "video-game", -4.9f, -2.9f, height: 0.7f, order: 7);
        pad.Tag = "game";
        pad.Drag();
        pad.AddComponent<Rigidbody2D>().IsKinematic = true;
    }
}
