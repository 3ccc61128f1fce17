using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// Level 1: the girl hunts her room for her phone, her lipstick and her lace; her thought bubble shows which
/// one she wants right now. Uncover them under the pillows and behind the tree, and hand her each one while
/// she is thinking of it. The loose picture on the wall brings her running.
/// </summary>
public sealed partial class level1Handler : LevelScript
{
    // Waited on every second for as long as the level is played: one instance, not one a second.
    private static readonly WaitForSeconds OneSecond = new(1f);

    public GameObject? bubble, lip, cell, lace, pillow1, pillow2, tree1, draw;
    public GameObject? girlSearch, girlBack, girlBackAngry, girlHappy, girlUnHappy, girlSlap1, girlSlap2, girlRun;

    /// <summary>What she has been given: 0 the phone, 1 the lipstick, 2 the lace.</summary>
    public bool[] given = new bool[3];
    /// <summary>The thing the bubble shows.</summary>
    public int currentRequirement;
    /// <summary>Ticks of the bubble's clock.</summary>
    public int n;
    public bool meTouched, treeMoved, pillow1Moved, pillow2Moved, drawTouched, giveLip, giveCell, giveLace;

    private Coroutine? _loop;

    protected override bool BindsByName => false;

    protected override void OnStart()
    {
        _loop = StartCoroutine(loop());
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    /// <summary>Every three seconds she thinks of one of the things she still misses.</summary>
    private IEnumerator loop()
    {
        while (true)
        {
            yield return OneSecond;
            if (n % 3 == 0) ThinkOfSomething();
            n++;
        }
    }

    private void ThinkOfSomething()
    {
        if (bubble == null || given.All(g => g)) return;
        do currentRequirement = GameRandom.Range(0, 3);
        while (given[currentRequirement]);
        var pictures = bubble.Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()).ToList();
        foreach (var p in pictures) if (p != null) p.Color = new Color(1, 1, 1, 0);
        bubble.SetActive(true);
        bubble.Transform.LocalScale = Vector3.Zero;
        TableTween.ScaleTo(bubble, TableTween.Hash("scale", new Vector3(0.5f, 0.5f, 1f), "time", 0.3f));
        if (currentRequirement < pictures.Count) pictures[currentRequirement]?.DOFade(1f, 1f);
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level1Events.MoveTree when !treeMoved:
                treeMoved = true;
                Uncover(lace, tree1, 0.5f);
                break;
            case Level1Events.MovePillow1 when !pillow1Moved:
                pillow1Moved = true;
                Uncover(cell, pillow1, 0.7f);
                break;
            case Level1Events.MovePillow2 when !pillow2Moved:
                pillow2Moved = true;
                Uncover(lip, pillow2, -0.4f);
                break;
            case Level1Events.TouchDraw when !drawTouched:
                drawTouched = true;
                PictureFalls();
                break;
            case Level1Events.TouchMe when !meTouched:
                meTouched = true;
                Slapped();
                break;
            case Level1Events.GiveCell when !giveCell:
                giveCell = true;
                Give(0);
                break;
            case Level1Events.GiveLip when !giveLip:
                giveLip = true;
                Give(1);
                break;
            case Level1Events.GiveLace when !giveLace:
                giveLace = true;
                Give(2);
                break;
        }
    }

    /// <summary>Push a cover aside by `dx` and show what lay under it.</summary>
    private void Uncover(GameObject? thing, GameObject? cover, float dx)
    {
        thing?.SetActive(true);
        cover?.Transform.DOMoveX(cover.Transform.Position.X + dx, 0.4f).HoldingInput();
    }

    /// <summary>She takes a thing: right only while the bubble shows exactly that thing.</summary>
    private void Give(int thing)
    {
        Data.islock = true;
        if (bubble == null || !bubble.ActiveSelf || thing != currentRequirement)
        {
            var sounds = GameManager.getInstance();
            sounds.playSfx("wrong");
            sounds.playSfx("sigh");
            girlSearch?.SetActive(false);
            girlUnHappy?.SetActive(true);
            bubble?.SetActive(false);
            gameFailed();
            return;
        }
        given[thing] = true;
        bubble.SetActive(false);
        GameManager.getInstance().playSfx("ding");
        if (given.All(g => g)) Win();
        else Data.islock = false;
    }
}
