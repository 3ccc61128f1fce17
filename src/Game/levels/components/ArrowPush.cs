using Engine.UI.Graphics;

namespace Game.Levels.Components;

/// <summary>A hint arrow that fills its image from empty over 50 physics steps, starting over each time it is shown.</summary>
public sealed class ArrowPush : Component
{
    public const float FillPerStep = 0.02f;

    protected override void OnEnable()
    {
        if (GetComponent<Image>() is { } image) image.FillAmount = 0f;
    }

    protected override void FixedUpdate()
    {
        if (GetComponent<Image>() is { } image) image.FillAmount += FillPerStep;
    }
}
