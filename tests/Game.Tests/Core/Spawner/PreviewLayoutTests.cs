/*
 * Checks the line-up twice: first the bare placement calculation for several crowd sizes, then a
 * real preview template after one frame. Both compare each pair of figures once and accept a gap
 * on either axis, measured in spacing shrunk by the figures' scale.
 */
using System.Numerics;
using Game.Core;
using Game.Tests.Units;

namespace Game.Tests.Core;

/// <summary>A line-up stands side by side: no two figures closer than a column or a row apart, all on the street.</summary>
public class PreviewLayoutTests
{
    // Columns: how many figures the line-up holds.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(19)]
    [InlineData(38)]
    public void Figures_stand_apart_inside_the_street(int n)
    {
        // Created without an engine, just to supply its default spacing and bounds to the
        // calculation.
        var d = new Data_僵尸预览();
        var (places, scale, columns) = Data_僵尸预览.排位(n, d.列距, d.行距, d.左, d.右, d.顶, d.底);

        Assert.Equal(n, places.Count);
        Assert.InRange(scale, 0.05f, 1f);
        // Distinct compares floats exactly, so figures of one column must share the very same X.
        Assert.Equal(places.Select(p => p.X).Distinct().Count(), columns);
        foreach (var p in places)
        {
            Assert.InRange(p.X, d.左 - 1e-3f, d.右 + 1e-3f);
            Assert.InRange(p.Y, d.底 - 1e-3f, d.顶 + 1e-3f);
        }
        for (var i = 0; i < n; i++)
            for (var j = i + 1; j < n; j++)
            {
                var gap = Vector2.Abs(places[i] - places[j]);
                // Two figures in one column have an X gap of 0 and pass only by standing a scaled
                // row apart; 1e-3 absorbs rounding.
                Assert.True(gap.X >= d.列距 * scale - 1e-3f || gap.Y >= d.行距 * scale - 1e-3f, $"figures {i} and {j} overlap at {places[i]} and {places[j]}");
            }
    }

    [Fact]
    public void The_reversed_nights_line_up_shows_each_kind_once_in_columns()
    {
        var f = new FieldFixture(rows: false);
        var preview = f.Engine.Instantiate("僵尸预览_关卡本末倒置")!;
        f.Step();

        var figures = preview.Transform.Children.ToList();
        // Equal counts mean no name occurs twice among the children.
        Assert.Equal(figures.Count, figures.Select(c => c.GameObject.Name).Distinct().Count());
        var layout = preview.GetComponent<Data_僵尸预览>()!;
        Assert.True(layout.列数 > 1, "nineteen kinds in one column");
        for (var i = 0; i < figures.Count; i++)
            for (var j = i + 1; j < figures.Count; j++)
            {
                var gap = Vector2.Abs(figures[i].LocalPosition - figures[j].LocalPosition);
                // The scale is read back from the figure itself, since the layout may have shrunk
                // the crowd.
                var s = figures[i].LocalScale.Y;
                Assert.True(gap.X >= layout.列距 * s - 1e-3f || gap.Y >= layout.行距 * s - 1e-3f, $"{figures[i].GameObject.Name} stands on {figures[j].GameObject.Name}");
            }
    }
}
