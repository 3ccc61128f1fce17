using System.Numerics;
using Engine.Timing;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.State;

namespace Game.Levels;

public sealed partial class level11Handler
{
    private float _jumpElapsed;

    /// <summary>The second bush hides the giant spider: it tumbles out, swells, leaps, and everything freezes.</summary>
    private void GiantSpiderFalls()
    {
        Data.islock = true;
        if (tree2 != null)
        {
            tree2.Transform.Position += new Vector3(-1f, -0.3f, 0);
            tree2.Transform.DORotate(new Vector3(0, 0, 80f), 1f).SetEase(Ease.OutBounce);
        }
        showHide(spider4, true);
        TableTween.ScaleTo(spider4, TableTween.Hash("scale", new Vector3(3, 3, 3), "time", 0.3f));
        GameManager.getInstance().stopBGMusic();
        playSfx("break");
        jumpTime = 0.3f;
        jumpHeight = 3f;
        StartJump();
        spider4?.Transform.DOMove(new Vector3(spider4.Transform.Position.X, 0, 0), 0.3f);
        Transform.Root.DOShakePosition(0.5f, 0.5f, 10, 90f, false, true);
        gameFailed();
    }

    private void StartJump()
    {
        jumping = true;
        _jumpElapsed = 0f;
    }

    /// <summary>One frame of the leap: up and down on a half sine; on landing every tween stops and it sinks away.</summary>
    private void Jump()
    {
        _jumpElapsed += Time.DeltaTime;
        if (spider4 == null) { jumping = false; return; }
        var t = spider4.Transform;
        if (_jumpElapsed <= jumpTime)
        {
            t.LocalPosition = new Vector3(t.LocalPosition.X, MathF.Sin(_jumpElapsed / jumpTime * MathF.PI) * jumpHeight, 0);
            return;
        }
        jumping = false;
        Tweens.KillAll();
        t.DOMoveY(-10f, 100f);
    }
}
