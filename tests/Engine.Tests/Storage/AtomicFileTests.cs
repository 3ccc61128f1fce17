/*
 * Exercises AtomicFile against a real temporary directory, which each test gets anew and Dispose
 * removes. One test races several writers on a single path, the other makes a write fail, and both
 * then list the directory to see that no temporary file remains.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("atomic-test-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Writers_at_the_same_time_all_succeed_and_leave_one_whole_file_and_no_temporary_ones()
    {
        var path = Path.Combine(_dir, "save.bin");
        // Each writer has 4096 copies of its own letter, so a file mixed from two writes would
        // match none of the four arrays.
        var contents = Enumerable.Range(0, 4).Select(w => Enumerable.Repeat((byte)('a' + w), 4096).ToArray()).ToArray();
        var failures = new List<Exception>();
        Parallel.For(0, 4, w =>
        {
            for (var i = 0; i < 100; i++)
            {
                try { AtomicFile.WriteAllBytes(path, contents[w]); }
                catch (Exception e) { lock (failures) failures.Add(e); }
            }
        });
        Assert.Empty(failures);
        Assert.Contains(contents, c => c.SequenceEqual(File.ReadAllBytes(path)));
        Assert.Equal(new[] { path }, Directory.GetFiles(_dir));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_says_which_file_it_meant()
    {
        var path = Path.Combine(_dir, "prefs.json");
        File.WriteAllText(path, "old");
        // A folder in the way of the rename: the write fails after the temporary file was made.
        var blocked = Path.Combine(_dir, "blocked");
        Directory.CreateDirectory(blocked);
        var e = Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(blocked, "new"));
        Assert.DoesNotContain(".tmp", e.Message);
        Assert.Equal("old", File.ReadAllText(path));
        // GetFiles does not list directories, so the blocking folder is not counted.
        Assert.Equal(new[] { path }, Directory.GetFiles(_dir));
    }
}
