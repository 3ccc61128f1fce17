using System.Numerics;
using Engine.Animation;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Timing;
using Game.Core.ModeSound;
using Game.Dino.Framework;
using Game.Dino.Motion;
using Game.Dino.Shared;

namespace Game.Dino.StoryAnimation;

/// <summary>
/// The story animation: the alarm at night, the dinosaur's run and its robot dash, the fight with the escaped
/// dinosaur, the smoke and the iron cage, and the cage flown away; then back to the play scene.
/// </summary>
public sealed partial class AnimationManager : Component
{
    /// <summary>The second part of the story starts this long after the start button.</summary>
    public const float SecondPart = 9f;

    public SystemInterface si = null!;
    public SkeletonView playerSk = null!, enemySk = null!, smoke = null!;
    public GameObject startBtn = null!;
    public GameObject openingBg = null!, RunBg = null!, PlayBg = null!;
    public GameObject sirenEffect = null!, exclamationEffect = null!, bubbleEffect = null!;
    public Animator ironbarEffect = null!;
    public Transform ironbar = null!;

    private readonly StoryTimeline _timeline = new();
    private int _startFrame = -1;

    /// <summary>Seconds since the start button, while the story plays.</summary>
    public float Elapsed => _timeline.Elapsed;
    public bool Playing => _timeline.Running;

    protected override void Awake() => playerSk.AnimationState.Event += HandleEvent;

    // The frame's time passed before the start button was pressed in it: the story's clock starts with the next one.
    protected override void Update()
    {
        if (Time.FrameCount != _startFrame) _timeline.Advance(Time.DeltaTime);
    }

    public void HandleEvent(TrackEntry trackEntry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(e.Name);
        else if (e.Name == MotionController.DINO_SKIN_ADD) Skin(e.String);
        else if (e.Name == MotionController.DINO_SKIN_REMOVE) Skin(null);
    }

    private void Skin(string? name)
    {
        playerSk.Skeleton.SetSkin(name);
        playerSk.Skeleton.SetSlotsToSetupPose();
    }

    /// <summary>The start button: the story plays from its first step.</summary>
    public void StartOpening()
    {
        if (_timeline.Running) return;
        OpeningPart(_timeline);
        SecondPartSteps(_timeline, SecondPart);
        _startFrame = Time.FrameCount;
        _timeline.Start();
    }

    public void QuitBtn()
    {
        si.PlaySound(SoundList.sysClick.ToString());
        Leave();
    }

    private void Leave()
    {
        _timeline.Stop();
        si.LoadScene(DinoScenes.Play);
    }

    private void Player(string animation, bool loop) => playerSk.AnimationState.SetAnimation(0, animation, loop);

    private void Enemy(string animation, bool loop) => enemySk.AnimationState.SetAnimation(0, animation, loop);

    /// <summary>`first` puts the fighter back in its pose, and `then` plays from there at once.</summary>
    private static void Then(SkeletonView sk, string first, string then)
    {
        sk.AnimationState.SetAnimation(0, first, false);
        sk.AnimationState.SetAnimation(0, then, false);
    }

    private void PlayerAt(float x, float y) => playerSk.Transform.Position = new Vector3(x, y, 0);

    private void TurnPlayer()
    {
        var s = playerSk.Transform.LocalScale;
        playerSk.Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }
}
