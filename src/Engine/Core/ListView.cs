using System.Collections;

namespace Engine.Core;

/// <summary>
/// A read-only view of a list that a `foreach` walks without allocating (its enumerator is the list's own
/// struct), for the object, component and child lists every frame walks many times over.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;
    public T this[int index] => list[index];
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
