using Game.Kit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Levels;

public static partial class Level0Scene
{
    /// <summary>
    /// The eight instruction cards, each with the guide's face and its text; cards 1, 3 and 8 carry a "next"
    /// button. The hand hints of steps 4 and 7 belong to their cards and are placed in the world.
    /// </summary>
    private static void IntroPanels(PlayScreen screen, GameObject root)
    {
        var layer = screen.LevelLayer;
        for (var i = 1; i <= 8; i++)
        {
            var intro = Group(layer, "Intro" + i);
            var card = Panel(intro.Transform, "card", -40, 170, 660, 150, Cream, radius: 34).Transform;
            Picture(card, "guide", i == 8 ? "girl/head-happy" : "girl/head-calm", -262, 4, 100);
            var hasNext = i is 1 or 3 or 8;
            var textWidth = hasNext ? 340 : 480;
            Label(card, "txtIntro" + i, "", -200 + 20 + textWidth / 2f, 4, textWidth, 130, 25, Cocoa, outline: null).Wrap = true;
            if (hasNext) NextButton(card, i, () => root.GetComponent<level0Handler>());
        }
        PushHint(layer.Find("Intro4")!);
        GiveHint(layer.Find("Intro7")!);
    }

    private static void NextButton(Transform card, int step, Func<level0Handler?> tutorial)
    {
        var button = Button(card, "btnNext" + step, 238, -6, 150, 76, Leaf);
        Label(button.Transform, "txtNext" + step, "", 0, 0, 130, 60, 30);
        button.OnTap(g => tutorial()?.stepOver(g));
    }

    /// <summary>A hand pushing the tree towards the left; world objects under the card so they show with it.</summary>
    private static void PushHint(Transform intro4)
    {
        var x = GardenX;
        Sprite(intro4, "hand4_1", "hand-index-up", x + 2.9f, -1.7f, height: 1.1f, order: 30);
        Sprite(intro4, "hand4_2", "hand-pushing-left", x + 2.7f, -1.7f, height: 1.1f, order: 30);
        // A drawn sweep, not the boxed arrow of the buttons: it shows a way to drag, it is nothing to tap.
        Sprite(intro4, "arrowPush1", "shapes/push-arrow", x - 1.7f, -1.9f, height: 0.9f, order: 30);
    }

    /// <summary>A hand carrying the key from the bar's first slot up to the girl.</summary>
    private static void GiveHint(Transform intro7)
    {
        Sprite(intro7, "hand7_1", "hand-pointing-down", -3.9f, -2.55f, height: 1.0f, order: 30);
        Sprite(intro7, "hand7_2", "hand-pinching", -3.9f, -2.9f, height: 1.0f, order: 30);
        var arrow = Sprite(intro7, "arrowPush2", "shapes/push-arrow", -2.9f, -1.7f, height: 0.8f, order: 30);
        arrow.Transform.LocalRotation = 225;
    }
}
