/*
 * Runs iterator-based routines across frames. Start steps a new routine straight away and lists it
 * if it has not finished; Resume then steps the listed ones whose wait is over. Both go through
 * Advance, which drives a stack of iterators until one yields something to wait for. Done is the
 * shared end signal: a stop, an exception or an emptied stack sets it, and Resume alone takes
 * routines off the list.
 */
using System.Collections;

namespace Platform.Scene;

/// <summary>Yield values a routine may return. <c>yield return null</c> waits for the next frame.</summary>
public abstract class Wait
{
    internal abstract bool Ready(Engine e);

    public static Wait Seconds(float seconds) => new WaitScaled(seconds);
    public static Wait RealSeconds(float seconds) => new WaitReal(seconds);
    public static Wait Until(Func<bool> condition) => new WaitUntilCond(condition);

    private sealed class WaitScaled(float s) : Wait
    {
        /// <summary>
        /// Set by the first Ready call, so the time counts from the yield and not from creation; a
        /// Wait yielded a second time keeps its old end.
        /// </summary>
        private double? _end;
        internal override bool Ready(Engine e) { _end ??= e.Clock.Now + s; return e.Clock.Now >= _end; }
    }

    private sealed class WaitReal(float s) : Wait
    {
        private double? _end;
        internal override bool Ready(Engine e) { _end ??= e.Clock.RealNow + s; return e.Clock.RealNow >= _end; }
    }

    private sealed class WaitUntilCond(Func<bool> c) : Wait
    {
        internal override bool Ready(Engine e) => c();
    }
}

/// <summary>A running routine; ends with its component's object.</summary>
public sealed class Routine
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal Wait? Waiting;
    public bool Done { get; internal set; }

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }
}

public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();
    private readonly Engine _engine;

    internal RoutineRunner(Engine engine) => _engine = engine;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // Like the engines the game was written for, a routine runs to its first yield at once.
        Advance(r);
        if (!r.Done) _routines.Add(r);
        return r;
    }

    internal void Stop(Routine? r) { if (r != null) r.Done = true; }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.Done = true;
    }

    internal void StopAll(GameObject go)
    {
        foreach (var r in _routines) if (r.Owner.GameObject == go) r.Done = true;
    }

    /// <summary>Resumes every routine whose wait is over; runs after the per-frame hooks.</summary>
    internal void Resume()
    {
        // Routines started during this pass are appended and have already run to their first
        // yield, so the fixed count keeps them from being stepped twice in it.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.Done) continue;
            // An inactive object ends its routines for good; activating it again does not resume
            // them.
            if (!r.Owner.Alive() || !r.Owner.GameObject.ActiveInHierarchy) { r.Done = true; continue; }
            if (r.Waiting != null && !r.Waiting.Ready(_engine)) continue;
            Advance(r);
        }
        _routines.RemoveAll(r => r.Done);
    }

    private void Advance(Routine r)
    {
        r.Waiting = null;
        while (r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Logging.Log.Error($"routine on {r.Owner} threw: {e}");
                // Ends the whole stack, outer iterators included, and releases routines waiting on
                // this one.
                r.Done = true;
                return;
            }
            if (!moved) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                case IEnumerator nested: r.Stack.Push(nested); continue;
                case Wait w:
                    // A wait that is already over costs no frame: Seconds(0) sets its end to now,
                    // is ready at once, and the loop goes on.
                    if (w.Ready(_engine)) continue;
                    r.Waiting = w;
                    return;
                case Routine other:
                    // Done is first polled in a later Resume, even when the other routine has
                    // already ended.
                    r.Waiting = Wait.Until(() => other.Done);
                    return;
                default: return;
            }
        }
        r.Done = true;
    }
}
