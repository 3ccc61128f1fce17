namespace Engine.App;

/// <summary>
/// A static value that each <see cref="EngineContext"/> keeps its own copy of: the game keeps its singletons and
/// switches in these, so a fresh context (a test's) starts them from their first value and sees no other's.
/// </summary>
public sealed class ContextLocal<T>
{
    internal readonly Func<T> Initial;

    public ContextLocal(Func<T> initial) => Initial = initial;

    public ContextLocal(T initial = default!) : this(() => initial) { }

    /// <summary>The current context's value, to read or assign.</summary>
    public ref T Value => ref EngineContext.Current.Local(this).Value!;
}
