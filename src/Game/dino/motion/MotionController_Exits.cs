/*
 * Handles leaving the play scene and the two modes that interrupt it, the add-parts motion and the
 * battle-select window. Each way out first asks Leave whether its scene is registered, then writes
 * to GameValue and has uiController load the scene. GameValue is static and outlives this
 * controller's scene, so what the next scene needs must be written before the load is asked for.
 */
using Engine.Scenes;
using Engine.Tweening;
using Game.Core.ModeSound;
using Game.Dino.Localization;
using Game.Dino.Shared;

namespace Game.Dino.Motion;

/// <summary>Add parts, the battle-select window, and the ways out, with the form and facing kept for the return.</summary>
public sealed partial class MotionController
{
    public const string AddPartsHintTween = "0";

    public void PlayAddPartsMotion()
    {
        if (currentState == State.ADDPARTS) return;
        uiController.ShowInterstitial(() =>
        {
            // Set before the player can tap for the parts, because PressHandler accepts "addParts"
            // only in ADDPARTS.
            currentState = State.ADDPARTS;
            if (addPartsGuideMsg != null)
            {
                addPartsGuideMsg.SetActive(true);
                Tweens.Restart(AddPartsHintTween);
            }
            // Turns the next tap on the dinosaur into taking the parts: SkeletonCryButtonAction
            // clears this flag, pauses the hint and presses "addParts" where it would otherwise
            // press "cry".
            isPlayAddParts = true;
            uiController.SetBGM(addPartsBGM);
        });
    }

    public void ShowBattleSelectWindow()
    {
        uiController.SetBGM(battleSelectBGM);
        uiController.PlaySound(SoundList.sysClick.ToString());
        GameValue.isOnbattleSelectWindow = true;
    }

    public void HideBattleSelectWindow()
    {
        uiController.SetBGM(playBGM);
        uiController.PlaySound(SoundList.sysCancel.ToString());
        GameValue.isOnbattleSelectWindow = false;
    }

    public void SetBattleDino(int targetNum)
    {
        uiController.PlaySound(SoundList.sysClick.ToString());
        if (!Leave(DinoScenes.Battle)) return;
        // Written only once Leave has agreed, so a tap that ends in the alert keeps the earlier
        // target and saved state.
        GameValue.battleTargetNum = targetNum;
        SaveState();
        uiController.LoadSceneAfterISAds(DinoScenes.Battle);
    }

    public void MoveStorySceene()
    {
        if (!Leave(DinoScenes.Story)) return;
        SaveState();
        uiController.LoadSceneAfterISAds(DinoScenes.Story);
    }

    public void MoveAnimationScene()
    {
        if (!Leave(DinoScenes.Animation)) return;
        SaveState();
        uiController.LoadSceneAfterISAds(DinoScenes.Animation);
    }

    public void MoveMiniGameScene()
    {
        if (!Leave(DinoScenes.MiniGame)) return;
        // This way out skips SaveState and clears these two flags instead; a form and facing saved
        // earlier stay in GameValue.
        GameValue.isContinue = false;
        GameValue.isNotFirstMiniGamePlay = false;
        uiController.LoadSceneAfterISAds(DinoScenes.MiniGame);
    }

    public void MovePuzzleScene()
    {
        if (!Leave(DinoScenes.Puzzle)) return;
        SaveState();
        uiController.LoadSceneAfterISAds(DinoScenes.Puzzle);
    }

    /// <summary>A way out to a scene not built yet shows "coming soon" instead of leaving.</summary>
    private bool Leave(string scene)
    {
        if (SceneManager.IsRegistered(scene)) return true;
        uiController.ShowAlert(LocalizationManager.GetTranslation("Private/WaitUpdate"));
        return false;
    }

    private void SaveState()
    {
        GameValue.saveState = true;
        GameValue.savemode = mode;
        GameValue.saveRotation = Rotation;
    }

    public void DelaySound(float time, string soundName) => uiController.DelaySound(time, soundName);
}
