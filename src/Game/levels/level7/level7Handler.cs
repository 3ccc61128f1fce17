using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Graphics;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The wet floor: she will walk in over the puddle in 10 seconds. Mop it dry in time, one stroke touching
/// both sides of the puddle, and she praises the clean floor; with water left, she slips. Touching her earns
/// a slap. Nothing random in it.
/// </summary>
public sealed class level7Handler : LevelScript
{
    public const float ComeSeconds = 10f;
    /// <summary>Strokes that only spread the water about before the floor starts to dry.</summary>
    public const int SpreadingStrokes = 3;
    public const float DryingPerStroke = 0.05f;

    public readonly Transform?[] colliders = new Transform?[2];
    public int nCollider, cleanTimes;
    public bool waterCleaned;

    public GameObject? waters, mop, mopUnuse, __specialSp;
    public GameObject? girlwalk, girlback, girlpraise, girlslipdown, girlslap1, girlslap2, heart;

    private Coroutine? _girlCome;

    protected override void OnStart()
    {
        for (var i = 0; i < colliders.Length; i++)
            colliders[i] = waters != null && waters.Transform.ChildCount > i ? waters.Transform.GetChild(i) : null;
        _girlCome = StartCoroutine(girlCome());
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    protected override void OnEvent(string param)
    {
        if (param != "touchMe") return;
        SlapAnswer(null, girlslap1, girlslap2, slapSound: true);
    }

    private IEnumerator girlCome()
    {
        yield return new WaitForSeconds(ComeSeconds);
        GirlComes();
    }

    /// <summary>The mop touched one of the strips: a stroke is one strip and then the other.</summary>
    public void beCollided(GameObject g)
    {
        var strip = Array.FindIndex(colliders, c => c != null && c.GameObject == g);
        if (strip < 0) return;
        Strip(strip, false);
        nCollider++;
        if (nCollider < 2) return;
        Strip(0, true);
        Strip(1, true);
        nCollider = 0;
        cleanTimes++;
        if (cleanTimes > SpreadingStrokes) Dry();
    }

    private void Strip(int index, bool on)
    {
        if (colliders[index]?.GameObject.GetComponent<BoxCollider2D>() is { } box) box.Enabled = on;
    }

    private void Dry()
    {
        GameManager.getInstance().playSfx("mop");
        if (waters?.GetComponent<SpriteRenderer>() is not { } puddle) return;
        var wet = puddle.Color;
        var alpha = wet.A - DryingPerStroke;
        if (alpha >= 0.02f)
        {
            puddle.Color = wet with { A = alpha };
            return;
        }
        puddle.Color = wet with { A = 0 };
        removeItem(mop);
        // The bar's drag image: hidden, so no mop is left hanging under the pointer.
        if (__specialSp?.GetComponent<SpriteRenderer>() is { } sp) sp.Enabled = false;
        else if (__specialSp?.GetComponent<Image>() is { } image) image.Enabled = false;
        showHide(mopUnuse, true);
        waterCleaned = true;
        StopCoroutine(_girlCome);
        GirlComes();
    }

    /// <summary>She walks in over the puddle's spot: a dry floor earns praise, a wet one a fall.</summary>
    private void GirlComes()
    {
        Data.islock = true;
        mop?.SetActive(false);
        mopUnuse?.SetActive(true);
        showHide(mopUnuse, true);
        __specialSp?.SetActive(false);
        var puddleX = waters?.Transform.Position.X ?? 0f;
        girlwalk?.Transform.DOMoveX(puddleX, 3f).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (waterCleaned)
            {
                showHide(girlback, true);
                showHide(girlwalk, false);
                StartCoroutine(Util.DelayToInvokeDo(() =>
                {
                    showHide(girlback, false);
                    showHide(girlpraise, true);
                    gameWin();
                    GameManager.getInstance().playSfx("en");
                }, 1f));
                return;
            }
            showHide(girlwalk, false);
            showHide(girlslipdown, true);
            girlslipdown?.GetComponent<Animator>()?.SetTrigger("slip");
            Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            gameFailed();
            GameManager.getInstance().playSfx("aiyo");
        });
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        if (heart?.GetComponent<SpriteRenderer>() is { } sr) Rise(sr);
        Data.main?.gameWin(false);
        GameManager.getInstance().playSfx("giveheart");
    }

    protected override IEnumerator FailStep()
    {
        yield return new WaitForSeconds(1f);
        Data.main?.gameFailed();
    }
}
