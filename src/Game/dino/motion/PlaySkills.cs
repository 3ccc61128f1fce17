using Engine.Skeletal.Data;

namespace Game.Dino.Motion;

/// <summary>
/// The skill buttons of the play scene: every animal-form animation of the dinosaur that is not one of the
/// scene's own motions is a skill, in the animation file's order, with an icon by its name where one fits.
/// </summary>
public static class PlaySkills
{
    /// <summary>Animations the scene plays itself (or other scenes play), never offered as a skill button.</summary>
    public static readonly HashSet<string> Reserved = new(StringComparer.Ordinal)
    {
        "stand", "run", "trans", "transEnd", "cry", "addParts", "def", "atk1", "atk2", "atk3", "atk4",
    };

    public const int MaxButtons = 5;

    public static List<string> Of(SkeletonData? data)
    {
        var skills = new List<string>();
        if (data == null) return skills;
        foreach (var name in data.Animations.Keys)
        {
            if (!name.StartsWith(MotionController.MODENORMAL, StringComparison.Ordinal)) continue;
            var skill = name[MotionController.MODENORMAL.Length..];
            if (Reserved.Contains(skill) || skill.StartsWith("atk", StringComparison.Ordinal) || skill.StartsWith("win", StringComparison.Ordinal)
                || skill.StartsWith("lose", StringComparison.Ordinal) || skill.StartsWith("fail", StringComparison.Ordinal)) continue;
            skills.Add(skill);
            if (skills.Count == MaxButtons) break;
        }
        return skills;
    }

    public static string IconOf(string skill) => skill.ToLowerInvariant() switch
    {
        var s when s.Contains("roar") => "speaker",
        var s when s.Contains("bite") => "collision",
        var s when s.Contains("dash") || s.Contains("rush") => "dashing-away",
        var s when s.Contains("laser") || s.Contains("beam") => "star-shooting",
        var s when s.Contains("stomp") || s.Contains("jump") => "rocket",
        _ => "fire",
    };
}
