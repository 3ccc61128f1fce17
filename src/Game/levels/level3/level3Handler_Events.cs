/*
 * Turns the event names sent by the scene's objects into level 3's outcomes. Tree, key and window
 * events move the puzzle on through nShake, windowUnlock and isWindowOpen; bird, girl and food
 * events set Data.islock and lead to an ending. isWindowOpen decides how touching or feeding the
 * bird turns out.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

public sealed partial class level3Handler
{
    protected override void OnEvent(string param)
    {
        switch (param)
        {
            // WormSequence switches the window's collider off when the crawl starts; either event
            // gives the window its touch back.
            case Level3Events.WormPicked:
            case Level3Events.WormArrive:
                Collider(window, true);
                break;
            case Level3Events.TouchBird:
                Data.islock = true;
                if (isWindowOpen) BirdEscapes();
                else BirdScaresHer();
                break;
            case Level3Events.TouchMe:
                Data.islock = true;
                // Shared with GirlWorm: whichever comes first sets the flag, and the later one is
                // dropped, so her poses are not swapped twice.
                if (meTouched) break;
                meTouched = true;
                girlNormal?.SetActive(false);
                SlapPoses(girlSlap1, girlSlap2);
                break;
            // Shakes count from 0, so values 0 to 4 let five through; a sixth touch matches no
            // case and does nothing.
            case Level3Events.TouchTree when nShake <= 4:
                ShakeTree();
                break;
            case Level3Events.FeedGood:
                Data.islock = true;
                birdAnim?.SetTrigger("eat");
                // The right food still loses with the window open: the 2 s wait lets the 1.6 s
                // "eat" clip finish, then BirdEscapes fails the level. The break keeps the win
                // below from running.
                if (isWindowOpen) { StartCoroutine(Util.DelayToInvokeDo(BirdEscapes, 2f)); break; }
                gameWin();
                girlNormal?.SetActive(false);
                girlSearch?.SetActive(false);
                girlHappy?.SetActive(true);
                GameManager.getInstance().playSfx("wow");
                break;
            case Level3Events.UnlockWindow:
                // Only allows opening; the panes stay shut until the next touch on the window.
                windowUnlock = true;
                windowLock?.SetActive(false);
                GameManager.getInstance().playSfx("unlock");
                break;
            case Level3Events.GirlWorm:
                Data.islock = true;
                if (meTouched) break;
                meTouched = true;
                girlScare?.SetActive(true);
                girlSearch?.SetActive(false);
                girlNormal?.SetActive(false);
                gameFailed();
                GameManager.getInstance().playSfx("ah");
                break;
            case Level3Events.Feedbad:
                Data.islock = true;
                birdAnim?.SetTrigger("no");
                gameFailed();
                GameManager.getInstance().playSfx("wrong");
                break;
            case Level3Events.TouchWindow:
                ToggleWindow();
                break;
        }
    }

    /// <summary>Five shakes and the key drops out of the tree; after that the tree has nothing more to give.</summary>
    private void ShakeTree()
    {
        tree?.Transform.DOShakeRotation(0.3f, 10f, 100, 90f, true).HoldingInput();
        // nShake holds the shakes before this one, so 4 means the fifth. The count goes up only
        // after this test.
        if (nShake == 4)
        {
            // The scene builds the key inactive, so it is switched on before its body is pushed to
            // the right.
            key?.SetActive(true);
            key?.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(120f, 0f));
            StartCoroutine(Util.DelayToInvokeDo(() => GameManager.getInstance().playSfx("coindrop"), 0.5f));
        }
        nShake++;
        GameManager.getInstance().playSfx("grass");
    }

    /// <summary>Locked, the window only rattles; unlocked, every touch opens or shuts it.</summary>
    private void ToggleWindow()
    {
        if (!windowUnlock)
        {
            GameManager.getInstance().playSfx("openfail");
            return;
        }
        // Worked out once, so the four panes and the flag agree: from shut, opening is true, 2 and
        // 3 show, 0 and 1 hide.
        var opening = !isWindowOpen;
        windows[2]?.SetActive(opening);
        windows[3]?.SetActive(opening);
        windows[0]?.SetActive(!opening);
        windows[1]?.SetActive(!opening);
        isWindowOpen = opening;
        GameManager.getInstance().playSfx("kata");
    }
}
