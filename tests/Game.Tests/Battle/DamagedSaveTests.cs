/*
 * Spoils the battle save on disk and plays on from there. Each test sets a counter through
 * Records, overwrites the file, then drops the GameDataManager from memory so that the next use
 * has to load the spoiled file. The order matters: a manager kept in memory would still hold its
 * counts and the damage would go unnoticed. The theory follows the zeros, the notice and a won
 * duel; the other test gives a duel up.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Game.Dino.Battle;
using Game.Dino.Localization;
using Game.Dino.Shared;
using Game.Services.Save;

namespace Game.Tests.Battle;

/// <summary>
/// A battle save that cannot be read, met in play: the battle window shows zeros (never its placeholders), the
/// player is told once in the mode's language, the duel ends and its windows open, and the damaged file is kept.
/// </summary>
public class DamagedSaveTests : BattleTest
{
    public enum Damage { Truncated, Garbage, Empty, FlippedByte }

    private static string SavePath => Path.Combine(UserFolders.Data, "PlayData.es3");

    [Theory]
    [InlineData(Damage.Truncated, LocalizationManager.English, "Played 0\nWon 0 · Lost 0", "Played 1\nWon 1 · Lost 0")]
    [InlineData(Damage.Garbage, LocalizationManager.Korean, "플레이 0\n승 0 · 패 0", "플레이 1\n승 1 · 패 0")]
    [InlineData(Damage.Empty, LocalizationManager.English, "Played 0\nWon 0 · Lost 0", "Played 1\nWon 1 · Lost 0")]
    [InlineData(Damage.FlippedByte, LocalizationManager.Korean, "플레이 0\n승 0 · 패 0", "플레이 1\n승 1 · 패 0")]
    public void The_window_shows_zeros_the_player_is_told_once_and_the_won_duel_opens_its_window(Damage damage, string language, string before, string after)
    {
        // A count of 4 tells a reset record from one that was read: had the save survived, the
        // window would show four wins.
        Records.TotalEasyWinNum = 4;
        var bytes = File.ReadAllBytes(SavePath);
        // Truncated keeps the first half of the bytes. The last arm is FlippedByte, which changes
        // a single bit 40 bytes from the end and leaves the length as it was.
        File.WriteAllBytes(SavePath, damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.Garbage => "not a save at all"u8.ToArray(),
            Damage.Empty => Array.Empty<byte>(),
            _ => bytes.Select((b, i) => i == bytes.Length - 40 ? (byte)(b ^ 0x08) : b).ToArray(),
        });
        var damaged = File.ReadAllBytes(SavePath);
        // As a new run would meet it: no record in memory yet.
        GameObject.Destroy(Records.GameObject);
        // The static reference is cleared as well as the object destroyed, so that the old manager
        // and its counts are not found again.
        GameDataManager.instance = null;
        LocalizationManager.CurrentLanguage = language;

        Open(DinoScenes.Play);
        Play("tap btnBattle", "wait 0.3");
        Assert.Equal(before, TextOf("easyRecord"));
        Assert.All(new[] { "easyRecord", "nomalRecord", "hardRecord" }, r => Assert.DoesNotContain("{$", TextOf(r)));
        Assert.True(IsActive("alertGameObject"));
        Assert.Equal(LocalizationManager.GetTranslation(BattleRecords.DamagedTerm), TextOf("alertText"));
        // Assert.Single also requires that just one copy was set aside, and its bytes must equal
        // the damaged ones.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(UserFolders.Data, "PlayData.es3.damaged-*"))));
        Assert.Contains(Log.Lines, l => l.StartsWith("[warn]") && l.Contains("battle save was damaged"));

        OpenBattle(0, dino: null);
        Duel(win: true);
        Assert.True(IsActive("winResultWindow"));
        Play("tap btnBack");
        RunUntil(DinoScenes.Play, 6);
        Run(0.5f);
        // Counting goes on from zero, so one won duel gives 1 played and 1 won, not 5.
        Assert.Equal(after, TextOf("easyRecord"));
        // The notice must not come back on this second visit to the play scene.
        Assert.False(IsActive("alertGameObject"));
        Assert.False(GameDataManager.NoticePending);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Giving_up_a_duel_on_a_damaged_save_counts_the_loss_and_leaves()
    {
        Records.TotalHardLoseNum = 2;
        File.WriteAllBytes(SavePath, new byte[64]);
        GameObject.Destroy(Records.GameObject);
        GameDataManager.instance = null;

        OpenBattle(2);
        Play("tap btnExitPopup", "wait 0.3", "tap btnGiveUp");
        RunUntil(DinoScenes.Play, 8);
        // The tuple holds played, won and lost. Had the two earlier losses been read from the
        // file, the last number would be 3.
        Assert.Equal((1, 0, 1), BattleRecords.Of(2));
        Assert.Empty(Log.Errors);
    }
}
