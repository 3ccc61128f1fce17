/*
 * Checks what a trigger zone does when an object enters it: report to the level's script, settle a
 * dragged box, or win the level. Yard loads a scene whose root carries a Receiver, Mover makes a
 * kinematic body, and Slide carries that body into the zone. The result is read from the
 * Receiver's calls, the state of the objects, or the win panel.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Tests.Play;

public class TriggerTests : PlayTest
{
    /// <summary>
    /// Its methods are found by name and their calls kept in order, so a repeated or unexpected
    /// call fails the comparison too.
    /// </summary>
    private sealed class Receiver : Component
    {
        public readonly List<string> Calls = new();
        public void beCollided(GameObject g) => Calls.Add("beCollided " + g.Name);
        public void boxPlaced() => Calls.Add("boxPlaced");
    }

    private static (GameObject root, Receiver log) Yard(string scene, Action<Transform> build)
    {
        SceneManager.Register(scene, () =>
        {
            MainCamera();
            var root = Root("yard");
            build(root.Transform);
            PlayScreenKit.Build(level: 1);
            root.AddComponent<Receiver>();
        });
        SceneManager.LoadNow(scene);
        Run(1.1f);
        var r = Named("yard");
        return (r, r.GetComponent<Receiver>()!);
    }

    private static GameObject Mover(Transform parent, string name, float x)
    {
        var o = Sprite(parent, name, "package", x, 0, height: 1).Box();
        o.AddComponent<Rigidbody2D>().IsKinematic = true;
        return o;
    }

    /// <summary>
    /// Moves 0.2 units at a time and runs 0.04 s after each, so the simulation sees the body cross
    /// the zone's edge instead of jumping. Rounding may end the slide up to one step short of toX.
    /// </summary>
    private static void Slide(GameObject o, float toX)
    {
        for (var x = o.Transform.Position.X; x <= toX; x += 0.2f)
        {
            o.Transform.Position = new Vector3(x, 0, 0);
            Run(0.04f);
        }
    }

    /// <summary>
    /// An object is normally reported under its own name, but mopCollider makes the zone report
    /// itself, and bucket is not reported.
    /// </summary>
    [Theory]
    [InlineData("tree1", "beCollided tree1")]
    [InlineData("mopCollider", "beCollided spot")]
    [InlineData("bucket", null)]
    public void What_enters_a_trigger_reaches_the_level_script_by_its_name(string entering, string? expected)
    {
        var (_, log) = Yard("yard", t =>
        {
            InteractionKit.TriggerZone(t, "spot", 2, 0, 1, 2);
            Mover(t, entering, -2);
        });
        Slide(Named(entering), 2);
        Assert.Equal(expected == null ? Array.Empty<string>() : new[] { expected }, log.Calls);
    }

    [Fact]
    public void The_box_placed_on_its_cross_stops_dragging_and_settles_on_the_mark()
    {
        var (_, log) = Yard("yard", t =>
        {
            InteractionKit.TriggerZone(t, "crosscircle", 2, 0, 1, 2);
            Mover(t, "boxClose", -2).Drag(lockY: true);
        });
        var box = Named("boxClose");
        // Stops short of the cross at x 2, so the final position check passes only if placing the
        // box moved it the rest of the way.
        Slide(box, 1.4f);
        Run(0.4f);
        Assert.Equal(new[] { "boxPlaced" }, log.Calls);
        Assert.False(box.GetComponent<DragMove>()!.canDrag);
        Assert.False(Named("crosscircle").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(2f, box.Transform.Position.X, 2);
    }

    /// <summary>
    /// Both rows build the same yard; only the scene's name decides whether the bread wins and
    /// disappears.
    /// </summary>
    [Theory]
    [InlineData("level11", true)]
    [InlineData("level5", false)]
    public void A_zone_wins_level_eleven_when_the_bread_falls_in(string scene, bool wins)
    {
        Yard(scene, t =>
        {
            InteractionKit.Zone3D(t, "toaster", 2, 0, 1, 2);
            Mover(t, "bread", -2);
        });
        Slide(Named("bread"), 2);
        Run(1.2f);
        Assert.Equal(wins, IsActive("panelWin"));
        Assert.Equal(!wins, IsActive("bread"));
    }
}
