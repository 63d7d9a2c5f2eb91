using System.Buffers;
using System.Numerics;

namespace Platform.Scene;

/// <summary>
/// A scene object: a name, one tag, a layer (0-31), an active flag, a transform and components in a fixed order.
/// A destroyed object reads as gone through <see cref="IsAlive"/> (and the <c>Alive()</c> extension, which also accepts null).
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private string _tag = "Untagged";
    private int _layer;
    private bool _activeSelf = true;

    internal GameObject(Engine engine, string name, long id)
    {
        Engine = engine;
        Name = name;
        Id = id;
        Transform = new Transform(this);
    }

    public Engine Engine { get; }

    /// <summary>Creation order; ties every stable order in the engine.</summary>
    public long Id { get; }

    public string Name { get; set; }
    public Transform Transform { get; }
    public ListView<Component> Components => new(_components);

    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            var old = _tag;
            _tag = value ?? "Untagged";
            if (!IsDestroyed) Engine.OnTagChanged(this, old);
        }
    }

    public int Layer
    {
        get => _layer;
        set
        {
            var layer = Math.Clamp(value, 0, 31);
            if (layer == _layer) return;
            _layer = layer;
            NotePhysicsChange();
        }
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>True from <see cref="Engine.Destroy"/> on; the object leaves the scene at the end of the frame.</summary>
    public bool IsDestroyRequested { get; internal set; }

    /// <summary>True once the object has actually been removed.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool IsAlive => !IsDestroyed;

    /// <summary>Survives scene loads.</summary>
    public bool Persistent { get; internal set; }

    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }

    /// <summary>The UI's last layout placed this object: a change to it (see <see cref="NoteLayoutChange"/>) lays the UI out again.</summary>
    internal bool InLayout { get; set; }

    /// <summary>
    /// Something the UI layout reads changed on this object (its transform, children, components, a widget's
    /// setting): the next layout runs. Objects the last layout did not place change nothing it shows; their
    /// arrival is seen through their parent or their canvas.
    /// </summary>
    internal void NoteLayoutChange()
    {
        if (InLayout) Engine.Ui.MarkLayoutChanged(this);
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        if (MayMoveLayout()) Engine.Ui.MarkLayoutChanged();
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Whether switching this object on or off can change the UI's layout: the last layout placed it or its parent
    /// (so it leaves or joins it). A canvas on it or below it tells the layout itself as it is switched with it. A
    /// unit's part switched on and off in the world is neither, and no longer lays the whole UI out.
    /// </summary>
    private bool MayMoveLayout() => InLayout || Transform.Parent?.GameObject.InLayout == true;

    internal void RefreshActiveInHierarchy()
    {
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        var now = _activeSelf && parentActive && !IsDestroyed;
        // Snapshots, as a hook may add or remove components and children; rented, as a page of cards or a panel
        // switches many objects at once.
        if (now != ActiveInHierarchy)
        {
            ActiveInHierarchy = now;
            NotePhysicsChange();
            if (now) Engine.NoteActivation();
            var count = _components.Count;
            var components = ArrayPool<Component>.Shared.Rent(count);
            _components.CopyTo(components);
            try
            {
                for (var i = 0; i < count; i++)
                {
                    var c = components[i];
                    if (!c.Enabled || !c.Awoken) continue;
                    if (now) c.InvokeOnEnable(); else c.InvokeOnDisable();
                }
            }
            finally { ArrayPool<Component>.Shared.Return(components, clearArray: true); }
            if (!now) Engine.Routines.StopAll(this);
        }
        var children = Transform.Children;
        if (children.Count == 0) return;
        var kids = ArrayPool<Transform>.Shared.Rent(children.Count);
        var n = children.Count;
        for (var i = 0; i < n; i++) kids[i] = children[i];
        try
        {
            for (var i = 0; i < n; i++) kids[i].GameObject.RefreshActiveInHierarchy();
        }
        finally { ArrayPool<Transform>.Shared.Return(kids, clearArray: true); }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        var c = AddComponentUnawoken(type);
        c.Awake0();
        return c;
    }

    /// <summary>Adds without running creation hooks; template instancing writes fields first, then wakes the tree.</summary>
    internal Component AddComponentUnawoken(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type} is not a component");
        var c = (Component)Activator.CreateInstance(type)!;
        c.Attach(this);
        _components.Add(c);
        NoteLayoutChange();
        if (c.Info.HasTriggers)
        {
            TriggerListeners++;
            NotePhysicsChange();
        }
        return c;
    }

    /// <summary>Room for <paramref name="count"/> more components, so a template's object grows its list once.</summary>
    internal void ReserveComponents(int count) => _components.EnsureCapacity(_components.Count + count);

    /// <summary>Components here that handle trigger events: physics keeps no pair between two objects without any.</summary>
    internal int TriggerListeners { get; private set; }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsRemoved) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components) if (type.IsInstanceOfType(c) && !c.IsRemoved) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components) if (c is T t && !c.IsRemoved) list.Add(t);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Depth-first in sibling order, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var c = GetComponent<T>();
            if (c != null) return c;
        }
        foreach (var child in Transform.Children)
        {
            var c = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Straight into the one list: a list per object made a shed head (seventeen parts) cost a kilobyte and a half.
        if (includeInactive || ActiveInHierarchy)
            foreach (var c in _components)
                if (c is T t && !c.IsRemoved) list.Add(t);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// Calls the method of that name on every component that defines it marked <see cref="ByNameAttribute"/>, in
    /// component order, synchronously.
    /// A method with one parameter receives <paramref name="arg"/>; one without parameters is called bare.
    /// </summary>
    public void SendMessage(string method, object? arg = null)
    {
        if (IsDestroyed) return;
        // Copy: a handler may add components.
        var count = _components.Count;
        for (var i = 0; i < count && i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.IsRemoved) continue;
            MessageTable.For(c.GetType()).TryInvoke(c, method, arg);
        }
    }

    /// <summary>Sends to this object and every descendant.</summary>
    public void BroadcastMessage(string method, object? arg = null)
    {
        SendMessage(method, arg);
        foreach (var child in Transform.Children.ToArray()) child.GameObject.BroadcastMessage(method, arg);
    }

    /// <summary>
    /// Counts the moves of this object and those above it that its colliders were told of: a collider whose box was
    /// worked out at another count works it out anew (one number for all of them, so a move visits none).
    /// </summary>
    internal long BoxMoves { get; private set; }

    /// <summary>This object or one above it moved: its colliders' world boxes are worked out anew when next asked for.</summary>
    internal void NoteCollidersMoved()
    {
        BoxMoves++;
        NotePhysicsChange();
    }

    // The colliders on this object registered with the physics, told of what changes their part in a step. Nearly
    // every object has one, kept in a field: a list for it cost each shot and sun 64 bytes more.
    private Physics.Collider? _collider;
    private List<Physics.Collider>? _moreColliders;

    internal void TrackCollider(Physics.Collider c)
    {
        if (_collider == null) _collider = c;
        else (_moreColliders ??= new List<Physics.Collider>(1)).Add(c);
    }

    internal void UntrackCollider(Physics.Collider c)
    {
        if (_collider == c) _collider = null;
        else _moreColliders?.Remove(c);
    }

    /// <summary>Something that decides this object's colliders' part in the next step changed (active, layer, listeners, a move).</summary>
    internal void NotePhysicsChange()
    {
        _collider?.NotePhysicsChange();
        if (_moreColliders == null) return;
        foreach (var c in _moreColliders) c.NotePhysicsChange();
    }

    internal void RemoveComponentEntry(Component c)
    {
        if (!_components.Remove(c) || !c.Info.HasTriggers) return;
        TriggerListeners--;
        NotePhysicsChange();
    }

    public override string ToString() => $"{Name}#{Id}";
}

public static class AliveExtensions
{
    /// <summary>False for null and for destroyed objects: the one test game code needs before using a reference.</summary>
    public static bool Alive(this GameObject? o) => o is { IsDestroyed: false };

    /// <summary>False for null, a removed component, or one whose object is destroyed.</summary>
    public static bool Alive(this Component? c) => c is { IsRemoved: false } && !c.GameObject.IsDestroyed;
}
