/*
 * Starts the whole game and reads its JSON report to see that the services come up once, after the
 * first scene, with settings from the prefs folder. PlayHeadless runs the game inside the test
 * process, while the last test launches the real executable in a folder of its own. Both judge the
 * start by the report's log lines, so the wording of those lines matters here.
 */
using System.Text.Json.Nodes;
using Engine.App;
using Game.Scenes;
using Game.Services;
using Game.Services.Ads;
using Game.Services.Save;

namespace Game.Tests.Services;

public class StartupServicesTests : ServiceTest
{
    private JsonObject PlayHeadless(params string[] extra)
    {
        // The report lies in the folder that also serves as the prefs folder, so it is deleted
        // with it after the test.
        var report = Path.Combine(Folder, "report.json");
        var args = new[] { "--headless", "--prefs", Folder, "--report", report }.Concat(extra).ToArray();
        // The exit code is checked first, because the report is worth reading only after a run
        // that ended well.
        Assert.Equal(0, GameApp.Run(args, LittlePranksterGame.Definition));
        return (JsonObject)JsonNode.Parse(File.ReadAllText(report))!;
    }

    [Theory]
    [InlineData(null)]                // the normal start, which moves on to the main menu
    [InlineData(SceneNames.MainMenu)] // any scene given on the command line
    public void A_headless_run_starts_each_service_once_after_the_first_scene(string? scene)
    {
        var r = PlayHeadless(scene == null ? new[] { "--seconds", "2" } : new[] { "--scene", scene, "--seconds", "2" });

        var log = r["log"]!.AsArray().Select(l => (string)l!).ToList();
        foreach (var started in new[] { "SaveManager: save store ready", "adverts: the desktop build shows house adverts", "FBApp: remote configuration link started" })
            Assert.Single(log, l => l.Contains(started));
        var firstScene = log.FindIndex(l => l.Contains("loaded"));
        // Log order stands for start order: the scene's line has to come before the store's.
        Assert.True(firstScene < log.FindIndex(l => l.Contains("SaveManager: save store ready")));
        Assert.Single(log, l => l.Contains("adverts: house adverts loading"));

        var persistent = r["persistent"]!.AsArray().Select(p => (string)p!).ToList();
        Assert.Contains(SaveManager.ObjectName, persistent);
        Assert.Contains(AdmobManager.ObjectName, persistent);
        Assert.Empty(r["errors"]!.AsArray());
        // Nothing reads or writes the battle record at launch.
        Assert.False(File.Exists(Path.Combine(Folder, "PlayData.es3")));
    }

    [Fact]
    public void The_real_executable_reads_its_service_settings_from_the_prefs_folder()
    {
        using var game = new Cli.GameProcess();
        // Written before the launch, since the game reads it at startup. The delay of 1.5 seconds
        // is longer than the one-second run below.
        File.WriteAllText(Path.Combine(game.PrefsDir, ServiceSettings.FileName), "{ \"houseAds\": { \"startSeconds\": 1.5 } }");
        var result = game.Run("--seconds", "1");
        Assert.Equal(0, result.ExitCode);
        var log = result.Report["log"]!.AsArray().Select(l => (string)l!).ToList();
        Assert.Single(log, l => l.Contains("adverts: the desktop build shows house adverts"));
        // The network was told to start late, so within one second it never got to loading the units.
        Assert.DoesNotContain(log, l => l.Contains("adverts: house adverts loading"));
    }
}
