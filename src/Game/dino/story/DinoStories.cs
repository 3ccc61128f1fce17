/*
 * Holds story content as fixed data; StoryScene builds one picture per page in array order and
 * spreads the figures from left to right as listed.
 */
namespace Game.Dino.Story;

/// <summary>The dinosaurs' stories the viewer can show.</summary>
public static class DinoStories
{
    public static readonly StoryData Dino46 = new("Story/Title", new[]
    {
        new StoryPage("Story/Page1", "volcano", new[] { "t-rex", "tree-palm" }),
        new StoryPage("Story/Page2", "star-shooting", new[] { "t-rex", "gear" }),
        new StoryPage("Story/Page3", "sparkles", new[] { "robot", "gear" }),
        new StoryPage("Story/Page4", "shield", new[] { "t-rex", "robot", "sauropod" }),
    });
}
