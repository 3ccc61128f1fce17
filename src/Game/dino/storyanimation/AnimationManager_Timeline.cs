/*
 * Fills the story's timeline with timed steps; they play only after StartOpening has called both
 * methods and then StoryTimeline.Start. The timeline sorts the steps by time, so the order of the
 * At calls matters only for equal times. The steps share the two fighters' views and build on the
 * position, skin and scale that earlier ones left, so moving one in time can upset those after it.
 * The last step leaves the scene.
 */
using System.Numerics;
using Engine.Tweening;
using Game.Core.ModeSound;
using Game.Dino.Shared;

namespace Game.Dino.StoryAnimation;

/// <summary>The story's two parts, step by step at their seconds.</summary>
public sealed partial class AnimationManager
{
    /// <summary>The close-up of the alarm: the whole dinosaur on the garden's ground, in front of its house.</summary>
    public static readonly Vector2 OpeningAt = new(1.6f, -4.6f);
    /// <summary>Where the run out of the garden ends (just past the left edge, tail and all), and how long it takes.</summary>
    public const float RunOffX = -15.8f, RunOffSeconds = 3.45f;

    /// <summary>
    /// Times here count from the timeline's start; the step at 0 runs inside StoryTimeline.Start
    /// itself, which ends with Advance(0).
    /// </summary>
    private void OpeningPart(StoryTimeline s)
    {
        s.At(0, () =>
        {
            si.PlaySound(SoundList.sysClick.ToString());
            startBtn.SetActive(false);
            openingBg.SetActive(true);
            PlayerAt(OpeningAt.X, OpeningAt.Y);
            playerSk.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
            sirenEffect.SetActive(true);
            si.PlaySound("SE_MG_SIREN");
        });
        s.At(1, () => si.PlaySound("SE_MG_SIREN"));
        s.At(2, () =>
        {
            si.PlaySound("MG_SHOWMSG");
            // The tilt of surprise is set at once: only where the turn ends matters.
            playerSk.Transform.LocalRotation = 0.3f;
            sirenEffect.SetActive(false);
            exclamationEffect.SetActive(true);
        });
        s.At(3, () =>
        {
            exclamationEffect.SetActive(false);
            sirenEffect.SetActive(false);
            playerSk.Transform.LocalRotation = 0;
            Player("N_run", true);
            // It is still running out of the picture as the dash begins: no empty screen between the two.
            playerSk.Transform.DOMoveX(RunOffX, RunOffSeconds).SetEase(Ease.Linear);
        });
        // The run begun at 3 s takes 3.45 s and ends at 6.45, just before this step moves the same
        // X again. The dash takes 2 s and ends at 8.5, before the second part places the dinosaur
        // anew at 9.
        s.At(6.5f, () =>
        {
            playerSk.Skeleton.SetSkin(GameConst.SKIN_ROBOT);
            PlayerAt(18, -4.55f);
            playerSk.Transform.DOMoveX(-0.39f, 2).SetEase(Ease.Linear);
            Player("R_dash", true);
            openingBg.SetActive(false);
            RunBg.SetActive(true);
        });
    }

    /// <summary>
    /// Each time is offset by t0: with SecondPart = 9 the steps run from 9 s to 28 s.
    /// </summary>
    private void SecondPartSteps(StoryTimeline s, float t0)
    {
        s.At(t0, () =>
        {
            Player("R_run", true);
            RunBg.SetActive(false);
            PlayBg.SetActive(true);
            enemySk.GameObject.SetActive(true);
            enemySk.AnimationState.Event += HandleEvent;
            playerSk.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
            PlayerAt(20.89f, -4.67f);
            Enemy("N_atk2", false);
        });
        s.At(t0 + 1.5f, () => Enemy("N_stand", false));
        s.At(t0 + 5.5f, () => Enemy("N_atk4", false));
        // The dinosaur waits at x 20.89 until now and arrives at t0 + 3, where the move's end
        // starts R_trans. No step here takes off the robot skin; HandleEvent does that when an
        // animation fires the skin-remove event.
        s.At(t0 + 2.5f, () => playerSk.Transform.DOMoveX(3.6f, 0.5f).OnComplete(() => Player("R_trans", false)));
        s.At(t0 + 2.8f, () => si.PlaySound("SE_DINO_CARBREAK1"));
        s.At(t0 + 6, () => Then(playerSk, "N_stand", "N_atk1"));
        s.At(t0 + 6.2f, () => si.PlaySound("SE_DINO_COMBINECEASB2"));
        s.At(t0 + 6.7f, () =>
        {
            Then(enemySk, "N_stand", "BF_hit");
            si.PlaySound("SE_DINO_SWORD3");
            enemySk.Transform.DOLocalMoveX(-1, 0.1f);
            si.PlaySound("SE_DINO_COMBINECEASB2");
        });
        s.At(t0 + 7.2f, () =>
        {
            Then(enemySk, "N_stand", "BF_hit");
            enemySk.Transform.DOLocalMoveX(-1, 0.1f);
            si.PlaySound("SE_DINO_COMBINECEASB2");
            si.PlaySound("SE_DINO_SWORD3");
        });
        s.At(t0 + 7.7f, () =>
        {
            smoke.GameObject.SetActive(true);
            Enemy("BF_defeat", false);
        });
        s.At(t0 + 9, () => ironbarEffect.GameObject.SetActive(true));
        s.At(t0 + 9.1f, () => si.PlaySound("SE_DINO_IRONSHAKE"));
        s.At(t0 + 9.15f, () => si.PlaySound("SE_DINO_COMBINECEASB2"));
        s.At(t0 + 10, () =>
        {
            bubbleEffect.SetActive(true);
            si.PlaySound("S_Say");
        });
        s.At(t0 + 11.7f, () =>
        {
            bubbleEffect.SetActive(false);
            // Turning negates the X scale, so this turn and the one at t0 + 14 cancel out: 1.5,
            // -1.5, 1.5.
            TurnPlayer();
            Player("N_cry", false);
        });
        s.At(t0 + 14, () =>
        {
            Player("N_stand", true);
            TurnPlayer();
        });
        s.At(t0 + 14.5f, () =>
        {
            si.PlaySound("SE_DINO_HELICOPTERDASH");
            ironbarEffect.SetTrigger("go");
        });
        s.At(t0 + 15.7f, () => si.PlaySound("SE_DINO_HELICOPTERDASH"));
        // The cage's "go" clip, triggered at t0 + 14.5, begins its flight 1.5 s in, which is now.
        // Parenting earlier would make the enemy shake along with the cage.
        s.At(t0 + 16, () => enemySk.Transform.SetParent(ironbar));
        s.At(t0 + 17, () => Player("N_cry", false));
        s.At(t0 + 19, Leave);
    }
}
