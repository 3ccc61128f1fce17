using Engine.Tweening;

namespace Game.Dino.Motion;

/// <summary>A tap on the dinosaur: it cries, or, while the add-parts hint shows, it takes its parts.</summary>
public sealed class SkeletonCryButtonAction : Component
{
    public MotionController? mc;

    protected override void OnMouseUpAsButton()
    {
        if (mc == null) return;
        if (!mc.isPlayAddParts)
        {
            mc.PressHandler("cry");
            return;
        }
        mc.isPlayAddParts = false;
        Tweens.Pause(MotionController.AddPartsHintTween);
        mc.addPartsGuideMsg?.SetActive(false);
        mc.PressHandler("addParts");
    }
}
