using System.Numerics;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Physics;

/// <summary>
/// Trigger physics and overlap queries for one engine.
///
/// TRIGGERS. At each physics step (after the <c>FixedUpdate</c> of all) the world finds the pairs that touch now:
/// both colliders started (their object has had its first frame), enabled on active objects, on different objects,
/// at least one a trigger, their layers seeing each other in <see cref="Matrix"/>, and their world boxes overlapping
/// (closed boxes: touching edges count, as for <see cref="OverlapPoint(Vector2, int)"/>), and at least one of the two
/// objects holding a component that handles triggers: a pair nobody would hear of is never looked for (zombies
/// walking through each other cost nothing), and one gains its enter when a handler is added. Compared with the pairs of
/// the last step this gives the exits and the enters of the step:
///  - Every enter is followed by exactly one exit. A pair ends when the boxes part, when a collider is switched off
///    (disabled, its object deactivated or destroyed) or when a layer change hides the pair; its exit comes at the
///    next step. A destroyed collider's exit reaches only the other side, with the gone collider as argument.
///  - A collider switched off and on again (even within one <c>FixedUpdate</c>) ends its pairs: every overlap it
///    still has is reported as an exit and a new enter. A layer change is read at each step, so one that makes a
///    pair visible gives an enter and one that hides it an exit; a change and its undo between two steps give nothing.
///  - Order: all exits of the step, then all enters; each list in creation order of the pair (the older collider's
///    <see cref="Component.Order"/>, then the newer's), so any one collider meets the others in their creation order.
///    Each event reaches the older collider's object first, then the newer's: every component there that handles
///    triggers and is started, enabled and active, in the order the components stand on the object.
///  - Events found in a step are all delivered, even when a handler switches a collider off meanwhile; the switch-off
///    shows at the next step.
///
/// QUERIES see the current transforms and every enabled collider on an active object (started or not), and return
/// colliders in creation order.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliders = new();
    // The slots of _colliders, in its order: a step reads an unchanged collider's part from its slot alone.
    private readonly List<int> _colliderSlots = new();
    private bool _matrixReplaced = true;
    private int _matrixVersion;
    private readonly BroadPhase _broad = new();
    private readonly List<long> _keys = new();
    private readonly List<Contact> _exits = new();
    private readonly List<Contact> _enters = new();
    private LayerMatrix _matrix = LayerMatrix.AllCollide();

    // Slots: a small number per registered collider, by which an exit finds a collider that has left the step.
    // A removed collider's slot is freed only after the step that reported its exits.
    private Collider?[] _slotCollider = new Collider?[64];
    private readonly Stack<int> _freeSlots = new();
    private int _slotCount;
    private List<int> _removedSlots = new(), _slotsToFree = new();

    // Per-step snapshot of the colliders taking part, by index in creation order.
    private Vector2[] _min = Array.Empty<Vector2>(), _max = Array.Empty<Vector2>();
    private int[] _liveSlot = Array.Empty<int>(), _generation = Array.Empty<int>();
    private long[] _order = Array.Empty<long>();
    private uint[] _sees = Array.Empty<uint>(), _layerBit = Array.Empty<uint>();
    private long[] _owner = Array.Empty<long>();
    private bool[] _trigger = Array.Empty<bool>(), _listens = Array.Empty<bool>();
    private int _liveCount;

    // The engine owns one world; the world asks it only for its tagged objects.
    private readonly Engine _engine;

    internal PhysicsWorld(Engine engine) => _engine = engine;

    public LayerMatrix Matrix
    {
        get => _matrix;
        set
        {
            _matrix = value ?? throw new ArgumentNullException(nameof(value));
            _matrixReplaced = true;
        }
    }

    /// <summary>Every registered collider, in creation order (disabled ones too).</summary>
    public IReadOnlyList<Collider> All => _colliders;

    /// <summary>Pairs touching at the last step.</summary>
    public int ContactCount => _pairCount;

    // ---------------- registration ----------------

    // Kept in creation order; registration can come out of order when a template wakes its tree.
    internal void Add(Collider c)
    {
        var i = _colliders.Count;
        while (i > 0 && _colliders[i - 1].Order > c.Order) i--;
        _colliders.Insert(i, c);
        c.Slot = TakeSlot(c);
        _colliderSlots.Insert(i, c.Slot);
        c.GameObject.TrackCollider(c);
        c.Transform.CountColliders(1);
        c.Tracked = true;
        c.BoundsMoved = true;
    }

    internal void Remove(Collider c)
    {
        var i = IndexOf(c);
        if (i < 0) return;
        _colliders.RemoveAt(i);
        _colliderSlots.RemoveAt(i);
        c.GameObject.UntrackCollider(c);
        c.Transform.CountColliders(-1);
        c.Tracked = false;
        _removedSlots.Add(c.Slot);
    }

    private int IndexOf(Collider c)
    {
        int lo = 0, hi = _colliders.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var o = _colliders[mid].Order;
            if (o == c.Order) return _colliders[mid] == c ? mid : _colliders.IndexOf(c);
            if (o < c.Order) lo = mid + 1; else hi = mid - 1;
        }
        return -1;
    }

    private int TakeSlot(Collider c)
    {
        if (!_freeSlots.TryPop(out var s))
        {
            s = _slotCount++;
            if (s == _slotCollider.Length) Array.Resize(ref _slotCollider, s * 2);
        }
        _slotCollider[s] = c;
        ForgetSlot(s);
        return s;
    }

    // ---------------- the step ----------------

    internal void Step()
    {
        // Slots removed before this step are freed once it has reported their exits; later removals wait a step.
        (_slotsToFree, _removedSlots) = (_removedSlots, _slotsToFree);
        _step++;
        Gather();
        FindPairs();
        Compare();
        foreach (var s in _slotsToFree)
        {
            _slotCollider[s] = null;
            _freeSlots.Push(s);
        }
        _slotsToFree.Clear();

        _exits.Sort(Contact.ByOrder);
        _enters.Sort(Contact.ByOrder);
        foreach (var c in _exits) Deliver(c, enter: false);
        foreach (var c in _enters) Deliver(c, enter: true);
        _exits.Clear();
        _enters.Clear();
    }

    private void Gather()
    {
        if (_min.Length < _colliders.Count)
        {
            var n = Math.Max(_colliders.Count, _min.Length * 2);
            _min = new Vector2[n]; _max = new Vector2[n];
            _liveSlot = new int[n]; _generation = new int[n]; _order = new long[n];
            _sees = new uint[n]; _layerBit = new uint[n];
            _owner = new long[n]; _trigger = new bool[n]; _listens = new bool[n];
            _isChanged = new bool[n];
        }
        _liveCount = 0;
        _changed.Clear();
        _liveListeners.Clear();
        var everything = _matrixReplaced || _matrixVersion != _matrix.Version;
        _matrixReplaced = false;
        _matrixVersion = _matrix.Version;
        for (var k = 0; k < _colliders.Count; k++)
        {
            var slot = _colliderSlots[k];
            if (!everything && !_slotState[slot].Changed)
            {
                // Nothing that decides its part changed since the last step: it takes part as then, or not at all.
                if (_slotState[slot].Seen == _step - 1) TakeUnchanged(slot);
                continue;
            }
            _slotState[slot].Changed = false;
            var c = _colliders[k];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            var (min, max) = c.WorldBox();
            if (!float.IsFinite(min.X) || !float.IsFinite(min.Y) || !float.IsFinite(max.X) || !float.IsFinite(max.Y))
            {
                if (!c.ReportedBadBounds) Log.Warning($"{c}: collider bounds are not finite ({min}, {max}); it touches nothing");
                c.ReportedBadBounds = true;
                continue;
            }
            var i = _liveCount++;
            var go = c.GameObject;
            _min[i] = min;
            _max[i] = max;
            _liveSlot[i] = c.Slot;
            _generation[i] = c.Generation;
            _order[i] = c.Order;
            _sees[i] = _matrix.Row(go.Layer);
            _layerBit[i] = 1u << go.Layer;
            _owner[i] = go.Id;
            _trigger[i] = c.IsTrigger;
            _listens[i] = go.TriggerListeners > 0;
            NoteChange(i);
        }
    }

    private readonly struct Filter(PhysicsWorld w) : IPairFilter
    {
        private readonly long[] _owner = w._owner;
        private readonly bool[] _trigger = w._trigger;
        private readonly uint[] _sees = w._sees, _bit = w._layerBit;

        public bool Accept(int a, int b) =>
            (_sees[a] & _bit[b]) != 0 && (_trigger[a] || _trigger[b]) && _owner[a] != _owner[b];
    }

    private static void Deliver(in Contact c, bool enter)
    {
        DeliverTo(c.A, c.B, enter);
        DeliverTo(c.B, c.A, enter);
    }

    private static void DeliverTo(Collider self, Collider other, bool enter)
    {
        var go = self.GameObject;
        if (go.IsDestroyed) return;
        var components = go.Components;
        // A handler may add components; those wait for the next event.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var comp = components[i];
            if (!comp.Info.HasTriggers || !comp.Started || !comp.IsActiveAndEnabled) continue;
            try
            {
                if (enter) comp.InvokeTriggerEnter(other); else comp.InvokeTriggerExit(other);
            }
            catch (Exception e)
            {
                Log.Error($"{comp}: trigger {(enter ? "enter" : "exit")} with {other}: {e}");
            }
        }
    }

    // ---------------- queries ----------------

    /// <summary>Colliders whose box holds the point (edges included), in creation order.</summary>
    public List<Collider> OverlapPoint(Vector2 point, int layerMask = -1)
    {
        var results = new List<Collider>();
        OverlapPoint(point, results, layerMask);
        return results;
    }

    /// <summary>As <see cref="OverlapPoint(Vector2, int)"/>, into the caller's list (cleared first); returns the count.</summary>
    public int OverlapPoint(Vector2 point, List<Collider> results, int layerMask = -1) =>
        Collect(point, point, results, layerMask);

    /// <summary>Colliders whose box touches the box of that centre and size (edges included), in creation order.</summary>
    public List<Collider> OverlapBox(Vector2 center, Vector2 size, int layerMask = -1)
    {
        var results = new List<Collider>();
        OverlapBox(center, size, results, layerMask);
        return results;
    }

    /// <summary>As <see cref="OverlapBox(Vector2, Vector2, int)"/>, into the caller's list (cleared first); returns the count.</summary>
    public int OverlapBox(Vector2 center, Vector2 size, List<Collider> results, int layerMask = -1)
    {
        var half = Vector2.Abs(size) * 0.5f;
        return Collect(center - half, center + half, results, layerMask);
    }

    /// <summary>
    /// As <see cref="OverlapPoint(Vector2, List{Collider}, int)"/>, keeping only the colliders whose own object is
    /// tagged <paramref name="tag"/>, at the cost of the tagged objects alone rather than of every collider: for code
    /// that looks every frame for something rare in a crowd (water under a drop, sun under the pointer).
    /// </summary>
    public int OverlapPoint(Vector2 point, string tag, List<Collider> results) => Tagged(point, tag, results);

    /// <summary>Whether <see cref="OverlapPoint(Vector2, string, List{Collider})"/> would find anything; stops at the first.</summary>
    public bool AnyWithTagAt(Vector2 point, string tag) => Tagged(point, tag, null) > 0;

    private int Tagged(Vector2 point, string tag, List<Collider>? results)
    {
        results?.Clear();
        if (_engine.TaggedObjects(tag) is not { } objects) return 0;
        var found = 0;
        foreach (var go in objects)
        {
            if (go.IsDestroyed) continue;
            foreach (var component in go.Components)
            {
                if (component is not Collider c || !c.IsActiveAndEnabled) continue;
                var (min, max) = c.WorldBox();
                if (!BroadPhase.Overlap(point, point, min, max)) continue;
                found++;
                if (results == null) return found;
                results.Add(c);
            }
        }
        // Objects come in creation order, but a collider added later to an older object is newer than the next's.
        if (results is { Count: > 1 }) results.Sort(ByCreation);
        return found;
    }

    private static readonly Comparison<Collider> ByCreation = static (a, b) => a.Order.CompareTo(b.Order);

    private int Collect(Vector2 min, Vector2 max, List<Collider> results, int layerMask)
    {
        results.Clear();
        foreach (var c in _colliders)
        {
            if ((layerMask & (1 << c.GameObject.Layer)) == 0 || !c.IsActiveAndEnabled) continue;
            var (cMin, cMax) = c.WorldBox();
            if (BroadPhase.Overlap(min, max, cMin, cMax)) results.Add(c);
        }
        return results.Count;
    }
}
