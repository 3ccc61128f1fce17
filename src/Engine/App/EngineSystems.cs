using System.Reflection;

namespace Engine;

/// <summary>Finds and runs the engine's systems.</summary>
public static class EngineSystems
{
    private static List<IEngineSystem>? _all;

    public static IReadOnlyList<IEngineSystem> All => _all ??= Discover();

    /// <summary>The one system of this type.</summary>
    public static T Get<T>() where T : class, IEngineSystem => All.OfType<T>().Single();

    internal static void Run(FramePhase phase)
    {
        foreach (var s in All)
        {
            try { s.Run(phase); }
            catch (Exception e) { Log.Exception($"{s.GetType().Name} in {phase}", e); }
        }
    }

    internal static void SceneUnloading()
    {
        foreach (var s in All) s.OnSceneUnloading();
    }

    internal static void ResetAll()
    {
        foreach (var s in All) s.Reset();
    }

    private static List<IEngineSystem> Discover() =>
        typeof(IEngineSystem).Assembly.GetTypes()
            .Where(t => typeof(IEngineSystem).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false }
                        && t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null)
            .Select(t => (IEngineSystem)Activator.CreateInstance(t, nonPublic: true)!)
            .OrderBy(s => s.Order).ThenBy(s => s.GetType().Name, StringComparer.Ordinal)
            .ToList();
}
