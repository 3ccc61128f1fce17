/*
 * Fills a dinosaur page from one Initialize call; the scene builder sets the references first, and
 * a reference left null is skipped.
 */
using Engine.Rendering;
using Engine.Skeletal.Data;
using Engine.Skeletal.Views;
using Engine.UI.Graphics;
using Game.Dino.Localization;

namespace Game.Dino.Select;

/// <summary>A dinosaur's page: its name, backdrop and mask, and its animal and vehicle skeletons.</summary>
public sealed class DinoPage : Component
{
    public Localize? dinoName;
    public Image? bg, mask;
    public SkeletonGraphic? dino, dinoVehicle;

    public void Initialize(string dinoTerm, Sprite? bgSprite, Sprite? bgMask, SkeletonData? dinoData)
    {
        if (dinoName != null) dinoName.Term = dinoTerm;
        if (bg != null) bg.Sprite = bgSprite;
        if (mask != null)
        {
            // Without a mask sprite the mask object is switched off and its old sprite stays.
            if (bgMask != null) mask.Sprite = bgMask;
            mask.GameObject.SetActive(bgMask != null);
        }
        // Without data the name and pictures still change, and both skeleton views keep what they
        // had.
        if (dinoData == null) return;
        foreach (var view in new[] { dino, dinoVehicle })
            view?.Initialize(dinoData);
    }
}
