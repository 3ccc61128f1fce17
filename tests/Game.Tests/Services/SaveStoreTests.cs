/*
 * Exercises the battle record from the counters in GameDataManager and BattleRecords, through
 * SaveManager, down to the encrypted file in the test's folder. Setting a counter writes the file,
 * so tests compare its bytes or open it with ReadFile, apart from the store. NewProcess drops what
 * is in memory and leaves the disk alone; the next access then loads as a restarted game would. On
 * this rest the tests of damaged, locked, half-written and refused files, whose common rule is
 * that stored results are not lost without a trace.
 */
using System.Text.Json.Nodes;
using Engine.App;
using Engine.Diagnostics;
using Game.Dino.Battle;
using Game.Services;
using Game.Services.Save;
using Game.Services.SaveFiles;
using Game.Tests.Cli;

namespace Game.Tests.Services;

public class SaveStoreTests : ServiceTest
{
    private string SavePath => Path.Combine(Folder, "PlayData.es3");

    /// <summary>What a fresh process would see: no objects, no statics, no cached keys.</summary>
    private static void NewProcess()
    {
        // Files in the folder stay, so whatever a test wrote before this call is what the next
        // access finds.
        StartupServices.ForgetAll();
        EngineLoop.Reset();
    }

    /// <summary>
    /// Opens the file without SaveManager, so a test sees what is on disk and not what the store
    /// holds in memory. The cast fails if the top level is not an object.
    /// </summary>
    private JsonObject ReadFile(string password = "k4Tq81vmZ#pw")
    {
        var plain = SaveFileCipher.Open(File.ReadAllBytes(SavePath), password, "PlayData.es3");
        return (JsonObject)JsonNode.Parse(plain)!;
    }

    [Fact]
    public void First_access_seeds_one_zero_record_under_PlayData()
    {
        // The first access alone creates the store and writes the file; no counter has been set
        // yet.
        var m = GameDataManager.Instance;

        Assert.True(File.Exists(SavePath));
        var entries = ReadFile();
        Assert.Equal(new[] { "PlayData" }, entries.Select(e => e.Key));
        var record = (JsonObject)entries["PlayData"]!;
        // The names and their order are the stored format. They are spelled as existing files
        // spell them, so a renamed key would no longer match the counters already saved.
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
        // No save call follows: each assignment writes the file itself, and the restart below
        // depends on that.
        m.TotalEasyWinNum++;
        m.TotalEasyLoseNum++;
        m.TotalHardLoseNum += 3;
        // Games played are not stored; they are the sum of wins and losses, here 1 + 1.
        Assert.Equal(2, m.TotalEasyPlayNum);

        NewProcess();
        var again = GameDataManager.Instance;
        Assert.NotSame(m, again);
        Assert.Equal((1, 1, 2, 0, 3), (again.TotalEasyWinNum, again.TotalEasyLoseNum, again.TotalEasyPlayNum,
            again.TotalHardWinNum, again.TotalHardLoseNum));
        Assert.Equal(3, again.TotalHardPlayNum);
    }

    [Fact]
    public void The_file_is_encrypted_with_fresh_salt_each_write()
    {
        var m = GameDataManager.Instance;
        var first = File.ReadAllBytes(SavePath);
        // Assigning a counter its own value still writes the file. The content stays the same, so
        // a difference in bytes comes from the encryption.
        m.TotalNomalWinNum = m.TotalNomalWinNum;
        var second = File.ReadAllBytes(SavePath);

        // Latin-1 turns each byte into one character, so a readable key name anywhere in the raw
        // file would be found.
        Assert.DoesNotContain("totalEasy", System.Text.Encoding.Latin1.GetString(first));
        Assert.NotEqual(first, second);
        // The name passed here is not the file's, and the bytes still open: it plays no part in
        // the decryption.
        Assert.Equal(ReadFile().ToJsonString(), JsonNode.Parse(SaveFileCipher.Open(first, "k4Tq81vmZ#pw", "x"))!.ToJsonString());
    }

    /// <summary>Every way the battle save was found damaged; each is sealed as the game seals its files unless it breaks the seal itself.</summary>
    public enum Fault
    {
        Empty, Half, RandomBytes, FlippedBit, OtherPassword, NotJson, AnArray, DuplicateKey,
        CounterAsText, CounterNull, Beyond32Bits, RecordNull,
    }

    /// <summary>
    /// Only the easy wins are followed by a comma after a 3, so replacing ":3," damages that one
    /// counter and leaves the losses (2) and hard wins (7) readable.
    /// </summary>
    private const string GoodRecord = "{\"totalEasyWinNumber\":3,\"totalEasyLoseNumber\":2,\"totalNomalWinNumber\":0,\"totalNomalLoseNumber\":0,\"totalHardWinNumber\":7,\"totalHardLoseNumber\":0}";

    /// <summary>
    /// One key-derivation round keeps the many cases quick. The file carries its round count, so it
    /// opens like any other.
    /// </summary>
    private static byte[] Sealed(string plain, string password = "k4Tq81vmZ#pw") =>
        SaveFileCipher.Seal(System.Text.Encoding.UTF8.GetBytes(plain), password, 1);

    /// <summary>
    /// Half and FlippedBit work on the bytes of the real file; the other cases are built from
    /// nothing. RandomBytes follows a formula, so each run gets the same bytes. Beyond32Bits stores
    /// 4294967296, which is 2 to the power of 32 and fits no 32-bit counter. The last arm serves
    /// RecordNull.
    /// </summary>
    private static byte[] Damage(Fault fault, byte[] good) => fault switch
    {
        Fault.Empty => Array.Empty<byte>(),
        Fault.Half => good[..(good.Length / 2)],
        Fault.RandomBytes => Enumerable.Range(0, 300).Select(i => (byte)(i * 151 % 251)).ToArray(),
        Fault.FlippedBit => good.Select((b, i) => i == good.Length / 2 ? (byte)(b ^ 0x01) : b).ToArray(),
        Fault.OtherPassword => Sealed("{\"PlayData\":" + GoodRecord + "}", "another-pass"),
        Fault.NotJson => Sealed("PlayData = 3 wins"),
        Fault.AnArray => Sealed("[" + GoodRecord + "]"),
        Fault.DuplicateKey => Sealed("{\"PlayData\":" + GoodRecord + ",\"PlayData\":" + GoodRecord + "}"),
        Fault.CounterAsText => Sealed("{\"PlayData\":" + GoodRecord.Replace(":3,", ":\"3\",") + "}"),
        Fault.CounterNull => Sealed("{\"PlayData\":" + GoodRecord.Replace(":3,", ":null,") + "}"),
        Fault.Beyond32Bits => Sealed("{\"PlayData\":" + GoodRecord.Replace(":3,", ":4294967296,") + "}"),
        _ => Sealed("{\"PlayData\":null}"),
    };

    /// <summary>A fresh process whose store seals with one key-derivation round (the file says how many it used).</summary>
    private static void NewQuickProcess()
    {
        NewProcess();
        // Creating the store sets its settings, so it has to exist before they are replaced; set
        // earlier, they would be overwritten. The data manager is not touched yet and will load
        // with the quick settings.
        _ = SaveManager.i;
        SaveManager.settings = new SaveFileSettings("k4Tq81vmZ#pw") { Iterations = 1 };
    }

    [Theory]
    // The counters a player keeps from the damaged file: easy wins, easy losses, hard wins.
    [InlineData(Fault.Empty, 0, 0, 0)]
    [InlineData(Fault.Half, 0, 0, 0)]
    [InlineData(Fault.RandomBytes, 0, 0, 0)]
    [InlineData(Fault.FlippedBit, 0, 0, 0)]
    [InlineData(Fault.OtherPassword, 0, 0, 0)]
    [InlineData(Fault.NotJson, 0, 0, 0)]
    [InlineData(Fault.AnArray, 0, 0, 0)]
    [InlineData(Fault.DuplicateKey, 0, 0, 0)]
    [InlineData(Fault.CounterAsText, 0, 2, 7)]
    [InlineData(Fault.CounterNull, 0, 2, 7)]
    [InlineData(Fault.Beyond32Bits, 0, 2, 7)]
    [InlineData(Fault.RecordNull, 0, 0, 0)]
    public void A_damaged_save_is_kept_aside_before_any_write_and_five_runs_after_it_keep_every_result(Fault fault, int easyWins, int easyLosses, int hardWins)
    {
        NewQuickProcess();
        // The seed has the same counters as GoodRecord (3, 2 and 7), so the expected values mean
        // the same for damaged real files and for built ones.
        var seed = GameDataManager.Instance;
        (seed.TotalEasyWinNum, seed.TotalEasyLoseNum, seed.TotalHardWinNum) = (3, 2, 7);
        var damaged = Damage(fault, File.ReadAllBytes(SavePath));
        File.WriteAllBytes(SavePath, damaged);

        // The first run meets the damage and the other four must load what it left. With
        // CounterAsText the hard wins go from 7 to 8 in run one and reach 12 in run five.
        for (var run = 1; run <= 5; run++)
        {
            NewQuickProcess();
            // Opening the battle window and winning a hard duel: neither throws, whatever the file holds.
            Assert.Equal((easyWins + easyLosses, easyWins), (BattleRecords.Of(0).play, BattleRecords.Of(0).win));
            // Difficulty 2 is hard and 0 is easy, so this win leaves the easy counters checked
            // above as they were.
            BattleRecords.AddWin(2);
            Assert.Equal(hardWins + run, GameDataManager.Instance.TotalHardWinNum);
            // The notice belongs to the run that finds the damage, so it is checked there and not
            // in later runs.
            if (run == 1)
            {
                Assert.True(GameDataManager.NoticePending);
                Assert.Contains(Log.Lines, l => l.Contains("battle save was damaged"));
            }
        }

        // The damaged file is kept as it was, once, and the save holds everything the five runs counted.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder, "PlayData.es3.damaged-*"))));
        // Read from disk with the game's own password, which shows that the rewritten file is
        // sound and not just the values in memory.
        var record = ReadFile()["PlayData"]!;
        Assert.Equal((easyWins, easyLosses, hardWins + 5),
            (record["totalEasyWinNumber"]!.GetValue<int>(), record["totalEasyLoseNumber"]!.GetValue<int>(), record["totalHardWinNumber"]!.GetValue<int>()));
        // Damage the game can recover from is logged, but must not count as an error.
        Assert.DoesNotContain(Log.Errors, e => e.Contains("battle", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_save_held_by_another_process_is_never_written_over_and_gets_this_run_s_results_once_it_can_be_read()
    {
        NewQuickProcess();
        GameDataManager.Instance.TotalHardWinNum = 7;
        var stored = File.ReadAllBytes(SavePath);
        // The restart comes before the lock, so the new process has not read the file when it is
        // taken.
        NewQuickProcess();
        var release = new ManualResetEventSlim();
        var held = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            // FileShare.None makes other attempts to open the file fail while this stream is open.
            using var fs = new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            held.Set();
            release.Wait();
        });
        holder.Start();
        // Waits until the other thread really has the file; otherwise the first read could slip in
        // and succeed.
        held.Wait();

        // The stored 7 wins cannot be read yet, so this run counts from zero.
        Assert.Equal((0, 0, 0), BattleRecords.Of(2));
        BattleRecords.AddWin(2);
        BattleRecords.AddLose(2);
        // Long enough for a retry to fall due while the file is still held. It must fail without
        // dropping the two results counted so far.
        Run(GameDataManager.RetrySeconds + 1);
        Assert.Equal((2, 1, 1), BattleRecords.Of(2));
        release.Set();
        // After the join the stream is closed and the bytes can be read. No frame has been played
        // since the release, so the store has had no chance to write yet.
        holder.Join();
        Assert.Equal(stored, File.ReadAllBytes(SavePath));
        // A file that cannot be opened is not a damaged one, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(Folder, "PlayData.es3.damaged-*"));

        // Once it can be read, the stored wins and this run's results add up, on disk and in the window.
        Run(GameDataManager.RetrySeconds + 1);
        // 7 stored wins and 1 new one make 8; with the 1 loss that is 9 games.
        Assert.Equal((9, 8, 1), BattleRecords.Of(2));
        Assert.True(GameDataManager.Instance.Saved);
        var record = ReadFile()["PlayData"]!;
        Assert.Equal((8, 1), (record["totalHardWinNumber"]!.GetValue<int>(), record["totalHardLoseNumber"]!.GetValue<int>()));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_counter_at_its_top_stays_there(int stored, int after)
    {
        NewQuickProcess();
        GameDataManager.Instance.TotalEasyWinNum = stored;
        GameDataManager.Instance.TotalEasyLoseNum = 5;
        // Two wins try both steps: from one below the top the first reaches int.MaxValue and the
        // second must leave it there instead of wrapping to a negative number.
        BattleRecords.AddWin(0);
        BattleRecords.AddWin(0);
        Assert.Equal(after, GameDataManager.Instance.TotalEasyWinNum);
        // Wins plus 5 losses would exceed 32 bits, so the sum also stops at the top.
        Assert.Equal(int.MaxValue, GameDataManager.Instance.TotalEasyPlayNum);
        NewQuickProcess();
        Assert.Equal(after, GameDataManager.Instance.TotalEasyWinNum);
    }

    [Fact]
    public void A_load_that_fails_leaves_the_record_in_memory_unchanged()
    {
        var m = GameDataManager.Instance;
        m.TotalEasyWinNum = 4;
        File.WriteAllBytes(SavePath, new byte[100]);

        // The record is passed by reference, so the load may assign it only after the whole file
        // has been read successfully.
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
        // A real write supplies the newer bytes. Putting the old file back and leaving half of the
        // new one under the temporary name gives the state after a crash before the rename.
        var newer = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, good);
        File.WriteAllBytes(SavePath + ".tmp", newer[..(newer.Length / 2)]);

        NewProcess();
        Assert.Equal(5, GameDataManager.Instance.TotalEasyWinNum);
        // The leftover temporary file is still there, and it must not stop the next write.
        GameDataManager.Instance.TotalEasyWinNum = 8;
        NewProcess();
        Assert.Equal(8, GameDataManager.Instance.TotalEasyWinNum);
    }

    [Fact]
    public void A_scene_manager_gives_way_and_a_destroyed_store_is_made_again()
    {
        // Stands in for a manager that a scene brought along, as opposed to one made by Instance.
        var left = new GameObject("leftover").AddComponent<GameDataManager>();
        var store = SaveManager.i;
        var settings = SaveManager.settings;

        var m = GameDataManager.Instance;
        // The surplus object is checked after a frame, when its destruction has been carried out.
        Frame();
        Assert.True(left.IsDestroyed);
        Assert.NotSame(left, m);
        Assert.Null(GameObject.Find("leftover"));

        GameObject.Destroy(store.GameObject);
        Frame();
        var again = SaveManager.i;
        Assert.NotSame(store, again);
        // A store made again brings new settings, so custom ones have to be set again after the
        // old store is destroyed.
        Assert.NotSame(settings, SaveManager.settings);
        Assert.NotNull(GameObject.Find(SaveManager.ObjectName));
    }

    [Fact]
    public void Two_writers_at_once_both_succeed_and_leave_a_readable_file_and_no_temporary_ones()
    {
        var settings = new SaveFileSettings("pw-123456789", Folder) { Iterations = 1 };
        var failures = new List<Exception>();
        Parallel.For(0, 2, w =>
        {
            for (var i = 0; i < 40; i++)
            {
                // Failures are collected so that every save is tried and all errors show up in the
                // assertion. The list is not thread-safe, hence the lock.
                try { SaveFile.Save($"writer{w}", i, "Shared.es3", settings); }
                catch (Exception e) { lock (failures) failures.Add(e); }
            }
        });
        Assert.Empty(failures);
        // Either key is enough. Both writers replace the same file, so the later one may leave out
        // the other's key; the test asks for a readable file, not a merged one.
        Assert.True(SaveFile.KeyExists("writer0", "Shared.es3", settings) || SaveFile.KeyExists("writer1", "Shared.es3", settings));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [TinyDiskFact]
    public void A_save_the_full_disk_refuses_keeps_the_old_file_and_the_record_and_is_said_once()
    {
        using var disk = new TinyDisk();
        _ = SaveManager.i;
        // Sends the saves to the small disk instead of the test folder. The store has to exist
        // first, since creating it sets the settings.
        SaveManager.settings = new SaveFileSettings("pw-123456789", disk.Path) { Iterations = 1 };
        var m = GameDataManager.Instance;
        m.TotalEasyWinNum = 2;
        var path = Path.Combine(disk.Path, "PlayData.es3");
        var good = File.ReadAllBytes(path);
        disk.Fill();
        // Two saves fail in a row, so the single error expected below shows that the second is not
        // reported again. The counters in memory move on all the same.
        m.TotalEasyWinNum = 3;
        m.TotalHardWinNum = 1;
        Assert.Equal((3, 1), (m.TotalEasyWinNum, m.TotalHardWinNum));
        Assert.Equal(good, File.ReadAllBytes(path));
        Assert.Single(Log.Errors, e => e.Contains("not saved"));
    }
}
