using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>Which per-frame methods a component type overrides, so empty ones are never called.</summary>
internal static class Overrides
{
    private static readonly ConcurrentDictionary<(Type, Lifecycle.Phase), bool> Cache = new();

    public static bool Has(Type type, Lifecycle.Phase phase) => Cache.GetOrAdd((type, phase), static key =>
    {
        var name = key.Item2.ToString();
        var m = key.Item1.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    });
}
