/*
 * Checks the shipped skeleton files for what the scenes rely on, mostly by reading the JSON
 * through SkeletonFile; only the first test goes through the runtime's SkeletonLibrary. The names
 * to look for, and which of them loop, come from DinoAnimationNames, so an animation added to a
 * scene has to be added there to be checked. Much of it concerns event timing: an event has to
 * fire at the right moment relative to "motionEnd", which closes a one-shot.
 */
using Engine.Audio;
using Engine.Skeletal.Loading;
using Game.Core.Audio;

namespace Game.Tests.Dino;

/// <summary>
/// The dinosaurs' animation data against what the scenes expect of it: every animation a scene plays is there,
/// one-shots end in "motionEnd" and loops never do, sounds name real clips, skills and transformations carry the
/// events the play scene moves and reskins the dinosaur by.
/// </summary>
public class DinoSkeletonDataTests
{
    /// <summary>
    /// Tolerance in seconds when an event's time is compared with an animation's length.
    /// </summary>
    private const float Eps = 1e-4f;

    [Fact]
    public void Every_shipped_skeleton_loads_in_the_runtime_with_what_its_file_says()
    {
        var library = new SkeletonLibrary();
        foreach (var name in SkeletonFile.Shipped)
        {
            var data = library.Load(name);
            var file = SkeletonFile.Load(name);
            // Both sides are sorted, so only the names count and not their order. The skin
            // comparison below leaves "default" out of both sides, so it passes whether or not
            // either of them lists that skin.
            Assert.Equal(file.Animations.Select(a => a.Key).Order(), data.Animations.Keys.Order());
            Assert.Equal(file.Skins.Select(s => s.Key).Where(s => s != "default").Order(), data.Skins.Keys.Where(s => s != "default").Order());
        }
    }

    [Fact]
    public void Every_animation_a_scene_plays_exists()
    {
        var missing = DinoAnimationNames.All()
            .Where(p => !SkeletonFile.Load(p.skeleton).Animations.ContainsKey(p.animation))
            .Select(p => $"{p.skeleton}/{p.animation}").ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_one_shot_ends_with_motionEnd_and_no_loop_carries_it()
    {
        var faults = new List<string>();
        foreach (var name in SkeletonFile.Shipped)
        {
            var sk = SkeletonFile.Load(name);
            foreach (var (anim, _) in sk.Animations)
            {
                // Collects the matches instead of taking the first, because a second motionEnd is
                // a fault as well. For a one-shot of 1.2 s, a single event at 1.2 passes, while
                // one at 1.1, or two of them, fails.
                var ends = sk.Events(anim).Where(e => e.Name == "motionEnd").ToList();
                // The name alone decides, and the loop covers each animation in the file, so a new
                // looped animation whose name does not end in "stand" or "run" must be added to
                // IsLoop.
                if (DinoAnimationNames.IsLoop(anim))
                {
                    if (ends.Count > 0) faults.Add($"{name}/{anim} loops but carries motionEnd");
                }
                else if (ends.Count != 1 || Math.Abs(ends[0].Time - sk.Duration(anim)) > Eps)
                    faults.Add($"{name}/{anim} is a one-shot and needs exactly one motionEnd at its end ({sk.Duration(anim)} s)");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_sound_event_names_a_clip_of_the_mode_and_none_plays_in_the_first_half_second()
    {
        var events = SkeletonFile.Shipped.SelectMany(n => SkeletonFile.Load(n).AllEvents().Select(e => (n, e.animation, e.key)))
            .Where(e => e.key.Name.StartsWith("SE", StringComparison.Ordinal)).ToList();

        // Without this check the two below would pass on an empty list, for example if the sound
        // events' prefix changed.
        Assert.NotEmpty(events);
        Assert.Empty(events.Where(e => !AudioClips.Exists(ClipCatalog.ModeFolder, e.key.Name)).Select(e => $"{e.n}/{e.animation}: {e.key.Name}"));
        Assert.Empty(events.Where(e => e.key.Time < 0.5f).Select(e => $"{e.n}/{e.animation}: {e.key.Name} at {e.key.Time}"));
    }

    [Theory]
    [InlineData("stand")]
    [InlineData("run")]
    [InlineData("cry")]
    [InlineData("dash")]
    [InlineData("trans")]
    public void Each_form_makes_its_own_sounds_on_footfalls_roars_and_clanks(string skill)
    {
        var sk = SkeletonFile.Load("dino46");
        // One text per form, with its sound names joined by commas; it is empty when the form has
        // no sound event, which is what the string checks below test.
        var sounds = DinoAnimationNames.Forms.Select(f => string.Join(",", sk.Events(f + skill).Where(e => e.Name.StartsWith("SE", StringComparison.Ordinal)).Select(e => e.Name))).ToList();
        if (skill == "stand") Assert.All(sounds, Assert.Empty);
        else Assert.All(sounds, Assert.NotEmpty);
    }

    [Theory]
    [InlineData("dash", "MoveEventStart", "MoveEventEnd")]
    [InlineData("beam", "MoveOutEventStart", null)]
    [InlineData("jump", "MoveEventMoveCamera", null)]
    public void The_skills_move_the_dinosaur_or_the_camera_in_every_form(string skill, string start, string? end)
    {
        var sk = SkeletonFile.Load("dino46");
        foreach (var form in DinoAnimationNames.Forms)
        {
            var events = sk.Events(form + skill);
            // Exactly one start event is allowed; a duplicate fails here just as a missing one
            // does.
            var s = Assert.Single(events, e => e.Name == start);
            var motionEnd = events.Single(e => e.Name == "motionEnd");
            Assert.True(s.Time < motionEnd.Time, $"{form}{skill}: {start} before the end");
            // The pattern names the end event's time so that both bounds can be tested in one
            // expression; it must lie strictly between the start and motionEnd.
            if (end != null) Assert.True(events.Single(e => e.Name == end).Time is var t && t > s.Time && t < motionEnd.Time, $"{form}{skill}: {end} between");
            // An event without a number counts as 0 and therefore fails.
            if (start == "MoveEventMoveCamera") Assert.True((s.Float ?? 0) > 0, "the camera moves a positive distance");
        }
    }

    [Theory]
    [InlineData("N_trans", "DINO_SKIN_ADD", "skin3")]
    [InlineData("R_trans", "DINO_SKIN_REMOVE", null)]
    [InlineData("S1_trans", "DINO_SKIN_ADD", "skin1")]
    [InlineData("N_transEnd", "DINO_SKIN_REMOVE", null)]
    [InlineData("R_transEnd", "DINO_SKIN_REMOVE", null)]
    [InlineData("S1_transEnd", "DINO_SKIN_REMOVE", null)]
    public void A_transformation_changes_the_skin_halfway_under_a_flash(string anim, string skinEvent, string? skin)
    {
        var sk = SkeletonFile.Load("dino46");
        var duration = sk.Duration(anim);
        // Matches by prefix, so an animation holding both an add and a remove event fails even if
        // one of them is the expected one.
        var change = Assert.Single(sk.Events(anim), e => e.Name.StartsWith("DINO_SKIN", StringComparison.Ordinal));

        Assert.Equal(skinEvent, change.Name);
        // The middle half of the animation, ends included: a 2 s transformation may change the
        // skin from 0.5 s to 1.5 s.
        Assert.InRange(change.Time, duration * 0.25f, duration * 0.75f);
        // Only the adding events name a skin to check; the removing cases pass null.
        if (skin != null)
        {
            Assert.Equal(skin, change.String);
            Assert.True(sk.Skins.ContainsKey(skin));
        }
        var flash = sk.Animations[anim]!["slots"]!["flash"]!["attachment"]!.AsArray();
        // A key named "flash" shows the picture and a key without a name hides it. One must show
        // it no later than the skin change and one must hide it afterwards, so that the swap
        // happens under cover.
        Assert.Contains(flash, k => (string?)k!["name"] == "flash" && (float)k["time"]! <= change.Time);
        Assert.Contains(flash, k => k!["name"] == null && (float)k["time"]! > change.Time);
    }

    [Theory]
    [InlineData("mgGuard", "MG_Enemy_FindReady", "MG_FINDREADY_END")]
    [InlineData("mgGuard", "MG_Enemy_Failed", "MG1_FailedNextScene1")]
    [InlineData("mgGuard", "MG_Enemy_Failed2", "MG1_FailedNextScene6")]
    [InlineData("mgGuard", "MG_Enemy_Failed3", "MG1_FailedNextScene7")]
    [InlineData("mgGuard", "MG_Enemy_Win", "MG_PLAYERYWN_END")]
    [InlineData("dino46", "MG_Failed2", "MG1_FailedNextScene2")]
    [InlineData("dino46", "MG_Failed4", "MG1_FailedNextScene5")]
    [InlineData("dino46", "MG_Win1", "MG1_WinNextScene1")]
    [InlineData("dino46", "MG_Win2", "MG1_WinNextScene2")]
    [InlineData("dino46", "MG_Win", "MG_GAMEEND")]
    [InlineData("dino46", "MG_NEWATK1", "MG_HIT")]
    [InlineData("dino46", "MG_NEWATK2", "MG_HIT")]
    [InlineData("dino46", "MG_NEWATK3", "MG_HIT")]
    public void The_mini_games_sequence_events_come_before_the_animation_ends(string skeleton, string anim, string eventName)
    {
        var events = SkeletonFile.Load(skeleton).Events(anim);
        var e = Assert.Single(events, k => k.Name == eventName);
        // The margin keeps the two events clearly apart: with motionEnd at 2 s, the sequence event
        // must come before 1.95 s.
        Assert.True(e.Time < events.Single(k => k.Name == "motionEnd").Time - 0.05f, $"{eventName} fires before motionEnd, so the next animation is set first");
    }

    [Fact]
    public void The_hit_spark_carries_no_event_but_its_end()
    {
        // The mini game's pool puts a spark away on any event of its own.
        Assert.Equal(["motionEnd"], SkeletonFile.Load("hitEffect").Events("MG_ATK1").Select(e => e.Name));
    }

    [Theory]
    [InlineData("dino46", "skin3,skin1")]
    [InlineData("dino51", "skin3")]
    public void The_playable_dinosaurs_have_their_forms(string skeleton, string skins)
    {
        var sk = SkeletonFile.Load(skeleton);
        foreach (var skin in skins.Split(','))
        {
            var s = sk.Skins[skin]!.AsObject();
            // A machine replaces the body itself; armour only adds plates over the animal.
            Assert.True(s.ContainsKey(skin == "skin3" ? "torso" : "plateBack"), $"{skeleton}/{skin}");
        }
    }

    [Fact]
    public void The_puzzle_robot_shows_its_three_machine_parts_in_named_slots()
    {
        var sk = SkeletonFile.Load("dino46");
        foreach (var slot in new[] { "b1", "rr_6", "r_10" })
        {
            Assert.Contains(slot, sk.SlotNames);
            // A missing key reads as null, so this pair says the part is drawn by the machine skin
            // and not by the default one.
            Assert.NotNull(sk.Skins["skin3"]![slot]);
            Assert.Null(sk.Skins["default"]![slot]);
        }
    }
}
