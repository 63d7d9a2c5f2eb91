/*
 * Drives the robot, spawned from its template on a test field, and reads back the unit record it
 * changes. Robot() spawns it at x 5 on row 3 and runs one frame, so the tests start after that
 * first update. They then call the targeting method or raise the attack event by hand, which keeps
 * animation timing out of the result.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The suppressor robot from its template: what it aims at, which target it keeps, its bursts and its breakdown.</summary>
public class SuppressorRobotTests
{
    private static (FieldFixture, Data_单位主属性, AI_Z科技压制者机器人ai) Robot(Action<Data_单位主属性>? set = null)
    {
        var f = new FieldFixture();
        var r = f.Spawn("obj_Z科技压制者机器人", 3, 5, set);
        f.Step();
        return (f, r, r.GetComponent<AI_Z科技压制者机器人ai>()!);
    }

    private static Data_单位主属性 Plant(FieldFixture f, float x, 单位_碰撞类型 kind = 单位_碰撞类型.地面) =>
        f.Record(x, 战场布局.行站位Y(3), camp: 1, set: u => u.判断_碰撞类型 = kind);

    [Theory]
    // Columns: collision class of a plant 3 ahead, targeted.
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低空, true)]
    [InlineData(单位_碰撞类型.低矮, false)]
    [InlineData(单位_碰撞类型.伏地, false)]
    [InlineData(单位_碰撞类型.飞行, false)]
    public void It_aims_only_at_units_on_the_ground_or_low_in_the_air(单位_碰撞类型 kind, bool targeted)
    {
        var (f, r, ai) = Robot();
        var plant = Plant(f, 2, kind);
        ai.行动_目标集判断();
        Assert.Equal(targeted, r.判断_当前目标 == plant);
    }

    [Fact]
    public void Of_several_units_in_reach_it_keeps_the_one_latest_in_the_row_list_not_the_nearest()
    {
        var (f, r, ai) = Robot();
        // The robot stands at 5, so this plant is 1 away and the next one 4 away; recording the
        // farther one last makes list order and distance disagree.
        Plant(f, 4);
        var last = Plant(f, 1);
        ai.行动_目标集判断();
        Assert.Same(last, r.判断_当前目标);
    }

    [Fact]
    public void A_burst_fires_its_bullets_even_after_the_target_is_gone_and_each_bullet_lives_0_65_s()
    {
        var (f, r, ai) = Robot();
        // No target is ever set: the state is forced and the event raised by hand, so the bullets
        // owe nothing to a target.
        r.状态机_状态 = "attack";
        ai.响应_帧事件(帧事件.攻击);
        ai.响应_帧事件(帧事件.攻击);

        var bullets = f.Engine.FindComponents<BAI_Z科技压制者机器人子弹ai>();
        Assert.Equal(2, bullets.Count);
        Assert.All(bullets, b => Assert.Equal((0.65f, 20f, -1f), (b.Data_主属性!.生命周期, b.Data_主属性.攻击_伤害值, b.Data_主属性.移动_方向.X)));
        Assert.Equal("attack", r.状态机_状态);
        // One second outlasts the 0.65 s lifetime. The list still holds the old references, hence
        // the Alive() check first.
        f.Seconds(1);
        Assert.DoesNotContain(bullets, b => b.Alive() && b.Data_主属性!.飞行中);
    }

    [Theory]
    // Columns: rebuilt from the endless save, debris pieces at the breakdown.
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void At_its_critical_health_it_breaks_down_into_two_pieces_unless_it_was_rebuilt(bool rebuilt, int pieces)
    {
        // Health is lowered before the fixture's first frame, so the breakdown has happened when
        // Robot() returns.
        var (f, r, _) = Robot(u => { u.无尽创建 = rebuilt; u.生命值_当前值 = u.生命值_临界值; });
        Assert.Equal(("death", 2), (r.状态机_状态, r.生命值_临界状态));
        Assert.Equal(pieces, f.Named("压制者碎片1").Count + f.Named("压制者碎片2").Count);
    }
}
