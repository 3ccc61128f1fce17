namespace Game.Dino.Battle;

/// <summary>The battle's counters in the save store, by difficulty (0 easy, 1 normal, anything else hard).</summary>
public static class BattleRecords
{
    public static void AddWin(int difficulty)
    {
        var m = GameDataManager.Instance;
        switch (difficulty)
        {
            case 0: m.TotalEasyWinNum = m.TotalEasyWinNum + 1; break;
            case 1: m.TotalNomalWinNum = m.TotalNomalWinNum + 1; break;
            default: m.TotalHardWinNum = m.TotalHardWinNum + 1; break;
        }
    }

    public static void AddLose(int difficulty)
    {
        var m = GameDataManager.Instance;
        switch (difficulty)
        {
            case 0: m.TotalEasyLoseNum = m.TotalEasyLoseNum + 1; break;
            case 1: m.TotalNomalLoseNum = m.TotalNomalLoseNum + 1; break;
            default: m.TotalHardLoseNum = m.TotalHardLoseNum + 1; break;
        }
    }

    /// <summary>Plays, wins and losses of a difficulty as the battle-select window shows them.</summary>
    public static (int play, int win, int lose) Of(int difficulty)
    {
        var m = GameDataManager.Instance;
        return difficulty switch
        {
            0 => (m.TotalEasyPlayNum, m.TotalEasyWinNum, m.TotalEasyLoseNum),
            1 => (m.TotalNomalPlayNum, m.TotalNomalWinNum, m.TotalNomalLoseNum),
            _ => (m.TotalHardPlayNum, m.TotalHardWinNum, m.TotalHardLoseNum),
        };
    }
}
