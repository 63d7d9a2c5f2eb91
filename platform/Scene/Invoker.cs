namespace Platform.Scene;

/// <summary>Delayed and repeating calls by method name, due on engine time, run in due order (ties: scheduling order).</summary>
public sealed class Invoker
{
    private sealed class Call
    {
        public required Component Target;
        public required string Method;
        public double Due;
        public float Period; // < 0: once
        public long Seq;
        public bool Cancelled;
    }

    private readonly List<Call> _calls = new();
    private readonly Engine _engine;
    private long _seq;

    internal Invoker(Engine engine) => _engine = engine;

    /// <summary>Calls kept; those of a destroyed object are dropped by the next frame's pass.</summary>
    public int Count => _calls.Count;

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
        _calls.Add(new Call { Target = target, Method = method, Due = _engine.Clock.Now + delay, Period = period, Seq = _seq++ });
    }

    internal void Cancel(Component target, string? method)
    {
        foreach (var c in _calls)
            if (c.Target == target && (method == null || c.Method == method)) c.Cancelled = true;
    }

    internal bool IsScheduled(Component target, string method)
    {
        if (target.GameObject.IsDestroyed) return false;
        foreach (var c in _calls)
            if (!c.Cancelled && c.Target == target && c.Method == method) return true;
        return false;
    }

    // Calls end with their object: the next pass drops those of every object destroyed since, in one walk, rather
    // than a walk over every call for each destroyed object.
    private bool _objectsDestroyed;

    internal void ObjectDestroyed() => _objectsDestroyed = true;

    private readonly List<Call> _due = new();

    /// <summary>Runs every call due at the current engine time. A call scheduled while running waits for a later frame.</summary>
    internal void RunDue()
    {
        var now = _engine.Clock.Now;
        _due.Clear();
        var dropGone = _objectsDestroyed;
        _objectsDestroyed = false;
        foreach (var c in _calls)
        {
            if (c.Cancelled) continue;
            if (dropGone && c.Target.GameObject.IsDestroyed) c.Cancelled = true;
            else if (c.Due <= now) _due.Add(c);
        }
        if (_due.Count > 1) _due.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq));
        foreach (var c in _due)
        {
            if (c.Cancelled) continue;
            if (!c.Target.Alive()) { c.Cancelled = true; continue; }
            if (c.Period < 0) c.Cancelled = true;
            else c.Due = Math.Max(c.Due + c.Period, c.Period == 0 ? now + 1e-9 : c.Due + c.Period);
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
        _calls.RemoveAll(c => c.Cancelled);
    }
}
