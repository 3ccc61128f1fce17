/*
 * Builds the two dinosaur pages of the selection scene from the same pieces: a stage, a glow, two
 * skeletons and a name plate. FirstPage and SecondPage store the pieces in the manager, whose page
 * entries move, fill and fade them. The second page also carries a DinoPage component, which is
 * filled here once its references are set.
 */
using Engine.Assets;
using Engine.Skeletal.Loading;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Dino.Localization;
using Game.Dino.Scenes;
using Game.Dino.Shared;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.UiKit;

namespace Game.Dino.Select;

public static partial class SelectScene
{
    private static void FirstPage(Transform t, DinoSelectManager m)
    {
        var page = Page(t, "velociraptor", DinoSelectManager.FirstStartX, Jungle);
        m.velociraptor = page.GetComponent<UIRect>();
        // Made before the skeletons so that its spots lie behind them.
        m.velociraptorEffect = Glow(page.Transform, "velociraptorEffect");
        // No animation is given, since ShowFirst starts the running loops on both forms and swaps
        // them for standing ones after the slide.
        m.velociraptorN = SkeletonUi.View(page.Transform, "velociraptorN", DinoSelectManager.FirstDino, -170, -110, DinoScale);
        m.velociraptorR = SkeletonUi.View(page.Transform, "velociraptorR", DinoSelectManager.FirstDino, 170, -110, DinoScale,
            skin: GameConst.SKIN_ROBOT);
        (m.velociraptorTextBG, m.velociraptorText) = NamePlate(page.Transform, "velociraptor", "Common/Name_" + DinoSelectManager.FirstDino);
    }

    private static void SecondPage(Transform t, DinoSelectManager m)
    {
        var page = Page(t, "parasau", DinoSelectManager.SecondStartX, "#7b5cc4");
        m.parasau = page.GetComponent<UIRect>();
        m.parasauEffect = Glow(page.Transform, "parasauEffect");
        var dinoPage = page.AddComponent<DinoPage>();
        // Found by the name Page gives its panel; if the two names differ, the backdrop reference
        // is null and is skipped.
        dinoPage.bg = page.Transform.Find("bg")?.GameObject.GetComponent<Image>();
        dinoPage.mask = Group(page.Transform, "mask", 0, 20, 700, 380).AddComponent<Image>();
        dinoPage.dino = SkeletonUi.View(page.Transform, "parasauN", DinoSelectManager.SecondDino, -170, -110, DinoScale);
        dinoPage.dinoVehicle = SkeletonUi.View(page.Transform, "parasauR", DinoSelectManager.SecondDino, 170, -110, DinoScale,
            skin: GameConst.SKIN_ROBOT);
        (m.parasauTextBG, m.parasauText) = NamePlate(page.Transform, "parasau", "");
        dinoPage.dinoName = m.parasauText.GetComponent<Localize>();
        // The backdrop gets its own sprite back and so stays as it is, while the null mask
        // switches the mask object off.
        dinoPage.Initialize("Common/Name_" + DinoSelectManager.SecondDino, dinoPage.bg?.Sprite, null,
            SkeletonLibrary.Shared.TryLoad(DinoSelectManager.SecondDino));
        // ShowSecond sets no skeleton animation, unlike ShowFirst, so the standing loops have to
        // start here, after Initialize has handed over the data.
        dinoPage.dino?.AnimationState.SetAnimation(0, "N_stand", true);
        dinoPage.dinoVehicle?.Skeleton.SetSkin(GameConst.SKIN_ROBOT);
        dinoPage.dinoVehicle?.AnimationState.SetAnimation(0, "R_stand", true);
        // The first page is shown first; ShowSecond switches this one on.
        page.SetActive(false);
    }

    /// <summary>A page: a rounded stage in the dinosaur's colour with a spotlight floor.</summary>
    private static GameObject Page(Transform t, string name, float x, string color)
    {
        var page = Group(t, name, x, 0, 760, 450);
        var bg = Panel(page.Transform, "bg", 0, 10, 760, 430, color, radius: 40);
        bg.Color = bg.Color.WithAlpha(0.94f);
        Panel(page.Transform, "stage", 0, -150, 700, 100, "#000000", radius: 40, shadow: false).Color = new Color(0, 0, 0, 0.14f);
        return page;
    }

    private static CanvasGroup Glow(Transform page, string name)
    {
        // The group's alpha scales everything in it: at the second page's low of 0.7, a spot of
        // alpha 0.45 shows at 0.315.
        var glow = Group(page, name, 0, 10, 720, 400);
        var group = glow.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Picture(glow.Transform, "sparkleLeft", "sparkles", -310, 140, 80);
        Picture(glow.Transform, "sparkleRight", "sparkles", 310, 140, 80);
        // The spots share the skeletons' x of -170 and 170. Their y of -120 inside a group at 10
        // comes to -110, the height of the feet.
        foreach (var x in new[] { -170f, 170f })
        {
            var spot = Group(glow.Transform, "spot" + (x < 0 ? "Left" : "Right"), x, -120, 300, 70).AddComponent<Image>();
            spot.Sprite = Art.Circle(Color.White, 1f);
            spot.Color = Color.FromHex("#fff3b0").WithAlpha(0.45f);
            spot.RaycastTarget = false;
        }
        return group;
    }

    private static (Image plate, Text name) NamePlate(Transform page, string prefix, string term)
    {
        var plate = Group(page, prefix + "TextBG", 0, 170, 420, 76).AddComponent<Image>();
        plate.Color = Color.FromHex(Cream);
        plate.CornerRadius = 38;
        // Filled horizontally so that Reset can empty the plate through FillAmount and Entry can
        // draw it in.
        plate.Type = ImageType.Filled;
        plate.FillMethod = FillMethod.Horizontal;
        // A sibling of the plate, not its child, because the two are animated one after the other.
        // The size of 33 is set again in the manager's Start, to 42 for Korean.
        var name = Term(page, prefix + "Text", term, 0, 170, 400, 70, 33, Cocoa, outline: null);
        return (plate, name);
    }
}
