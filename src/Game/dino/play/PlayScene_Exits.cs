using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Widgets;
using Game.Dino.Battle;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Motion;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Play;

public static partial class PlayScene
{
    private static void Exits(Transform t, MotionController mc, SystemInterface si)
    {
        // The top row, left to right with a little air between: the ways out (small round buttons, so the two
        // form buttons have room for their words at a readable size), the forms, add parts, the battle, and the
        // settings button at 510.
        IconButton(t, "btnStory", "book", -514, 262, 72, Cream, mc.MoveStorySceene);
        IconButton(t, "btnAnimation", "video-camera", -434, 262, 72, Cream, mc.MoveAnimationScene);
        var mini = IconButton(t, "btnMiniGame", "video-game", -354, 262, 72, Cream, mc.MoveMiniGameScene);
        mc.miniGameBtn = mini.GameObject;
        IconButton(t, "btnPuzzle", "puzzle-piece", -274, 262, 72, Cream, mc.MovePuzzleScene);
        TermButton(t, "btnAddParts", "Play/AddParts", 202, 262, 180, 70, Leaf, icon: "nut-and-bolt", onTap: mc.PlayAddPartsMotion);
        var window = BattleWindow(t, mc);
        TermButton(t, "btnBattle", "Play/Battle", 376, 262, 148, 70, Berry, icon: "crossed-swords", onTap: () =>
        {
            window.SetActive(true);
            mc.ShowBattleSelectWindow();
        });
        // Back from a battle, the player lands where they left: the battle window, open, with its music.
        if (GameValue.isOnbattleSelectWindow)
        {
            window.SetActive(true);
            si.bgm = mc.battleSelectBGM;
        }
    }

    private static GameObject BattleWindow(Transform t, MotionController mc)
    {
        var (window, card) = Window(t, "battleSelectWindow", "Battle/Title", 620, 400);
        Term(card, "battleText", "Battle/Choose", 0, 100, 540, 50, 28, Cocoa, outline: null);
        Opponent(TermButton(card, "btnEasy", "Battle/Easy", -200, -10, 180, 80, Leaf, icon: "t-rex", onTap: () => mc.SetBattleDino(0)), 0);
        Opponent(TermButton(card, "btnNormal", "Battle/Normal", 0, -10, 180, 80, Sun, icon: "t-rex", onTap: () => mc.SetBattleDino(1)), 1);
        Opponent(TermButton(card, "btnHard", "Battle/Hard", 200, -10, 180, 80, Berry, icon: "t-rex", onTap: () => mc.SetBattleDino(2)), 2);
        var records = window.AddComponent<BattleSelectManager>();
        records.easyRecord = Record(card, "easyRecord", -200);
        records.nomalRecord = Record(card, "nomalRecord", 0);
        records.hardRecord = Record(card, "hardRecord", 200);
        IconButton(card, "btnBattleClose", "cross", 0, -150, 64, Cream, () =>
        {
            window.SetActive(false);
            mc.HideBattleSelectWindow();
        });
        return window;
    }

    /// <summary>A difficulty's record under its button: plays, wins and losses.</summary>
    /// <summary>A difficulty's button shows the enemy it pits the player against.</summary>
    private static void Opponent(Button button, int difficulty)
    {
        if (button.Transform.Find("icon/rig")?.GameObject.GetComponent<SkeletonGraphic>() is { } rig)
            RigIcon.Show(rig, new RigIcon.Pose(NewBattleScene.Enemies[difficulty], null, "N_stand"));
    }

    private static TermFormat Record(Transform card, string name, float x)
    {
        var text = Label(card, name, "", x, -78, 190, 54, 19, Cocoa, outline: null);
        text.LineSpacing = 1.1f;
        return TermFormat.Attach(text.GameObject, "Battle/Record");
    }

    private static void AddPartsHint(Transform t, MotionController mc)
    {
        var hint = Group(t, "addPartsGuideMsg", 0, 120, 520, 90);
        Panel(hint.Transform, "bubble", 0, 0, 520, 90, Cream, radius: 45).RaycastTarget = false;
        Picture(hint.Transform, "hand", "hand-pointing-down", -220, 0, 64);
        Term(hint.Transform, "hintText", "Play/AddPartsHint", 30, 0, 440, 80, 28, Cocoa, outline: null);
        hint.Transform.DOScale(1.06f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(MotionController.AddPartsHintTween).Pause();
        hint.SetActive(false);
        mc.addPartsGuideMsg = hint;
    }
}
