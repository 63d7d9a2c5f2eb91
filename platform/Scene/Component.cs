using System.Collections;
using System.Numerics;
using Platform.Physics;

namespace Platform.Scene;

/// <summary>
/// Base of everything attached to a <see cref="GameObject"/>. Hooks are protected virtuals; the engine calls only
/// the ones a type overrides (see <see cref="ComponentTypeInfo"/>). The order in which the engine calls them is
/// documented once, on <see cref="Engine"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public Engine Engine => GameObject.Engine;

    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    /// <summary>Creation order across all components; the engine's per-frame order.</summary>
    public long Order { get; private set; }

    internal bool Awoken;
    internal bool Started;
    internal bool IsRemoved;
    internal ComponentTypeInfo Info = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _gameObject?.NoteLayoutChange();
            _gameObject?.NotePhysicsChange();
            if (value) _gameObject?.Engine.NoteActivation();
            if (!Awoken || IsRemoved || !GameObject.ActiveInHierarchy) return;
            if (value) InvokeOnEnable(); else InvokeOnDisable();
        }
    }

    /// <summary>
    /// A setting the UI layout reads changed (an anchor, a size, a group's alpha, a slider's value): the next
    /// layout runs. A layout hook that reads state of its own calls this when that state changes.
    /// </summary>
    protected void NoteLayoutChange() => _gameObject?.NoteLayoutChange();

    /// <summary>Sets a setting the UI layout reads, noting the change when the value differs.</summary>
    protected void SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        NoteLayoutChange();
    }

    /// <summary>On an object (a component read from a template on its own has none).</summary>
    internal bool IsAttached => _gameObject != null;

    /// <summary>Enabled and on an active object: the hooks run.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsRemoved && _gameObject is { ActiveInHierarchy: true, IsDestroyed: false };

    internal void Attach(GameObject go)
    {
        _gameObject = go;
        Info = ComponentTypeInfo.For(GetType());
        Order = go.Engine.NextComponentOrder();
    }

    internal void Awake0()
    {
        if (Awoken) return;
        Awoken = true;
        Engine.Register(this);
        Awake();
        if (IsActiveAndEnabled) InvokeOnEnable();
    }

    internal void InvokeOnEnable() { if (Info.HasOnEnable) OnEnable(); }
    internal void InvokeOnDisable() { if (Info.HasOnDisable) OnDisable(); }
    internal void InvokeStart() { Started = true; Start(); }
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeOnDestroy() => OnDestroy();
    internal void InvokeTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void InvokeTriggerExit(Collider other) => OnTriggerExit(other);

    /// <summary>Creation: inside instantiate, after the template's field values are written.</summary>
    protected virtual void Awake() { }
    /// <summary>First frame: before the first <see cref="Update"/>, after the creator has written its fields.</summary>
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    /// <summary>Physics step, <see cref="Time.Clock.FixedDelta"/> apart on scaled time.</summary>
    protected virtual void FixedUpdate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }

    // ---- Delayed and repeating calls by name (engine time) ----

    public void Invoke(string method, float delay) => Engine.Invoker.Schedule(this, method, delay, -1f);
    public void InvokeRepeating(string method, float delay, float period) => Engine.Invoker.Schedule(this, method, delay, period);
    public void CancelInvoke() => Engine.Invoker.Cancel(this, null);
    public void CancelInvoke(string method) => Engine.Invoker.Cancel(this, method);
    public bool IsInvoking(string method) => Engine.Invoker.IsScheduled(this, method);

    // ---- Routines ----

    public Routine StartRoutine(IEnumerator body) => Engine.Routines.Start(this, body);
    public void StopRoutine(Routine? routine) => Engine.Routines.Stop(routine);
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    // ---- Conveniences that game code reads like the engine vocabulary ----

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public void SendMessage(string method, object? arg = null) => GameObject.SendMessage(method, arg);
    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void DestroySelf() => Engine.Destroy(this);

    public override string ToString() => $"{GetType().Name} on {_gameObject}";
}
