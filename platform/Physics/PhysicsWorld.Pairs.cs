using System.Numerics;

namespace Platform.Physics;

// The step's pairs. On a level nearly every collider stands still from one step to the next (a few zombies and shots
// move among some hundred plants, cells and row triggers), and a pair of two colliders that changed in nothing
// touches now exactly when it touched before: only the pairs of the colliders that changed are looked for anew.
public sealed partial class PhysicsWorld
{
    // What each slot's collider was at the last step it took part in, to tell whether it changed since: one record
    // a slot, so a crowd's colliders, all changing, each touch one line of it.
    private struct SlotState
    {
        public Vector2 Min, Max;
        public uint Sees, Bit;
        public int Generation;
        public byte Flags;
        public long Order, Owner;
        // The last step it took part in, and the last it took part in unchanged.
        public long Seen, Steady;
        // Told of a change since the last step (see Collider.NotePhysicsChange): read from the collider anew.
        public bool Changed;
    }

    private SlotState[] _slotState = new SlotState[64];
    private long _step;

    // This step's colliders (live indices, ascending) that are new to the step or changed since the last.
    private readonly List<int> _changed = new();
    // This step's listening colliders (live indices, ascending): all that a deaf one can pair with.
    private readonly List<int> _liveListeners = new();
    private bool[] _isChanged = Array.Empty<bool>();

    // The pairs touching at the last step and at this one, both in creation order of the pair, so comparing them is
    // one walk down both.
    private PairState[] _pairs = new PairState[64], _nextPairs = new PairState[64];
    private int _pairCount, _nextCount;
    private readonly List<PairState> _found = new();

    /// <summary>A slot taken by a new collider knows nothing of the one before.</summary>
    private void ForgetSlot(int s)
    {
        if (s >= _slotState.Length) Array.Resize(ref _slotState, _slotState.Length * 2);
        _slotState[s] = new SlotState { Seen = -1, Steady = -1, Changed = true };
    }

    internal void NoteChanged(int slot) => _slotState[slot].Changed = true;

    /// <summary>The slot's collider takes part as at the last step, read from its record without a visit to it.</summary>
    private void TakeUnchanged(int s)
    {
        ref var slot = ref _slotState[s];
        var i = _liveCount++;
        _min[i] = slot.Min;
        _max[i] = slot.Max;
        _liveSlot[i] = s;
        _generation[i] = slot.Generation;
        _order[i] = slot.Order;
        _sees[i] = slot.Sees;
        _layerBit[i] = slot.Bit;
        _owner[i] = slot.Owner;
        _trigger[i] = (slot.Flags & 1) != 0;
        _listens[i] = (slot.Flags & 2) != 0;
        if (_listens[i]) _liveListeners.Add(i);
        _isChanged[i] = false;
        slot.Seen = _step;
        slot.Steady = _step;
    }

    /// <summary>Compares live collider <paramref name="i"/> with what its slot held at the last step, and keeps it.</summary>
    private void NoteChange(int i)
    {
        if (_listens[i]) _liveListeners.Add(i);
        ref var slot = ref _slotState[_liveSlot[i]];
        var flags = (byte)((_trigger[i] ? 1 : 0) | (_listens[i] ? 2 : 0));
        var changed = slot.Seen != _step - 1 || slot.Min != _min[i] || slot.Max != _max[i] || slot.Sees != _sees[i]
            || slot.Bit != _layerBit[i] || slot.Generation != _generation[i] || slot.Flags != flags;
        slot.Seen = _step;
        _isChanged[i] = changed;
        if (changed)
        {
            slot.Min = _min[i];
            slot.Max = _max[i];
            slot.Sees = _sees[i];
            slot.Bit = _layerBit[i];
            slot.Generation = _generation[i];
            slot.Flags = flags;
            slot.Order = _order[i];
            slot.Owner = _owner[i];
            _changed.Add(i);
        }
        else slot.Steady = _step;
    }

    /// <summary>
    /// This step's touching pairs into <see cref="_nextPairs"/>, in creation order of the pair: the last step's pairs
    /// of two unchanged colliders kept, and the changed colliders' pairs found anew; or, when many changed (a moving
    /// crowd), every pair found by the broad phase.
    /// </summary>
    private void FindPairs()
    {
        if (_changed.Count * 4 > _liveCount)
        {
            _broad.FindPairs(_min, _max, _listens, _liveCount, new Filter(this), _keys);
            Room(_keys.Count);
            for (var k = 0; k < _keys.Count; k++) _nextPairs[k] = PairOf((int)(_keys[k] >> 32), (int)_keys[k]);
            _nextCount = _keys.Count;
            return;
        }
        _found.Clear();
        var filter = new Filter(this);
        foreach (var i in _changed)
        {
            if (_listens[i])
                for (var j = 0; j < _liveCount; j++) TryPair(i, j, filter);
            else
                foreach (var j in _liveListeners) TryPair(i, j, filter);
        }
        SortFound();
        // Merge the kept pairs (in order already) with the found ones.
        Room(_pairCount + _found.Count);
        int n = 0, f = 0;
        for (var o = 0; o < _pairCount; o++)
        {
            var p = _pairs[o];
            if (_slotState[p.Slot].Steady != _step || _slotState[p.OtherSlot].Steady != _step) continue;
            while (f < _found.Count && _found[f].CompareOrder(p) < 0) _nextPairs[n++] = _found[f++];
            _nextPairs[n++] = p;
        }
        while (f < _found.Count) _nextPairs[n++] = _found[f++];
        _nextCount = n;
    }
    /// <summary>Changed collider <paramref name="i"/> against <paramref name="j"/>, at least one of them listening.</summary>
    private void TryPair(int i, int j, in Filter filter)
    {
        // A pair of two changed colliders is looked at from the older one.
        if (j == i || (_isChanged[j] && j < i) || !BroadPhase.Overlap(_min[i], _max[i], _min[j], _max[j])) return;
        int a = Math.Min(i, j), b = Math.Max(i, j);
        // The filter hears the listener first, the older one when both listen, as the broad phase asks it.
        if (_listens[a] ? filter.Accept(a, b) : filter.Accept(b, a)) _found.Add(PairOf(a, b));
    }

    private PairState PairOf(int a, int b) =>
        new(_order[a], _order[b], _liveSlot[a], _liveSlot[b], _generation[a], _generation[b]);

    private void Room(int count)
    {
        if (_nextPairs.Length < count) _nextPairs = new PairState[Math.Max(count, _nextPairs.Length * 2)];
    }

    // Few: a straight insertion sort, with no comparison delegate.
    private void SortFound()
    {
        for (var i = 1; i < _found.Count; i++)
        {
            var p = _found[i];
            var j = i - 1;
            while (j >= 0 && _found[j].CompareOrder(p) > 0)
            {
                _found[j + 1] = _found[j];
                j--;
            }
            _found[j + 1] = p;
        }
    }

    /// <summary>
    /// The pairs found now against those of the last step, both in creation order of the pair: a pair on one side only
    /// enters or exits, one on both whose collider was switched off in between exits and enters anew. A collider that
    /// takes no part now (switched off, destroyed) has no pair now, so all its pairs end.
    /// </summary>
    private void Compare()
    {
        PairState[] before = _pairs, now = _nextPairs;
        int k = 0, o = 0;
        while (k < _nextCount || o < _pairCount)
        {
            var order = k == _nextCount ? 1 : o == _pairCount ? -1 : now[k].CompareOrder(before[o]);
            if (order > 0)
            {
                Exit(before[o++]);
                continue;
            }
            if (order == 0)
            {
                var old = before[o++];
                var found = now[k];
                if (old.Generation == found.Generation && old.OtherGeneration == found.OtherGeneration)
                {
                    k++; // still touching
                    continue;
                }
                Exit(old);
            }
            var p = now[k++];
            _enters.Add(new Contact(_slotCollider[p.Slot]!, _slotCollider[p.OtherSlot]!));
        }
        (_pairs, _nextPairs) = (now, before);
        _pairCount = _nextCount;
    }

    private void Exit(in PairState p) => _exits.Add(new Contact(_slotCollider[p.Slot]!, _slotCollider[p.OtherSlot]!));
}
