/*
 * Checks what LevelScript gives a level's own script: fields bound to scene objects by name,
 * showing and hiding, and the win and fail steps that end in the play screen's panels. LoadProbe
 * builds the test level with Probe as its script, adds a hidden "sleeper" and a "shadow" under the
 * bell, and loads it. The tests then call the probe directly or tap objects, and read the scene,
 * the flags in Data and the events Probe recorded.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Tests.Play;

public class LevelScriptTests : PlayTest
{
    /// <summary>A level script with fields named after the test level's objects.</summary>
    public sealed class Probe : LevelScript
    {
        /// <summary>
        /// The field names are the lookup keys: renaming one breaks its binding. A field without an
        /// active object of that name stays null.
        /// </summary>
        public GameObject? bell, cake, sleeper, heart;
        public Text? txtCoin;
        public readonly List<string> Events = new();
        protected override void OnEvent(string param) => Events.Add(param);
    }

    private static Probe LoadProbe()
    {
        GameData.getInstance().cLevel = 1;
        SceneManager.Register(TestLevel.Scene, () => TestLevel.Build<Probe>(root =>
        {
            Sprite(root, "sleeper", "face-sleeping", 0, 3, height: 1, shown: Shown.Inactive);
            Sprite(root.Find("bell"), "shadow", "shapes/rounded-rect", 0, -0.6f, height: 0.2f);
        }));
        SceneManager.LoadNow(TestLevel.Scene);
        // Outlasts the play screen's opening fade, which is over 1.1 s after loading.
        Run(1.1f);
        return Named("testLevel").GetComponent<Probe>()!;
    }

    [Fact]
    public void Fields_are_bound_to_the_active_objects_of_their_exact_names_only()
    {
        var probe = LoadProbe();
        Assert.Same(Named("bell"), probe.bell);
        Assert.Same(Named("cake"), probe.cake);
        // The object exists but starts inactive, which is why it is not bound.
        Assert.Null(probe.sleeper);
        Assert.Same(Named("heart"), probe.heart);
        // A field typed as a component receives that component of the named object, not the
        // object.
        Assert.Same(Named("txtCoin").GetComponent<Text>(), probe.txtCoin);
    }

    [Fact]
    public void A_hidden_object_and_its_shadow_are_not_drawn_and_cannot_be_tapped_but_keep_their_collider()
    {
        var probe = LoadProbe();
        probe.showHide(probe.bell, false);
        Assert.False(probe.bell!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(probe.bell.Transform.Find("shadow")!.GameObject.GetComponent<SpriteRenderer>()!.Enabled);
        // The collider stays enabled, so the tap below fails because the bell is hidden and not
        // because nothing is there to hit.
        Assert.True(probe.bell.GetComponent<BoxCollider2D>()!.Enabled);
        Play("tap bell");
        Assert.Empty(probe.Events);

        probe.showHide(probe.bell, true);
        Play("tap bell");
        Assert.Equal(new[] { "ring", "ring_up" }, probe.Events);
    }

    [Fact]
    public void The_win_step_raises_the_heart_and_tells_the_play_screen_after_a_second()
    {
        var probe = LoadProbe();
        probe.gameWin();
        Run(0.9f);
        // The win step waits a second before it locks input and raises the heart. At 0.9 s neither
        // has begun, so the height read next is the true start.
        Assert.False(Data.islock);
        var heart = GameObject.Find("heart")!.GetComponent<SpriteRenderer>()!;
        var start = heart.Transform.Position.Y;
        Run(0.2f);
        Assert.True(heart.Enabled);
        Assert.True(Data.islock);
        Run(2f);
        Assert.Equal(LevelScript.HeartTop(start), heart.Transform.Position.Y, 2);
        Assert.True(heart.Transform.Position.Y > start);
        Assert.Equal(0f, heart.Color.A, 2);
        Assert.True(IsActive("panelWin"));
    }

    /// <summary>
    /// The cases fit the larger of 1 and start + 1.5: -2 gives 1, 0.5 gives 2 and 3 gives 4.5.
    /// </summary>
    [Theory]
    [InlineData(-2f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(3f, 4.5f)]
    public void A_heart_rises_to_y_one_or_higher_but_always_rises(float from, float to) =>
        Assert.Equal(to, LevelScript.HeartTop(from), 3);

    [Fact]
    public void The_fail_step_opens_the_fail_panel_and_a_later_win_is_ignored()
    {
        var probe = LoadProbe();
        probe.gameFailed();
        Run(2.1f);
        Assert.True(Data.isFail);
        probe.gameWin();
        // Longer than a win needs to open its panel, so its absence shows that the win was refused
        // and not merely late.
        Run(2.5f);
        Assert.False(IsActive("panelWin"));
        Assert.True(IsActive("panelFail"));
    }
}
