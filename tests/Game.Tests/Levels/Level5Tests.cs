/*
 * Cooks in level 5 and checks how the meal is judged, along with the calendar, the fridge and the
 * slap. The handler picks four food numbers at the start, and the tests read them from
 * Script.bgColorIndex instead of assuming them, so DropFoods can turn a short string such as
 * "012w" into the right taps for the level just loaded. Load therefore has to come before
 * DropFoods. After the stove is switched on, the results arrive over several seconds, and the
 * tests step through them with Run.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.Storage;
using Game.Core.Helpers;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level5Tests : LevelTest<level5Handler>
{
    /// <summary>The scene object of each food, food number n at index n - 1.</summary>
    private static readonly string[] FoodNames = { "cola", "carrot", "qiezi", "banana", "lajiao", "tomato", "wine" };

    /// <summary>
    /// The calendar's foods are chosen when the level starts, so a fixed seed keeps a test
    /// repeatable; the calendar test passes its own seeds.
    /// </summary>
    private static void Load(int seed = 7) => Begin(5, seed);

    /// <summary>
    /// Drop foods into the pot through the fridge and the bar. Each letter is one drop: "0" to "3" the food of
    /// that date, "w" a food no date asks for.
    /// </summary>
    private static void DropFoods(string drops)
    {
        var wanted = Script.bgColorIndex;
        // Four different foods out of seven leave three that no date asks for, so First finds one.
        var wrong = Enumerable.Range(1, 7).First(f => !wanted.Contains(f));
        // The fridge is opened once, even for an empty string, which then drops nothing.
        var lines = new List<string> { "tap fridge" };
        foreach (var d in drops)
        {
            // The character becomes an index: '2' gives wanted[2]. If that food is number 3, its
            // object is FoodNames[2], "qiezi".
            var food = d == 'w' ? wrong : wanted[d - '0'];
            // The pot takes the food out of the bar before the next is tapped, so each drop can
            // use slot 0.
            lines.AddRange(new[] { "tap " + FoodNames[food - 1], "slot 0 pot", "wait 0.1" });
        }
        Play(lines.ToArray());
    }

    [Fact]
    public void The_win_walkthrough_cooks_the_four_foods_of_the_calendar_and_stores_the_level()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level5.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlpraise"));
        Assert.Equal(6, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_5") > 0);
        Assert.True(Prefs.GetInt("levelStar_5") > 0);
        Assert.Equal(4, SoundLog.Entries.Count(s => s.name == "putong"));
        Assert.All(new[] { "boil", "en", "giveheart", "youwin" }, s => Assert.True(Heard(s), s));
    }

    [Fact]
    public void The_fail_walkthrough_makes_her_sick_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level5.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("girlpuke"));
        Assert.False(Prefs.HasKey("levelScore_5"));
        Assert.NotEqual(6, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("err") && Heard("gamelose"));
    }

    [Fact]
    public void The_calendar_always_shows_four_different_foods_in_their_own_colours()
    {
        // A single seed could give four different foods by luck, so the level is loaded again for
        // forty of them.
        for (var seed = 0; seed < 40; seed++)
        {
            Load(seed);
            var foods = Script.bgColorIndex;
            Assert.Equal(4, foods.Distinct().Count());
            Assert.All(foods, f => Assert.InRange(f, 1, 7));
            // Food numbers start at 1, so food f has its colour at index f - 1, the same shift as
            // in FoodNames.
            Assert.Equal(foods.Select(f => level5Handler.allColor[f - 1]), Script.numBgColor);
            Assert.Equal(Script.numBgColor[0], Named("rilibg2").GetComponent<SpriteRenderer>()!.Color);
        }
    }

    [Fact]
    public void Four_touches_of_the_calendar_show_each_date_once_and_return_to_the_first()
    {
        Load();
        var seen = new List<Color>();
        for (var i = 0; i < 4; i++)
        {
            Play("tap calendar");
            seen.Add(Named("rilibg2").GetComponent<SpriteRenderer>()!.Color);
            // Comparing the whole list of active months proves that the current one is on and the
            // other three are off.
            Assert.Equal(new[] { "month" + Script.cDate }, Enumerable.Range(0, 4).Select(k => "month" + k).Where(IsActive));
            Assert.True(IsActive("date" + Script.cDate));
        }
        Assert.Equal(0, Script.cDate);
        // The first touch already leaves date 0, so the colours seen are those of dates 1, 2, 3
        // and then 0: the stored list moved on by one.
        Assert.Equal(Script.numBgColor.Skip(1).Append(Script.numBgColor[0]), seen);
        Assert.Equal(4, SoundLog.Entries.Count(s => s.name == "paper"));
    }

    /// <summary>
    /// The number of drops is judged before their kind. Four drops give praise if they are the four
    /// foods in any order, and sickness if one is repeated or wrong; three, five or none overcook.
    /// The settled value is the time in seconds from lighting the stove to the win or failure.
    /// </summary>
    [Theory]
    [InlineData("0123", "girlpraise", 5.0f)]
    [InlineData("3120", "girlpraise", 5.0f)]
    [InlineData("0012", "girlpuke", 5.0f)]
    [InlineData("012w", "girlpuke", 5.0f)]
    [InlineData("012", "girlangryback", 5.4f)]
    [InlineData("0123w", "girlangryback", 5.4f)]
    [InlineData("0123", "girlangryback", 5.4f, true)]
    [InlineData("", "girlangryback", 5.4f)]
    public void The_stove_decides_the_meal_by_what_went_into_the_pot(string drops, string pose, float settled, bool oneMore = false)
    {
        Load();
        // The flag adds a second helping of food 0, making five drops although the four right
        // foods are all in.
        DropFoods(drops + (oneMore ? "0" : ""));
        Assert.Equal(drops.Length + (oneMore ? 1 : 0), Script.nDroped);
        Play("tap switcher");
        Assert.True(Shown("fire") && Shown("cookBubble1"));
        Run(3.9f);
        Assert.True(Shown("girlcook"));
        Assert.False(Shown(pose));
        // She shows the meal's answer a second before the play screen hears of it.
        Run(settled - 1f - 3.9f + 0.15f);
        // With settled at 5.0 the checks from here on fall at 4.15, 4.85 and 5.15 s after the
        // stove is lit; with 5.4 they fall at 4.55, 5.25 and 5.55 s.
        Assert.True(Shown(pose));
        Run(0.7f);
        Assert.False(Heard("youwin") || Data.isFail);
        Run(0.3f);
        var won = pose == "girlpraise";
        Assert.Equal(won, Heard("youwin"));
        Assert.Equal(!won, Data.isFail);
        Assert.Equal(pose == "girlangryback", Shown("cookover") && Shown("angrymark") && Heard("exceed"));
        // The fire can no longer be found after an overcooked meal, while the other two endings
        // leave it burning.
        Assert.Equal(pose == "girlangryback", GameObject.Find("fire") == null);
    }

    [Fact]
    public void A_food_put_in_the_pot_is_back_in_the_fridge_and_the_fridge_closes_again()
    {
        Load();
        DropFoods("0");
        Assert.Empty(Data.itemPicked);
        // The food shows in the fridge again after use, which is what makes a repeated drop such
        // as "0012" possible.
        Assert.True(IsActive(FoodNames[Script.bgColorIndex[0] - 1]));
        Play("tap door");
        Assert.False(Script.fridgeIsOpen);
        Assert.True(IsActive("fridge") && !IsActive("fridgeOpen"));
        Assert.Equal(2, SoundLog.Entries.Count(s => s.name == "kata"));
    }

    [Fact]
    public void Once_the_stove_is_lit_nothing_more_goes_into_the_pot()
    {
        Load();
        DropFoods("0123");
        Play("tap switcher", "tap calendar");
        Assert.Equal(0, Script.cDate);
        // Calling the handler directly goes round the bar and the pointer, so it is the handler
        // itself that must refuse the food. The count stays at four and the meal still wins.
        Script.useItem(Level5Events.Foods[0]);
        Assert.Equal(4, Script.nDroped);
        Run(6.2f);
        Assert.True(Data.isWin);
    }

    [Fact]
    public void Touching_her_slaps_and_fails()
    {
        Load();
        Play("tap girlstand");
        Assert.True(Shown("girlslap1") && !Shown("girlstand"));
        Assert.True(Heard("slap"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        // The failure has come by 1.15 s after the touch.
        Run(1.0f);
        Assert.True(Data.isFail);
    }
}
