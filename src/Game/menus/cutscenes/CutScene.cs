using System.Collections;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Graphics;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Core.Strings;
using Game.Scenes;

namespace Game.Menus.Cutscenes;

/// <summary>
/// The opening comic: five pictures fade in one after another, each with its speech bubble, over morning
/// music and the door bell, then the screen fades to black. The first visit ever leads into the tutorial,
/// every later one back to the level select. It has no input and cannot be skipped.
/// </summary>
public sealed class CutScene : Component
{
    public const int Pictures = 5;
    /// <summary>How far and how long the door-bell picture drifts off.</summary>
    public const float BellDrift = 100f;

    public readonly List<Image> pics = new();
    /// <summary>The picture being shown.</summary>
    public int n;

    protected override void Start()
    {
        Localization.Instance.SetLanguage(GameData.getInstance().GetSystemLaguage());
        GameManager.getInstance().playMusic("bgMorning", false);
        for (var i = 0; i < Pictures; i++)
        {
            var pic = GameObject.Find("pic" + i)?.GetComponent<Image>();
            if (pic == null)
            {
                Log.Warn($"CutScene: no picture 'pic{i}'");
                continue;
            }
            pics.Add(pic);
            pic.Color = Color.White.WithAlpha(0);
            if (i < 4) PrepareBubble(pic, "bubble", "startCut" + i);
            else
            {
                PrepareBubble(pic, "bubble0", "startCut" + "4" + "_0");
                PrepareBubble(pic, "bubble1", "startCut" + "4" + "_1");
            }
        }
        StartCoroutine(Timeline());
    }

    private IEnumerator Timeline()
    {
        Picture(0)?.DOFade(1f, 1f);
        yield return new WaitForSeconds(2f);
        showText();
        yield return new WaitForSeconds(2f);
        DingDong();
        yield return new WaitForSeconds(1f);
        n = 1;
        Picture(n)?.DOFade(1f, 1f);
        Sfx("enman");
        yield return new WaitForSeconds(1f);
        showText();
        yield return new WaitForSeconds(1f);
        n = 2;
        Picture(n)?.DOFade(1f, 1f);
        yield return new WaitForSeconds(0.5f);
        Sfx("erman");
        showText();
        yield return new WaitForSeconds(1f);
        n = 3;
        Picture(n)?.DOFade(1f, 1f);
        Sfx("hiyou");
        yield return new WaitForSeconds(1f);
        showText();
        yield return new WaitForSeconds(2f);
        n = 4;
        // Tweened past 1 so the last picture is fully there half-way through.
        Picture(n)?.DOFade(2f, 1f);
        yield return new WaitForSeconds(1f);
        Sfx("boysmile");
        showText();
    }

    /// <summary>The bubble of the current picture; the last picture's second bubble follows 2 s later, then the end.</summary>
    public void showText()
    {
        var pic = Picture(n);
        if (pic == null) return;
        if (n <= 3)
        {
            ShowBubble(pic, "bubble");
            return;
        }
        ShowBubble(pic, "bubble0");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            ShowBubble(pic, "bubble1");
            StartCoroutine(Util.DelayToInvokeDo(Ending, 5f));
        }, 2f));
    }

    private void DingDong()
    {
        if (GameObject.Find("dingdong")?.GetComponent<Image>() is { } bell)
        {
            bell.Enabled = true;
            bell.Transform.DOLocalMoveX(bell.Transform.LocalPosition.X + BellDrift, 3f).SetDelay(0.2f);
            bell.DOFade(0f, 2f).SetDelay(0.2f);
        }
        Sfx("dingdong");
    }

    private void Ending()
    {
        var mask = GameObject.Find("mask")?.GetComponent<Image>();
        if (mask == null)
        {
            Finish();
            return;
        }
        mask.Enabled = true;
        mask.Color = Color.Clear;
        mask.DOFade(1f, 2f).OnComplete(Finish);
    }

    /// <summary>The flag is written after the choice, so the very first visit still reaches the tutorial.</summary>
    private static void Finish()
    {
        var played = Prefs.GetInt(PrefKeys.StartCutPlayed, 0) == 1;
        SceneManager.LoadScene(played ? SceneNames.LevelMenu : SceneNames.Level0);
        Prefs.SetInt(PrefKeys.StartCutPlayed, 1);
    }

    private Image? Picture(int i) => i < pics.Count ? pics[i] : null;

    private static void PrepareBubble(Image pic, string name, string key)
    {
        var bubble = pic.Transform.Find(name);
        if (bubble?.GameObject.GetComponent<Image>() is { } image) image.Enabled = false;
        if (bubble?.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Enabled = false;
            text.Value = Localization.Get(key);
        }
    }

    private static void ShowBubble(Image pic, string name)
    {
        var bubble = pic.Transform.Find(name);
        if (bubble?.GameObject.GetComponent<Image>() is { } image) image.Enabled = true;
        if (bubble?.GameObject.GetComponentInChildren<Text>() is { } text) text.Enabled = true;
    }

    private static void Sfx(string name) => GameManager.getInstance().playSfx(name);
}
