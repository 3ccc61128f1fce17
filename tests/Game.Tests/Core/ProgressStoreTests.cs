/*
 * Tests how progress, coins and settings travel between Prefs and GameData through GameManager and
 * GameProgress. Making the manager with getInstance reads the stored values, so a test that cares
 * about the start writes Prefs first; one that cares about a later win or payment writes them
 * afterwards. The rest covers the par, star and score rules, the game lock, platform sign-in and
 * the report snapshot. Each test has its own preferences folder, so an absent key really means a
 * new player.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Timing;
using Game.Core.Platform;
using Game.Core.State;

namespace Game.Tests.Core;

public class ProgressStoreTests : CoreTest
{
    [Fact]
    public void A_first_run_starts_with_level_one_open_no_stars_sound_on_full_volume_and_the_starting_coins()
    {
        var gm = GameManager.getInstance();
        Assert.Equal(0, Data.levelPassed);
        // lvStar is indexed by level number, so 21 entries cover 0 to 20.
        Assert.Equal(21, Data.lvStar.Count);
        Assert.All(Data.lvStar, s => Assert.Equal(0, s));
        // 0 is the on state for both switches, so a new player has sound without anything being
        // stored.
        Assert.Equal(0, Data.isSoundOn);
        Assert.Equal(0, Data.isSfxOn);
        Assert.Equal(1f, gm.volume);
        Assert.True(GameProgress.IsUnlocked(1));
        Assert.False(GameProgress.IsUnlocked(2));
        Assert.Equal(GameProgress.StartingCoins, GameProgress.LoadCoins());
        // LoadCoins also stores the starting amount. The default of -1 tells a key that was never
        // written from a real balance.
        Assert.Equal(GameProgress.StartingCoins, Prefs.GetInt(PrefKeys.Coin, -1));
        Assert.False(gm.isAuthored);
    }

    [Fact]
    public void Init_reads_the_stored_progress_and_switches()
    {
        Prefs.SetInt(PrefKeys.LevelPassed, 5);
        Prefs.SetInt(PrefKeys.LevelStar(3), 2);
        Prefs.SetInt(PrefKeys.LevelStar(20), 3);
        Prefs.SetInt(PrefKeys.Sound, 1);
        Prefs.SetInt(PrefKeys.Sfx, 1);
        Prefs.SetFloat(PrefKeys.Volume, 0.25f);
        var gm = GameManager.getInstance();
        Assert.Equal(5, Data.levelPassed);
        Assert.Equal(2, Data.lvStar[3]);
        Assert.Equal(3, Data.lvStar[20]);
        Assert.Equal((1, 1), (Data.isSoundOn, Data.isSfxOn));
        Assert.Equal(0.25f, gm.volume);
        // levelPassed names the highest open level, not the last one won: 5 opens level 5 and
        // keeps 6 shut. Level 1 is open even at 0.
        Assert.True(GameProgress.IsUnlocked(5));
        Assert.False(GameProgress.IsUnlocked(6));
    }

    /// <summary>
    /// Values go to the nearest end of their range: volume to 0 to 1, so -3 becomes 0 and 1.5
    /// becomes 1, and the switch to 0 or 1, so 7 becomes 1 and -2 becomes 0.
    /// </summary>
    [Theory]
    // A stored volume and switch as a hand-edited or damaged file may hold them, and what the game takes.
    [InlineData(3e38f, 1f, 7, 1)]
    [InlineData(-3f, 0f, -2, 0)]
    [InlineData(1.5f, 1f, 1, 1)]
    [InlineData(0.4f, 0.4f, 0, 0)]
    public void Stored_settings_out_of_range_are_brought_into_it_with_a_warning(float stored, float volume, int sound, int soundOn)
    {
        Prefs.SetFloat(PrefKeys.Volume, stored);
        Prefs.SetInt(PrefKeys.Sound, sound);
        var gm = GameManager.getInstance();
        Assert.Equal((volume, soundOn), (gm.volume, Data.isSoundOn));
        // A warning naming the key is expected only where the volume had to change; the 0.4 row
        // needs none.
        if (stored != volume) Assert.Contains(Log.Lines, l => l.StartsWith("[warn]") && l.Contains($"'{PrefKeys.Volume}'"));
    }

    [Fact]
    public void Progress_held_by_another_program_at_start_replaces_the_defaults_once_it_can_be_read_and_is_never_written_over()
    {
        const string stored = "{\"coin\": {\"int\": 37}, \"levelPassed\": {\"int\": 6}, \"levelStar_2\": {\"int\": 3}, \"sfx\": {\"int\": 1}}";
        Directory.CreateDirectory(UserFolders.Config);
        File.WriteAllText(Prefs.FilePath, stored);
        // Short waits keep the test quick, since Prefs waits for a busy file before giving up.
        Prefs.StartWait = Prefs.BusyWait = TimeSpan.FromMilliseconds(50);
        // FileShare.None denies the file to other opens until holder is disposed, as another
        // running program would.
        var holder = new FileStream(Prefs.FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        // The start finds the file held: defaults, and the starting coins given as to a new player.
        GameManager.getInstance();
        Assert.Equal((0, GameProgress.StartingCoins), (Data.levelPassed, GameProgress.LoadCoins()));
        // This save must not reach the disk, neither now nor when the file is released: what is in
        // memory are defaults, and writing them would wipe progress that was never read.
        Prefs.Save();
        holder.Dispose();
        Assert.Equal(stored, File.ReadAllText(Prefs.FilePath));

        // At the next try the file is read: the player's own progress takes the defaults' place, and spends from there.
        Run(Prefs.RetrySeconds + 0.5);
        Assert.Equal((6, 37, 3, 1), (Data.levelPassed, Data.coin, Data.lvStar[2], Data.isSfxOn));
        Assert.True(GameProgress.SpendCoins(5));
        Prefs.Save();
        // Unloading drops the values in memory, so the reads below come from the file: 37 coins
        // less 5 gives 32.
        Prefs.Unload();
        Assert.Equal((32, 6, 3), (Prefs.GetInt(PrefKeys.Coin), Prefs.GetInt(PrefKeys.LevelPassed), Prefs.GetInt(PrefKeys.LevelStar(2))));
    }

    [Fact]
    public void The_manager_is_made_once_and_every_menu_start_rereads_without_growing_the_stars()
    {
        var gm = GameManager.getInstance();
        Data.levelPassed = 9; // not stored: a later getInstance must not re-read
        Assert.Same(gm, GameManager.getInstance());
        Assert.Equal(9, Data.levelPassed);
        gm.init();
        gm.init();
        Assert.Equal(21, Data.lvStar.Count);
        // init does read again: the unsaved 9 gives way to the stored value, which is absent and
        // so 0. The star count shows that the list is refilled and not appended to.
        Assert.Equal(0, Data.levelPassed);
    }

    [Fact]
    public void ResetData_starts_a_fresh_play()
    {
        Data.islock = Data.isWin = Data.isFail = Data.cLvShowedTip = true;
        var held = Data.itemPicked;
        held.Add(new GameObject("key"));
        Data.resetData();
        Assert.False(Data.islock || Data.isWin || Data.isFail || Data.cLvShowedTip);
        Assert.Empty(Data.itemPicked);
        // resetData puts a new list in place, so a reference taken earlier no longer follows the
        // picked items and must be fetched again.
        Assert.NotSame(held, Data.itemPicked);
    }

    [Fact]
    public void Unlocking_without_stopTime_leaves_time_stopped()
    {
        Data.lockGame(true, true);
        Assert.True(Data.isLock);
        Assert.Equal(0f, Time.TimeScale);
        // The second argument decides whether time is touched at all. Locking with true stops it,
        // and only an unlock that also passes true starts it again.
        Data.lockGame(false, false);
        Assert.False(Data.islock);
        Assert.Equal(0f, Time.TimeScale);
        Data.lockGame(false, true);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Scenes without a par of their own, such as Level0 and LevelMenu, get 10.
    /// </summary>
    [Theory]
    [InlineData("level1", 15)]
    [InlineData("level5", 34)]
    [InlineData("level12", 8)]
    [InlineData("level13", 120)]
    [InlineData("level20", 63)]
    [InlineData("Level0", 10)]
    [InlineData("LevelMenu", 10)]
    public void The_par_time_follows_the_active_scene(string scene, int par)
    {
        LoadScene(scene);
        Assert.Equal(par, Data.getLevelBestScore());
    }

    /// <summary>
    /// With a par of 15, up to 15 s earns three stars, 1 to 3 s over earns two, 4 or 5 s over earns
    /// one, and from 6 s over there are none.
    /// </summary>
    [Theory]
    [InlineData(15, 3)]
    [InlineData(16, 2)]
    [InlineData(18, 2)]
    [InlineData(19, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void Stars_fall_with_the_seconds_past_par(int seconds, int stars) =>
        Assert.Equal(stars, LevelScore.Stars(seconds, 15));

    /// <summary>
    /// The score is 600 less the seconds and stops at 0, so 75 s gives 525 and 601 s gives 0, not
    /// -1. Minutes do not roll over into hours: 6000 s reads 100:00.
    /// </summary>
    [Theory]
    [InlineData(0, 600, "00:00")]
    [InlineData(75, 525, "01:15")]
    [InlineData(600, 0, "10:00")]
    [InlineData(601, 0, "10:01")]
    [InlineData(6000, 0, "100:00")]
    public void Score_and_time_text_come_from_the_seconds(int seconds, int score, string text)
    {
        Assert.Equal(score, LevelScore.Score(seconds));
        Assert.Equal(text, LevelScore.TimeText(seconds));
    }

    [Fact]
    public void A_win_unlocks_the_next_level_and_stores_score_and_stars()
    {
        GameManager.getInstance();
        // The arguments are level, score and stars. Winning level 4 sets levelPassed to 5, the
        // next level.
        GameProgress.SaveWin(4, 580, 3);
        Assert.Equal(5, Data.levelPassed);
        Assert.Equal(5, Prefs.GetInt(PrefKeys.LevelPassed));
        Assert.Equal(580, Prefs.GetInt(PrefKeys.LevelScore(4)));
        Assert.Equal(3, Prefs.GetInt(PrefKeys.LevelStar(4)));
        Assert.Equal(3, Data.lvStar[4]);
        // The test never calls Prefs.Save, so the file can exist only because SaveWin flushed it.
        Assert.True(File.Exists(Prefs.FilePath)); // the unlock is flushed at once
        Assert.True(GameProgress.IsUnlocked(5));
    }

    [Fact]
    public void A_slower_win_keeps_score_and_stars_but_still_unlocks()
    {
        GameManager.getInstance();
        Prefs.SetInt(PrefKeys.LevelScore(7), 590);
        Prefs.SetInt(PrefKeys.LevelStar(7), 3);
        // 570 is below the stored 590 and 1 star below 3, so both records stay, while levelPassed
        // still rises to 8.
        GameProgress.SaveWin(7, 570, 1);
        Assert.Equal(590, Prefs.GetInt(PrefKeys.LevelScore(7)));
        Assert.Equal(3, Prefs.GetInt(PrefKeys.LevelStar(7)));
        Assert.Equal(8, Prefs.GetInt(PrefKeys.LevelPassed));
    }

    [Fact]
    public void A_better_score_with_fewer_stars_never_lowers_the_stored_stars()
    {
        GameManager.getInstance();
        Prefs.SetInt(PrefKeys.LevelScore(2), 500);
        Prefs.SetInt(PrefKeys.LevelStar(2), 3);
        // Score and stars are judged separately: 550 beats 500 and is stored, but 2 stars do not
        // beat 3.
        GameProgress.SaveWin(2, 550, 2);
        Assert.Equal(550, Prefs.GetInt(PrefKeys.LevelScore(2)));
        Assert.Equal(3, Prefs.GetInt(PrefKeys.LevelStar(2)));
    }

    /// <summary>
    /// The result is the larger of the old value and level + 1, except that level 20 has no next
    /// level and leaves the value alone.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 20)]
    [InlineData(20, 0, 0)]   // the last level unlocks nothing
    [InlineData(20, 20, 20)]
    [InlineData(3, 10, 10)]  // replaying an early level never lowers progress
    public void Winning_a_level_raises_levelPassed_to_the_next_level_at_most(int level, int before, int after)
    {
        GameManager.getInstance();
        Data.levelPassed = before;
        // With 0 the key stays absent, as for a new player; reading it back still gives 0.
        if (before > 0) Prefs.SetInt(PrefKeys.LevelPassed, before);
        GameProgress.SaveWin(level, 100, 0);
        Assert.Equal(after, Data.levelPassed);
        Assert.Equal(after, Prefs.GetInt(PrefKeys.LevelPassed));
    }

    [Theory]
    [InlineData(20, 20, true, 0)]
    [InlineData(19, 20, false, 19)]
    [InlineData(60, 60, true, 0)]
    [InlineData(59, 60, false, 59)]
    public void Paying_needs_the_whole_price_and_never_goes_negative(int balance, int price, bool paid, int left)
    {
        // The balance is set in memory only, so whatever the store holds afterwards was put there
        // by SpendCoins.
        Data.coin = balance;
        Assert.Equal(paid, GameProgress.SpendCoins(price));
        Assert.Equal(left, Data.coin);
        // A refused payment must write nothing, so the key is still absent and reads as 0 even
        // though 19 or 59 coins remain in memory.
        Assert.Equal(paid ? left : 0, Prefs.GetInt(PrefKeys.Coin));
    }

    [Fact]
    public void A_watched_advert_adds_twenty_stored_coins_and_a_reward_unlocks_one_list_hint()
    {
        var gm = GameManager.getInstance();
        Prefs.SetInt(PrefKeys.Coin, 5);
        // Carries the stored 5 into Data.coin, the balance that makeReward raises by 20.
        GameProgress.LoadCoins();
        gm.makeReward();
        Assert.Equal(25, Data.coin);
        Assert.Equal(25, Prefs.GetInt(PrefKeys.Coin));
        // The hint count is kept per level under a key built from cLevel, here level6tips.
        Data.cLevel = 6;
        gm.completeMethod(true, "rewarded");
        gm.completeMethod(false, "rewarded");
        gm.getReward();
        // The completed advert and getReward add one each; the call with false adds nothing.
        Assert.Equal(2, Prefs.GetInt("level6tips"));
    }

    [Fact]
    public void Without_game_services_nobody_is_signed_in_and_the_views_only_log()
    {
        var gm = GameManager.getInstance();
        // With no services set these calls have to be harmless: none may throw, and the player
        // must not end up marked as signed in.
        gm.submitGameCenter();
        gm.ShowLeaderboard();
        gm.ShowAchievements();
        gm.ReportProgress("any", 100);
        Assert.False(gm.isAuthored);
        Assert.Contains(Log.Lines, l => l.Contains("showLeaderboard"));
    }

    /// <summary>
    /// Confirms the sign-in inside Authenticate itself, so the outcome is known without running a
    /// frame. The counters record which calls the manager passed on.
    /// </summary>
    private sealed class SignedIn : IGameServices
    {
        public int socialLoads, leaderboards;
        public bool IsAuthenticated => true;
        public void Authenticate(Action<bool> done) => done(true);
        public void LoadSocialData() => socialLoads++;
        public void ShowLeaderboard() => leaderboards++;
        public void ShowAchievements() { }
        public void ReportProgress(string achievementId, double progress) { }
        public void ReportScore(string leaderboardId, long score) { }
    }

    [Fact]
    public void A_platform_that_signs_in_marks_the_player_and_opens_its_views()
    {
        var services = new SignedIn();
        // The services are put in place before the manager is made, so that its sign-in meets this
        // stub.
        GameManager.Services = services;
        var gm = GameManager.getInstance();
        gm.ShowLeaderboard();
        Assert.True(gm.isAuthored);
        Assert.Equal(1, services.socialLoads);
        Assert.Equal(1, services.leaderboards);
    }

    [Fact]
    public void The_report_snapshot_names_every_field_and_writes_objects_as_names()
    {
        GameManager.getInstance();
        Data.cLevel = 3;
        Data.itemPicked.Add(new GameObject("lace"));
        var json = System.Text.Json.JsonSerializer.Serialize(Data.Snapshot());
        // The names are matched with their quotes, so a field cannot pass by being part of a
        // longer name.
        foreach (var field in new[] { "levelPassed", "cLevel", "coin", "lvStar", "itemPicked", "main", "islock", "isWin", "isFail", "cLvShowedTip", "isSoundOn", "isSfxOn" })
            Assert.Contains($"\"{field}\"", json);
        // A GameObject in itemPicked has to appear as its plain name, which also keeps the
        // snapshot simple enough to serialize.
        Assert.Contains("\"lace\"", json);
    }
}
