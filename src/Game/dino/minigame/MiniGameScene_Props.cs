/*
 * Builds the treasure case, the bars and the full-screen tint from code, each with an Animator
 * that rests in Idle until a Win or Failed trigger moves it on. The clips find their parts by
 * child name, so the names passed to Group and Image double as animation paths, and an empty path
 * means the animated object itself. The case hands its parts to the controller's fields, while the
 * bars and the siren are returned inactive. `mg.si` must be set before any of them is built,
 * because Relay copies it.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.UI.Graphics;
using Game.Dino.Framework;
using Game.Dino.Scenes;
using static Game.Kit.UiKit;

namespace Game.Dino.MiniGame;

/// <summary>
/// The animated pieces of the mini game: the case (it opens when broken), the iron bars (they drop on a thief)
/// and the siren light over the screen. Their clips call the next step of the sequence through their relays.
/// </summary>
public static partial class MiniGameScene
{
    private static void Case(Transform t, MiniGameController1 mg)
    {
        var tresure = Group(t, "tresure", 40, FeetY, 220, 10);
        var c = tresure.Transform;
        var baseImage = Image(c, "tresureBase", "case-base", 0, 62, 220, 150);
        var jewel = Picture(c, "Jewelry", "gem", 0, 190, 96);
        var glass = Image(c, "tresureGlass", "case-glass", 0, 200, 200, 180);
        // The cracks are in the glass: they lift away with it when the case opens.
        mg.tresureScar1 = Image(glass.Transform, "tresureScar1", "crack1", 0, 0, 200, 180).GameObject;
        mg.tresureScar2 = Image(glass.Transform, "tresureScar2", "crack2", 0, 0, 200, 180).GameObject;
        mg.tresureScar3 = Image(glass.Transform, "tresureScar3", "crack3", 0, 0, 200, 180).GameObject;
        // All three cracks start hidden; the controller holds them in its fields so that they can
        // be shown one by one.
        foreach (var scar in new[] { mg.tresureScar1, mg.tresureScar2, mg.tresureScar3 }) scar.SetActive(false);
        (mg.tresure, mg.tresureBase, mg.tresureGlass, mg.Jewelry) = (tresure, baseImage, glass, jewel.GameObject);

        var animator = tresure.AddComponent<Animator>();
        animator.AddState("Idle");
        // The glass rises 130 units (200 to 330) in 0.8 s, and the jewel starts growing at 0.6 s,
        // before the glass stops. The last event sits at 1.6 s, the clip's full length, so the
        // next step waits for the whole opening.
        animator.AddState("Win", new AnimationClip("caseOpens", 1.6f)
            .Position("tresureGlass", (0, new Vector3(0, 200, 0)), (0.8f, new Vector3(0, 330, 0)))
            .Scale("Jewelry", (0.6f, Vector3.One), (1.0f, new Vector3(1.4f, 1.4f, 1)), (1.4f, new Vector3(1.2f, 1.2f, 1)))
            .Event(0.1f, "PlaySound", "MG_GLASSBREAK")
            .Event(1.0f, "PlaySound", "SE_Collect")
            .Event(1.6f, "WinPlayAnimation", 1));
        animator.AddTransition("Idle", "Win").OnTrigger("Win");
        // Starts switched off, so the animator has to be enabled before the Win trigger can play
        // the clip.
        animator.Enabled = false;
        Relay<TresureManager>(tresure, mg, animator);
    }

    /// <summary>
    /// Takes `y` as the floor line: the group is 280 high and centred 140 above it, so the bars
    /// stand on `y`.
    /// </summary>
    private static GameObject Bars(Transform t, MiniGameController1 mg, SystemInterface si, float x, float y)
    {
        var bars = Group(t, "IronBars", x, y + 140, 240, 280);
        var image = bars.AddComponent<Image>();
        image.Sprite = Art.Get(DinoArt.Folder + "iron-bars");
        image.RaycastTarget = false;
        bars.AddComponent<IronBarEffect>();
        var animator = bars.AddComponent<Animator>();
        animator.AddState("Idle");
        // Position keys replace the group's own position, so they repeat `x` and `y`. The bars
        // fall from y + 560 to y + 140 in 0.45 s, when the clang plays, then bounce 20 units up
        // and settle at 0.75 s.
        animator.AddState("Failed", new AnimationClip("barsDrop", 1.2f)
            .Position("", (0, new Vector3(x, y + 560, 0)), (0.45f, new Vector3(x, y + 140, 0)), (0.6f, new Vector3(x, y + 160, 0)),
                (0.75f, new Vector3(x, y + 140, 0)))
            .Event(0.45f, "PlaySound", "SE_Iron")
            .Event(1.2f, "FailedPlayAnimation", 3));
        animator.AddTransition("Idle", "Failed").OnTrigger("Failed");
        Relay<IronBarsManager>(bars, mg, animator);
        bars.SetActive(false);
        return bars;
    }

    /// <summary>The alarm: red pulses when caught, a golden glow when the jewel is won.</summary>
    private static GameObject Siren(Transform t, MiniGameController1 mg, SystemInterface si)
    {
        var siren = Veil(t, "sirenFadeImage", 0);
        siren.RaycastTarget = false;
        // An object without an Image is passed over without an error.
        void Tint(GameObject o, Color c) { if (o.GetComponent<Image>() is { } i) i.Color = c; }
        // Both colours have zero alpha, so each clip begins and ends invisible.
        var red = new Color(1f, 0.15f, 0.1f, 0);
        var gold = new Color(1f, 0.85f, 0.3f, 0);
        var animator = siren.GameObject.AddComponent<Animator>();
        animator.AddState("Idle");
        // Four pulses, 0.6 s apart: three reach alpha 0.45 and the last 0.3. The sequence moves on
        // at 0.2 s, while the light is still pulsing; Off comes after the last fade.
        animator.AddState("Failed", new AnimationClip("sirenRed", 2.4f)
            .Track<Color>("", Tint, Color.Lerp, (0, red), (0.3f, red.WithAlpha(0.45f)), (0.6f, red), (0.9f, red.WithAlpha(0.45f)),
                (1.2f, red), (1.5f, red.WithAlpha(0.45f)), (1.8f, red), (2.1f, red.WithAlpha(0.3f)), (2.4f, red))
            .Event(0, "PlaySound", "SE_MG_SIREN")
            .Event(0.2f, "FailedPlayAnimation", 2)
            .Event(2.4f, "Off"));
        animator.AddState("Win", new AnimationClip("sirenGold", 1.4f)
            .Track<Color>("", Tint, Color.Lerp, (0, gold), (0.4f, gold.WithAlpha(0.5f)), (1.4f, gold))
            .Event(0.1f, "PlaySound", "bt_win")
            .Event(0.6f, "WinPlayAnimation", 2)
            .Event(1.4f, "Off"));
        animator.AddTransition("Idle", "Failed").OnTrigger("Failed");
        animator.AddTransition("Idle", "Win").OnTrigger("Win");
        Relay<SirenManager>(siren.GameObject, mg, animator);
        siren.GameObject.SetActive(false);
        return siren.GameObject;
    }

    /// <summary>
    /// Adds the component that receives the clip events on the animator's own object, and gives it
    /// the controller, the system interface and the animator.
    /// </summary>
    private static void Relay<T>(GameObject o, MiniGameController1 mg, Animator animator) where T : MiniGameRelay, new()
    {
        var relay = o.AddComponent<T>();
        relay.mgController = mg;
        relay.si = mg.si;
        relay.animator = animator;
    }

    /// <summary>
    /// Loads the sprite from the dinosaur art folder and turns raycasts off, so the picture doesn't
    /// take taps meant for what lies behind it.
    /// </summary>
    private static Image Image(Transform parent, string name, string art, float x, float y, float w, float h)
    {
        var image = Group(parent, name, x, y, w, h).AddComponent<Image>();
        image.Sprite = Art.Get(DinoArt.Folder + art);
        image.RaycastTarget = false;
        return image;
    }
}
