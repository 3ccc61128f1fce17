using Engine.Audio;
using Engine.Rendering;
using Engine.Scenes;
using Game.Play;
using Game.Scenes;
using Game.Tests.Play;

namespace Game.Tests.Levels;

/// <summary>What every level's scenario tests ask of the level: its script, its views, and what was heard and shown.</summary>
public abstract class LevelTest<THandler> : PlayTest where THandler : LevelScript
{
    protected static THandler Script => Named("sceneContainer").GetComponent<THandler>()!;
    protected static SceneContainer Container => Named("sceneContainer").GetComponent<SceneContainer>()!;

    /// <summary>Make `level` the level being played and load its scene (no frame has run yet).</summary>
    protected static void Open(int level)
    {
        Data.cLevel = level;
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(level == 0 ? SceneNames.Level0 : "level" + level);
    }

    /// <summary>Play `level` from its start (random draws seeded by `seed` when given), after `settle` seconds of its opening.</summary>
    protected static void Begin(int level, int? seed = null, float settle = 1.2f)
    {
        if (seed is { } s) GameRandom.Seed(s);
        Open(level);
        if (settle > 0) Run(settle);
    }

    protected static bool Heard(string name) => SoundLog.Entries.Any(s => s.name == name);
    protected static int TimesHeard(string name) => SoundLog.Entries.Count(s => s.name == name);

    /// <summary>Whether the active object `name` is drawn (poses shown and hidden through their renderers).</summary>
    protected static bool Shown(string name) => Named(name).GetComponent<SpriteRenderer>()!.Enabled;
}
