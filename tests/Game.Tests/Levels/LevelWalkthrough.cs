namespace Game.Tests.Levels;

/// <summary>The shipped walkthrough scripts under assets/walkthroughs, found from the test's build folder.</summary>
public static class LevelWalkthrough
{
    public static string PathOf(string fileName)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "walkthroughs", fileName);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(fileName);
    }

    public static string[] Lines(string fileName) => File.ReadAllLines(PathOf(fileName));
}
