using Engine.Scenes;
using Engine.Timing;
using Game.Core.State;
using Game.Scenes;

namespace Game.Play;

public sealed partial class MainScript
{
    /// <summary>Buttons that act at once (pause, restart, hints, continue); dispatched on the button's name.</summary>
    public void buttonHandler(GameObject g)
    {
        switch (g.Name)
        {
            case "btnMain" or "btnLevel" or "btnTitle":
                Click();
                break;
            case "btnPause":
                Time.TimeScale = 0;
                break;
            case "btnPauseClose":
                Time.TimeScale = 1;
                break;
            case "btnTips":
                if (!Data.isWin && !Data.isFail && !Data.islock) panelTips?.SetActive(true);
                break;
            case "btnRestart" or "btnRewind" or "btnRetry":
                SceneManager.ReloadActiveScene();
                Click();
                break;
            case "btnContinue":
                if (Data.cLevel < GameData.totalLevel) Data.cLevel++;
                SceneManager.LoadScene("level" + Data.cLevel);
                Click();
                break;
        }
    }

    /// <summary>Buttons that leave the screen through the fade; dispatched on the button's name.</summary>
    public void OnClick(GameObject g)
    {
        switch (g.Name)
        {
            case "btnRetry": fadeIn(SceneManager.ActiveScene?.Name ?? ""); break;
            case "btnLevel" or "btnEnd" or "btnMenu": fadeIn(SceneNames.LevelMenu); break;
            case "btnTitle": fadeIn(SceneNames.MainMenu); break;
            case "btnNext": nextLevel(); break;
        }
    }

    /// <summary>Go on to the next level through the fade (the win panel's next, the skip panel's yes).</summary>
    public void nextLevel()
    {
        Data.cLevel = clevel + 1;
        fadeIn("level" + (clevel + 1));
    }

    public void loadMainScene() => SceneManager.LoadScene(SceneNames.MainMenu);
    public void loadLevelScene() => SceneManager.LoadScene(SceneNames.LevelMenu);

    private static void Click() => GameManager.getInstance().playSfx("click");
}
