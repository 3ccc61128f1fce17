/*
 * Plays the chosen form's animation once and lets its events drive the rest: sounds, the skin
 * change with its flash, and the move to the play scene. GoPlayScene is also called directly when
 * there is no skeleton or the animation does not start, so the player is not left waiting for an
 * end event.
 */
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Dino.Framework;
using Game.Dino.Motion;
using Game.Dino.Shared;

namespace Game.Dino.Combine;

/// <summary>The combination scene: the chosen form assembles with a flash, then the play scene follows an interstitial.</summary>
public sealed class CombineManager : Component
{
    public SystemInterface? uiController;
    public SkeletonView? dino;
    public Image? flash;
    private bool _done;

    protected override void Start()
    {
        if (dino == null)
        {
            GoPlayScene();
            return;
        }
        // Subscribed before the animation is set, so that no early event is missed.
        dino.AnimationState.Event += OnSkeletonEvent;
        // The robot is assembled by the transformation; the animal shows itself with a cry.
        var animation = GameValue.isCombineRobot ? "N_trans" : "N_cry";
        if (dino.AnimationState.SetAnimation(0, animation, false) == null) GoPlayScene();
    }

    private void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) uiController?.PlaySound(e.Name);
        else if (e.Name == MotionController.DINO_SKIN_ADD)
        {
            dino!.Skeleton.SetSkin(e.String);
            // Resetting the slots makes them take their attachments from the new skin.
            dino.Skeleton.SetSlotsToSetupPose();
            Flash();
        }
        else if (e.Name == MotionController.MOTIONEND) GoPlayScene();
    }

    private void Flash()
    {
        if (flash == null) return;
        flash.Color = Color.White.WithAlpha(AccessibilitySettings.FlashAlpha(0.85f));
        flash.DOFade(0, 0.5f);
    }

    public void GoPlayScene()
    {
        // Several paths lead here, and only the first may request the load.
        if (_done) return;
        _done = true;
        uiController?.LoadSceneAfterISAds(DinoScenes.Play);
    }
}
