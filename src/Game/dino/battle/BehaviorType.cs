using Engine.Rendering;

namespace Game.Dino.Battle;

/// <summary>One behaviour of a fighter: its name, the animation it plays, the enemy's weight for it and its icon.</summary>
public sealed class BehaviorType
{
    public string type = "";
    /// <summary>Only the ends of "N_atk1", "N_atk4" and "N_def" move an exchange on.</summary>
    public string motionName = "";
    public int percent;
    public Sprite? icon;

    public BehaviorType Copy() => new() { type = type, motionName = motionName, percent = percent, icon = icon };
}
