/*
 * Exercises level 18, a puzzle with a row of eight fires in which a spray switches the fire it
 * hits and its direct neighbours between lit and unlit. The row must be dark within six sprays,
 * counted in checkTime; a seventh spray or touching the big fire burns the room. Tests usually
 * play SendAway first, since the fires accept no spray until she has left, then FetchExtinguisher,
 * and then set the row with Light and play Sprays on it.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.Storage;
using Game.Core.Helpers;
using Game.Levels;
using Game.Menus.Filters;
using Game.Play;

namespace Game.Tests.Levels;

public class Level18Tests : LevelTest<level18Handler>
{
    /// <summary>Loaded with the walkthroughs' seed and played past the flare-up.</summary>
    private static void Load() => Begin(18, settle: 2.2f);

    /// <summary>
    /// This has to be played before any spray; until she has escaped, a drop on a fire does nothing
    /// and isn't counted.
    /// </summary>
    private static readonly string[] SendAway = { "tap girlfallback", "wait 1.2" };
    /// <summary>
    /// The extinguisher is in the view to the right, so the script turns back afterwards to where
    /// the fires are.
    /// </summary>
    private static readonly string[] FetchExtinguisher = { "tap btnTurnRight", "wait 0.5", "tap Extinguisher", "tap btnTurnLeft", "wait 0.5" };

    /// <summary>
    /// The extinguisher stays in slot 0 after use, so each drop names the same slot. The wait
    /// outlasts the short input lock of a spray, without which the next drop would be lost.
    /// </summary>
    private static string[] Sprays(params int[] fires) =>
        fires.SelectMany(i => new[] { "slot 0 fire" + i, "wait 0.5" }).ToArray();

    /// <summary>
    /// Sets the whole row, so any fire that isn't listed goes out and nothing remains of the
    /// pattern drawn at the load.
    /// </summary>
    private static void Light(params int[] lit)
    {
        for (var i = 0; i < Script.fires.Count; i++) Script.fires[i].SetActive(lit.Contains(i));
    }

    private static bool[] Row => Script.fires.Select(f => f.ActiveSelf).ToArray();

    [Fact]
    public void The_win_walkthrough_puts_out_the_rug_and_stores_the_level_without_the_heart_sound()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level18.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Named("girlrelease").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(19, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_18") > 0);
        Assert.True(Prefs.GetInt("levelStar_18") > 0);
        // Each spray makes this sound once, so the walkthrough clears its row in three.
        Assert.Equal(3, SoundLog.Entries.Count(s => s.name == "zi"));
        Assert.All(new[] { "fireexplode", "osh", "release", "youwin" }, s => Assert.True(Heard(s), s));
        Assert.False(Heard("giveheart") || Heard("dangfail"));
    }

    [Fact]
    public void The_fail_walkthrough_burns_the_room_back_in_view_zero_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level18.fail.txt"));

        Assert.True(IsActive("panelFail"));
        // The room burns in view 0, so the failure brings the player back there from the other
        // view.
        Assert.Equal(0, Named("sceneContainer").GetComponent<SceneContainer>()!.cPage);
        Assert.Equal(1f, Script.tAlpha, 3);
        Assert.Equal(1f, Camera.Main!.GetComponent<FilterFire>()!.Fade, 3);
        Assert.False(Prefs.HasKey("levelScore_18"));
        Assert.NotEqual(19, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("dangfail") && Heard("gamelose"));
    }

    /// <summary>
    /// The order matters, because only a lit fire can be hit. With 0, 1, 3 and 6 lit, spray 0
    /// leaves 3 and 6; spray 3 leaves 2, 4 and 6; spray 4 leaves 2, 3, 5 and 6; spray 3 leaves 4, 5
    /// and 6; and spray 5 clears them. The two sprays on 3 cancel out, but without them fire 4
    /// would never be lit to aim at.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 3, 4, 3, 5 })]
    [InlineData(1, new[] { 1, 0, 2, 6, 5, 7 })]   // the whole budget
    [InlineData(2, new[] { 3, 5, 7 })]
    [InlineData(3, new[] { 0, 2, 5 })]
    public void Each_pattern_is_cleared_by_its_fewest_sprays_within_the_budget(int pattern, int[] sprays)
    {
        Load();
        Play(SendAway.Concat(FetchExtinguisher).ToArray());
        var row = Script.puzzles[pattern];
        // The pattern is put in place only after the preparations, replacing the one from the
        // load; a nonzero entry means lit.
        Light(Enumerable.Range(0, 8).Where(i => row[i] != 0).ToArray());
        Play(Sprays(sprays));

        Assert.Equal(sprays.Length, Script.checkTime);
        Assert.All(Row, Assert.False);
        Run(4f);
        Assert.True(IsActive("panelWin"));
    }

    [Fact]
    public void The_seventh_spray_fails_even_when_it_puts_out_the_last_fire()
    {
        Load();
        Play(SendAway.Concat(FetchExtinguisher).ToArray());
        Light(0, 1);
        // Pretends that six sprays are used up, so the next one goes over the budget. It also
        // darkens the row, which shows that the count outweighs a cleared row.
        Script.checkTime = 6;
        Play(Sprays(0));
        Assert.All(Row, Assert.False);
        Assert.Equal(7, Script.checkTime);
        Run(2.5f);
        Assert.True(IsActive("panelFail"));
        Assert.True(Heard("dangfail"));
    }

    /// <summary>
    /// At the ends of the row there is one neighbour only. Spray 0 on 0 and 2 puts out 0 and lights
    /// 1, leaving 1 and 2; nothing wraps round to fire 7.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 2 }, new[] { 1, 2 })]
    [InlineData(7, new[] { 5, 7 }, new[] { 5, 6 })]
    [InlineData(3, new[] { 2, 3, 4 }, new int[0])]
    public void A_spray_switches_only_the_neighbours_the_row_has(int spray, int[] lit, int[] after)
    {
        Load();
        Play(SendAway.Concat(FetchExtinguisher).ToArray());
        Light(lit);
        Play(Sprays(spray));
        Assert.Equal(Enumerable.Range(0, 8).Select(after.Contains).ToArray(), Row);
        Assert.Equal(1, Script.checkTime);
    }

    [Fact]
    public void The_fires_cannot_be_reached_before_she_leaves_and_unlit_fires_never()
    {
        Load();
        var spray = Named("Extinguisher").GetComponent<ItemInteractable>()!;
        // Puts the extinguisher straight into the bar, so that her presence is the only thing that
        // can block the spray.
        UIItemBar.Find()!.Pick(spray);
        var lit = Script.fires.FindIndex(f => f.ActiveSelf);
        var unlit = Script.fires.FindIndex(f => !f.ActiveSelf);
        Play(Sprays(lit));
        Assert.Equal(0, Script.checkTime);

        Play(SendAway);
        Assert.True(Script.girlEscaped);
        // An unlit fire is switched off entirely: nothing of it is left to drop on.
        Assert.Null(GameObject.Find("fire" + unlit));
        Play(Sprays(lit));
        // The same drop now counts, and the refused one before it has used nothing of the budget.
        Assert.Equal(1, Script.checkTime);
        Assert.False(Script.fires[lit].ActiveSelf);
    }

    [Fact]
    public void A_spray_puffs_smoke_over_the_fire_and_locks_input_for_its_moment()
    {
        Load();
        Play(SendAway.Concat(FetchExtinguisher).ToArray());
        var lit = Script.fires.FindIndex(f => f.ActiveSelf);
        Play("slot 0 fire" + lit);
        var smoke = Named("smoke");
        Assert.Equal(Script.fires[lit].Transform.Position.Y + 0.3f, smoke.Transform.Position.Y, 3);
        Assert.True(Data.islock);
        Run(0.45f);
        Assert.False(Data.islock);
        // Between sprays the smoke is parked far above the scene instead of being switched off.
        Assert.Equal(1000f, smoke.Transform.Position.Y, 3);
        Assert.True(Heard("zi"));
    }

    [Fact]
    public void Taking_the_extinguisher_after_she_left_just_puts_it_in_the_bar()
    {
        Load();
        Play(SendAway.Concat(FetchExtinguisher).ToArray());
        Assert.Equal("Extinguisher", Assert.Single(Data.itemPicked).Name);
        Assert.False(Heard("dangfail"));
        // Zero means that the room hasn't started to burn.
        Assert.Equal(0f, Script.tAlpha);
        // She has run off to a point three units to the left of where she had fallen.
        Assert.Equal(Named("girlfallback").Transform.Position.X - 3f, Named("girlrun").Transform.Position.X, 2);
    }

    [Fact]
    public void Touching_the_fire_burns_the_room_at_any_time()
    {
        Load();
        Play(SendAway);
        // The extinguisher hasn't been fetched here, and no spray has been used: the touch alone
        // is enough to fail.
        Play("tap fireBig", "wait 0.5");
        Assert.Equal(1f, Script.tAlpha, 3);
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
        Assert.True(Heard("dangfail"));
    }
}
