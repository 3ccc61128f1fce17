using Engine.Diagnostics;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Services.Save;

namespace Game.Dino.Battle;

/// <summary>
/// The battle's counters in the save store, by difficulty (0 easy, 1 normal, anything else hard). A counter at
/// its top stays there. Nothing here stops play: a save that cannot be read or written is the store's business
/// (it keeps the result and writes it when it can); the player hears of a damaged save once, in the mode's language.
/// </summary>
public static class BattleRecords
{
    /// <summary>The term told to the player when a damaged battle save was kept aside.</summary>
    public const string DamagedTerm = "Common/SaveDamaged";

    public static void AddWin(int difficulty) => Count(difficulty, win: true);

    public static void AddLose(int difficulty) => Count(difficulty, win: false);

    private static void Count(int difficulty, bool win)
    {
        try
        {
            var m = GameDataManager.Instance;
            switch (difficulty, win)
            {
                case (0, true): m.TotalEasyWinNum = Counters.Next(m.TotalEasyWinNum); break;
                case (0, false): m.TotalEasyLoseNum = Counters.Next(m.TotalEasyLoseNum); break;
                case (1, true): m.TotalNomalWinNum = Counters.Next(m.TotalNomalWinNum); break;
                case (1, false): m.TotalNomalLoseNum = Counters.Next(m.TotalNomalLoseNum); break;
                case (_, true): m.TotalHardWinNum = Counters.Next(m.TotalHardWinNum); break;
                default: m.TotalHardLoseNum = Counters.Next(m.TotalHardLoseNum); break;
            }
        }
        catch (Exception e) { Log.Exception("BattleRecords: the result could not be counted", e); }
        TellOfDamage();
    }

    /// <summary>Plays, wins and losses of a difficulty as the battle-select window shows them (zeros when unknown).</summary>
    public static (int play, int win, int lose) Of(int difficulty)
    {
        try
        {
            var m = GameDataManager.Instance;
            TellOfDamage();
            return difficulty switch
            {
                0 => (m.TotalEasyPlayNum, m.TotalEasyWinNum, m.TotalEasyLoseNum),
                1 => (m.TotalNomalPlayNum, m.TotalNomalWinNum, m.TotalNomalLoseNum),
                _ => (m.TotalHardPlayNum, m.TotalHardWinNum, m.TotalHardLoseNum),
            };
        }
        catch (Exception e)
        {
            Log.Exception("BattleRecords: the records could not be read", e);
            return (0, 0, 0);
        }
    }

    /// <summary>Once per damaged save: the mode's alert, in its language.</summary>
    private static void TellOfDamage()
    {
        if (!GameDataManager.NoticePending) return;
        if (GameObject.FindObjectOfType<UIManager>() is not { } ui) return;
        GameDataManager.NoticePending = false;
        ui.ShowAlert(LocalizationManager.GetTranslation(DamagedTerm));
    }
}
