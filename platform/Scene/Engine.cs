using System.Numerics;
using Platform.Physics;
using Platform.Time;

namespace Platform.Scene;

/// <summary>Engine systems that run at a fixed point of the frame (UI input, armatures, tweens, audio).</summary>
public enum FramePhase
{
    /// <summary>After delayed calls, before the per-frame hooks: UI pointer dispatch, so a click is seen before any <c>Update</c> of that frame.</summary>
    Input,
    /// <summary>After the per-frame hooks: armatures advance their clips and raise frame events.</summary>
    Animation,
    /// <summary>After the late hooks: tweens and other value animation.</summary>
    Late,
}

public interface IFrameSystem
{
    void Run(Engine engine);
}

/// <summary>
/// One engine instance: the objects of the loaded scene and the persistent ones, their clocks, physics, delayed calls,
/// routines and scenes. <see cref="Current"/> is the instance game code reaches through the static facades.
///
/// THE FRAME ORDER (one call of <see cref="Step"/>); every rule the game relies on follows from it:
///  1. Clocks advance (frame time, scaled by the global time scale; engine time).
///  2. First frame: <c>Start</c> of every component created since the last frame, in creation order. An object created
///     during a frame therefore gets its <c>Start</c> on the next frame, after its creator has written its fields,
///     and before its first physics step and first <c>Update</c>. Objects created inside a <c>Start</c> start in the same pass.
///  3. Physics steps, as many as the scaled time allows (fixed step): <c>FixedUpdate</c> of all, then trigger
///     enter and exit in a deterministic order.
///  4. Delayed and repeating calls by name that are due on engine time.
///  5. <see cref="FramePhase.Input"/> systems: UI pointer events (clicks reach buttons before any <c>Update</c>).
///  6. <c>Update</c> of every started, enabled component on an active object, in creation order.
///  7. <see cref="FramePhase.Animation"/> systems: armature clips advance; frame events reach their listeners.
///  8. Routines resume (wait for a frame, scaled or real seconds, or a condition).
///  9. <c>LateUpdate</c>.
/// 10. <see cref="FramePhase.Late"/> systems: tweens.
/// 11. End of frame: destroy requests take effect (<c>OnDisable</c>, <c>OnDestroy</c>, then the object reads as gone);
///     a requested scene load replaces the scene and raises <see cref="SceneManager.Loaded"/>.
/// Drawing happens in the backend after <see cref="Step"/> and never changes game state.
/// Messages by name (<see cref="GameObject.SendMessage"/>) are synchronous: they reach the components of the object in
/// the order they stand on it. Only methods marked <see cref="ByNameAttribute"/> can be reached by name (messages,
/// delayed calls, button handlers, host messages); a delayed call or a button whose name reaches none is logged.
/// </summary>
public sealed class Engine
{
    [ThreadStatic] private static Engine? _current;

    /// <summary>The engine of this thread, which the static facades (Time, Rand, Input, Settings) read.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("no engine is running on this thread");
    public static bool HasCurrent => _current != null;

    /// <summary>The engine of this thread, or null: one read of the thread's slot, for lookups made many times a frame.</summary>
    public static Engine? CurrentOrNull => _current;

    private readonly List<GameObject> _objects = new();
    private readonly List<GameObject> _roots = new();
    private readonly Dictionary<string, List<GameObject>> _byTag = new(StringComparer.Ordinal);
    private readonly List<Component> _all = new();
    private readonly List<Component> _update = new();
    private readonly List<Component> _late = new();
    private readonly List<Component> _fixed = new();
    private readonly List<Component> _toStart = new();
    private readonly List<GameObject> _toDestroy = new();
    private readonly List<Component> _componentsToDestroy = new();
    private readonly List<(GameObject Target, double Due)> _timedDestroys = new();
    private readonly Dictionary<FramePhase, List<IFrameSystem>> _systems = new();
    private long _nextObjectId = 1;
    private long _nextComponentOrder = 1;
    private bool _dirty;

    public Engine(int seed = 12345)
    {
        Clock = new Clock();
        Seed = seed;
        _sceneSeeds = new RandomSource(seed);
        Random = new RandomSource(seed);
        VisualRandom = new RandomSource(seed ^ VisualSalt);
        Invoker = new Invoker(this);
        Routines = new RoutineRunner(this);
        Physics = new PhysicsWorld(this);
        Scenes = new SceneManager(this);
        Input = new Input.InputState(this);
        foreach (FramePhase p in Enum.GetValues<FramePhase>()) _systems[p] = new List<IFrameSystem>();
        Ui = new UI.UiSystem();
        Armatures = new Animation.ArmatureSystem();
        Tweens = new Tween.TweenSystem();
        Audio = new Audio.AudioSystem(Clock);
        AddSystem(FramePhase.Input, Ui);
        AddSystem(FramePhase.Animation, Armatures);
        AddSystem(FramePhase.Late, Tweens);
        AddSystem(FramePhase.Late, Audio);
        MakeCurrent();
    }

    public void MakeCurrent() => _current = this;

    public Clock Clock { get; }
    /// <summary>The one number this engine's randomness comes from: the first scene loaded plays with it.</summary>
    public int Seed { get; }

    /// <summary>
    /// The seed the active scene was loaded with: <see cref="Seed"/> for the first load, then the next number of a
    /// chain drawn from it, so a whole session replays from <see cref="Seed"/> and one scene (a battle) replays from
    /// its own seed given as the engine's.
    /// </summary>
    public int SceneSeed { get; private set; }

    private const int VisualSalt = 0x5bd1e995;
    private readonly RandomSource _sceneSeeds;
    private int _scenesSeeded;

    /// <summary>Game and visual randomness start anew for each scene load, from that load's seed.</summary>
    internal void SeedScene()
    {
        SceneSeed = _scenesSeeded++ == 0 ? Seed : _sceneSeeds.Range(int.MinValue, int.MaxValue);
        Random.Reseed(SceneSeed);
        VisualRandom.Reseed(SceneSeed ^ VisualSalt);
    }

    /// <summary>Game randomness: seeded per scene load (so per battle); results depend on it.</summary>
    public RandomSource Random { get; }
    /// <summary>Visual-only randomness (wobble, particles), kept apart so looks never change results.</summary>
    public RandomSource VisualRandom { get; }
    public Invoker Invoker { get; }
    public RoutineRunner Routines { get; }
    public PhysicsWorld Physics { get; }
    public SceneManager Scenes { get; }
    public Input.InputState Input { get; }
    public UI.UiSystem Ui { get; }
    public Animation.ArmatureSystem Armatures { get; }
    public Tween.TweenSystem Tweens { get; }
    public Audio.AudioSystem Audio { get; }

    /// <summary>What belongs to this engine and not to the process (a game's managers and registries).</summary>
    public EngineOwned Owned { get; } = new();

    /// <summary>The persistent settings; an in-memory store unless the game sets its file-backed one.</summary>
    public Settings.SettingsStore Settings { get; set; } = new();

    /// <summary>Where templates come from (the asset store).</summary>
    public ITemplateSource? Templates { get; set; }

    /// <summary>Size of the drawing surface in pixels; the headless backend keeps the reference size.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>True while the objects of the old scene are being destroyed by a scene load.</summary>
    public bool IsUnloadingScene { get; private set; }

    /// <summary>Set by the backend or the game to stop the run after the current frame.</summary>
    public bool QuitRequested { get; private set; }
    public void Quit() => QuitRequested = true;

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => LiveObjects();

    /// <summary>Set by a profiling tool to time the sections of each frame; null (the default) costs nothing.</summary>
    public FrameSections? Sections { get; set; }
    public IReadOnlyList<GameObject> Roots => LiveRoots();

    public void AddSystem(FramePhase phase, IFrameSystem system) => _systems[phase].Add(system);

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var list in _systems.Values)
            foreach (var s in list)
                if (s is T t) return t;
        return null;
    }

    internal long NextComponentOrder() => _nextComponentOrder++;

    // ---------------- creation ----------------

    /// <summary>A new empty object in the active scene (or under <paramref name="parent"/>).</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name, _nextObjectId++);
        _objects.Add(go);
        _roots.Add(go);
        IndexTag(go);
        if (parent != null) go.Transform.SetParent(parent, keepWorld: false);
        return go;
    }

    /// <summary>Instantiates a template by resource path; null (and a log line) when it does not exist.</summary>
    public GameObject? Instantiate(string templatePath, Vector2? position = null, Transform? parent = null)
    {
        if (Templates == null)
        {
            Logging.Log.Error($"no template source: cannot instantiate {templatePath}");
            return null;
        }
        return Templates.Instantiate(this, templatePath, position, parent);
    }

    internal void Register(Component c)
    {
        _all.Add(c);
        if (c.Info.HasUpdate) _update.Add(c);
        if (c.Info.HasLateUpdate) _late.Add(c);
        if (c.Info.HasFixedUpdate) _fixed.Add(c);
        _toStart.Add(c);
        if (c is Collider col) Physics.Add(col);
        _index.Add(c);
    }

    internal void OnParentChanged(GameObject go, bool wasRoot)
    {
        var isRoot = go.Transform.Parent == null;
        if (wasRoot && !isRoot) _roots.Remove(go);
        else if (!wasRoot && isRoot && !_roots.Contains(go)) _roots.Add(go);
    }

    internal int RootIndexOf(GameObject go) => LiveRoots().IndexOf(go);

    // A destroyed object leaves the root list and its tag's list at the end of the frame, one pass for all of them,
    // not one search of a long list for each (a crowd dying at once); the readers drop them first or skip them.
    private bool _rootsStale;
    private readonly HashSet<string> _staleTags = new(StringComparer.Ordinal);

    private List<GameObject> LiveRoots()
    {
        if (_rootsStale)
        {
            _rootsStale = false;
            _roots.RemoveAll(static o => o.IsDestroyed);
        }
        return _roots;
    }

    // ---------------- finding ----------------

    private void IndexTag(GameObject go)
    {
        if (!_byTag.TryGetValue(go.Tag, out var list)) _byTag[go.Tag] = list = new List<GameObject>();
        // Keep creation order: a re-tagged old object goes to its place, not to the end.
        var i = list.Count;
        while (i > 0 && list[i - 1].Id > go.Id) i--;
        list.Insert(i, go);
    }

    internal void OnTagChanged(GameObject go, string oldTag)
    {
        if (_byTag.TryGetValue(oldTag, out var list)) list.Remove(go);
        IndexTag(go);
    }

    /// <summary>The tag's own list (creation order; inactive objects too), for the physics queries by tag: read, never changed.</summary>
    internal List<GameObject>? TaggedObjects(string tag) => _byTag.GetValueOrDefault(tag);

    /// <summary>Live objects with this tag in creation order (inactive ones too, as the engines the game came from do not).</summary>
    public List<GameObject> FindWithTag(string tag, bool includeInactive = false)
    {
        var result = new List<GameObject>();
        FindWithTag(tag, result, includeInactive);
        return result;
    }

    /// <summary>As <see cref="FindWithTag(string, bool)"/>, into the caller's list (cleared first), for code that asks often.</summary>
    public void FindWithTag(string tag, List<GameObject> into, bool includeInactive = false)
    {
        into.Clear();
        if (_byTag.TryGetValue(tag, out var list))
            foreach (var go in list)
                if (!go.IsDestroyed && (includeInactive || go.ActiveInHierarchy)) into.Add(go);
    }

    /// <summary>
    /// How many live objects with this tag <paramref name="match"/> holds for, without a list: for code that counts
    /// often (a static lambda and a state value allocate nothing).
    /// </summary>
    public int CountWithTag<TState>(string tag, TState state, Func<GameObject, TState, bool> match, bool includeInactive = false)
    {
        var count = 0;
        if (_byTag.TryGetValue(tag, out var list))
            foreach (var go in list)
                if (!go.IsDestroyed && (includeInactive || go.ActiveInHierarchy) && match(go, state)) count++;
        return count;
    }

    public GameObject? FindFirstWithTag(string tag)
    {
        if (_byTag.TryGetValue(tag, out var list))
            foreach (var go in list)
                if (!go.IsDestroyed && go.ActiveInHierarchy) return go;
        return null;
    }

    /// <summary>Components of a type on live active objects, in creation order.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        FindComponents(result, includeInactive);
        return result;
    }

    /// <summary>As <see cref="FindComponents{T}(bool)"/>, into the caller's list (cleared first), for code that asks every frame.</summary>
    public void FindComponents<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        foreach (var c in _index.Of<T>(_all))
            if (!c.IsRemoved && !c.GameObject.IsDestroyed && (includeInactive || c.GameObject.ActiveInHierarchy)) into.Add((T)(object)c);
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in _index.Of<T>(_all))
            if (!c.IsRemoved && !c.GameObject.IsDestroyed && c.GameObject.ActiveInHierarchy) return (T)(object)c;
        return null;
    }

    // Looks for a kind of component (the layout's canvases, a player's view of the mowers) cost that kind alone.
    private readonly ComponentIndex _index = new();

    public GameObject? FindByName(string name)
    {
        foreach (var go in _objects) if (!go.IsDestroyed && go.Name == name) return go;
        return null;
    }

    // ---------------- destruction ----------------

    /// <summary>Requests removal at the end of the frame; later steps of this frame still run.</summary>
    public void Destroy(GameObject? go)
    {
        if (go == null || go.IsDestroyed || go.IsDestroyRequested) return;
        go.IsDestroyRequested = true;
        _toDestroy.Add(go);
        _dirty = true;
    }

    public void Destroy(GameObject? go, float delay)
    {
        if (go == null || go.IsDestroyed) return;
        if (delay <= 0) { Destroy(go); return; }
        _timedDestroys.Add((go, Clock.Now + delay));
    }

    public void Destroy(Component? c)
    {
        if (c == null || c.IsRemoved) return;
        _componentsToDestroy.Add(c);
        _dirty = true;
    }

    /// <summary>Keeps the object (and its children) through scene loads.</summary>
    public void MakePersistent(GameObject go)
    {
        var root = go;
        while (root.Transform.Parent != null) root = root.Transform.Parent.GameObject;
        MarkPersistent(root);
    }

    private static void MarkPersistent(GameObject go)
    {
        go.Persistent = true;
        foreach (var c in go.Transform.Children) MarkPersistent(c.GameObject);
    }

    private void FlushDestroys()
    {
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
            if (_timedDestroys[i].Due <= Clock.Now) { Destroy(_timedDestroys[i].Target); _timedDestroys.RemoveAt(i); }

        // Destroy hooks may destroy more; run until quiet, bounded against a runaway loop.
        for (var pass = 0; pass < 16 && (_toDestroy.Count > 0 || _componentsToDestroy.Count > 0); pass++)
        {
            var comps = _componentLists.Rent();
            comps.AddRange(_componentsToDestroy);
            _componentsToDestroy.Clear();
            foreach (var c in comps) RemoveComponent(c);
            _componentLists.Return(comps);

            var objs = _objectLists.Rent();
            objs.AddRange(_toDestroy);
            _toDestroy.Clear();
            foreach (var go in objs) DestroyNow(go);
            _objectLists.Return(objs);
        }
    }

    private void RemoveComponent(Component c)
    {
        if (c.IsRemoved) return;
        if (c.Awoken && c.Enabled && c.GameObject.ActiveInHierarchy) Safe(c, static x => x.InvokeOnDisable());
        if (c.Awoken && c.Info.HasOnDestroy) Safe(c, static x => x.InvokeOnDestroy());
        c.IsRemoved = true;
        _removedSinceCompact++;
        c.GameObject.NoteLayoutChange();
        c.GameObject.RemoveComponentEntry(c);
        if (c is Collider col) Physics.Remove(col);
        Routines.StopAll(c);
        _dirty = true;
    }

    private void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Children first, so a parent's destroy hook still sees nothing half-removed above it.
        if (go.Transform.ChildCount > 0)
        {
            var children = _transformLists.Rent();
            children.AddRange(go.Transform.Children.Items);
            foreach (var child in children) DestroyNow(child.GameObject);
            _transformLists.Return(children);
        }
        // Hooks may add or remove components: each walk goes over a copy (from a pool, as destroys come every frame).
        var components = _componentLists.Rent();
        components.AddRange(go.Components.Items);
        foreach (var c in components)
        {
            if (c.Awoken && c.Enabled && go.ActiveInHierarchy) Safe(c, static x => x.InvokeOnDisable());
        }
        components.Clear();
        components.AddRange(go.Components.Items);
        foreach (var c in components)
        {
            if (c.Awoken && c.Info.HasOnDestroy) Safe(c, static x => x.InvokeOnDestroy());
            c.IsRemoved = true;
            _removedSinceCompact++;
            if (c is Collider col) Physics.Remove(col);
        }
        _componentLists.Return(components);
        Invoker.ObjectDestroyed(go);
        Routines.StopAll(go);
        go.NoteLayoutChange();
        go.IsDestroyed = true;
        _rootsStale |= go.Transform.Parent == null;
        _destroyedSinceSweep++;
        go.Transform.DetachForDestroy();
        _staleTags.Add(go.Tag);
        _dirty = true;
    }

    private readonly ListPool<Component> _componentLists = new();
    private readonly ListPool<Transform> _transformLists = new();
    private readonly ListPool<GameObject> _objectLists = new();

    // Static hooks (cached delegates): a bound method group would allocate a delegate on every start and destroy.
    private static void Safe(Component c, Action<Component> a)
    {
        try { a(c); }
        catch (Exception e) { Logging.Log.Error($"{c}: hook threw: {e}"); }
    }

    // ---------------- the frame ----------------

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds (see the frame order above).</summary>
    public void Step(float realDelta)
    {
        MakeCurrent();
        var sections = Sections;
        sections?.Begin();
        Clock.BeginFrame(realDelta);

        RunStarts();
        sections?.Lap("first-frame hooks");

        var steps = 0;
        while (Clock.FixedAccumulator >= Clock.FixedDelta - 1e-7f && steps < 8)
        {
            Clock.FixedAccumulator -= Clock.FixedDelta;
            steps++;
            RunList<FixedHook>(_fixed);
            sections?.Lap("fixed hooks");
            Physics.Step();
            sections?.Lap("physics");
        }
        if (steps == 8) Clock.FixedAccumulator = 0; // fell behind: drop the backlog rather than spiral

        Invoker.RunDue();
        sections?.Lap("delayed calls");
        RunSystems(FramePhase.Input);
        RunList<UpdateHook>(_update);
        sections?.Lap("per-frame hooks");
        RunSystems(FramePhase.Animation);
        Routines.Resume();
        sections?.Lap("routines");
        RunList<LateHook>(_late);
        sections?.Lap("late hooks");
        RunSystems(FramePhase.Late);

        FlushDestroys();
        Scenes.ApplyPending();
        Input.EndFrame();
        if (_dirty) Compact();
        if (sections != null)
        {
            sections.Lap("end of frame");
            sections.Frames++;
        }
    }

    private void RunStarts()
    {
        // Components that were inactive wait until they are active to start. Only an activation (an object or a
        // component switched on) can make one startable, so without one they are not looked at again; with one,
        // they go first, before the components registered since, as they came before them.
        var deferred = _deferredStarts.Count > 0 && _activationsSeen != _activations;
        _activationsSeen = _activations;
        for (var pass = 0; pass < 8 && (_toStart.Count > 0 || deferred); pass++)
        {
            // Starts may create objects, which join _toStart for the next pass; the batch is a pooled copy.
            var batch = _componentLists.Rent();
            if (deferred)
            {
                batch.AddRange(_deferredStarts);
                _deferredStarts.Clear();
                deferred = false;
            }
            batch.AddRange(_toStart);
            _toStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || c.IsRemoved || c.GameObject.IsDestroyed) continue;
                if (!c.IsActiveAndEnabled) { _deferredStarts.Add(c); continue; }
                if (c.Info.HasStart) Safe(c, static x => x.InvokeStart()); else c.Started = true;
                if (c is Collider collider) collider.NotePhysicsChange(); // it takes part from the next step
            }
            _componentLists.Return(batch);
        }
    }

    private readonly List<Component> _deferredStarts = new();
    private long _activations, _activationsSeen;

    /// <summary>An object became active in its hierarchy or a component was enabled: a deferred start may run now.</summary>
    internal void NoteActivation() => _activations++;

    // The hook a list runs, as a type: the loop is compiled once per hook and calls it directly, where a delegate
    // was one more indirect call for every component every frame.
    private interface IHook
    {
        static abstract void Call(Component c);
    }

    private struct FixedHook : IHook
    {
        public static void Call(Component c) => c.InvokeFixedUpdate();
    }

    private struct UpdateHook : IHook
    {
        public static void Call(Component c) => c.InvokeUpdate();
    }

    private struct LateHook : IHook
    {
        public static void Call(Component c) => c.InvokeLateUpdate();
    }

    private void RunList<THook>(List<Component> list) where THook : struct, IHook
    {
        if (Sections is { PerClass: true } timed)
        {
            RunListTimed<THook>(list, timed);
            return;
        }
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try { THook.Call(c); }
            catch (Exception e) { Logging.Log.Error($"{c}: {e}"); }
        }
    }

    private static void RunListTimed<THook>(List<Component> list, FrameSections sections) where THook : struct, IHook
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            try { THook.Call(c); }
            catch (Exception e) { Logging.Log.Error($"{c}: {e}"); }
            sections.BookClass(c.GetType(), System.Diagnostics.Stopwatch.GetTimestamp() - start);
        }
    }

    private void RunSystems(FramePhase phase)
    {
        foreach (var s in _systems[phase])
        {
            try { s.Run(this); }
            catch (Exception e) { Logging.Log.Error($"system {s.GetType().Name}: {e}"); }
            Sections?.Lap(s.GetType().Name);
        }
    }

    // Destroyed objects leave the object list and their tags' lists in batches too, once they are a sixteenth of the
    // objects: every reader skips them (or asks for the list, which drops them first), and a pass over every object
    // at the end of each frame that destroyed a shot cost more than the readers' skips.
    private int _destroyedSinceSweep;

    private List<GameObject> LiveObjects()
    {
        if (_destroyedSinceSweep > 0)
        {
            _destroyedSinceSweep = 0;
            _objects.RemoveAll(static o => o.IsDestroyed);
        }
        return _objects;
    }

    private void Compact(bool everything = false)
    {
        _dirty = false;
        var sweep = _destroyedSinceSweep * 16 >= _objects.Count || everything;
        if (sweep) LiveObjects();
        // Every walk over the component lists skips gone components, so they are swept out only once they are a
        // sixteenth of them, not after each frame that destroyed a shot: that was a pass over thousands a frame.
        if (_removedSinceCompact * 16 >= _all.Count || everything)
        {
            _removedSinceCompact = 0;
            _all.RemoveAll(Gone);
            _index.RemoveAll(Gone);
            _update.RemoveAll(Gone);
            _late.RemoveAll(Gone);
            _fixed.RemoveAll(Gone);
        }
        LiveRoots();
        if (!sweep) return;
        foreach (var tag in _staleTags)
            if (_byTag.TryGetValue(tag, out var list)) list.RemoveAll(static o => o.IsDestroyed);
        _staleTags.Clear();
    }

    private static bool Gone(Component c) => c.IsRemoved || c.GameObject.IsDestroyed;

    private int _removedSinceCompact;

    /// <summary>Destroys every object that is not persistent, immediately; used by scene loads.</summary>
    internal void UnloadSceneObjects()
    {
        IsUnloadingScene = true;
        try
        {
            foreach (var go in LiveRoots().ToArray())
                if (!go.Persistent) DestroyNow(go);
            _toDestroy.RemoveAll(o => o.IsDestroyed);
            _timedDestroys.RemoveAll(t => t.Target.IsDestroyed);
            FlushDestroys();
        }
        finally
        {
            IsUnloadingScene = false;
        }
        Compact(everything: true);
    }
}
