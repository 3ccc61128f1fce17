using System.Numerics;
using Engine.Inputs;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Core.ModeSound;
using Game.Dino.Motion;

namespace Game.Dino.Viewer;

/// <summary>
/// The art check screen: any skeleton under assets/skeletons in any skin and animation, picked with the on-screen
/// buttons or keys (Up/Down skeleton, Tab skin, Left/Right animation, Space once, Enter loop, Backspace setup pose).
/// Skeletons are sized to the stage and stand on the ground line; the fired events are listed as they come.
/// </summary>
public sealed partial class SkeletonViewer : Component
{
    public const string NoSkin = "(no skin)";
    private const float GroundY = -3.6f;
    private const int EventLines = 7;
    private const float MaxGrowth = 2f;
    public const float FrameStep = 1f / 30;
    private static readonly float[] Speeds = { 1f, 0.25f, 0f };

    public MotionPlayer player = null!;
    public Text skeletonLabel = null!, skinLabel = null!, infoLabel = null!, eventsLabel = null!;
    /// <summary>Where the skeletons come from (the game's folder unless a test says otherwise).</summary>
    public SkeletonLibrary library = SkeletonLibrary.Shared;
    /// <summary>Shown first when there is such a skeleton (the player's dinosaur); else the first by name.</summary>
    public string firstSkeleton = "dino46";

    private readonly List<string> _events = new();
    private IReadOnlyList<string> _skeletons = [];
    private string[] _skins = [NoSkin];
    private string[] _animations = [];
    private int _skeleton, _skin, _animation, _speed;

    public SkeletonView View => player.skeletonAnimation!;
    public string CurrentSkeleton => _skeletons.Count > 0 ? _skeletons[_skeleton] : "";
    public string CurrentSkin => _skins[_skin];
    public string CurrentAnimation => _animations.Length > 0 ? _animations[_animation] : "";
    public bool Looping { get; private set; } = true;
    public IReadOnlyList<string> FiredEvents => _events;

    protected override void Start()
    {
        View.AnimationState.Event += (_, e) => Heard($"{e.Time:0.00}  {e.Name}", e.Name);
        View.AnimationState.Complete += e => Heard($"{e.Animation.Duration:0.00}  (end of pass {e.CompletedLoops})", null);
        _skeletons = library.Names;
        ShowSkeleton(Math.Max(0, _skeletons.ToList().IndexOf(firstSkeleton)));
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Up)) ShowSkeleton(_skeleton - 1);
        if (Input.GetKeyDown(Key.Down)) ShowSkeleton(_skeleton + 1);
        if (Input.GetKeyDown(Key.Tab)) ShowSkin(_skin + 1);
        if (Input.GetKeyDown(Key.Left)) ShowAnimation(_animation - 1);
        if (Input.GetKeyDown(Key.Right)) ShowAnimation(_animation + 1);
        if (Input.GetKeyDown(Key.Space)) PlayOnce();
        if (Input.GetKeyDown(Key.Enter)) PlayLooping();
        if (Input.GetKeyDown(Key.Backspace)) SetupPose();
        infoLabel.Value = Info();
    }

    private void Heard(string line, string? sound)
    {
        _events.Add(line);
        if (_events.Count > EventLines) _events.RemoveAt(0);
        eventsLabel.Value = string.Join("\n", _events);
        if (sound != null && sound.StartsWith("SE", StringComparison.Ordinal)) SoundManager.Instance.PlaySound(sound);
    }

    private string Info()
    {
        var entry = View.AnimationState.GetCurrent(0);
        var speed = Speeds[_speed] == 0 ? "paused" : $"speed x{Speeds[_speed]:0.##}";
        if (entry == null) return $"{View.Skeleton.Bones.Length} bones, {View.Skeleton.Slots.Length} slots   {speed}";
        return $"{entry.Animation.Name}{(entry.Loop ? " (loop)" : "")}  {entry.AnimationTime:0.00} / {entry.Animation.Duration:0.00} s   "
               + $"{View.Skeleton.Bones.Length} bones, {View.DrawnParts} parts drawn   {speed}";
    }

    /// <summary>Stand the skeleton on the ground line, as big as the stage allows (at most twice its size).</summary>
    private void Fit()
    {
        View.Transform.LocalScale = Vector3.One;
        View.Transform.LocalPosition = new Vector3(0, GroundY, 0);
        var (min, max) = View.LocalBounds;
        var size = max - min;
        var scale = MathF.Min(MaxGrowth, MathF.Min(12f / MathF.Max(size.X, 1e-3f), 5.6f / MathF.Max(size.Y, 1e-3f)));
        View.Transform.LocalScale = new Vector3(scale, scale, 1);
        View.Transform.LocalPosition = new Vector3(-(min.X + max.X) / 2 * scale, GroundY - min.Y * scale, 0);
    }
}
