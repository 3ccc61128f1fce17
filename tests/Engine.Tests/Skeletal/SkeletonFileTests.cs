/*
 * Checks the JSON skeleton format from both sides: what a good file yields and what message a bad
 * one gives. File assembles a small skeleton from the constant fragments, and most Damaged rows
 * swap one fragment or add one faulty animation. That text goes straight to SkeletonJson.Parse
 * with a made-up file name, so it never touches the disk. The walker fixture serves the full read,
 * and the last test runs SkeletonLibrary over a temporary directory.
 */
using Engine.Diagnostics;
using Engine.Skeletal.Loading;

namespace Engine.Tests.Skeletal;

public class SkeletonFileTests : EngineTest
{
    /// <summary>
    /// The fragments depend on each other: the slot needs the arm bone, and its setup attachment
    /// must be in a skin. The spaces inside the triple quotes keep the JSON's own quotes apart from
    /// the delimiters.
    /// </summary>
    private const string Bones = """ "bones": [ { "name": "root" }, { "name": "arm", "parent": "root" } ] """;
    private const string Slots = """ "slots": [ { "name": "arm", "bone": "arm", "attachment": "arm" } ] """;
    private const string Skins = """ "skins": { "default": { "arm": { "arm": { "art": "shapes/pole" } } } } """;
    private const string Events = """ "events": { "hit": {} } """;

    /// <summary>
    /// With $$ a single brace is plain text and double braces insert a value, so the JSON braces
    /// need no escaping. An empty animations argument gives an empty object. Inside this class File
    /// means this method, so disk access has to be written System.IO.File.
    /// </summary>
    private static string File(string animations, string bones = Bones, string slots = Slots, string skins = Skins) =>
        $$"""{ "name": "t", {{bones}}, {{slots}}, {{skins}}, {{Events}}, "animations": { {{animations}} } }""";

    /// <summary>
    /// Each row pairs a file with a piece of the message it must cause. Some replacements break a
    /// second rule too: a bone list without arm also strands the slot, and the bone fault must
    /// still be reported. The size row gives width 0 and no height, so the 1 in "0 x 1" is what an
    /// omitted height reads as.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "{ \"bones\": [ { \"name\": \"root\" } ", "is not valid JSON (line 1" },
        { "[]", "should hold an object, not an array" },
        { "{ \"name\": \"t\" }", "'bones' is missing" },
        { File("", bones: """ "bones": [ { "name": "arm", "parent": "root" }, { "name": "root" } ] """), "bones[0] ('arm'): parent 'root' is not a bone listed before it" },
        { File("", bones: """ "bones": [ { "name": "root" }, { "name": "root" } ] """), "bones[1] ('root'): a second bone named 'root'" },
        { File("", bones: """ "bones": [ { "name": "root", "x": "left" } ] """), "bones[0] ('root').x: should be a number, not the text \"left\"" },
        { File("", slots: """ "slots": [ { "name": "arm", "bone": "leg" } ] """), "slots[0] ('arm'): bone 'leg' does not exist" },
        { File("", slots: """ "slots": [ { "name": "arm", "bone": "arm", "color": "red" } ] """), "'red' is not a colour like #rrggbbaa" },
        { File("", slots: """ "slots": [ { "name": "arm", "bone": "arm", "attachment": "claw" } ] """), "setup attachment 'claw' is in no skin" },
        { File("", skins: """ "skins": { "default": { "leg": {} } } """), "skins.default.leg: slot 'leg' does not exist" },
        { File("", skins: """ "skins": { "default": { "arm": { "arm": { "width": 1 } } } } """), "skins.default.arm.arm: 'art' is missing" },
        { File("", skins: """ "skins": { "default": { "arm": { "arm": { "art": "shapes/pole", "width": 0 } } } } """), "size 0 x 1 should be above zero" },
        { File(""" "a": { "bones": { "leg": { "rotate": [ { "time": 0 } ] } } } """), "animations.a.bones.leg: bone 'leg' does not exist" },
        { File(""" "a": { "bones": { "arm": { "spin": [ { "time": 0 } ] } } } """), "animations.a.bones.arm.spin: is not a bone timeline" },
        { File(""" "a": { "bones": { "arm": { "rotate": [] } } } """), "animations.a.bones.arm.rotate: has no keys" },
        { File(""" "a": { "bones": { "arm": { "rotate": [ { "time": -1 } ] } } } """), "rotate[0]: time -1 is below zero" },
        { File(""" "a": { "bones": { "arm": { "rotate": [ { "time": 0, "ease": "Wobbly" } ] } } } """), "rotate[0].ease: 'Wobbly' is not an ease name" },
        { File(""" "a": { "duration": 1, "bones": { "arm": { "rotate": [ { "time": 2 } ] } } } """), "animations.a: a key at 2 s lies after the duration 1 s" },
        { File(""" "a": { "slots": { "arm": { "attachment": [ { "time": 0, "name": "claw" } ] } } } """), "attachment 'claw' is in no skin of slot 'arm'" },
        { File(""" "a": { "slots": { "arm": { "attachment": [ { "time": 0 } ] } } } """), "'name' is missing (null shows nothing)" },
        { File(""" "a": { "slots": { "arm": { "glow": [ { "time": 0 } ] } } } """), "is not a slot timeline" },
        { File(""" "a": { "drawOrder": [ { "time": 0, "order": [] } ] } """), "order must list every slot; missing: arm" },
        { File(""" "a": { "drawOrder": [ { "time": 0, "order": [ "arm", "arm" ] } ] } """), "slot 'arm' is listed twice" },
        { File(""" "a": { "events": [ { "time": 0, "name": "roar" } ] } """), "event 'roar' is not declared under 'events'" },
        { File(""" "a": { "events": [ { "time": 0, "name": "hit", "int": 1.5 } ] } """), "events[0].int: should be a whole number" },
        { File("", bones: """ "bones": [ { "name": "root", "rotaton": 5 } ] """), "bones[0] ('root'): unknown field 'rotaton' (known: name, parent, x, y, rotation, scaleX, scaleY)" },
        { File(""" "a": { "bones": { "arm": { "rotate": [ { "time": 0, "angle": 5 } ] } } } """), "rotate[0]: unknown field 'angle'" },
        { File(""" "a": { "bones": { "arm": { "translate": [ { "time": 0, "z": 5 } ] } } } """), "translate[0]: unknown field 'z'" },
        { File(""" "a": { "length": 2 } """), "animations.a: unknown field 'length'" },
        { File("", skins: """ "skins": { "default": { "arm": { "arm": { "art": "shapes/pole", "scale": 2 } } } } """), "skins.default.arm.arm: unknown field 'scale'" },
    };

    [Theory, MemberData(nameof(Damaged))]
    public void A_damaged_file_is_an_error_naming_the_file_and_what_is_wrong(string json, string problem)
    {
        var e = Assert.Throws<SkeletonDataException>(() => SkeletonJson.Parse(json, "broken.json"));
        // The prefix must carry the name given to Parse, since the text alone does not say where
        // it came from.
        Assert.StartsWith("skeleton file 'broken.json': ", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void The_file_format_reads_in_full()
    {
        var d = SkeletonFixtures.Walker();
        Assert.Equal("walker", d.Name);
        // Order counts here: a parent has to be listed before its children.
        Assert.Equal(new[] { "root", "hip", "head", "tail", "leg" }, d.Bones.Select(b => b.Name));
        Assert.Equal("hip", d.FindBone("head")!.Parent!.Name);
        Assert.Equal((1f, 0.5f, 90f, 1f), (d.FindBone("head")!.X, d.FindBone("head")!.Y, d.FindBone("head")!.Rotation, d.FindBone("head")!.ScaleY));
        // The alpha byte of a #rrggbbaa colour is divided by 255, so 128 reads as about 0.502.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), d.FindSlot("body")!.Color);
        Assert.Null(d.FindSlot("plate")!.AttachmentName);
        // Sorted first, so that the test does not depend on the order of the dictionary's keys.
        Assert.Equal(new[] { "default", "robot" }, d.Skins.Keys.Order());
        // An attachment is looked up by its slot's index and its name together.
        var head = d.DefaultSkin.Get(d.FindSlot("head")!.Index, "head")!;
        Assert.Equal(("shapes/bubble", 0.25f, 0f, 0.5f, 0.5f), (head.ArtName, head.X, head.Rotation, head.Width, head.Height));
        Assert.Equal((1, 0.5f, "step"), (d.Events["SE_STEP"].Int, d.Events["SE_STEP"].Float, d.Events["SE_STEP"].String));
        Assert.Equal(new[] { 0f, 0.3f, 0.6f }, d.FindAnimation("attack")!.Events.Events.Select(e => e.Time));
        Assert.Equal(0.5f, d.FindAnimation("still")!.Duration);
    }

    [Fact]
    public void Without_a_duration_an_animation_lasts_until_its_last_key()
    {
        // The last bone key is at 0.75 s, but events count as well, so the one at 0.9 s sets the
        // duration.
        var d = SkeletonJson.Parse(File(""" "a": { "bones": { "arm": { "rotate": [ { "time": 0 }, { "time": 0.75, "value": 5 } ] } }, "events": [ { "time": 0.9, "name": "hit" } ] } """), "t.json");
        Assert.Equal(0.9f, d.FindAnimation("a")!.Duration, 4);
    }

    [Fact]
    public void The_library_names_a_missing_file_and_logs_a_damaged_one_once()
    {
        // A directory of its own limits the listing to the two files put here, and the finally
        // block removes it even when an assertion fails.
        var dir = Directory.CreateTempSubdirectory("skeletons");
        try
        {
            System.IO.File.WriteAllText(Path.Combine(dir.FullName, "bad.json"), "{ nope");
            System.IO.File.Copy(SkeletonFixtures.PathOf("walker"), Path.Combine(dir.FullName, "walker.json"));
            var library = new SkeletonLibrary(dir.FullName);
            // The damaged file is listed too; its fault shows only when it is loaded.
            Assert.Equal(new[] { "bad", "walker" }, library.Names);
            // Both calls must return the same object, so callers share one loaded skeleton.
            Assert.Same(library.Load("walker"), library.Load("walker"));
            Assert.Contains("'ghost.json': does not exist", Assert.Throws<SkeletonDataException>(() => library.Load("ghost")).Message);
            Assert.Null(library.TryLoad("bad"));
            Assert.Null(library.TryLoad("bad"));
            // Two failed tries leave one line. Single covers the whole error log, so the exception
            // for "ghost" must not have been logged either.
            Assert.Contains("skeleton file 'bad.json': is not valid JSON", Assert.Single(Log.Errors));
        }
        finally { dir.Delete(true); }
    }
}
