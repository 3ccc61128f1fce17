using Engine;
using Game.Tests.Play;

namespace Game.Tests.Levels;

public class Level17Tests : PlayTest
{
    private static level17Handler Script => Named("sceneContainer").GetComponent<level17Handler>()!;

    private static void Load(int seed = 7, bool settle = true)
    {
        GameRandom.Seed(seed);
        Data.cLevel = 17;
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.Level17);
        if (settle) Run(1.2f);
    }

    [Fact]
    public void Diag()
    {
        Load(settle: false);
        Play("wait 8.8", "tap btnTurnLeft", "wait 0.3");
        var seen = new List<int>();
        for (var i = 0; i < 12 && !Data.islock; i++) { Play("tap remote", "wait 0.3"); seen.Add(Script.lastShow); }
        File.WriteAllText("/tmp/h/diag17.txt", string.Join(",", seen) + " t=" + Time.Now + " lock=" + Data.islock);
    }
}
