using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;

namespace Game.Levels;

public sealed partial class level2Handler
{
    /// <summary>The cat wakes up cross: the room shakes and the level is lost.</summary>
    private void catAwaken()
    {
        GameManager.getInstance().playSfx("catunhappy");
        Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        catSleep?.SetActive(false);
        sleepBubble?.SetActive(false);
        sleepZZZ?.SetActive(false);
        catAwake?.SetActive(true);
        StopCoroutine(_loop);
        gameFailed();
    }

    /// <summary>She listens for a moment, then beams.</summary>
    private IEnumerator MusicWin()
    {
        yield return new WaitForSeconds(1f);
        girlMusic?.SetActive(false);
        girlHappy?.SetActive(true);
        GameManager.getInstance().playSfx("wow");
        gameWin();
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        girlSearch?.SetActive(false);
        girlHappy?.SetActive(true);
        RaiseHeart();
        Data.main?.gameWin(false);
    }

    /// <summary>
    /// The music wakes the cat in a good mood, and it leaps over to her with the bra it found on the bed.
    /// The cat leaves its sleeping place, and the bra the bed, as it jumps, so neither is seen twice.
    /// </summary>
    private IEnumerator CatJumps()
    {
        yield return new WaitForSeconds(1f);
        catSleep?.SetActive(false);
        bra?.SetActive(false); // the cat has it in its mouth
        catSmile?.SetActive(true);
        GameManager.getInstance().playSfx("cathappy");
        jumpTime = 0.6f;
        jumpHeight = 3f;
        if (catSmile == null || braDrop == null) yield break;
        catSmile.Transform.DOMoveX(braDrop.Transform.Position.X, jumpTime);
        _jumpClock = 0f;
        jumping = true;
    }

    /// <summary>The jump's arc: the height follows half a sine over the jump's time.</summary>
    protected override void Update()
    {
        if (!jumping || catSmile == null) return;
        _jumpClock += Time.DeltaTime;
        if (_jumpClock > jumpTime)
        {
            jumping = false;
            StartCoroutine(Util.DelayToInvokeDo(DropTheBra, 0.5f));
            return;
        }
        var local = catSmile.Transform.LocalPosition;
        local.Y = MathF.Sin(_jumpClock / jumpTime * MathF.PI) * jumpHeight;
        catSmile.Transform.LocalPosition = local with { Z = 0 };
    }

    private void DropTheBra()
    {
        if (catSmile != null && catSmile.Transform.ChildCount > 0) catSmile.Transform.GetChild(0).GameObject.SetActive(false);
        braDrop?.SetActive(true);
        if (braDrop == null) return;
        braDrop.Transform.DOMoveY(braDrop.Transform.Position.Y - 0.8f, 0.3f).OnComplete(() =>
        {
            girlMusic?.SetActive(false);
            girlUnHappy?.SetActive(true);
            gameFailed();
        });
    }
}
