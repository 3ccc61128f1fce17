using Engine.Audio;

namespace Game.Tests.Sound;

/// <summary>The game's whole clip set, read from the recipes shipped with the game and rendered once for the tests that listen to it.</summary>
public sealed class SoundSet
{
    public SoundSet()
    {
        AudioClips.RecipeRoot = Path.Combine(AppContext.BaseDirectory, "assets", "sound");
        AudioClips.LoadAll();
        Clips = AudioClips.Folders.SelectMany(AudioClips.InFolder).ToList();
    }

    public IReadOnlyList<AudioClip> Clips { get; }

    /// <summary>The repository root (where the game's sources are), found upwards from the test binaries.</summary>
    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "LittlePrankster.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("repository root not found");
        }
    }

    /// <summary>(folder, name) of every sound the game asks for, from the list kept beside these tests.</summary>
    public static IEnumerable<(string folder, string name)> Requested() =>
        File.ReadAllLines(Path.Combine(RepoRoot, "tests", "Game.Tests", "Sound", "requested-sounds.txt"))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t'))
            .Select(p => (p[0], p[1]));
}

/// <summary>The tests that listen to the whole clip set share one rendering of it.</summary>
[CollectionDefinition(Name)]
public sealed class SoundSetCollection : ICollectionFixture<SoundSet>
{
    public const string Name = "sound set";
}
