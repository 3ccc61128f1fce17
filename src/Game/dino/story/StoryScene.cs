using Game.Core.Audio;
using Game.Dino.Localization;
using Game.Dino.Scenes;
using Game.Dino.Select;
using Game.Kit;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Story;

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

        var book = Panel(t, "book", 0, 0, 860, 480, "#b8734a", radius: 30).Transform;
        var left = Panel(book, "pageLeft", -208, 0, 408, 448, Cream, radius: 18, shadow: false).Transform;
        var right = Panel(book, "pageRight", 208, 0, 408, 448, Cream, radius: 18, shadow: false).Transform;
        Panel(book, "spine", 0, 0, 16, 460, "#8a4f2e", radius: 8, shadow: false);
        Term(t, "storyTitle", "Story/Title", 0, 276, 520, 52, 34, outline: Cocoa);

        for (var i = 0; i < DinoStories.Dino46.pages.Count; i++)
            story.pages.Add(Picture(left, i, DinoStories.Dino46.pages[i]));
        var text = Term(right, "pageText", "", 0, 40, 380, 330, 30, Cocoa, outline: null);
        text.LineSpacing = 1.35f;
        story.pageText = text.GetComponent<Localize>();
        story.pageNumber = Label(right, "pageNumber", "", 0, -190, 200, 40, 24, Steel, outline: null);

        story.prevBtn = IconButton(t, "btnStoryPrev", "arrow-left", -515, 0, 90, Sun, story.Prev);
        story.nextBtn = IconButton(t, "btnStoryNext", "arrow-right", 515, 0, 90, Sun, story.Next);
        var back = TermButton(t, "btnStoryBack", "Story/Back", 0, -284, 260, 62, Leaf, onTap: story.Back);
        // The way back to play shows the dinosaur it goes back to, a small rigged one.
        SkeletonUi.View(back.Transform, "backDino", DinoSelectManager.FirstDino, -88, -17, 15, animation: "N_stand", shadow: false).FlipX = true;
        ModeFacade.SettingsButton(t, si);
    }

    /// <summary>
    /// One page's picture: a soft sky, its backdrop figure, its props to the side and the story's dinosaurs on the
    /// grass, rigged and moving, side by side.
    /// </summary>
    private static GameObject Picture(Transform page, int index, StoryPage p)
    {
        var frame = Panel(page, "picture" + index, 0, 0, 364, 404, Mint, radius: 16, shadow: false);
        var f = frame.Transform;
        Panel(f, "ground", 0, -147, 364, 110, "#8fd19e", radius: 16, shadow: false);
        UiKit.Picture(f, "backdrop", p.backdrop, 0, 100, 160);
        for (var i = 0; i < p.props.Count; i++)
            UiKit.Picture(f, "prop" + i, p.props[i], 130 - i * 70, -62, 80);
        var scale = p.actors.Count > 1 ? 30f : 40f;
        for (var i = 0; i < p.actors.Count; i++)
        {
            var a = p.actors[i];
            var x = p.actors.Count > 1 ? (i == 0 ? -80 : 95) : -20;
            var view = SkeletonUi.View(f, "actor" + i, a.skeleton, x, -140, scale, a.skin, a.animation);
            view.FlipX = a.facingRight;
            if (a.move != null) PoseCycle.On(view.GameObject, a.animation, every: 4f, first: 1.5f, a.move);
        }
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }
}
