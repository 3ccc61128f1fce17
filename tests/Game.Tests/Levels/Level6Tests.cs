/*
 * Plays level 6, where three radar parts are collected, joined and put into a box to spoil a phone
 * call before a time limit lets the boy in. The steps for finding each part are kept in Part and
 * start and end in the same room, so tests can chain them in any order. Most checks are about
 * time: when the parts join, when placing the box restarts the limit, and when the win or failure
 * follows. Run moves the level on between them, and Held gives the names of what is in the bar.
 */
using Engine.Physics;
using Engine.Storage;
using Game.Levels;
using Game.Play;

namespace Game.Tests.Levels;

public class Level6Tests : LevelTest<level6Handler>
{
    private static void Load() => Begin(6);

    /// <summary>
    /// Names come out in bar order, so comparing with a one-item array also proves that nothing
    /// else is held. Each entry must be a real object.
    /// </summary>
    private static string[] Held => Data.itemPicked.Select(o => o!.Name).ToArray();

    // The three parts, each in its own place, found from the living room and back there after.
    private static readonly Dictionary<string, string[]> Part = new()
    {
        ["top"] = new[] { "tap btnTurnLeft", "wait 0.3", "tap btnTurnLeft", "wait 0.3", "tap wardrobe", "tap radarpart1",
            "tap btnTurnRight", "wait 0.3", "tap btnTurnRight", "wait 0.3" },
        ["middle"] = new[] { "dragto boxClose crosscircle", "wait 1.2", "tap radarpart2", "wait 0.3" },
        ["bottom"] = new[] { "tap btnTurnRight", "wait 0.3", "tap frontDoor", "tap radarpart3", "wait 0.3", "tap btnTurnLeft", "wait 0.3" },
    };

    [Fact]
    public void The_win_walkthrough_jams_the_call_and_stores_the_level()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level6.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlNoway") && Shown("radarInBox"));
        Assert.False(Shown("boyflower"));
        Assert.Equal(7, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_6") > 0);
        Assert.True(Prefs.GetInt("levelStar_6") > 0);
        Assert.All(new[] { "push", "giggle", "openCloset", "kata", "radar", "ei", "ah", "youwin" }, s => Assert.True(Heard(s), s));
        // The greeting belongs to the boy's arrival, so silence here means he never came in.
        Assert.False(Heard("hi"));
    }

    [Fact]
    public void The_fail_walkthrough_lets_the_boy_in_with_his_flowers_and_stores_nothing()
    {
        Load();
        PlayFor(45, LevelWalkthrough.Lines("level6.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("boyflower") && Shown("girlbacktouch") && IsActive("doorOpen"));
        Assert.Equal(3, Named("sceneContainer").GetComponent<SceneContainer>()!.cPage);
        Assert.False(Prefs.HasKey("levelScore_6"));
        Assert.NotEqual(7, Prefs.GetInt("levelPassed"));
        Assert.True(Heard("hi") && Heard("wow") && Heard("gamelose"));
    }

    /// <summary>
    /// The three orders are rotations of one another, so each part is the third one picked in one
    /// case.
    /// </summary>
    [Theory]
    [InlineData("top", "middle", "bottom")]
    [InlineData("bottom", "top", "middle")]
    [InlineData("middle", "bottom", "top")]
    public void The_parts_in_any_order_become_the_radar_in_the_bar_two_tenths_after_the_third(string a, string b, string c)
    {
        Load();
        Play(Part[a].Concat(Part[b]).ToArray());
        var third = Part[c];
        // Keeps the lines up to and including the tap on the part. For "middle" the tap is at
        // index 2, so three lines are played and the closing "wait 0.3" is dropped; it would run
        // past the moment being checked.
        var atPick = Array.FindIndex(third, l => l.StartsWith("tap radarpart")) + 1;
        Play(third[..atPick]);
        Assert.Equal(3, Script.radarParts);
        // The checks at 0.15 s and 0.25 s bracket the two tenths; until then the finished radar
        // must not be in the bar.
        Run(0.15f);
        Assert.DoesNotContain("radarComplete", Held);
        Run(0.1f);
        Assert.Equal(new[] { "radarComplete" }, Held);
        Assert.False(Data.islock);
    }

    [Fact]
    public void Placing_the_box_moves_her_beside_it_and_restarts_the_thirty_seconds()
    {
        Load();
        // Two thirds of the first limit are used up here, so a limit that was not restarted would
        // run out during the long wait below.
        Run(20f);
        Play("dragto boxClose crosscircle", "wait 0.1");
        Assert.True(Script._boxPlaced);
        Assert.False(Named("boxClose").GetComponent<DragMove>()!.canDrag);
        Run(2f);
        var girl = Named("girlTalkPhone").Transform.Position.X;
        // She stands 0.2 to the left of the checking pose. The slap pose has to move with her, or
        // a touch would show her in the old place.
        Assert.Equal(Named("girlCheckPhone").Transform.Position.X - 0.2f, girl, 3);
        Assert.Equal(girl, Named("girlslap1").Transform.Position.X, 3);
        Assert.True(Shown("girlTalkPhone") && !Shown("girlwalk"));
        Run(24f);                      // 47 s in: the first limit would long have run out
        Assert.False(Data.islock || Data.isFail);
        Run(6f);                       // the new 30 s, counted from her arrival, are up
        // Either pose is accepted, since she may still be walking or already have reached him.
        Assert.True(Shown("girlwalk") || Shown("girlbacktouch"));
    }

    [Fact]
    public void After_the_radar_is_put_the_win_follows_nine_seconds_later_and_the_limit_is_gone()
    {
        Load();
        // The waits that end the bottom part's steps outlast the joining, so by the last line slot
        // 0 holds the finished radar.
        Play(Part["top"].Concat(Part["middle"]).Concat(Part["bottom"]).Append("slot 0 boxClose").ToArray());
        Assert.True(Shown("radarInBox") && Data.islock);
        // The checks at 8.9 s and 9.1 s bracket the nine seconds.
        Run(8.9f);
        Assert.True(Shown("girlNoway") && !Shown("boyphoneAnger"));
        Assert.False(Heard("youwin"));
        Run(0.2f);
        Assert.True(Heard("youwin"));
        Run(25f);                      // well past the 30 s the boy would have needed
        Assert.False(Data.isFail);
        Assert.False(Shown("boyflower"));
    }

    [Fact]
    public void Touching_her_slaps_and_fails_and_the_boy_never_comes()
    {
        Load();
        Play("tap girlTalkPhone");
        Assert.True(Shown("girlslap1") && !Shown("girlTalkPhone") && !Shown("boyphoneHappy"));
        Assert.True(Heard("slap"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(1f);
        Assert.True(Data.isFail);
        // This outlasts the thirty-second limit, so a limit still running after the slap would
        // have brought him in.
        Run(35f);
        Assert.False(Shown("boyflower"));
    }

    [Fact]
    public void The_middle_part_lies_under_the_box_until_the_box_stands_on_its_mark()
    {
        Load();
        var start = Named("boxClose").Transform.Position.X;
        // Both attempts come too early or go the wrong way: the part is covered, and a drag to the
        // left must leave the box where it started.
        Play("tap radarpart2", "drag boxClose -3 0", "wait 0.1");
        Assert.Empty(Held);
        Assert.Equal(start, Named("boxClose").Transform.Position.X, 3);
        Play("drag boxClose 10 0", "wait 0.4");
        Assert.True(Script._boxPlaced);
        // The drag asks for a round 10 units, yet the box has to rest exactly on the mark.
        Assert.Equal(Named("crosscircle").Transform.Position.X, Named("boxClose").Transform.Position.X, 3);
        Play("tap radarpart2");
        Assert.Equal(new[] { "radarpart2" }, Held);
    }

    [Fact]
    public void The_door_stays_shut_once_the_bottom_part_is_taken()
    {
        Load();
        Play(Part["bottom"]);
        Assert.False(IsActive("doorOpen"));
        // With its collider off, the door can no longer be tapped, so it cannot be opened again.
        Assert.False(Named("frontDoor").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(new[] { "radarpart3" }, Held);
    }
}
