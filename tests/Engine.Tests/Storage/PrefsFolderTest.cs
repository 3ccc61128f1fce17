/*
 * Gives each derived test an empty preferences store by pointing UserFolders at a uniquely named
 * folder and unloading Prefs, whose state is static.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Preferences kept in a fresh folder of their own for each test.</summary>
public abstract class PrefsFolderTest : EngineTest
{
    protected readonly string Dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));

    protected PrefsFolderTest()
    {
        UserFolders.UseSingleFolder(Dir);
        Prefs.Unload();
    }

    public override void Dispose()
    {
        base.Dispose();
        Prefs.Unload();
        // Derived tests may shorten these static waits, so they are put back here or the next test
        // would inherit them.
        Prefs.BusyWait = TimeSpan.FromSeconds(2);
        Prefs.StartWait = TimeSpan.FromSeconds(5);
        UserFolders.UseSingleFolder(null);
        if (Directory.Exists(Dir)) Directory.Delete(Dir, recursive: true);
    }

    protected static void WriteFile(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Prefs.FilePath)!);
        File.WriteAllText(Prefs.FilePath, content);
    }
}
