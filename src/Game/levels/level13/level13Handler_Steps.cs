using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

public sealed partial class level13Handler
{
    /// <summary>Tries to find room for one object before it keeps its place in the scene.</summary>
    public const int SeatTries = 1000;

    /// <summary>At the end of the first frame, when every seat and object knows its index: arrange, then make takeable.</summary>
    private IEnumerator WaitAFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        SetUp();
    }

    private void SetUp()
    {
        seats = Children("seats").Select(c => c.GetComponent<PositionInfo>()).OfType<PositionInfo>().ToList();
        for (var i = 0; i < seats.Count; i++) seats[i].myIndex = i;
        items = Children("itemsPut").Select(c => c.GetComponent<Level13Items>()).OfType<Level13Items>().ToList();
        foreach (var item in items) Arrange(item);
        foreach (var item in items)
        {
            MakeItem(item);
            SetTakeable(item, false);
        }
    }

    private static IEnumerable<GameObject> Children(string parent)
    {
        var t = GameObject.Find(parent)?.Transform;
        for (var i = 0; t != null && i < t.ChildCount; i++) yield return t.GetChild(i).GameObject;
    }

    /// <summary>A seat drawn at random until one has room; the object starts there, on the seat's next free slots.</summary>
    private void Arrange(Level13Items item)
    {
        if (seats.Count == 0) return;
        for (var tries = 0; tries < SeatTries; tries++)
        {
            var seat = seats[GameRandom.Range(0, seats.Count)];
            if (seat.seats < item.Occupy || seat.Free < item.Occupy) continue;
            item.seatIndex = item.cSeatIndex = seat.myIndex;
            item.seatPos = item.cSeatPos = seat.occupied;
            PlaceOnSlot(item, seat);
            seat.occupied += item.Occupy;
            return;
        }
    }

    /// <summary>The object becomes a pickable item that may be dropped on any seat.</summary>
    private void MakeItem(Level13Items item)
    {
        var pick = item.GameObject.AddComponent<ItemInteractable>();
        pick.pickable = true;
        pick.Icon = item.GetComponent<SpriteRenderer>()?.Sprite;
        var root = Transform.Root.GameObject;
        for (var i = 0; i < seats.Count; i++)
            pick.interactiveTargets.Add(new InteractiveTarget
            {
                interactiveTarget = seats[i].GameObject, methodTarget = root, methodName = "useItem",
                param = Level13Events.ItemsPrefix + item.myIndex + "_" + i, consumable = true,
            });
    }

    /// <summary>The firecracker: the scene shakes and everything drops to the floor, takeable once it lands.</summary>
    private void DropEverything()
    {
        Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        var floor = dropPos?.Transform.Position.Y ?? 0f;
        foreach (var item in items)
        {
            var t = item.Transform;
            t.DOMove(new Vector3(t.Position.X, floor, 0), GameRandom.Range(0.4f, 1f)).SetEase(Ease.OutBounce)
                .SetDelay(0.2f).OnComplete(() => SetTakeable(item, true));
        }
        foreach (var seat in seats) seat.occupied = 0;
    }

    /// <summary>
    /// She comes in when every object is back, and also when what is left fits on no seat any more (placed
    /// objects stay put, and the seats hold more slots than the toys need): the level always comes to an end.
    /// </summary>
    private void CountPut()
    {
        nPut++;
        if (nPut != items.Count && SomethingLeftFits()) return;
        changeScenePos(0);
        showHideUI(false);
        Data.islock = true;
        showHide(girlwalk, true);
        var to = girlFinalPos?.Transform.Position.X ?? 0f;
        girlwalk?.Transform.DOMoveX(to, 2f).SetEase(Ease.Linear).OnComplete(Arrived);
    }

    private bool SomethingLeftFits() =>
        items.Where(i => !_seated.Contains(i)).Any(i => seats.Any(s => s.Free >= i.Occupy));

    /// <summary>An object left unseated is out of place as much as one on the wrong slot.</summary>
    private bool OutOfPlace(Level13Items i) =>
        !_seated.Contains(i) || i.seatIndex != i.cSeatIndex || i.seatPos != i.cSeatPos;

    /// <summary>She stands where she can see the seats, looks them over for a second, and judges.</summary>
    private void Arrived()
    {
        if (girlback != null && girlwalk != null) girlback.Transform.Position = girlwalk.Transform.Position;
        showHide(girlback, true);
        showHide(girlwalk, false);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(girlback, false);
            var at = girlback?.Transform.Position ?? Vector3.Zero;
            if (items.Any(OutOfPlace))
            {
                if (girlangryback != null) girlangryback.Transform.Position = at;
                showHide(girlangryback, true);
                if (angrymark != null && girlFinalPos != null)
                    angrymark.Transform.Position = girlFinalPos.Transform.Position + new Vector3(-0.4f, 1.6f, 0);
                showHide(angrymark, true);
                gameFailed();
                GameManager.getInstance().playSfx("angrydoubt");
            }
            else
            {
                if (girlstandhappy != null) girlstandhappy.Transform.Position = at;
                showHide(girlstandhappy, true);
                gameWin();
                GameManager.getInstance().playSfx("wow");
            }
        }, 1f));
    }

    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        if (GameObject.Find("heart") is { } heart && girlstandhappy != null)
            heart.Transform.Position = girlstandhappy.Transform.Position + new Vector3(0, 1f, 0);
        RaiseHeart();
        Data.main?.gameWin(false);
    }
}
