/*
 * Builds the story viewer: the jungle, an open book with a picture page on the left and a text
 * page on the right, and the buttons that call StoryManager. Build creates every picture of the
 * story up front and collects them in story.pages, while the right page has a single text and a
 * single page number. The manager receives these objects through its fields.
 */
using System.Numerics;
using Engine;
using static Game.Dino.Scenes.DinoKit;
using static Game.Scenes.Kit.SceneKit;
using static Game.Scenes.Kit.UiKit;

namespace Game.Dino.Scenes;

/// <summary>The story viewer: an open storybook over the jungle, a picture and a text per page, and its buttons.</summary>
public static class StoryScene
{
    public static void Build()
    {
        MainCamera(JungleBackdrop.Sky);
        JungleBackdrop.Build();
        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Select, advertOnLeave: true);
        var canvas = Canvas("StoryCanvas");
        var t = canvas.Transform;
        var story = canvas.AddComponent<StoryManager>();
        story.si = si;

        var book = Panel(t, "book", 0, 10, 860, 520, "#b8734a", radius: 30).Transform;
        var left = Panel(book, "pageLeft", -208, 0, 408, 488, Cream, radius: 18, shadow: false).Transform;
        var right = Panel(book, "pageRight", 208, 0, 408, 488, Cream, radius: 18, shadow: false).Transform;
        Panel(book, "spine", 0, 0, 16, 500, "#8a4f2e", radius: 8, shadow: false);
        Term(book, "storyTitle", "Story/Title", 0, 285, 520, 56, 34, outline: Cocoa);

        // Pictures are added in story order, so an index in story.pages matches the same index in
        // Dino46.pages.
        for (var i = 0; i < DinoStories.Dino46.pages.Count; i++)
            story.pages.Add(Picture(left, i, DinoStories.Dino46.pages[i]));
        var text = Term(right, "pageText", "", 0, 40, 380, 330, 30, Cocoa, outline: null);
        text.LineSpacing = 1.35f;
        // The Localize component is kept rather than the Text, since the page's text is chosen by
        // term; it starts with an empty one.
        story.pageText = text.GetComponent<Localize>();
        story.pageNumber = Label(right, "pageNumber", "", 0, -200, 200, 40, 24, Steel, outline: null);

        story.prevBtn = IconButton(t, "btnStoryPrev", "arrow-left", -515, 0, 90, Sun, story.Prev);
        story.nextBtn = IconButton(t, "btnStoryNext", "arrow-right", 515, 0, 90, Sun, story.Next);
        TermButton(t, "btnStoryBack", "Story/Back", 0, -280, 260, 70, Leaf, icon: "t-rex", onTap: story.Back);
        ModeFacade.SettingsButton(t, si);
    }

    /// <summary>One page's picture: a soft sky, its backdrop figure and the story's characters in a row.</summary>
    private static GameObject Picture(Transform page, int index, StoryPage p)
    {
        var frame = Panel(page, "picture" + index, 0, 0, 364, 440, Mint, radius: 16, shadow: false);
        var f = frame.Transform;
        Panel(f, "ground", 0, -160, 364, 120, "#8fd19e", radius: 16, shadow: false);
        // The class name is needed here: this class's own Picture method hides the one imported
        // from UiKit.
        UiKit.Picture(f, "backdrop", p.backdrop, 0, 90, 200);
        for (var i = 0; i < p.figures.Count; i++)
        {
            // Centres the row on the page with 120 units between figures: two stand at -60 and 60,
            // three at -120, 0 and 120. The 2f matters, as integer division would put two figures
            // at 0 and 120.
            var x = (i - (p.figures.Count - 1) / 2f) * 120;
            UiKit.Picture(f, "figure" + i, p.figures[i], x, -90, 130);
        }
        // Each picture starts hidden, because they all lie at the same spot on the left page.
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }
}
