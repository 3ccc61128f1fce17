/*
 * Sets up the bar puzzle and judges the player's answer. At the start, FillPlacesAndPoles must run
 * first, since its lists give the indexes that later events carry, and DrawOrder must come before
 * BuildClue, which turns the shuffled places into bird counts. Each drop then arrives through
 * OnEvent at PutPole, which fixes the pole in its place and hands the place number to
 * CheckSequence. That method collects the numbers in mySeq and compares them with OrderStr once no
 * place remains.
 */
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Game.Core.State;
using Game.Play;

namespace Game.Levels;

public sealed partial class level15Handler
{
    private void FillPlacesAndPoles()
    {
        places = Children(windowframeIn);
        poles = Children(poles_);
        var icon = pole2?.GetComponent<SpriteRenderer>()?.Sprite;
        for (var i = 0; i < poles.Count; i++)
        {
            var item = poles[i].AddComponent<ItemInteractable>();
            item.pickable = true;
            item.Icon = icon;
            // Each pole gets one target per place, so the event names both: pole 0 on place 2
            // sends "putPole_0_2", which OnEvent splits at the underscores.
            for (var j = 0; j < places.Count; j++)
                item.interactiveTargets.Add(new InteractiveTarget
                {
                    interactiveTarget = places[j], methodTarget = GameObject, methodName = "useItem",
                    param = Level15Events.PutPolePrefix + i + "_" + j, consumable = true,
                });
            item.pickUpInteractive = new PickUpInteractive
            {
                methodTarget = GameObject, methodName = "useItem", param = Level15Events.GetPolePrefix + i,
            };
        }
        // Pole 3 already stands in place 3, matching the 1 preset in placed[3], so it can't be
        // taken out.
        if (poles.Count > 3 && poles[3].GetComponent<ItemInteractable>() is { } inPlace)
        {
            inPlace.param = "3";
            inPlace.pickable = false;
        }
    }

    /// <summary>
    /// Child order becomes the index used in events and in placed; a missing parent gives an empty
    /// list.
    /// </summary>
    private static List<GameObject> Children(GameObject? parent) =>
        parent == null ? new() : parent.Transform.Children.Select(c => c.GameObject).ToList();

    /// <summary>The four free places in a random order, after the place that is filled already.</summary>
    private void DrawOrder()
    {
        for (var k = 0; k < 4; k++)
        {
            // Slot k is swapped only with itself or a later slot, so it is final and can be
            // appended at once.
            var r = GameRandom.Range(k, 4);
            (shuffled[k], shuffled[r]) = (shuffled[r], shuffled[k]);
            OrderStr += shuffled[k];
        }
        OrderStr = "3" + OrderStr;
        Log.Info(OrderStr);
    }

    /// <summary>Flock k gets one bird for each step of the place number it stands for, flocks 4 units apart.</summary>
    private void BuildClue()
    {
        if (yanpos == null || yanOri == null) return;
        var flocks = yanpos.Transform.Children.ToList();
        for (var k = 0; k < flocks.Count && k < shuffled.Length; k++)
        {
            // Places count from 0 but birds from 1: place 2 shows three birds.
            for (var n = 0; n < shuffled[k] + 1; n++)
            {
                var bird = GameObject.Instantiate(yanOri, flocks[k]);
                bird.Transform.LocalPosition = new System.Numerics.Vector3(0.3f * n, GameRandom.Range(-0.6f, 0.6f), 0);
            }
            flocks[k].LocalPosition += new System.Numerics.Vector3(4f * k, 0, 0);
        }
    }

    private void PutPole(int i, int j)
    {
        Log.Info("当前你所放位置：" + j);
        var pole = poles[i];
        var item = pole.GetComponent<ItemInteractable>();
        // Returning here leaves placed, posRemain and mySeq untouched, so a taken place costs no
        // turn.
        if (placed[j] == 1)
        {
            // The place is taken: the pole goes straight back into the bar.
            item?.fakeClick();
            return;
        }
        if (item != null) item.param = j.ToString();
        pole.Transform.Position = places[j].Transform.Position;
        pole.SetActive(true);
        pole.Transform.LocalRotation = places[j].Transform.LocalRotation;
        if (item != null) item.pickable = false;
        // Stops a pole that Release had set falling from dropping out of the frame.
        if (pole.GetComponent<Rigidbody2D>() is { } body) body.BodyType = RigidbodyType2D.Kinematic;
        placed[j] = 1;
        CheckSequence(j);
    }

    /// <summary>
    /// Only the order of places counts, not which pole went where. With OrderStr "32041", filling
    /// 2, 0, 4, 1 wins; a wrong step shows only after the fourth pole.
    /// </summary>
    private void CheckSequence(int c)
    {
        mySeq += c;
        posRemain--;
        if (posRemain > 0) return;
        Log.Info(mySeq + "__" + OrderStr);
        if (mySeq == OrderStr)
        {
            Data.islock = true;
            Log.Info("right");
            showHide(girlback, false);
            showHide(girlstandhappy, true);
            GameManager.getInstance().playSfx("wow");
            gameWin();
            return;
        }
        Log.Info("wrong");
        Data.islock = true;
        // Every pole falls, the one fitted from the start included, each pushed up or down at
        // random.
        foreach (var pole in poles) Release(pole, GameRandom.Range(-200, 200));
        GameManager.getInstance().playSfx("break");
        GameManager.getInstance().playSfx("sigh");
        showHide(girlback, false);
        showHide(girlUnhappy, true);
        gameFailed();
    }
}
