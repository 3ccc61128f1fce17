/*
 * Runs the calendar and the cooking of the kitchen level. The calendar takes its colours from
 * bgColorIndex, so the foods must be drawn before SetUpCalendar; after that each tap moves cDate
 * on through ShowDate. Lighting the stove reads nDroped and correct, which the food drops have
 * filled, and picks one of three endings to play after a delay. Two endings report the win or
 * failure at once, while the burnt one reports it only when the Jump coroutine has run out.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Menus.Accessibility;

namespace Game.Levels;

public sealed partial class level5Handler
{
    private Transform? calendar;
    private readonly Transform?[] dayData = new Transform?[4];
    private readonly Transform?[] riliNum = new Transform?[4];
    private SpriteRenderer? numBgSp;

    /// <summary>Each date of the calendar takes its food's colour; the first date shows.</summary>
    private void SetUpCalendar()
    {
        calendar = GameObject.Find("calendar")?.Transform;
        var background = calendar?.Find("rilibg2");
        numBgSp = background?.GameObject.GetComponent<SpriteRenderer>();
        for (var k = 0; k < 4; k++)
        {
            dayData[k] = calendar?.Find("date" + k);
            riliNum[k] = background?.Find("month" + k);
            // Foods count from 1 and colours from 0, so food 3 takes allColor[2]. A slot still at
            // 0 would give index -1 and throw.
            numBgColor[k] = allColor[bgColorIndex[k] - 1];
        }
        if (AccessibilitySettings.ColourAssist) CalendarIcons.Add(dayData, riliNum, bgColorIndex, Level5Foods.ArtOf);
        ShowDate(0);
    }

    /// <summary>
    /// The date must be 0 to 3, as it indexes numBgColor; the calendar tap keeps to this by going
    /// from 3 back to 0.
    /// </summary>
    private void ShowDate(int date)
    {
        cDate = date;
        for (var k = 0; k < 4; k++)
        {
            dayData[k]?.GameObject.SetActive(k == date);
            riliNum[k]?.GameObject.SetActive(k == date);
        }
        if (numBgSp != null) numBgSp.Color = numBgColor[date];
    }

    /// <summary>The stove is lit: the pot boils, she cooks, and four seconds later she tastes what was put in.</summary>
    private void StartCooking()
    {
        Data.islock = true;
        if (switcher != null) switcher.Transform.LocalRotation = -90;
        showHide(fire, true);
        showHide(cookBubble1, true);
        GameManager.getInstance().playSfx("boil");
        StartCoroutine(Util.DelayToInvokeDo(() => showHide(cookBubble2, true), 0.1f));
        StartCoroutine(Util.DelayToInvokeDo(() => showHide(cookBubble3, true), 0.2f));
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlstand, false);
            showHide(girlcook, true);
        }, 1f));

        // Chosen as the stove is lit, played four seconds later. nDroped counts repeats too, so
        // four drops with one food twice leave a date unmarked and lead to SickGirl.
        Action outcome = nDroped != 4 ? BurntMeal : correct.All(c => c) ? PraisedMeal : SickGirl;
        StartCoroutine(Util.DelayToInvokeDo(outcome, 4f));
    }

    private void PraisedMeal()
    {
        showHide(girlcook, false);
        showHide(girlpraise, true);
        gameWin();
        GameManager.getInstance().stopMusic("boil");
        GameManager.getInstance().playSfx("en");
    }

    private void SickGirl()
    {
        showHide(girlcook, false);
        showHide(girlpuke, true);
        gameFailed();
        GameManager.getInstance().stopMusic("boil");
        GameManager.getInstance().playSfx("err");
    }

    /// <summary>The meal burns: she leaps up and away from the stove.</summary>
    private void BurntMeal()
    {
        showHide(girlcook, false);
        showHide(girlbacktouch, true);
        jumpTime = 0.4f;
        jumpHeight = 1f;
        StartCoroutine(Jump());
        girlbacktouch?.Transform.DOMoveX(girlbacktouch.Transform.Position.X + 1f, 0.4f);
    }

    private IEnumerator Jump()
    {
        jumping = true;
        var leaper = girlbacktouch!.Transform;
        for (var t = 0f; t <= jumpTime; t += Time.DeltaTime)
        {
            // Half a sine wave: with jumpTime 0.4 and jumpHeight 1, y starts at 0, peaks at 1
            // after 0.2 seconds and is back near 0 at 0.4. X is read anew each frame, so the
            // sideways tween started in BurntMeal keeps its progress.
            leaper.LocalPosition = new Vector3(leaper.LocalPosition.X, MathF.Sin(t / jumpTime * MathF.PI) * jumpHeight, 0);
            yield return null;
        }
        jumping = false;
        showHide(girlbacktouch, false);
        showHide(girlangryback, true);
        showHide(cookover, true);
        cookover?.GetComponent<Animator>()?.SetTrigger("cookover");
        showHide(angrymark, true);
        gameFailed();
        GameManager.getInstance().playSfx("exceed");
        fire?.SetActive(false);
        GameManager.getInstance().playSfx("angrydoubt");
    }
}
