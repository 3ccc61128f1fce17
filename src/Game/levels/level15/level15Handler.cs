using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Levels.Components;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The window bars: five poles belong in the window frame and the middle-right one is in already. The birds
/// drifting past in four flocks give the order: a flock of n birds means the next pole goes into place n.
/// The last pole lies up on the cupboard until the phone is shaken. Played with a fixed --seed: the order is
/// drawn at start.
/// </summary>
public sealed partial class level15Handler : LevelScript
{
    public GameObject? girlback, girlstandhappy, girlUnhappy, girlslap1, girlslap2;
    public GameObject? windowframeIn, poles_, pole2, yanOri, yanpos;

    public List<GameObject> places = new();
    public List<GameObject> poles = new();
    public int[] placed = { 0, 0, 0, 1, 0 };
    public int posRemain = 4;
    public string mySeq = "3";
    public string OrderStr = "";
    /// <summary>The places still to fill, before they are shuffled into the order.</summary>
    public static readonly int[] BaseOrder = { 0, 1, 2, 4 };
    public readonly int[] shuffled = (int[])BaseOrder.Clone();

    /// <summary>The shake test's settings. With no filter (factor 0) the raw acceleration is what is tested.</summary>
    public float shakeDetectionThreshold = 2f;
    public float lowPassFilterFactor;
    public Vector3 lowPassValue;
    /// <summary>Kept with the other settings for the scene to tune; the test itself does not read them.</summary>
    public float accelerometerUpdateInterval = 1f / 60f;
    public float lowPassKernelWidthInSeconds = 1f;

    protected override void OnStart()
    {
        GameManager.getInstance().playMusic("bgmusic1", false);
        StartCoroutine(WaitAFrame());
    }

    private IEnumerator WaitAFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        FillPlacesAndPoles();
        DrawOrder();
        BuildClue();
        yanpos?.Transform.DOMoveX(-15f, 20f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>The phone shaken hard enough, locked or not, knocks the last pole down from the cupboard.</summary>
    protected override void Update()
    {
        if (!ShakeFilter.Shaken(ref lowPassValue, lowPassFilterFactor, shakeDetectionThreshold)) return;
        Log.Info("Shake event detected at time " + Time.UnscaledTime);
        DropLastPole();
    }

    private void DropLastPole()
    {
        StartCoroutine(Util.DelayToInvokeDo(() => GameManager.getInstance().playSfx("itemdrop"), 0.2f));
        if (poles.Count > 4) Release(poles[4], -20f);
    }

    /// <summary>The pole falls freely from here, pushed at the middle of the window.</summary>
    private static void Release(GameObject pole, float push)
    {
        if (pole.GetComponent<Rigidbody2D>() is not { } body) return;
        body.BodyType = RigidbodyType2D.Dynamic;
        body.AddForceAtPosition(new Vector2(0, push), new Vector2(0, 1));
    }

    protected override void OnEvent(string param)
    {
        if (param.Length > 8 && param.StartsWith(Level15Events.PutPolePrefix, StringComparison.Ordinal))
        {
            var fields = param.Split('_');
            if (fields.Length >= 3 && int.TryParse(fields[1], out var i) && int.TryParse(fields[2], out var j)
                && i >= 0 && i < poles.Count && j >= 0 && j < places.Count)
                PutPole(i, j);
            else Log.Warn("level15: no such pole or place in '" + param + "'");
        }
        else if (param == Level15Events.TouchMe)
            SlapAnswer(null, girlslap1, girlslap2);
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        var heart = GameObject.Find(HeartName)?.GetComponent<SpriteRenderer>();
        if (heart != null && girlstandhappy != null)
        {
            heart.Transform.Position = girlstandhappy.Transform.Position + new Vector3(0, 1, 0);
            Rise(heart);
        }
        Data.main?.gameWin(false);
        GameManager.getInstance().playSfx("giveheart");
    }
}
