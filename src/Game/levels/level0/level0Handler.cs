/*
 * Runs the tutorial as a chain of steps, each started by what the player does in the one before.
 * After setup, waitaframe opens step 1; stepOver answers the buttons that end steps 1, 3 and 8,
 * indexChanged ends steps 2 and 6 when the view changes, beCollided ends step 4, and OnEvent ends
 * step 5 when the key is picked and step 7 when it is given. The StepN methods switch panels and
 * input, and StopHint ends the animated hand of steps 4 and 7.
 */
using System.Collections;
using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Play;
using Game.Scenes;

namespace Game.Levels;

/// <summary>
/// The tutorial: eight instruction panels walk the player through moving between views, pushing the tree aside,
/// picking up the key and giving it to the girl. It cannot be failed and stores nothing.
/// </summary>
public sealed partial class level0Handler : LevelScript
{
    public GameObject? Intro1, Intro2, Intro3, Intro4, Intro5, Intro6, Intro7, Intro8;
    public Text? txtIntro1, txtIntro2, txtIntro3, txtIntro4, txtIntro5, txtIntro6, txtIntro7, txtIntro8;
    public Text? txtNext1, txtNext3, txtNext8;
    public GameObject? hand4_1, hand4_2, arrowPush1;
    public GameObject? hand7_1, hand7_2, arrowPush2;
    public GameObject? tree1, tree1fake, key, askKey, girlAwkard, girlbow;

    /// <summary>
    /// 0 until Step1 runs, then 1 to 8; indexChanged reads it to decide whether a change of view
    /// advances the tutorial.
    /// </summary>
    public int cStep;
    public bool isCollided;
    public bool isGiven;
    /// <summary>
    /// Shared by both hints, as are handMove1 and _hint: Step4 fills it from hand4_2 and Step7 from
    /// hand7_2, so the first hint must be stopped before the second begins.
    /// </summary>
    public Vector3 hand2StartPos;
    public Tween? handMove1;
    private Coroutine? _hint;

    private GameObject?[] Intros => new[] { Intro1, Intro2, Intro3, Intro4, Intro5, Intro6, Intro7, Intro8 };

    protected override void OnStart() => StartCoroutine(waitaframe());

    private IEnumerator waitaframe()
    {
        yield return WaitForEndOfFrame.Instance;
        showHideUI(false);
        GameManager.getInstance().playMusic("bgmusic1", false);
        Data.islock = true;
        FillTexts();
        // The scene builds the eight panels active, so they are switched off before Step1 shows
        // the first.
        foreach (var intro in Intros) intro?.SetActive(false);
        Step1();
    }

    private void FillTexts()
    {
        var intros = new[] { txtIntro1, txtIntro2, txtIntro3, txtIntro4, txtIntro5, txtIntro6, txtIntro7, txtIntro8 };
        // Index 0 reads the key "txtIntro1", index 7 "txtIntro8".
        for (var i = 0; i < intros.Length; i++) SetText(intros[i], "txtIntro" + (i + 1));
        SetText(txtNext1, "txtNext1");
        SetText(txtNext3, "txtNext3");
        SetText(txtNext8, "txtNext8");
    }

    private static void SetText(Text? widget, string key)
    {
        if (widget != null) widget.Value = Localization.Get(key);
    }

    /// <summary>The three "next" buttons of panels 1, 3 and 8; they work while input is locked.</summary>
    public void stepOver(GameObject g)
    {
        switch (g.Name)
        {
            case "btnNext1": Step2(); break;
            case "btnNext3": Step4(); break;
            case "btnNext8": EndTutorial(g); break;
        }
    }

    /// <summary>The player moved to another view.</summary>
    public void indexChanged(int cPos)
    {
        // In other steps a change of view leaves the tutorial where it is.
        if (cStep == 6) Step7();
        else if (cStep == 2) Step3();
    }

    /// <summary>The pushed tree reached its trigger.</summary>
    public void beCollided(GameObject g)
    {
        if (g.Name != "tree1") return;
        // Holds the tree where it reached the zone, so it cannot be dragged back over the key.
        if (tree1?.GetComponent<DragMove>() is { } drag) drag.canDrag = false;
        tree1fake?.SetActive(false);
        StopHint();
        isCollided = true;
        Step5();
        Intro4?.SetActive(false);
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level0Events.PickKey:
                Intro5?.SetActive(false);
                Step6();
                break;
            case Level0Events.GiveKey:
                GameManager.getInstance().playSfx("ding");
                Intro7?.SetActive(false);
                // Set before the hint stops, because GiveHint's callback reads it to decide
                // whether to bring the resting hand back.
                isGiven = true;
                StopHint();
                showHide(girlAwkard, false);
                showHide(girlbow, true);
                showHide(askKey, false);
                GameManager.getInstance().playSfx("xiexie");
                Step8();
                break;
        }
    }

    /// <summary>The last panel's button: fade to black over 2 s, then the level select.</summary>
    private void EndTutorial(GameObject button)
    {
        var main = button.Transform.Root.GameObject.GetComponent<MainScript>();
        // Covers both a missing MainScript and a missing mask: the level select loads at once,
        // without a fade.
        if (main?.mask == null) { SceneManager.LoadScene(SceneNames.LevelMenu); return; }
        main.mask.GameObject.SetActive(true);
        main.mask.Color = Color.Black.WithAlpha(0);
        main.mask.DOFade(1f, 2f).OnComplete(() => SceneManager.LoadScene(SceneNames.LevelMenu));
    }
}
