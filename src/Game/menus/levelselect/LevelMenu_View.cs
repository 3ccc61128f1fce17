/*
 * Fills the level select from its templates when LevelMenu starts. initView clones the dots and
 * page containers, then calls AddLevelButton per level, which reads stars and progress from
 * GameData. The pages, pageDots and gContainer it sets are what the page-turning methods work on,
 * with the list index as the page number.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.Feedback;
using Game.Core.State;
using Game.Core.Strings;

namespace Game.Menus.LevelSelect;

public sealed partial class LevelMenu
{
    /// <summary>Builds the page dots, the page containers and a button per level with its number, stars and lock.</summary>
    public void initView()
    {
        var width = Transform.Find("bg")?.GameObject.GetComponent<UIRect>()?.Size.X ?? Canvas.Size.X;
        pageDots = new List<GameObject>();
        // Index of the last page, not a count: 20 levels at 8 per page give 2, hence dots 0 to 2.
        pages = GameData.totalLevel / perpage;
        if (dot != null)
            for (var i = 0; i <= pages; i++)
            {
                var d = GameObject.Instantiate(dot, dot.Transform.Parent);
                d.SetActive(true);
                // clickDot skips the four characters of "dot_" and parses the rest as the page.
                d.Name = "dot_" + i;
                pageDots.Add(d);
            }
        setpageDot();
        // Comes before the template check, so the fade starts even when no buttons can be built.
        fadeOut();
        if (levelButton?.Transform.Parent is not { } first)
        {
            Log.Warn("LevelMenu: no level button template in a page container");
            return;
        }
        gContainer = new List<GameObject> { first.GameObject };
        levelButton.Transform.LocalScale = Vector3.One;
        // Pages are copied before any level button exists; later, each copy would also carry the
        // first page's buttons.
        for (var e = 1; e * perpage < GameData.totalLevel; e++)
        {
            var copy = GameObject.Instantiate(first.GameObject, first.Parent);
            copy.Transform.LocalPosition = new Vector3(width * e, 0, 0);
            gContainer.Add(copy);
        }
        for (var i = 0; i < GameData.totalLevel; i++) AddLevelButton(i);
        SetText(GameObject.Find("header")?.Transform.Find("title"), "levelTitle");
        if (GameObject.Find("confirm") is { } confirm) SetText(confirm.GetComponentInChildren<Text>()?.Transform, "btnContinue");
    }

    private void AddLevelButton(int i)
    {
        var k = i + 1;
        var data = GameData.getInstance();
        var button = GameObject.Instantiate(levelButton!);
        // Levels are added in ascending order because PageGrid places them by child order; i = 8
        // opens page 1.
        button.Transform.SetParent(gContainer[i / perpage].Transform, worldPositionStays: false);
        button.SetActive(true);
        button.Transform.LocalScale = Vector3.One;
        var number = button.GetComponentInChildren<Text>();
        if (number == null) return;
        number.Value = k.ToString();
        var face = number.Transform.Parent!;
        // Stars are indexed by the level number k, not by i; a list too short leaves the level
        // without stars.
        if (k < data.lvStar.Count)
            for (var j = 1; j <= data.lvStar[k] && j <= 3; j++)
                if (face.Find("star" + j)?.GameObject.GetComponent<Image>() is { } star) star.Enabled = true;
        // With levelPassed 5, i runs from 0 to 4 here, so levels 1 to 5 are open; with 0, just
        // level 1.
        var unlocked = i == 0 || i < data.levelPassed;
        if (unlocked)
        {
            // clickLevel passes this name to fadeIn as the scene to load.
            button.Name = "level" + k;
            button.GetComponent<Button>()?.OnClick.AddListener(() => clickLevel(button));
            if (face.Find("lock")?.GameObject.GetComponent<Image>() is { } lockImage) lockImage.Enabled = false;
        }
        else
        {
            number.Enabled = false;
            // A locked level still answers, so the player sees the tap was heard and the lock is why.
            button.GetComponent<Button>()?.OnClick.AddListener(() => { if (!isMoving) TapAnswer.Refuse(button); });
        }
    }

    private static void SetText(Transform? t, string key)
    {
        if (t?.GameObject.GetComponent<Text>() is { } text) text.Value = Localization.Get(key);
    }
}
