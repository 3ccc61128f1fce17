using Engine.App;

namespace Game.Core.Helpers;

/// <summary>
/// Base of a component of which the game uses one per type. The first one found in the loaded scenes is used;
/// with none, an object "@" + type name is made for it and kept across scene loads.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly ContextLocal<T?> InstanceSlot = new();
    private static ref T? _instance => ref InstanceSlot.Value;

    /// <summary>The remembered instance, found or created on demand.</summary>
    public static T Instance
    {
        get
        {
            if (!IsInstance) _instance = FindOrCreate();
            return _instance!;
        }
    }

    /// <summary>A live instance is remembered (a destroyed one counts as absent).</summary>
    public static bool IsInstance => _instance != null && !_instance.IsDestroyed && !_instance.GameObject.IsDestroyed;

    /// <summary>Runs when a T is created: makes sure an instance is remembered. Extra copies are left alone.</summary>
    protected override void Awake()
    {
        if (!IsInstance) _instance = FindOrCreate();
    }

    private static T FindOrCreate()
    {
        var found = GameObject.FindObjectOfType<T>();
        if (found != null) return found;
        var holder = new GameObject("@" + typeof(T).Name);
        GameObject.DontDestroyOnLoad(holder);
        // The new component's own creation step finds itself, so it is remembered either way.
        return holder.AddComponent<T>();
    }
}
