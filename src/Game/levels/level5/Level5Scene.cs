using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Levels;

/// <summary>
/// The kitchen: the fridge full of foods, the wall calendar whose four dates wear the foods' colours, the stove
/// with its knob and the girl's pot, and the girl waiting beside it in each of her poses.
/// </summary>
public static partial class Level5Scene
{
    private static readonly Vector2 PotAt = new(0.9f, 0.3f);

    public static void Build()
    {
        MainCamera("#fdf1dc");
        var root = Root();
        var t = root.Transform;
        var script = root.AddComponent<level5Handler>();
        Kitchen(t);
        Calendar(t);
        var pot = Stove(t);
        Fridge(t, script, pot);
        Girl(t);
        PlayScreenKit.Build(level: 5);
    }

    private static void Kitchen(Transform t)
    {
        Sprite(t, "wall", "shapes/wall", 0, 1.1f, height: 7.8f);
        for (var i = 0; i < 9; i++)
            Block(t, "tileLine" + i, "#c7e6df", -8 + i * 2, -0.2f, 0.05f, 3.0f, order: 1);
        Block(t, "tileTop", "#c7e6df", 0, 1.3f, 18, 0.05f, order: 1);
        Sprite(t, "floor", "shapes/floor", 0, -3.6f, height: 2.8f, order: 1).Tint("#e9d2b4");
        Sprite(t, "window", "shapes/window", 6.9f, 1.7f, height: 2.5f, order: 1);
        Sprite(t, "shelf", "shapes/shelf", 4.1f, 2.2f, height: 0.35f, order: 1);
        Sprite(t, "teapot", "teapot", 3.4f, 2.75f, height: 0.8f, order: 2);
        Sprite(t, "jar", "honey", 4.6f, 2.7f, height: 0.7f, order: 2);
        Sprite(t, "clock", "clock", -0.9f, 2.9f, height: 0.8f, order: 1);

        // The worktop runs from the fridge to the window; the stove stands in it.
        Rounded(t, "counter", "#c98d5a", 4.7f, -1.85f, 8.6f, 1.5f, 0.1f, order: 2);
        Rounded(t, "worktop", "#8f5a35", 4.7f, -1.05f, 8.8f, 0.2f, 0.08f, order: 3);
        for (var i = 0; i < 3; i++)
            Rounded(t, "cupboard" + i, "#dba36f", 3.3f + i * 1.9f, -1.95f, 1.7f, 1.1f, 0.1f, order: 3);
        Sprite(t, "board", "knife", 6.4f, -0.75f, height: 0.6f, order: 4).Transform.LocalRotation = -70;
    }

    /// <summary>
    /// The wall calendar: four dates ("date" k, the page marks in the header) and, on the coloured square
    /// "rilibg2", four day numbers ("month" k). The level gives the square each date's colour.
    /// </summary>
    private static void Calendar(Transform t)
    {
        var calendar = Rounded(t, "calendar", "#fffdf8", -3.3f, 1.3f, 2.0f, 2.4f, 0.12f, order: 2);
        calendar.Item(tap: Level5Events.TouchRiLi);
        var c = calendar.Transform;
        Rounded(c, "header", "#e0604a", 0, 0.92f, 2.0f, 0.56f, 0.12f, order: 3).AddComponent<ShownWithParent>();
        for (var i = 0; i < 2; i++)
            Rounded(c, "ring" + i, "#4b3b5c", -0.5f + i, 1.22f, 0.14f, 0.34f, 0.07f, order: 4).AddComponent<ShownWithParent>();
        for (var k = 0; k < 4; k++)
        {
            var date = Empty(c, "date" + k, 0, 0.9f);
            for (var d = 0; d < 4; d++)
                Rounded(date.Transform, "mark" + d, d == k ? "#ffffff" : "#f2a597", -0.45f + d * 0.3f, 0, 0.2f, 0.2f, 0.1f, order: 4);
        }
        var square = Rounded(c, "rilibg2", "#ffffff", 0, -0.25f, 1.6f, 1.5f, 0.14f, order: 3);
        var days = new[] { "3", "11", "19", "27" };
        for (var k = 0; k < 4; k++)
        {
            var month = Rounded(square.Transform, "month" + k, "#fffdf8", 0, 0, 0.95f, 0.8f, 0.3f, order: 4);
            var number = Empty(month.Transform, "day" + k).AddComponent<TextRenderer>();
            number.Text = days[k];
            number.Size = 0.55f;
            number.Color = Color.FromHex("#4b3b5c");
            number.SortingOrder = 5;
        }
    }

    /// <summary>The stove with its knob, the pot on the hob, the flame, the steam and the burnt pot.</summary>
    private static GameObject Stove(Transform t)
    {
        Sprite(t, "stove", "shapes/stove", PotAt.X, -1.35f, height: 2.5f, order: 4);
        var knob = Rounded(t, "switcher", "#e0604a", PotAt.X + 0.95f, -0.42f, 0.42f, 0.42f, 0.21f, order: 6);
        knob.Box(new Vector2(0.7f, 0.7f)).Item(tap: Level5Events.OpenFire);
        Block(knob.Transform, "knobMark", "#fffdf8", 0, 0.1f, 0.07f, 0.2f, order: 7);

        Sprite(t, "fire", "fire", PotAt.X, PotAt.Y - 0.5f, height: 1.0f, order: 5, Shown.Hidden);
        var pot = Pot(t, "pot", "#b9c2cf", "#8e98a8", Shown.Visible);
        pot.Box(new Vector2(1.5f, 1.1f));
        for (var i = 1; i <= 3; i++)
            Sprite(t, "cookBubble" + i, "bubbles", PotAt.X - 0.5f + i * 0.3f, PotAt.Y + 0.5f + i * 0.45f,
                height: 0.3f + i * 0.12f, order: 7, Shown.Hidden);
        BurntPot(t);
        return pot;
    }

    /// <summary>The burnt pot: blackened, with smoke that billows up once the meal is lost.</summary>
    private static void BurntPot(Transform t)
    {
        var burnt = Pot(t, "cookover", "#4a4442", "#2e2a29", Shown.Hidden, order: 8);
        var smoke = Sprite(burnt.Transform, "smoke", "cloud", 0, 0.8f, height: 1.3f, order: 9).Tint("#b5b1ae");
        smoke.AddComponent<ShownWithParent>();
        var animator = burnt.AddComponent<Animator>();
        animator.AddState("idle");
        var billow = new AnimationClip("cookover", loop: true)
            .Position("smoke", (0f, new Vector3(0, 0.7f, 0)), (1.2f, new Vector3(0.3f, 1.6f, 0)))
            .Scale("smoke", (0f, Vector3.One * 0.7f), (1.2f, Vector3.One * 1.4f));
        animator.AddState("cookover", billow);
        animator.AddTransition("idle", "cookover").OnTrigger("cookover");
    }

    /// <summary>A cooking pot seen from the side: body, rim and two handles, drawn at sorting `order` and up.</summary>
    private static GameObject Pot(Transform t, string name, string body, string trim, Shown shown, int order = 6)
    {
        var pot = Rounded(t, name, body, PotAt.X, PotAt.Y - 0.1f, 1.3f, 0.85f, 0.2f, order: order);
        PotPart(pot, "rim", trim, 0, 0.42f, 1.5f, 0.18f, order + 1);
        PotPart(pot, "handleLeft", trim, -0.78f, 0.22f, 0.3f, 0.14f, order);
        PotPart(pot, "handleRight", trim, 0.78f, 0.22f, 0.3f, 0.14f, order);
        PotPart(pot, "band", trim, 0, -0.05f, 1.3f, 0.08f, order + 1);
        return pot.Start(shown);
    }

    private static void PotPart(GameObject pot, string name, string colour, float x, float y, float w, float h, int order) =>
        Rounded(pot.Transform, name, colour, x, y, w, h, MathF.Min(w, h) / 2, order).AddComponent<ShownWithParent>();
}
