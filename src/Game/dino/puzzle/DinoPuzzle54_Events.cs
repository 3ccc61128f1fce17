/*
 * Turns the event strings sent by the scene's items into steps of the puzzle. useItem drops an
 * event while input is locked; otherwise its switch runs a step, or just plays a sound or shows a
 * bubble. The one-time steps set a flag before their delayed effects start, so a repeated event
 * finds them done, while UseBox counts crates instead. WantedIcon reads several of the same flags
 * to choose what the robot asks for next.
 */
using Engine.Diagnostics;
using Engine.Physics;

namespace Game.Dino.Puzzle;

/// <summary>The events the scene's items send, in the order the puzzle is usually solved.</summary>
public sealed partial class DinoPuzzle54
{
    /// <summary>The gate's tap.</summary>
    public const string OpenDoor = "openDoor";

    public void useItem(string param)
    {
        // A tap's release repeats its event with "_up": no step of the puzzle listens for releases.
        if (Data.islock || param.EndsWith("_up", StringComparison.Ordinal)) return;
        switch (param)
        {
            case "useBush": UseBush(); break;
            case "clickWell":
                if (givePail) break;
                si.PlaySound("S_Say2");
                ShowIcon(needMsgIcon2, iconSprite_pail);
                break;
            case "givePail": GivePail(); break;
            case "pickupItemWood": ClearWood(); break;
            case "giveParts1": GivePart(0); break;
            case "giveParts2": GivePart(1); break;
            case "giveParts3": GivePart(2); break;
            case "giveOil": GiveOil(); break;
            case "useBox": UseBox(); break;
            case "pickupSandBox1":
                si.PlaySound("SE_PickUp");
                // Sandbag 2 unlocks only if sandbag 1's collider is already on, and UseBox turns
                // that on after the last crate, so the bags come in order.
                if (Collider(sandbag1) is { Enabled: true } && Collider(sandbag2) is { } second) second.Enabled = true;
                break;
            case "giveSandBag1": GiveSandBag(1); break;
            case "giveSandBag2": GiveSandBag(2); break;
            case "clickDino": ShowWanted(); break;
            case "pickupOil": si.PlaySound("SE_PickUp_Oil"); break;
            case "pickupItem": si.PlaySound("SE_PickUp"); break;
            case OpenDoor: GameEnd(); break;
            default: Log.Info($"{nameof(DinoPuzzle54)}: no step for '{param}'"); break;
        }
    }

    private void UseBush()
    {
        if (useBush) return;
        // Taken at once, so a second tap during the bush's move finds the step done.
        useBush = true;
        bush?.Play();
        // The part stays hidden for the first 0.9 s of the bush's move; the three equip sounds
        // follow about 1.3, 1.7 and 2.1 s after the tap.
        After(0.9f, () =>
        {
            si.PlaySound("SE_DINO_LAUNCH1");
            foreach (var at in new[] { 0.4f, 0.8f, 1.2f }) si.DelaySound(at, "SE_DINO_ITEM_EQU");
            parts1?.SetActive(true);
        });
    }

    private void GivePail()
    {
        if (givePail) return;
        givePail = true;
        si.PlaySound("SE_DINO_ITEM_EQU");
        si.DelaySound(0.1f, "SE_DINO_CHAIN");
        well?.Transform.Parent?.GameObject.SetActive(true);
        well?.Play();
        After(1, () => { si.PlaySound("SE_DINO_SWIM1"); parts2?.SetActive(true); });
        si.DelaySound(1.1f, "SE_DINO_CHAIN");
    }

    private void ClearWood()
    {
        if (isClearWood) return;
        isClearWood = true;
        si.PlaySound("SE_DINO_SWING1");
        si.PlaySound("SE_DINO_WATER1");
        wood?.Play();
        // Clearing the wood and the robot's walk can finish in either order. The walk's end makes
        // the mirrored check, so whichever comes last opens the sand zone.
        if (isReadyRobot) checkBoxToSand?.SetActive(true);
    }

    /// <summary>
    /// Each call opens the next crate in list order. With two crates, the first call swaps crate 0
    /// and leaves the count at 1; the second swaps crate 1, reaches 2 and goes on to free sandbag
    /// 1. Further calls return at the top.
    /// </summary>
    private void UseBox()
    {
        if (isClearBoxCount >= woodenBoxList1.Count) return;
        si.PlaySound("SE_OpenBox1");
        var k = isClearBoxCount;
        woodenBoxList1[k].SetActive(false);
        if (k < woodenBoxList2.Count) woodenBoxList2[k].SetActive(true);
        isClearBoxCount++;
        if (isClearBoxCount < woodenBoxList1.Count) return;
        After(0.6f, () => woodenBoxList1[0].Transform.Parent?.GameObject.SetActive(false));
        if (Collider(sandbag1) is { } first) first.Enabled = true;
    }

    private static Collider2D? Collider(GameObject? o) => o?.GetComponent<Collider2D>();
}
