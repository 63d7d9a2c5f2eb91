using System.Numerics;
using Platform.Physics;

namespace Platform.Tests.Physics;

public class OverlapQueryTests
{
    /// <summary>
    /// Created in the order a, big, b, off, hidden, far: "big" (layer 10) covers the origin, "a" and "b" (layer 0)
    /// sit on it with a at x = 1 edge-on to the origin, "off" is disabled, "hidden" is on an inactive object.
    /// </summary>
    private static PhysicsScene Field()
    {
        var s = new PhysicsScene();
        s.Box("a", 1.5f, size: 1);
        s.Box("big", 0, size: 10, layer: 10);
        s.Box("b", 0, size: 1);
        s.Box("off", 0).Enabled = false;
        s.Box("hidden", 0).GameObject.SetActive(false);
        s.Box("far", 30);
        return s;
    }

    // Columns: query kind, centre x, size (box only), layer mask, names found in order.
    [Theory]
    [InlineData("point", 0f, 0f, -1, "big b")]
    [InlineData("point", 1f, 0f, -1, "a big")]          // edges count: a spans [1, 2]
    [InlineData("point", 1f, 0f, 1 << 10, "big")]
    [InlineData("point", 1f, 0f, 1, "a")]
    [InlineData("point", 6f, 0f, -1, "")]
    [InlineData("box", 17.25f, 24.5f, -1, "big far")]   // [5, 29.5]: edge-on to both
    [InlineData("box", 0f, 0.2f, 1 | (1 << 10), "big b")]
    [InlineData("box", 0f, 0f, 0, "")]
    public void Queries_find_enabled_colliders_on_active_objects_in_creation_order(string kind, float x, float size, int mask, string expected)
    {
        var s = Field();
        var p = s.Engine.Physics;
        var found = kind == "point" ? p.OverlapPoint(new Vector2(x, 0), mask) : p.OverlapBox(new Vector2(x, 0), new Vector2(size, size), mask);
        Assert.Equal(expected, string.Join(" ", found.Select(c => c.Name)));
    }

    [Fact]
    public void Queries_see_moves_made_since_the_last_step_and_refill_the_callers_list()
    {
        var s = Field();
        s.Step();
        var list = new List<Collider>();
        s.Engine.Physics.OverlapPoint(new Vector2(30, 0), list);
        Assert.Equal(new[] { "far" }, list.Select(c => c.Name));

        s.Engine.FindByName("far")!.Position = new Vector2(50, 0);
        Assert.Equal(0, s.Engine.Physics.OverlapPoint(new Vector2(30, 0), list));
        Assert.Empty(list);
        Assert.Equal(1, s.Engine.Physics.OverlapBox(new Vector2(50, 0), Vector2.Zero, list));
    }

    /// <summary>
    /// For the tag query: "lane" (tagged, [-5, 5]) and "wet" (untagged, [20, 21]) answer; "off" and "hidden" are tagged
    /// but switched off; "second" is tagged with its collider disabled and a second one enabled at x = 40; "moved"
    /// went from 60 to 80 after the step; "dry" at 100 was tagged after it.
    /// </summary>
    private static PhysicsScene Lanes()
    {
        var s = new PhysicsScene();
        s.Box("lane", 0, size: 10).GameObject.Tag = "water";
        s.Box("wet", 20.5f);
        var off = s.Box("off", 20.5f);
        off.GameObject.Tag = "water";
        off.Enabled = false;
        var hidden = s.Box("hidden", 30);
        hidden.GameObject.Tag = "water";
        hidden.GameObject.SetActive(false);
        var second = s.Box("second", 50, recorder: false);
        second.GameObject.Tag = "water";
        second.Enabled = false;
        var other = second.GameObject.AddComponent<BoxCollider>();
        other.Offset = new Vector2(-10, 0);
        s.Box("moved", 60).GameObject.Tag = "water";
        s.Box("dry", 100);
        s.Step();
        s.Engine.FindByName("moved")!.Position = new Vector2(80, 0);
        s.Engine.FindByName("dry")!.Tag = "water";
        return s;
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-5f, true)]     // edges count
    [InlineData(5.01f, false)]
    [InlineData(20.5f, false)]  // only the untagged box and a disabled tagged one
    [InlineData(30f, false)]    // inactive
    [InlineData(40f, true)]     // the object's enabled collider, though its first is off
    [InlineData(50f, false)]
    [InlineData(60f, false)]    // moved away since the step
    [InlineData(80f, true)]
    [InlineData(100f, true)]    // tagged since the step
    public void The_tag_query_answers_as_the_point_query_filtered_by_tag(float x, bool expected)
    {
        var s = Lanes();
        var point = new Vector2(x, 0);
        Assert.Equal(expected, s.Engine.Physics.AnyWithTagAt(point, "water"));
        Assert.Equal(expected, s.Engine.Physics.OverlapPoint(point).Any(c => c.GameObject.Tag == "water"));
        Assert.False(s.Engine.Physics.AnyWithTagAt(point, "no such tag"));
    }
}
