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
}
