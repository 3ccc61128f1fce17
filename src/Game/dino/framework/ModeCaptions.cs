using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Game.Core.Feedback;
using Game.Core.State;
using Game.Dino.Localization;

namespace Game.Dino.Framework;

/// <summary>
/// Captions for the mode's voice-like clips (roars, cries, the guard's mutter and laugh, the robot's and the
/// dinosaurs' chatter) in the mode's language, through the level game's captions. A speaker may word a clip
/// its own way ("Caption/robot/S_Say2"), else the clip's own line holds ("Caption/S_Say2"); a clip with neither
/// is no voice. The line shows above whoever says it.
/// </summary>
public static class ModeCaptions
{
    public const string Prefix = "Caption/";

    /// <summary>Who speaks a line: its terms may be worded per speaker ("Caption/robot/S_Say2").</summary>
    public const string Dinosaur = "dinosaur", Guard = "guard", Robot = "robot", Bubble = "bubble";

    // Where a dinosaur of the mode is drawn, scene by scene.
    private static readonly string[] Dinosaurs = { "dino", "playerSk", "dinoSk", "velociraptorN", "robotSk", "opeingSk" };

    /// <summary>The mode asked for clip `clip`: caption it when the choice is on and it is a voice.</summary>
    public static void Said(string clip)
    {
        if (!AccessibilitySettings.Captions) return;
        var (speaker, kind) = Speaker(clip);
        if (Line(clip, kind) is { } line) Captions.Say(line, speaker);
    }

    /// <summary>The clip's caption in the mode's language as `kind` says it, or null when it is no voice.</summary>
    public static string? Line(string clip, string kind = Dinosaur)
    {
        var terms = LocalizationManager.Terms(LocalizationManager.CurrentLanguage);
        if (terms.TryGetValue(Prefix + kind + "/" + clip, out var own)) return own;
        return terms.TryGetValue(Prefix + clip, out var line) ? line : null;
    }

    /// <summary>
    /// Who says it, and as what: a roar or a cry comes from the skeleton that is crying now (else the scene's
    /// dinosaur); chatter from a speech bubble, the guard or the robot where the scene shows one, else the dinosaur.
    /// </summary>
    public static (GameObject? speaker, string kind) Speaker(string clip)
    {
        var crying = clip is "SE_DINO_ROAR" or "N_cry";
        if (crying && Skeletons().FirstOrDefault(s => s.state.GetCurrent(0)?.Animation.Name.EndsWith("cry", StringComparison.Ordinal) == true) is { o: { } crier })
            return (crier, Dinosaur);
        if (!crying)
        {
            if (Shown("bubbleEffect") is { } bubble) return (bubble, Bubble);
            if (Skeletons().FirstOrDefault(s => s.data == "mgGuard") is { o: { } guard }) return (guard, Guard);
            if (Shown("robot") is { } robot) return (robot, Robot);
        }
        return (Dinosaurs.Select(Shown).FirstOrDefault(o => o != null), Dinosaur);
    }

    private static GameObject? Shown(string name) => GameObject.Find(name) is { ActiveInHierarchy: true } o ? o : null;

    private static IEnumerable<(GameObject o, string data, AnimationState state)> Skeletons() =>
        GameObject.FindObjectsOfType<SkeletonView>().Where(v => v.GameObject.ActiveInHierarchy)
            .Select(v => (v.GameObject, v.SkeletonData.Name, v.AnimationState))
            .Concat(GameObject.FindObjectsOfType<SkeletonGraphic>().Where(g => g.GameObject.ActiveInHierarchy)
                .Select(g => (g.GameObject, g.SkeletonData.Name, g.AnimationState)));
}
