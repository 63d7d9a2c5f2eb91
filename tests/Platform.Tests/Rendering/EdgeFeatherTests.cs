using System.Numerics;
using Platform.Rendering.Shapes;

namespace Platform.Tests.Rendering;

public class EdgeFeatherTests
{
    private static Vector2[] Box(float x, float y, float w, float h) => [new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h)];

    // Columns: width and height on screen in pixels, whether the shape keeps its soft edge.
    [Theory]
    [InlineData(2f, 2f, false)]       // a dot: no stair steps to hide
    [InlineData(3.9f, 3.9f, false)]
    [InlineData(4f, 4f, true)]        // the threshold itself keeps the ring
    [InlineData(40f, 1f, true)]       // a thin long part: its edges would show steps, so it keeps the ring
    [InlineData(1f, 40f, true)]
    [InlineData(0f, 0f, false)]       // a shape scaled to nothing
    public void Only_shapes_a_few_pixels_across_go_without_the_soft_edge(float width, float height, bool wanted)
        => Assert.Equal(wanted, EdgeFeather.Wanted(Box(100.25f, -7.5f, width, height)));

    [Fact]
    public void A_broken_corner_keeps_the_ring_rather_than_hiding_the_fault()
    {
        var shape = Box(0, 0, 2, 2);
        shape[2] = new Vector2(float.NaN, 1);
        Assert.True(EdgeFeather.Wanted(shape));
    }
}
