/*
 * Plays a lost game into the offer to continue and follows what the advert does to it. Health
 * crosses the scene reload through GameValue.mg1EnemyHp, where −1 means nothing is stored, and
 * isContinue marks the one continue as spent. The tests count loads of the mini game scene to know
 * when a reload has happened, then check health, scars and the views shown.
 */
using Engine.UI.Graphics;
using Game.Dino.Shared;
using Game.Services.HouseAds;

namespace Game.Tests.Dino.MiniGame;

/// <summary>The one continue a lost game has, through a rewarded advert of the house-ads layer.</summary>
public class MiniGameContinueTests : MiniGameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the adverts are set online before each one
    /// opens the game.
    /// </summary>
    public MiniGameContinueTests() => Adverts(online: true);

    /// <summary>Strike three times, get caught, and wait for the continue offer.</summary>
    private static void LoseWithDamage()
    {
        // Full health is 10 and a blow takes 1, so three strikes bring it to 7.
        StrikeWhileAway(() => Mg.tresureHealth <= 7);
        GetCaught();
        // Waits for either view, so the caller can assert which one came instead of timing out on
        // the wrong one.
        RunUntilTrue(() => IsActive("ContinueUI") || IsActive("FailureUI"), 25);
    }

    [Fact]
    public void A_watched_advert_continues_once_with_the_damage_kept_and_the_game_can_still_be_won()
    {
        OpenMiniGame();
        LoseWithDamage();
        var health = Mg.tresureHealth;
        Play("tap btnContinue", "wait 5.3");
        // The first load was the opening, so a count of 2 means the continue has reloaded the
        // scene.
        RunUntilTrue(() => Loads(DinoScenes.MiniGame) == 2, 3);
        Run(1);
        Assert.True(GameValue.isContinue);
        // The new scene has taken the stored health and put −1 back, so a later load cannot pick
        // it up again.
        Assert.Equal(-1f, GameValue.mg1EnemyHp);
        Assert.Equal(health, Mg.tresureHealth);
        Assert.Equal(1, Mg.ScarsShown);
        Assert.False(IsActive("introPanel"));
        Assert.True(Mg.IsPlaying);
        StrikeWhileAway(() => Mg.outcome != null);
        Assert.Equal("won", Mg.outcome);
        RunUntilTrue(() => IsActive("GameEndWindow"), 15);
    }

    [Fact]
    public void A_second_loss_after_the_continue_shows_the_final_failure_view()
    {
        OpenMiniGame();
        LoseWithDamage();
        Play("tap btnContinue", "wait 5.3");
        RunUntilTrue(() => Loads(DinoScenes.MiniGame) == 2, 3);
        Run(1);
        GetCaught();
        RunUntilTrue(() => IsActive("ContinueUI") || IsActive("FailureUI"), 25);
        Assert.True(IsActive("FailureUI"));
        Assert.False(IsActive("ContinueUI"));
        Assert.True(GameValue.isContinue);
        Play("wait 0.5", "tap failRestartBtn");
        RunUntilTrue(() => Loads(DinoScenes.MiniGame) == 3, 3);
        Run(1);
        // A restart after the final failure is a fresh game: the continue is available again and
        // health is back at 10.
        Assert.False(GameValue.isContinue);
        Assert.Equal(10f, Mg.tresureHealth);
    }

    [Fact]
    public void An_advert_closed_before_its_reward_alerts_and_keeps_the_offer()
    {
        OpenMiniGame();
        LoseWithDamage();
        // Closing after one second comes before the reward, so no health is stored and the scene
        // is not loaded a second time.
        Play("tap btnContinue", "wait 1", $"tap {AdOverlay.CloseButtonName}", "wait 0.2");
        Assert.True(IsActive("alertGameObject"));
        Assert.Equal("Reward failed.", TextOf("alertText"));
        Assert.True(IsActive("ContinueUI"));
        Assert.False(GameValue.isContinue);
        Assert.Equal(-1f, GameValue.mg1EnemyHp);
        Assert.Equal(1, Loads(DinoScenes.MiniGame));
    }

    [Theory]
    [InlineData(7f)]
    [InlineData(0.5f)]
    public void A_stored_health_starts_the_next_scene_and_is_used_up(float stored)
    {
        GameValue.mg1EnemyHp = stored;
        GameValue.isNotFirstMiniGamePlay = true;
        OpenMiniGame(intro: false);
        Assert.Equal(stored, Mg.tresureHealth);
        Assert.Equal(-1f, GameValue.mg1EnemyHp);
        // The bar shows health as a share of 10: 7 gives 0.7 and 0.5 gives 0.05.
        Assert.Equal(stored / 10, Named("tresureHealthBar").GetComponent<Image>()!.FillAmount, 3);
    }
}
