using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

public sealed partial class level20Handler
{
    /// <summary>She reappears at one of the three spots, never the one she just left.</summary>
    public void PlaceGirl()
    {
        int c;
        do c = GameRandom.Range(0, 3); while (c == cGirl);
        cGirl = c;
        if (girlback != null && Loc(c) is { } loc)
            girlback.Transform.Position = new Vector3(loc.Transform.Position.X, -0.5f, 0);
    }

    private void Push()
    {
        if (!isCorrect) isWrong = true;
        nPush++;
        Data.islock = true;
        showHideUI(false);
        WalkForward();
        if (nPush != PushesToWake) return;
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            if (isWrong)
            {
                GameManager.getInstance().playSfx("evil0");
                gameFailed();
            }
            else FadeDistortion();
        }, 2f));
    }

    /// <summary>Pushed, she walks off into the dream: smaller and higher at each fade, then gone elsewhere.</summary>
    private void WalkForward()
    {
        if (girlback?.GetComponent<SpriteRenderer>() is not { } girl) return;
        var t = girlback.Transform;
        girl.DOFade(0f, 0.4f).OnComplete(() => StepAway(t, girl, 0.6f, 0.4f));
        nFw = 0;
        StartCoroutine(Util.DelayToInvokeDo(() => WalkStep(t, girl), 1f));
        StartCoroutine(Util.DelayToInvokeDo(() => WalkStep(t, girl), 2f));
    }

    private void WalkStep(Transform t, SpriteRenderer girl)
    {
        var n = nFw++;
        girl.DOFade(0f, 0.4f).OnComplete(() =>
        {
            if (n == 0) StepAway(t, girl, 0.9f, 0.03f);
            else WalkOver(t, girl);
        });
    }

    private static void StepAway(Transform t, SpriteRenderer girl, float shrink, float rise)
    {
        t.LocalScale *= shrink;
        t.LocalPosition += new Vector3(0, rise, 0);
        girl.DOFade(1f, 0.4f);
    }

    /// <summary>The walk is over: she is back at full size at a new spot, unless the dream is already ending.</summary>
    private void WalkOver(Transform t, SpriteRenderer girl)
    {
        if (stopDistort) return;
        showHideUI(true);
        Data.islock = false;
        girl.Color = Color.White;
        t.LocalScale = startScale;
        PlaceGirl();
    }

    /// <summary>Five kind pushes: the waves calm down over 3 s, then a tap wakes her.</summary>
    private void FadeDistortion()
    {
        stopDistort = true;
        distort = wave?.WaveIntensity ?? 0f;
        Tweens.To(() => distort, v => distort = v, 0f, 3f).SetEase(Ease.Linear).HoldingInput(() =>
        {
            if (wave != null) wave.Enabled = false;
            // She has walked out of the dream: nothing of her is left there to tap.
            if (girlback?.GetComponent<BoxCollider2D>() is { } girlBox) girlBox.Enabled = false;
            if (nextArea?.GetComponent<BoxCollider2D>() is { } box)
            {
                // The way out of the dream opens where the player stands.
                nextArea.Transform.Position = LocAt(cIndex);
                box.Enabled = true;
            }
        });
    }
}
