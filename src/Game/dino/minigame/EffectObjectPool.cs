using System.Numerics;
using Engine.Skeletal.Views;

namespace Game.Dino.MiniGame;

/// <summary>
/// Hit effects made once and reused: each shown effect takes the next of a few places around the case, and
/// puts itself away when its animation ends. With every copy busy, a hit shows none.
/// </summary>
public sealed class EffectObjectPool : Component
{
    public const string EffectAnimation = "MG_ATK1";

    public int InitEffectNum = 3;
    public GameObject? effect;
    public List<Vector3> effectLocationList = new();
    public int locationCount;
    public List<GameObject> effectList = new();

    protected override void Start()
    {
        if (effect == null) return;
        for (var i = 0; i < InitEffectNum; i++)
        {
            var copy = GameObject.Instantiate(effect, Transform);
            copy.Name = effect.Name + i;
            copy.SetActive(false);
            if (copy.GetComponent<SkeletonGraphic>() is { } sk) sk.AnimationState.Event += (_, _) => copy.SetActive(false);
            effectList.Add(copy);
        }
    }

    /// <summary>The effects showing now.</summary>
    public int ActiveCount => effectList.Count(e => e.ActiveSelf);

    public void ShowEffect()
    {
        var free = effectList.FirstOrDefault(e => !e.ActiveSelf);
        if (free == null) return;
        free.SetActive(true);
        free.GetComponent<SkeletonGraphic>()?.AnimationState.SetAnimation(0, EffectAnimation, false);
        if (effectLocationList.Count == 0) return;
        if (locationCount >= effectLocationList.Count) locationCount = 0;
        free.Transform.LocalPosition = effectLocationList[locationCount];
        locationCount++;
    }

    public void ResetCount() => locationCount = 0;
}
