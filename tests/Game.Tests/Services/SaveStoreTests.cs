/*
 * Exercises the encrypted save file from the counters down to the disk: seeding, reloading,
 * damage, interrupted and simultaneous writes, and a full disk. Reading GameDataManager.Instance
 * loads the record through SaveManager, and setting a counter writes it back at once, so tests act
 * through plain properties and then look at the file. NewProcess separates a write from a read:
 * without it the second look would find the object in memory and prove nothing about the file.
 */
using Game.Tests.Cli;
using System.Text.Json.Nodes;
using Engine;
using Game.Services;

namespace Game.Tests.Services;

public class SaveStoreTests : ServiceTest
{
    private string SavePath => Path.Combine(Folder, "PlayData.es3");

    /// <summary>What a fresh process would see: no objects, no statics, no cached keys.</summary>
    private static void NewProcess()
    {
        StartupServices.ForgetAll();
        EngineLoop.Reset();
    }

    /// <summary>
    /// Opens the file with the cipher directly, so the contents are checked without the manager
    /// under test. The default password equals the one in ServiceSettings' defaults.
    /// </summary>
    private JsonObject ReadFile(string password = "k4Tq81vmZ#pw")
    {
        var plain = SaveFileCipher.Open(File.ReadAllBytes(SavePath), password, "PlayData.es3");
        return (JsonObject)JsonNode.Parse(plain)!;
    }

    [Fact]
    public void First_access_seeds_one_zero_record_under_PlayData()
    {
        // The access itself creates the file; nothing has been set yet.
        var m = GameDataManager.Instance;

        Assert.True(File.Exists(SavePath));
        var entries = ReadFile();
        Assert.Equal(new[] { "PlayData" }, entries.Select(e => e.Key));
        var record = (JsonObject)entries["PlayData"]!;
        // The spelling and order of these keys are pinned as they stand in the file, "Nomal"
        // included, so renaming one in the code fails here.
        Assert.Equal(new[] { "totalEasyWinNumber", "totalEasyLoseNumber", "totalNomalWinNumber", "totalNomalLoseNumber",
            "totalHardWinNumber", "totalHardLoseNumber" }, record.Select(f => f.Key));
        Assert.All(record, f => Assert.Equal(0, f.Value!.GetValue<int>()));
        Assert.Equal(0, m.TotalEasyPlayNum + m.TotalNomalPlayNum + m.TotalHardPlayNum);
        Assert.Equal(GameDataManager.ObjectName, m.GameObject.Name);
        Assert.True(m.GameObject.IsPersistent);
        Assert.True(SaveManager.i.GameObject.IsPersistent);
        Assert.Equal(SaveManager.ObjectName, SaveManager.i.GameObject.Name);
    }

    [Fact]
    public void Counters_survive_a_new_process()
    {
        var m = GameDataManager.Instance;
        // Each of these statements goes through a setter and so saves the file.
        m.TotalEasyWinNum++;
        m.TotalEasyLoseNum++;
        m.TotalHardLoseNum += 3;
        Assert.Equal(2, m.TotalEasyPlayNum);

        NewProcess();
        var again = GameDataManager.Instance;
        Assert.NotSame(m, again);
        Assert.Equal((1, 1, 2, 0, 3), (again.TotalEasyWinNum, again.TotalEasyLoseNum, again.TotalEasyPlayNum,
            again.TotalHardWinNum, again.TotalHardLoseNum));
        // Play counts are wins plus losses: 0 + 3 here, and 1 + 1 for easy above.
        Assert.Equal(3, again.TotalHardPlayNum);
    }

    [Fact]
    public void The_file_is_encrypted_with_fresh_salt_each_write()
    {
        var m = GameDataManager.Instance;
        var first = File.ReadAllBytes(SavePath);
        // Assigning the same value still writes, which gives a second file with identical contents
        // to compare.
        m.TotalNomalWinNum = m.TotalNomalWinNum;
        var second = File.ReadAllBytes(SavePath);

        // Latin-1 maps each byte to one character, so a plain key name anywhere in the file would
        // be found.
        Assert.DoesNotContain("totalEasy", System.Text.Encoding.Latin1.GetString(first));
        Assert.NotEqual(first, second);
        // The bytes differ but both files decrypt to the same record. A different name is passed
        // as the last argument and the file opens all the same.
        Assert.Equal(ReadFile().ToJsonString(), JsonNode.Parse(SaveFileCipher.Open(first, "k4Tq81vmZ#pw", "x"))!.ToJsonString());
    }

    public enum Fault { WrongPassword, FlippedByte, Truncated, Garbage }

    [Theory]
    [InlineData(Fault.WrongPassword)]
    [InlineData(Fault.FlippedByte)]
    [InlineData(Fault.Truncated)]
    [InlineData(Fault.Garbage)]
    public void An_unreadable_file_raises_and_keeps_the_record_and_the_file(Fault fault)
    {
        // A value other than zero, so that a zero record later shows that nothing was loaded.
        GameDataManager.Instance.TotalHardWinNum = 7;
        var bytes = File.ReadAllBytes(SavePath);
        NewProcess();
        switch (fault)
        {
            // The one case that leaves the file alone and changes the key instead.
            case Fault.WrongPassword: ServiceSettings.Current = new ServiceSettings { SavePassword = "another-pass" }; break;
            // Flips a single bit in the middle byte.
            case Fault.FlippedByte: bytes[bytes.Length / 2] ^= 0x40; File.WriteAllBytes(SavePath, bytes); break;
            case Fault.Truncated: File.WriteAllBytes(SavePath, bytes[..(bytes.Length - 5)]); break;
            // Valid JSON but not encrypted, so it must not be taken for a save.
            case Fault.Garbage: File.WriteAllText(SavePath, "{\"PlayData\":{}}"); break;
        }
        // Taken after the damage: the final comparison is with the damaged file, which must stay
        // as it is.
        var onDisk = File.ReadAllBytes(SavePath);

        var e = Assert.Throws<SaveFileException>(() => GameDataManager.Instance);
        Assert.Contains("PlayData.es3", e.Message);
        // The owner exists with its zero record; writing cannot overwrite what it could not read.
        var m = GameDataManager.instance!;
        Assert.Equal(0, m.TotalHardWinNum);
        // The setter changes the record first and saves second, so the exception leaves the new
        // value in memory, as the next line checks.
        Assert.Throws<SaveFileException>(() => m.TotalHardWinNum = 1);
        Assert.Equal(1, m.TotalHardWinNum);
        Assert.Equal(onDisk, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_load_that_fails_leaves_the_record_in_memory_unchanged()
    {
        var m = GameDataManager.Instance;
        m.TotalEasyWinNum = 4;
        File.WriteAllBytes(SavePath, new byte[100]);

        // The record is passed by ref, so a load that assigned it before it had finished reading
        // would lose the 4.
        Assert.Throws<SaveFileException>(() => SaveManager.i.DataLoadALL(ref m.data));
        Assert.Equal(4, m.TotalEasyWinNum);
    }

    [Fact]
    public void A_crash_between_writing_aside_and_renaming_leaves_the_old_record()
    {
        var m = GameDataManager.Instance;
        m.TotalEasyWinNum = 5;
        var good = File.ReadAllBytes(SavePath);
        // The next write died after its first step: half a new file sits beside the old one.
        m.TotalEasyWinNum = 6;
        // Makes a real newer file, then puts the old one back and leaves half of the new one under
        // the .tmp name, as an interrupted write would.
        var newer = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, good);
        File.WriteAllBytes(SavePath + ".tmp", newer[..(newer.Length / 2)]);

        NewProcess();
        Assert.Equal(5, GameDataManager.Instance.TotalEasyWinNum);
        // The leftover .tmp must not block the next save either.
        GameDataManager.Instance.TotalEasyWinNum = 8;
        NewProcess();
        Assert.Equal(8, GameDataManager.Instance.TotalEasyWinNum);
    }

    [Fact]
    public void A_scene_manager_gives_way_and_a_destroyed_store_is_made_again()
    {
        // Plays the part of a manager placed in a scene, made before anyone asks for Instance.
        var left = new GameObject("leftover").AddComponent<GameDataManager>();
        var store = SaveManager.i;
        var settings = SaveManager.settings;

        var m = GameDataManager.Instance;
        // Destruction is checked only after a frame has run.
        Frame();
        Assert.True(left.IsDestroyed);
        Assert.NotSame(left, m);
        Assert.Null(GameObject.Find("leftover"));

        GameObject.Destroy(store.GameObject);
        Frame();
        var again = SaveManager.i;
        Assert.NotSame(store, again);
        // The settings belong to the store: making it again replaces them too.
        Assert.NotSame(settings, SaveManager.settings);
        Assert.NotNull(GameObject.Find(SaveManager.ObjectName));
    }

    [Fact]
    public void Two_writers_at_once_both_succeed_and_leave_a_readable_file_and_no_temporary_ones()
    {
        var settings = new SaveFileSettings("pw-123456789", Folder) { Iterations = 1 };
        var failures = new List<Exception>();
        // Two writers make 40 saves each to one file under different keys. Exceptions are gathered
        // under a lock, since List isn't thread-safe, and checked after both have finished.
        Parallel.For(0, 2, w =>
        {
            for (var i = 0; i < 40; i++)
            {
                try { SaveFile.Save($"writer{w}", i, "Shared.es3", settings); }
                catch (Exception e) { lock (failures) failures.Add(e); }
            }
        });
        Assert.Empty(failures);
        // Either key is enough, as the test doesn't demand that both writers' entries survive. The
        // lookup also shows that the file can still be read.
        Assert.True(SaveFile.KeyExists("writer0", "Shared.es3", settings) || SaveFile.KeyExists("writer1", "Shared.es3", settings));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [TinyDiskFact]
    public void A_save_the_full_disk_refuses_keeps_the_old_file_and_the_record_and_is_said_once()
    {
        using var disk = new TinyDisk();
        // Creating the store sets its settings, so it has to exist before they are pointed at the
        // tiny disk.
        _ = SaveManager.i;
        SaveManager.settings = new SaveFileSettings("pw-123456789", disk.Path) { Iterations = 1 };
        var m = GameDataManager.Instance;
        m.TotalEasyWinNum = 2;
        var path = Path.Combine(disk.Path, "PlayData.es3");
        var good = File.ReadAllBytes(path);
        disk.Fill();
        // Two saves fail here. Unlike with an unreadable file, the setters don't throw; memory
        // keeps 3 and 1, the file keeps the 2, and the error is logged once for both.
        m.TotalEasyWinNum = 3;
        m.TotalHardWinNum = 1;
        Assert.Equal((3, 1), (m.TotalEasyWinNum, m.TotalHardWinNum));
        Assert.Equal(good, File.ReadAllBytes(path));
        Assert.Single(Log.Errors, e => e.Contains("not saved"));
    }
}
