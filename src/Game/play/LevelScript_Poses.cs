using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// Answers shared by the levels whose poses are whole objects switched on and off (rather than shown and
/// hidden through their renderers).
/// </summary>
public abstract partial class LevelScript
{
    /// <summary>
    /// The slap: first frame with the sound, 0.04 s later the second frame and the scene shakes, and half a
    /// second after that the play screen is told of the failure. The caller hides her current pose.
    /// </summary>
    protected void SlapPoses(GameObject? slap1, GameObject? slap2)
    {
        slap1?.SetActive(true);
        GameManager.getInstance().playSfx("slap");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            slap1?.SetActive(false);
            slap2?.SetActive(true);
            Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
            StartCoroutine(Util.DelayToInvokeDo(() => Data.main?.gameFailed(), 0.5f));
        }, 0.04f));
    }

    /// <summary>
    /// She heard something and comes to look: a second later she runs (on unscaled time) to where `backAngry`
    /// stands, looks with her back to the player, and a second later turns angry and the level fails.
    /// `leaving` is the pose she runs from, switched off as she starts.
    /// </summary>
    protected IEnumerator GirlComes(GameObject? leaving, GameObject? runner, float runSeconds,
        GameObject? back, GameObject? backAngry)
    {
        yield return new WaitForSeconds(1f);
        leaving?.SetActive(false);
        runner?.SetActive(true);
        var to = backAngry?.Transform.Position.X ?? 0f;
        runner?.Transform.DOMoveX(to, runSeconds).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            back?.SetActive(true);
            runner.SetActive(false);
            StartCoroutine(Util.DelayToInvokeDo(() =>
            {
                runner.SetActive(false);
                back?.SetActive(false);
                backAngry?.SetActive(true);
                GameManager.getInstance().playSfx("angrydoubt");
                gameFailed();
            }, 1f));
        });
    }
}
