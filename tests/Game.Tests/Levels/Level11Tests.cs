/*
 * Plays level eleven, where spiders crawl a closed round until they are sprayed, fall to the floor
 * and head for her foot. A spider can be squashed only on the floor: three squashed win the level,
 * and one that reaches her foot fails it. The insecticide lies behind the first bush in the
 * garden, so tests that spray run TakeInsecticide first and then use it from slot 0. The crawling
 * speed of one unit a second lets the tests turn distances into waiting times.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Storage;
using Engine.Tweening;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level11Tests : LevelTest<level11Handler>
{
    private static void Load() => Begin(11);

    /// <summary>To the garden, the first bush aside, the insecticide taken, and back to the spiders.</summary>
    private static readonly string[] TakeInsecticide =
        { "tap btnTurnRight", "wait 0.5", "tap tree1", "wait 1.2", "tap Insecticide", "tap btnTurnLeft", "wait 0.5" };

    [Fact]
    public void The_win_walkthrough_squashes_three_spiders_and_stores_the_level()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level11.win.txt"));

        Assert.True(IsActive("panelWin"));
        // The pan back to her does not hand input back under the panel.
        Assert.True(Data.islock);
        // The three squashes match the three zi checked below, one spraying for each spider.
        Assert.Equal(3, Script.nSmashed);
        Assert.True(Shown("girlstandhappy") && !Shown("girlScareDown"));
        Assert.Equal(12, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_11") > 0);
        Assert.True(Prefs.GetInt("levelStar_11") > 0);
        Assert.Equal(3, TimesHeard("zi"));
        // Each squash sounds once, the first spider's twice.
        Assert.Equal(4, TimesHeard("cai"));
        Assert.All(new[] { "wow", "giveheart", "youwin" }, s => Assert.True(Heard(s), s));
        Assert.False(Heard("aghh"));
    }

    [Fact]
    public void The_fail_walkthrough_lets_a_spider_reach_her_foot_and_stores_nothing()
    {
        Load();
        PlayFor(40, LevelWalkthrough.Lines("level11.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("bloodstains") && Shown("girlscare"));
        // The spider that reached her is gone from view, and neither trample picture may linger
        // beside the bloodstains.
        Assert.False(Shown("spider1") || Shown("girltrample1") || Shown("girltrample2"));
        Assert.False(Prefs.HasKey("levelScore_11"));
        Assert.NotEqual(12, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "zi", "cai", "aghh", "gamelose" }, s => Assert.True(Heard(s), s));
    }

    [Fact]
    public void A_spider_keeps_its_round_turning_to_face_each_stretch()
    {
        Load();
        var spider = Named("spider1").Transform;
        var start = Script.locations1[0];
        Assert.Equal(5, Script.locations1.Count);
        // The last point repeats the first, which closes the round: five points make four
        // stretches.
        Assert.Equal(start, Script.locations1[^1]);
        Assert.Equal(0f, spider.Rotation, 1);
        // The spider sets off towards higher X with rotation 0, so 0 degrees faces right and the
        // 90 checked next faces up.
        Assert.True(spider.Position.X > start.X);

        // Up the second stretch, facing up it.
        Run(2.5f - 1.2f);
        Assert.Equal(90f, spider.Rotation, 1);
        Assert.Equal(Script.locations1[1].X, spider.Position.X, 2);
        var at = spider.Position;
        var round = 0f;
        // Adds up the four stretches. At one unit a second the length is also the time for one
        // lap: stretches of 2, 1, 2 and 1 would give a run of 6 s, after which the spider must be
        // back within 0.05 of where it was.
        for (var i = 0; i < 4; i++) round += Vector3.Distance(Script.locations1[i], Script.locations1[i + 1]);
        Run(round);
        Assert.True(Vector3.Distance(spider.Position, at) < 0.05f);
    }

    [Fact]
    public void A_sprayed_spider_falls_for_a_second_then_crawls_a_unit_a_second_to_her_foot()
    {
        Load();
        Play(TakeInsecticide);
        // Slot 0 holds the insecticide, the one item picked up so far.
        Play("slot 0 spider1");
        var spider = Named("spider1").Transform;
        Assert.Equal(-90f, spider.LocalRotation, 1);
        // The tap comes half a second into a fall of one second, so it must not count as a squash:
        // the spider is still above the floor and no cai is heard.
        Play("wait 0.5", "tap spider1");
        Assert.False(Script.spider1OnGround);
        Assert.True(spider.Position.Y > level11Handler.FloorY);
        Assert.Equal(1, TimesHeard("zi"));
        Assert.False(Heard("cai"));

        // Together with the half second above this passes the one-second mark, so the spider has
        // just landed.
        Run(0.6f);
        Assert.True(Script.spider1OnGround);
        // A value of -1 means the spider has left its round and heads for no point of it.
        Assert.Equal(-1, Script.currentnode1);
        Assert.Equal(level11Handler.FloorY, spider.Position.Y, 2);
        var toFoot = Vector3.Distance(spider.Position, Named("footpos").Transform.Position);
        // With 0 facing right, 180 faces left, towards her foot.
        Assert.Equal(180f, Angles.ShortWay(0, spider.Rotation), 0);
        // The two runs bracket the arrival. For a foot 3 units away, input is still free after 2.8
        // s and locked after 3.1 s.
        Run(toFoot - 0.2f);
        Assert.False(Data.islock);
        Run(0.3f);
        Assert.True(Data.islock);
        Assert.True(Heard("aghh"));
        Run(2.2f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void A_spider_on_its_round_cannot_be_squashed_nor_one_on_the_floor_sprayed_again()
    {
        Load();
        Play(TakeInsecticide);
        // The spider is still on its round here, so the tap neither sounds nor counts.
        Play("tap spider2");
        Assert.False(Heard("cai"));
        Assert.Equal(0, Script.nSmashed);

        // The wait outlasts the fall, so the second spraying meets a spider on the floor; zi stays
        // at one, which shows that it was ignored.
        Play("slot 0 spider2", "wait 1.2", "slot 0 spider2");
        Assert.Equal(1, TimesHeard("zi"));
        Assert.True(Script.spider2OnGround);
        Play("tap spider2");
        Assert.Equal(1, Script.nSmashed);
        Assert.False(Script.spider2OnGround || Script.spider2Touchable);
        // Without its collider the squashed spider can't be hit again, and without its animator it
        // no longer crawls in place.
        Assert.False(Named("spider2").GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Null(Named("spider2").GetComponent<Animator>());
        Run(1.5f);
        // The stain's copy fades out and is cleared away; the template stays.
        Assert.Single(World.Objects, o => o.Name.StartsWith("bloodstain", StringComparison.Ordinal) && o.Name != "bloodstains");
    }

    [Fact]
    public void The_first_bush_moves_once_and_hides_the_insecticide_until_then()
    {
        Load();
        var tree = Named("tree1").Transform;
        var x = tree.Position.X;
        // The insecticide is tapped while the bush still covers it, and nothing may reach the bar.
        Play("tap btnTurnRight", "wait 0.5", "tap Insecticide");
        Assert.Empty(Data.itemPicked);
        // Two taps, each with time to finish the move, must shift the bush by one unit in all, not
        // two.
        Play("tap tree1", "wait 1.2", "tap tree1", "wait 1.2");
        Assert.Equal(x - 1f, tree.Position.X, 3);
        Play("tap Insecticide");
        Assert.Equal("Insecticide", Assert.Single(Data.itemPicked).Name);
    }

    /// <summary>
    /// In each row the first value picks the script below: spraygirl is only a key, while the other
    /// two are names of objects to tap. The picture and the sound that must follow come next.
    /// </summary>
    [Theory]
    [InlineData("spraygirl", "girlcallout", "angrydoubt")]
    [InlineData("tree2", "spider4", "break")]
    [InlineData("girlScareDown", "girlslap2", "slap")]
    public void Spraying_her_the_second_bush_or_touching_her_fail(string how, string shown, string sound)
    {
        Load();
        // Append returns a new sequence, so the shared TakeInsecticide array stays as it is for
        // the other tests.
        if (how == "spraygirl") Play(TakeInsecticide.Append("slot 0 girlScareDown").ToArray());
        else if (how == "tree2") Play("tap btnTurnRight", "wait 0.5", "tap tree2");
        else Play($"tap {how}");
        // The three equal waits follow the failure in stages: the reaction by 1.2 s, isFail by 2.4
        // s and the panel by 3.6 s.
        Run(1.2f);

        Assert.True(Shown(shown));
        Assert.True(Heard(sound));
        Assert.False(Script.spider1OnGround);
        Run(1.2f);
        Assert.True(Data.isFail);
        Run(1.2f);
        Assert.True(IsActive("panelFail"));
    }

    [Fact]
    public void The_giant_spider_leaps_and_then_everything_stops_while_it_sinks()
    {
        Load();
        // Only 0.15 s after the tap the giant spider is caught in mid-leap, more than one unit up;
        // 0.3 s later the leap is over.
        Play("tap btnTurnRight", "wait 0.5", "tap tree2", "wait 0.15");
        Assert.True(Script.jumping);
        Assert.True(Named("spider4").Transform.Position.Y > 1f);
        Play("wait 0.3");
        Assert.False(Script.jumping);
        var spider = Named("spider1").Transform.Position;
        Run(0.5f);
        // The comparison has no tolerance: a spider still on its round would have moved half a
        // unit in this half second.
        Assert.Equal(spider, Named("spider1").Transform.Position);
        Assert.True(Named("spider4").Transform.Position.Y < 0.1f);
    }
}
