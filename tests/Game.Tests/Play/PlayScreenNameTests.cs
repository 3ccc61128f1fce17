using Engine.Scenes;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Play;
using Game.Scenes;
using Game.Tests.Levels;

namespace Game.Tests.Play;

/// <summary>
/// The play screen finds its parts by name, and level scripts and walkthroughs find the level's objects by name:
/// a name on both sides makes one of them pick up the other's object.
/// </summary>
public class PlayScreenNameTests : PlayTest
{
    public static TheoryData<string> LevelScenes()
    {
        var data = new TheoryData<string> { SceneNames.Level0 };
        for (var k = 1; k <= GameData.totalLevel; k++) data.Add("level" + k);
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelScenes))]
    public void The_play_screen_shares_no_name_with_the_level_it_frames(string scene)
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(scene);
        Run(0.1f);

        var screen = Subtree(GameObject.FindObjectOfType<MainScript>(true)!.Transform).ToHashSet();
        var level = SceneManager.ActiveScene!.RootObjects.SelectMany(r => Subtree(r.Transform)).Where(o => !screen.Contains(o));
        var shared = level.Select(o => o.Name).Intersect(screen.Select(o => o.Name)).Order().ToList();

        Assert.Empty(shared);
    }

    [Theory]
    // both levels have stars of their own in a night sky
    [InlineData(10, 40)]
    [InlineData(16, 30)]
    public void The_win_panel_lights_as_many_of_its_stars_as_the_win_stored(int level, float limit)
    {
        Data.cLevel = level;
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow("level" + level);
        PlayFor(limit, LevelWalkthrough.Lines($"level{level}.win.txt"));
        Run(2f);

        var panel = Named("panelWin").Transform.Find("panel")!;
        var lit = Enumerable.Range(1, 3).Count(i => MainScript.FindDeep(panel, "star" + i)!.GameObject.GetComponent<Image>()!.Enabled);
        Assert.True(Prefs.GetInt($"levelStar_{level}") > 0);
        Assert.Equal(Prefs.GetInt($"levelStar_{level}"), lit);
    }

    private static IEnumerable<GameObject> Subtree(Transform t) =>
        new[] { t.GameObject }.Concat(t.Children.SelectMany(Subtree));
}
