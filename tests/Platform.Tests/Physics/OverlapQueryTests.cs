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
    /// For the tag queries: "lane" (tagged, [-5, 5]) and "wet" (untagged, [20, 21]) answer; "off" and "hidden" are
    /// tagged but switched off; "second" is tagged with its collider disabled and a second one enabled at x = 40;
    /// "moved" went from 60 to 80 after the step, where "lane" was given a second collider after every other; "dry" at
    /// 100 was tagged after the step.
    /// </summary>
    private static PhysicsScene Lanes()
    {
        var s = new PhysicsScene();
        var lane = s.Box("lane", 0, size: 10);
        lane.GameObject.Tag = "water";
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
        second.GameObject.AddComponent<BoxCollider>().Offset = new Vector2(-10, 0);
        s.Box("moved", 60).GameObject.Tag = "water";
        s.Box("dry", 100);
        lane.GameObject.AddComponent<BoxCollider>().Offset = new Vector2(80, 0);
        s.Step();
        s.Engine.FindByName("moved")!.Position = new Vector2(80, 0);
        s.Engine.FindByName("dry")!.Tag = "water";
        return s;
    }

    // Columns: point x, the objects of the tagged colliders found there, in creation order of the colliders.
    [Theory]
    [InlineData(0f, "lane")]
    [InlineData(-5f, "lane")]       // edges count
    [InlineData(5.01f, "")]
    [InlineData(20.5f, "")]         // only the untagged box and a disabled tagged one
    [InlineData(30f, "")]           // inactive
    [InlineData(40f, "second")]     // the object's enabled collider, though its first is off
    [InlineData(50f, "")]
    [InlineData(60f, "")]           // moved away since the step
    [InlineData(80f, "moved lane")] // lane's collider there is the newer
    [InlineData(100f, "dry")]       // tagged since the step
    public void The_tag_queries_answer_as_the_point_query_filtered_by_tag(float x, string expected)
    {
        var s = Lanes();
        var p = s.Engine.Physics;
        var point = new Vector2(x, 0);
        var found = new List<Collider> { null! }; // refilled, not appended to
        Assert.Equal(p.OverlapPoint(point, "water", found), found.Count);
        Assert.Equal(expected, string.Join(" ", found.Select(c => c.Name)));
        Assert.Equal(expected, string.Join(" ", p.OverlapPoint(point).Where(c => c.GameObject.Tag == "water").Select(c => c.Name)));
        Assert.Equal(expected != "", p.AnyWithTagAt(point, "water"));
        Assert.False(p.AnyWithTagAt(point, "no such tag"));
    }
}
