/*
 * Plays level twelve, where a falling book is steered by tilting the device. On her head it dazes
 * her and the level fails, down the stairwell it is lost and the level fails too, and beside her
 * it can be picked up and given to her for the win. Tests steer with tilt lines and then read the
 * book's position, the handler's hitted, grounded and bookPicked flags, and which of her pictures
 * is shown. Once the outcome is settled Data.islock goes up, and isFail follows about a second or
 * more later.
 */
using System.Numerics;
using Engine.App;
using Engine.Automation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

public class Level12Tests : LevelTest<level12Handler>
{
    /// <summary>
    /// Looked up by name at each use, so it follows the scene of the latest Load.
    /// </summary>
    private static Transform Book => Named("booklv12").Transform;

    private static void Load() => Begin(12);

    private static Vector3 Where(string name) => Named(name).Transform.Position;

    [Fact]
    public void The_win_walkthrough_drops_the_book_beside_her_and_gives_it_to_her()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level12.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlstandhappy") && !Shown("girllookside"));
        // Her pictures are separate objects, so the one swapped in has to be moved to where the
        // last one stood.
        Assert.Equal(Where("girllookside"), Where("girlstandhappy"));
        Assert.False(Script.hitted);
        // Giving the book away also takes it out of the bar.
        Assert.Empty(Data.itemPicked);
        Assert.Equal(13, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_12") > 0);
        Assert.True(Prefs.GetInt("levelStar_12") > 0);
        Assert.All(new[] { "wow", "giveheart", "youwin" }, s => Assert.Equal(1, TimesHeard(s)));
        Assert.Equal(0, TimesHeard("aiyo"));
    }

    [Fact]
    public void The_fail_walkthrough_drops_the_book_on_her_head_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level12.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Script.hitted);
        Assert.True(Shown("girlcallout"));
        Assert.False(Shown("girllookside") || Shown("girlbehitup") || Shown("girlstandhappy"));
        Assert.False(Prefs.HasKey("levelScore_12"));
        Assert.False(Prefs.HasKey("levelStar_12"));
        Assert.NotEqual(13, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "aiyo", "angrydoubt", "gamelose" }, s => Assert.Equal(1, TimesHeard(s)));
    }

    [Fact]
    public void The_book_on_her_head_dazes_her_then_she_calls_out_and_the_level_fails()
    {
        Load();
        // The input is fed to the loop by hand, frame by frame, so the test can stop on the frame
        // in which the book hits her; the second-by-second checks below count from there.
        var tilt = new ScriptInput(new[] { "tilt -0.5 5" });
        EngineLoop.InputSource = tilt;
        // The cap of 600 frames ends the loop if the book misses her, and the assertion on hitted
        // then fails instead of the test hanging.
        for (var i = 0; i < 600 && !Script.hitted; i++) Frame();
        // Taking the source away ends the tilt, which was scripted for 5 s.
        EngineLoop.InputSource = null;

        Assert.True(Script.hitted && Data.islock);
        Assert.True(Shown("girlbehitup") && !Shown("girllookside"));
        Assert.Equal(Where("girllookside"), Where("girlbehitup"));
        Assert.Equal(1, TimesHeard("aiyo"));
        // The book goes on through her and lands; the floor no longer counts once she is hit.
        Run(0.9f);
        // These checks stand at 0.9 s and 1.05 s after the hit, on either side of the full second
        // for which she is dazed; the failure comes a second after that.
        Assert.False(Script.grounded);
        Assert.False(Shown("girlcallout"));
        Run(0.15f);
        Assert.True(Shown("girlcallout") && !Shown("girlbehitup"));
        Assert.Equal(1, TimesHeard("angrydoubt"));
        Assert.False(Data.isFail);
        Run(1f);
        Assert.True(Data.isFail);
    }

    /// <summary>
    /// Slide is tilt times two times seconds: 0.5 for 1 s gives 1 unit, and 1 for 0.5 s gives 1 as
    /// well. A tilt of 3 counts as 1, and one of 0.1 is too small to move the book; if it did, the
    /// slide of 0.2 would exceed the tolerance of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0f)]
    [InlineData(-0.1f, 1f, 0f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(-0.5f, 1f, -1f)]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(3f, 0.5f, 1f)]
    [InlineData(-3f, 0.5f, -1f)]
    public void A_tilt_slides_the_book_at_two_units_a_second_per_unit_of_tilt_up_to_one(float tilt, float seconds, float moved)
    {
        Load();
        var (x, turn) = (Book.Position.X, Book.Rotation);
        Play($"tilt {tilt} {seconds}");

        Assert.Equal(x + moved, Book.Position.X, 0.05f);
        // It turns by the same tilt: a degree for every two units of slide.
        Assert.Equal(turn + moved / 2, Book.Rotation, 0.05f);
        // The book must still be in the air, so that landing can't have cut the slide short.
        Assert.False(Script.grounded);
    }

    [Theory]
    [InlineData(0.5f, 2.6f, false)]
    [InlineData(-1f, 4f, true)]
    public void She_faces_the_book_on_either_side_and_either_landing_beside_her_can_be_picked(float tilt, float seconds, bool landsLeft)
    {
        Load();
        Assert.False(Named("girllookside").GetComponent<SpriteRenderer>()!.FlipX);
        // The first row asks for 0.5 x 2 x 2.6 = 2.6 units to the right, the second for a full
        // tilt to the left; the extra 1.5 s let the book come to rest.
        Play($"tilt {tilt} {seconds}", "wait 1.5");

        Assert.True(Script.grounded && !Script.hitted);
        // The book becomes pickable only by landing, which is why the tap further down works here
        // and is ignored in mid-air.
        Assert.True(Named("booklv12").GetComponent<ItemInteractable>()!.pickable);
        Assert.Equal(landsLeft, Book.Position.X < Where("girllookside").X);
        // Her picture is drawn flipped exactly while she is not mirrored to her right.
        Assert.Equal(landsLeft, Named("girllookside").GetComponent<SpriteRenderer>()!.FlipX);
        Play("tap booklv12");
        Assert.True(Script.bookPicked);
        Assert.Equal("booklv12", Assert.Single(Data.itemPicked).Name);
    }

    [Fact]
    public void A_tap_on_the_book_before_it_lands_is_ignored_and_a_book_lost_down_the_stairs_fails()
    {
        Load();
        Play("tap booklv12");
        Assert.Empty(Data.itemPicked);
        Assert.False(Script.bookPicked);

        // A full tilt held after the drop carries the book over the stairwell.
        Play("tilt 1 3");
        Run(1.5f);
        Assert.True(Book.Position.Y < level12Handler.LostBelow);
        // The flag bookPicked is true after a loss as well, so by itself it does not mean that the
        // player holds the book.
        Assert.True(Script.bookPicked && !Script.hitted && Data.islock);
        Assert.True(Shown("girlcallout") && !Shown("girllookside"));
        Assert.Equal(Where("girllookside"), Where("girlcallout"));
        Run(1f);
        Assert.True(Data.isFail);
        Assert.Equal(0, TimesHeard("aiyo"));
    }

    [Fact]
    public void The_book_touching_her_below_her_head_does_nothing()
    {
        Load();
        // Thrown at her from the side, below her head: it passes her and comes to rest on the floor.
        Book.Position = new Vector3(Where("girllookside").X + 2.2f, Where("girlhead").Y - 0.6f, 0);
        // From 2.2 units to her right, 5 units a second bring the book to her in well under the
        // 1.5 s that follow.
        Named("booklv12").GetComponent<Rigidbody2D>()!.Velocity = new Vector2(-5f, 0);
        Run(1.5f);

        // Guards the test itself: if the book had never come near her, the checks below would pass
        // without proving anything.
        Assert.True(Book.Position.X < Where("girllookside").X + 0.85f, "the book never reached her");
        Assert.False(Script.hitted || Data.islock);
        Assert.True(Shown("girllookside") && !Shown("girlbehitup"));
        Assert.True(Script.grounded);
        Assert.Equal(0, TimesHeard("aiyo"));
    }

    [Fact]
    public void Touching_her_slaps_after_a_full_second_and_fails_without_a_slap_sound()
    {
        Load();
        Play("tap girllookside");
        Assert.True(Data.islock);
        Assert.True(Shown("girlslap1") && !Shown("girllookside"));
        // The two runs bracket the one-second wait between the slap pictures, at 0.9 s and 1.05 s.
        Run(0.9f);
        Assert.True(Shown("girlslap1") && !Shown("girlslap2"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(1f);
        Assert.True(Data.isFail);
        Assert.Equal(0, TimesHeard("slap"));
    }

    [Fact]
    public void While_input_is_locked_the_gift_and_a_touch_do_nothing()
    {
        Load();
        // The lock is set by hand and the events go straight to the handler, so it is the handler
        // that has to refuse them.
        Data.islock = true;
        Script.useItem("giveBook");
        Script.useItem("touchMe");
        Assert.True(Shown("girllookside"));
        Assert.False(Shown("girlstandhappy") || Shown("girlslap1"));
        Assert.Equal(0, TimesHeard("wow"));
    }
}
