/*
 * Finds methods by name through reflection and calls them on the components of an active object.
 * Send walks the components and hands each to Invoke, which looks up candidates in a cache, lets
 * Choose pick one by the argument, and runs it through Lifecycle.Safe. A receiver that throws is
 * therefore logged, and the remaining components still get the message.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Diagnostics;

namespace Engine.Core;

/// <summary>Name-based messages: call a method by name on an object's components.</summary>
internal static class Messaging
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static void Send(GameObject target, string method, object? arg, bool hasArg)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        // Walks a copy because a receiver may add or remove components; one destroyed by an
        // earlier receiver is skipped.
        foreach (var c in target.Components.ToArray())
            if (!c.Destroyed) Invoke(c, method, arg, hasArg);
    }

    /// <summary>Invoke `method` on one component if it has it; returns whether a receiver was found.</summary>
    public static bool Invoke(Component c, string method, object? arg, bool hasArg)
    {
        var candidates = Cache.GetOrAdd((c.GetType(), method), static key =>
            key.Item1.GetMethods(Flags).Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethod).ToArray());
        if (candidates.Length == 0) return false;
        var chosen = Choose(candidates, arg, hasArg);
        if (chosen == null)
        {
            Log.Warn($"message {method} on '{c.GameObject.Name}': no overload takes {arg?.GetType().Name ?? "null"}");
            return false;
        }
        var ps = chosen.GetParameters();
        object?[] args = ps.Length == 0 ? Array.Empty<object?>() : new[] { hasArg ? arg : DefaultFor(ps[0]) };
        Lifecycle.Safe(c, method, () => chosen.Invoke(c, args));
        return true;
    }

    /// <summary>
    /// An overload that accepts the argument wins, then a parameterless one. Sending 5 to
    /// Hit(float) and Hit() calls Hit(), because a boxed int is not an instance of float.
    /// </summary>
    private static MethodInfo? Choose(MethodInfo[] candidates, object? arg, bool hasArg)
    {
        if (hasArg)
        {
            foreach (var m in candidates)
            {
                var ps = m.GetParameters();
                if (ps.Length == 1 && (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg)))
                    return m;
            }
        }
        return candidates.FirstOrDefault(m => m.GetParameters().Length == 0)
               ?? (hasArg ? null : candidates.FirstOrDefault());
    }

    /// <summary>
    /// Needed when nothing was sent but the chosen method still wants a parameter.
    /// </summary>
    private static object? DefaultFor(ParameterInfo p) =>
        p.HasDefaultValue ? p.DefaultValue : p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null;
}
