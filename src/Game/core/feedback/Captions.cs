using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Views;
using Engine.Timing;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Core.Feedback;

/// <summary>
/// Captions for the voice-like clips of the level game: while the choice is on, a short line in the current
/// language ("caption_" + the clip's name in the string table) shows for a moment above whoever speaks (the
/// girl, the boy, a man, the cat, the ghost), or under the top bar when no such figure is drawn. A clip with no
/// caption line is no voice and shows nothing. The captions live on their own canvas above the level.
/// </summary>
public sealed class Captions : Component
{
    public const string CanvasName = "captions";
    public const float ShowSeconds = 2.2f;

    private Text? _line;
    private Image? _back;
    private float _left;

    /// <summary>The game asked for clip `clip`: caption it if the choice is on and it is a voice.</summary>
    public static void Said(string clip)
    {
        if (!AccessibilitySettings.Captions) return;
        var key = "caption_" + clip;
        var line = Localization.Instance.GetString(key);
        if (line == key) return;
        Say(line, DrawnFigure(Speaker(clip)));
    }

    /// <summary>
    /// Show `line` just above `speaker` (a sprite, a skeleton in the world or on the canvas), or under the top
    /// bar when there is none; nothing when the choice is off or the line is empty.
    /// </summary>
    public static void Say(string line, GameObject? speaker)
    {
        if (!AccessibilitySettings.Captions || line.Length == 0) return;
        var captions = GameObject.FindObjectOfType<Captions>() ?? Build();
        captions.Show(line, speaker == null ? null : Above(speaker));
    }

    /// <summary>Who says a clip, by its name: the boy's and the men's clips say so, the cat and the ghost too; the rest are hers.</summary>
    public static string Speaker(string clip) =>
        clip.StartsWith("boy", StringComparison.Ordinal) || clip == "eiboy" || clip == "hi" ? "boy"
        : clip.EndsWith("man", StringComparison.Ordinal) || clip is "erman" or "eren" or "hehehehe" or "hahaevil" ? "man"
        : clip.StartsWith("cat", StringComparison.Ordinal) ? "cat"
        : clip.StartsWith("ghost", StringComparison.Ordinal) ? "ghost"
        : "girl";

    private static Captions Build()
    {
        var root = new GameObject(CanvasName);
        root.AddComponent<Canvas>().SortOrder = 31000;
        root.AddComponent<UIRect>();
        var captions = root.AddComponent<Captions>();
        var back = new GameObject("captionBack", root.Transform).AddComponent<Image>();
        back.Color = new Color(0.1f, 0.06f, 0.04f, 0.78f);
        back.CornerRadius = 18;
        back.RaycastTarget = false;
        var line = new GameObject("captionLine", back.Transform).AddComponent<Text>();
        line.FontSize = 30;
        line.Color = Color.White;
        line.RaycastTarget = false;
        line.Rect.Stretch();
        (captions._back, captions._line) = (back, line);
        back.GameObject.SetActive(false);
        return captions;
    }

    private void Show(string line, Vector2? at)
    {
        _line!.Value = line;
        var width = MathF.Min(_line.PreferredWidth + 40, 700);
        _back!.Rect.SizeDelta = new Vector2(width, 52);
        // Kept whole on the screen, however near an edge the speaker stands.
        var half = Canvas.Size / 2 - new Vector2(width / 2 + 10, 40);
        _back.Rect.AnchoredPosition = at is { } p ? Vector2.Clamp(p, -half, half) : new Vector2(0, 220);
        _back.GameObject.SetActive(true);
        _left = ShowSeconds;
    }

    /// <summary>The first drawn sprite whose object's name starts with the speaker's.</summary>
    private static GameObject? DrawnFigure(string speaker)
    {
        foreach (var sr in GameObject.FindObjectsOfType<SpriteRenderer>())
        {
            var o = sr.GameObject;
            if (sr.Enabled && sr.Sprite != null && o.ActiveInHierarchy && o.Name.StartsWith(speaker, StringComparison.OrdinalIgnoreCase)) return o;
        }
        return null;
    }

    /// <summary>Just above the figure's top, on the canvas.</summary>
    private static Vector2? Above(GameObject figure) =>
        TopOnScreen(figure) is { } top ? Canvas.ScreenToCanvas(top) + new Vector2(0, 40) : null;

    /// <summary>The middle of the figure's top edge in screen pixels, as it is drawn now.</summary>
    private static Vector2? TopOnScreen(GameObject figure)
    {
        if (figure.GetComponent<SkeletonGraphic>() is { } graphic)
        {
            var (min, max) = graphic.LocalBounds;
            var m = graphic.Rect.DrawToScreen;
            var a = Vector2.Transform(new Vector2((min.X + max.X) / 2, min.Y), m);
            var b = Vector2.Transform(new Vector2((min.X + max.X) / 2, max.Y), m);
            return a.Y < b.Y ? a : b;
        }
        if (Camera.Main is not { } cam) return null;
        (Vector2 min, Vector2 max)? box = figure.GetComponent<SkeletonView>() is { } view ? view.Bounds
            : figure.GetComponent<SpriteRenderer>() is { } sr ? sr.Bounds : null;
        if (box is not var (lo, hi)) return null;
        // Above the speaker's own bubble too, where it carries one, so the line never covers what the bubble shows.
        var top = hi.Y;
        foreach (var part in figure.GetComponentsInChildren<SpriteRenderer>())
            if (part.GameObject != figure && part.Sprite != null && part.GameObject.ActiveInHierarchy) top = MathF.Max(top, part.Bounds.max.Y);
        return cam.WorldToScreen(new Vector3((lo.X + hi.X) / 2, top, 0));
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0) _back?.GameObject.SetActive(false);
    }
}
