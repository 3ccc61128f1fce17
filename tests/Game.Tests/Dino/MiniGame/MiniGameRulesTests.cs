/*
 * Tests the mini game's edge cases by setting up exact moments that ordinary play reaches only by
 * luck. The constructor opens the game with the default seed and taps the intro away, so a test
 * starts with play running. From there tests either tap through the real input or write the
 * controller's fields and call its handlers directly, then check outcome, health or sound counts.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Skeletal.Data;
using Game.Dino.MiniGame;
using Game.Dino.Shared;

namespace Game.Tests.Dino.MiniGame;

/// <summary>The mini game's rules at their edges: the look, taps that do nothing, the hit effects, the faults mended.</summary>
public class MiniGameRulesTests : MiniGameTest
{
    [Theory]
    [InlineData(0.0f, "won")]   // a blow begun as the warning starts is over before the look
    [InlineData(0.5f, "lost")]  // one begun half-way through the warning is still running when the guard turns
    public void A_blow_still_running_when_the_guard_turns_round_is_caught(float intoWarning, string expected)
    {
        Mg.atkDamage = 10; // one blow decides it either way
        // The wait is measured from the start of the guard's warning animation, so `intoWarning`
        // is the time between that start and the blow.
        RunUntilTrue(() => Guard == "MG_Enemy_FindReady", 10);
        Frame();
        Assert.True(IsActive("guardWarning")); // the warning shows as well as sounds
        Play($"wait {intoWarning}", "tap attackPanel");
        RunUntilTrue(() => Mg.outcome != null, 3);
        Assert.Equal(expected, Mg.outcome);
    }

    public MiniGameRulesTests() => OpenMiniGame();

    [Theory]
    [InlineData("attack")]
    [InlineData("won")]
    [InlineData("lost")]
    public void A_tap_during_a_blow_or_after_the_outcome_does_nothing(string when)
    {
        if (when == "won") StrikeWhileAway(() => Mg.outcome != null);
        if (when == "lost") GetCaught();
        // After 0.2 s the first blow is under way but has not hit yet, so the health read below is
        // still the value before the hit.
        if (when == "attack") Play("tap attackPanel", "wait 0.2");
        var health = Mg.tresureHealth;
        var animation = Mg.playerSk.AnimationState.GetCurrent(0)?.Animation.Name;
        Play("tap attackPanel");
        Assert.Equal(animation, Mg.playerSk.AnimationState.GetCurrent(0)?.Animation.Name);
        Play("wait 1.2");
        // Only the first blow may count: 10 becomes 9, and 8 would mean that the second tap had
        // struck as well. After an outcome, health must not change.
        Assert.Equal(when == "attack" ? health - 1 : health, Mg.tresureHealth);
        Assert.Equal(when == "attack" ? null : when, Mg.outcome);
    }

    /// <summary>
    /// The pool holds three effects. The fourth request finds none free, shows nothing and does not
    /// move `locationCount` on, so both numbers stay at 3.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 3)]
    [InlineData(2, 2, 2)]
    public void Hit_effects_come_from_the_pool_and_a_busy_pool_shows_none(int shows, int active, int nextPlace)
    {
        var pool = Mg.effectOP!;
        for (var i = 0; i < shows; i++) pool.ShowEffect();
        Assert.Equal(active, pool.ActiveCount);
        Assert.Equal(nextPlace, pool.locationCount);
        // Effects return to the pool by themselves within 0.6 s.
        Run(0.6);
        Assert.Equal(0, pool.ActiveCount);
    }

    private static SkeletonEvent Event(string name) => new(new EventData(name), 0, 0, 0, "");

    /// <summary>
    /// Damage larger than what is left stops at 0: 0.5 − 1 gives 0, not −0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0f)]
    [InlineData(3f, 10f, 0f)]
    [InlineData(4f, 1f, 3f)]
    public void A_hit_takes_the_damage_but_never_below_nothing(float health, float damage, float after)
    {
        (Mg.tresureHealth, Mg.atkDamage) = (health, damage);
        // Calls the handler directly with no track entry, so the result depends on the event's
        // name and the two fields set above, not on animation timing.
        Mg.HandleEvent(null!, Event("MG_HIT"));
        Assert.Equal(after, Mg.tresureHealth);
    }

    [Fact]
    public void The_last_hit_landing_as_the_guard_looks_wins()
    {
        // Sets up a win and a catch in the same frame: no health left, while the guard looks
        // during a blow. The win must take precedence.
        Mg.tresureHealth = 0;
        (Mg.isLook, Mg.isAttack) = (true, true);
        Frame();
        Assert.Equal("won", Mg.outcome);
        // A second frame with the same fields shows that the outcome, once set, is not replaced by
        // a loss.
        Frame();
        Assert.Equal("won", Mg.outcome);
    }

    [Fact]
    public void The_result_window_opens_once_when_two_steps_ask_for_it()
    {
        StrikeWhileAway(() => Mg.outcome != null);
        RunUntilTrue(() => IsActive("GameEndWindow"), 15);
        // Both calls ask for a window that is already open; a second opening would play the result
        // sound again.
        Mg.WinPlayAnimation(9);
        Mg.HandleEvent(null!, Event("MG_GAMEEND"));
        Run(3);
        Assert.Equal(1, Plays(MiniGameScene.ResultSound));
    }

    [Fact]
    public void A_second_tap_on_the_intro_starts_no_second_watch()
    {
        // The constructor has already been through the intro, so the flag is reset for the
        // reopened scene to begin with it.
        GameValue.isNotFirstMiniGamePlay = false;
        Open(DinoScenes.MiniGame);
        var intro = Named("introPanel").GetComponent<MiniGameStart1>()!;
        // The two calls come with no frame between them, so the second must be refused at once and
        // not after the panel has gone.
        intro.OnClickPanel();
        intro.OnClickPanel();
        // The time filter leaves out sounds from the constructor's own opening of the game.
        Assert.Equal(1, SoundLog.Entries.Count(s => s.name == "S_Say" && s.time >= LoadedAt(DinoScenes.MiniGame)));
        Run(0.6);
        Play("tap attackPanel", "wait 1.2");
        // One watch and one set of handlers: a blow is one hit, not two.
        Assert.Equal(9f, Mg.tresureHealth);
    }

    [Fact]
    public void Opened_with_no_current_dinosaur_the_first_one_plays_and_the_log_says_so()
    {
        // No dinosaur was chosen before the constructor opened the scene, so the game falls back
        // to dino46 and logs that it did.
        Assert.Contains(Log.Lines, l => l.Contains("MiniGameScene started with no current dinosaur; 'dino46' is used"));
        Assert.Equal("dino46", Mg.playerSk.SkeletonData.Name);
    }
}
