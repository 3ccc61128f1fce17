using System.Numerics;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Core.Audio;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Scenes;
using static Game.Dino.Scenes.DinoKit;
using static Game.Kit.SceneKit;
using static Game.Kit.UiKit;

namespace Game.Dino.StoryAnimation;

/// <summary>
/// The story animation's stage: a night at the dinosaur's home with the alarm, the road it dashes along, and the
/// jungle where the escaped dinosaur is caught; the start card and the way out over them.
/// </summary>
public static partial class AnimationScene
{
    public const float EnemyX = -0.2f, GroundY = -4.67f;
    /// <summary>
    /// Where the dinosaur waits for Start, and how large: whole on the garden's ground, right of the Start card
    /// (the opening puts it back at its full size in front of the house).
    /// </summary>
    public static readonly Vector2 WaitingAt = new(5.3f, GroundY);
    public const float WaitingScale = 1.25f;

    public static void Build()
    {
        MainCamera("#1d2b4f");
        var story = new GameObject("AnimationManager").AddComponent<AnimationManager>();
        story.si = ModeFacade.Place(ClipCatalog.ModeMusic.Battle, advertOnLeave: true);
        story.openingBg = Night();
        story.RunBg = Road();
        story.PlayBg = JungleBackdrop.Build(null, "PlayBg", 22f).GameObject;
        // The backdrop's sky band stops above the hills; the night camera colour must not show through below it.
        Block(story.PlayBg.Transform, "skyFill", JungleBackdrop.Sky, 0, 0, 22, 11, order: -41);
        story.PlayBg.SetActive(false);
        Effects(story);
        Fighters(story);
        Cage(story);
        Interface(story);
    }

    private static void Fighters(AnimationManager story)
    {
        var record = ResourcesManager.Instance.currentDinoInfo;
        story.playerSk = Skeleton("playerSk", record?.dinoSkeletonData ?? MotionController.FallbackDino, new Vector3(WaitingAt, 0), WaitingScale);
        story.playerSk.AnimationState.SetAnimation(0, "N_stand", true);
        story.enemySk = Skeleton("enemySk", "dino42", new Vector3(EnemyX, GroundY, 0), 1.5f);
        story.enemySk.FlipX = true;
        story.enemySk.AnimationState.SetAnimation(0, "N_stand", true);
        story.enemySk.GameObject.SetActive(false);
        story.smoke = Skeleton("smoke", "smoke", new Vector3(EnemyX, GroundY + 1.2f, 0), 2.2f);
        story.smoke.SortingOrder = DinoLayers.Skeleton + 5;
        story.smoke.Rig.StartAnimation = "animation";
        story.smoke.Rig.StartLoop = false;
        story.smoke.GameObject.SetActive(false);
    }

    private static SkeletonView Skeleton(string name, string skeleton, Vector3 at, float scale)
    {
        var o = new GameObject(name);
        o.Transform.Position = at;
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var view = o.AddComponent<SkeletonView>();
        view.SortingOrder = DinoLayers.Skeleton;
        if (SkeletonLibrary.Shared.TryLoad(skeleton) is { } data) view.Initialize(data);
        return view;
    }

    private static void Interface(AnimationManager story)
    {
        var t = Canvas("AnimationCanvas").Transform;
        var start = TermButton(t, "startBtn", "Animation/Start", 0, -60, 300, 96, Sun, icon: "play-button", onTap: story.StartOpening);
        var title = Panel(start.Transform, "titleRibbon", 0, 170, 640, 96, Jungle, radius: 48).Transform;
        Term(title, "title", "Animation/Title", 0, 0, 600, 80, 44);
        title.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        story.startBtn = start.GameObject;
        IconButton(t, "btnQuit", "arrow-left", -515, 262, 80, Cream, story.QuitBtn);
        ModeFacade.SettingsButton(t, story.si);
    }
}
