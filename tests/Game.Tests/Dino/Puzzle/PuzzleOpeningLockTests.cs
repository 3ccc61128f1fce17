using Engine.Scenes;
using Game.Dino.Puzzle;
using Game.Dino.Shared;

namespace Game.Tests.Dino.Puzzle;

/// <summary>The opening holds input from the scene's very first frame: nothing tapped then does anything.</summary>
public class PuzzleOpeningLockTests : PuzzleTest
{
    [Theory]
    [InlineData("click")]
    [InlineData("tap")]
    public void A_tap_on_the_wood_in_the_first_frame_changes_nothing(string how)
    {
        SceneManager.LoadNow(DinoScenes.Puzzle);
        var before = Report();
        Play(how + " wood");
        Assert.True(Data.islock);
        Run(0.5f);
        Assert.Empty(Held);
        Assert.Equal(before, Report());
        Assert.Equal(0, P.container.cPage);
    }

    private static string Report() => System.Text.Json.JsonSerializer.Serialize(PuzzleReport.Section());
}
