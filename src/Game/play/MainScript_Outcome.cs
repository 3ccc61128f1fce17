using Engine.Diagnostics;
using Engine.Tweening.Table;
using Engine.UI.Graphics;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Play;

public sealed partial class MainScript
{
    public const float PanelShownY = 40f;

    /// <summary>The level is won: lock input, and after a second open the win panel and store the progress.</summary>
    public void gameWin(bool directWin)
    {
        if (Data.isFail) return;
        StopClock();
        Data.isOver = true;
        Data.lockGame(true, false);
        GameManager.getInstance().playSfx("youwin");
        StartCoroutine(Util.DelayToInvokeDo(OpenWinPanel, 1f));
    }

    /// <summary>The level is failed: lock input, and after a second open the fail panel.</summary>
    public void gameFailed()
    {
        if (Data.isWin || Data.isFail) return;
        StopClock();
        Data.isOver = true;
        Data.lockGame(true, false);
        GameManager.getInstance().playSfx("gamelose");
        Data.isFail = true;
        if (++nFail >= 5)
        {
            GameManager.getInstance().ShowInterestitial();
            nFail = 0;
        }
        StartCoroutine(Util.DelayToInvokeDo(OpenFailPanel, 1f));
    }

    private void OpenWinPanel()
    {
        var panel = panelWin?.Transform.Find("panel");
        var last = Data.cLevel >= GameData.totalLevel;
        panel?.Find(last ? "btnNext" : "btnEnd")?.GameObject.SetActive(false);
        Data.isWin = true;
        if (Data.cLevel > 3 && GameRandom.Range(0, 5) == 1) GameManager.getInstance().ShowInterestitial();
        panelWin?.SetActive(true);
        SlideIn(panel);
        SetText(panel, "winTitle/Text 1", Localization.Get("wintitle"));
        SetText(panel, "winTitle/Text 2", Localization.Get("wintitle"));

        var t = timeCount;
        var score = LevelScore.Score(t);
        // Said in the log too, so whoever replays a recorded run can check the time it shows.
        Log.Info($"win panel: level {Data.cLevel} in {LevelScore.TimeText(t)} ({t} s), score {score}");
        SetText(panel, "Panel/levelscore", score.ToString());
        SetText(panel, "Panel/txtTime", LevelScore.TimeText(t));
        var par = Data.getLevelBestScore();
        var stars = LevelScore.Stars(t, par);
        // The panel's own stars: a level scene may have stars of its own (a night sky) under the same names.
        WinPanelStars.Fill(panel, stars, par);
        GameProgress.SaveWin(Data.cLevel, score, stars);
    }

    private void OpenFailPanel()
    {
        panelFail?.SetActive(true);
        var panel = panelFail?.Transform.Find("panel");
        SlideIn(panel);
        SetText(panel, "failTitle", Localization.Get("failtitle"));
        SetText(panel, "btnMenu", Localization.Get("btnMenu"), inChildren: true);
        SetText(panel, "btnRetry", Localization.Get("btnRetry"), inChildren: true);
    }

    /// <summary>The inner panel drops in from above the screen, on unscaled time.</summary>
    private void SlideIn(Transform? panel)
    {
        if (panel == null) return;
        TableTween.MoveTo(panel.GameObject, TableTween.Hash("y", PanelShownY, "time", 1f, "islocal", true,
            "easeType", "easeOutExpo", "ignoretimescale", true));
    }

    /// <summary>Set the text at `path` (its first step found at any depth under `under`).</summary>
    private static void SetText(Transform? under, string path, string value, bool inChildren = false)
    {
        var steps = path.Split('/', 2);
        var first = under == null ? null : FindDeep(under, steps[0]);
        var o = (steps.Length > 1 ? first?.Find(steps[1]) : first)?.GameObject;
        var text = inChildren ? o?.GetComponentInChildren<Text>(true) : o?.GetComponent<Text>();
        if (text != null) text.Value = value;
    }

    internal static Transform? FindDeep(Transform under, string name)
    {
        foreach (var child in under.Children)
            if (child.Name == name) return child;
        foreach (var child in under.Children)
            if (FindDeep(child, name) is { } found) return found;
        return null;
    }
}
