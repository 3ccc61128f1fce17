using System.Collections;
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

public sealed partial class level20Handler
{
    /// <summary>The tap that ends the dream: the view goes black, and the dizzy girl comes out of it.</summary>
    private void WakeUp()
    {
        if (girlback?.GetComponent<BoxCollider2D>() is { } girlBox) girlBox.Enabled = false;
        if (nextArea?.GetComponent<BoxCollider2D>() is { } areaBox) areaBox.Enabled = false;
        if (cover?.GetComponent<SpriteRenderer>() is not { } black) return;
        black.Enabled = true;
        black.Color = Color.Black.WithAlpha(0f);
        black.DOFade(1f, 2f).HoldingInput(() =>
        {
            if (girldizzy?.GetComponent<SpriteRenderer>() is not { } dizzy) return;
            girldizzy.Transform.Position = LocAt(cIndex) + new Vector3(0, -2f, 0);
            dizzy.Enabled = true;
            dizzy.Color = Color.White.WithAlpha(0f);
            dizzy.DOFade(1f, 1f).HoldingInput(() =>
            {
                isDizzy = true;
                // Only shakes of the awake girl count: a shake in the dream must not use up her waking.
                shakeTime = 0;
                if (girldizzy.GetComponent<BoxCollider2D>() is { } dizzyBox) dizzyBox.Enabled = true;
            });
        });
    }

    /// <summary>Shaken awake: she cries, gets over it, hugs the player, and the game is over.</summary>
    private void Ending()
    {
        Data.islock = true;
        showHide(girldizzy, false);
        Place(girlcry, girldizzy);
        showHide(girlcry, true);
        if (newBG != null)
        {
            newBG.Transform.Position = LocAt(cIndex);
            newBG.GetComponent<SpriteRenderer>()?.DOFade(1f, 1f);
        }
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlcry, false);
            Place(girlcryOver, girlcry);
            showHide(girlcryOver, true);
            StartCoroutine(Util.DelayToInvokeDo(Hug, 2f));
        }, 1f));
    }

    private void Hug()
    {
        if (girlhug != null && girlcryOver != null)
            girlhug.Transform.Position = girlcryOver.Transform.Position + new Vector3(0, -0.2f, 0);
        Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        showHide(girlcryOver, false);
        showHide(girlhug, true);
        GameManager.getInstance().playMusic("bglastwin", false);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            girlhug?.GetComponent<SpriteRenderer>()?.DOFade(0f, 2f);
            gameWin();
        }, 2f));
    }

    private static void Place(GameObject? pose, GameObject? at)
    {
        if (pose != null && at != null) pose.Transform.Position = at.Transform.Position;
    }

    private static Vector3 LocAt(int k) => Loc(k)?.Transform.Position ?? Vector3.Zero;

    /// <summary>The game's last win: no heart and no sound, the hug has said it all.</summary>
    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        Data.main?.gameWin(false);
    }
}
