using Engine.Rendering;
using Game.Core.State;

namespace Game.Levels.Components;

/// <summary>The girl's cough, for a pose's animation to call: heard only while the pose is drawn.</summary>
public sealed class GirlCough : Component
{
    public void cough()
    {
        if (GetComponent<SpriteRenderer>() is { Enabled: true }) GameManager.getInstance().playSfx("coughgirl");
    }
}
