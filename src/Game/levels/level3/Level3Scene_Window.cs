using System.Numerics;
using Game.Kit;
using static Game.Kit.SceneKit;

namespace Game.Levels;

public static partial class Level3Scene
{
    private const string Frame = "#fff7ea";

    /// <summary>
    /// The window: sky and garden behind the glass, two panes that shut it (pictures 0 and 1) or stand open
    /// at its sides (2 and 3), curtains, the inner sill and a padlock on the latch. "window" is its touch area.
    /// </summary>
    private static void Window(Transform t, level3Handler h)
    {
        Rounded(t, "windowFrame", Frame, WindowX, WindowY, 3.6f, 4.0f, 0.15f, order: 1);
        Rounded(t, "sky", "#a8d8ea", WindowX, WindowY, 3.2f, 3.6f, 0.08f, order: 2);
        Sprite(t, "cloud", "cloud", WindowX - 0.6f, WindowY + 1.1f, height: 0.8f, order: 2);
        Sprite(t, "sun", "sun", WindowX + 0.9f, WindowY + 1.3f, height: 0.8f, order: 2);
        Rounded(t, "hedge", "#7cc257", WindowX, WindowY - 1.4f, 3.2f, 0.8f, 0.08f, order: 2);
        Sprite(t, "flowers", "tulip", WindowX + 0.8f, WindowY - 1.15f, height: 0.6f, order: 2);

        h.windows[0] = ClosedPane(t, "paneLeft", WindowX - 0.8f);
        h.windows[1] = ClosedPane(t, "paneRight", WindowX + 0.8f);
        h.windows[2] = OpenPane(t, "paneLeftOpen", WindowX - 2.05f);
        h.windows[3] = OpenPane(t, "paneRightOpen", WindowX + 2.05f);

        Rounded(t, "curtainLeft", "#e07a5f", WindowX - 2.15f, WindowY + 0.2f, 0.7f, 4.3f, 0.2f, order: 7);
        Rounded(t, "curtainRight", "#e07a5f", WindowX + 2.15f, WindowY + 0.2f, 0.7f, 4.3f, 0.2f, order: 7);
        Rounded(t, "curtainRod", "#a0603e", WindowX, WindowY + 2.35f, 5.2f, 0.16f, 0.08f, order: 7);
        Rounded(t, "sill", "#e8b88a", WindowX, WindowY - 2.05f, 4.4f, 0.35f, 0.12f, order: 7);

        h.window = Empty(t, "window", WindowX, WindowY);
        h.window.Box(new Vector2(3.2f, 3.6f)).Item(tap: Level3Events.TouchWindow);
        h.windowLock = Sprite(h.window.Transform, "windowLock", "lock", 0, -0.75f, height: 0.55f, order: 6);
    }

    /// <summary>A shut pane: faint glass in a white frame with a cross bar.</summary>
    private static GameObject ClosedPane(Transform t, string name, float x)
    {
        var pane = Empty(t, name, x, WindowY);
        Rounded(pane.Transform, "glass", "#e6f6fc", 0, 0, 1.6f, 3.6f, 0.05f, order: 4).Tint("#ffffff66");
        Rounded(pane.Transform, "barTop", Frame, 0, 1.72f, 1.6f, 0.16f, 0.05f, order: 5);
        Rounded(pane.Transform, "barBottom", Frame, 0, -1.72f, 1.6f, 0.16f, 0.05f, order: 5);
        Rounded(pane.Transform, "barMiddle", Frame, 0, 0.2f, 1.6f, 0.12f, 0.05f, order: 5);
        Rounded(pane.Transform, "barSide", Frame, x < WindowX ? 0.74f : -0.74f, 0, 0.14f, 3.6f, 0.05f, order: 5);
        return pane;
    }

    /// <summary>An open pane seen edge on, swung in against the wall beside the window.</summary>
    private static GameObject OpenPane(Transform t, string name, float x)
    {
        var pane = Empty(t, name, x, WindowY);
        Rounded(pane.Transform, "leaf", Frame, 0, 0, 0.5f, 3.8f, 0.08f, order: 8);
        Rounded(pane.Transform, "glass", "#cfeaf5", 0, 0, 0.26f, 3.4f, 0.05f, order: 8);
        pane.SetActive(false);
        return pane;
    }

    /// <summary>The worm outside, behind the glass, and the path it will crawl up to her eye level.</summary>
    private static void Worm(Transform t, level3Handler h)
    {
        var paths = Empty(t, "paths");
        var nodes = new[] { (-2.6f, -0.5f), (-2.6f, 2.2f), (-0.8f, 2.2f), (-0.8f, 0.5f) };
        for (var i = 0; i < nodes.Length; i++) Empty(paths.Transform, "node" + i, nodes[i].Item1, nodes[i].Item2);

        h.worm = Empty(t, "worm", -3.7f, -0.5f);
        var body = Sprite(h.worm.Transform, "wormBody", "worm", 0, 0, height: 0.9f, order: 3);
        body.Transform.LocalRotation = -45f; // the picture crawls up and to the right; the worm heads along +x
        h.worm.Box(new Vector2(0.9f, 0.6f));
        h.worm.Item(tap: Level3Events.WormPicked, pickable: true, icon: "worm",
            drops: new[] { InteractionKit.Drop(h.bird!, Level3Events.FeedGood), InteractionKit.Drop(h.girlNormal!, Level3Events.GirlWorm) });
        h.worm.AddComponent<level3WormArrival>();
        h.worm.SetActive(false);
    }
}
