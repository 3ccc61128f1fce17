namespace Engine.Core;

/// <summary>
/// Every live, enabled component of type `T` on an active object, in creation order, walked by `foreach` without
/// allocating: the pointer and the canvases ask for these every frame.
/// </summary>
internal readonly struct LiveComponents<T>(ListView<GameObject> objects) where T : Component
{
    public Enumerator GetEnumerator() => new(objects);

    public struct Enumerator(ListView<GameObject> objects)
    {
        private int _object = 0, _component = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            for (; _object < objects.Count; _object++, _component = -1)
            {
                var o = objects[_object];
                if (!o.ActiveInHierarchy) continue;
                var comps = o.Components;
                while (++_component < comps.Count)
                {
                    if (comps[_component] is not T { Destroyed: false, IsActiveAndEnabled: true } c) continue;
                    Current = c;
                    return true;
                }
            }
            return false;
        }
    }
}
