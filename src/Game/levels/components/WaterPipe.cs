namespace Game.Levels.Components;

/// <summary>Marks a water pipe in a scene and which side it runs to; it does nothing by itself.</summary>
public sealed class WaterPipe : Component
{
    public bool isLeft;
}
