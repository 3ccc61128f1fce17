using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Game.Core.Audio;
using Game.Dino.Background;
using Game.Dino.Motion;
using Game.Dino.Resources;
using Game.Dino.Scenes;
using static Game.Kit.SceneKit;

namespace Game.Dino.Play;

/// <summary>
/// The play scene: the chosen dinosaur on its endless jungle strip, the camera following it, and over them the
/// pad and stick, the skill panel, the form buttons, the add-parts hint and the ways out.
/// </summary>
public static partial class PlayScene
{
    public const float StartY = -2.6f;
    public const int TileCount = 3;

    public static void Build()
    {
        var record = ResourcesManager.Instance.currentDinoInfo ?? ResourcesManager.Instance.GetLoadData(MotionController.FallbackDino);
        var camera = MainCamera(JungleBackdrop.Sky);
        var baseBg = Empty(null, "baseBg").Transform;
        var scroll = Empty(baseBg, "bgScroll").AddComponent<BGScroll>();
        scroll.count = TileCount;
        scroll.tileTemplate = parent => Tile(parent, record?.bg1);

        var dino = new GameObject("dino");
        dino.Transform.Position = new Vector3(0, StartY, 0);
        var view = dino.AddComponent<SkeletonView>();
        var mc = dino.AddComponent<MotionController>();
        mc.sk = view;
        mc.bgScroller = scroll;
        mc.mainCamera = camera;
        mc.baseBg = baseBg;
        dino.AddComponent<SkeletonCryButtonAction>().mc = mc;
        mc.keys = dino.AddComponent<KeyWalk>();
        mc.keys.mc = mc;
        var follow = camera.GameObject.AddComponent<FollowPlayer>();
        follow.target = dino.Transform;
        mc.follow.Add(follow);

        var si = ModeFacade.Place(ClipCatalog.ModeMusic.Play, advertOnLeave: true);
        si.mc = mc;
        si.bgScroll = scroll;
        mc.uiController = si;
        mc.playBGM = si.bgm;
        mc.addPartsBGM = AudioClips.Get(ClipCatalog.ModeMusicFolder, ClipCatalog.ModeMusic.AddParts);
        mc.battleSelectBGM = AudioClips.Get(ClipCatalog.ModeMusicFolder, ClipCatalog.ModeMusic.BattleSelect);
        Controls(mc, si, record == null ? null : SkeletonLibrary.Shared.TryLoad(record.dinoSkeletonData));
    }

    /// <summary>The height the leaves start falling from.</summary>
    public const float LeavesY = 3.1f;

    /// <summary>One background tile: the dinosaur's strip stretched to exactly the tile width, with drifting leaves.</summary>
    private static GameObject Tile(Transform parent, string? art)
    {
        var tile = new GameObject("bg", parent);
        var sr = tile.AddComponent<SpriteRenderer>();
        sr.SortingOrder = -30;
        if (!string.IsNullOrEmpty(art))
        {
            sr.Sprite = Art.Get(art);
            var size = sr.Sprite.WorldSize;
            if (size.X > 0) tile.Transform.LocalScale = new Vector3(BGScroll.INCREASEDSITANCE / size.X, BGScroll.INCREASEDSITANCE / size.X, 1);
        }
        var info = tile.AddComponent<BGInfo>();
        var leaves = new GameObject("leaves", tile.Transform).AddComponent<ParticleEffect>();
        // They start just under the top row of buttons (as the strip's clouds and sun sit) and only fall from there.
        leaves.Transform.Position = new Vector3(0, LeavesY, 0);
        leaves.Sprite = Art.Get("leaf-fallen", 0.3f);
        leaves.EmissionRate = 1.2f;
        leaves.Lifetime = 7f;
        leaves.Direction = -100;
        leaves.MinSpeed = 0.6f;
        leaves.MaxSpeed = 1.1f;
        leaves.EmitHalfSize = new Vector2(BGScroll.INCREASEDSITANCE / 2, 0);
        leaves.StartSize = leaves.EndSize = 0.3f;
        leaves.StartColor = Color.White;
        leaves.EndColor = Color.White.WithAlpha(0);
        leaves.SortingOrder = 5;
        info.particle = leaves;
        return tile;
    }
}
