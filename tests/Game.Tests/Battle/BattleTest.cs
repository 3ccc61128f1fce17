using Game.Dino.Battle;
using Game.Dino.Resources;
using Game.Dino.Shared;
using Game.Services.Save;
using Game.Tests.Dino;

namespace Game.Tests.Battle;

/// <summary>The battle scene with the player's dinosaur, played through the behaviour buttons on a fixed seed.</summary>
public abstract class BattleTest : DinoTest
{
    protected static BattleManager Battle => Get<BattleManager>("BattleManager");

    protected static void OpenBattle(int difficulty, string? dino = "dino46")
    {
        GameValue.battleTargetNum = difficulty;
        if (dino != null) ResourcesManager.Instance.LoadData(dino);
        Open(DinoScenes.Battle, settle: 0.2f);
    }

    /// <summary>The button whose behaviour beats (or loses to) the enemy's next one.</summary>
    protected static string Against(string enemy, bool win) => (enemy, win) switch
    {
        (BattleManager.SMASH_NAME, true) or (BattleManager.DEFENSE_NAME, false) => "btnAttack",
        (BattleManager.DEFENSE_NAME, true) or (BattleManager.ATTACK_NAME, false) => "btnSmash",
        _ => "btnDefense",
    };

    protected static string ButtonOf(string type) => type switch
    {
        BattleManager.ATTACK_NAME => "btnAttack",
        BattleManager.SMASH_NAME => "btnSmash",
        _ => "btnDefense",
    };

    /// <summary>Tap `button` and play the exchange out: until the next choice is open or a result window shows.</summary>
    protected static void Exchange(string button)
    {
        Play("tap " + button);
        Assert.True(Battle.isBattle);
        RunUntilIdle();
    }

    protected static void RunUntilIdle(float limit = 20)
    {
        for (var t = 0f; t < limit && Battle.isBattle && !ResultShown; t += 1f / 60f) Frame();
        Assert.True(!Battle.isBattle || ResultShown, "the exchange did not end");
    }

    protected static bool ResultShown => IsActive("winResultWindow") || IsActive("loseResultWindow");

    /// <summary>Play exchanges that all go the player's way (or all the enemy's) until the duel ends; how many it took.</summary>
    protected static int Duel(bool win)
    {
        var n = 0;
        while (!ResultShown && n < 20)
        {
            Exchange(Against(Battle.currentEnemyBehaviors!.type, win));
            n++;
        }
        return n;
    }

    protected static GameDataManager Records => GameDataManager.Instance;
}
