using System.Numerics;
using Game.Core;
using Platform.Rendering;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Core;

/// <summary>
/// The back yard as it is played: six rows with the pool across rows 3 and 4, what may be planted where, mowers on
/// the land rows only, and what the water does to the units in it.
/// </summary>
public class BackYardTests
{
    private sealed class Yard : BattleFixtureBase
    {
        public Yard() : base(3)
        {
            Engine.Settings = new SettingsStore();
            GameAssets.Install(Engine);
            Engine.Scenes.LoadImmediately("场景_关卡_后院白天");
            Step();
        }

        public Data_地图格子 Cell(int row, int col) => Engine.FindByName($"格子{row}_{col}")!.GetComponent<Data_地图格子>()!;

        // The chooser's card, on whichever page it stands: the cell reads only its planting data.
        public Data_卡槽 Card(string unit) => Engine.FindComponents<Data_卡槽>(includeInactive: true).First(c => c.单位标签 == unit);

        /// <summary>A unit from its template on the cell's planting point, as the cell plants it.</summary>
        public Data_单位主属性 Plant(string template, int row, int col)
            => Engine.Instantiate(template, new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!;
    }

    [Fact]
    public void Six_rows_with_the_pool_across_rows_3_and_4_mowers_on_the_land_rows_and_all_of_it_in_view()
    {
        var y = new Yard();

        Assert.Equal(6, y.Game.最大行数);
        Assert.Equal([3, 4], y.Game.水路行);
        foreach (var cell in y.Engine.FindComponents<Data_地图格子>())
            Assert.Equal((cell.rowNum is 3 or 4, cell.rowNum is not (3 or 4)), (cell.格子类型_水中可放置, cell.格子类型_地面可放置));
        Assert.Equal(new[] { 4f, 1.5f, -6f, -8.5f }, y.Engine.FindComponents<Wj_割草机>().Select(m => m.Transform.Position.Y).OrderDescending());
        var (min, max) = Camera.Main(y.Engine)!.ViewBounds(new Vector2(1280, 720));
        Assert.True(max.Y >= 战场布局.行中心Y(1) + 战场布局.格子尺寸 / 2 + 战场布局.第一行上方余量, $"top {max.Y}");
        Assert.True(min.Y < 战场布局.行中心Y(6) - 战场布局.格子尺寸 / 2, $"bottom {min.Y}");
        Assert.True(min.X < 战场布局.割草机X - 1, $"left {min.X}");
    }

    [Theory]
    // Columns: card's unit, row, what already stands in the cell ("" none), allowed.
    [InlineData("睡莲", 3, "", true)]
    [InlineData("睡莲", 2, "", false)]
    [InlineData("睡莲", 4, "obj_睡莲", false)]
    [InlineData("豌豆射手", 3, "", false)]
    [InlineData("豌豆射手", 3, "obj_睡莲", true)]
    [InlineData("豌豆射手", 2, "", true)]
    [InlineData("坚果墙", 4, "obj_睡莲", true)]
    public void Water_cells_take_only_water_plants_and_a_land_plant_only_on_a_lily(string unit, int row, string occupant, bool allowed)
    {
        var y = new Yard();
        if (occupant.Length > 0)
        {
            y.Plant(occupant, row, 5);
            y.Step();
        }

        Assert.Equal(allowed, y.Cell(row, 5).条件判断(y.Card(unit)));
    }

    [Fact]
    public void A_plant_on_a_lily_stands_in_the_water_until_the_lily_is_eaten_and_then_sinks()
    {
        var y = new Yard();
        var lily = y.Plant("obj_睡莲", 3, 4);
        y.Step();
        var shooter = y.Plant("obj_豌豆射手", 3, 4);
        y.Step(3);

        Assert.True(shooter.GameObject.Alive());
        Assert.True(shooter.判断_在水中);
        Assert.Equal(lily.判断_身高, shooter.判断_高度);
        Assert.Equal("cz", lily.状态机_状态);

        lily.生命值_当前值 = 0;
        y.Step(3);

        Assert.False(lily.GameObject.Alive());
        Assert.False(shooter.GameObject.Alive());
        Assert.NotEmpty(y.Named("tx_特效_水花"));
    }

    [Fact]
    public void A_land_zombie_that_ends_up_in_the_pool_sinks_with_a_splash_and_one_on_land_walks_on()
    {
        var y = new Yard();
        var walker = y.Plant("obj_普通僵尸", 2, 8);
        var pushed = y.Plant("obj_普通僵尸", 2, 6);
        y.Step(2);
        // Moved a row down, as a lane change would: into the pool.
        pushed.Transform.Position = new Vector2(pushed.Transform.Position.X, 战场布局.行站位Y(3));
        y.Step(3);

        Assert.False(pushed.GameObject.Alive());
        Assert.True(walker.GameObject.Alive());
        Assert.Contains(y.Named("tx_特效_水花"), s => Math.Abs(s.Transform.Position.X - pushed.Transform.Position.X) < 0.1f);
    }
}
