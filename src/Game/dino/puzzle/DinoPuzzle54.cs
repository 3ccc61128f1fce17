using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.State;
using Game.Dino.Framework;
using Game.Play;

namespace Game.Dino.Puzzle;

/// <summary>
/// The item puzzle of the dinosaur mode: after the opening (a friend runs in, the broken robot arrives), the
/// player finds the robot's three parts, its oil, clears the wood from the pond and fills it with two sandbags;
/// then the gate opens and both dinosaurs run off to the play scene. Built on the level game's views, items
/// and input lock; every event arrives through `useItem`.
/// </summary>
public sealed partial class DinoPuzzle54 : Component
{
    public SystemInterface si = null!;
    public SceneContainer container = null!;
    public SkeletonView sk = null!, opeingSk = null!;
    public SkeletonView? msAnim;
    public PreparedTween? opeingWood, bush, wood, well;
    public GameObject? opening, blur, emoticon1, emoticon2, loc0, loc1, loc2;
    public GameObject? parts1, parts2, parts3, sand1, sand2, sandbag1, sandbag2, checkBoxToSand, endDoorArrow, anim_Oil;
    public List<GameObject> woodenBoxList1 = new(), woodenBoxList2 = new();
    public SpriteRenderer? needMsgIcon, needMsgIcon2;
    public Sprite? iconSprite_sandback1, iconSprite_sandback2, iconSprite_pail, iconSprite_oilTank,
        iconSprite_parts1, iconSprite_parts2, iconSprite_parts3, iconSprite_wood;
    public string currentMotion = "";

    public bool giveOil, giveParts1, giveParts2, giveParts3, givePail, giveSandBack1, giveSandBack2, useBush,
        isClearWood, isReadyRobot;
    public int isClearSandCount, isClearBoxCount;
    public Vector2 dinoStartVector = new(7.98f, -2.32f);
    public Vector2 dinoEndStartVector = new(0.91f, -2.32f);

    public static readonly string[] PartSlots = { "b1", "rr_6", "r_10" };
    public static readonly Vector3 RobotPlace = new(2.02f, -2.8f, 0);

    private static GameData Data => GameData.getInstance();

    protected override void Awake()
    {
        ClearLevelState();
        // Locked as the scene is built, before the first frame's pointer is routed: a tap then must not count.
        Data.islock = true;
    }

    // Nothing a level left behind (held items, a lock, an outcome) may reach the puzzle, nor the puzzle's the levels.
    protected override void OnDestroy() => ClearLevelState();

    private static void ClearLevelState()
    {
        // The level game's manager loads its progress (and empties the bar) when first used, which the bar's
        // first pick would do: a pick into a bar that is emptied under it is lost. So it is woken here first.
        GameManager.getInstance();
        Data.resetData();
    }

    /// <summary>The opening and the ending hold input for their whole length, whatever else lets go of it.</summary>
    private bool _openingRuns = true;

    protected override void Update()
    {
        if (_openingRuns || _ending) Data.islock = true;
    }

    /// <summary>Whether the opening still runs.</summary>
    public bool IsOpening => _openingRuns;

    protected override void Start()
    {
        sk.AnimationState.Event += OnAnimationEvent;
        opeingSk.AnimationState.Event += OnAnimationEvent;
        opeingSk.Transform.LocalPosition = new Vector3(dinoStartVector, 0);
        foreach (var slot in PartSlots) SetSlotAlpha(slot, 0);
        PlayRobot("R_stand", true);
        StartCoroutine(Opening());
    }

    private IEnumerator Opening()
    {
        yield return new WaitForSecondsRealtime(0.4f);
        HideRightArrow();
        yield return new WaitForSecondsRealtime(0.3f);
        HideRightArrow();
        yield return new WaitForSecondsRealtime(1.8f);
        HideRightArrow();
        if (msAnim != null)
        {
            msAnim.GameObject.SetActive(true);
            msAnim.AnimationState.Event += OnAnimationEvent;
        }
        yield return new WaitForSecondsRealtime(0.5f);
        HideRightArrow();
        Data.islock = true;
        opeingWood?.Play();
        After(3, RunIn);
        After(7, () => { si.PlaySound("S_Say2"); emoticon2?.SetActive(true); });
        After(11, () =>
        {
            blur?.SetActive(true);
            si.DelaySound(0.1f, "SE_ROBOTCOME");
            After(0.3f, () =>
            {
                _openingRuns = false;
                Data.islock = false;
                container.btnRight?.GameObject.SetActive(true);
                opening?.SetActive(false);
                loc1?.SetActive(true);
                loc2?.SetActive(true);
            });
        });
    }

    private void RunIn()
    {
        opeingSk.AnimationState.SetAnimation(0, "N_run", true);
        opeingSk.Transform.DOLocalMoveX(dinoEndStartVector.X, 2).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            si.PlaySound("S_Say2");
            emoticon1?.SetActive(true);
            opeingSk.AnimationState.SetAnimation(0, "N_stand", true);
        });
    }

    private void HideRightArrow() => container.btnRight?.GameObject.SetActive(false);

    private void After(float seconds, Action action) => StartCoroutine(Later(seconds, action));

    private static IEnumerator Later(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

    private void SetSlotAlpha(string slot, float alpha)
    {
        if (sk.Skeleton.FindSlot(slot) is { } s) s.Alpha = alpha;
    }

    private void PlayRobot(string animation, bool loop)
    {
        currentMotion = animation;
        sk.AnimationState.SetAnimation(0, animation, loop);
    }

    private void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(e.Name);
        else if (e.Name == "motionEnd" && entry.Animation.Name == currentMotion && sk.AnimationState.GetCurrent(0) == entry)
            RobotMotionEnd();
    }
}
