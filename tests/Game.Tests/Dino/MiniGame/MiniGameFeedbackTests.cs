/*
 * Watches what the player sees frame by frame: the dinosaur's opacity at rest and the captions
 * after being caught. The caption test samples the shown line once per simulated frame until the
 * continue offer appears, and collects the order of lines, the longest stretch without a change
 * and any turn of the bars.
 */
using Game.Dino.MiniGame;

namespace Game.Tests.Dino.MiniGame;

/// <summary>The dinosaur stays fully seen between blows, and a caught game tells its story up to the continue offer.</summary>
public class MiniGameFeedbackTests : MiniGameTest
{
    [Fact]
    public void Resting_between_blows_the_dinosaur_is_opaque()
    {
        OpenMiniGame();
        Assert.Equal(1f, Mg.playerSk.Skeleton.Alpha);
        // A game over also ends the strikes, so a lost run does not wait for a scar that cannot
        // come.
        StrikeWhileAway(() => Mg.ScarsShown >= 1 || Mg.isGameOver);
        RunUntilTrue(() => !Mg.isAttack, 4);
        Run(0.2f);
        Assert.Equal("MG_Idle", Mg.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
        Assert.Equal(1f, Mg.playerSk.Skeleton.Alpha);
    }

    [Fact]
    public void Caught_a_line_follows_each_turn_of_the_story_and_makes_way_for_the_continue_offer()
    {
        OpenMiniGame();
        GetCaught();
        var caption = Mg.caption!;
        var seen = new List<string>();
        var longestQuiet = 0f;
        var quiet = 0f;
        var barsTurned = false;
        for (var t = 0f; !IsActive("ContinueUI") && t < 20; t += 1f / 60f)
        {
            var before = caption.Shown;
            Frame();
            // A line is added only when it differs from the last one kept, so one that stays up
            // for many frames is listed once; frames without a caption are skipped.
            if (caption.Shown is { } s && (seen.Count == 0 || seen[^1] != s)) seen.Add(s);
            // Any change restarts the count, including a caption going away, so `longestQuiet` is
            // the longest time the caption stood still.
            quiet = caption.Shown == before ? quiet + 1f / 60f : 0;
            longestQuiet = MathF.Max(longestQuiet, quiet);
            if (Mg.IronBars is { ActiveSelf: true } bars && MathF.Abs(bars.Transform.LocalRotation) > 0.5f) barsTurned = true;
        }
        Assert.True(IsActive("ContinueUI"));
        Assert.Equal(new[] { CaughtCaption.Seen, CaughtCaption.Locked, CaughtCaption.Struggle, CaughtCaption.Laugh }, seen);
        Assert.Null(caption.Shown);
        Assert.True(longestQuiet < 5, $"{longestQuiet} s with nothing new said");
        Assert.True(barsTurned, "the bars never jolted while the dinosaur shook them");
    }
}
