using System.Numerics;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.Skeletal.Loading;
using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Dino.Background;
using Game.Dino.Data;
using Game.Dino.Framework;
using Game.Dino.Shared;

namespace Game.Dino.Motion;

/// <summary>
/// The play scene's dinosaur: which animation plays, how a skill press is answered in each state, walking while a
/// direction is held, camera moves driven by the animations' events, transformations between the animal, robot
/// and armoured forms, and the ways out to other scenes with the form and facing kept for the return.
/// </summary>
public sealed partial class MotionController : Component
{
    public enum State { IDLE = 0, MOTION = 1, OUTMOTION = 2, MOVEMOTION = 3, MOVE = 4, TRANS = 5, TRANSEND = 6, ADDPARTS = 7 }

    public const string MOTIONEND = "motionEnd";
    public const string MOVEOUTEVENTSTART = "MoveOutEventStart";
    public const string MOVEOUTEVENTNONSTOPSTART = "MoveOutEventNonStopStart";
    public const string MOVEOUTEVENTNONSTOPSTOP = "MoveOutEventNonStopStop";
    public const string MOVEOUTEVENTNONSTOPRETURN = "MoveOutEventNonStopReturn";
    public const string MOVEEVENTSTART = "MoveEventStart";
    public const string MOVEEVENTEND = "MoveEventEnd";
    public const string MOVEEVENTMOVECAMERA = "MoveEventMoveCamera";
    public const string MOVEEVENTSTARTWITHOFFSET = "MoveEventStartWithOffset";
    public const string MoveEventStopWithOFFSET = "MoveEventStopWithOffset";
    public const string DINO_SKIN_ADD = "DINO_SKIN_ADD";
    public const string DINO_SKIN_REMOVE = "DINO_SKIN_REMOVE";
    public const string RUNMOTION = "run";
    public const string STANDMOTION = "stand";
    public const string TRANSMOTION = "trans";
    public const string MODENORMAL = "N_";
    public const string MODEAROUSAL = "R_";
    public const string MODESKIN1 = "S1_";
    public const string MODESKIN2 = "S2_";
    public const string ENABLESOUND = "C_enable";
    public const string DISABLESOUND = "C_disable";
    public const string SKELETONLAYER = "Skeleton";
    public const float TWEENDURATION = 1.5f;
    public const float ORIGINALTIMESCALE = 1;
    /// <summary>The dinosaur played when the scene starts with none chosen.</summary>
    public const string FallbackDino = "dino46";
    /// <summary>Anchored x of the skill panel when shown and when slid out.</summary>
    public const float PanelShownX = -84.5f, PanelHiddenX = 77f;

    public SkeletonView sk = null!;
    public PastJoystick? joystick;
    public FixedJoystick? stick;
    public KeyWalk? keys;
    public BGScroll? bgScroller;
    public List<FollowPlayer> follow = new();
    public SystemInterface uiController = null!;
    public Camera? mainCamera;
    public Transform? baseBg;
    public UIRect? currentPlayRightUI;
    public GameObject? addPartsGuideMsg;
    public AudioClip? addPartsBGM, battleSelectBGM, playBGM;
    public GameObject? miniGameBtn;
    /// <summary>A white veil that flashes when plates go on or come off, so a transformation reads as one.</summary>
    public Image? transformFlash;
    /// <summary>Facing right: a half turn about the vertical axis. Facing left is no rotation.</summary>
    public Quaternion rotationValue = Quaternion.Normalize(new Quaternion(0, 180, 0, 0));
    public string mode = MODENORMAL;
    public string skinName = "";
    public bool direction;
    public bool dragging;
    public bool trans;
    public bool isTrans;
    public Vector2 position;
    public Vector2 scale = Vector2.One;
    public float moveHorizontal;
    public State currentState;
    public bool paused;
    public float offset;
    public float cameraPosition;
    public bool isPlayAddParts;
    public string currentSkill = "", tempSkill = "";
    public float MINZ = 0.75f, MAXZ = 1.1f;
    public float MINY = -4.3f, MAXY = -0.9f;
    public float verticalValue = 0.01f;
    public float moveValue_N = 0.15f, moveValue_R = 0.15f;
    public bool isCar;

    /// <summary>The line the dinosaur starts on, where it has its own size; `standingScale` is that size.</summary>
    public float homeY;
    public float standingScale = 1;

    private DinoBase _dino = null!;
    private Tween? _cameraTween, _walkBack;

    /// <summary>The dinosaur's rotation as the scene keeps it: `rotationValue` facing right, none facing left.</summary>
    public Quaternion Rotation => direction ? rotationValue : Quaternion.Identity;

    public DinoBase Dino => _dino;

    protected override void Start()
    {
        currentState = State.MOTION;
        mode = MODENORMAL;
        _dino = CurrentDino.For(DinoScenes.Play);
        sk.SortingOrder = DinoLayers.Skeleton;
        if (SkeletonLibrary.Shared.TryLoad(_dino.dinoSkeletonData) is { } data) sk.Initialize(data);
        var box = GameObject.GetComponent<BoxCollider2D>() ?? AddComponent<BoxCollider2D>();
        isCar = _dino.isCar;
        if (_dino.battleDinoMoveSpeedN >= 0.1f) moveValue_N *= _dino.battleDinoMoveSpeedN;
        if (_dino.battleDinoMoveSpeedR >= 0.1f) moveValue_R *= _dino.battleDinoMoveSpeedR;
        if (_dino.size != 0)
        {
            scale = new Vector2(_dino.size);
            MINZ = 0.75f * _dino.size;
            MAXZ = 1.1f * _dino.size;
            verticalValue = 0.01f * _dino.size;
        }
        position = new Vector2(Transform.Position.X, Transform.Position.Y);
        homeY = Math.Clamp(position.Y, MINY, MAXY);
        standingScale = scale.X;
        scale = new Vector2(ScaleAt(position.Y));
        ApplyTransform();
        if (currentPlayRightUI != null)
        {
            currentPlayRightUI.AnchoredPosition = new Vector2(PanelHiddenX, currentPlayRightUI.AnchoredPosition.Y);
            SlidePanel(PanelShownX, Ease.OutQuad);
        }
        if (!GameValue.saveState) FreshEntry();
        else ReturnEntry();
        sk.AnimationState.Event += OnEvent;
        sk.FitCollider(box);
        Enabled = false;
    }

    private void FreshEntry()
    {
        if (GameValue.isCombineRobot)
        {
            mode = MODEAROUSAL;
            Play("cry", false);
            sk.Skeleton.SetSkin(GameConst.SKIN_ROBOT);
        }
        else
        {
            mode = MODENORMAL;
            Play("cry", false);
            sk.Skeleton.SetSkin(null);
        }
    }

    private void ReturnEntry()
    {
        GameValue.saveState = false;
        // Every form comes back, the armoured ones too, each with its own skin.
        if (SkinOf(GameValue.savemode) is { } skin)
        {
            mode = GameValue.savemode!;
            sk.Skeleton.SetSkin(skin);
        }
        Play(STANDMOTION, true);
        currentState = State.IDLE;
        var y = GameValue.saveRotation.Y;
        if (y >= 1) Face(true);
        else if (y < 0.9f) Face(false);
    }

    /// <summary>The skin a form wears; null for the animal form and for anything unknown.</summary>
    public static string? SkinOf(string? form) => form switch
    {
        MODEAROUSAL => GameConst.SKIN_ROBOT,
        MODESKIN1 => GameConst.SKIN_S1,
        MODESKIN2 => GameConst.SKIN_S2,
        _ => null,
    };
}
