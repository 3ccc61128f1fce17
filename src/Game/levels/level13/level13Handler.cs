using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// The memory room (random: played with a fixed --seed). Her toys sit on a row of seats in an arrangement drawn
/// anew on every play; the firecracker shakes them all to the floor, and every toy must go back onto the seat it
/// sat on, in the same order. When the last is seated she comes in and checks: all in place wins, anything
/// out of place fails.
/// </summary>
public sealed partial class level13Handler : LevelScript
{
    /// <summary>Width of one seat slot.</summary>
    public const float SlotWidth = 0.37f;

    public List<Level13Items> items = new();
    public List<PositionInfo> seats = new();
    public int nPut;
    /// <summary>The objects put back so far (they stay where they were put).</summary>
    private readonly HashSet<Level13Items> _seated = new();

    public GameObject? dropPos, touchStart, girlwalk, girlback, girlangryback, girlstandhappy, girlFinalPos, angrymark;
    public GameObject? girlslap1, girlslap2;

    protected override void OnStart()
    {
        StartCoroutine(WaitAFrame());
        GameManager.getInstance().playMusic("bgmusic1", false);
    }

    protected override void OnEvent(string param)
    {
        switch (param)
        {
            case Level13Events.TouchStart:
                DropEverything();
                touchStart?.SetActive(false);
                GameManager.getInstance().playSfx("clapse");
                break;
            case Level13Events.TouchMe:
                SlapAnswer(null, girlslap1, girlslap2);
                break;
            default:
                if (PutEvent(param) is var (item, seat)) Put(item, seat);
                break;
        }
    }

    /// <summary>The items prefix, object + "_" + seat, as the drop targets built at set-up send it.</summary>
    private (int item, int seat)? PutEvent(string param)
    {
        if (!param.StartsWith(Level13Events.ItemsPrefix, StringComparison.Ordinal)) return null;
        var parts = param[Level13Events.ItemsPrefix.Length..].Split('_');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], out var item) || !int.TryParse(parts[1], out var seat)) return null;
        if (item < 0 || item >= items.Count || seat < 0 || seat >= seats.Count) return null;
        return (item, seat);
    }

    /// <summary>Put object i on seat s: on the seat's next free slots, or back into the bar when it does not fit.</summary>
    private void Put(int i, int s)
    {
        var item = items[i];
        var seat = seats[s];
        item.GameObject.SetActive(true);
        if (seat.Free < item.Occupy)
        {
            item.GetComponent<ItemInteractable>()?.fakeClick();
            return;
        }
        PlaceOnSlot(item, seat);
        item.cSeatPos = seat.occupied;
        seat.occupied += item.Occupy;
        SetTakeable(item, false);
        item.cSeatIndex = seat.myIndex;
        _seated.Add(item);
        CountPut();
    }

    /// <summary>An object on seat s at slot k stands with its lower left corner k slots along from the seat's mark.</summary>
    private static void PlaceOnSlot(Level13Items item, PositionInfo seat)
    {
        var half = (item.GetComponent<SpriteRenderer>()?.Sprite?.WorldSize ?? Vector2.Zero) / 2;
        item.Transform.Position = seat.Transform.Position
            + new Vector3(seat.occupied * SlotWidth, 0, -0.1f) + new Vector3(half.X, half.Y, 0);
    }

    private static void SetTakeable(Level13Items item, bool takeable)
    {
        if (item.GetComponent<BoxCollider2D>() is { } box) box.Enabled = takeable;
    }
}
