/*
 * Checks the vehicle's volley and its halting through the records they change. Some tests raise
 * the attack event directly, to judge one volley without waiting for the charge; others let time
 * run, so that the vehicle must charge and fire by itself. Plants start with 1000 health, so a
 * loss can be compared with the vehicle's own attack damage.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The EMP tracked vehicle from its template: the volley over three rows, its stuns, the blocker it halts for and burst tracks.</summary>
public class EmpVehicleTests
{
    private static (FieldFixture, Data_单位主属性, AI_Z科技磁暴履带车ai) Vehicle(Action<Data_单位主属性>? set = null)
    {
        var (f, v) = FieldFixture.With("obj_Z科技磁暴履带车", 5, set);
        return (f, v, v.GetComponent<AI_Z科技磁暴履带车ai>()!);
    }

    private static Data_单位主属性 Plant(FieldFixture f, float x, int row, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            set?.Invoke(u);
        });

    [Theory]
    // Columns: x, row (the vehicle stands at 5 on row 3), collision class, mechanical, struck, stunned.
    [InlineData(1.0f, 3, 单位_碰撞类型.地面, false, true, true)]     // ahead in range
    [InlineData(8.0f, 2, 单位_碰撞类型.地面, false, true, true)]     // behind, the row above
    [InlineData(2.0f, 4, 单位_碰撞类型.低空, false, true, true)]     // the row below, low in the air
    [InlineData(2.0f, 4, 单位_碰撞类型.地面, true, true, false)]     // a machine is struck but not stunned
    [InlineData(2.0f, 5, 单位_碰撞类型.地面, false, false, false)]   // two rows away
    [InlineData(2.0f, 3, 单位_碰撞类型.低矮, false, false, false)]   // low plants are out of its volley
    [InlineData(-1.0f, 3, 单位_碰撞类型.地面, false, false, false)]  // out of range
    public void A_volley_strikes_every_enemy_in_range_on_its_row_and_the_rows_beside_it(float x, int row, 单位_碰撞类型 kind, bool machine, bool struck, bool stunned)
    {
        // From 5, the plants at 8 (3 away) and 1 (4 away) are struck and the one at -1 (6 away) is
        // not, so the cases only bracket the range.
        var (f, v, ai) = Vehicle();
        var plant = Plant(f, x, row, u => { u.判断_碰撞类型 = kind; u.判断_机械 = machine; });

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal(struck ? 1000 - v.攻击_伤害值 : 1000, plant.生命值_当前值);
        Assert.Equal(stunned, plant.状态_眩晕 > 0);
        // The charge is emptied even in the cases where the volley strikes nobody.
        Assert.Equal(0, v.攻击_间隔);
    }

    [Fact]
    public void A_screened_enemy_takes_the_volley_on_its_screen_and_again_through_it()
    {
        var (f, v, ai) = Vehicle();
        var plant = Plant(f, 2, 3, u =>
        {
            u.防具_名称 = "盾";
            u.防具_上限值 = u.防具_当前值 = 500;
            u.防具_特性_仅前端保护 = true;
        });

        ai.响应_帧事件(帧事件.攻击);

        // Both bars lose the full damage; it is not split between screen and body.
        Assert.Equal((500 - v.攻击_伤害值, 1000 - v.攻击_伤害值), (plant.防具_当前值, plant.生命值_当前值));
    }

    [Fact]
    public void It_halts_behind_a_plant_right_in_front_and_a_full_charge_starts_a_volley_there()
    {
        var (f, v, _) = Vehicle();
        var blocker = Plant(f, v.Transform.Position.X - 1.2f, 3);
        // Half a second lets it settle into its halt before the position is taken, because later
        // checks compare with this x exactly.
        f.Seconds(0.5f);
        var x = v.Transform.Position.X;
        f.Seconds(1);
        Assert.Equal(("stand", 1000f), (v.状态机_状态, blocker.生命值_当前值));
        Assert.Equal(x, v.Transform.Position.X);

        f.Seconds(v.攻击_间隔上限);

        // The loss is exactly one volley; a second one in this time would fail the test.
        Assert.Equal(1000 - v.攻击_伤害值, blocker.生命值_当前值);
        Assert.Equal(x, v.Transform.Position.X);
    }

    [Fact]
    public void Burst_tracks_stop_it_for_good_and_it_still_discharges_where_it_stands()
    {
        var (f, v, _) = Vehicle();
        v.状态机_状态 = AI_Z科技磁暴履带车ai.爆胎;
        f.Step();
        Assert.Equal((AI_Z科技磁暴履带车ai.爆胎待机, true), (v.状态机_状态, v.状态_无法移动));
        var x = v.Transform.Position.X;
        var plant = Plant(f, x - 3, 2);

        // The extra 2 s leave time for the discharge once the charge is full. The attack may still
        // be playing at the end, hence two accepted states.
        f.Seconds(v.攻击_间隔上限 + 2);

        Assert.Equal(x, v.Transform.Position.X);
        Assert.Contains(v.状态机_状态, new[] { AI_Z科技磁暴履带车ai.爆胎攻击, AI_Z科技磁暴履带车ai.爆胎待机 });
        Assert.True(plant.生命值_当前值 < 1000, "no volley from the stuck vehicle");
    }

    [Fact]
    public void A_bolt_to_an_enemy_standing_at_its_coil_stays_finite()
    {
        var (f, v, ai) = Vehicle();
        // The plant shares the vehicle's x, leaving the bolt hardly any length; a rotation or
        // scale worked out from a zero distance could turn NaN or infinite.
        Plant(f, v.Transform.Position.X, 3, u => u.判断_身高 = 2.6f);

        ai.响应_帧事件(帧事件.攻击);

        // First throws when no bolt was made, so the test cannot pass without one.
        var bolt = f.Engine.FindComponents<Game.Projectiles.TX_动画特效>().First(b => b.Data_Arm?.ArmatureName == "effects/磁暴闪电");
        Assert.True(float.IsFinite(bolt.Transform.Rotation) && float.IsFinite(bolt.Transform.LocalScale.Y));
    }
}
