/*
 * Checks the ninja through its state name, its remaining smoke and its position, with clips partly
 * played by the engine and partly driven by hand. A hit throws the bomb only while the ninja has
 * no target and keeps its head, and the sprint then lasts until a plant is picked. Obstacles start
 * a jump instead of a bite, unless they bar the jump. Tests that need a jump set its speed
 * themselves.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;

namespace Game.Tests.Units;

/// <summary>The ninja zombie from its template: the one smoke bomb, the unseen sprint, the jump over obstacles and the blocked jump.</summary>
public class NinjaZombieTests
{
    private static void Hit(Data_单位主属性 z, float damage = 20) =>
        输出.输出_伤害(null, z.GameObject, damage, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);

    private static (FieldFixture, Data_单位主属性, AI_忍者僵尸ai) Ninja(float x = 5, int heading = -1)
    {
        var (f, z) = FieldFixture.With("obj_忍者僵尸", x, u => u.判断_前进方向 = u.判断_当前方向 = heading);
        return (f, z, z.GetComponent<AI_忍者僵尸ai>()!);
    }

    [Fact]
    public void The_first_hit_without_a_target_throws_the_smoke_bomb_once_and_it_sprints_unseen()
    {
        var (f, z, ai) = Ninja();
        Hit(z);
        f.Step();

        Assert.Equal((AI_忍者僵尸ai.奔跑, false), (z.状态机_状态, ai.烟雾弹));
        Assert.True(z.特性_无法被单位检测 && z.特性_无法被子弹检测, "the smoke does not hide it");
        var x = z.Transform.Position.X;
        f.Seconds(1);
        Assert.Equal(AI_忍者僵尸ai.奔跑倍率 * 1.5f * z.移动_移动速度, x - z.Transform.Position.X, 1);

        // Ending the smoke by hand shows that a second hit cannot renew it once the bomb is spent.
        z.状态_忍者隐身 = 0;
        Hit(z);
        Assert.Equal(0, z.状态_忍者隐身);
    }

    [Theory]
    // Columns: a plant in front to hit, the head lost first.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_hit_while_it_has_a_target_or_has_lost_its_head_keeps_the_bomb(bool target, bool headless)
    {
        var f = new FieldFixture();
        if (target) f.Record(4.8f, 战场布局.行站位Y(3), camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);
        var z = f.Spawn("obj_忍者僵尸", 3, 5);
        // Gives the ninja time to pick the plant, since the bomb is kept only if the target exists
        // before the hit.
        f.Seconds(0.3f);
        if (headless)
        {
            z.生命值_当前值 = z.生命值_临界值;
            f.Step();
        }

        Hit(z);
        f.Step();

        Assert.True(z.GetComponent<AI_忍者僵尸ai>()!.烟雾弹);
        Assert.Equal(0, z.状态_忍者隐身);
    }

    [Fact]
    public void Picking_a_plant_to_hit_gives_it_away_before_the_first_blow()
    {
        var (f, z, _) = Ninja();
        Hit(z);
        f.Step();
        // Placed from the ninja's present position, because it has already moved since the spawn.
        var plant = f.Record(z.Transform.Position.X - 0.3f, 战场布局.行站位Y(3), camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);
        f.Seconds(0.3f);

        Assert.Equal(("attack", 0f), (z.状态机_状态, z.状态_忍者隐身));
        // Full health shows that picking the target ended the smoke, not a landed blow.
        Assert.Equal(5000, plant.生命值_当前值);
    }

    [Fact]
    public void An_obstacle_is_jumped_not_hit_and_the_smoke_outlasts_the_jump()
    {
        var (f, z, ai) = Ninja();
        Hit(z);
        f.Step();
        var grave = f.Record(z.Transform.Position.X - 0.3f, 战场布局.行站位Y(3), camp: 1, set: u =>
        {
            u.判断_障碍物 = true;
            u.生命值_上限值 = u.生命值_当前值 = 5000;
        });
        f.Seconds(0.2f);
        Assert.Equal(AI_忍者僵尸ai.跳跃, z.状态机_状态);

        ai.跳跃速率 = 1;
        f.Seconds(0.5f);
        ai.响应_帧事件("JUMP_END");

        // It started 0.3 short of the grave, so ending more than 1 beyond it means it crossed over
        // and did not merely touch it.
        Assert.True(z.Transform.Position.X < grave.Transform.Position.X - 1, "it did not get past the obstacle");
        Assert.Equal((AI_忍者僵尸ai.奔跑, 5000f), (z.状态机_状态, grave.生命值_当前值));
        Assert.True(z.状态_忍者隐身 > 0);
    }

    [Theory]
    // Columns: heading (-1 the usual right-to-left, 1 on a mirrored field).
    [InlineData(-1)]
    [InlineData(1)]
    public void A_wall_too_tall_to_jump_stops_it_just_in_front_and_is_then_hit(int heading)
    {
        var (f, z, ai) = Ninja(0, heading);
        var wall = f.Record(heading * 0.3f, 战场布局.行站位Y(3), camp: heading > 0 ? 2 : 1, set: u =>
        {
            u.判断_障碍物 = true;
            u.特性_跨越阻挡 = true;
            u.判断_厚度 = 0.3f;
            u.生命值_上限值 = u.生命值_当前值 = 5000;
        });
        // The camp is swapped along with the heading, so the wall is an enemy in both cases.
        z.判断_阵营 = heading > 0 ? 1 : 2;
        f.Seconds(0.2f);
        ai.跳跃速率 = 1;
        f.Step(3);

        // Heading -1 puts the wall at -0.3 with thickness 0.3, so the ninja stops at 0 plus the
        // gap; heading 1 mirrors this to minus the gap.
        Assert.Equal(wall.Transform.Position.X - heading * (wall.判断_厚度 + AI_忍者僵尸ai.阻挡间距), z.Transform.Position.X, 3);
        Assert.True(ai.无法跳跃);
        f.Seconds(0.5f);
        Assert.Equal("attack", z.状态机_状态);
        // The flag must outlast the switch to attacking, or the ninja would try the same jump
        // again.
        Assert.True(ai.无法跳跃, "it walked up to jump again");
    }
}
