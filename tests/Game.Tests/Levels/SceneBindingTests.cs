using Engine.Diagnostics;
using Engine.Scenes;
using Game.Menus.Start;
using Game.Play;
using Game.Scenes;

namespace Game.Tests.Levels;

/// <summary>
/// Every object a level script names as a field is there once the level has started: found by name in its scene,
/// or set by the scene builder. A field left empty on purpose is listed with its reason.
/// </summary>
public class SceneBindingTests : LevelTest<LevelScript>
{
    /// <summary>Fields that stay empty after the opening on purpose, per level, each with the reason.</summary>
    private static readonly Dictionary<int, Dictionary<string, string>> EmptyOnPurpose = new()
    {
    };

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, 21));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_object_field_of_the_script_is_bound_once_the_level_runs(int level)
    {
        Open(level);
        Run(1.2f);
        var script = GameObject.FindObjectOfType<LevelScript>(includeInactive: true)!;
        var allowed = EmptyOnPurpose.GetValueOrDefault(level) ?? new();

        var empty = SceneBinding.BindableFields(script.GetType())
            .Where(f => f.GetValue(script) == null && !allowed.ContainsKey(f.Name)).Select(f => f.Name).ToList();
        Assert.True(empty.Count == 0, $"level {level}: {string.Join(", ", empty)} bound to nothing");
        Assert.DoesNotContain(Log.Lines, l => l.Contains("scene binding:"));
    }

    [Fact]
    public void The_start_menu_binds_every_field()
    {
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.MainMenu);
        Run(0.5f);
        var menu = GameObject.FindObjectOfType<StartMenuScene>(includeInactive: true)!;
        Assert.All(SceneBinding.BindableFields(menu.GetType()), f => Assert.NotNull(f.GetValue(menu)));
        Assert.DoesNotContain(Log.Lines, l => l.Contains("scene binding:"));
    }

    [Fact]
    public void A_field_whose_object_is_missing_is_logged_by_name()
    {
        var host = new GameObject("host").AddComponent<Probe>();
        new GameObject("present");
        var misses = SceneBinding.Bind(host);
        Assert.Equal(["absent"], misses);
        Assert.NotNull(host.present);
        Assert.Contains(Log.Lines, l => l.Contains("Probe.absent") && l.Contains("scene binding:"));
    }

#pragma warning disable CS0649 // set by the binding under test
    private sealed class Probe : Component
    {
        public GameObject? present, absent;
    }
#pragma warning restore CS0649
}
