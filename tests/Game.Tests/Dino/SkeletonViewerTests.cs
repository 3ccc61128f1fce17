/*
 * Exercises the skeleton viewer in two ways. SkeletonViewerTests runs it in process over a
 * temporary folder, where Open swaps in the library, and reads its labels, animation track and
 * logs. SkeletonViewerCliTests starts the executable with a generated script and judges it by exit
 * code, errors and report. The in-process tests meet the damaged file first, so those that need a
 * skeleton move on to the next one before anything else.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Skeletal.Loading;
using Engine.UI.Graphics;
using Game.Dino.Viewer;
using Game.Scenes;
using Game.Tests.Play;

namespace Game.Tests.Dino;

/// <summary>The skeleton viewer played through the real input path, over a folder with one sound and one damaged file.</summary>
public class SkeletonViewerTests : PlayTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets a folder of its own, and
    /// Dispose removes it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("viewer-skeletons").FullName;

    private SkeletonViewer Open()
    {
        File.Copy(AssetFolder.PathOf("skeletons/sample.json"), Path.Combine(_dir, "sample.json"));
        // The slot hangs on a bone 'leg' that the file does not define. The name sorts before
        // 'sample', so the viewer opens on the damaged file.
        File.WriteAllText(Path.Combine(_dir, "broken.json"), """{ "bones": [ { "name": "root" } ], "slots": [ { "name": "a", "bone": "leg" } ] }""");
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow(SceneNames.SkeletonViewer);
        var viewer = Named("ViewerUI").GetComponent<SkeletonViewer>()!;
        // Replaced after the load but before the first Frame, so what the viewer first shows comes
        // from the temporary folder.
        viewer.library = new SkeletonLibrary(_dir);
        Frame();
        return viewer;
    }

    private static string Label(string name) => Named(name).GetComponent<Text>()!.Value;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_damaged_file_is_named_on_screen_and_in_one_log_line_and_the_next_skeleton_shows()
    {
        var viewer = Open();
        Assert.Equal("broken (damaged, see the log)", Label("labelSkeleton"));
        // Assert.Single both demands exactly one error and returns it for the text check. The same
        // count at the end shows that moving on logged nothing more.
        Assert.Contains("skeleton file 'broken.json': slots[0] ('a'): bone 'leg' does not exist", Assert.Single(Log.Errors));
        Play("tap btnNextSkeleton");
        Assert.Equal("sample", Label("labelSkeleton"));
        Assert.Equal(("stand", true), (Label("inputField"), viewer.View.AnimationState.GetCurrent(0)!.Loop));
        Assert.Single(Log.Errors);
    }

    [Fact]
    public void Buttons_choose_the_skin_and_the_animation_and_play_once_runs_the_field_through_the_motion_player()
    {
        var viewer = Open();
        Play("tap btnNextSkeleton", "tap btnNextSkin", "tap btnNextAnimation");
        Assert.Equal(("skin3", "trans"), (Label("labelSkin"), Label("inputField")));
        Assert.Equal("skin3", viewer.View.Skeleton.Skin!.Name);
        // The 2 s wait outlasts the 1.40 s animation, so the entry is complete, and because it
        // does not loop it stays on the track to be inspected.
        Play("tap btnPlayOnce", "wait 2");
        var entry = viewer.View.AnimationState.GetCurrent(0)!;
        Assert.Equal(("trans", false, true), (entry.Animation.Name, entry.Loop, entry.IsComplete));
        // Only the last four entries are compared, since the list may already hold events from
        // before. motionEnd and the end of the pass share the time 1.40, and the event must come
        // first.
        Assert.Equal(new[] { "0.70  DINO_SKIN_ADD", "0.72  SE_Iron", "1.40  motionEnd", "1.40  (end of pass 1)" }, viewer.FiredEvents.TakeLast(4));
        Assert.Contains(SoundLog.Entries, s => s.name == "SE_Iron");
        Assert.Equal("shapes/shelf", viewer.View.Skeleton.FindSlot("plates")!.Attachment!.ArtName);
        // One step back from skin3 is the no-skin entry. The plates slot loses its attachment
        // there, so a skin's art must not linger after a change.
        Play("tap btnPrevSkin");
        Assert.Equal(SkeletonViewer.NoSkin, Label("labelSkin"));
        Assert.Null(viewer.View.Skeleton.FindSlot("plates")!.Attachment);
    }

    [Fact]
    public void Keys_choose_too_and_the_speed_button_pauses_the_animation()
    {
        var viewer = Open();
        // Down picks the next skeleton and Tab the next skin, while Right steps the animation:
        // from stand to trans, then to roar.
        Play("key down", "key tab", "key right", "key right");
        Assert.Equal(("sample", "skin3", "roar"), (Label("labelSkeleton"), Label("labelSkin"), Label("inputField")));
        // Two taps on the speed button reach the paused setting, so the track time must be the
        // same after a full second.
        Play("tap btnSpeed", "tap btnSpeed");
        var entry = viewer.View.AnimationState.GetCurrent(0)!;
        var at = entry.TrackTime;
        Play("wait 1");
        Assert.Equal(at, entry.TrackTime);
        Assert.Contains("paused", Label("info"));
        Play("tap btnStep", "tap btnStep");
        // While paused, each step moves the track by exactly one FrameStep, so two taps add two.
        Assert.Equal(at + 2 * SkeletonViewer.FrameStep, entry.TrackTime, 4);
        Play("tap btnSetupPose");
        Assert.Null(viewer.View.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void The_stage_stands_the_skeleton_on_the_ground_line_and_facing_mirrors_it()
    {
        var viewer = Open();
        Play("tap btnNextSkeleton");
        var (min, max) = viewer.View.Bounds;
        // The lowest point must lie on the ground line at -3.6, to one decimal. The limits on
        // width and top keep the whole figure within the stage.
        Assert.Equal(-3.6f, min.Y, 1);
        Assert.True(max.X - min.X < 17.7f && max.Y < 5);
        Play("tap btnFlip");
        Assert.True(viewer.View.FlipX);
    }

    [Fact]
    public void The_motion_player_plays_a_named_animation_once_and_leaves_an_unknown_name_alone()
    {
        var viewer = Open();
        Play("tap btnNextSkeleton");
        viewer.player.RundCommand("roar");
        Assert.Equal(("roar", false), (viewer.View.AnimationState.GetCurrent(0)!.Animation.Name, viewer.View.AnimationState.GetCurrent(0)!.Loop));
        // A name the skeleton lacks is logged as an error and leaves roar on the track.
        viewer.player.RundCommand("fly");
        Assert.Equal("roar", viewer.View.AnimationState.GetCurrent(0)!.Animation.Name);
        Assert.Contains("no animation 'fly'", Log.Errors[^1]);
    }
}

/// <summary>The viewer reached by the real executable with --scene, over every shipped skeleton.</summary>
public class SkeletonViewerCliTests : IDisposable
{
    private readonly Game.Tests.Cli.GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_shipped_skeleton_skin_and_animation_can_be_shown_without_an_error()
    {
        var names = new SkeletonLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "skeletons")).Names;
        var lines = new List<string>();
        foreach (var name in names)
        {
            // The data is loaded here only to learn how many skins and animations the script must
            // step through. Two skins and three animations give 2 x (3 x 2 + 1) + 1 = 15 lines,
            // the last one moving to the next skeleton.
            var data = SkeletonJson.Load(Path.Combine(AppContext.BaseDirectory, "assets", "skeletons", name + ".json"));
            for (var skin = 0; skin < data.Skins.Count; skin++)
            {
                for (var a = 0; a < data.Animations.Count; a++) lines.AddRange(new[] { "tap btnNextAnimation", "wait 0.2" });
                lines.Add("tap btnNextSkin");
            }
            lines.Add("tap btnNextSkeleton");
        }
        var r = _game.Run("--scene", SceneNames.SkeletonViewer, "--script", _game.Script(lines.ToArray()), "--seconds", "600");

        Assert.Equal(0, r.ExitCode);
        // A damaged skeleton does not stop the viewer, as the in-process test shows, so the error
        // list has to be checked as well as the exit code.
        Assert.Empty(r.Errors);
        Assert.Equal(SceneNames.SkeletonViewer, (string)r.Report["scene"]!);
    }
}
