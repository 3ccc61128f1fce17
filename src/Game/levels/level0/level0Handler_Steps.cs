/*
 * Holds the eight steps and the two looping hand hints. A step records its number in cStep and
 * opens its panel; steps 2, 3, 4 and 7 also close the panel before, while panels 4, 5 and 7 are
 * closed by the handler that ends them. Input is unlocked in step 2, locked for step 3 and
 * unlocked again from step 4 on. Steps 4 and 7 note the moving hand's position, then start a
 * coroutine that runs until StopHint.
 */
using System.Collections;
using Engine.Physics;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Levels;

public sealed partial class level0Handler
{
    private void Step1()
    {
        Intro1?.SetActive(true);
        cStep = 1;
    }

    private void Step2()
    {
        Intro1?.SetActive(false);
        Intro2?.SetActive(true);
        // The play UI is shown in steps 2 and 6, the two that wait for a change of view.
        showHideUI(true);
        cStep = 2;
        Data.islock = false;
    }

    private void Step3()
    {
        Intro2?.SetActive(false);
        Intro3?.SetActive(true);
        showHideUI(false);
        cStep = 3;
        Data.islock = true;
    }

    private void Step4()
    {
        if (isCollided) { StopHint(); return; }
        Intro3?.SetActive(false);
        Intro4?.SetActive(true);
        cStep = 4;
        showHideUI(false);
        Data.islock = false;
        // Read before the coroutine moves the hand, so every round can start from the same place.
        if (hand4_2 != null) hand2StartPos = hand4_2.Transform.Position;
        hand4_1?.SetActive(true);
        hand4_2?.SetActive(false);
        arrowPush1?.SetActive(false);
        _hint = StartCoroutine(PushHint());
    }

    private void Step5()
    {
        cStep = 5;
        Intro5?.SetActive(true);
        // The scene builds the key with this box off; from here on the key can be picked.
        if (key?.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
    }

    private void Step6()
    {
        cStep = 6;
        showHideUI(true);
        Intro6?.SetActive(true);
    }

    private void Step7()
    {
        Intro6?.SetActive(false);
        cStep = 7;
        showHideUI(false);
        Intro7?.SetActive(true);
        hand7_1?.SetActive(true);
        hand7_2?.SetActive(false);
        arrowPush2?.SetActive(false);
        if (hand7_2 != null) hand2StartPos = hand7_2.Transform.Position;
        _hint = StartCoroutine(GiveHint());
    }

    private void Step8()
    {
        cStep = 8;
        Intro8?.SetActive(true);
    }

    /// <summary>A hand pushes the tree one unit to the left, again and again, until the player does it.</summary>
    private IEnumerator PushHint()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            // Looked at after each pause, so no new push starts once the tree is in place.
            if (isCollided) { handMove1?.Kill(); yield break; }
            ShowPushing(hand4_1, hand4_2, arrowPush1);
            // A fresh flag each round: the tween's callback sets it and the wait below ends,
            // giving one second of rest and one of pushing.
            var done = false;
            hand4_2!.Transform.Position = hand2StartPos;
            handMove1 = hand4_2.Transform.DOMoveX(hand2StartPos.X - 1f, 1f).SetEase(Ease.Linear).OnComplete(() =>
            {
                hand4_2.Transform.Position = hand2StartPos;
                if (!isCollided) ShowResting(hand4_1, hand4_2, arrowPush1);
                done = true;
            });
            yield return new WaitUntil(() => done);
        }
    }

    /// <summary>A hand carries the key from the bar up to the girl until she has it.</summary>
    private IEnumerator GiveHint()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            ShowPushing(hand7_1, hand7_2, arrowPush2);
            var done = false;
            // Two units right and two up from the start: a hand at (-3.9, -2.9) would glide to
            // (-1.9, -0.9).
            var to = new System.Numerics.Vector3(hand2StartPos.X + 2f, hand2StartPos.Y + 2f, 0);
            handMove1 = hand7_2!.Transform.DOMove(to, 1f).SetEase(Ease.Linear).OnComplete(() =>
            {
                // Once the key is given the hands are left alone; otherwise the hand returns to
                // its start, from where the next round's move sets out.
                if (!isGiven)
                {
                    ShowResting(hand7_1, hand7_2, arrowPush2);
                    hand7_2.Transform.Position = hand2StartPos;
                }
                done = true;
            });
            yield return new WaitUntil(() => done);
        }
    }

    private static void ShowPushing(GameObject? resting, GameObject? pushing, GameObject? arrow)
    {
        pushing?.SetActive(true);
        resting?.SetActive(false);
        arrow?.SetActive(true);
    }

    private static void ShowResting(GameObject? resting, GameObject? pushing, GameObject? arrow)
    {
        resting?.SetActive(true);
        pushing?.SetActive(false);
        arrow?.SetActive(false);
    }

    private void StopHint()
    {
        // The coroutine goes first so it cannot begin another round; the tween runs on its own and
        // has to be killed separately.
        StopCoroutine(_hint);
        _hint = null;
        handMove1?.Kill();
    }
}
