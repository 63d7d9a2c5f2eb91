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
}
