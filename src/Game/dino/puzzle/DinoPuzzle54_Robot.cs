using Engine.Tweening;

namespace Game.Dino.Puzzle;

/// <summary>The robot: its parts and oil, the walk into place once it is whole, and the sand it pours.</summary>
public sealed partial class DinoPuzzle54
{
    private bool _combinedEnd, _walking;

    private bool IsWhole => giveOil && giveParts1 && giveParts2 && giveParts3;

    private void GivePart(int index)
    {
        switch (index)
        {
            case 0: if (giveParts1) return; giveParts1 = true; break;
            case 1: if (giveParts2) return; giveParts2 = true; break;
            default: if (giveParts3) return; giveParts3 = true; break;
        }
        si.PlaySound("pickupParts");
        SetSlotAlpha(PartSlots[index], 1);
        PlayRobot("CombineParts" + (index + 1), false);
    }

    private void GiveOil()
    {
        if (giveOil) return;
        giveOil = true;
        si.PlaySound("SE_OpenOil");
        si.DelaySound(1, "SE_ChageOil");
        anim_Oil?.SetActive(true);
        After(4.6f, CheckParts);
    }

    private void RobotMotionEnd()
    {
        if (currentMotion == "CombinePartsEnd") _combinedEnd = true;
        if (currentMotion == "CombinePartsEnd" || (currentMotion.StartsWith("CombineParts", StringComparison.Ordinal)
                && currentMotion.Length == "CombineParts".Length + 1))
            CheckParts();
        else PlayRobot("R_stand", true);
    }

    /// <summary>
    /// Whole at last: the finishing animation plays to its end first, then the robot walks to the pond. Checks
    /// that come while it plays or walks (the oil's late one) change nothing.
    /// </summary>
    private void CheckParts()
    {
        if (!IsWhole || _walking) return;
        if (!_combinedEnd)
        {
            if (currentMotion != "CombinePartsEnd") PlayRobot("CombinePartsEnd", false);
            return;
        }
        _walking = true;
        PlayRobot("R_run", true);
        sk.Transform.DOLocalMove(RobotPlace, 3).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            isReadyRobot = true;
            PlayRobot("R_stand", true);
            if (isClearWood) checkBoxToSand?.SetActive(true);
        });
    }

    private void GiveSandBag(int which)
    {
        if (which == 1 ? giveSandBack1 : giveSandBack2) return;
        if (which == 1) giveSandBack1 = true;
        else giveSandBack2 = true;
        checkBoxToSand?.SetActive(false);
        PlayRobot("CombinePuzzleAction1", false);
        After(4.3f, () =>
        {
            CountSand();
            if (isClearSandCount < 2) checkBoxToSand?.SetActive(true);
        });
    }

    private void CountSand()
    {
        isClearSandCount++;
        if (isClearSandCount == 1)
        {
            sand1?.SetActive(true);
            return;
        }
        sand2?.SetActive(true);
        HideRightArrow();
        After(0.5f, () => { si.PlaySound("SE_Collect"); endDoorArrow?.SetActive(true); });
    }
}
