using Game.Dino.MiniGame;
using Game.Dino.Shared;

namespace Game.Tests.Dino.MiniGame;

/// <summary>Plays the mini game headless on a fixed seed, tapping through the real input path.</summary>
public abstract class MiniGameTest : DinoTest
{
    protected static MiniGameController1 Mg =>
        GameObject.FindObjectOfType<MiniGameController1>() ?? throw new InvalidOperationException("no mini game");

    protected static string? Guard => Mg.enemySk.AnimationState.GetCurrent(0)?.Animation.Name;

    /// <summary>The guard has its back turned and is not yet muttering its warning.</summary>
    protected static bool Away => !Mg.isLook && Guard is "MG_Enemy_Idle1" or "MG_Enemy_Idle2";

    protected static void OpenMiniGame(int seed = 3, bool intro = true)
    {
        GameRandom.Seed(seed);
        Open(DinoScenes.MiniGame);
        if (intro) Play("tap introPanel", "wait 0.6");
    }

    /// <summary>Strike whenever the guard is turned away, as a careful player would, until `until` holds.</summary>
    protected static void StrikeWhileAway(Func<bool> until, float limit = 60)
    {
        for (var t = 0f; !until() && t < limit; t += 1f / 60f)
        {
            if (Away && !Mg.isAttack && !Mg.isGameOver) Play("tap attackPanel");
            else Frame();
        }
        Assert.True(until(), "the strikes did not get there in time");
    }

    /// <summary>Strike once the guard looks: caught.</summary>
    protected static void GetCaught()
    {
        RunUntilTrue(() => Mg.isLook && !Mg.isAttack, 15);
        Play("tap attackPanel");
        Frame();
        Assert.Equal("lost", Mg.outcome);
    }

    protected static void RunUntilTrue(Func<bool> condition, float limit)
    {
        for (var t = 0f; !condition() && t < limit; t += 1f / 60f) Frame();
        Assert.True(condition(), "timed out");
    }
}
