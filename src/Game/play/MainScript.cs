using System.Collections;
using Engine.App;
using Engine.Timing;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Play;

/// <summary>
/// The play screen of a level: fade mask, clock, pause, hint and skip buttons, and the win and fail panels.
/// Level scripts end a play through <c>GameData.main</c>.
/// </summary>
public sealed partial class MainScript : Component
{
    // Waited on every second for as long as the level is played: one instance, not one a second.
    private static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>Failures counted over the whole run (all levels).</summary>
    private static readonly ContextLocal<int> NFailSlot = new();
    public static ref int nFail => ref NFailSlot.Value;

    /// <summary>Seconds played in this level, counted on game time.</summary>
    public int timeCount;
    public Text? txtCoin;
    /// <summary>The number of this scene's own level (0 for the tutorial).</summary>
    public int clevel;
    public GameObject? panelTips;
    public GameObject? panelWin;
    public GameObject? panelFail;
    /// <summary>Full-screen black; while it is active a fade runs or the screen is being left.</summary>
    public Image? mask;

    private static GameData Data => GameData.getInstance();
    private Coroutine? _clock;

    protected override void Start()
    {
        Data.main = this;
        // The scene knows its own level: a level loaded directly (a retry, the back key's way in, a test)
        // must store its results under its own number, not the last one the level select chose.
        Data.cLevel = clevel;
        Data.resetData();
        Time.TimeScale = 1;
        GameProgress.LoadCoins();
        Localization.Instance.SetLanguage(Data.GetSystemLaguage());
        fadeOut();
        GameManager.getInstance().CacheInterestial();
        if (txtCoin != null)
        {
            txtCoin.Value = Data.coin.ToString();
            if (Data.cLevel >= GameData.totalLevel) GameObject.Find("btnSkip")?.SetActive(false);
        }
        _clock = StartCoroutine(Clock());
    }

    protected override void OnDestroy()
    {
        if (Data.main == this) Data.main = null;
    }

    /// <summary>The play is decided: the top bar and the panel show the same time from here on.</summary>
    private void StopClock()
    {
        StopCoroutine(_clock);
        _clock = null;
    }

    private IEnumerator Clock()
    {
        while (true)
        {
            yield return OneSecond;
            timeCount++;
        }
    }
}
