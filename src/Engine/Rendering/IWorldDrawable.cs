namespace Engine.Rendering;

/// <summary>
/// A component that draws itself into the world between the sprites, at its sorting order
/// (after the sprites of the same order).
/// </summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }
    void Draw(IDrawBackend backend, Camera camera);
}
