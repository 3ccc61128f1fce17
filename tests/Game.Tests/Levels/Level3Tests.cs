/*
 * Tests level 3, where shaking a tree yields a key, the key unlocks a window, and a worm caught
 * through the open window feeds a bird. Tests chain the shared scripts in that order: ShakeFive
 * drops the key, UnlockAndOpen picks it up and opens the window. The worm appears at a set game
 * time, so RunTo waits for an absolute clock reading where Run waits for a span. Results are read
 * from the handler, the colliders, the bird's animation state and the sounds.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Storage;
using Engine.Timing;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level3Tests : LevelTest<level3Handler>
{
    /// <summary>
    /// Nine entries: five taps with four waits between them, each wait letting one shake finish
    /// before the next tap. There is no wait after the last tap, so callers add their own.
    /// </summary>
    private static readonly string[] ShakeFive =
        { "tap tree", "wait 0.35", "tap tree", "wait 0.35", "tap tree", "wait 0.35", "tap tree", "wait 0.35", "tap tree" };
    /// <summary>
    /// Meant to follow ShakeFive. The opening wait lets the key fall and settle before it is
    /// tapped, and the key is expected in slot 0, so nothing else may be picked up earlier.
    /// </summary>
    private static readonly string[] UnlockAndOpen = { "wait 1.5", "tap key", "slot 0 window", "tap window" };

    private static void Load(bool settle = true) => Begin(3, settle: settle ? 1.2f : 0);

    /// <summary>
    /// Asks for the base collider type, so it works for box and other shapes; the object must have
    /// one.
    /// </summary>
    private static bool ColliderOn(GameObject o) => o.GetComponent<Collider2D>()!.Enabled;

    /// <summary>
    /// One flag per window picture in array order: the first two show the window shut, the last two
    /// show it open.
    /// </summary>
    private static bool[] WindowPictures() => Script.windows.Select(w => w!.ActiveSelf).ToArray();

    /// <summary>Run until the clock of the level reaches `seconds` of game time.</summary>
    private static void RunTo(float seconds)
    {
        while (Time.Now < seconds) Frame();
    }

    [Fact]
    public void The_win_walkthrough_feeds_the_worm_behind_a_shut_window_and_stores_the_level()
    {
        Load(settle: false);
        PlayFor(25, LevelWalkthrough.Lines("level3.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(IsActive("girlHappy") && IsActive("bird"));
        Assert.False(Script.isWindowOpen);
        Assert.Equal("eat", Script.birdAnim!.CurrentStateName);
        Assert.Equal(4, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_3") > 0);
        Assert.True(Prefs.GetInt("levelStar_3") > 0);
        Assert.Equal(5, TimesHeard("grass"));
        // The window sounds once on opening and once on shutting, so two means it was opened for
        // the worm and shut again before the end.
        Assert.Equal(2, TimesHeard("kata"));
        Assert.All(new[] { "coindrop", "unlock", "wow", "giveheart", "youwin" }, s => Assert.True(Heard(s), s));
    }

    [Fact]
    public void The_fail_walkthrough_startles_the_bird_into_her_face_and_stores_nothing()
    {
        Load(settle: false);
        PlayFor(25, LevelWalkthrough.Lines("level3.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(IsActive("girlScare"));
        Assert.False(IsActive("girlNormal"));
        // The bird ends in flight here, while in the win it ends in its eating state.
        Assert.Equal("fly", Script.birdAnim!.CurrentStateName);
        Assert.False(Prefs.HasKey("levelScore_3"));
        Assert.False(Prefs.HasKey("levelStar_3"));
        Assert.NotEqual(4, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "wing", "ei", "gamelose" }, s => Assert.True(Heard(s), s));
    }

    [Fact]
    public void The_fifth_shake_drops_the_key_to_the_floor_and_a_sixth_does_nothing()
    {
        Load();
        // The first seven entries are four taps and three waits, one tap short of dropping the
        // key.
        Play(ShakeFive.Take(7).ToArray());
        Assert.Equal(4, Script.nShake);
        Assert.False(IsActive("key"));

        Play("wait 0.35", "tap tree");
        Assert.True(IsActive("key"));
        Assert.False(Heard("coindrop"));
        // The checks at 0.45 and 0.55 seconds place the landing sound between them, so it belongs
        // to the key reaching the floor and not to the tap.
        Run(0.45f);
        Assert.False(Heard("coindrop"));
        Run(0.1f);
        Assert.True(Heard("coindrop"));

        Run(1.5f);
        var key = Named("key").Transform.Position;
        Assert.InRange(key.Y, -2.8f, -2.3f); // resting on the floor, above the bar
        Assert.True(key.X > Named("tree").Transform.Position.X); // pushed out to the right

        // With the log length noted, a sixth tap can be shown to add no sound at all.
        var sounds = SoundLog.Entries.Count;
        Play("tap tree", "wait 0.4");
        Assert.Equal(5, Script.nShake);
        Assert.Equal(sounds, SoundLog.Entries.Count);
        Assert.False(Data.islock);
        // The tree stands straight again, so the ignored tap has not left it leaning.
        Assert.Equal(0f, Named("tree").Transform.LocalRotation, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_only_rattles_until_unlocked_and_then_opens_and_shuts_on_each_touch(bool unlocked)
    {
        Load();
        // The waiting and slot use match UnlockAndOpen without its last tap, so the window is
        // unlocked but still shut when the touches below begin.
        if (unlocked) Play(ShakeFive.Concat(new[] { "wait 1.5", "tap key", "slot 0 window" }).ToArray());
        Assert.Equal(unlocked, Script.windowUnlock);
        Assert.Equal(!unlocked, IsActive("windowLock"));

        Play("tap window");
        Assert.Equal(unlocked, Script.isWindowOpen);
        // When unlocked this reads false, false, true, true, the open pictures; when locked the
        // tap leaves the shut ones in place.
        Assert.Equal(new[] { !unlocked, !unlocked, unlocked, unlocked }, WindowPictures());
        Play("tap window");
        Assert.False(Script.isWindowOpen);
        Assert.Equal(new[] { true, true, false, false }, WindowPictures());

        // Both touches rattle when locked and both move the window when unlocked, so one sound is
        // heard twice and the other not at all.
        Assert.Equal(unlocked ? 0 : 2, TimesHeard("openfail"));
        Assert.Equal(unlocked ? 2 : 0, TimesHeard("kata"));
        Assert.False(Data.isFail);
    }

    [Fact]
    public void The_worm_cannot_be_reached_through_a_shut_window_and_frightens_her_at_the_end_of_its_path()
    {
        Load();
        // Readings at 9.9 and 10.1 seconds bracket the worm's appearance at about 10 seconds on
        // the level clock, time spent loading included.
        RunTo(9.9f);
        Assert.False(IsActive("worm"));
        RunTo(10.1f);
        Assert.True(IsActive("worm"));
        // With the window shut the worm takes no touches. The window's own collider is off as well
        // while the worm is there, and it comes back when the worm is done.
        Assert.False(ColliderOn(Named("worm")));
        Assert.False(ColliderOn(Named("window")));

        // Waits for the worm to finish its path, for at most 15 seconds; the assert after it tells
        // a real ending from the cap.
        for (var i = 0; i < 60 * 15 && !Data.isFail; i++) Frame();
        Assert.True(Data.isFail);
        Assert.True(IsActive("girlScare") && Heard("ah"));
        Assert.True(Script.meTouched);
        Assert.Equal(4, Script.currentNode);
        Assert.True(ColliderOn(Named("window")));
    }

    [Fact]
    public void Through_an_open_window_the_worm_is_caught_and_the_window_can_be_touched_again()
    {
        Load();
        Play(ShakeFive.Concat(UnlockAndOpen).ToArray());
        // The scripts have to finish before the worm appears, because the window ignores touches
        // from then on; their waits leave seconds to spare.
        RunTo(10.3f);
        Assert.True(ColliderOn(Named("worm")));
        Assert.False(ColliderOn(Named("window")));

        Play("tap worm");
        Assert.Contains(Data.itemPicked, o => o.Name == "worm");
        // Catching the worm has to hand touches back to the window, or it could not be shut before
        // feeding the bird.
        Assert.True(ColliderOn(Named("window")));
        Play("tap window");
        Assert.False(Script.isWindowOpen);
    }

    [Fact]
    public void Feeding_the_worm_with_the_window_open_lets_the_bird_escape_and_fails()
    {
        Load();
        Play(ShakeFive.Concat(UnlockAndOpen).ToArray());
        RunTo(10.3f);
        // Using the key emptied slot 0, so the worm takes that slot.
        Play("tap worm", "slot 0 bird");
        Assert.Equal("eat", Script.birdAnim!.CurrentStateName);
        // From the feeding, the bird still eats at 1.9 seconds, flies by 2.1, is gone by 3.1, and
        // the level is lost by 4.3.
        Run(1.9f);
        Assert.True(IsActive("girlNormal"));
        Run(0.2f);
        Assert.Equal("fly", Script.birdAnim.CurrentStateName);
        Run(1.0f);
        Assert.False(IsActive("bird"));
        Assert.True(IsActive("girlBackAngry") && Heard("angrydoubt"));
        Run(1.2f);
        Assert.True(Data.isFail);
        Assert.False(Heard("wow"));
    }

    [Fact]
    public void The_wrong_food_makes_the_bird_refuse_it()
    {
        Load();
        Play("tap cookie", "slot 0 bird");
        Assert.Equal("no", Script.birdAnim!.CurrentStateName);
        // The refusal is a child of the bird, so it is looked up under it and not by scene name.
        Assert.True(Named("bird").Transform.Find("refuse")!.GameObject.ActiveSelf);
        Assert.True(Heard("wrong"));
        Run(2.2f);
        Assert.True(IsActive("panelFail"));
    }

    /// <summary>
    /// Running both orders shows that whichever reaction comes first blocks the other, and not that
    /// one of them outranks the other.
    /// </summary>
    [Theory]
    [InlineData("touchMe", "girlWorm")]
    [InlineData("girlWorm", "touchMe")]
    public void Only_the_first_of_her_reactions_plays(string first, string second)
    {
        Load();
        Script.useItem(first);
        Data.islock = false; // the guard under test is her own, not the input lock
        Script.useItem(second);
        Run(0.1f);

        Assert.True(Data.islock);
        // Both reactions leave a sound and a picture, so the four checks together show that the
        // second call added neither.
        Assert.Equal(first == "touchMe", Heard("slap"));
        Assert.Equal(first == "girlWorm", Heard("ah"));
        Assert.Equal(first == "girlWorm", IsActive("girlScare"));
        Assert.Equal(first == "touchMe", IsActive("girlSlap2"));
    }
}
