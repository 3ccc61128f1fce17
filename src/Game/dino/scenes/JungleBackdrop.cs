using System.Numerics;
using Engine.Assets;
using Engine.Rendering;
using static Game.Kit.SceneKit;

namespace Game.Dino.Scenes;

/// <summary>
/// The mode's world backdrop drawn in flat shapes: a sky band, a smoking volcano between far hills, palm trees
/// and a grassy ground with a sandy track. Screens put their own figures in front.
/// </summary>
public static class JungleBackdrop
{
    public const string Sky = "#9fdcf5";
    public const float GroundY = -2.6f;

    public static Transform Build(Transform? parent = null, string name = "backdrop", float width = 20f)
    {
        var root = Empty(parent, name).Transform;
        Block(root, "sky", Sky, 0, 2.5f, width, 6, order: -40);
        Block(root, "skyHigh", "#c6ecfb", 0, 4.6f, width, 1.2f, order: -39);
        Oval(root, "sun", "#ffe27a", -6.5f, 3.5f, 1.6f, 1.6f, -38);
        Oval(root, "hillFar1", "#8fd19e", -5.5f, -0.9f, 9f, 4.4f, -36);
        Oval(root, "hillFar2", "#7cc58f", 5.8f, -1.1f, 11f, 4.0f, -36);
        Sprite(root, "volcano", "volcano", 1.8f, 0.5f, height: 3.6f, order: -35);
        Sprite(root, "cloud1", "cloud", -3.0f, 3.6f, height: 1.1f, order: -37);
        Sprite(root, "cloud2", "cloud", 6.2f, 3.1f, height: 0.9f, order: -37);
        Block(root, "ground", "#5fbf6a", 0, GroundY - 1.3f, width, 3.4f, order: -30);
        Block(root, "groundEdge", "#4aa85a", 0, GroundY + 0.35f, width, 0.18f, order: -29);
        Oval(root, "track", "#f1d59a", 0, GroundY - 1.1f, width * 0.9f, 1.6f, -28);
        for (var i = 0; i < 4; i++)
        {
            var x = -7.6f + i * 5.1f;
            Sprite(root, "palm" + i, "tree-palm", x, GroundY + 1.5f, height: 3.2f + (i % 2) * 0.6f, order: -27);
        }
        Sprite(root, "rock", "rock", -4.2f, GroundY - 0.4f, height: 0.7f, order: -26);
        Sprite(root, "fern", "herb", 5.0f, GroundY - 0.2f, height: 0.9f, order: -26);
        return root;
    }

    /// <summary>A flat ellipse `width` x `height` world units.</summary>
    public static GameObject Oval(Transform parent, string name, string color, float x, float y, float width, float height, int order)
    {
        var o = Empty(parent, name, x, y);
        o.Transform.LocalScale = new Vector3(width, height, 1);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Art.Circle(Color.FromHex(color), 1f);
        sr.SortingOrder = order;
        return o;
    }
}
