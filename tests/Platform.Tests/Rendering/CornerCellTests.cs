using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>The corner pictures rounded boxes and circles are put together from: kept once, reused, bounded.</summary>
public class CornerCellTests
{
    [Fact]
    public void A_corner_is_drawn_once_then_reused_and_each_ring_gets_its_own_cell()
    {
        var atlas = new LookAtlas(512, 4);
        Assert.Equal(LookFind.New, atlas.FindCorner(0, 20, out var disc));
        Assert.Equal(LookFind.Kept, atlas.FindCorner(0, 20, out var again));
        Assert.Equal(disc, again);
        Assert.Equal(LookFind.New, atlas.FindCorner(18, 20, out var ring));
        Assert.NotEqual(disc, ring);
        // The quarter's radius in pixels, with the padding on both sides (the run-on before the axes and the clear edge).
        Assert.Equal((int)MathF.Ceiling(20 * LookAtlas.CornerStep) + 2 * LookAtlas.Padding, disc.Width);
        Assert.True(disc.X + disc.Width <= ring.X || ring.X + ring.Width <= disc.X || disc.Y + disc.Height <= ring.Y || ring.Y + ring.Height <= disc.Y);
        Assert.Equal(2, atlas.Corners);
    }

    // Columns: inner and outer radius in steps.
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(4, 4)]
    [InlineData(6, 4)]
    [InlineData(0, 1000)] // 500 pixels: past a quarter of the atlas, drawn as a shape
    public void A_ring_without_width_or_too_large_is_refused(int inner, int outer)
    {
        var atlas = new LookAtlas(512, 4);
        Assert.Equal(LookFind.Refused, atlas.FindCorner(inner, outer, out _));
        Assert.Equal(0, atlas.Corners);
    }

    [Fact]
    public void Past_the_budget_new_corners_are_refused_and_the_kept_ones_stay()
    {
        // An animated panel asks for a new radius every frame; the cache must not grow with it nor empty the atlas.
        var atlas = new LookAtlas(2048, 4);
        for (var i = 1; i <= LookAtlas.MaxCorners; i++) Assert.Equal(LookFind.New, atlas.FindCorner(0, i, out _));
        for (var i = LookAtlas.MaxCorners + 1; i <= 3 * LookAtlas.MaxCorners; i++) Assert.Equal(LookFind.Refused, atlas.FindCorner(0, i, out _));
        Assert.Equal(LookAtlas.MaxCorners, atlas.Corners);
        Assert.Equal(0, atlas.Resets);
        Assert.Equal(LookFind.Kept, atlas.FindCorner(0, 1, out _));
    }

    [Fact]
    public void An_emptied_atlas_forgets_its_corners_with_its_looks()
    {
        var atlas = new LookAtlas(256, 4);
        Assert.Equal(LookFind.New, atlas.FindCorner(0, 8, out _));
        var box = new KeptLook([(ShapeDef.Box(Vector2.One, Color.White), Matrix3x2.Identity)]);
        var found = LookFind.New;
        for (var i = 0; i < 100 && found != LookFind.NewAfterReset; i++)
            found = atlas.Find(new KeptLook([(ShapeDef.Box(Vector2.One, Color.White), Matrix3x2.Identity)]), Matrix3x2.CreateScale(40), out _);
        Assert.Equal(LookFind.NewAfterReset, found);
        Assert.Equal(0, atlas.Corners);
        Assert.Equal(LookFind.New, atlas.FindCorner(0, 8, out _));
        Assert.Equal(LookFind.New, atlas.Find(box, Matrix3x2.CreateScale(40), out _));
    }
}
