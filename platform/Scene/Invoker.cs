namespace Platform.Scene;

/// <summary>
/// Delayed and repeating calls by method name, due on engine time, run in due order (ties: scheduling order).
/// In a crowd each unit keeps a repeating call: the due times stand in one array beside the calls, so a frame finds
/// its due calls in a read of that array rather than a visit to every call and its object. A call is also listed
/// under its object, so that cancelling, asking and an object's end look at that object's calls alone.
/// </summary>
public sealed class Invoker
{
    private sealed class Call
    {
        public required Component Target;
        public required string Method;
        public int Index; // in _calls; the order of scheduling
        public bool Cancelled;
    }

    // Calls in scheduling order; what a frame reads of a call (its due time, target, receiver and period) stands in
    // arrays beside them, so running the due ones visits no call object. Ended ones leave a hole (never due) until
    // enough have gathered to close them up.
    private readonly List<Call> _calls = new();
    private double[] _dueAt = new double[64];
    private Component?[] _targets = new Component?[64];
    private MessageTable.Entry?[] _receivers = new MessageTable.Entry?[64];
    private float[] _periods = new float[64]; // < 0: once
    private int _ended;
    private readonly Dictionary<GameObject, List<Call>> _byObject = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Call>> _spareLists = new();
    // The due calls of a frame: their due times as sortable keys, and their places.
    private long[] _dueKeys = new long[64];
    private int[] _dueIndex = new int[64];
    private readonly Engine _engine;

    internal Invoker(Engine engine) => _engine = engine;

    /// <summary>Calls kept: scheduled and neither done, cancelled nor ended with their object.</summary>
    public int Count => _calls.Count - _ended;

    internal void Schedule(Component target, string method, float delay, float period)
    {
        if (!float.IsFinite(delay) || delay < 0) delay = 0;
        if (period >= 0 && (!float.IsFinite(period) || period <= 0)) period = 0; // 0: every frame
        var table = MessageTable.For(target.GetType());
        var receiver = table.Find(method);
        if (receiver == null)
        {
            Logging.Log.Warning($"delayed call on {target}: {table.Missing(method)}; not scheduled");
            return;
        }
        // A call asked for from a destroy hook would never run: its object has gone.
        if (target.GameObject.IsDestroyed) return;
        var call = new Call { Target = target, Method = method, Index = _calls.Count };
        if (_dueAt.Length == _calls.Count)
        {
            var n = _calls.Count * 2;
            Array.Resize(ref _dueAt, n);
            Array.Resize(ref _targets, n);
            Array.Resize(ref _receivers, n);
            Array.Resize(ref _periods, n);
        }
        _dueAt[call.Index] = _engine.Clock.Now + delay;
        _targets[call.Index] = target;
        _receivers[call.Index] = receiver;
        _periods[call.Index] = period;
        _calls.Add(call);
        if (!_byObject.TryGetValue(target.GameObject, out var calls))
            _byObject[target.GameObject] = calls = _spareLists.TryPop(out var spare) ? spare : new List<Call>();
        calls.Add(call);
    }

    internal void Cancel(Component target, string? method)
    {
        if (!_byObject.TryGetValue(target.GameObject, out var calls)) return;
        for (var i = calls.Count - 1; i >= 0; i--)
            if (calls[i].Target == target && (method == null || calls[i].Method == method)) End(calls[i]);
    }

    internal bool IsScheduled(Component target, string method)
    {
        if (target.GameObject.IsDestroyed || !_byObject.TryGetValue(target.GameObject, out var calls)) return false;
        foreach (var c in calls)
            if (c.Target == target && c.Method == method) return true;
        return false;
    }

    /// <summary>Calls end with their object.</summary>
    internal void ObjectDestroyed(GameObject go)
    {
        if (!_byObject.TryGetValue(go, out var calls)) return;
        for (var i = calls.Count - 1; i >= 0; i--) End(calls[i]);
    }

    private void End(Call c)
    {
        if (c.Cancelled) return;
        c.Cancelled = true;
        _dueAt[c.Index] = double.PositiveInfinity;
        _ended++;
        var go = c.Target.GameObject;
        var calls = _byObject[go];
        calls.Remove(c);
        if (calls.Count > 0) return;
        _byObject.Remove(go);
        _spareLists.Push(calls);
    }

    /// <summary>Runs every call due at the current engine time. A call scheduled while running waits for a later frame.</summary>
    internal void RunDue()
    {
        var now = _engine.Clock.Now;
        var due = FindDue(now);
        for (var k = 0; k < due; k++)
        {
            var i = _dueIndex[k];
            // Arrays are read afresh each time: a call may schedule others and grow them.
            var at = _dueAt[i];
            if (double.IsPositiveInfinity(at)) continue; // ended by an earlier call this frame
            var target = _targets[i]!;
            if (!target.Alive()) { End(_calls[i]); continue; }
            var period = _periods[i];
            if (period < 0) End(_calls[i]);
            else _dueAt[i] = Math.Max(at + period, period == 0 ? now + 1e-9 : at + period);
            // An inactive object keeps its schedule but skips the call, as it skips its per-frame hook.
            if (!target.GameObject.ActiveInHierarchy) continue;
            try
            {
                if (!MessageTable.Invoke(_receivers[i]!, target, _calls[i].Method, null))
                    Logging.Log.Debug($"delayed call {_calls[i].Method} has no receiver on {target}");
            }
            catch (Exception e)
            {
                Logging.Log.Error($"delayed call {_calls[i].Method} on {target} threw: {e}");
            }
        }
        if (_ended * 4 > _calls.Count) CloseHoles();
    }

    /// <summary>
    /// Lists the calls due by <paramref name="now"/> in due order (ties: scheduling order) and returns how many. Found
    /// before any runs: a call scheduled or moved on by one of them is not looked at again this frame.
    /// </summary>
    private int FindDue(double now)
    {
        if (_dueKeys.Length < _calls.Count)
        {
            _dueKeys = new long[Math.Max(_calls.Count, _dueKeys.Length * 2)];
            _dueIndex = new int[_dueKeys.Length];
        }
        var dueAt = _dueAt;
        long[] keys = _dueKeys;
        int[] index = _dueIndex;
        var n = 0;
        var sorted = true;
        for (var i = 0; i < _calls.Count; i++)
        {
            if (!(dueAt[i] <= now)) continue;
            // A finite time's bits, sign folded, order as the times do (-0 taken as 0, as the comparison takes it).
            var bits = BitConverter.DoubleToInt64Bits(dueAt[i] + 0.0);
            var key = bits ^ ((bits >> 63) & long.MaxValue);
            if (n > 0 && key < keys[n - 1]) sorted = false;
            keys[n] = key;
            index[n++] = i;
        }
        if (sorted || n < 2) return n;
        // Primitive keys sort without a comparison call per step; the sort is not stable, so equal times are put
        // back in scheduling order after it.
        Array.Sort(keys, index, 0, n);
        for (var start = 0; start < n;)
        {
            var end = start + 1;
            while (end < n && keys[end] == keys[start]) end++;
            if (end - start > 1) Array.Sort(index, start, end - start);
            start = end;
        }
        return n;
    }

    /// <summary>Drops the ended calls, keeping the others' order.</summary>
    private void CloseHoles()
    {
        var kept = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            if (double.IsPositiveInfinity(_dueAt[i])) continue;
            if (kept != i)
            {
                var c = _calls[i];
                _calls[kept] = c;
                _dueAt[kept] = _dueAt[i];
                _targets[kept] = _targets[i];
                _receivers[kept] = _receivers[i];
                _periods[kept] = _periods[i];
                c.Index = kept;
            }
            kept++;
        }
        Array.Clear(_targets, kept, _calls.Count - kept);
        Array.Clear(_receivers, kept, _calls.Count - kept);
        _calls.RemoveRange(kept, _calls.Count - kept);
        _ended = 0;
    }
}
