using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.Helpers;

namespace Game.Levels;

public sealed partial class level6Handler
{
    /// <summary>The 30-second limit: when it runs out she goes to the door, and the boy is there with flowers.</summary>
    private IEnumerator phoneOver()
    {
        yield return new WaitForSeconds(PhoneSeconds);
        Data.islock = true;
        doorOpen?.SetActive(false);
        // The pan must not hand input back: the rest of the limit's ending plays out under the lock.
        changeScenePos(3, true);
        StartCoroutine(Util.DelayToInvokeDo(GoToDoor, 0.3f));
    }

    private void GoToDoor()
    {
        Data.islock = true;
        if (girlwalk == null || girlTalkPhone == null) return;
        girlwalk.Transform.Position = girlTalkPhone.Transform.Position;
        showHide(girlTalkPhone, false);
        showHide(boyphoneHappy, false);
        showHide(girlwalk, true);
        Facing(left: false);
        var doorX = doorOpen?.Transform.Position.X ?? girlwalk.Transform.Position.X;
        Walk(doorX, (doorX - girlwalk.Transform.Position.X) / WalkSpeed, () =>
        {
            showHide(girlbacktouch, true);
            showHide(girlwalk, false);
            StartCoroutine(Util.DelayToInvokeDo(BoyAtTheDoor, 1f));
        });
    }

    private void BoyAtTheDoor()
    {
        doorOpen?.SetActive(true);
        Sfx("kata");
        showHide(boyflower, true);
        Sfx("hi");
        Sfx("wow");
        if (heart?.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.Enabled = true;
            TableTween.ScaleTo(heart, TableTween.Hash("scale", new Vector3(10, 10, 10), "time", 2f));
            sr.DOFade(0f, 2f);
        }
        gameFailed();
    }

    /// <summary>The box is on its spot: she walks over to sit by it, still on the phone, and the limit starts again.</summary>
    public void boxPlaced()
    {
        if (girlTalkPhone == null || girlCheckPhone == null || girlwalk == null) return;
        _boxPlaced = true;
        var a = girlTalkPhone.Transform.Position.X;
        var b = girlCheckPhone.Transform.Position.X;
        showHide(girlTalkPhone, false);
        showHide(boyphoneHappy, false);
        girlwalk.Transform.Position = girlTalkPhone.Transform.Position;
        showHide(girlwalk, true);
        Facing(left: true);
        var talk = girlTalkPhone.Transform.Position;
        girlTalkPhone.Transform.Position = new Vector3(b - 0.2f, talk.Y, 0);
        StopTimer(ref _phoneOver);
        Walk(b - 0.2f, (a - b) / WalkSpeed, () =>
        {
            var at = girlTalkPhone.Transform.Position;
            if (girlslap1 != null) girlslap1.Transform.Position = at;
            if (girlslap2 != null) girlslap2.Transform.Position = at;
            showHide(girlwalk, false);
            showHide(girlTalkPhone, true);
            showHide(boyphoneHappy, true);
            if (boyphoneHappy != null && boyphoneDoubt != null)
                boyphoneHappy.Transform.Position = boyphoneDoubt.Transform.Position;
            Sfx("giggle");
            _phoneOver = StartCoroutine(phoneOver());
        });
    }

    /// <summary>The walking picture faces right; mirrored, she walks to the left.</summary>
    private void Facing(bool left)
    {
        if (girlwalk?.GetComponent<SpriteRenderer>() is { } sr) sr.FlipX = left;
    }
}
