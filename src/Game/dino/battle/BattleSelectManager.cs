using Game.Dino.Localization;

namespace Game.Dino.Battle;

/// <summary>
/// The battle-select window's record texts: each time the window opens, every difficulty's play, win and lose
/// counts are filled into its text's kept template ("{$value1}" to "{$value3}"), so they are right every time.
/// </summary>
public sealed class BattleSelectManager : Component
{
    public TermFormat? easyRecord, nomalRecord, hardRecord;

    protected override void OnEnable()
    {
        Fill(easyRecord, 0);
        Fill(nomalRecord, 1);
        Fill(hardRecord, 2);
    }

    private static void Fill(TermFormat? record, int difficulty)
    {
        if (record == null) return;
        var (play, win, lose) = BattleRecords.Of(difficulty);
        record.Fill(("{$value1}", play.ToString()), ("{$value2}", win.ToString()), ("{$value3}", lose.ToString()));
    }
}
