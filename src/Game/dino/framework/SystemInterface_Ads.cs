/*
 * Shows interstitial and rewarded adverts behind the loading window, and passes sound, music,
 * scrolling and alert requests on to their owners. An advert request stores the caller's callback
 * in a field, sends the sound-off command and hands a Complete method to AdmobManager; that method
 * hides the window, sends the sound-on command and runs the callback. Each advert kind has one
 * callback field, so a second request before completion replaces the first callback.
 */
using Engine.Audio;
using Game.Core.Helpers;
using Game.Core.ModeSound;
using Game.Services.Ads;

namespace Game.Dino.Framework;

/// <summary>Adverts, sounds and the scrolling scene's controls, as the scene's scripts ask for them.</summary>
public sealed partial class SystemInterface
{
    public void ShowInterstitial(Action? onComplete)
    {
        PlaySound(AD_DISABLESOUND);
        LoadingWindow?.SetActive(true);
        InterstitialOnComplete = onComplete;
        AdmobManager.i.ShowInterstitial(CompleteInterstitial);
    }

    public void CompleteInterstitial()
    {
        persistentUI.HideWindowNoSound(LoadingWindow);
        // The sound-on command waits 0.3 s in a coroutine, so the callback below runs before it.
        StartCoroutine(Util.DelayToInvokeDo(() => PlaySound(AD_ENABLESOUND), 0.3f));
        var done = InterstitialOnComplete;
        // Emptied before the call, so a callback that requests another interstitial does not have
        // its new entry wiped.
        InterstitialOnComplete = null;
        done?.Invoke();
    }

    public void ShowReward(Action<bool>? onComplete)
    {
        PlaySound(AD_DISABLESOUND);
        LoadingWindow?.SetActive(true);
        rewardOnComplete = onComplete;
        AdmobManager.i.ShowReward(CompleteReward);
    }

    public void CompleteReward(bool isReward)
    {
        PlaySound(AD_ENABLESOUND);
        persistentUI.HideWindowNoSound(LoadingWindow);
        var done = rewardOnComplete;
        rewardOnComplete = null;
        // Runs with false too, so the callback must check the flag before granting anything.
        done?.Invoke(isReward);
    }

    public void PlaySound(string sound) => PlaySound(sound, false);

    public void PlaySound(string sound, bool loop)
    {
        SoundManager.Instance.PlaySound(sound, loop);
        ModeCaptions.Said(sound);
    }

    public void DelaySound(float time, string soundName) => StartCoroutine(Util.DelayToInvokeDo(() => PlaySound(soundName), time));

    public void SetBGM(AudioClip? clip) => SoundManager.Instance.BGM = clip;
    public void StopBGM() => SoundManager.Instance.StopBGM();
    public void StopSe() => SoundManager.Instance.StopSe();
    public void PlayBGM() => SoundManager.Instance.PlayBGM();

    /// <summary>
    /// The flag is inverted: lite mode true turns the scroll effect off.
    /// </summary>
    public void SetLiteMode(bool mode) => bgScroll?.SetEffect(!mode);
    public void BGScrollStop() => mc?.PauseMovement();
    public void BGScrollReStart() => mc?.ReRunMovement();

    public void ShowAlert(string text, float y = UIManager.AlertY) => persistentUI.ShowAlert(text, y);
}
