using System.Numerics;
using Engine.Assets;
using Engine.Rendering;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;

namespace Game.Kit;

/// <summary>
/// The rigged girl drawn for one pose object (or, with another rig in its look, one of the game's other people drawn
/// in her style). The pose keeps its own (now clear) sprite, so every level still
/// shows, hides, fades, flips and hit-tests the pose through it as before; the figure, a child standing at the
/// pose's feet, copies that state each frame and draws her in the look of the pose.
/// </summary>
public sealed class GirlFigure : Component
{
    public const string ObjectName = "figure", SkeletonName = "girl";
    /// <summary>Her size in every world scene: the same girl whatever room she is in.</summary>
    public const float Scale = 1f;
    /// <summary>How tall she stands, head to heel, in her rig's units.</summary>
    public const float StandingHeight = 3.55f;
    /// <summary>How high the middle of her head is above her heels, standing, in her rig's units.</summary>
    public const float HeadHeight = 2.85f;
    /// <summary>How far the middle of her head is along her head bone.</summary>
    public const float HeadOnBone = 0.55f;

    public GirlLook Look { get; private set; } = new("stand", "calm");
    private SpriteRenderer? _pose;
    private SkeletonView? _view;
    private string? _prop, _propL, _outfit;
    private bool _headphones, _glasses, _scarf;

    /// <summary>
    /// Turn the pose object `pose`, drawn so far from one of her pictures, into her figure in `look`: the picture's
    /// box stays as a clear sprite (taps, drops, show and hide work on it as before) and her feet stand on its
    /// lower edge.
    /// </summary>
    public static GirlFigure? Replace(GameObject pose, GirlLook look)
    {
        if (pose.GetComponent<SpriteRenderer>() is not { Sprite: { } picture } renderer) return null;
        var size = picture.WorldSize;
        renderer.Sprite = Art.RoundedRect(Color.Clear, size.X, size.Y, 0);
        return Dress(pose, look.Named(pose.Name), -size.Y / 2);
    }

    /// <summary>
    /// Give the pose object `pose` her figure (or another person's, by the look's rig), feet at `feetY` in its own
    /// space, in the rig's skin `outfit` if one is named; null when the rig cannot be loaded.
    /// </summary>
    public static GirlFigure? Dress(GameObject pose, GirlLook look, float feetY, string? outfit = null)
    {
        if (SkeletonLibrary.Shared.TryLoad(look.Rig) is not { } data) return null;
        var o = new GameObject(ObjectName, pose.Transform);
        o.Transform.LocalPosition = new Vector3(0, feetY, 0);
        o.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        var view = o.AddComponent<SkeletonView>();
        view.Initialize(data);
        var figure = o.AddComponent<GirlFigure>();
        figure._view = view;
        figure._pose = pose.GetComponent<SpriteRenderer>();
        figure.Look = look;
        figure._prop = look.Prop;
        figure._outfit = outfit;
        figure.Apply();
        figure.Follow();
        return figure;
    }

    /// <summary>How high the middle of the head stands above the heels on `rig` (the man's build is taller).</summary>
    public static float HeadHeightOf(string rig) =>
        HeadHeight * (SkeletonLibrary.Shared.TryLoad(rig) is { } data ? data.Bones[0].ScaleY : 1f);

    /// <summary>The figure of a pose object, if it has one.</summary>
    public static GirlFigure? Of(GameObject pose) => pose.Transform.Find(ObjectName)?.GameObject.GetComponent<GirlFigure>();

    /// <summary>Put `prop` ("phone", "book", "remote", "spray") in her right hand, in the pose's holding animation.</summary>
    public void Hold(string prop, string animation = "hold")
    {
        _prop = prop;
        Look = Look with { Animation = animation };
        Apply();
    }

    /// <summary>Change her face ("happy", "angry", "slapping"...).</summary>
    public void Face(string face)
    {
        Look = Look with { Face = face };
        Apply();
    }

    public void WearHeadphones() { _headphones = true; Apply(); }
    public void WearGlasses() { _glasses = true; Apply(); }
    public void WearScarf() { _scarf = true; Apply(); }

    /// <summary>Dress her in the outfit `skin` of her rig ("bikini"), over her everyday clothes.</summary>
    public void Wear(string skin) { _outfit = skin; Apply(); }

    /// <summary>Her fists balled and shaking, standing, seated or seen from behind, as her look was.</summary>
    public void Fists()
    {
        _prop = _propL = "fist";
        Look = Look with { Animation = Look.Animation switch { "sit" or "menu-sit" => "sit-fists", "back" => "back-fists", _ => "fists" } };
        Apply();
    }

    /// <summary>Act out `animation` with `face` (null keeps hers); `then` is the loop after a move played once.</summary>
    public void Act(string animation, string? face = null, string? then = null)
    {
        Look = Look with { Animation = animation, Face = face ?? Look.Face, Loop = then == null, Then = then };
        Apply();
    }

    /// <summary>What she holds in her right hand (null: nothing).</summary>
    public string? Prop => _prop;
    /// <summary>What she holds in her left hand (null: nothing).</summary>
    public string? PropLeft => _propL;
    /// <summary>The outfit she wears over her everyday clothes (null: none).</summary>
    public string? Outfit => _outfit;
    public bool Headphones => _headphones;
    public bool Glasses => _glasses;
    public bool Scarf => _scarf;

    /// <summary>Dress `other` exactly as this figure is dressed (the pose sheet's copies).</summary>
    public void CopyTo(GirlFigure other)
    {
        other.Look = Look;
        other._prop = _prop;
        other._propL = _propL;
        other._outfit = _outfit;
        other._headphones = _headphones;
        other._glasses = _glasses;
        other._scarf = _scarf;
        other.Apply();
    }

    /// <summary>Play `animation` instead of the look's own (a slap's frames).</summary>
    public void Play(string animation, bool loop = true)
    {
        Look = Look with { Animation = animation, Loop = loop };
        Apply();
    }

    protected override void Start() => Apply();

    private void Apply()
    {
        if (_view == null) return;
        var skeleton = _view.Skeleton;
        skeleton.SetSkin(_outfit);
        Pace(_view.AnimationState.SetAnimation(0, Look.Animation, Look.Loop));
        if (Look.Then != null) Pace(_view.AnimationState.AddAnimation(0, Look.Then, true, 0));
        skeleton.SetAttachment("head", Look.Face);
        skeleton.SetAttachment("propR", _prop);
        skeleton.SetAttachment("propL", _propL);
        skeleton.SetAttachment("headphones", _headphones ? "headphones" : null);
        skeleton.SetAttachment("glasses", _glasses ? "glasses" : null);
        skeleton.SetAttachment("scarf", _scarf ? "scarf" : null);
        if (skeleton.FindSlot("lids") is { } lids) lids.Alpha = GirlLook.Blinks(Look.Face) ? 1f : 0f;
    }

    /// <summary>
    /// Each pose keeps its own pace, a few percent either side of the rig's, picked by its name: two of her poses
    /// side by side (or one pose seen again) never breathe and blink in step.
    /// </summary>
    private void Pace(TrackEntry? entry)
    {
        if (entry != null && Transform.Parent is { } pose) entry.TimeScale = PaceOf(pose.Name);
    }

    /// <summary>The pace of a pose named `name`: a few percent either side of the rig's, the same every time.</summary>
    public static float PaceOf(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name) hash = (hash ^ c) * 16777619u;
        return 0.93f + hash % 15 / 100f;
    }

    protected override void LateUpdate() => Follow();

    /// <summary>Shown, faded, flipped and layered exactly as the pose's own sprite.</summary>
    private void Follow()
    {
        if (_view == null || _pose == null) return;
        // A move played once (a kick) plays from its start each time the pose comes into view.
        if (_pose.Enabled && !_view.Enabled && Look.Then != null) Apply();
        _view.Enabled = _pose.Enabled;
        _view.Color = Color.White.WithAlpha(_pose.Color.A);
        _view.FlipX = _pose.FlipX != Look.Flip;
        _view.SortingOrder = _pose.SortingOrder;
    }
}
