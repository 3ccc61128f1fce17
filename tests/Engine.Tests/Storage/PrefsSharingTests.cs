using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Preferences shared with another copy of the game, and disks that refuse to be written.</summary>
public sealed class PrefsSharingTests : PrefsFolderTest
{
    private const string Stored = "{\"levelPassed\": {\"int\": 7}, \"coin\": {\"int\": 40}}";

    /// <summary>Hold the file as another process writing it would (an exclusive lock) for `ms`.</summary>
    private static Thread HoldLocked(int ms)
    {
        var held = new ManualResetEventSlim();
        var path = Prefs.FilePath;
        var thread = new Thread(() =>
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            held.Set();
            Thread.Sleep(ms);
        });
        thread.Start();
        held.Wait();
        return thread;
    }

    [Fact]
    public void A_file_locked_for_a_moment_is_waited_for_and_read()
    {
        WriteFile(Stored);
        var holder = HoldLocked(300);
        Assert.Equal(7, Prefs.GetInt("levelPassed"));
        holder.Join();
        Assert.Empty(Directory.GetFiles(Dir, "*.damaged-*"));
    }

    [Fact]
    public void A_file_locked_all_through_the_start_is_left_alone_and_merged_with_once_it_can_be_read()
    {
        WriteFile(Stored);
        Prefs.BusyWait = TimeSpan.FromMilliseconds(100);
        Prefs.StartWait = TimeSpan.FromMilliseconds(100);
        var holder = HoldLocked(600);
        Assert.Equal(0, Prefs.GetInt("levelPassed"));
        Prefs.SetInt("sound", 1);
        Prefs.Flush(); // still locked: nothing is written over it
        Assert.Contains(Log.Lines, e => e.Contains("preferences not saved yet"));
        holder.Join();
        Assert.Equal(Stored, File.ReadAllText(Prefs.FilePath));
        Prefs.Flush();
        Assert.Empty(Directory.GetFiles(Dir, "*.damaged-*"));
        Prefs.Unload();
        Assert.Equal((7, 40, 1), (Prefs.GetInt("levelPassed"), Prefs.GetInt("coin"), Prefs.GetInt("sound")));
    }

    [Fact]
    public void Two_copies_on_one_folder_keep_each_others_values()
    {
        WriteFile(Stored);
        Assert.Equal(40, Prefs.GetInt("coin"));
        // The other copy, started at the same time, saves its progress after this one has loaded.
        File.WriteAllText(Prefs.FilePath, "{\"levelPassed\": {\"int\": 9}, \"coin\": {\"int\": 40}, \"levelStar_9\": {\"int\": 3}}");
        Prefs.SetInt("coin", 55);
        Prefs.DeleteKey("levelPassed");
        Prefs.Save();
        Prefs.Unload();
        Assert.Equal(55, Prefs.GetInt("coin"));
        Assert.Equal(3, Prefs.GetInt("levelStar_9"));
        Assert.False(Prefs.HasKey("levelPassed")); // this copy's own deletion stands
        Prefs.DeleteAll();
        Prefs.Save();
        Prefs.Unload();
        Assert.Empty(Prefs.All);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_once_and_not_tried_every_frame()
    {
        // A file where the folder should be: nothing can be created in it, as on a read-only or full disk.
        Directory.CreateDirectory(Path.GetDirectoryName(Dir)!);
        File.WriteAllText(Dir, "not a folder");
        try
        {
            Prefs.SetInt("coin", 3);
            for (var i = 0; i < 30; i++) Frame();
            Assert.Single(Log.Errors, e => e.StartsWith("preferences not saved"));
            Assert.Equal(3, Prefs.GetInt("coin"));
            Prefs.SetInt("coin", 4); // a new change is tried at once, but the same failure is not said again
            Frame();
            Assert.Single(Log.Errors, e => e.StartsWith("preferences not saved"));
        }
        finally { File.Delete(Dir); }
    }
}
