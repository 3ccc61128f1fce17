using Engine.App;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.ModeSound;
using Game.Dino.Localization;
using Game.Dino.Resources;
using Game.Menus.Start;
using Game.Services.Ads;

namespace Game.Dino.Framework;

/// <summary>What the persistent interface's windows and the scenes ask of it: banners, alerts, language, leaving.</summary>
public sealed partial class UIManager
{
    public const float AlertHold = 1f;
    public const float AlertFade = 0.5f;
    /// <summary>Where the alert hangs: high on most screens; low over the stage where a name plate is up there.</summary>
    public const float AlertY = 200, AlertLowY = -150;

    public void ShowAds() => AdmobManager.i.ShowRectBanner();
    public void HideAds() => AdmobManager.i.HideRectBanner();

    public void AddShowListener(Button button, GameObject? window) => button.OnClick.AddListener(() => ShowWindow(window));
    public void AddHideListener(Button button, GameObject? window) => button.OnClick.AddListener(() => HideWindow(window));

    /// <summary>The banner with `text` at canvas height `y`, fading out after a second; a new alert restarts the fade.</summary>
    public void ShowAlert(string text, float y = AlertY)
    {
        alertTween?.Kill();
        alertGameObject?.SetActive(true);
        if (alertGameObject?.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, y);
        if (alertTweenTarget != null) alertTweenTarget.Alpha = 1f;
        if (alertText != null) alertText.Value = text;
        if (alertTweenTarget == null) return;
        alertTween = alertTweenTarget.DOFade(0f, AlertFade).SetDelay(AlertHold).SetUpdate(true)
            .OnComplete(() => alertGameObject?.SetActive(false));
        alertTween.Restart();
    }

    public void ManuallyHideAlert()
    {
        alertTween?.Kill();
        alertGameObject?.SetActive(false);
    }

    public void LanguageSet(int index) =>
        LocalizationManager.CurrentLanguage = index == 1 ? LocalizationManager.Korean : LocalizationManager.English;

    public void ToWeb(string url) => AddressOpener.Open(url);

    public void GameExit() => GameApp.QuitRequested = true;

    /// <summary>Leave for `sceneName`: tweens stop, unused dinosaur data is let go, an advert first where the scene says so.</summary>
    public void LoadScene(string sceneName)
    {
        Tweens.KillAll();
        ResourcesManager.Instance.UnloadDatas();
        if (SI is { isGoTitleISAd: true }) SI.LoadSceneAfterISAds(sceneName);
        else if (SI != null) SI.LoadScene(sceneName);
        else SceneManager.LoadScene(sceneName);
    }

    public void HideWindowNoSound(GameObject? target) => target?.SetActive(false);

    public void SCControl(string command) => SoundManager.Instance.PlaySound(command);

    public void SetGameInfo()
    {
        if (gameTitle != null) gameTitle.Sprite = LocalizationManager.IsKorean ? titleKr : titleEn;
    }
}
