/*
 * Measures the boxes of named objects on the battle screen and requires pairs of them to stay
 * apart. EveryDifficultyInBothLanguages feeds the layout theories, OpenIn sets the language and
 * opens the battle for a case, and Top and Skulls gather the boxes that the others are compared
 * with. The exchange test measures frame by frame, since the words and icons come and go. The last
 * test plays a duel to its decision and checks that the hint is hidden.
 */
using System.Drawing;
using Engine.Storage;
using Game.Dino.Battle;
using Game.Dino.Localization;
using static Game.Tests.Dino.ScreenBoxes;

namespace Game.Tests.Battle;

/// <summary>
/// The battle's own layer over the fighters, at each difficulty in both languages: the hint on the sand between
/// their feet, the enemy's skulls under its gauge, the crown on the hardest, and an exchange's words between the
/// fighters, each clear of the gauges, the buttons and one another.
/// </summary>
public class BattleLayoutTests : BattleTest
{
    /// <summary>
    /// Crosses each row index of the difficulty table with each language, so three rows and two
    /// languages give six cases, and an added row or language is covered without a change here.
    /// </summary>
    public static TheoryData<int, string> EveryDifficultyInBothLanguages()
    {
        var data = new TheoryData<int, string>();
        for (var difficulty = 0; difficulty < DifficultyTable.Rows.Count; difficulty++)
            foreach (var language in LocalizationManager.Languages) data.Add(difficulty, language);
        return data;
    }

    private static void OpenIn(int difficulty, string language)
    {
        // The language is stored before the battle opens, so that the scene finds it when it sets
        // its texts.
        Prefs.SetString(LocalizationManager.PrefKey, language);
        OpenBattle(difficulty);
        Play("wait 1");
    }

    /// <summary>What the top of the screen holds: both gauges with their badges, and the corner buttons.</summary>
    private static IEnumerable<(string name, RectangleF box)> Top() =>
        new[] { "enemyGage", "playerGage", "enemyGageBadge", "playerGageBadge", "btnExitPopup", "settingsBtn" }
            .Select(n => (n, Box(Named(n))));

    /// <summary>
    /// Skulls are found by name prefix, and inactive ones are left out, so the count is of what the
    /// player sees.
    /// </summary>
    private static IEnumerable<(string name, RectangleF box)> Skulls() =>
        World.Objects.Where(o => o.ActiveInHierarchy && o.Name.StartsWith("enemyRank", StringComparison.Ordinal))
            .Select(o => (o.Name, Box(o)));

    [Theory]
    [MemberData(nameof(EveryDifficultyInBothLanguages))]
    public void The_hint_stands_on_the_sand_clear_of_the_fighters_feet_and_the_buttons(int difficulty, string language)
    {
        OpenIn(difficulty, language);
        var hint = Box(Named("hintPill"));
        Apart(hint, Feet(Battle.playerSk), "the player's feet", gap: 8);
        Apart(hint, Feet(Battle.enemySk), "the enemy's feet", gap: 8);
        foreach (var button in new[] { "btnAttack", "btnSmash", "btnDefense" }) Apart(hint, Box(Named(button)), button, gap: 8);
        var words = Box(Named("enemybehaviorPerText"));
        Assert.True(hint.Contains(words), $"the hint's words {words} run out of its pill {hint}");
    }

    [Theory]
    [MemberData(nameof(EveryDifficultyInBothLanguages))]
    public void The_enemys_skulls_and_crown_keep_off_the_gauges_and_the_hint(int difficulty, string language)
    {
        OpenIn(difficulty, language);
        var skulls = Skulls().ToList();
        // Difficulty 0 shows one skull, 1 shows two and 2 shows three.
        Assert.Equal(difficulty + 1, skulls.Count);
        var others = Top().Append(("hintPill", Box(Named("hintPill")))).ToList();
        foreach (var (skull, box) in skulls)
            foreach (var (name, other) in others) Apart(box, other, $"{skull} and {name}");
        // An active crown is allowed only at the last row of the table, index 2 of three, and must
        // also keep clear of the skulls.
        if (Battle.menace!.crown is { } crown && crown.GameObject.ActiveInHierarchy)
        {
            Assert.Equal(DifficultyTable.Rows.Count - 1, difficulty);
            foreach (var (name, other) in others.Concat(skulls)) Apart(Box(crown.GameObject), other, $"crown and {name}");
        }
    }

    [Theory]
    [MemberData(nameof(EveryDifficultyInBothLanguages))]
    public void An_exchanges_words_show_between_the_fighters_clear_of_everything_over_them(int difficulty, string language)
    {
        OpenIn(difficulty, language);
        Play("tap btnAttack");
        var shown = false;
        // Runs for at most 20 seconds, and ends early only when the words have been seen and the
        // exchange is over. Testing isBattle alone could end the loop before any words were
        // measured.
        for (var t = 0f; t < 20 && !(shown && !Battle.isBattle); t += 1f / 60f)
        {
            Frame();
            // A frame without words has no plate to measure. The flag records that at least one
            // frame had them, so the test cannot pass with its checks never run.
            if (Battle.feedback?.Shown == null) continue;
            shown = true;
            var plate = Box(Named("exchangeResult"));
            var words = Box(Named("exchangeResultText"));
            Assert.True(plate.Contains(words), $"the words {words} run out of their plate {plate}");
            foreach (var (name, other) in Top().Concat(Skulls())) Apart(plate, other, name);
            foreach (var icon in new[] { "playerIcon", "enemyIcon" })
                if (IsActive(icon)) Apart(plate, Box(Named(icon)), icon);
            if (IsActive("bannerRibbon")) Apart(plate, Box(Named("bannerRibbon")), "the fight banner");
            if (Battle.menace!.crown is { } crown && crown.GameObject.ActiveInHierarchy) Apart(plate, Box(crown.GameObject), "crown");
        }
        Assert.True(shown, "the exchange's words never showed");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_duel_is_decided_the_hint_is_put_away_from_over_the_fallen_fighter(bool win)
    {
        OpenIn(0, "English");
        Assert.True(IsActive("hintPill"));
        // Each turn picks the button that wins or loses against the enemy's known next behaviour,
        // so no exchange is a draw: at difficulty 0 the duel takes four wins or six losses.
        while (Battle.Outcome == null && !ResultShown)
        {
            Play("tap " + Against(Battle.currentEnemyBehaviors!.type, win));
            for (var t = 0f; t < 20 && Battle.isBattle && Battle.Outcome == null; t += 1f / 60f) Frame();
        }
        // One more frame gives the scene a chance to act on the decided outcome before the hint is
        // checked.
        Frame();
        Assert.False(IsActive("hintPill"), "the hint stays over the knockout");
        // Only the pill is hidden: the hint's text has to outlive it.
        Assert.False(string.IsNullOrEmpty(Battle.Hint), "the odds are still told to the report");
    }
}
