/*
 * Drives a digging zombie frame by frame on a field fixture and reads its state names: "wj" while
 * it digs, "ct" while it surfaces, then "walk", "attack" or "death". Three things end a dig in
 * these tests: the left base line, health down to the critical value, and being held in place.
 * Which one it was decides the direction it faces and the collision class it has in the first
 * frame of "ct".
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The miner zombie: digging unseen to the base line, surfacing turned round, eating from behind, drowning.</summary>
public class MinerZombieTests
{
    /// <summary>
    /// Both base lines are set before the spawn, and the one step afterwards lets the zombie enter
    /// its dig before a test reads it.
    /// </summary>
    private static (FieldFixture F, Data_单位主属性 Z) Miner(float x = 0, Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        f.Game.地图左底线 = 战场布局.左底线X;
        f.Game.地图右底线 = 战场布局.右底线X;
        var z = f.Spawn("obj_矿工僵尸", 3, x, set);
        f.Step();
        return (f, z);
    }

    [Fact]
    public void It_digs_unseen_to_the_left_base_line_surfaces_there_facing_right_and_eats_a_plant_from_behind()
    {
        var (f, z) = Miner(-4);
        var plant = f.Spawn("测试/假植物", 3, 战场布局.列中心X(1));
        Assert.Equal(("wj", 单位_碰撞类型.地底), (z.状态机_状态, z.判断_碰撞类型));
        var shooterJudge = Game.Units.Common.目标判断族.直线射手;
        var seen = false;
        // Stops on the frame the state leaves "wj", so the position below is read right at the
        // surfacing; 180 frames is the upper limit.
        for (var i = 0; i < 60 * 3 && z.状态机_状态 == "wj"; i++)
        {
            f.Step();
            // The |= keeps a single sighting in any frame, so one visible frame under the plant is
            // enough to fail.
            seen |= shooterJudge.判断(plant, z);
        }
        Assert.False(seen);
        Assert.Equal(plant.生命值_上限值, plant.生命值_当前值); // passing under it, it bit nothing
        Assert.Equal("ct", z.状态机_状态);
        Assert.Equal(战场布局.左底线X, z.Transform.Position.X);
        Assert.Equal((1, 单位_碰撞类型.地面), (z.判断_前进方向, z.判断_碰撞类型));
        Assert.Single(f.Named("音效_Surface"));
        f.Seconds(4);
        Assert.Equal("attack", z.状态机_状态);
        Assert.Same(plant, z.判断_当前目标);
        Assert.True(plant.生命值_当前值 < plant.生命值_上限值);
        Assert.Equal(1, z.判断_当前方向);
    }

    [Fact]
    public void It_digs_at_six_times_its_pace_whatever_its_gait()
    {
        var (f, z) = Miner(8);
        var x = z.Transform.Position.X;
        f.Seconds(1);
        Assert.Equal(z.移动_移动速度 * 6, x - z.Transform.Position.X, 2);
    }

    [Fact]
    public void While_digging_it_takes_no_damage_stage_and_at_its_critical_health_surfaces_still_underground_then_dies()
    {
        var (f, z) = Miner(8);
        z.生命值_当前值 = 60;
        f.Step();
        // The order matters: the first frame only changes the state, with stage 0 and the
        // underground class kept, and the next frame applies stage 2 and drops the arm.
        Assert.Equal(("ct", 0, 单位_碰撞类型.地底), (z.状态机_状态, z.生命值_临界状态, z.判断_碰撞类型));
        Assert.Empty(f.Named("普通僵尸胳膊"));
        Assert.Equal(-1, z.判断_前进方向);
        f.Step();
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Single(f.Named("普通僵尸胳膊"));
        Assert.Equal((-1, -1), (z.Data_Arm!.GetDisplayIndex("头盔"), z.Data_Arm.GetDisplayIndex("镐")));
        f.Seconds(3);
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(-1, z.Data_Arm.GetDisplayIndex("泥土"));
    }

    // Columns: its health beside its critical value, whether it surfaces on the next frame (else it digs on).
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    [InlineData(-1f, true)]
    public void A_dig_surfaces_once_its_health_is_down_to_its_critical_value(float offset, bool surfaces)
    {
        var (f, z) = Miner(8);
        // The limit itself counts: at critical + 1 it digs on, at exactly critical it surfaces.
        z.生命值_当前值 = z.生命值_临界值 + offset;
        f.Step();
        Assert.Equal(surfaces ? "ct" : "wj", z.状态机_状态);
    }

    [Fact]
    public void Held_in_place_it_surfaces_where_it_is_and_walks_on_the_way_it_dug()
    {
        var (f, z) = Miner(5);
        z.状态_无法移动 = true;
        f.Step();
        // Unlike the surfacing at critical health, this one is on the ground class at once, and
        // away from the base line the direction stays -1.
        Assert.Equal(("ct", 单位_碰撞类型.地面, -1), (z.状态机_状态, z.判断_碰撞类型, z.判断_前进方向));
        Assert.Single(f.Named("音效_Surface"));
        z.状态_无法移动 = false;
        var x = z.Transform.Position.X;
        f.Seconds(4);
        Assert.Equal("walk", z.状态机_状态);
        Assert.True(z.Transform.Position.X < x);
    }

    [Fact]
    public void A_miner_digging_into_a_water_row_drowns()
    {
        // Built without the helper, because the water row has to be on the field before the zombie
        // is spawned.
        var f = new FieldFixture();
        f.Engine.Instantiate("战场/水路", new System.Numerics.Vector2(0, 战场布局.行中心Y(3)));
        var z = f.Spawn("obj_矿工僵尸", 3, 5);
        f.Step(3);
        Assert.False(z.Alive());
    }
}
