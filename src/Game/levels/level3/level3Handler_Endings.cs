/*
 * Plays the two bird flights that lose the level. OnEvent picks one by whether the window is open,
 * and sets Data.islock before either starts. Each triggers the "fly" state, flips the picture and
 * runs a tween sequence whose callbacks swap the girl's poses and call gameFailed.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.Tweening.Table;
using Game.Core.State;

namespace Game.Levels;

public sealed partial class level3Handler
{
    /// <summary>Startled with the window shut, the bird flaps right into her face.</summary>
    private void BirdScaresHer()
    {
        if (bird == null || girlNormal == null) return;
        birdAnim?.SetTrigger("fly");
        GameManager.getInstance().playSfx("wing");
        GameManager.getInstance().playSfx("ei");
        Mirror(true);
        var t = bird.Transform;
        // With her at x 2.2, the bird meets her at 2.7 and then flies on to 7.2.
        var girlX = girlNormal.Transform.Position.X;
        Tweens.Sequence()
            .Append(t.DOMoveY(t.Position.Y + 0.4f, 0.3f))
            .Append(t.DOMoveX(girlX + 0.5f, 0.3f).OnComplete(() =>
            {
                // Runs 0.6 s in, when the sideways move ends; the level fails here while the last
                // 2 s move still carries the bird away.
                Mirror(false);
                girlNormal.SetActive(false);
                girlScare?.SetActive(true);
                gameFailed();
            }))
            .Append(t.DOMoveX(girlX + 5f, 2f));
    }

    /// <summary>The bird flies out of the open window; she turns to watch it go, then round in anger.</summary>
    private void BirdEscapes()
    {
        if (bird == null || window == null) return;
        birdAnim?.SetTrigger("fly");
        Mirror(true);
        Tweens.Sequence()
            .Append(bird.Transform.DOMove(window.Transform.Position + new Vector3(0.2f, 0.2f, 0), 1f).OnComplete(() =>
            {
                girlNormal?.SetActive(false);
                girlBack?.SetActive(true);
            }))
            .OnComplete(() =>
            {
                bird.SetActive(false);
                girlBack?.SetActive(false);
                girlNormal?.SetActive(false);
                girlBackAngry?.SetActive(true);
                gameFailed();
                GameManager.getInstance().playSfx("angrydoubt");
            });
        // Runs beside the flight, not as a step of the sequence.
        TableTween.ScaleTo(bird, TableTween.Hash("scale", Vector3.One, "time", 0.1f));
        GameManager.getInstance().playSfx("wing");
    }

    /// <summary>
    /// Flips only the bird's own sprite, leaving its transform to the clips and tweens.
    /// </summary>
    private void Mirror(bool mirrored)
    {
        if (bird?.GetComponent<SpriteRenderer>() is { } sr) sr.FlipX = mirrored;
    }
}
