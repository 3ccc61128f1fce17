namespace Engine.Scenes;

/// <summary>A loaded scene: the objects made by its builder.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    /// <summary>Root objects of this scene that are still alive.</summary>
    public IEnumerable<GameObject> RootObjects =>
        World.Objects.Where(o => o.Scene == this && o.Transform.Parent == null && !o.IsDestroyed);

    public override string ToString() => $"Scene '{Name}'";
}
