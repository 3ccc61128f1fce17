using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening.Table;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Game.Core.State;

namespace Game.Menus.LevelSelect;

public sealed partial class LevelMenu
{
    public const float PageSeconds = 0.3f;

    private Coroutine? _dragEnd;

    /// <summary>A drag step: every page moves by `dis` canvas units, unless a page tween runs.</summary>
    public void move(float dis)
    {
        if (!canmove) return;
        if (mainContainer != null)
            foreach (var child in mainContainer.Transform.Children)
                child.LocalPosition += new Vector3(dis, 0, 0);
        isMoving = true;
    }

    /// <summary>The drag was let go with `force` (screen widths per second, signed): next page, previous page or back.</summary>
    public void swipePage(float force)
    {
        var x = page < groups.Count ? ScreenX(groups[page]) : Screen.Width / 2f;
        var w = Screen.Width;
        var next = MathF.Abs(force) < 1 ? x < w / 4 : x < w / 2;
        var previous = !next && (MathF.Abs(force) < 1 ? x > w : x > w / 2);
        if (next)
        {
            if (page >= 0 && page < pages) GoRight();
            else returnPage();
        }
        else if (previous)
        {
            if (page >= 1 && page <= pages) GoLeft();
            else returnPage();
        }
        else returnPage();
        if (_dragEnd != null) StopCoroutine(_dragEnd);
        _dragEnd = StartCoroutine(EndDrag());
    }

    private IEnumerator EndDrag()
    {
        yield return new WaitForEndOfFrame();
        isMoving = false;
    }

    public void GoRight()
    {
        if (!canmove || page >= pages) return;
        canmove = false;
        page++;
        TurnPage();
        GameManager.getInstance().playSfx(PageSound);
    }

    public void GoLeft()
    {
        if (!canmove || page <= 0) return;
        canmove = false;
        page--;
        TurnPage();
        GameManager.getInstance().playSfx(PageSound);
    }

    /// <summary>A page of the book turning, not the box-pushing scrape.</summary>
    public const string PageSound = "pageturn";

    public void returnPage()
    {
        canmove = false;
        TurnPage();
    }

    /// <summary>`tdot` is the clicked part of a dot named "dot_" + page.</summary>
    public void clickDot(GameObject tdot)
    {
        var name = tdot.Transform.Parent?.Name ?? "";
        if (name.Length <= 4 || !int.TryParse(name[4..], out var target)) return;
        if (target != page) GameManager.getInstance().playSfx(PageSound);
        page = target;
        canmove = false;
        TurnPage();
    }

    public void dotclicked()
    {
        canmove = true;
        setpageDot();
    }

    public void setpageDot()
    {
        foreach (var d in pageDots)
            if (d.GetComponent<Image>() is { } image) image.Color = Color.White.WithAlpha(0.5f);
        if (page >= 0 && page < pageDots.Count && pageDots[page].GetComponent<Image>() is { } shown) shown.Color = Color.White;
    }

    /// <summary>Slides the strip so that the current page ends where page 0 rests, whatever a drag did.</summary>
    private void TurnPage()
    {
        if (page < 0 || page >= gContainer.Count) return;
        var strip = gContainer[0].Transform.Parent!.GameObject;
        TableTween.MoveTo(strip, TableTween.Hash("ignoretimescale", true, "islocal", true,
            "x", -gContainer[page].Transform.LocalPosition.X, "time", PageSeconds, "easeType", "easeOutExpo",
            "oncomplete", "dotclicked", "oncompletetarget", GameObject));
    }

    private static float ScreenX(GameObject o) =>
        o.GetComponent<UIRect>()?.ScreenCenter.X ?? Screen.Width / 2f;
}
