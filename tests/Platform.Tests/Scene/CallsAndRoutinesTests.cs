using System.Collections;
using Platform.Scene;

namespace Platform.Tests.Scene;

public class CallsAndRoutinesTests
{
    private sealed class Counter : Component
    {
        public readonly List<string> Log = new();
        [ByName] public void Tick() => Log.Add($"tick@{Engine.Clock.FrameCount}");
        [ByName] public void Once() => Log.Add($"once@{Engine.Clock.FrameCount}");

        public IEnumerator Steps()
        {
            Log.Add("r0");
            yield return null;
            Log.Add($"r1@{Engine.Clock.FrameCount}");
            yield return Wait.Seconds(0.5f);
            Log.Add($"r2@{Engine.Clock.FrameCount}");
            yield return Wait.RealSeconds(0.1f);
            Log.Add($"r3@{Engine.Clock.FrameCount}");
            yield return Wait.Until(() => Flag);
            Log.Add($"r4@{Engine.Clock.FrameCount}");
        }

        public bool Flag;
    }

    private static (Engine, Counter) Make()
    {
        var e = new Engine();
        var c = e.CreateObject("c").AddComponent<Counter>();
        return (e, c);
    }

    private static void Frames(Engine e, int n, float dt = 0.1f)
    {
        for (var i = 0; i < n; i++) e.Step(dt);
    }

    [Fact]
    public void Delayed_and_repeating_calls_run_on_engine_time_and_stop_under_time_scale_zero()
    {
        var (e, c) = Make();
        c.Invoke("Once", 0.25f);
        c.InvokeRepeating("Tick", 0.1f, 0.2f);
        Frames(e, 5); // t = 0.1 .. 0.5 (within float error)
        // due order: once (0.25) before the tick due at 0.3
        Assert.Equal(new[] { "tick@1", "once@3", "tick@3", "tick@5" }, c.Log);

        e.Clock.Scale = 0;
        Frames(e, 10);
        Assert.Equal(4, c.Log.Count);

        e.Clock.Scale = 1;
        c.CancelInvoke("Tick");
        Frames(e, 5);
        Assert.Equal(4, c.Log.Count);
        Assert.False(c.IsInvoking("Tick"));
    }

    [Fact]
    public void Calls_end_with_their_object()
    {
        var (e, c) = Make();
        c.InvokeRepeating("Tick", 0, 0.1f);
        e.Step(0.1f);
        e.Destroy(c.GameObject); // requested between frames: takes effect at the end of the next one
        Frames(e, 3);
        Assert.Equal(new[] { "tick@1", "tick@2" }, c.Log);
        Assert.Equal(0, e.Invoker.Count);
    }

    [Fact]
    public void Routines_wait_for_frames_scaled_and_real_seconds_and_conditions()
    {
        var (e, c) = Make();
        e.Step(0.1f); // frame 1: start
        c.StartRoutine(c.Steps());
        Assert.Equal(new[] { "r0" }, c.Log); // runs to the first yield at once
        e.Step(0.1f);
        Assert.Equal("r1@2", c.Log[^1]);

        e.Clock.Scale = 0; // scaled wait stops; real time goes on
        Frames(e, 10);
        Assert.Equal("r1@2", c.Log[^1]);
        e.Clock.Scale = 1;
        Frames(e, 5);
        Assert.Equal("r2@17", c.Log[^1]);
        e.Step(0.1f);
        Assert.Equal("r3@18", c.Log[^1]);
        Frames(e, 3);
        c.Flag = true;
        e.Step(0.1f);
        Assert.Equal("r4@22", c.Log[^1]);
        Assert.Equal(0, e.Routines.Count);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_destroyed_or_deactivated()
    {
        var (e, c) = Make();
        c.StartRoutine(c.Steps());
        c.GameObject.SetActive(false);
        Frames(e, 3);
        Assert.Equal(new[] { "r0" }, c.Log);
        Assert.Equal(0, e.Routines.Count);
    }

    /// <summary>Writes its name and the frame into a log shared by several objects; can act on others when called.</summary>
    private sealed class Named : Component
    {
        public List<string> Log = new();
        public string Label = "";
        public Action<Named>? WhenCalled;
        [ByName] public void Call() { Log.Add($"{Label}@{Engine.Clock.FrameCount}"); WhenCalled?.Invoke(this); }
        protected override void OnDestroy() => Invoke(nameof(Call), 0);
    }

    private static List<Named> Several(Engine e, params string[] labels)
    {
        var log = new List<string>();
        return [.. labels.Select(l => { var n = e.CreateObject(l).AddComponent<Named>(); n.Label = l; n.Log = log; return n; })];
    }

    [Fact]
    public void Calls_of_many_objects_run_in_due_order_and_ties_in_the_order_they_were_scheduled()
    {
        var e = new Engine();
        var n = Several(e, "a", "b", "c", "d");
        var (a, b, c, d) = (n[0], n[1], n[2], n[3]);
        // Scheduled out of due order, with ties at 0.2 (c before a) and a repeating call that comes due among them.
        d.Invoke(nameof(Named.Call), 0.35f);
        c.Invoke(nameof(Named.Call), 0.15f);
        a.Invoke(nameof(Named.Call), 0.15f);
        b.InvokeRepeating(nameof(Named.Call), 0.1f, 0.1f);
        Frames(e, 4, 0.1f); // t = 0.1 .. 0.4

        Assert.Equal(new[] { "b@1", "c@2", "a@2", "b@2", "b@3", "d@4", "b@4" }, a.Log);
    }

    [Fact]
    public void A_crowd_of_calls_due_in_one_frame_keeps_due_order_and_ties_in_scheduling_order()
    {
        // Past a handful of due calls the sort is no longer a plain insertion sort: ties must not be shuffled.
        var e = new Engine();
        var n = Several(e, [.. Enumerable.Range(0, 40).Select(i => $"u{i}")]);
        for (var i = 0; i < n.Count; i++) n[i].Invoke(nameof(Named.Call), i % 3 == 0 ? 0.09f : i % 3 == 1 ? 0.05f : 0.07f);
        Frames(e, 1, 0.1f);

        var expected = new[] { 1, 2, 0 }.SelectMany(r => Enumerable.Range(0, 40).Where(i => i % 3 == r)).Select(i => $"u{i}@1");
        Assert.Equal(expected, n[0].Log);
    }

    [Fact]
    public void A_call_runs_at_most_once_a_frame_and_what_a_call_schedules_or_cancels_shows_from_then_on()
    {
        var e = new Engine();
        var n = Several(e, "fast", "first", "second", "late");
        var (fast, first, second, late) = (n[0], n[1], n[2], n[3]);
        fast.InvokeRepeating(nameof(Named.Call), 0, 0.01f); // ten periods a frame: it still runs once a frame
        first.WhenCalled = _ =>
        {
            second.CancelInvoke(nameof(Named.Call)); // due in this same frame, after it: it does not run
            late.Invoke(nameof(Named.Call), 0); // due at once, but scheduled while running: the next frame
        };
        first.Invoke(nameof(Named.Call), 0.05f);
        second.Invoke(nameof(Named.Call), 0.06f);
        Frames(e, 3, 0.1f);

        Assert.Equal(new[] { "fast@1", "first@1", "fast@2", "late@2", "fast@3" }, fast.Log);
        Assert.False(second.IsInvoking(nameof(Named.Call)));
        Assert.True(fast.IsInvoking(nameof(Named.Call)));
        Assert.Equal(1, e.Invoker.Count);
    }

    [Fact]
    public void Far_calls_end_with_their_object_and_cancelled_ones_leave_the_others_on_time()
    {
        var e = new Engine();
        var n = Several(e, "gone", "kept");
        var (gone, kept) = (n[0], n[1]);
        gone.Invoke(nameof(Named.Call), 100f);
        gone.InvokeRepeating(nameof(Named.Call), 50f, 1f);
        // Many calls asked for and cancelled at once: the queue is rebuilt without them, the one left keeps its time.
        for (var i = 0; i < 500; i++)
        {
            kept.Invoke(nameof(Named.Call), 0.1f + i * 0.001f);
            kept.CancelInvoke(nameof(Named.Call));
        }
        kept.Invoke(nameof(Named.Call), 0.25f);
        Assert.Equal(3, e.Invoker.Count);

        e.Destroy(gone.GameObject); // its destroy hook asks for a call on itself: it never runs
        Frames(e, 3, 0.1f);

        Assert.Equal(new[] { "kept@3" }, kept.Log);
        Assert.Equal(0, e.Invoker.Count);
        Assert.False(gone.IsInvoking(nameof(Named.Call)));
    }
}
