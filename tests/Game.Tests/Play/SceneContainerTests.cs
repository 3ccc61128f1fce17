/*
 * Checks how a SceneContainer moves the camera between a level's views, shows or hides the two
 * arrows, and holds the input lock while the camera travels. Views builds and loads a small scene
 * with the requested number of views and returns its container, which the tests drive by scripted
 * taps or by direct calls. ViewLog and Picker sit on the same root and record view changes and
 * item events for the tests to read back. The lock is the shared Data.islock, so tests that need
 * it closed set it after Views has loaded the scene.
 */
using Engine.Diagnostics;
using Engine.Scenes;
using Game.Kit;
using Game.Play;
using static Game.Kit.SceneKit;

namespace Game.Tests.Play;

public class SceneContainerTests : PlayTest
{
    /// <summary>
    /// Implements no interface, so indexChanged is reached by its name; renaming it would leave
    /// Changes empty.
    /// </summary>
    private sealed class ViewLog : Component
    {
        public readonly List<int> Changes = new();
        public void indexChanged(int index) => Changes.Add(index);
    }

    public sealed class Picker : LevelScript
    {
        public readonly List<string> Events = new();
        protected override void OnEvent(string param) => Events.Add(param);
    }

    private static SceneContainer Views(int count)
    {
        SceneManager.Register("views", () =>
        {
            MainCamera();
            var root = Root();
            var screen = PlayScreenKit.Build(level: 1);
            var container = root.AddComponent<SceneContainer>();
            // Marks stand 18 units apart: three views put the camera stops at x 0, 18 and 36, and
            // a count of 0 leaves both arrays empty.
            container.mapMarks = Enumerable.Range(0, count).Select(i => Empty(root.Transform, "mark" + i, i * 18f, 0)).ToArray();
            container.mapOptions = Enumerable.Range(0, count).Select(_ => new MapOption(true, true)).ToArray();
            screen.ConnectArrows(container);
            // View numbers start at 0, so view 1 is the second one, whose mark is also at x 18.
            Sprite(root.Transform, "stamp", "envelope", 18, 0, height: 1).Item(tap: "stampTapped", view: 1);
            root.AddComponent<ViewLog>();
            root.AddComponent<Picker>();
        });
        SceneManager.LoadNow("views");
        Run(1.1f);
        return Named("sceneContainer").GetComponent<SceneContainer>()!;
    }

    private static List<int> Changes => Named("sceneContainer").GetComponent<ViewLog>()!.Changes;
    private static float CameraX => Named("Main Camera").Transform.Position.X;

    [Fact]
    public void A_level_with_one_view_and_no_markers_shows_no_arrows()
    {
        Views(0);
        Assert.False(IsActive("btnTurnLeft"));
        Assert.False(IsActive("btnTurnRight"));
        Assert.False(Data.islock);
    }

    [Fact]
    public void The_first_view_hides_the_left_arrow_and_the_last_view_the_right_one()
    {
        var c = Views(3);
        Assert.Equal((false, true), (IsActive("btnTurnLeft"), IsActive("btnTurnRight")));
        Play("tap btnTurnRight");
        // Gives the camera time to arrive; a second tap during the move would meet the lock and be
        // ignored.
        Run(0.2f);
        Assert.Equal((true, true), (IsActive("btnTurnLeft"), IsActive("btnTurnRight")));
        Play("tap btnTurnRight");
        Run(0.2f);
        Assert.Equal(2, c.cPage);
        Assert.Equal(36f, CameraX, 2);
        Assert.Equal((true, false), (IsActive("btnTurnLeft"), IsActive("btnTurnRight")));
    }

    [Fact]
    public void An_arrow_move_locks_input_and_reports_the_new_view_once_after_the_camera_arrives()
    {
        var c = Views(3);
        Play("press btnTurnRight");
        // Play returns as soon as its script is finished, so the next checks see the camera still
        // on its way.
        Play("release btnTurnRight");
        Assert.True(Data.islock);
        Assert.Empty(Changes);
        Run(0.2f);
        Assert.False(Data.islock);
        Assert.Equal(new[] { 1 }, Changes);
        Assert.Equal(18f, CameraX, 2);
    }

    [Fact]
    public void A_click_while_input_is_locked_changes_nothing_but_still_checks_the_arrows()
    {
        var c = Views(3);
        Data.islock = true;
        // Switched on by hand although view 0 hides it: its going off again proves that the
        // refused click still refreshed the arrows.
        c.btnLeft!.GameObject.SetActive(true);
        c.clickRight();
        Run(0.2f);
        Assert.Equal(0, c.cPage);
        Assert.Empty(Changes);
        Assert.False(IsActive("btnTurnLeft"));
        Assert.Equal(0f, CameraX, 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_move_by_program_keeps_or_clears_the_lock_when_the_camera_arrives(bool keepLock, bool lockedAfter)
    {
        var c = Views(3);
        Data.islock = true;
        c.manualScene(2, keepLock);
        Assert.Equal(2, c.cPage);
        Run(0.35f);
        Assert.Equal(36f, CameraX, 2);
        Assert.Equal(lockedAfter, Data.islock);
        // Unlike an arrow move, manualScene does not report the new view to indexChanged.
        Assert.Empty(Changes);
    }

    [Fact]
    public void An_item_kept_to_one_view_answers_only_there_and_says_why_elsewhere()
    {
        var c = Views(3);
        var stamp = Named("stamp").GetComponent<ItemInteractable>()!;
        // The camera is on view 0 and the stamp belongs to view 1, so this click only logs the
        // reason.
        stamp.fakeClick();
        Assert.Empty(Named("sceneContainer").GetComponent<Picker>()!.Events);
        Assert.Contains(Log.Lines, l => l.Contains(ItemMessage.WrongPageMessage));

        Play("tap btnTurnRight");
        Run(0.2f);
        Play("tap stamp");
        Assert.Equal(new[] { "stampTapped", "stampTapped_up" }, Named("sceneContainer").GetComponent<Picker>()!.Events);
    }
}
