using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Shared;

namespace Game.Dino.Battle;

/// <summary>
/// The duel of the battle scene: the player picks one of three behaviours, the enemy's comes from a weighted table
/// that changes every exchange, the winner of an exchange takes life from the loser, and the duel ends when one
/// life is gone. Its win or loss is counted in the save store the moment the deciding hit lands.
/// </summary>
public sealed partial class BattleManager : Component
{
    public enum Turn { Player = 0, Enemy = 1, Quit = 2 }
    public enum Result { Win = 0, Lose = 1, Draw = 2 }

    public const string ATTACK_NAME = BattleRules.ATTACK_NAME;
    public const string SMASH_NAME = BattleRules.SMASH_NAME;
    public const string DEFENSE_NAME = BattleRules.DEFENSE_NAME;
    public const string STAND = "N_stand", CRY = "N_cry", HIT = "BF_hit", DEFEAT = "BF_defeat";
    /// <summary>A life at or below this counts as gone.</summary>
    public const float DEFEATED = 0.02f;
    public const float BannerShownY = 166, BannerHiddenY = 443;

    public SystemInterface si = null!;
    public List<Sprite> bgList = new();
    public List<SkeletonData> dinoList = new();
    public List<BehaviorType> behaviors = new();
    public List<BehaviorType> enemyBehaviors = new();
    /// <summary>The backdrop: a world sprite, since the canvas draws over the fighters.</summary>
    public SpriteRenderer? bg;
    public UIRect battleLoading = null!;
    public TermFormat enemybehaviorPerText = null!;
    public GameObject winResultWindow = null!, loseResultWindow = null!;
    public TermFormat winAttackRate = null!, winSmashRate = null!, winDefenceRate = null!;
    public TermFormat loseAttackRate = null!, loseSmashRate = null!, loseDefenceRate = null!;
    public SkeletonView playerSk = null!, playerDefeatEff = null!, enemySk = null!, enemyDefeatEff = null!;
    public Image playerIcon = null!, enemyIcon = null!, playerGageBar = null!, enemyGageBar = null!;
    public GameObject exitPopup = null!;
    public BattleFeedback? feedback;
    public EnemyMenace? menace;

    public float playerMaxLife = 120, playerLife = 120, playerDamage = 30;
    public float enemyMaxLife = 100, enemyLife = 100, enemyDamage = 40;
    public BehaviorType? currentPlayerBehaviors, currentEnemyBehaviors;
    public bool isBattle;
    public string playerNowMotionName = "", enemyNowMotionName = "";
    public int attackTryNum, smashTryNum, defenseTryNum;
    public float attackSuccessNum, smashSuccessNum, defenseSuccessNum;

    /// <summary>The difficulty fought, read once at start as the nearest of 0 to 2.</summary>
    public int Difficulty { get; private set; }
    /// <summary>The last exchange's result; null before the first.</summary>
    public Result? LastExchange { get; private set; }
    /// <summary>Win or Lose from the moment the deciding hit lands; null while the duel runs.</summary>
    public Result? Outcome { get; private set; }
    /// <summary>The hint as shown, for the report.</summary>
    public string Hint => enemybehaviorPerText?.Shown ?? "";

    protected override void Awake() => playerIcon.GameObject.SetActive(false);

    protected override void Start()
    {
        if (bgList.Count > 0 && bg != null) bg.Sprite = bgList[GameRandom.Range(0, bgList.Count)];
        ApplyDifficulty();
        playerLife = playerMaxLife;
        enemyLife = enemyMaxLife;
        playerGageBar.FillAmount = playerLife / playerMaxLife;
        enemyGageBar.FillAmount = enemyLife / enemyMaxLife;
        if (Difficulty < dinoList.Count) enemySk.Initialize(dinoList[Difficulty]);
        playerSk.AnimationState.Event += HandleEvent;
        enemySk.AnimationState.Event += HandleEvent;
        playerSk.AnimationState.Complete += PlayerCompHandleEvent;
        enemySk.AnimationState.Complete += EnemyCompHandleEvent;
        SetPlayer(STAND, true);
        menace?.Show(Difficulty);
        SetEnemy(STAND, true);
        ShuffleEnemyBehaviors();
    }

    private void ApplyDifficulty()
    {
        if (GameValue.battleTargetNum != DifficultyTable.Clamp(GameValue.battleTargetNum))
            Log.Warn($"battle difficulty {GameValue.battleTargetNum} is out of range; {DifficultyTable.Clamp(GameValue.battleTargetNum)} is used");
        Difficulty = DifficultyTable.Clamp(GameValue.battleTargetNum);
        var row = DifficultyTable.Rows[Difficulty];
        enemyMaxLife = row.EnemyMaxLife;
        enemyDamage = row.EnemyDamage;
        enemySk.Transform.LocalScale = new Vector3(row.Scale, row.Scale, 1);
        enemySk.Transform.Position = new Vector3(row.Position, 0);
    }

    private void SetPlayer(string name, bool loop)
    {
        playerNowMotionName = name;
        playerSk.AnimationState.SetAnimation(0, name, loop);
    }

    private void SetEnemy(string name, bool loop)
    {
        enemyNowMotionName = name;
        var entry = enemySk.AnimationState.SetAnimation(0, name, loop);
        if (name == STAND && menace != null && entry != null) entry.TimeScale = menace.Stance;
    }

    /// <summary>An animation event of either fighter: those named after a sound play it.</summary>
    public void HandleEvent(TrackEntry trackEntry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(e.Name);
    }
}
