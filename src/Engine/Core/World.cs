/*
 * Keeps the current engine context's scene objects and removes them in two stages. Destroy
 * requests gather in a queue, or in a timed list until due, and FlushDestroyed carries them out
 * between frames. DestroyNow does the actual removal, ending each component through Lifecycle
 * before the object leaves the list. DestroyScene and Clear call it directly, bypassing the queue.
 */
using Engine.App;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Core;

/// <summary>Every live scene object, in creation order, and the queue of objects to destroy.</summary>
internal static class World
{
    /// <summary>The world of one engine context.</summary>
    internal sealed class State
    {
        public readonly List<GameObject> Objects = new();
        public readonly List<object> DestroyQueue = new();
        public readonly List<(GameObject obj, double at)> TimedDestroy = new();
    }

    private static List<GameObject> _objects => EngineContext.Current.World.Objects;
    private static List<object> _destroyQueue => EngineContext.Current.World.DestroyQueue;
    private static List<(GameObject obj, double at)> _timedDestroy => EngineContext.Current.World.TimedDestroy;

    public static ListView<GameObject> Objects => new(_objects);

    /// <summary>Every live, enabled `T` on an active object, in creation order, without allocating.</summary>
    public static LiveComponents<T> Live<T>() where T : Component => new(Objects);

    public static void Register(GameObject o)
    {
        o.Scene = SceneManager.SceneForNewObjects;
        _objects.Add(o);
    }

    public static void QueueDestroy(object target)
    {
        if (!_destroyQueue.Contains(target)) _destroyQueue.Add(target);
    }

    /// <summary>
    /// Stored as a moment, not a countdown: a delay of 2 asked for at time 10 falls due at 12.
    /// </summary>
    public static void DestroyLater(GameObject o, float delay) => _timedDestroy.Add((o, Time.Now + delay));

    /// <summary>Run between frames: nothing in an update ever sees a half-removed object.</summary>
    public static void FlushDestroyed()
    {
        // Walked backwards so RemoveAt shifts only entries already checked. Due objects join the
        // queue here and so go in this same flush.
        for (var i = _timedDestroy.Count - 1; i >= 0; i--)
            if (Time.Reached(_timedDestroy[i].at))
            {
                QueueDestroy(_timedDestroy[i].obj);
                _timedDestroy.RemoveAt(i);
            }
        // OnDisable or OnDestroy code may queue more targets, so batches repeat until the queue
        // stays empty.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var t in batch)
            {
                if (t is GameObject o) DestroyNow(o);
                else if (t is Component c) DestroyComponentNow(c);
            }
        }
    }

    public static void DestroyNow(GameObject o)
    {
        if (o.IsDestroyed) return;
        // Children go before their parent, from a copy because each one detaches itself from this
        // list on its way out.
        foreach (var child in o.Transform.Children.ToArray()) DestroyNow(child.GameObject);
        foreach (var c in o.Components.ToArray()) Lifecycle.Destroy(c);
        o.MarkDestroyed();
        o.Transform.Parent?.DetachChild(o.Transform);
        _objects.Remove(o);
    }

    private static void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        Lifecycle.Destroy(c);
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>Destroy everything that does not survive scene loads.</summary>
    public static void DestroyScene()
    {
        // Only roots are tested, so a child goes or stays with its root.
        foreach (var o in _objects.ToArray())
            if (!o.IsPersistent && o.Transform.Parent == null) DestroyNow(o);
        _timedDestroy.RemoveAll(t => t.obj.IsDestroyed);
    }

    public static void Clear()
    {
        foreach (var o in _objects.ToArray())
            if (o.Transform.Parent == null) DestroyNow(o);
        // Drops whatever teardown code registered or queued meanwhile, without lifecycle calls.
        _objects.Clear();
        _destroyQueue.Clear();
        _timedDestroy.Clear();
    }
}
