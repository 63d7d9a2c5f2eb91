using System.Numerics;

namespace Platform.Scene;

/// <summary>
/// Position, z rotation (degrees) and scale of an object relative to its parent. A negative x scale mirrors.
/// World values are computed through the parent chain on demand.
/// </summary>
public sealed class Transform
{
    // Most objects never hold a child (a shot's picture, the parts of a shed piece): the list comes with the first one.
    private static readonly List<Transform> NoChildren = new();
    private List<Transform>? _children;
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children?.Count ?? 0;
    public Transform GetChild(int index) => (_children ?? NoChildren)[index];
    public ListView<Transform> Children => new(_children ?? NoChildren);

    /// <summary>Room for <paramref name="count"/> more children, so a template's object grows its list once.</summary>
    internal void ReserveChildren(int count)
    {
        if (count <= 0) return;
        _children ??= new List<Transform>(count);
        _children.EnsureCapacity(_children.Count + count);
    }

    public Vector2 LocalPosition { get => _localPosition; set => Set(ref _localPosition, value); }
    public float LocalRotation { get => _localRotation; set => Set(ref _localRotation, value); }
    public Vector2 LocalScale { get => _localScale; set => Set(ref _localScale, value); }

    // A real change is told to the UI layout (which reads the transforms of what it placed) and to the colliders
    // at and below this object (which keep their world boxes between changes).
    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        GameObject.NoteLayoutChange();
        if (CollidersBelow > 0) NoteCollidersMoved();
    }

    /// <summary>Colliders registered on this object and its descendants: a move of an object with none below costs nothing more.</summary>
    internal int CollidersBelow { get; private set; }

    internal void CountColliders(int change)
    {
        for (var t = this; t != null; t = t.Parent) t.CollidersBelow += change;
    }

    private void NoteCollidersMoved()
    {
        GameObject.NoteCollidersMoved();
        if (_children == null) return;
        foreach (var child in _children)
            if (child.CollidersBelow > 0) child.NoteCollidersMoved();
    }

    /// <summary>Draw depth hint kept for data that carries a z; not used by the 2D rules.</summary>
    public float Z { get; set; }

    public Vector2 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation + _localRotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>Product of the scales up the chain (rotation is ignored for scale, as the 2D rules need).</summary>
    public Vector2 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector2 TransformPoint(Vector2 local)
    {
        var p = ToParent(local);
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    /// <summary>A point of this object's space in its parent's (the world's for a root).</summary>
    private Vector2 ToParent(Vector2 local)
    {
        var p = local * _localScale;
        if (_localRotation != 0)
        {
            var r = _localRotation * (MathF.PI / 180f);
            var (s, c) = MathF.SinCos(r);
            p = new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
        }
        return p + _localPosition;
    }

    /// <summary>
    /// <see cref="TransformPoint"/> and <see cref="LossyScale"/> in one walk up the chain, with the same arithmetic in
    /// the same order (so the same values to the bit): for the physics, which asks both of every collider each step.
    /// </summary>
    internal Vector2 TransformPoint(Vector2 local, out Vector2 lossyScale)
    {
        var p = ToParent(local);
        if (Parent == null)
        {
            lossyScale = _localScale;
            return p;
        }
        var world = Parent.TransformPoint(p, out var parentScale);
        lossyScale = parentScale * _localScale;
        return world;
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p -= _localPosition;
        if (_localRotation != 0)
        {
            var r = -_localRotation * (MathF.PI / 180f);
            var (s, c) = MathF.SinCos(r);
            p = new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
        }
        return new Vector2(_localScale.X == 0 ? 0 : p.X / _localScale.X, _localScale.Y == 0 ? 0 : p.Y / _localScale.Y);
    }

    public int SiblingIndex => Parent?._children!.IndexOf(this) ?? GameObject.Engine.RootIndexOf(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var siblings = Parent._children!;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        // The order of the parent's children changed, not only this object.
        Parent.GameObject.NoteLayoutChange();
        GameObject.NoteLayoutChange();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Re-parents; with <paramref name="keepWorld"/> the world position, rotation and scale stay as they were.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == this || parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent) if (p == this) return; // no cycles
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        var wasRoot = Parent == null;
        // The layout changes when the object leaves a laid-out parent or joins one.
        Parent?.GameObject.NoteLayoutChange();
        parent?.GameObject.NoteLayoutChange();
        GameObject.NoteLayoutChange();
        Parent?._children!.Remove(this);
        var colliders = CollidersBelow;
        Parent?.CountColliders(-colliders);
        Parent = parent;
        parent?.CountColliders(colliders);
        if (colliders > 0) NoteCollidersMoved();
        if (parent != null) (parent._children ??= new List<Transform>()).Add(this);
        GameObject.Engine.OnParentChanged(GameObject, wasRoot);
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector2(ps.X == 0 ? scale.X : scale.X / ps.X, ps.Y == 0 ? scale.Y : scale.Y / ps.Y);
        }
        GameObject.RefreshActiveInHierarchy();
    }

    public Transform? Find(string name)
    {
        foreach (var c in Children) if (c.GameObject.Name == name) return c;
        return null;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Transform? FindPath(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            t = t.Find(part);
            if (t == null) return null;
        }
        return t;
    }

    internal void DetachForDestroy()
    {
        Parent?._children!.Remove(this);
        Parent?.CountColliders(-CollidersBelow);
        Parent = null;
    }
}
