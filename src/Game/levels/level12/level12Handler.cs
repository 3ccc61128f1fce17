using System.Numerics;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The study: her book lies on the high shelf. Tilt the device to slide it off the end away from her, so it
/// drops to the floor beside her; then pick it up and give it to her. A book that lands on her head, or drops
/// down the stairwell out of the room, fails the level; touching her earns a slap.
/// </summary>
public sealed class level12Handler : LevelScript
{
    /// <summary>Book speed along the shelf per unit of tilt.</summary>
    public float speed = 2f;
    /// <summary>Tilts this small are the hand's tremor, not a tilt.</summary>
    public const float DeadZone = 0.1f;
    /// <summary>Below this height the book has left the room.</summary>
    public const float LostBelow = -10f;

    public bool grounded, bookPicked, hitted;

    public GameObject? booklv12, girllookside, girlhead, floorHeight;
    public GameObject? girlbehitup, girlcallout, girlstandhappy, girlslap1, girlslap2;

    protected override void OnStart() => GameManager.getInstance().playMusic("bgmusic1", false);

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level12Events.GetBook when grounded:
                // The book's own pick-up takes it into the bar; from now on it cannot fall out.
                bookPicked = true;
                break;
            case Level12Events.GiveBook:
                showHide(girllookside, false);
                StandAt(girlstandhappy);
                gameWin();
                GameManager.getInstance().playSfx("wow");
                break;
            case Level12Events.TouchMe:
                SlapAnswer(girllookside, girlslap1, girlslap2, secondPoseDelay: 1f);
                break;
        }
    }

    protected override void Update()
    {
        if (bookPicked || booklv12 == null || girllookside == null || girlhead == null) return;
        var book = booklv12.Transform;
        if (book.Position.Y < LostBelow)
        {
            BookLost();
            return;
        }
        FaceTheBook(book.Position.X);
        if (girlhead.Transform.Position.Y > book.Position.Y) return;
        var a = Input.Acceleration.X;
        if (MathF.Abs(a) <= DeadZone) return;
        a = Math.Clamp(a, -1f, 1f) * Time.DeltaTime;
        var along = book.Rotation * MathF.PI / 180f;
        book.Position += new Vector3(MathF.Cos(along), MathF.Sin(along), 0) * (a * speed);
        book.Rotation += a;
    }

    /// <summary>
    /// She keeps her eyes on the book, mirrored while it is to her right. Her picture holds its hand out to the
    /// right, so she is drawn flipped exactly while she is not mirrored.
    /// </summary>
    private void FaceTheBook(float bookX)
    {
        if (girllookside!.GetComponent<SpriteRenderer>() is not { } her) return;
        var mirrored = girllookside.Transform.Position.X < bookX;
        her.FlipX = !mirrored;
    }

    /// <summary>A trigger reports the book: falling onto her from above her head, or reaching the floor.</summary>
    public void beCollided(GameObject g)
    {
        if (hitted) return;
        if (g == girllookside && booklv12 != null && girlhead != null
            && girlhead.Transform.Position.Y < booklv12.Transform.Position.Y)
            HitOnTheHead();
        else if (g == floorHeight && booklv12?.GetComponent<ItemInteractable>() is { } book)
        {
            book.pickable = true;
            grounded = true;
        }
    }

    private void HitOnTheHead()
    {
        Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        Data.islock = true;
        HideHer();
        StandAt(girlbehitup);
        hitted = true;
        GameManager.getInstance().playSfx("aiyo");
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlbehitup, false);
            showHide(girlcallout, true);
            gameFailed();
            GameManager.getInstance().playSfx("angrydoubt");
        }, 1f));
    }

    /// <summary>The book dropped out of the room before anyone took it: she calls out for it.</summary>
    private void BookLost()
    {
        bookPicked = true;
        Data.islock = true;
        HideHer();
        StandAt(girlcallout);
        gameFailed();
    }

    private void HideHer()
    {
        showHide(girllookside, false);
        showHide(girlslap1, false);
        showHide(girlslap2, false);
    }

    /// <summary>Show a pose where she stood looking at the book.</summary>
    private void StandAt(GameObject? pose)
    {
        if (pose == null || girllookside == null) return;
        var at = girllookside.Transform.Position;
        pose.Transform.Position = new Vector3(at.X, at.Y, pose.Transform.Position.Z);
        showHide(pose, true);
    }
}
