using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Widgets;
using Game.Core.ModeSound;
using Game.Core.State;

namespace Game.Play;

/// <summary>
/// The side-by-side views of a level: moves the camera between view markers, shows the arrows a view allows,
/// and blocks input while the camera moves.
/// </summary>
public sealed class SceneContainer : Component
{
    public const float ArrowMoveSeconds = 0.1f;
    public const float ManualMoveSeconds = 0.3f;

    public GameObject[] mapMarks = Array.Empty<GameObject>();
    public MapOption[] mapOptions = Array.Empty<MapOption>();
    public int startMarkNo;
    public Button? btnLeft, btnRight;
    public int cPage;
    public GameObject? mainCam;

    private static GameData Data => GameData.getInstance();

    protected override void Start() => StartCoroutine(SetUp());

    private IEnumerator SetUp()
    {
        yield return WaitForEndOfFrame.Instance;
        btnLeft?.OnClick.AddListener(clickLeft);
        btnRight?.OnClick.AddListener(clickRight);
        cPage = startMarkNo;
        mainCam = GameObject.Find("Main Camera");
        checkArrow();
        // The first view is ready: input opens, after the camera's move to it where there is one.
        if (mainCam == null || !HasMark(cPage)) { Data.islock = false; yield break; }
        mainCam.Transform.DOMoveX(mapMarks[cPage].Transform.Position.X, ArrowMoveSeconds).HoldingInput();
    }

    /// <summary>Show each arrow exactly when its neighbour view exists and the current view allows it.</summary>
    public void checkArrow()
    {
        if (mapMarks.Length == 0) { clearArrow(); return; }
        var option = cPage >= 0 && cPage < mapOptions.Length ? mapOptions[cPage] : default;
        btnRight?.GameObject.SetActive(cPage < mapMarks.Length - 1 && option.showRightArrow);
        btnLeft?.GameObject.SetActive(cPage > 0 && option.showLeftArrow);
    }

    public void clearArrow()
    {
        btnLeft?.GameObject.SetActive(false);
        btnRight?.GameObject.SetActive(false);
    }

    public void clickLeft() => ArrowMove(-1);
    public void clickRight() => ArrowMove(+1);

    private void ArrowMove(int step)
    {
        if (!Data.islock && HasMark(cPage + step))
        {
            cPage += step;
            MoveTo(mapMarks[cPage]);
        }
        checkArrow();
    }

    /// <summary>Move to any marker object, counting the view index one up or down; arrows stay as they are.</summary>
    public void ClickCustomMarks(GameObject target, bool isAddPage)
    {
        if (Data.islock) return;
        cPage += isAddPage ? 1 : -1;
        MoveTo(target);
    }

    /// <summary>Pan to a view under program control; it keeps the caller's lock until the camera arrives.</summary>
    public void manualScene(int index, bool keepLock)
    {
        cPage = index;
        if (mainCam != null && HasMark(index))
            mainCam.Transform.DOMoveX(mapMarks[index].Transform.Position.X, ManualMoveSeconds)
                .OnComplete(() => { if (!keepLock) Data.islock = false; });
        checkArrow();
    }

    private void MoveTo(GameObject mark)
    {
        // The page sound goes through the dinosaur mode's manager, which knows nothing of the level game's
        // effects switch; the level game's settings still rule what a player of its levels hears.
        if (Data.isSfxOn != 1) SoundManager.Instance.PlaySound("SE_PAPER", false);
        var page = cPage;
        mainCam?.Transform.DOMove(mark.Transform.Position, ArrowMoveSeconds)
            .HoldingInput(() => GameObject.SendMessage("indexChanged", page));
    }

    private bool HasMark(int index) => index >= 0 && index < mapMarks.Length;
}
