using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.Helpers;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>The intruder at the door: his arrival, the distraction, the hit, his revenge, and her kick.</summary>
public sealed partial class level17Handler
{
    private const float DoorShakeSeconds = 0.3f;

    /// <summary>Someone bangs at the door; she runs to it; two more bangs, and he is in with his knife.</summary>
    private IEnumerator Arrival()
    {
        yield return new WaitForSeconds(2f);
        ShakeDoor();
        playSfx("shutdoor");
        showHideUI(false);
        yield return new WaitForSeconds(1f);
        changeScenePos(1);
        showHideUI(false);
        yield return new WaitForSeconds(1f);
        showHide(girlback, false);
        showHide(girlrun, true);
        girlrun?.Transform.DOMoveX(girlsurround?.Transform.Position.X ?? 0f, 0.5f).SetEase(Ease.Linear).OnComplete(AtTheDoor);
    }

    private void AtTheDoor()
    {
        remote?.SetActive(true);
        if (girlback != null && girlrun != null) girlback.Transform.Position = girlrun.Transform.Position;
        showHide(girlrun, false);
        showHide(girlback, true);
        playSfx("shutdoor");
        ShakeDoor()?.OnComplete(() =>
            ShakeDoor(delay: 1f)?.OnComplete(() =>
            {
                playSfx("shutdoor");
                ShakeDoor(delay: 1f)?.OnComplete(DoorBursts);
            }));
    }

    private void DoorBursts()
    {
        playSfx("shutdoor");
        playSfx("kata");
        showHide(door, false);
        showHide(dooropen, true);
        showHide(boyknife, true);
        showHide(surperise, true);
        playSfx("threat");
        GameManager.getInstance().playMusic("bgtense", false);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHideUI(true);
            showHide(surperise, false);
        }, 1f));
    }

    private Tween? ShakeDoor(float delay = 0f) =>
        door?.Transform.DOShakeScale(DoorShakeSeconds, 0.1f, 100, 90f, true).SetDelay(delay);

    /// <summary>The police show holds his eyes for 2 s; then he turns back with the knife.</summary>
    private IEnumerator Distraction()
    {
        yield return new WaitForSeconds(2f);
        boyknife?.SetActive(true);
        showHide(boyknifelook, false);
        showHide(boyknife, true);
        Data.islock = true;
        playSfx("threat");
        ReArm();
    }

    /// <summary>He has the knife up again, and a moment later she gives up.</summary>
    private void ReArm()
    {
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            if (boyknife == null || !boyknife.ActiveSelf || !IsShown(boyknife)) playSfx("threat");
            boyknife?.SetActive(true);
            showHide(boyknife, true);
            showHide(boyenvade, false);
            StartCoroutine(Util.DelayToInvokeDo(GivesUp, 0.5f));
        }, 0.5f));
    }

    private void GivesUp()
    {
        showHide(girlback, false);
        showHide(girlsurround, true);
        playSfx("osh");
        gameFailed();
    }

    /// <summary>Hit while he stares at the TV: a second to act before he looks for her, aims, and she gives up.</summary>
    private void HitDistracted()
    {
        StopAllCoroutines();
        boyknife?.SetActive(false);
        showHide(boyknifelook, false);
        showHide(boyhurt, true);
        playSfx("eren");
        StartCoroutine(Revenge());
    }

    private IEnumerator Revenge()
    {
        yield return new WaitForSeconds(1f);
        Data.islock = true;
        yield return new WaitForSeconds(1f);
        showHide(boyhurt, false);
        showHide(boysearch, true);
        yield return new WaitForSeconds(0.5f);
        showHide(boysearch, false);
        showHide(boyaim, true);
        playSfx("threat");
        yield return new WaitForSeconds(0.5f);
        GivesUp();
    }

    /// <summary>Her at the door: with him standing she gives up; with him hurt she kicks him out of the house.</summary>
    private void TouchMe()
    {
        if (GetComponent<SceneContainer>()?.cPage != 1) return;
        if (IsShown(dooropen))
        {
            if (!IsShown(boyhurt))
            {
                Data.islock = true;
                showHide(girlback, false);
                showHide(girlsurround, true);
                gameFailed();
            }
            playSfx("osh");
        }
        if (!IsShown(boyhurt)) return;
        Data.islock = true;
        showHide(girlback, false);
        showHide(girlkick, true);
        StopAllCoroutines();
        showHide(boyhurt, false);
        showHide(boyfly, true);
        if (boyfly != null)
        {
            var turned = Vector2.Transform(new Vector2(-0.2f, 1f), Matrix3x2.CreateRotation(boyfly.Transform.Rotation * MathF.PI / 180f));
            boyfly.Transform.Position += new Vector3(turned, 0);
            TableTween.ScaleTo(boyfly, TableTween.Hash("scale", Vector3.Zero, "time", 2f,
                "oncomplete", "kickedfly", "oncompletetarget", GameObject));
        }
        playSfx("yaa");
        playSfx("boyfail");
    }

    /// <summary>He is gone: the level is won.</summary>
    public void kickedfly() => gameWin();

    /// <summary>The heart rises from where it stands, without its chime.</summary>
    protected override IEnumerator WinStep()
    {
        yield return new WaitForSeconds(1f);
        StopAllCoroutines();
        if (GameObject.Find(HeartName)?.GetComponent<SpriteRenderer>() is { } heart) Rise(heart);
        Data.main?.gameWin(false);
    }
}
