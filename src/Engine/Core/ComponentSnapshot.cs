using System.Buffers;

namespace Engine.Core;

/// <summary>
/// The components of an object as they are now, in a pooled array, for sending a message to each while the
/// receivers may add or remove components: a snapshot without garbage. Dispose hands the array back.
/// </summary>
internal readonly struct ComponentSnapshot : IDisposable
{
    private readonly Component[] _array;
    private readonly int _count;

    public ComponentSnapshot(GameObject o)
    {
        var comps = o.Components;
        _count = comps.Count;
        _array = ArrayPool<Component>.Shared.Rent(Math.Max(1, _count));
        for (var i = 0; i < _count; i++) _array[i] = comps[i];
    }

    public ReadOnlySpan<Component> Items => _array.AsSpan(0, _count);

    public void Dispose()
    {
        // Cleared so the pool holds no component alive.
        Array.Clear(_array, 0, _count);
        ArrayPool<Component>.Shared.Return(_array);
    }
}
