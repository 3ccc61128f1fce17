using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Timing;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Levels.Components;
using Game.Menus.Filters;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The last level, a dream: the girl, seen from behind, stands somewhere in one of three dream views and says
/// a line whenever the player finds her. Push her five times, each time right after a kind line, and the dream
/// clears; tap to wake her, shake her out of her daze, and the game ends in a hug. One push after a mean line
/// and she wakes up cross; touching her earns a slap.
/// </summary>
public sealed partial class level20Handler : LevelScript
{
    public const int PushesToWake = 5;
    /// <summary>How many shaking frames bring her out of her daze.</summary>
    public const int ShakesToEnd = 3;

    public GameObject? girlback, girlslap1, girlslap2, nextArea, cover, girldizzy, newBG;
    public GameObject? girlcry, girlcryOver, girlhug;
    /// <summary>The dream's wave look on the main camera.</summary>
    public FilterWave? wave;

    public Vector3 startScale;
    public int cGirl;
    public int cIndex;
    public string[] correctSounds = { "kind0", "kind1", "kind2" };
    public string[] badSounds = { "evil0", "evil1", "evil2" };
    public bool isCorrect;
    /// <summary>Set for good by a push after a mean line.</summary>
    public bool isWrong;
    public int nPush;
    public int nFw;
    public float distort;
    public bool stopDistort;
    public bool isDizzy;
    public int shakeTime;
    public bool endCutScene;

    public float shakeDetectionThreshold = 2f;
    public float lowPassFilterFactor;
    public Vector3 lowPassValue;
    /// <summary>Kept for the scene's settings: the test reads one acceleration a frame.</summary>
    public float accelerometerUpdateInterval = 1f / 60f, lowPassKernelWidthInSeconds = 1f;

    protected override bool BindsByName => false;

    protected override void OnStart()
    {
        wave ??= Camera.Main?.GetComponent<FilterWave>();
        GameManager.getInstance().playMusic("bgcalmloop", false);
        StartCoroutine(FirstFrameOver());
    }

    private System.Collections.IEnumerator FirstFrameOver()
    {
        yield return WaitForEndOfFrame.Instance;
        if (girlback != null) startScale = girlback.Transform.LocalScale;
        PlaceGirl();
    }

    /// <summary>The player arrived at a view: where she stands, she says a line, kind three times in ten.</summary>
    public void indexChanged(int cPos)
    {
        if (cPos == cGirl)
        {
            isCorrect = GameRandom.Range(0, 10) < 3;
            var lines = isCorrect ? correctSounds : badSounds;
            GameManager.getInstance().playSfx(lines[GameRandom.Range(0, lines.Length)]);
        }
        cIndex = cPos;
    }

    protected override void Update()
    {
        if (stopDistort && wave != null && Camera.Main != null) wave.WaveIntensity = distort;
        if (IsShaking()) shakeTime++;
        if (isDizzy && shakeTime >= ShakesToEnd && !endCutScene)
        {
            endCutScene = true;
            StartCoroutine(Util.DelayToInvokeDo(Ending, 1f));
        }
    }

    /// <summary>A shaking frame: the acceleration strays far enough from its smoothed value.</summary>
    private bool IsShaking()
    {
        if (!ShakeFilter.Shaken(ref lowPassValue, lowPassFilterFactor, shakeDetectionThreshold)) return false;
        Log.Info("Shake event detected at time " + Time.Now);
        return true;
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level20Events.TouchMe: Slapped(); break;
            case Level20Events.PushMe: Push(); break;
            case Level20Events.NextScene: WakeUp(); break;
        }
    }

    private void Slapped()
    {
        // The slap comes from where the player is looking: in the dream or beside her bed.
        var at = new Vector3(LocAt(cIndex).X, SlapY, 0);
        foreach (var pose in new[] { girlslap1, girlslap2 })
            if (pose != null) pose.Transform.Position = at;
        SlapAnswer(isDizzy ? girldizzy : null, girlslap1, girlslap2);
    }

    /// <summary>Where the slap poses stand: close in front of the player, as the awake girl does.</summary>
    public const float SlapY = -0.5f;

    private static GameObject? Loc(int k) => GameObject.Find("loc" + k);
}
