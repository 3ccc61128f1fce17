using Journeys.Rig;

namespace Journeys;

/// <summary>
/// The dinosaur looks where it walks: its head (the top of its green body on the screen) lies on the side it
/// walked to, and it still does after the play scene is left for a battle, the story animation or the puzzle
/// and come back to.
/// </summary>
public class FacingJourneys
{
    private const string Walk = "wait 2.6|hold btn{0} 0.8|wait 0.6";
    private const string Battle = "tap btnBattle|wait 1.5|tap btnEasy|wait 3.3|tap btnAdClose|until NewBattleScene 3|wait 4|tap btnExitPopup|wait 0.5|tap btnGiveUp|wait 3.3|tap btnAdClose|until PlayScene 8|wait 2|tap btnBattleClose";
    private const string Animation = "tap btnAnimation|wait 3.3|tap btnAdClose|until AnimationScene 3|wait 0.5|tap startBtn|wait 4|tap btnQuit|until PlayScene 8";
    private const string Puzzle = "tap btnPuzzle|wait 3.3|tap btnAdClose|until PuzzleScene 3|wait 4|tap btnPuzzleBack|wait 3.3|tap btnAdClose|until PlayScene 8";

    /// <summary>The animal form's green, as its body is drawn.</summary>
    private static bool Body((byte r, byte g, byte b) p) => Math.Abs(p.r - 61) < 25 && Math.Abs(p.g - 187) < 25 && Math.Abs(p.b - 110) < 25;

    [JourneyTheory]
    [InlineData("Right", "", 1)]
    [InlineData("Left", "", 1)]
    [InlineData("Right", Battle, 2)]
    [InlineData("Left", Battle, 2)]
    [InlineData("Right", Animation, 2)]
    [InlineData("Right", Puzzle, 2)]
    public void The_dinosaurs_head_is_on_the_side_it_walked_to(string way, string then, int playVisits)
    {
        var script = Path.Combine(Path.GetTempPath(), $"journey-facing-{Guid.NewGuid():N}.txt");
        File.WriteAllLines(script, (string.Format(Walk, way) + (then == "" ? "" : "|" + then)).Split('|'));
        try
        {
            using var j = new Journey("facing-" + way.ToLowerInvariant(), new[] { "--scene", "PlayScene", "--script", script }, 90);
            j.XInput.Window();
            j.XInput.ParkMouse();
            for (var visit = 1; visit <= playVisits; visit++) j.UntilScene("PlayScene", 25);
            j.Wait(playVisits == 1 ? 4.5 : 3);
            var shot = j.Shot("dino");
            var (mean, head, pixels) = shot.Silhouette((0, 150, 1100, 450), Body);
            Assert.True(pixels > 5000, $"the dinosaur is not on the screen ({pixels} pixels of its green)");
            var facesRight = head > mean;
            Assert.True(facesRight == (way == "Right"), $"walked {way}: its head is at x {head:0}, its body's middle at x {mean:0}");
            j.Finish();
        }
        finally { File.Delete(script); }
    }
}
