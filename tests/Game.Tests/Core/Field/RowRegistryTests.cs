using System.Numerics;
using Game.Core;
using Game.Tests.Units;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>Row lists, the row triggers and their layers, the water lanes and the one-second magic-book tick.</summary>
public class RowRegistryTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(-1, false)]
    public void Only_rows_1_to_6_have_a_list(int row, bool has)
    {
        var f = new FieldFixture(rows: false);
        Assert.Equal(has, f.Game.单位集_获取(row) != null);
    }

    // Columns: centre row, offsets, the rows whose units come back, in that order. Row 1's first unit is gone.
    [Theory]
    [InlineData(3, new[] { 0, 1, -1 }, new[] { 3, 4, 2 })]
    [InlineData(1, new[] { 0, 1, -1 }, new[] { 1, 2 })]
    [InlineData(6, new[] { 0, 1, -1 }, new[] { 6, 5 })]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6 }, new[] { 1, 2, 3, 4, 5, 6 })]
    public void Gathering_rows_takes_their_live_units_in_the_order_asked_and_skips_rows_off_the_field(int row, int[] offsets, int[] expected)
    {
        var f = new FieldFixture(rows: false);
        var byRow = new Dictionary<int, Data_单位主属性>();
        for (var r = 1; r <= 6; r++) byRow[r] = f.Record(0, row: r);
        var gone = f.Record(0, row: 1);
        f.Game.Obj单位集1.Reverse(); // the gone entry stands first in its row
        f.Engine.Destroy(gone.GameObject);
        f.Step();

        var got = f.Game.单位集_收集(row, offsets);

        Assert.Equal(expected.Select(r => byRow[r]), got);
        Assert.Equal(byRow.Values, f.Game.单位集_全部());
    }

    [Fact]
    public void The_walk_of_every_row_goes_on_by_index_while_a_caller_takes_units_off_and_adds_them()
    {
        var f = new FieldFixture(rows: false);
        var row2 = new[] { f.Record(0, row: 2), f.Record(0, row: 2), f.Record(0, row: 2) };
        var row5 = f.Record(0, row: 5);
        var added = f.Record(0, row: 6, listed: false);
        f.Step();

        // Taking the unit just met off its row moves the next one into its place, which the walk then passes over.
        var met = new List<Data_单位主属性>();
        foreach (var unit in f.Game.单位集_全部())
        {
            met.Add(unit);
            if (unit.判断_行 == 2) f.Game.Obj单位集2.Remove(unit);
            if (unit == row5) f.Game.Obj单位集6.Add(added);
        }

        Assert.Equal(new[] { row2[0], row2[2], row5, added }, met);
        Assert.Empty(default(全部单位));
    }

    [Fact]
    public void A_row_trigger_registers_a_unit_on_its_line_once_and_moves_it_to_the_registered_layer()
    {
        var f = new FieldFixture();
        var zombie = f.Spawn("obj_普通僵尸", 3, 8);
        Assert.Equal(0, zombie.判断_行);
        f.Step();
        Assert.Equal(3, zombie.判断_行);
        Assert.Equal(Mannger_游戏管理器.层_已登记, zombie.GameObject.Layer);
        Assert.Equal(new[] { zombie }, f.Game.Obj单位集3);
        Assert.Empty(f.Game.Obj单位集2);
        Assert.Empty(f.Game.Obj单位集4);
        f.Step(); // the trigger no longer sees it

        // A lane change: off the list, on no row, back on the to-register layer; the trigger it stands on takes it again.
        f.Game.单位集_删除(3, zombie);
        zombie.判断_行 = 0;
        zombie.GameObject.Layer = Mannger_游戏管理器.层_待登记;
        f.Step(2);
        Assert.Equal(3, zombie.判断_行);
        Assert.Equal(new[] { zombie }, f.Game.Obj单位集3);

        // A cancelled lane change puts it back on the to-register layer without taking it off: it stays in once.
        zombie.GameObject.Layer = Mannger_游戏管理器.层_待登记;
        f.Step(2);
        Assert.Equal(Mannger_游戏管理器.层_已登记, zombie.GameObject.Layer);
        Assert.Equal(new[] { zombie }, f.Game.Obj单位集3);
    }

    [Fact]
    public void A_collider_without_a_unit_record_is_ignored_and_rows_out_of_range_change_only_the_layer()
    {
        var f = new FieldFixture();
        var box = f.Engine.CreateObject("箱子");
        box.AddComponent<BoxCollider>();
        box.Position = new Vector2(0, 战场布局.行站位Y(2));
        f.Step(2);
        Assert.Empty(f.Game.Obj单位集2);

        var unit = f.Record(0, row: 0, listed: false);
        f.Game.单位集_添加(7, unit);
        f.Game.单位集_删除(0, unit);
        Assert.Equal(Mannger_游戏管理器.层_已登记, unit.GameObject.Layer);
        for (var row = 1; row <= 6; row++) Assert.DoesNotContain(unit, f.Game.单位集_获取(row)!);
    }

    [Fact]
    public void Removing_takes_the_first_occurrence_and_a_destroyed_unit_stays_as_a_gone_entry()
    {
        var f = new FieldFixture(rows: false);
        var a = f.Record(0);
        var b = f.Record(1);
        f.Game.Obj单位集3.Add(a); // as an older registry could have left it
        f.Game.单位集_删除(3, a);
        Assert.Equal(new[] { b, a }, f.Game.Obj单位集3);

        f.Engine.Destroy(b.GameObject);
        f.Step();
        Assert.Equal(2, f.Game.Obj单位集3.Count);
        Assert.False(f.Game.Obj单位集3[0].Alive());
    }

    [Fact]
    public void A_water_lane_marks_the_units_inside_it_and_a_swimmer_splashes_going_in_and_out()
    {
        var f = new FieldFixture();
        f.Game.特效_水花 = new Platform.Assets.Template("tx_特效_水花");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(3)));
        var swimmer = f.Spawn("obj_普通僵尸", 3, 4, u => u.特性_可下水 = true);
        var dry = f.Spawn("obj_普通僵尸", 2, 4, u => u.特性_可下水 = true);
        f.Step();
        Assert.True(swimmer.判断_在水中);
        Assert.False(dry.判断_在水中);
        var splash = Assert.Single(f.Named("tx_特效_水花"));
        Assert.Equal(swimmer.Transform.Position, splash.Transform.Position);
        swimmer.Transform.Position = new Vector2(15, swimmer.Transform.Position.Y);
        f.Step();
        Assert.False(swimmer.判断_在水中);
        Assert.Equal(2, f.Named("tx_特效_水花").Count);
    }

    [Fact]
    public void A_plant_set_in_the_water_makes_no_splash_of_the_lane()
    {
        var f = new FieldFixture();
        f.Game.特效_水花 = new Platform.Assets.Template("tx_特效_水花");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(3)));
        var lily = f.Spawn("obj_睡莲", 3, 0);
        f.Step();
        Assert.True(lily.判断_在水中);
        Assert.Empty(f.Named("tx_特效_水花"));
    }
}
