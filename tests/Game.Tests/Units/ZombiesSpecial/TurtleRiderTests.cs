using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The turtle rider from its template: the sweep of its snap, the turtle's collapse, and the rider's stages.</summary>
public class TurtleRiderTests
{
    private const int Row = 3;

    private static (FieldFixture, Data_单位主属性, AI_乌龟骑手僵尸ai) Rider()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_乌龟骑手僵尸", Row, 2);
        f.Step();
        return (f, z, z.GetComponent<AI_乌龟骑手僵尸ai>()!);
    }

    private static Data_单位主属性 Plant(FieldFixture f, float x, bool frontArmour = false, int row = Row) =>
        f.Record(x, 战场布局.行站位Y(row), row, 1, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.防具_名称 = "盾";
            u.防具_上限值 = u.防具_当前值 = frontArmour ? 500 : 0;
            u.防具_特性_仅前端保护 = frontArmour;
        });

    // Columns: a second plant's x (the rider at 2 faces left; its reach 1, the sweep 1.25, plants 0 deep), its front
    // armour, its row offset; the armour and the health it loses to one snap of 120.
    [Theory]
    [InlineData(0.8f, false, 0, 0f, 120f)]   // behind the target, still in the sweep
    [InlineData(0.7f, false, 0, 0f, 0f)]     // past 1.25
    [InlineData(0.9f, true, 0, 120f, 120f)]  // front armour: its share, then the full snap through it
    [InlineData(1.5f, false, 1, 0f, 0f)]     // the next row
    [InlineData(2.5f, false, 0, 0f, 0f)]     // behind the rider
    public void A_snap_sweeps_every_enemy_of_its_row_in_reach_once_piercing_front_armour(float x, bool front, int rowOffset, float armourLost, float healthLost)
    {
        var (f, z, ai) = Rider();
        var target = Plant(f, 1.2f);
        var other = Plant(f, x, front, Row + rowOffset);
        ai.行动_目标集判断();
        Assert.Same(target, z.判断_当前目标);
        ai.响应_帧事件("ATTACK");
        Assert.Equal(1000 - 120, target.生命值_当前值, 2);
        Assert.Equal(armourLost, other.防具_上限值 - other.防具_当前值, 2);
        Assert.Equal(healthLost, 1000 - other.生命值_当前值, 2);
    }

    [Fact]
    public void A_broken_turtle_takes_the_rider_down_in_its_collapse_alive_and_still_until_the_rider_is_crushed()
    {
        var (f, z, ai) = Rider();
        z.防具_当前值 = 0;
        f.Step();
        Assert.Equal(AI_乌龟骑手僵尸ai.龟死亡, z.状态机_状态);
        Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex("龟头部"));
        var x = z.Transform.Position.X;
        Plant(f, 1.2f);
        ai.行动_目标集判断();
        f.Step(10);
        Assert.True(z.生命值_当前值 > 0);
        Assert.Equal((AI_乌龟骑手僵尸ai.龟死亡, x), (z.状态机_状态, z.Transform.Position.X));
        ai.响应_帧事件(AI_乌龟骑手僵尸ai.骑手死亡);
        f.Step();
        Assert.Equal((AI_乌龟骑手僵尸ai.龟死亡, 3), (z.状态机_状态, z.生命值_临界状态));
        f.Seconds(3);
        Assert.False(z.Alive());
    }

    // Columns: whether the turtle breaks before the rider loses its head (else after). Headless in the collapse, the
    // rider bleeds on at 30 health a second until the turtle crushes it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_headless_rider_bleeds_on_in_the_turtles_collapse(bool turtleFirst)
    {
        var (f, z, _) = Rider();
        void Break() => z.防具_当前值 = 0;
        void Behead() => z.生命值_当前值 = z.生命值_临界值;
        if (turtleFirst) Break(); else Behead();
        f.Step();
        if (turtleFirst) Behead(); else Break();
        f.Step();
        Assert.Equal((AI_乌龟骑手僵尸ai.龟死亡, 2), (z.状态机_状态, z.生命值_临界状态));
        var before = z.生命值_当前值;
        f.Seconds(0.25f); // the crush comes later in the collapse clip
        Assert.Equal((AI_乌龟骑手僵尸ai.龟死亡, 2), (z.状态机_状态, z.生命值_临界状态));
        Assert.Equal(7.5f, before - z.生命值_当前值, 0.6f);
    }

    [Fact]
    public void A_rider_killed_before_its_turtle_dies_its_own_death_even_if_the_turtle_breaks_afterwards()
    {
        var (f, z, _) = Rider();
        z.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(("death", 3), (z.状态机_状态, z.生命值_临界状态));
        z.防具_当前值 = 0;
        f.Step();
        Assert.Equal("death", z.状态机_状态);
    }

    // Columns: health left (of 270, critical 90), the stage, the hat's look, whether the head shows.
    [Theory]
    [InlineData(200f, 0, 0, true)]
    [InlineData(180f, 1, 1, true)]  // half way: the hat falls
    [InlineData(90f, 2, 1, false)]  // the critical value: the head and the beard too
    public void The_rider_loses_its_hat_at_half_health_and_its_head_at_the_critical_value(float hp, int stage, int hat, bool head)
    {
        var (f, z, _) = Rider();
        z.生命值_当前值 = hp;
        f.Step();
        Assert.Equal((stage, hat, head, head), (z.生命值_临界状态, z.Data_Arm!.GetDisplayIndex("帽子"),
            z.Data_Arm!.GetDisplayIndex("头部") >= 0, z.Data_Arm!.GetDisplayIndex("胡子") >= 0));
        Assert.Equal(stage >= 1 ? 1 : 0, f.Named("牛仔帽").Count);
    }
}
