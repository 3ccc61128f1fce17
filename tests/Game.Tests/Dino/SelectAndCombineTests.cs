/*
 * Walks from the selection pages to the combination screen and on to the play scene, with taps as
 * input. Each test opens the select scene and lets it settle for 1.5 s, so the first page's entry
 * is over before anything is measured. Scene changes are awaited with RunUntil and a time limit.
 * The chosen dinosaur and form travel between scenes in ResourcesManager.Instance and GameValue,
 * which is where the tests read them back.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Dino.Localization;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Select;
using Game.Dino.Shared;

namespace Game.Tests.Dino;

/// <summary>The selection pages and the combination screen, played through the real input path.</summary>
public class SelectAndCombineTests : DinoTest
{
    [Fact]
    public void Paging_to_the_page_already_shown_does_nothing()
    {
        Open(DinoScenes.Select, settle: 1.5f);
        var clicks = Plays("SE_CLICK");
        var x = Get<UIRect>("velociraptor").AnchoredPosition.X;
        // False asks for the first page, which is already up. The method is called directly, and
        // neither a click sound nor a slide may follow.
        Get<DinoSelectManager>("SelectCanvas").ClickSetDino(false);
        Run(0.6f);
        Assert.Equal(clicks, Plays("SE_CLICK"));
        Assert.Equal(x, Get<UIRect>("velociraptor").AnchoredPosition.X);
        Assert.Equal(DinoSelectManager.FirstShownX, x, 2);
    }

    [Fact]
    public void The_second_page_slides_in_with_its_sounds_and_its_start_only_says_coming_soon()
    {
        Open(DinoScenes.Select, settle: 1.5f);
        Play("tap prevBtn");
        Assert.True(IsActive("parasau") && !IsActive("velociraptor"));
        // prevBtn leads from the first page to the second, and with no further page that way it
        // stops accepting taps.
        Assert.False(Get<Button>("prevBtn").Interactable);
        Run(0.25f);
        // Once for the first page's entry, then twice, 0.2 s apart, for the second's.
        Assert.Equal(3, Plays("SE_DINO_COMBINE"));
        Run(2);
        Assert.Equal(DinoSelectManager.SecondShownX, Get<UIRect>("parasau").AnchoredPosition.X, 2);
        Assert.Equal(1f, Get<Image>("parasauTextBG").FillAmount);
        Assert.Contains(SoundLog.Entries, s => s.name == "PM_FSSF_DOOR_MID_2");

        Play("tap startBtn");
        Assert.Equal(LocalizationManager.GetTranslation("Private/WaitUpdate"), TextOf("alertText"));
        // On the first page the same button reaches the loading scene within 1 s, so 2 s is long
        // enough for a wrongly started change to show.
        Run(2);
        Assert.Equal(DinoScenes.Select, Scene);
        Assert.False(IsActive("block"));
    }

    [Fact]
    public void Start_on_the_first_dinosaur_blocks_the_screen_and_plays_it_after_the_loading_bar()
    {
        Open(DinoScenes.Select, settle: 1.5f);
        Play("tap startBtn");
        Assert.True(IsActive("block"));
        Assert.Equal(1, Plays("SE_Iron"));
        RunUntil(DinoScenes.Loading, 1);
        RunUntil(DinoScenes.Play, 4);
        Assert.Equal("dino46", ResourcesManager.Instance.currentDinoInfo?.dinoName);
    }

    [Theory]
    [InlineData("btnRobotForm", true)]
    [InlineData("btnDinoForm", false)]
    public void A_form_chosen_on_the_combination_screen_plays_its_animation_then_opens_the_combination_scene(string button, bool robot)
    {
        Open(DinoScenes.Select, settle: 1.5f);
        Play("tap btnCombine");
        RunUntil(DinoScenes.CombineSelect, 1);
        Run(0.5f);
        // The doubled tap stands for an impatient player: the form, its animation and the scene
        // change must come out as after a single tap.
        Play("tap " + button, "tap " + button);
        Assert.Equal(robot, GameValue.isCombineRobot);
        Assert.Equal(robot ? "R_dash" : "N_cry", Get<Engine.Skeletal.Views.SkeletonGraphic>(robot ? "robotSk" : "dinoSk").AnimationState.GetCurrent(0)?.Animation.Name);
        RunUntil(DinoScenes.Combine, 4);
        RunUntil(DinoScenes.Play, 6);
        Run(0.1f);
        // The play scene greets with the cry of the chosen form, so the animation shows that the
        // choice survived two scene changes.
        Assert.Equal(robot ? "R_cry" : "N_cry", Get<MotionController>("dino").sk.AnimationState.GetCurrent(0)?.Animation.Name);
        // The dinosaur combined is the one the screen showed, not a stand-in the play scene had to pick.
        Assert.Equal(DinoSelectManager.FirstDino, ResourcesManager.Instance.currentDinoInfo?.dinoName);
        Assert.DoesNotContain(Log.Lines, l => l.Contains("no current dinosaur"));
    }

    [Fact]
    public void The_robot_dashes_looking_where_it_goes_clipped_to_its_own_card_and_is_home_before_the_scene_moves_on()
    {
        Open(DinoScenes.Select, settle: 1.5f);
        Play("tap btnCombine");
        RunUntil(DinoScenes.CombineSelect, 1);
        Run(0.5f);
        var robot = Get<Engine.Skeletal.Views.SkeletonGraphic>("robotSk");
        var card = Get<UIRect>("robotStage").ScreenQuad;
        // The mask sits on the robot's parent. It must match the card exactly, or the dash would
        // be cut short or spill over its neighbour.
        var clip = robot.Transform.Parent!.GameObject.GetComponent<RectMask2D>()!.ScreenBounds;
        Assert.Equal(card.TopLeft, clip.position);
        Assert.Equal(card.BottomRight - card.TopLeft, clip.size);

        // Taken before the tap, as the zero point for the direction, reach and return checks
        // below.
        var home = robot.Transform.LocalPosition.X;
        Play("tap btnRobotForm");
        var xs = new List<float>();
        // Samples one position per frame until the scene changes. The cap of 240 frames makes a
        // scene that never changes fail at the check after the loop instead of hanging the test.
        // Each position is read before its Frame, so the last one belongs to the combination
        // screen's final frame.
        while (Scene == DinoScenes.CombineSelect && xs.Count < 240)
        {
            xs.Add(robot.Transform.LocalPosition.X);
            var head = System.Numerics.Vector2.Transform(robot.Skeleton.FindBone("head")!.WorldPosition, robot.SkeletonToLocal);
            var hip = System.Numerics.Vector2.Transform(robot.Skeleton.FindBone("hip")!.WorldPosition, robot.SkeletonToLocal);
            // Facing is judged from the pose: the head must be to the right of the hip on all
            // sampled frames, the way home included.
            Assert.True(head.X > hip.X, "the robot looks away from its dash");
            Frame();
        }
        Assert.Equal(DinoScenes.Combine, Scene);
        // Skips samples within 1 unit of home, so a tiny shift does not decide the direction. With
        // home at 0, samples 0, 0.4 and 3 give 3, a start to the right.
        var first = xs.First(x => MathF.Abs(x - home) > 1);
        Assert.True(first > home, "the dash starts backwards");
        Assert.True(xs.Max() - home > clip.size.X / 2, "the dash never leaves the card");
        Assert.Equal(home, xs[^1], 1);
    }
}
