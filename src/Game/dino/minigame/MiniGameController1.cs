using System.Numerics;
using Engine.Skeletal.Views;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Core.Helpers;
using Game.Dino.Framework;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>
/// The watch-and-strike mini game: the player's dinosaur breaks a treasure case by tapping while a guard turns
/// away, announces itself and looks. A tap caught by the look loses, a broken case wins; both play their
/// scripted sequences and end in the result window or the continue offer.
/// </summary>
public sealed partial class MiniGameController1 : Component
{
    public string ATTACK_NAME = "MG_NEWATK";
    public string MG_ENEMY_IDLE1 = "MG_Enemy_Idle1";
    public string MG_ENEMY_FINDREADY = "MG_Enemy_FindReady";
    public string MG_ENEMY_FIND = "MG_Enemy_Find";
    public int MAX_POINT = 2;
    public float MAX_HEALTH = 10;
    public float atkDamage = 10;
    public int clickPoint = 1;

    public SystemInterface si = null!;
    public EffectObjectPool? effectOP;
    public bool GameNomalType;
    public GameObject? sirenFadeImage;
    public MiniGameEndManager? GameEndWindow;
    public GameObject? ContinueUI, FailureUI;
    public Text? wageText;
    public GameObject? tresure;
    public Image? tresureBase, tresureGlass;
    public GameObject? IronBars, Jewelry;
    public CaughtCaption? caption;
    /// <summary>The dinosaur's alpha while it rests between blows: it stays fully seen.</summary>
    public const float RestAlpha = 1f;
    public GameObject? tresureScar1, tresureScar2, tresureScar3;
    public Image? tresureHealthBar;
    public Color tresureHitColor = new(1f, 0.55f, 0.5f, 1f), tresureDefalutColor = Color.White;
    public SkeletonGraphic enemySk = null!, playerSk = null!;
    public float minlookTime = 1, maxlookTime = 2, minDoNotLookTime = 2, maxDoNotLookTime = 4;
    public float atkDelay = 0.8f;
    public Button? winRestartBtn;

    public float tresureHealth;
    public bool isLook, isAttack, isGameOver;
    /// <summary>How the game ended, for the run report: null while it runs, "won" or "lost".</summary>
    public string? outcome;
    public Vector3 initTresurePosition;
    public Tween? testTween;

    private Coroutine? _watch;
    private bool _playing;

    protected override void Awake() => winRestartBtn?.OnClick.AddListener(OnClickReStart);

    protected override void Start()
    {
        if (GameValue.mg1EnemyHp >= 0)
        {
            tresureHealth = GameValue.mg1EnemyHp;
            GameValue.mg1EnemyHp = -1;
        }
        else tresureHealth = MAX_HEALTH;
        ShowHealth();
        // A continued game comes back with the scars its damage had already earned.
        ShowScars(sound: false);
        si.StopBGM();
    }

    protected override void Update()
    {
        if (isGameOver) return;
        // The last hit and the guard's turn can meet in one frame: the broken case counts first.
        if (tresureHealth <= 0.01f) GameWin();
        else if (isLook && isAttack) GameOver();
    }

    /// <summary>The tap panel: one attack at a time, none once the outcome is decided.</summary>
    public void OnClickAttack()
    {
        if (isAttack || isGameOver || !_playing) return;
        isAttack = true;
        if (GameNomalType)
        {
            testTween?.Kill();
            testTween = Tweens.DelayedCall(atkDelay, () => isAttack = false);
        }
        if (clickPoint > MAX_POINT) clickPoint = 1;
        playerSk.AnimationState.SetAnimation(0, ATTACK_NAME + GameRandom.Range(1, 4), false);
        ShowScars(sound: true);
    }

    private void ShowHealth()
    {
        if (tresureHealthBar != null) tresureHealthBar.FillAmount = tresureHealth / MAX_HEALTH;
    }

    private void After(float seconds, Action action) => StartCoroutine(Util.DelayToInvokeDo(action, seconds));

    private static void Face(SkeletonGraphic sk, float x)
    {
        var s = sk.Transform.LocalScale;
        sk.Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    private void Play(SkeletonGraphic sk, string animation, bool loop) => sk.AnimationState.SetAnimation(0, animation, loop);
}
