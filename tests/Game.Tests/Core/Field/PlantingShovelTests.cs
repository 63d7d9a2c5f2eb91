/*
 * Puts the shovel in hand as a card with its own template name, then taps a cell by pressing and
 * releasing the pointer with a frame after each. The theory stacks units in one cell and reads
 * their 铲除 flags to see which layers the tapped half reached. The other tests cover camps and the
 * sandbox with a direct cell tap, and ordinary planting through the same pointer path.
 */
using System.Numerics;
using Game.Core;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The shovel, tapped with the pointer on the upper or lower half of a cell.</summary>
public class PlantingShovelTests
{
    /// <summary>
    /// Each key serves both as the name in the theory's columns and as the unit's tag, so the
    /// removed units can be compared with the expected text directly.
    /// </summary>
    private static readonly Dictionary<string, Action<Data_单位主属性>> Layers = new()
    {
        ["睡莲"] = u => { u.种植判断_底座 = true; u.底座_水承载 = true; },
        ["南瓜头"] = u => u.种植判断_外壳 = true,
        ["豌豆射手"] = u => u.种植判断_普通 = true,
        ["铲不掉的豌豆"] = u => { u.种植判断_普通 = true; u.特性_不能被铲掉 = true; },
    };

    /// <summary>
    /// An upper tap takes the plant first and, with no plant there, the shell together with the
    /// base. A lower tap takes the shell alone if there is one, otherwise base and plant together.
    /// </summary>
    [Theory]
    // Columns: what stands in the cell (comma list, oldest first), tap on the upper half, what the shovel removes.
    [InlineData("睡莲,南瓜头,豌豆射手", true, "豌豆射手")]
    [InlineData("睡莲,南瓜头", true, "南瓜头,睡莲")]
    [InlineData("睡莲,豌豆射手", false, "睡莲,豌豆射手")]
    [InlineData("睡莲,南瓜头,豌豆射手", false, "南瓜头")]
    [InlineData("豌豆射手", false, "豌豆射手")]
    [InlineData("铲不掉的豌豆", true, "")]
    [InlineData("", true, "")]
    public void The_shovel_takes_the_layer_the_tapped_half_reaches(string layers, bool upper, string removed)
    {
        var f = new PlantingFixture();
        var cell = f.Cell(set: c => c.格子类型_水中可放置 = true);
        var units = layers.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(n => f.Occupant(cell, n, Layers[n])).ToList();
        var shovel = f.Select(f.Card(Data_卡槽.铲子模板名));
        f.Hud.资源_阳光 = 30;
        f.Step();

        var tap = cell.Transform.Position + new Vector2(0.3f, upper ? 0.6f : -0.6f);
        f.Pointer(tap, held: true);
        f.Step();
        f.Pointer(tap, held: false);
        f.Step();

        // Sorting by position in the expected text makes this a check of which units went, not of
        // their order: for 南瓜头,睡莲 the positions are 0 and 4, though 睡莲 was placed first.
        Assert.Equal(removed, string.Join(",", units.Where(u => u.铲除).Select(u => u.标签).OrderBy(t => removed.IndexOf(t!, StringComparison.Ordinal))));
        Assert.All(units.Where(u => u.铲除), u => Assert.Equal(0, u.生命值_当前值));
        Assert.Equal(30, f.Hud.资源_阳光);
        // These checks hold for the rows that remove nothing too: the shovel is used up and its
        // animation plays even on an empty cell.
        Assert.Null(f.Hud.全局_当前选择卡槽);
        Assert.False(shovel.选中);
        var animation = Assert.Single(f.Engine.Objects, o => o.Alive() && o.Name == "铲子动画");
        Assert.Equal(cell.Transform.Position + new Vector2(-1f, 0.25f), animation.Transform.Position);
    }

    [Fact]
    public void In_pvp_the_shovel_leaves_the_other_camps_units_and_in_the_sandbox_it_stays_in_hand()
    {
        var f = new PlantingFixture();
        f.Hud.模式_PVP = true;
        f.Hud.沙盒模式 = true;
        var cell = f.Cell();
        var theirs = f.Occupant(cell, "豌豆射手", u => { u.种植判断_普通 = true; u.判断_阵营 = 2; });
        var shovel = f.Select(f.Card(Data_卡槽.铲子模板名));

        // Tapping the cell directly gives no pointer position, so this case does not depend on
        // which half is hit.
        cell.点击();

        Assert.False(theirs.铲除);
        Assert.Same(shovel, f.Hud.全局_当前选择卡槽);
    }

    [Fact]
    public void A_pointer_tap_plants_only_on_a_cell_and_only_with_a_card()
    {
        var f = new PlantingFixture();
        var cell = f.Cell();
        f.Hud.资源_阳光 = 100;
        f.Step();

        // No card: the tap does nothing.
        f.Pointer(cell.Transform.Position, held: true);
        f.Step();
        f.Pointer(cell.Transform.Position, held: false);
        f.Step();
        Assert.Empty(f.Standing("豌豆射手"));

        // A card, and a tap outside every cell.
        f.Select(f.Card("豌豆射手", price: 100));
        // Four units to the side is outside the only cell. The card is not chosen again
        // afterwards, so the last tap plants only if this stray one left it in hand.
        f.Pointer(cell.Transform.Position + new Vector2(4, 0), held: true);
        f.Step();
        f.Pointer(cell.Transform.Position + new Vector2(4, 0), held: false);
        f.Step();
        Assert.Empty(f.Standing("豌豆射手"));

        f.Pointer(cell.Transform.Position, held: true);
        f.Step();
        f.Pointer(cell.Transform.Position, held: false);
        f.Step();
        Assert.Single(f.Standing("豌豆射手"));
        Assert.Equal(0, f.Hud.资源_阳光);
    }
}
