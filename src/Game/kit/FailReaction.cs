using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Play;

namespace Game.Kit;

/// <summary>
/// What the fail panel shows of how the level was lost: her face as the failure left her (angry, crying,
/// laughing...), a mark beside it and one line of why. The face is read from her figure still showing in the
/// level when the panel opens; where none shows its face (she has her back turned, or is off stage) the level's
/// own reaction stands in. The line is "fail" + level, or its variant for the face she shows
/// ("fail5_angry"), or, for a slap, the slap's line.
/// </summary>
public sealed record FailReaction(string Face, string Mark, string ReasonKey)
{
    public const string HeadName = "caught", MarkName = "reactionMark", ReasonName = "failReason";
    public const string SlapReason = "failSlap";

    /// <summary>Per level (0: the tutorial): the face she has when none shows, and a mark that belongs to the level.</summary>
    private static readonly (string face, string? mark)[] Levels =
    {
        ("happy", null), ("unhappy", null), ("angry", "cat-pouting"), ("angry", "bird"), ("unhappy", "tv"),
        ("unhappy", "face-nauseated"), ("happy", "bouquet"), ("dizzy", "droplet"), ("angry", "toilet"),
        ("happy", "light-bulb"), ("surprised", "ghost"), ("surprised", "spider"), ("angry", "book"),
        ("angry", "puzzle-piece"), ("unhappy", "thermometer"), ("unhappy", "collision"), ("angry", "mosquito"),
        ("surprised", "dagger"), ("surprised", "fire"), ("surprised", "brick"), ("crying", "cloud"),
    };

    /// <summary>Faces she can show on the panel; any other (her back, asleep) gives way to the level's.</summary>
    private static readonly Dictionary<string, string> MarkOfFace = new()
    {
        ["angry"] = "anger", ["crying"] = "droplet", ["happy"] = "sparkles", ["surprised"] = "exclamation",
        ["dizzy"] = "dizzy", ["unhappy"] = "sweat-drops", ["shy"] = "sweat-drops", ["slapping"] = "hand-raised",
        ["scream"] = "exclamation", ["sick"] = "sweat-drops", ["cold"] = "snowflake", ["hot"] = "sweat-drops",
    };

    /// <summary>The reaction to level `level`'s failure, her shown face `shown` (null: none shows).</summary>
    public static FailReaction For(int level, string? shown)
    {
        var (own, levelMark) = Levels[Math.Clamp(level, 0, Levels.Length - 1)];
        var face = shown != null && MarkOfFace.ContainsKey(shown) ? shown : own;
        var key = "fail" + level;
        var variant = key + "_" + face;
        if (Has(variant)) key = variant;
        else if (face == "slapping") key = SlapReason;
        // A face of her own is marked as faces are; the level's stand-in face carries the level's mark.
        var mark = face == own && levelMark != null ? levelMark : MarkOfFace[face];
        if (face == "slapping") mark = MarkOfFace[face];
        return new FailReaction(face, mark, key);
    }

    /// <summary>The face of the figure of her that the level shows now, if any shows one.</summary>
    public static string? ShownFace()
    {
        var roots = SceneManager.ActiveScene?.RootObjects ?? Enumerable.Empty<GameObject>();
        foreach (var figure in roots.SelectMany(r => r.GetComponentsInChildren<GirlFigure>()))
        {
            // Only her own figure: the other people of a level are drawn on the same runtime.
            if (figure.Look.Rig != GirlLook.Girl) continue;
            if (figure.Transform.Parent?.GameObject.GetComponent<SpriteRenderer>() is not { Enabled: true } pose || pose.Color.A <= 0.01f) continue;
            if (MarkOfFace.ContainsKey(figure.Look.Face)) return figure.Look.Face;
        }
        return null;
    }

    /// <summary>Put this reaction on the fail panel's `panel`: her head, its mark and the line.</summary>
    public void Show(Transform? panel)
    {
        if (panel == null) return;
        if (MainScript.FindDeep(panel, HeadName)?.GameObject.GetComponent<Image>() is { } head) head.Sprite = Art.Get("girl/head-" + Face);
        if (MainScript.FindDeep(panel, MarkName)?.GameObject.GetComponent<Image>() is { } mark) mark.Sprite = Art.Get(Mark);
        if (MainScript.FindDeep(panel, ReasonName)?.GameObject.GetComponent<Text>() is { } line) line.Value = Localization.Get(ReasonKey);
    }

    private static bool Has(string key) => Localization.Get(key) != key;
}

/// <summary>On the fail panel: each time it opens, it shows how this level's failure left her.</summary>
public sealed class FailPanelReaction : Component
{
    protected override void OnEnable()
    {
        // Built shown and switched off at once; it only opens for real after a failure.
        if (!GameData.getInstance().isFail) return;
        var level = GameData.getInstance().main?.clevel ?? 0;
        var reaction = FailReaction.For(level, FailReaction.ShownFace());
        Log.Info($"fail reaction: level {level}, face {reaction.Face}, {reaction.ReasonKey}");
        reaction.Show(Transform.Find("panel"));
    }
}
