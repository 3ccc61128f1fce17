/*
 * Keeps the story as fixed data: StoryManager starts from it unless GameValue.Story is set, and
 * StoryScene builds one picture for each of its pages.
 */
using Game.Dino.Shared;

namespace Game.Dino.Story;

/// <summary>The dinosaurs' stories the viewer can show.</summary>
public static class DinoStories
{
    private static readonly StoryActor Rappy = new("dino46", "N_stand", facingRight: true);
    private static readonly StoryActor RappyRobot = new("dino46", "R_stand", GameConst.SKIN_ROBOT);

    /// <summary>
    /// Static fields initialise in written order, so the two actors must stay above this story,
    /// whose pages use them.
    /// </summary>
    public static readonly StoryData Dino46 = new("Story/Title", new[]
    {
        new StoryPage("Story/Page1", "volcano", new[] { "tree-palm" }, new[] { Rappy with { move = "N_cry" } }),
        new StoryPage("Story/Page2", "star-shooting", new[] { "gear" }, new[] { Rappy with { move = "N_bite" } }),
        new StoryPage("Story/Page3", "sparkles", new[] { "gear" }, new[] { RappyRobot with { move = "R_cry" } }),
        new StoryPage("Story/Page4", "shield", Array.Empty<string>(), new[] { RappyRobot, new StoryActor("dino51", "N_stand") }),
    });
}
