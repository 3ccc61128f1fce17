/*
 * Builds the mini game's windows and wires their buttons to the controller, the manager and the
 * intro component. Intro lays a tappable panel over the screen; Windows creates the continue,
 * failure and result windows and stores them in the controller's fields for later use. EndButtons
 * gives the failure and result windows the same row of three buttons. The MiniGameManager must
 * already be on the controller's object when Windows runs, because EndButtons looks it up there.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Dino.Data;
using Game.Dino.Framework;
using Game.Dino.Scenes;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.MiniGame;

/// <summary>The intro panel, the continue offer, the final failure view and the result window.</summary>
public static partial class MiniGameScene
{
    private static void Intro(Transform t, MiniGameController1 mg, SystemInterface si)
    {
        // The 10 by 10 size is a placeholder: Fill stretches the button over its parent, so a tap
        // anywhere on it starts the game.
        var panel = Button(t, "introPanel", 0, 0, 10, 10, "#000000");
        panel.GameObject.Fill();
        panel.GetComponent<Image>()!.Color = Color.Black.WithAlpha(0.55f);
        // A press scale of 1 keeps the whole panel, card included, from shrinking under the
        // finger.
        panel.PressScale = 1;
        // MiniGameStart1 needs both fields before its Start runs: on a replay or a continue, Start
        // calls Init on the controller and hides this panel at once.
        var start = panel.GameObject.AddComponent<MiniGameStart1>();
        (start.si, start.mgController) = (si, mg);
        panel.OnClick.AddListener(start.OnClickPanel);
        // The card sits low enough that its title ribbon leaves the dimmed health bar along the top readable.
        var card = Panel(panel.Transform, "introCard", 0, -20, 700, 420, Cream, radius: 36).Transform;
        var ribbon = Panel(card, "ribbon", 0, 190, 380, 70, Jungle, radius: 35).Transform;
        Term(ribbon, "introTitle", "MiniGame/IntroTitle", 0, 0, 360, 62, 34);
        Picture(card, "introGuard", "eyes", -230, 60, 110).RaycastTarget = false;
        Picture(card, "introGem", "gem", 0, 60, 110);
        Picture(card, "introTap", "hand-pointing-down", 230, 60, 110);
        Term(card, "introText", "MiniGame/IntroText", 0, -90, 620, 130, 28, Cocoa, outline: null).LineSpacing = 1.3f;
        Term(card, "introGo", "MiniGame/IntroTap", 0, -180, 620, 44, 26, Berry, outline: null);
    }

    private static void Windows(Transform t, MiniGameController1 mg, SystemInterface si, DinoBase record)
    {
        var (cont, card) = Window(t, "ContinueUI", "MiniGame/ContinueTitle", 620, 400);
        Picture(card, "continueIcon", "video-camera", 0, 80, 96);
        Term(card, "continueText", "MiniGame/ContinueText", 0, -10, 560, 90, 26, Cocoa, outline: null);
        TermButton(card, "btnContinue", "MiniGame/Continue", -130, -120, 230, 80, Leaf, icon: "play-button", onTap: mg.ShowContinueReward);
        // Created before the give-up button, whose handler swaps the continue window for this one.
        var (failure, failCard) = Window(t, "FailureUI", "MiniGame/GameEnd_Failed", 620, 420);
        TermButton(card, "btnGiveUp", "MiniGame/GiveUp", 130, -120, 230, 80, Steel, icon: "cross", onTap: () =>
        {
            cont.SetActive(false);
            failure.SetActive(true);
        });
        Picture(failCard, "failedPicture", "face-crying", 0, 60, 150);
        EndButtons(failCard, mg, "failRestartBtn");
        mg.ContinueUI = cont;
        mg.FailureUI = failure;

        var (result, resultCard) = Window(t, "GameEndWindow", "MiniGame/ResultTitle", 620, 440);
        // Collects the picture, text, sprites and animator of the result window, and is itself
        // stored as `mg.GameEndWindow`.
        var end = result.AddComponent<MiniGameEndManager>();
        end.si = si;
        end.DinoImage = Group(resultCard, "DinoImage", 0, 70, 150, 150).AddComponent<Image>();
        end.DinoImage.PreserveAspect = true;
        end.DinoImage.RaycastTarget = false;
        end.WinSprite = Art.Get("trophy", 150f / 64f);
        end.FailedSprite = Art.Get("face-crying", 150f / 64f);
        // Built with the winning term as its starting text.
        end.resultText = Term(resultCard, "resultText", end.winPath, 0, -50, 540, 60, 40, Sun);
        mg.wageText = Label(resultCard, "wageText", "", 200, 70, 120, 50, 34, Sun);
        mg.winRestartBtn = EndButtons(resultCard, mg, "winRestartBtn");
        end.animator = result.AddComponent<Animator>();
        end.animator.AddState("Idle");
        // The card pops in from 0.6 to 1.05 of its size at 0.3 s, then settles at 1. The path
        // "card" must match a child of the window.
        end.animator.AddState("Win", new AnimationClip("resultIn", 0.5f)
            .Scale("card", (0, new System.Numerics.Vector3(0.6f, 0.6f, 1)), (0.3f, new System.Numerics.Vector3(1.05f, 1.05f, 1)),
                (0.5f, System.Numerics.Vector3.One))
            .Event(0.05f, "PlaySound", MiniGameScene.ResultSound));
        // A loss plays a sound and moves nothing.
        end.animator.AddState("Failure", new AnimationClip("resultOut", 0.5f).Event(0.05f, "PlaySound", "bt_lose"));
        // Starting from AnyState lets either outcome be triggered whichever state the animator is
        // in.
        end.animator.AddTransition(AnimatorController.AnyState, "Win").OnTrigger("Win");
        end.animator.AddTransition(AnimatorController.AnyState, "Failure").OnTrigger("Failure");
        mg.GameEndWindow = end;
    }

    /// <summary>Play again, the list of mini games, or back to the play scene; returns the first.</summary>
    private static Button EndButtons(Transform card, MiniGameController1 mg, string restartName)
    {
        // The `!` only quiets the compiler; without a manager, wiring btnSkip below would fail.
        var manager = mg.GetComponent<MiniGameManager>()!;
        var restart = TermButton(card, restartName, "MiniGame/Restart", -195, -150, 180, 76, Leaf);
        // The name decides the wiring: any restart button but "winRestartBtn" gets OnClickReStart
        // here. The winning one is handed back without a listener and kept in `mg.winRestartBtn`,
        // so renaming it would change what it does.
        if (restartName != "winRestartBtn") restart.OnClick.AddListener(mg.OnClickReStart);
        TermButton(card, "btnSelect", "MiniGame/Select", 0, -150, 180, 76, Sky, onTap: mg.OnClickSelectScene);
        TermButton(card, "btnSkip", "MiniGame/Back", 195, -150, 180, 76, Sun, onTap: manager.ClickSkip);
        return restart;
    }
}
