/*
 * Steps the viewer through skeletons, skins and animations, and controls how the chosen animation
 * plays. Each next or previous call passes a neighbouring index to a Show method, which wraps it
 * round the list's ends, stores it and updates the view and its label or field. Choosing a
 * skeleton rebuilds the skin and animation lists, so it also resets both choices.
 */
using Engine.Skeletal.Data;

namespace Game.Dino.Viewer;

public sealed partial class SkeletonViewer
{
    public void NextSkeleton() => ShowSkeleton(_skeleton + 1);
    public void PreviousSkeleton() => ShowSkeleton(_skeleton - 1);
    public void NextSkin() => ShowSkin(_skin + 1);
    public void PreviousSkin() => ShowSkin(_skin - 1);
    public void NextAnimation() => ShowAnimation(_animation + 1);
    public void PreviousAnimation() => ShowAnimation(_animation - 1);

    /// <summary>Play the chosen animation once, through the field, as the motion player does.</summary>
    public void PlayOnce()
    {
        Looping = false;
        player.RunField();
    }

    public void PlayLooping()
    {
        Looping = true;
        if (CurrentAnimation.Length > 0) View.AnimationState.SetAnimation(0, CurrentAnimation, true);
    }

    public void ToggleFacing() => View.FlipX = !View.FlipX;

    /// <summary>Full speed, a quarter, paused, and round again.</summary>
    public void NextSpeed()
    {
        _speed = (_speed + 1) % Speeds.Length;
        View.AnimationState.TimeScale = Speeds[_speed];
    }

    /// <summary>Move the animation on by one 30th of a second whatever the speed (frame by frame while paused).</summary>
    public void StepFrame()
    {
        // The time scale is set to 1 for this one step, since a paused scale would hold the
        // animation still, then put back.
        var state = View.AnimationState;
        var speed = state.TimeScale;
        state.TimeScale = 1;
        View.Rig.Step(FrameStep);
        state.TimeScale = speed;
    }

    /// <summary>Stop the animation and show the bones and slots as the file sets them up.</summary>
    public void SetupPose()
    {
        View.AnimationState.ClearTracks();
        View.Skeleton.SetToSetupPose();
        View.Rig.Pose();
    }

    private void ShowSkeleton(int index)
    {
        _events.Clear();
        eventsLabel.Value = "";
        if (_skeletons.Count == 0)
        {
            skeletonLabel.Value = "no skeletons";
            return;
        }
        _skeleton = Wrap(index, _skeletons.Count);
        var data = library.TryLoad(CurrentSkeleton);
        // A skeleton that fails to load is replaced by the empty one, so the steps below still
        // run, with NoSkin as the only skin and no animations.
        View.Initialize(data ?? SkeletonData.Empty);
        skeletonLabel.Value = data == null ? $"{CurrentSkeleton} (damaged, see the log)" : CurrentSkeleton;
        _skins = [NoSkin, .. (data?.Skins.Keys ?? []).Where(k => k != "default").Order(StringComparer.Ordinal)];
        _animations = (data?.Animations.Keys ?? []).Order(StringComparer.Ordinal).ToArray();
        Fit();
        ShowSkin(0);
        // FindIndex gives -1 when neither name is present, which Max turns into 0, the first
        // animation.
        ShowAnimation(Math.Max(0, Array.FindIndex(_animations, a => a is "stand" or "N_stand")));
    }

    /// <summary>
    /// Needs no empty check after a skeleton is shown, as NoSkin always holds index 0; that index
    /// sets a null skin.
    /// </summary>
    private void ShowSkin(int index)
    {
        _skin = Wrap(index, _skins.Length);
        View.Skeleton.SetSkin(_skin == 0 ? null : CurrentSkin);
        View.Skeleton.SetSlotsToSetupPose();
        skinLabel.Value = CurrentSkin;
    }

    private void ShowAnimation(int index)
    {
        if (_animations.Length == 0)
        {
            player.inputField!.Value = "";
            return;
        }
        _animation = Wrap(index, _animations.Length);
        // Set before playing, because PlayOnce runs whatever the field holds.
        player.inputField!.Value = CurrentAnimation;
        if (Looping) PlayLooping();
        else PlayOnce();
    }

    /// <summary>
    /// C#'s % keeps the sign, hence the second step: for 5 items, -1 gives -1 + 5 = 4, and 5 gives
    /// 0. A count of 0 throws.
    /// </summary>
    private static int Wrap(int i, int count) => ((i % count) + count) % count;
}
