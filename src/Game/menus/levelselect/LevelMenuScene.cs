/*
 * Creates the level select's objects in code and ties them to one LevelMenu on the canvas. Build
 * hands that component its two templates and the fade mask through fields, and LevelMenu.initView
 * later clones the templates and fills the blank title and continue label. Other links go by
 * object name, such as "bg", "mainContainer", "header", "confirm" and "lock", so a rename here
 * must be matched in LevelMenu.
 */
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Kit;
using Game.Menus.Start;
using static Game.Kit.UiKit;

namespace Game.Menus.LevelSelect;

/// <summary>
/// The level select: a header ribbon, the page strip with its first page holding the button template, the
/// page dots, and the continue, tutorial, comic and back buttons along the bottom, under the fade mask.
/// </summary>
public static class LevelMenuScene
{
    public static void Build()
    {
        musicScript.Place();
        SceneKit.MainCamera("#ffe9c7");
        var canvas = Canvas("LevelMenu");
        // LevelMenu.Start must not run before Build is through: initView reads levelButton, dot
        // and mask, which are set further down.
        var menu = canvas.AddComponent<LevelMenu>();
        canvas.AddComponent<LevelPageDrag>().menu = menu;
        var t = canvas.Transform;

        var bg = Veil(t, "bg", 1f);
        bg.Color = Color.FromHex("#ffe9c7");
        Decorations(t);
        var header = Panel(t, "header", 0, 258, 420, 84, Berry, radius: 42).Transform;
        Label(header, "title", "", 0, 0, 400, 76, 44);

        var strip = Group(t, "mainContainer", 0, 10);
        // PageGrid's two rows centre the 170-unit tiles at y 100 and -100, so they span 185 to
        // -185 and fit the height of 420.
        var firstPage = Group(strip.Transform, "page", 0, 0, Engine.UI.Layout.Canvas.Size.X, 420);
        firstPage.AddComponent<PageGrid>();
        menu.levelButton = LevelButton(firstPage.Transform);

        var dots = Group(t, "dots", 0, -196);
        dots.AddComponent<DotRow>();
        menu.dot = Dot(dots.Transform, menu);

        Button(t, "confirm", 0, -264, 300, 86, Leaf, label: "", onTap: _ => menu.continueLevel());
        var tutorial = Button(t, "btnTutorial", -330, -264, 230, 76, Sky, icon: "light-bulb", label: "", onTap: _ => menu.playTutoial());
        MainMenuScene.Localized(tutorial.GameObject, "btnTutorial");
        var comic = Button(t, "btnComic", 330, -264, 230, 76, Sun, icon: "book-open", label: "", onTap: _ => menu.playComic());
        MainMenuScene.Localized(comic.GameObject, "btnStory");
        Button(t, "btnBack", -500, 262, 84, 84, Cream, icon: "arrow-left", onTap: _ => menu.backMain());

        menu.mask = Veil(t, "mask", 1f);
        // Inactive at first, because an active mask means that a fade is running.
        menu.mask.GameObject.SetActive(false);
    }

    /// <summary>A level button: a round-cornered tile with its number, three star places and the lock.</summary>
    private static GameObject LevelButton(Transform page)
    {
        // No tap handler here: AddLevelButton gives each clone its own, depending on whether the
        // level is open.
        var tile = Button(page, "levelButton", 0, 0, 170, 170, Cream);
        // AddLevelButton finds the stars and the lock through the number's parent, so they must
        // share this group with it.
        var face = Group(tile.Transform, "face").Transform;
        for (var j = 1; j <= 3; j++)
        {
            var x = (j - 2) * 44f;
            var y = j == 2 ? -48f : -42f;
            var slot = Picture(face, "starSlot" + j, "star", x, y, 40);
            slot.Color = new Color(0.55f, 0.42f, 0.32f, 0.25f);
            var star = Picture(face, "star" + j, "star", x, y, 44);
            star.Enabled = false;
        }
        // clickLevel parses the tile's first Text to learn the level, so no other Text may come
        // before this one.
        var number = Label(face, "number", "", 0, 14, 150, 90, 64, Sun, outline: Cocoa);
        number.OutlineWidth = 5;
        Picture(face, "lock", "lock", 0, 14, 74);
        tile.GameObject.SetActive(false);
        return tile.GameObject;
    }

    /// <summary>A page dot; its child "hit" takes the click and names the page by the dot's name.</summary>
    private static GameObject Dot(Transform dots, LevelMenu menu)
    {
        var dot = Group(dots, "dot", 0, 0, 26, 26).AddComponent<Image>();
        dot.CornerRadius = 13;
        dot.ShadowColor = new Color(0.4f, 0.2f, 0.1f, 0.35f);
        // Reaches beyond the 26-unit dot, but no wider than DotRow's spacing of 48, so neighbours
        // do not overlap. clickDot reads the parent's name, so this must stay a direct child of
        // the dot.
        var hit = Group(dot.Transform, "hit", 0, 0, 48, 48).AddComponent<Image>();
        hit.Color = Color.Clear;
        hit.GameObject.AddComponent<PageDotButton>().menu = menu;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    private static void Decorations(Transform t)
    {
        Picture(t, "balloon1", "balloon", -520, 120, 90).Color = Color.White.WithAlpha(0.8f);
        Picture(t, "balloon2", "balloon", 530, 60, 70).Color = Color.White.WithAlpha(0.8f);
        Picture(t, "cloud1", "cloud", -420, 250, 110);
        Picture(t, "cloud2", "cloud", 420, 240, 130);
        Picture(t, "guide", "girl/head-happy", 500, -150, 110);
    }
}
