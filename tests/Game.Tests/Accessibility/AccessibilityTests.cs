/*
 * Checks the accessibility choices at two levels. One test starts the game as a process, sets the
 * choices by script and reads them back from the report of a later run. The others work inside the
 * test process: they set AccessibilitySettings directly, then look at the calendar objects of
 * level 5 or at the shake and flash values. The shake scale is static, so Dispose puts it back
 * after each test.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.Tweening;
using Game.Core.State;
using Game.Levels;
using Game.Menus.Accessibility;
using Game.Tests.Cli;
using Game.Tests.Levels;

namespace Game.Tests.Accessibility;

/// <summary>The accessibility choices: off at first, stored by their card, and honoured where they act.</summary>
public class AccessibilityTests : LevelTest<level5Handler>
{
    public override void Dispose()
    {
        // Tests here change this static value, and a leftover would weaken the shake in later
        // tests.
        Tweens.ScreenShakeScale = 1f;
        base.Dispose();
    }

    [Fact]
    public void The_card_stores_each_choice_and_a_new_run_still_has_it_and_plays_by_it()
    {
        using var game = new GameProcess();
        var first = game.Run("--scene", "MainMenu", "--seconds", "0.5");
        // The key is missing altogether, not stored as 0, until the player makes a choice.
        Assert.False(first.Report["prefs"]!.AsObject().ContainsKey(AccessibilitySettings.ColourAssistKey));

        var script = game.Script("wait 1.5", "tap btnSetting", "wait 0.6", "tap btnAccessibility", "wait 0.3",
            "tap ToggleColourAssist", "tap ToggleReducedMotion", "wait 0.2", "key escape", "wait 0.2", "key escape", "wait 0.5");
        Assert.Equal(0, game.Run("--scene", "MainMenu", "--script", script).ExitCode);
        // A separate run that touches no settings, so the values below can come only from what the
        // scripted run stored. Starting in level5 also shows that a level plays with them without
        // errors.
        var again = game.Run("--scene", "level5", "--seconds", "1.5");
        Assert.Equal(1, (int)again.Report["prefs"]!["colourAssist"]!);
        Assert.Equal(1, (int)again.Report["prefs"]!["reducedMotion"]!);
        Assert.Empty(again.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colour_assist_puts_each_date_s_food_beside_its_colour_and_is_off_at_first(bool on)
    {
        // Set only in the true case, so the false case checks the default. It comes before Begin
        // so that the level starts with the choice made.
        if (on) AccessibilitySettings.ColourAssist = true;
        Begin(5, seed: 7);
        for (var k = 0; k < 4; k++)
        {
            var date = Named("calendar").Transform.Find("date" + k)!;
            var icon = date.Find("foodIcon" + k);
            // An icon must be there when the choice is on and must be missing when it is off.
            Assert.Equal(on, icon != null);
            if (icon == null) continue;
            // The expected food comes from the colour index that the running level gave this date,
            // so the check holds for whatever colours the seed deals.
            Assert.Equal(Art.Get(Level5Foods.ArtOf(Script.bgColorIndex[k])!, CalendarIcons.IconSize), icon.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
            // The icon shows and hides with its date.
            Assert.Equal(date.GameObject.ActiveSelf, icon.GameObject.ActiveInHierarchy);
        }
        if (!on) return;

        // Readable at a glance: big, in the middle of the coloured square, on a white disc clear of the day number.
        var square = Named("calendar").Transform.Find("rilibg2")!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        var shown = Named("calendar").Transform.Find("date0")!;
        var food = shown.Find("foodIcon0")!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        var badge = shown.Find("foodBadge0")!;
        var disc = badge.Find("disc")!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        var day = Named("calendar").Transform.Find("rilibg2/month0")!.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        Assert.True(food.max.Y - food.min.Y >= 0.7f, $"the food stands {food.max.Y - food.min.Y:0.00} tall");
        Assert.Equal((square.min.X + square.max.X) / 2, (food.min.X + food.max.X) / 2, 2);
        // The whole food picture must lie inside the coloured square, on all four sides.
        Assert.True(food.min.X >= square.min.X && food.max.X <= square.max.X && food.min.Y >= square.min.Y && food.max.Y <= square.max.Y);
        Assert.True(disc.min.X <= food.min.X + 0.01f && disc.max.X >= food.max.X - 0.01f, "the food spills off its disc");
        var badgeBox = badge.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        // Badge and day number stay apart when one lies wholly above or wholly below the other.
        Assert.True(badgeBox.max.Y <= day.min.Y || badgeBox.min.Y >= day.max.Y, "the food's disc covers the day number");
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, AccessibilitySettings.ReducedShake)]
    public void Reduced_motion_weakens_the_screen_shake_and_flashes_as_soon_as_it_is_chosen(bool reduced, float scale)
    {
        AccessibilitySettings.ReducedMotion = reduced;
        // Setting the property is enough; no call to Apply is needed for the new scale to hold.
        Assert.Equal(scale, Tweens.ScreenShakeScale);
        // A value that neither case expects, so the next check passes only if Apply really writes
        // the scale again.
        Tweens.ScreenShakeScale = 0.5f;
        AccessibilitySettings.Apply();
        Assert.Equal(scale, Tweens.ScreenShakeScale);
        // Whole-screen flashes soften to a glow; a faint one stays as it is.
        Assert.Equal(reduced ? AccessibilitySettings.SoftFlash : 0.85f, AccessibilitySettings.FlashAlpha(0.85f));
        Assert.Equal(0.1f, AccessibilitySettings.FlashAlpha(0.1f));
    }
}
