using Platform.Scene;

namespace Platform.Tests.Scene;

/// <summary>Destroys at the end of the frame: children first, each hook once, and hooks that destroy or add more.</summary>
public class DestroyTests
{
    private sealed class Hooked : Component
    {
        public List<string> Trace = new();
        public string Label = "";
        public Action? WhenDisabled, WhenDestroyed;
        protected override void OnDisable() { Trace.Add($"{Label}.disable"); WhenDisabled?.Invoke(); }
        protected override void OnDestroy() { Trace.Add($"{Label}.destroy"); WhenDestroyed?.Invoke(); }
    }

    private sealed class Extra : Component;

    private static Hooked Make(Engine e, List<string> trace, string label, Transform? parent = null)
    {
        var h = e.CreateObject(label, parent).AddComponent<Hooked>();
        h.Label = label;
        h.Trace = trace;
        return h;
    }

    [Fact]
    public void Children_go_first_and_hooks_that_destroy_or_add_more_are_carried_through_in_the_same_frame()
    {
        var e = new Engine();
        var trace = new List<string>();
        var parent = Make(e, trace, "parent");
        var child = Make(e, trace, "child", parent.Transform);
        var grandchild = Make(e, trace, "grandchild", child.Transform);
        var other = Make(e, trace, "other");
        var late = Make(e, trace, "late");
        e.Step(1 / 60f);

        // A disable hook adds a component to its dying object; a destroy hook asks for another object's end.
        child.WhenDisabled = () => child.GameObject.AddComponent<Extra>();
        parent.WhenDestroyed = () => e.Destroy(other.GameObject);
        other.WhenDestroyed = () => e.Destroy(late.GameObject);
        e.Destroy(parent.GameObject);
        e.Step(1 / 60f);

        Assert.Equal(new[]
        {
            "grandchild.disable", "grandchild.destroy", "child.disable", "child.destroy", "parent.disable", "parent.destroy",
            "other.disable", "other.destroy", "late.disable", "late.destroy",
        }, trace);
        Assert.All(new[] { parent, child, grandchild, other, late }, h => Assert.False(h.GameObject.Alive()));
        Assert.Empty(e.Objects);
    }

    [Theory]
    // tag asked, include inactive, objects that hold for the match
    [InlineData("sound", false, 1)]
    [InlineData("sound", true, 2)]
    [InlineData("none", true, 0)]
    public void Counting_by_tag_sees_live_objects_that_match(string tag, bool includeInactive, int expected)
    {
        var e = new Engine();
        var playing = e.CreateObject("a");
        playing.Tag = "sound";
        var paused = e.CreateObject("b");
        paused.Tag = "sound";
        paused.SetActive(false);
        var gone = e.CreateObject("c");
        gone.Tag = "sound";
        var otherName = e.CreateObject("d");
        otherName.Tag = "sound";
        e.Destroy(gone);
        e.Step(1 / 60f);

        Assert.Equal(expected, e.CountWithTag(tag, "d", static (go, skip) => go.Name != skip, includeInactive));
    }

    private sealed class Caller : Component
    {
        public int Ticks;
        [ByName] public void Tick() => Ticks++;
    }

    [Fact]
    public void Hooks_during_a_crowds_destroy_see_neither_the_dead_roots_nor_their_tags_nor_their_calls()
    {
        var e = new Engine();
        var trace = new List<string>();
        var crowd = Enumerable.Range(0, 6).Select(i => Make(e, trace, $"z{i}")).ToList();
        foreach (var z in crowd) z.GameObject.Tag = "unit";
        var child = Make(e, trace, "child", crowd[1].Transform);
        var keeper = e.CreateObject("keeper");
        keeper.Tag = "unit";
        var kept = keeper.AddComponent<Caller>();
        var dying = crowd[4].GameObject.AddComponent<Caller>();
        kept.InvokeRepeating(nameof(Caller.Tick), 0, 0.01f);
        dying.InvokeRepeating(nameof(Caller.Tick), 0, 0.01f);
        e.Step(1 / 60f);

        // The last of the crowd to go looks around from its destroy hook, after the others have gone.
        var seen = "";
        crowd[5].WhenDestroyed = () => seen = string.Join(" ", e.Roots.Select(o => o.Name)) + " | "
            + string.Join(" ", e.FindWithTag("unit", includeInactive: true).Select(o => o.Name)) + " | "
            + $"{keeper.Transform.SiblingIndex} {dying.IsInvoking(nameof(Caller.Tick))} {kept.IsInvoking(nameof(Caller.Tick))}";
        foreach (var z in crowd.Where((_, i) => i != 3)) e.Destroy(z.GameObject);
        e.Step(1 / 60f);

        Assert.Equal("z3 z5 keeper | z3 z5 keeper | 2 False True", seen); // z5 is still being destroyed
        Assert.Equal(new[] { "z3", "keeper" }, e.Roots.Select(o => o.Name));
        Assert.Equal(1, keeper.Transform.SiblingIndex);
        Assert.Equal(new[] { "z3", "keeper" }, e.FindWithTag("unit").Select(o => o.Name));
        Assert.False(child.GameObject.Alive());

        var ticks = (kept.Ticks, dying.Ticks);
        e.Step(1 / 60f);
        Assert.Equal((ticks.Item1 + 1, ticks.Item2), (kept.Ticks, dying.Ticks));
        Assert.Equal(1, e.Invoker.Count);
    }

    private sealed class Ticking : Component
    {
        public int Updates, Lates, Fixed;
        protected override void Update() => Updates++;
        protected override void LateUpdate() => Lates++;
        protected override void FixedUpdate() => Fixed++;
    }

    // Columns: how many of a field of ticking objects go at once. The engine's lists keep gone components until
    // enough have gone (one of forty is too few to sweep them out); kept or swept, a gone one is called no more
    // and no look finds it, and the others go on being called.
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void Destroyed_components_get_no_hook_and_no_look_finds_them_however_few_go(int going)
    {
        var e = new Engine();
        var field = Enumerable.Range(0, 40).Select(i => e.CreateObject($"t{i}").AddComponent<Ticking>()).ToList();
        e.Step(1 / 60f);
        foreach (var t in field.Take(going)) e.Destroy(t.GameObject);
        e.Step(1 / 60f);
        var before = field.Select(t => (t.Updates, t.Lates, t.Fixed)).ToList();

        for (var i = 0; i < 3; i++) e.Step(1 / 60f);

        for (var i = 0; i < field.Count; i++)
        {
            var calls = i < going ? 0 : 3;
            Assert.Equal((before[i].Updates + calls, before[i].Lates + calls), (field[i].Updates, field[i].Lates));
            Assert.True(i < going ? field[i].Fixed == before[i].Fixed : field[i].Fixed > before[i].Fixed);
        }
        Assert.Equal(field.Skip(going), e.FindComponents<Ticking>());
        Assert.Equal(field[going], e.FindComponent<Ticking>());
        Assert.Equal(40 - going, e.Objects.Count);
    }
}
