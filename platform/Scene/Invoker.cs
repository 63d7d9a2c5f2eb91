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
        public float Period; // < 0: once
        public int Index; // in _calls; the order of scheduling
        public bool Cancelled;
    }

    /// <summary>A due call's time and place, sorted without visiting the call.</summary>
    private readonly record struct Due(double At, int Index);

    private static readonly Comparison<Due> ByDue = static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Index.CompareTo(b.Index);

    // Calls in scheduling order, their due times beside them (never due once ended); ended ones leave a hole until
    // enough have gathered to close them up.
    private readonly List<Call> _calls = new();
    private double[] _dueAt = new double[64];
    private int _ended;
    private readonly Dictionary<GameObject, List<Call>> _byObject = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Call>> _spareLists = new();
    private readonly List<Due> _due = new();
    private readonly Engine _engine;

    internal Invoker(Engine engine) => _engine = engine;

    /// <summary>Calls kept: scheduled and neither done, cancelled nor ended with their object.</summary>
    public int Count => _calls.Count - _ended;

    internal void Schedule(Component target, string method, float delay, float period)
    {
        if (!float.IsFinite(delay) || delay < 0) delay = 0;
        if (period >= 0 && (!float.IsFinite(period) || period <= 0)) period = 0; // 0: every frame
        var table = MessageTable.For(target.GetType());
        if (!table.Has(method))
        {
            Logging.Log.Warning($"delayed call on {target}: {table.Missing(method)}; not scheduled");
            return;
        }
        // A call asked for from a destroy hook would never run: its object has gone.
        if (target.GameObject.IsDestroyed) return;
        var call = new Call { Target = target, Method = method, Period = period, Index = _calls.Count };
        if (_dueAt.Length == _calls.Count) Array.Resize(ref _dueAt, _calls.Count * 2);
        _dueAt[call.Index] = _engine.Clock.Now + delay;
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
        _due.Clear();
        var dueAt = _dueAt;
        // Found before any runs: a call scheduled or moved on below is not looked at again this frame.
        for (var i = 0; i < _calls.Count; i++)
            if (dueAt[i] <= now) _due.Add(new Due(dueAt[i], i));
        if (_due.Count > 1) _due.Sort(ByDue);
        foreach (var d in _due)
        {
            var c = _calls[d.Index];
            if (c.Cancelled) continue;
            if (!c.Target.Alive()) { End(c); continue; }
            if (c.Period < 0) End(c);
            else _dueAt[c.Index] = Math.Max(d.At + c.Period, c.Period == 0 ? now + 1e-9 : d.At + c.Period);
            // An inactive object keeps its schedule but skips the call, as it skips its per-frame hook.
            if (!c.Target.GameObject.ActiveInHierarchy) continue;
            try
            {
                if (!MessageTable.For(c.Target.GetType()).TryInvoke(c.Target, c.Method, null))
                    Logging.Log.Debug($"delayed call {c.Method} has no receiver on {c.Target}");
            }
            catch (Exception e)
            {
                Logging.Log.Error($"delayed call {c.Method} on {c.Target} threw: {e}");
            }
        }
        _due.Clear();
        if (_ended * 4 > _calls.Count) CloseHoles();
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
                c.Index = kept;
            }
            kept++;
        }
        _calls.RemoveRange(kept, _calls.Count - kept);
        _ended = 0;
    }
}
