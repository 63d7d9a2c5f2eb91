using Platform.Scene;

namespace Platform.Tests.Scene;

public class FindComponentsTests
{
    private interface IMarked;

    private class Plain : Component
    {
        public string Label = "";
    }

    private sealed class Marked : Plain, IMarked;

    private static T Add<T>(Engine e, string label, bool active = true) where T : Plain, new()
    {
        var go = e.CreateObject(label);
        var c = go.AddComponent<T>();
        c.Label = label;
        go.SetActive(active);
        return c;
    }

    private static string Found<T>(Engine e, bool includeInactive = false) where T : class
        => string.Join(",", e.FindComponents<T>(includeInactive).Select(c => ((Plain)(object)c).Label));

    // A look is answered from the kind's own list from its first time on: what registers later, what is destroyed
    // or removed and what is inactive must read as a walk over every component reads, in creation order, through an
    // exact type, a base and an interface alike.
    [Fact]
    public void Finds_by_type_base_and_interface_in_creation_order_through_later_changes()
    {
        var e = new Engine();
        Add<Plain>(e, "a");
        var b = Add<Marked>(e, "b");
        Assert.Equal("a,b", Found<Plain>(e));
        Assert.Equal("b", Found<IMarked>(e));

        Add<Marked>(e, "c");
        var d = Add<Plain>(e, "d");
        Add<Marked>(e, "e", active: false);
        Assert.Equal("a,b,c,d", Found<Plain>(e));
        Assert.Equal("b,c,e", Found<IMarked>(e, includeInactive: true));
        Assert.Equal("b,c", Found<Marked>(e));

        e.Destroy(b.GameObject);
        e.Destroy(d);
        e.Step(1 / 60f);
        Assert.Equal("a,c", Found<Plain>(e));
        Add<Marked>(e, "f");
        Assert.Equal("a,c,f", Found<Plain>(e));
        Assert.Equal("c,f", Found<IMarked>(e));
        Assert.Equal("c", e.FindComponent<Marked>()?.Label);
    }
}
