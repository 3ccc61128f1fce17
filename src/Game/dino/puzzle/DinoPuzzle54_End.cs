using System.Numerics;
using Engine.Tweening;
using Game.Dino.Shared;

namespace Game.Dino.Puzzle;

/// <summary>The gate: too early it only shows what is missing; with the pond filled both dinosaurs run off.</summary>
public sealed partial class DinoPuzzle54
{
    public const float RunOffX = -17;
    private bool _ending;

    public void GameEnd()
    {
        if (Data.islock || _ending) return;
        if (isClearSandCount < 2)
        {
            ShowWanted();
            return;
        }
        _ending = true;
        // From here to the scene change nothing may be tapped: the ending is not a place to play on.
        Data.islock = true;
        endDoorArrow?.SetActive(false);
        si.DelaySound(0.1f, "SE_ROBOTCOME");
        opeingSk.Transform.LocalPosition = new Vector3(dinoStartVector, 0);
        blur?.SetActive(true);
        emoticon1?.SetActive(false);
        emoticon2?.SetActive(false);
        After(2, RunOff);
        After(6.5f, () => si.LoadSceneAfterISAds(DinoScenes.Play));
    }

    private void RunOff()
    {
        opening?.SetActive(true);
        HideRightArrow();
        PlayRobot("R_run", true);
        sk.AnimationState.TimeScale = 1.8f;
        sk.Transform.DOLocalMoveX(RunOffX, 3).SetEase(Ease.Linear).SetUpdate(true);
        After(1, () =>
        {
            opeingSk.AnimationState.SetAnimation(0, "N_run", true);
            opeingSk.Transform.DOLocalMoveX(RunOffX, 4).SetEase(Ease.Linear).SetUpdate(true)
                .OnComplete(() => opeingSk.AnimationState.SetAnimation(0, "N_stand", true));
        });
    }

    /// <summary>Whether the ending has begun.</summary>
    public bool IsEnding => _ending;
}
