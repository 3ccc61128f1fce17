/*
 * Plants one file of a chosen name and age in the cache or config folder, runs
 * StoredFiles.CleanLeftovers and checks whether it survived.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Temporary files that writes killed half-way left behind are cleared at start; nothing else is touched.</summary>
public sealed class LeftoverTests : PrefsFolderTest
{
    [Theory]
    [InlineData("prefs.json.0123456789abcdef0123456789abcdef.tmp", 10, false)]
    [InlineData("raster/cat-64x64.rgba.4711.12.tmp", 10, false)]
    [InlineData("prefs.json.0123456789abcdef0123456789abcdef.tmp", 0, true)]
    [InlineData("notes.tmp", 10, true)]
    [InlineData("prefs.json", 10, true)]
    public void A_temporary_file_of_an_interrupted_write_is_removed_once_it_is_old(string name, int minutesOld, bool kept)
    {
        var path = Path.Combine(name.StartsWith("raster/") ? UserFolders.Cache : UserFolders.Config, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "half a file");
        // Age is judged by the write time, so it is set back after writing. A fresh temporary file
        // stays, as its write may still be running.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(-minutesOld));
        StoredFiles.CleanLeftovers();
        Assert.Equal(kept, File.Exists(path));
    }
}
