namespace Game.Tests.Dino;

/// <summary>
/// Every animation the mode's scenes play on each skeleton, by name, as the scenes' scripts name them: the play
/// scene builds form prefix + skill, the battle, story, selection, combination, mini game and puzzle name theirs.
/// </summary>
internal static class DinoAnimationNames
{
    public static readonly string[] Forms = ["N_", "R_", "S1_"];

    /// <summary>What the play scene plays on the player's dinosaur in every form it can take.</summary>
    public static readonly string[] PlaySkills = ["stand", "run", "cry", "trans", "transEnd", "addParts", "dash", "bite", "beam", "jump"];

    /// <summary>The battle's fighters (both sides) and the story animation's enemy.</summary>
    public static readonly string[] Battle = ["N_stand", "N_cry", "N_atk1", "N_atk4", "N_def", "BF_hit", "BF_defeat", "N_atk2"];

    public static readonly string[] MiniGamePlayer =
        ["MG_NEWATK1", "MG_NEWATK2", "MG_NEWATK3", "MG_Idle", "MG_Failed1", "MG_Failed6_6", "MG_Failed2", "MG_Failed3",
         "MG_Failed4", "MG_Win1", "MG_Win2", "MG_Win", "N_cry"];

    public static readonly string[] MiniGameGuard =
        ["MG_Enemy_Idle1", "MG_Enemy_Idle2", "MG_Enemy_FindReady", "MG_Enemy_Find", "MG_Enemy_Failed", "MG_Enemy_Failed2",
         "MG_Enemy_Failed3", "MG_Enemy_Win1", "MG_Enemy_Win2", "MG_Enemy_Win"];

    public static readonly string[] Puzzle = ["CombineParts1", "CombineParts2", "CombineParts3", "CombinePartsEnd", "CombinePuzzleAction1", "R_stand", "R_run"];

    /// <summary>The story's hero, the selection page and the combination screen.</summary>
    public static readonly string[] StoryAndScreens = ["N_run", "N_stand", "R_run", "R_stand", "R_dash", "R_trans", "N_atk1", "N_cry"];

    /// <summary>Animations only ever played looped; every other one is a one-shot (the story loops "R_dash", which the combination screen plays once).</summary>
    public static bool IsLoop(string animation) =>
        animation.EndsWith("stand", StringComparison.Ordinal) || animation.EndsWith("run", StringComparison.Ordinal)
        || animation is "MG_Idle" or "MG_Failed3" or "MG_Enemy_Idle2" or "MG_Enemy_Find" or "MG_Enemy_Win2";

    /// <summary>(skeleton, animation) for every animation any scene plays.</summary>
    public static IEnumerable<(string skeleton, string animation)> All()
    {
        foreach (var f in Forms)
            foreach (var s in PlaySkills)
                yield return ("dino46", f + s);
        foreach (var a in Battle.Concat(MiniGamePlayer).Concat(Puzzle).Concat(StoryAndScreens))
            yield return ("dino46", a);
        foreach (var enemy in new[] { "dino42", "dino61", "dino16" })
            foreach (var a in Battle.Append("N_run"))
                yield return (enemy, a);
        foreach (var a in new[] { "N_run", "N_stand", "R_run", "R_stand" })
            yield return ("dino51", a);
        foreach (var a in new[] { "N_run", "N_stand" })
            yield return ("dino54", a);
        foreach (var a in MiniGameGuard)
            yield return ("mgGuard", a);
        yield return ("hitEffect", "MG_ATK1");
        yield return ("defeatEffect", "animation");
        yield return ("smoke", "animation");
    }
}
