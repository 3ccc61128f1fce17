/*
 * Drives the play scene with scripted taps and checks the visible windows, the background music
 * and the current scene after them. Each test begins with OpenPlay and builds its own situation
 * from there. The battle and way-out tests ask SceneManager.IsRegistered whether the target scene
 * exists, so they hold both before and after it is built: while it is missing, the tap must raise
 * the alert and leave the play scene current.
 */
using Engine.Scenes;
using Game.Core.Audio;
using Game.Core.ModeSound;
using Game.Dino.Localization;
using Game.Dino.Shared;
using static Game.Dino.Motion.MotionController;

namespace Game.Tests.Dino;

/// <summary>The play scene's add-parts hint, its battle window, and the ways out that are not built yet.</summary>
public class PlayExitsTests : MotionTest
{
    [Fact]
    public void Add_parts_shows_the_hint_and_a_tap_on_the_dinosaur_fits_the_parts_to_its_music()
    {
        OpenPlay();
        Play("tap btnAddParts");
        Assert.Equal(State.ADDPARTS, Mc.currentState);
        Assert.True(IsActive("addPartsGuideMsg"));
        Assert.Equal(ClipCatalog.ModeMusic.AddParts, SoundManager.Instance.BGM?.Name);
        // The same tap means two things. In ADDPARTS it closes the hint and plays N_addParts; once
        // the state is back to IDLE it plays N_cry, so the second tap below shows that the mode
        // has really ended.
        Play("tap dino");
        Assert.False(IsActive("addPartsGuideMsg"));
        Assert.Equal("N_addParts", Animation);
        RunUntilState(State.IDLE, 4);
        Assert.Equal(ClipCatalog.ModeMusic.Play, SoundManager.Instance.BGM?.Name);
        Play("tap dino");
        Assert.Equal("N_cry", Animation);
    }

    [Theory]
    [InlineData("btnEasy")]
    [InlineData("btnHard")]
    public void The_battle_window_sets_its_music_and_its_difficulties_say_coming_soon_until_the_battle_exists(string button)
    {
        OpenPlay();
        Play("tap btnBattle");
        Assert.True(IsActive("battleSelectWindow"));
        Assert.Equal(ClipCatalog.ModeMusic.BattleSelect, SoundManager.Instance.BGM?.Name);
        // Once the battle scene is registered only the window and its music are checked, because
        // the steps below expect the alert.
        if (SceneManager.IsRegistered(DinoScenes.Battle)) return;
        Play("tap " + button);
        Assert.True(IsActive("alertGameObject"));
        Assert.Equal(LocalizationManager.GetTranslation("Private/WaitUpdate"), TextOf("alertText"));
        Play("tap btnBattleClose");
        Assert.False(IsActive("battleSelectWindow"));
        Assert.Equal(ClipCatalog.ModeMusic.Play, SoundManager.Instance.BGM?.Name);
        Run(1);
        Assert.Equal(DinoScenes.Play, Scene);
        Assert.False(GameValue.saveState);
    }

    [Theory]
    [InlineData("settingsBtn")]
    [InlineData("btnBattle")]
    [InlineData("btnAddParts")]
    public void The_open_battle_window_covers_the_scenes_buttons_behind_it(string behind)
    {
        OpenPlay();
        Play("tap btnBattle");
        // Counted after the window is open, so a click sound made by opening it is not held
        // against the covered button.
        var clicks = Plays("sysClick");
        Play("tap " + behind);
        Assert.False(Persistent.settingsWindow!.ActiveSelf);
        Assert.NotEqual(State.ADDPARTS, Mc.currentState);
        Assert.Equal(clicks, Plays("sysClick"));
        Assert.True(IsActive("battleSelectWindow"));
    }

    [Theory]
    [InlineData("btnAnimation", DinoScenes.Animation)]
    [InlineData("btnMiniGame", DinoScenes.MiniGame)]
    [InlineData("btnPuzzle", DinoScenes.Puzzle)]
    [InlineData("btnStory", DinoScenes.Story)]
    public void A_way_out_leads_to_its_scene_or_while_that_is_not_built_says_coming_soon_and_stays(string button, string scene)
    {
        OpenPlay();
        Play("tap " + button);
        Run(1);
        if (SceneManager.IsRegistered(scene)) Assert.Equal(scene, Scene);
        else
        {
            Assert.True(IsActive("alertGameObject"));
            Assert.Equal(DinoScenes.Play, Scene);
        }
    }
}
