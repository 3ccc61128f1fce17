using System.Collections;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// Level 2: her music player lies beside the sleeping cat. Take it only while the cat dreams (the "z" letters
/// show), and give it to her without leaving the pillow pulled off the bra: the cat would fetch it for her.
/// </summary>
public sealed partial class level2Handler : LevelScript
{
    public GameObject? pillow1, key, bra;
    public GameObject? girlSearch, girlBack, girlBackAngry, girlHappy, girlUnHappy, girlMusic, girlSlap1, girlSlap2, girlrun;
    /// <summary>The open-door pictures of closet 1, closet 2 and the drawer.</summary>
    public GameObject?[] closets = new GameObject?[3];
    public GameObject? catSleep, catAwake, catSmile, sleepBubble, sleepZZZ, braDrop;

    /// <summary>The cat sleeps deeply: the music player can be taken.</summary>
    public bool dreaming;
    public int n;
    public bool[] closetOpen = new bool[3];
    public bool meTouched, pillow1Moved, keyGetted, jumping;
    public float jumpTime, jumpHeight;

    private Coroutine? _loop;
    private float _jumpClock;

    protected override bool BindsByName => false;

    protected override void OnStart()
    {
        _loop = StartCoroutine(loop());
        GameManager.getInstance().playMusic("bgmusic1", false);
        if (sleepBubble != null)
            TableTween.ScaleTo(sleepBubble, TableTween.Hash("scale", 1.2f * System.Numerics.Vector3.One, "time", 1.0f,
                "looptype", "pingPong"));
    }

    /// <summary>Every three seconds the cat drifts into a deep dream, or out of it.</summary>
    private IEnumerator loop()
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            if (n % 3 == 0)
            {
                dreaming = GameRandom.Range(0, 2) == 1;
                sleepZZZ?.SetActive(dreaming);
            }
            n++;
        }
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level2Events.TouchCat:
                Data.islock = true;
                catAwaken();
                break;
            case Level2Events.TouchIpod when !dreaming:
                Data.islock = true;
                catAwaken();
                break;
            case Level2Events.TouchCloset1: OpenCloset(0); break;
            case Level2Events.TouchCloset2: OpenCloset(1); break;
            case Level2Events.OpenDrawer: OpenCloset(2); break;
            case Level2Events.TouchCloset3: LockedCloset(); break;
            case Level2Events.MovePillow1: MovePillow(); break;
            case Level2Events.GetKey: keyGetted = true; break;
            case Level2Events.TouchBra:
                Data.islock = true;
                girlSearch?.SetActive(false);
                StartCoroutine(GirlComes(null, girlrun, 0.4f, girlBack, girlBackAngry));
                break;
            case Level2Events.TouchMe when !meTouched:
                meTouched = true;
                girlSearch?.SetActive(false);
                StopCoroutine(_loop);
                SlapPoses(girlSlap1, girlSlap2);
                break;
            case Level2Events.GiveIpod:
                girlSearch?.SetActive(false);
                girlMusic?.SetActive(true);
                Data.islock = true;
                StartCoroutine(pillow1Moved ? CatJumps() : MusicWin());
                break;
        }
    }

    /// <summary>Only one door stands open at a time; opening a closed one creaks.</summary>
    private void OpenCloset(int index)
    {
        if (closets[index] is { ActiveSelf: false }) GameManager.getInstance().playSfx("openCloset");
        for (var i = 0; i < closets.Length; i++)
        {
            closets[i]?.SetActive(false);
            closetOpen[i] = false;
        }
        closets[index]?.SetActive(true);
        closetOpen[index] = true;
    }

    /// <summary>The third closet is locked: it rattles, and the noise wakes the cat.</summary>
    private void LockedCloset()
    {
        Data.islock = true;
        var furniture = closets[0]?.Transform.Parent;
        GameManager.getInstance().playSfx("openfail");
        if (furniture == null) { catAwaken(); return; }
        furniture.DOShakeRotation(0.3f, 30f, 100, 90f, true).OnComplete(catAwaken);
    }

    /// <summary>The pillow slides off the bra (and the key, until it is taken), or back over them.</summary>
    private void MovePillow()
    {
        if (pillow1 == null) return;
        var x = pillow1.Transform.Position.X;
        if (pillow1Moved)
        {
            pillow1Moved = false;
            pillow1.Transform.DOMoveX(x - 1f, 0.4f).HoldingInput(() =>
            {
                bra?.SetActive(false);
                key?.SetActive(false);
            });
            return;
        }
        bra?.SetActive(true);
        pillow1Moved = true;
        if (!keyGetted) key?.SetActive(true);
        pillow1.Transform.DOMoveX(x + 1f, 0.4f).HoldingInput();
    }
}
