/*
 * Copies an object tree in two passes. CopyTree builds the new objects and records each original
 * with its copy in a shared map; Remap then redirects component fields that still hold originals.
 * The second pass waits for the whole tree because a field may refer to an object copied later.
 * OnCloned runs last, when the references are in place, and Lifecycle is held throughout.
 */
using System.Collections;
using System.Reflection;

namespace Engine.Core;

/// <summary>Deep copies of object hierarchies; references into the copied hierarchy point at the copy.</summary>
internal static class Cloner
{
    public static GameObject Clone(GameObject original, Transform? parent)
    {
        // Keys compare by identity, so an Equals override cannot make two originals share one
        // entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Lifecycle.Hold();
        try
        {
            var copy = CopyTree(original, parent, map);
            foreach (var (from, to) in map.ToArray())
                if (from is Component && to is Component c) Remap(c, map);
            foreach (var to in map.Values)
                if (to is Component c) Lifecycle.Safe(c, "OnCloned", c.CallOnCloned);
            return copy;
        }
        finally { Lifecycle.Release(); }
    }

    private static GameObject CopyTree(GameObject src, Transform? parent, Dictionary<object, object> map)
    {
        var dst = new GameObject(src.Name) { Tag = src.Tag, Layer = src.Layer };
        if (!src.ActiveSelf) dst.SetActive(false);
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        // Keeping the local values gives the copy the same offset under its new parent as the
        // original had under its own.
        if (parent != null) dst.Transform.SetParent(parent, worldPositionStays: false);
        foreach (var c in src.Components)
        {
            // A destroyed component gets no map entry, so fields that refer to it are left
            // unchanged.
            if (c.Destroyed) continue;
            var cc = c.ShallowCopy();
            map[c] = cc;
            dst.AddComponent(cc);
        }
        foreach (var child in src.Transform.Children) CopyTree(child.GameObject, dst.Transform, map);
        return dst;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is read separately, stopping before Component.
        for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var v = f.GetValue(c);
                if (v == null) continue;
                // A field holding a child inside the tree switches to the child's copy; one
                // holding an outside object keeps it.
                if (map.TryGetValue(v, out var mapped)) f.SetValue(c, mapped);
                else if (v is IList list && v.GetType().IsGenericType && !f.IsInitOnly && IsRefList(v.GetType()))
                {
                    // The shallow copy still shares its list with the original, so a new one is
                    // filled instead of editing in place. Nulls and outside items carry over in
                    // order.
                    var copy = (IList)Activator.CreateInstance(v.GetType())!;
                    foreach (var item in list) copy.Add(item != null && map.TryGetValue(item, out var m) ? m : item);
                    f.SetValue(c, copy);
                }
            }
        }
    }

    private static bool IsRefList(Type listType)
    {
        var arg = listType.GetGenericArguments()[0];
        return arg == typeof(GameObject) || arg == typeof(Transform) || typeof(Component).IsAssignableFrom(arg);
    }
}
