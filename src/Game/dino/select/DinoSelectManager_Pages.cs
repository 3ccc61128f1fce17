/*
 * Switches the selection between its two pages. SetDino picks ShowFirst or ShowSecond, which stops
 * the other page's tweens, puts its own page back to the start state, swaps the active objects and
 * hands over to Entry for the animation. The selectedDino field decides whether a call is a change
 * at all.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Game.Dino.Select;

/// <summary>The pages' entries: each slides in, its plate fills, its name and glow fade up, then the glow breathes.</summary>
public sealed partial class DinoSelectManager
{
    public const string FirstPageTweens = "selectPage1", SecondPageTweens = "selectPage2";
    /// <summary>
    /// The pages enter from opposite sides: the first moves left from 250 to 70.5, the second right
    /// from -250 to -75.
    /// </summary>
    public const float SecondStartX = -250, SecondShownX = -75, FirstStartX = 250, FirstShownX = 70.5f;

    public void SetDino(bool selected)
    {
        // With selectedDino starting as true, the SetDino(false) in Start gets past this check and
        // plays the first entry.
        if (selected == selectedDino) return;
        if (selected) ShowSecond();
        else ShowFirst();
        selectedDino = selected;
    }

    private void ShowSecond()
    {
        SetPaging(prevOn: false);
        // Killing by id also ends the endless glow tween. The pages alternate, so the arriving
        // page's own tweens were killed when it was last left.
        Tweens.Kill(FirstPageTweens);
        Reset(parasau, parasauTextBG, parasauText, parasauEffect, SecondStartX);
        parasau?.GameObject.SetActive(true);
        velociraptor?.GameObject.SetActive(false);
        si.PlaySound("SE_DINO_COMBINE");
        si.DelaySound(0.2f, "SE_DINO_COMBINE");
        Entry(SecondPageTweens, parasau, parasauTextBG, parasauText, parasauEffect, SecondShownX, 0.7f, null);
    }

    private void ShowFirst()
    {
        SetPaging(prevOn: true);
        Tweens.Kill(SecondPageTweens);
        Reset(velociraptor, velociraptorTextBG, velociraptorText, velociraptorEffect, FirstStartX);
        parasau?.GameObject.SetActive(false);
        velociraptor?.GameObject.SetActive(true);
        Views("N_run", "R_run");
        si.PlaySound("SE_DINO_COMBINE");
        Entry(FirstPageTweens, velociraptor, velociraptorTextBG, velociraptorText, velociraptorEffect, FirstShownX, 0.8f,
            () => Views("N_stand", "R_stand"));
    }

    private void SetPaging(bool prevOn)
    {
        // The previous arrow leads to the second page and the next arrow to the first, so just the
        // one that changes the page can be pressed.
        if (prevBtn != null) prevBtn.Interactable = prevOn;
        if (nextBtn != null) nextBtn.Interactable = !prevOn;
    }

    private static void Reset(UIRect? panel, Image? plate, Text? name, CanvasGroup? glow, float x)
    {
        if (plate != null) plate.FillAmount = 0;
        if (name != null) name.Color = name.Color.WithAlpha(0);
        if (glow != null) glow.Alpha = 0;
        if (panel != null) panel.AnchoredPosition = new Vector2(x, 0);
    }

    /// <summary>Slide in, then the door sound and the plate, then the name and the glow, then the glow's breathing.</summary>
    private void Entry(string id, UIRect? panel, Image? plate, Text? name, CanvasGroup? glow, float x, float glowLow, Action? landed)
    {
        var s = Tweens.Sequence().SetId(id);
        if (panel != null) s.Append(panel.DOAnchorPosX(x, DINO_MOVE_SPEED));
        s.AppendCallback(() =>
        {
            landed?.Invoke();
            si.PlaySound("PM_FSSF_DOOR_MID_2");
        });
        if (plate != null) s.Append(plate.DOFillAmount(1, TEXT_BG_FILL_SPEED));
        if (name != null) s.Append(name.DOFade(1, TEXT_FADE_SPEED));
        // Joined to the name's fade, not queued after it: 0.5 s slide, 0.5 s plate, then 1 s for
        // the glow, so breathing starts after about 2 s.
        if (glow != null) s.Join(glow.DOFade(1, EFFECT_FADE_SPEED));
        s.AppendCallback(() =>
        {
            // This tween is started from a callback, outside the sequence, so it needs the id
            // itself for the page switch to stop it.
            if (glow != null) glow.DOFade(glowLow, EFFECT_YOYO_SPEED).SetLoops(-1, LoopType.Yoyo).SetId(id);
        });
    }

    private void Views(string animal, string robot)
    {
        velociraptorN?.AnimationState.SetAnimation(0, animal, true);
        velociraptorR?.AnimationState.SetAnimation(0, robot, true);
    }
}
