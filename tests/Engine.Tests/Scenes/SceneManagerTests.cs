/*
 * Checks how SceneManager finds, loads and swaps scenes. The tests register builder delegates
 * under names, ask for a load, and read the outcome through ActiveScene or GameObject.Find.
 * LoadScene and LoadSceneAsync are given frames to finish in, while the result of LoadNow is used
 * at once.
 */
using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class SceneManagerTests : EngineTest
{
    [Theory]
    [InlineData("MainMenu", "MainMenu")]
    [InlineData("mainMenu", "MainMenu")]
    [InlineData("nowhere", null)]
    public void Scenes_resolve_by_exact_name_then_ignoring_case(string asked, string? loaded)
    {
        SceneManager.Register("MainMenu", () => new GameObject("menu"));
        SceneManager.LoadScene(asked);
        Frame();
        Assert.Equal(loaded, SceneManager.ActiveScene?.Name);
        // An unknown name leaves no active scene and logs one error. A match that ignores case
        // logs none, and the scene keeps its registered spelling.
        Assert.Equal(loaded == null ? 1 : 0, Log.Errors.Count);
    }

    [Fact]
    public void A_background_load_waits_at_nine_tenths_until_activation_is_allowed()
    {
        SceneManager.Register("a", () => new GameObject("in-a"));
        SceneManager.Register("b", () => new GameObject("in-b"));
        SceneManager.LoadNow("a");
        var op = SceneManager.LoadSceneAsync("b")!;
        op.AllowSceneActivation = false;
        // A full second passes, yet progress must stop at 0.9 with scene a still up. The swap
        // needs the flag and then one more frame.
        Run(1f);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.NotNull(GameObject.Find("in-a"));
        op.AllowSceneActivation = true;
        Frame();
        Assert.True(op.IsDone);
        Assert.Null(GameObject.Find("in-a"));
        Assert.NotNull(GameObject.Find("in-b"));
    }

    [Fact]
    public void Persistent_objects_survive_a_scene_load()
    {
        SceneManager.Register("a", () => GameObject.DontDestroyOnLoad(new GameObject("@keeper")));
        SceneManager.Register("b", () => { });
        SceneManager.LoadNow("a");
        SceneManager.LoadNow("b");
        Assert.NotNull(GameObject.Find("@keeper"));
    }
}
