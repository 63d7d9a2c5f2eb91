using Platform.Scene;

namespace Platform.Tests.Scene;

public class FrameOrderTests
{
    private static readonly List<string> Trace = new();

    private sealed class Probe : Component
    {
        public string Label = "";
        public Action<Probe>? OnUpdate;
        protected override void Awake() => Trace.Add($"{Label}.awake");
        protected override void Start() => Trace.Add($"{Label}.start");
        protected override void Update() { Trace.Add($"{Label}.update"); OnUpdate?.Invoke(this); }
        protected override void LateUpdate() => Trace.Add($"{Label}.late");
        protected override void OnDestroy() => Trace.Add($"{Label}.destroy");
        [ByName] public void Ping(object? arg) => Trace.Add($"{Label}.ping:{arg}");
    }

    private sealed class Second : Component
    {
        [ByName] public void Ping(object? arg) => Trace.Add($"second.ping:{arg}");
    }

    private static Probe Make(Engine e, string label)
    {
        var go = e.CreateObject(label);
        // Awake runs inside AddComponent, before the label is written: the creator writes fields afterwards.
        var p = go.AddComponent<Probe>();
        p.Label = label;
        return p;
    }

    [Fact]
    public void Creation_first_frame_update_late_and_deferred_destroy_run_in_order()
    {
        Trace.Clear();
        var e = new Engine();
        var a = Make(e, "a");
        Probe? child = null;
        a.OnUpdate = p =>
        {
            if (child != null) return;
            child = Make(e, "b");          // created mid-frame: starts next frame
            e.Destroy(p.GameObject);        // takes effect at the end of this frame
            Trace.Add($"a.alive-after-destroy-request:{p.GameObject.Alive()}");
        };
        e.Step(1 / 60f);
        Assert.Equal(new[] { ".awake", "a.start", "a.update", ".awake", "a.alive-after-destroy-request:True", "a.late", "a.destroy" }, Trace);
        Assert.False(a.GameObject.Alive());
        Assert.False(a.Alive());

        Trace.Clear();
        e.Step(1 / 60f);
        Assert.Equal(new[] { "b.start", "b.update", "b.late" }, Trace);
    }

    // Column: the profile's per-class timing on. Timed or not, the frame runs the same hooks in the same order, a hook
    // that throws is skipped past, and a component made or destroyed by a hook joins or leaves as it does untimed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frame_runs_alike_with_each_hook_timed_per_class(bool timed)
    {
        Trace.Clear();
        var e = new Engine();
        var sections = new FrameSections { PerClass = timed };
        e.Sections = sections;
        var a = Make(e, "a");
        Make(e, "thrower").OnUpdate = _ => throw new InvalidOperationException("a faulty hook");
        a.OnUpdate = p =>
        {
            if (p.Label == "a") Make(e, "b");
            e.Destroy(p.GameObject);
        };
        e.Step(1 / 60f);
        e.Step(1 / 60f);

        Assert.Equal(new[]
        {
            ".awake", ".awake", "a.start", "thrower.start", "a.update", ".awake", "thrower.update", "a.late", "thrower.late",
            "a.destroy", "b.start", "thrower.update", "b.update", "thrower.late", "b.late",
        }, Trace);
        Assert.Equal(timed ? ["Probe"] : Array.Empty<string>(), sections.PerClassPerFrame().Select(c => c.Class));
    }

    // Columns: how the waiting component is switched off and on again ("object": its own object, "parent": the
    // object above it, "component": the component itself). A component that could not start stays unstarted through
    // quiet frames, and once switched on starts on the next frame, before a component created after it.
    [Theory]
    [InlineData("object")]
    [InlineData("parent")]
    [InlineData("component")]
    public void A_component_switched_on_late_starts_next_frame_before_later_ones(string how)
    {
        Trace.Clear();
        var e = new Engine();
        var parent = e.CreateObject("parent");
        var waiting = Make(e, "w");
        waiting.Transform.SetParent(parent.Transform);
        void Switch(bool on)
        {
            if (how == "object") waiting.GameObject.SetActive(on);
            else if (how == "parent") parent.SetActive(on);
            else waiting.Enabled = on;
        }
        Switch(false);
        for (var i = 0; i < 3; i++) e.Step(1 / 60f);
        Assert.Equal(new[] { ".awake" }, Trace);

        Make(e, "n");
        Switch(true);
        Trace.Clear();
        e.Step(1 / 60f);
        Assert.Equal(new[] { "w.start", "n.start", "w.update", "n.update", "w.late", "n.late" }, Trace);
    }

    [Fact]
    public void Messages_reach_every_component_in_order_and_skip_those_without_the_method()
    {
        Trace.Clear();
        var e = new Engine();
        var p = Make(e, "first");
        p.GameObject.AddComponent<Second>();
        p.GameObject.SendMessage("Ping", 7);
        p.GameObject.SendMessage("NoSuchMethod", 1);
        Assert.Equal(new[] { ".awake", "first.ping:7", "second.ping:7" }, Trace);
    }
}
