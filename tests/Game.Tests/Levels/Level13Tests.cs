/*
 * Plays level thirteen, where toys stand on seats in an arrangement drawn from the seed, a
 * firecracker throws them to the floor and the player puts them back. A toy keeps where it stood
 * in seatIndex and seatPos, and where it sits now in cSeatIndex and cSeatPos; the level is won
 * when the two agree for all toys. A seat fills from its first slot onwards, so the order of the
 * puts decides the slots. Once the last toy is seated she walks over, looks, and is happy or
 * angry. Tests compute their moves from the handler's items, so most do not depend on one
 * particular seating.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Game.Levels;

namespace Game.Tests.Levels;

public class Level13Tests : LevelTest<level13Handler>
{
    /// <summary>
    /// Seed 7 is the default because the walkthrough files name their toys and seats for that
    /// seating.
    /// </summary>
    private static void Load(int seed = 7) => Begin(13, seed);

    /// <summary>The toys in the order that seats them all as they stood: seat by seat, slot by slot.</summary>
    private static List<Level13Items> AsTheyStood() =>
        Script.items.OrderBy(i => i.seatIndex).ThenBy(i => i.seatPos).ToList();

    /// <summary>The firecracker, then every toy put back through the bar: each (toy, seat) in turn.</summary>
    private static void PutBack(IEnumerable<(Level13Items toy, int seat)> puts)
    {
        // The wait after the firecracker lets the toys land, since they can't be taken before.
        var lines = new List<string> { "tap touchStart", "wait 1.4" };
        // Each toy is seated before the next is taken, so the one in hand is in slot 0. This holds
        // only while each put succeeds: a refused toy would stay in slot 0 and be used in place of
        // the next one.
        foreach (var (toy, seat) in puts) lines.AddRange(new[] { "tap " + toy.Name, "slot 0 seat" + seat });
        Play(lines.ToArray());
    }

    [Fact]
    public void The_win_walkthrough_puts_every_toy_back_and_stores_the_level()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level13.win.txt"));

        Assert.True(IsActive("panelWin"));
        Assert.True(Shown("girlstandhappy"));
        Assert.False(Shown("girlwalk") || Shown("girlback") || Shown("girlangryback"));
        Assert.Equal(14, Prefs.GetInt("levelPassed"));
        Assert.True(Prefs.GetInt("levelScore_13") > 0);
        Assert.True(Prefs.GetInt("levelStar_13") > 0);
        // Each sound is counted, not just looked for, so a doubled reaction would fail as well.
        Assert.All(new[] { "clapse", "wow", "giveheart", "youwin" }, s => Assert.Equal(1, TimesHeard(s)));
    }

    [Fact]
    public void The_fail_walkthrough_seats_a_toy_wrongly_and_stores_nothing()
    {
        Load();
        PlayFor(30, LevelWalkthrough.Lines("level13.fail.txt"));

        Assert.True(IsActive("panelFail"));
        Assert.True(Shown("girlangryback") && Shown("angrymark"));
        Assert.False(Shown("girlstandhappy"));
        Assert.False(Prefs.HasKey("levelScore_13"));
        Assert.NotEqual(14, Prefs.GetInt("levelPassed"));
        Assert.All(new[] { "clapse", "angrydoubt", "gamelose" }, s => Assert.Equal(1, TimesHeard(s)));
    }

    [Fact]
    public void The_seed_of_the_walkthroughs_seats_the_toys_as_their_comments_say()
    {
        Load();
        var seen = string.Join(" ", AsTheyStood().Select(i => $"{i.Name}@{i.seatIndex}.{i.seatPos}"));
        Assert.Equal(string.Join(" ", SeatingOfSeed7), seen);
    }

    /// <summary>Written into the walkthroughs' comments: toy@seat.slot for --seed 7.</summary>
    private static readonly string[] SeatingOfSeed7 = { "robot@0.0", "ball@0.2", "teddy@1.0", "duck@1.3", "doll@2.0" };

    [Theory]
    [InlineData("as they stood", true)]
    [InlineData("two swapped on one seat", false)]
    [InlineData("two of a size swapped between seats", false)]
    [InlineData("seats filled in another order", true)]
    public void She_is_happy_only_when_every_toy_is_on_its_seat_in_its_slot(string how, bool wins)
    {
        Load();
        var order = AsTheyStood();
        // In this order each toy falls into its old slot, because a seat is filled from its first
        // slot on; the cases below alter this list.
        var puts = order.Select(i => (toy: i, seat: i.seatIndex)).ToList();
        switch (how)
        {
            case "two swapped on one seat":
                // Takes the first two toys of a seat that holds more than one; for seed 7 these
                // are the robot and the ball on seat 0.
                var pair = order.GroupBy(i => i.seatIndex).First(g => g.Count() > 1).Take(2).ToList();
                // Swapping the two puts keeps both toys on their seat but reverses their slots:
                // the ball now lands in slot 0 instead of 2.
                var (a, b) = (puts.FindIndex(p => p.toy == pair[0]), puts.FindIndex(p => p.toy == pair[1]));
                (puts[a], puts[b]) = (puts[b], puts[a]);
                break;
            case "two of a size swapped between seats":
                // Looks for two toys of equal width on different seats, so that the swap still
                // fits and only the identity of the toys is wrong. First throws if the seating has
                // no such pair, so the seed must provide one.
                var (x, y) = order.SelectMany(p => order.Select(q => (p, q)))
                    .First(pq => pq.p.Occupy == pq.q.Occupy && pq.p.seatIndex < pq.q.seatIndex);
                // Each toy takes over the other's place in the list and its seat, and with them
                // the slot the other would have had.
                var (ix, iy) = (puts.FindIndex(p => p.toy == x), puts.FindIndex(p => p.toy == y));
                (puts[ix], puts[iy]) = ((y, x.seatIndex), (x, y.seatIndex));
                break;
            case "seats filled in another order":
                // The seats are filled from the last to the first. OrderByDescending is stable, so
                // toys of one seat keep their order and still get their old slots.
                puts = puts.OrderByDescending(p => p.seat).ToList();
                break;
        }
        PutBack(puts);
        // All toys are seated, which alone starts her walk, with no further input.
        Assert.Equal(order.Count, Script.nPut);
        Assert.True(Data.islock && Shown("girlwalk"));

        // Her walk takes about two seconds and her look at the toys about one more, so the verdict
        // is due by the run after this.
        Run(2.05f);
        Assert.True(Shown("girlback") && !Shown("girlwalk"));
        Assert.Equal(Named("girlFinalPos").Transform.Position.X, Named("girlback").Transform.Position.X, 0.01f);
        Run(1f);
        Assert.False(Shown("girlback"));
        Assert.Equal(wins, Shown("girlstandhappy"));
        Assert.Equal(!wins, Shown("girlangryback") && Shown("angrymark"));
        Assert.Equal(wins ? 1 : 0, TimesHeard("wow"));
        Assert.Equal(wins ? 0 : 1, TimesHeard("angrydoubt"));
        Run(1.1f);
        // Either sign of a win is accepted, the flag or the sound; for a wrong seating both must
        // be missing.
        Assert.Equal(wins, Data.isWin || TimesHeard("youwin") == 1);
        Assert.Equal(!wins, Data.isFail);
    }

    [Fact]
    public void A_toy_dropped_on_a_full_seat_goes_back_into_the_bar_and_is_not_counted()
    {
        Load();
        // The seat with the fewest slots is the easiest to fill.
        var small = Script.seats.OrderBy(s => s.seats).First();
        // Two toys that each need more than half of the seat can't share it: on a seat of 3 slots
        // each takes at least 2, and 4 do not fit. The first must still fit by itself, as the
        // check on nPut confirms.
        var big = Script.items.Where(i => i.Occupy > small.seats / 2).Take(2).ToList();
        PutBack(new[] { (big[0], small.myIndex) });
        Assert.Equal(1, Script.nPut);

        Play("tap " + big[1].Name, "slot 0 seat" + small.myIndex);
        Assert.Equal(1, Script.nPut);
        // The refused toy is back in the bar and hidden in the scene, and the seat counts only the
        // first toy as occupying it.
        Assert.Equal(big[1].Name, Assert.Single(Data.itemPicked).Name);
        Assert.False(big[1].GameObject.ActiveSelf);
        Assert.Equal(big[0].Occupy, small.occupied);
    }

    [Fact]
    public void A_seated_toy_stands_on_its_slot_and_stays_put()
    {
        Load();
        var seat = Script.seats[1];
        var toys = Script.items.Take(2).ToList();
        PutBack(toys.Select(t => (t, seat.myIndex)));

        var x = seat.Transform.Position.X;
        foreach (var toy in toys)
        {
            // A toy's position is its centre, so half its size leads from the lower left corner of
            // its slot to where it must stand.
            var half = toy.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize / 2;
            Assert.Equal(seat.myIndex, toy.cSeatIndex);
            Assert.Equal(x + half.X, toy.Transform.Position.X, 0.001f);
            Assert.Equal(seat.Transform.Position.Y + half.Y, toy.Transform.Position.Y, 0.001f);
            // A seated toy loses its collider and so can't be picked up a second time.
            Assert.False(toy.GetComponent<BoxCollider2D>()!.Enabled);
            // Moves on by the slots this toy fills: after one of width 2, the next starts two slot
            // widths to the right.
            x += toy.Occupy * level13Handler.SlotWidth;
        }
        Assert.Equal(new[] { 0, toys[0].Occupy }, toys.Select(t => t.cSeatPos));
        Assert.Empty(Data.itemPicked);
    }

    [Fact]
    public void Nothing_can_be_taken_before_the_firecracker_and_everything_lands_takeable()
    {
        Load();
        // The list is taken before the firecracker and compared at the end, because the check of
        // the win relies on these values surviving the fall.
        var before = AsTheyStood().Select(i => (i.seatIndex, i.seatPos)).ToList();
        Play("tap teddy");
        Assert.Empty(Data.itemPicked);
        Assert.All(Script.items, i => Assert.False(i.GetComponent<BoxCollider2D>()!.Enabled));

        Play("tap touchStart");
        Assert.False(IsActive("touchStart"));
        Assert.Equal(1, TimesHeard("clapse"));
        // The seats are empty at once, while the toys are still falling, so that puts can count
        // from zero.
        Assert.All(Script.seats, s => Assert.Equal(0, s.occupied));
        // The fall must be over by now: the toys rest at the height of dropPos, and their
        // colliders are on.
        Run(1.3f);
        var floor = Named("dropPos").Transform.Position.Y;
        Assert.All(Script.items, i => Assert.Equal(floor, i.Transform.Position.Y, 0.01f));
        Assert.All(Script.items, i => Assert.True(i.GetComponent<BoxCollider2D>()!.Enabled));
        // Where each stood is kept for the check.
        Assert.Equal(before, AsTheyStood().Select(i => (i.seatIndex, i.seatPos)));
    }

    [Fact]
    public void The_arrangement_changes_from_play_to_play_and_always_fits_the_seats()
    {
        // Collects the distinct arrangements; more than 6 of 12 must differ, which leaves room for
        // chance repeats.
        var seen = new HashSet<string>();
        for (var seed = 0; seed < 12; seed++)
        {
            Load(seed);
            foreach (var seat in Script.seats)
            {
                var on = Script.items.Where(i => i.seatIndex == seat.myIndex).OrderBy(i => i.seatPos).ToList();
                var next = 0;
                // The toys on a seat stand without gaps, each starting where the one before ends:
                // widths 2 and 1 give slots 0 and 2, and the seat counts 3 as occupied.
                foreach (var toy in on) { Assert.Equal(next, toy.seatPos); next += toy.Occupy; }
                Assert.Equal(next, seat.occupied);
                Assert.True(next <= seat.seats);
            }
            // Before the firecracker each toy's present place is the one it must return to.
            Assert.Equal(Script.items.Count, Script.items.Count(i => i.cSeatIndex == i.seatIndex && i.cSeatPos == i.seatPos));
            seen.Add(string.Join(" ", AsTheyStood().Select(i => $"{i.Name}@{i.seatIndex}.{i.seatPos}")));
        }
        Assert.True(seen.Count > 6, $"only {seen.Count} arrangements in 12 plays");
    }

    [Fact]
    public void Touching_her_slaps_and_fails()
    {
        Load();
        // The event is sent straight to the handler, so the slap does not depend on where she
        // stands or on a tap reaching her.
        Script.useItem("touchMe");
        Assert.True(Data.islock && Shown("girlslap1"));
        Run(0.15f);
        Assert.True(Shown("girlslap2") && !Shown("girlslap1"));
        Run(1f);
        Assert.True(Data.isFail);
    }

    [Fact]
    public void Events_while_input_is_locked_and_unknown_puts_are_ignored()
    {
        Load();
        Data.islock = true;
        Script.useItem("touchStart");
        Assert.True(IsActive("touchStart"));
        Data.islock = false;
        // The names carry a number too high in either place, a part that is not a number, one part
        // too few and one too many. None may throw, count as a put or set off the firecracker.
        foreach (var bad in new[] { "items_9_0", "items_0_7", "items_x_1", "items_0", "items_0_1_2" })
            Script.useItem(bad);
        Assert.Equal(0, Script.nPut);
        Assert.True(IsActive("touchStart"));
    }
}
