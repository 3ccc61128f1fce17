/*
 * Stores local position, rotation and scale with a parent link and an ordered child list. World
 * values are computed on each read by climbing through Parent, with nothing cached, and the world
 * setters convert back to local ones. SetParent keeps both ends of the link in step and then
 * reports any activity change to the GameObject.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>Position, rotation (degrees about z) and scale of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public ListView<Transform> Children => new(_children);
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public string Name => GameObject.Name;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }
    /// <summary>Local rotation in degrees, counter-clockwise.</summary>
    public float LocalRotation { get => _localRotation; set => _localRotation = value; }
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    /// <summary>The local-to-world matrix (2D affine in the xy plane, z carried through).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            // Row-vector order: scale, then rotate, then translate, then the parent's matrix. With
            // scale 2, rotation 90 and position (10, 0), the point (1, 0) becomes (2, 0), then (0,
            // 2), then (10, 2).
            var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (Parent == null) return _localPosition;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), Parent.LocalToWorld);
            return new Vector3(p, Parent.Position.Z + _localPosition.Z);
        }
        set
        {
            if (Parent == null) { _localPosition = value; return; }
            // Only x and y go through the inverse matrix; z is a plain offset that parent scale
            // does not touch. Under an unrotated parent at (10, 0, 1) with scale 2, world (14, 0,
            // 3) is stored as (2, 0, 2).
            var local = Parent.InverseTransformPoint(value);
            _localPosition = new Vector3(local.X, local.Y, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        // Angles add up the chain without wrapping: 350 under a parent at 20 reads 370.
        get => Parent == null ? _localRotation : Parent.Rotation + _localRotation;
        set => _localRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>The product of the scales up the hierarchy (what a renderer draws at).</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector3 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return Vector2.Transform(new Vector2(world.X, world.Y), inv);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == this || parent == Parent) return;
        // A cycle would make every walk up through Parent endless, so it is refused before any
        // state changes.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot be parented under its own child");
        // These getters depend on Parent, so they must be read before the link changes.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // Divides per axis to undo the new parent's scale: world scale 6 under a parent scale
            // of 2 is stored as 3.
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        // Comes last because it can run OnEnable or OnDisable, which should see the final parent
        // and placement.
        GameObject.OnHierarchyChanged(wasActive);
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent._children.Remove(this);
        // Count is taken after the removal, so the clamp allows the end position and int.MaxValue
        // means last. Moving A to index 1 in A, B, C leaves B, C and gives B, A, C.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, active or not; "a/b" walks down a path.</summary>
    public Transform? Find(string path)
    {
        // Animation tracks look their targets up by path every frame: the path is walked in place.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            // For "arm/hand" the first pass finds arm and leaves "hand"; the second sees no slash
            // and returns that child. A miss at any level returns null.
            t = t.ChildNamed(part);
            if (t == null || slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
    }

    private Transform? ChildNamed(ReadOnlySpan<char> name)
    {
        // The comparison is exact and case-sensitive, and the first match in sibling order wins.
        foreach (var c in _children)
            if (name.SequenceEqual(c.Name)) return c;
        return null;
    }

    /// <summary>
    /// Drops only the list entry; the child's own Parent stays set.
    /// </summary>
    internal void DetachChild(Transform child) => _children.Remove(child);

    /// <summary>
    /// A divisor within 1e-6 of zero returns the value undivided, so a flattened parent axis yields
    /// no infinity: Div(6, 0) is 6.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-6f ? a : a / b;
}
