namespace StartupBench;

/// <summary>The moments of play the frame and idle measures look at, each a way to start the game in a window.</summary>
internal static class Scenes
{
    /// <summary>Name, and the game's arguments that bring it about (a tour script is found in bench/tours). Each plays
    /// a script, if only one that waits: a player's own run pauses when its window is not focused, as on a virtual
    /// display it never is.</summary>
    private static readonly (string name, string[] args)[] All =
    [
        ("menu", ["--scene", "MainMenu", "--script", "wait.txt"]),
        ("level-select", ["--scene", "LevelMenu", "--script", "wait.txt"]),
        ("level1", ["--scene", "level1", "--script", "wait.txt"]),
        ("dino-rest", ["--scene", "PlayScene", "--script", "wait.txt"]),
        ("dino-walk", ["--scene", "PlayScene", "--script", "dino-walk.txt"]),
        ("level19", ["--scene", "level19", "--script", "wait.txt"]),
        ("level10", ["--scene", "level10", "--script", "wait.txt"]),
        ("level20", ["--scene", "level20", "--script", "wait.txt"]),
    ];

    public static IEnumerable<string> Names => All.Select(s => s.name);

    /// <summary>The named scenes (all when none is named) with their arguments, scripts resolved.</summary>
    public static List<(string name, string[] args)> Pick(IReadOnlyList<string> names)
    {
        var picked = names.Count == 0 ? All.ToList() : names.Select(n => All.FirstOrDefault(s => s.name == n)).ToList();
        if (picked.Any(p => p.name == null))
            throw new ArgumentException($"unknown scene; known: {string.Join(", ", Names)}");
        return picked.Select(p => (p.name, p.args.Select(a => a.EndsWith(".txt") ? Tours.Find(a) : a).ToArray())).ToList();
    }

    /// <summary>The preferences every measured run starts with: every level open, the story seen.</summary>
    public static readonly string[] Prefs = ["--pref", "levelPassed=20", "--pref", "StartCutPlayed=1"];
}
