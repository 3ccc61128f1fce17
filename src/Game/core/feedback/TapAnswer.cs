using Engine.Tweening;
using Game.Core.State;

namespace Game.Core.Feedback;

/// <summary>
/// How the game answers a tap on something that cannot be used now (a locked level, an offer this platform
/// cannot sell): a short head-shake wobble and a muted knock, so the player knows the tap was heard; an item
/// dropped where it is not wanted shakes its head the same way, to a soft "uh-uh". The wobble turns the object
/// rather than moving it, so a layout that places it keeps it where it belongs.
/// </summary>
public static class TapAnswer
{
    public const string RefuseSound = "nope";
    /// <summary>An item the spot it was dropped on does not take.</summary>
    public const string DropRefusedSound = "dropnope";
    private const float Seconds = 0.32f, Reach = 9f, Swings = 3f;

    /// <summary>Wobble `target` where it stands and knock; a second tap during the wobble only knocks.</summary>
    public static void Refuse(GameObject target) => Refuse(target, RefuseSound);

    /// <summary>Wobble `target` where it stands to `sound`; a second refusal during the wobble only sounds.</summary>
    public static void Refuse(GameObject target, string sound)
    {
        GameManager.getInstance().playSfx(sound);
        var t = target.Transform;
        if (Tweens.IsTweening(Wobbles(t))) return;
        var rest = t.LocalRotation;
        // A fixed swing rather than a random shake: the levels' seeded draws must not move because of a tap.
        var phase = 0f;
        Tweens.To(() => phase, p =>
            {
                phase = p;
                t.LocalRotation = rest + MathF.Sin(p * Swings * 2 * MathF.PI) * Reach * (1 - p);
            }, 1f, Seconds)
            .SetEase(Ease.Linear).SetUpdate(true).SetTarget(target).SetId(Wobbles(t))
            .OnKill(() => t.LocalRotation = rest);
    }

    private static object Wobbles(Transform t) => (nameof(TapAnswer), t);
}
