using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Graphics;
using Game.Core.ModeSound;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Select;
using Game.Dino.Shared;

namespace Game.Dino.Combine;

/// <summary>
/// The combination screen: the animal or the robot form is chosen; the robot dashes off and back, the animal
/// cries, and the end of that animation opens the combination scene.
/// </summary>
public sealed class CombineSelectManager : Component
{
    public SystemInterface si = null!;
    public SkeletonGraphic? dinoSk, robotSk;
    public Image? title;
    public Sprite? titleKr, titleEn;
    public Text? dinoBtnText, robotBtnText;
    /// <summary>The button texts' sizes are the original layout's; this canvas is smaller, so they grow with it.</summary>
    public const float FontScale = 1.5f;

    /// <summary>The robot's dash across its own card (local x): where it stands, where it leaves the card going
    /// right, and where it comes back in from the left; the card clips it on the way.</summary>
    public float dashHomeX = -65, dashOutX = 975, dashInX = -838;

    private bool _chosen;
    private Sequence? _dash;
    private bool _motionEnded;

    protected override void Start()
    {
        foreach (var view in new[] { dinoSk, robotSk })
            if (view != null) view.AnimationState.Event += OnSkeletonEvent;
        var korean = LocalizationManager.IsKorean;
        if (title != null) title.Sprite = korean ? titleKr : titleEn;
        if (dinoBtnText != null) dinoBtnText.FontSize = (korean ? 25 : 20) * FontScale;
        if (robotBtnText != null) robotBtnText.FontSize = (korean ? 25 : 16) * FontScale;
    }

    public void OnClickRobot()
    {
        if (!Choose()) return;
        GameValue.isCombineRobot = true;
        if (robotSk == null) return;
        // It dashes right, so it looks right: the art looks left.
        robotSk.FlipX = !DinoLayers.ArtFacesRight;
        robotSk.AnimationState.SetAnimation(0, "R_dash", false);
        var t = robotSk.Transform;
        _dash = Tweens.Sequence()
            .AppendInterval(1f)
            .Append(t.DOLocalMoveX(dashOutX, 0.6f))
            .AppendInterval(0.4f)
            .AppendCallback(() => t.LocalPosition = new Vector3(dashInX, t.LocalPosition.Y, t.LocalPosition.Z))
            .Append(t.DOLocalMoveX(dashHomeX, 0.5f))
            .OnComplete(() =>
            {
                _dash = null;
                if (_motionEnded) GoCombine();
            });
    }

    /// <summary>The robot's dash is still under way (it ends back home).</summary>
    public bool IsDashing => _dash != null;

    public void OnClickDino()
    {
        if (!Choose()) return;
        GameValue.isCombineRobot = false;
        dinoSk?.AnimationState.SetAnimation(0, "N_cry", false);
    }

    /// <summary>A form is chosen once; a second tap while its animation plays changes nothing.</summary>
    private bool Choose()
    {
        if (_chosen) return false;
        _chosen = true;
        si.PlaySound(SoundList.sysClick.ToString());
        // The screen shows the first dinosaur; the scenes after it read the current one, so it must be that one.
        ResourcesManager.Instance.LoadData(DinoSelectManager.FirstDino);
        return true;
    }

    private void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(e.Name);
        else if (e.Name == MotionController.MOTIONEND && _chosen)
        {
            // The scene goes on once the robot is home again, not while it is still off its card.
            _motionEnded = true;
            if (!IsDashing) GoCombine();
        }
    }

    public void GoCombine() => si.LoadScene(DinoScenes.Combine);
}
