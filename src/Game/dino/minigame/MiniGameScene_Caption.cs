using Game.Dino.Localization;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.MiniGame;

public static partial class MiniGameScene
{
    /// <summary>The line that tells a caught game's story as it plays out, at the top of the screen.</summary>
    private static CaughtCaption Caption(Transform t)
    {
        var plate = Panel(t, "caughtCaption", 0, 205, 560, 72, Cream, radius: 36);
        plate.RaycastTarget = false;
        var text = Term(plate.Transform, "caughtCaptionText", "", 0, 0, 530, 62, 34, Cocoa, outline: null);
        var caption = plate.GameObject.AddComponent<CaughtCaption>();
        (caption.plate, caption.text) = (plate.GameObject, text.GetComponent<Localize>());
        plate.GameObject.SetActive(false);
        return caption;
    }
}
