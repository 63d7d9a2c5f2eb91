using Game.Core;
using Game.Tests.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The guard mushroom's planting rule, read from its template: a king mushroom must stand near the cell.</summary>
public class GuardMushroomTests
{
    [Theory]
    // Columns: x distance of the king mushroom from the cell, y distance, allowed.
    [InlineData(3f, 0f, true)]
    [InlineData(-3f, 4f, true)]
    [InlineData(3.1f, 0f, false)]
    [InlineData(0f, 4.1f, false)]
    public void A_guard_mushroom_needs_a_king_mushroom_near_the_cell(float dx, float dy, bool allowed)
    {
        var f = new PlantingFixture();
        var cell = f.Cell();
        f.Occupant(cell, "国王菇", u => u.Transform.Position = cell.Transform.Position + new System.Numerics.Vector2(dx, dy));

        Assert.Equal(allowed, cell.条件判断(f.Card("侍卫菇")));
    }

    [Fact]
    public void A_tap_the_rule_refuses_costs_nothing_plants_nothing_and_is_heard()
    {
        var (f, cell) = PlantingFixture.WithCell(sun: 150);
        f.Hud.音效_错误 = ["Error"];
        f.Select(f.Card("侍卫菇", price: 100));
        var sounds = f.Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;

        cell.点击();

        Assert.Empty(f.Standing("侍卫菇"));
        Assert.Equal(150, f.Hud.资源_阳光);
        Assert.Equal(sounds + 1, f.Engine.FindWithTag(输出.音效标签, includeInactive: true).Count);
    }
}
