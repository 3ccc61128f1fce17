using Engine;
using Game.Tests.Play;

namespace Game.Tests.Levels;

public class Level16Tests : PlayTest
{
    private static level16Handler Script => Named("sceneContainer").GetComponent<level16Handler>()!;

    private static void Load(int seed = 7)
    {
        GameRandom.Seed(seed);
        Data.cLevel = 16;
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.Level16);
        Run(1.2f);
    }

    [Fact]
    public void Diag()
    {
        Load();
        var s0 = level16Handler.ReportedAngle(Script.secondNeedle);
        Play("shake");
        var s = level16Handler.ReportedAngle(Script.secondNeedle);
        var m = level16Handler.ReportedAngle(Script.mosCenter);
        File.WriteAllText("/tmp/h/diag.txt", $"s0={s0} s={s} m={m} t={Time.Now} stuck={Script.stuck}");
    }
}
