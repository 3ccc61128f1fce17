namespace Engine.Core;

public sealed partial class GameObject
{
    /// <summary>The first active object with this name; "parent/child" walks a path from a root.</summary>
    public static GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.Split('/', 2);
            foreach (var root in World.Objects)
                if (root.Transform.Parent == null && root.Name == parts[0] && root.ActiveInHierarchy)
                {
                    var t = root.Transform.Find(parts[1]);
                    if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                }
            return null;
        }
        foreach (var o in World.Objects)
            if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    public static GameObject? FindWithTag(string tag) =>
        World.Objects.FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy);

    /// <summary>Every live component of type T in the loaded scenes (inactive ones too when asked).</summary>
    public static IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in World.Objects.ToArray())
        {
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            foreach (var c in o.GetComponents<T>()) yield return c;
        }
    }

    /// <summary>The first of <see cref="FindObjectsOfType{T}"/>, found in place: the main camera is looked up
    /// this way every frame when no object is called "Main Camera".</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in World.Objects)
            if ((includeInactive || o.ActiveInHierarchy) && o.GetComponent<T>() is { } c) return c;
        return null;
    }

    /// <summary>Destroy at the end of the frame: the object, its children and their components.</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay > 0f) { World.DestroyLater(obj, delay); return; }
        World.QueueDestroy(obj);
    }

    public static void Destroy(Component? c)
    {
        if (c == null || c.Destroyed) return;
        World.QueueDestroy(c);
    }

    /// <summary>Keep this object (a root) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        MarkPersistent(obj.Transform.Root);

        static void MarkPersistent(Transform t)
        {
            t.GameObject.IsPersistent = true;
            foreach (var child in t.Children) MarkPersistent(child);
        }
    }

    /// <summary>A deep copy of an object and its children, with references inside the copy remapped.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        Cloner.Clone(original, parent);
}
