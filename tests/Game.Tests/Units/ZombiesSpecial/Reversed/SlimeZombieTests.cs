using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The slime zombie from its template: two re-formings, the third melt-down final, fire ending it, the delay's scaling.</summary>
public class SlimeZombieTests
{
    private static (FieldFixture, Data_单位主属性, AI_史莱姆僵尸ai) Slime()
    {
        var (f, z) = FieldFixture.With("obj_史莱姆僵尸", 10);
        return (f, z, z.GetComponent<AI_史莱姆僵尸ai>()!);
    }

    private static void Hit(Data_单位主属性 z, float amount, 伤害_属性类型 element = 伤害_属性类型.物理) =>
        输出.输出_伤害(null, z.GameObject, amount, 伤害_攻击类型.切割, element, 伤害_弹药类型.直线弹药, false);

    [Fact]
    public void Killed_without_fire_it_reforms_twice_with_full_health_and_falls_for_good_the_third_time()
    {
        var (f, z, _) = Slime();
        for (var melt = 1; melt <= 2; melt++)
        {
            Hit(z, z.生命值_上限值 + 50);
            f.Seconds(2);
            Assert.Equal((AI_史莱姆僵尸ai.融化, melt), (z.状态机_状态, z.生命值_临界状态));
            f.Seconds(AI_史莱姆僵尸ai.复活延迟 + 2);
            Assert.Equal(z.生命值_上限值, z.生命值_当前值);
            Assert.NotEqual(AI_史莱姆僵尸ai.融化, z.状态机_状态);
        }
        Hit(z, z.生命值_上限值 + 50);
        f.Seconds(2);
        Assert.True(z.生命值_临界状态 == 4 || !z.GameObject.Alive(), "the third melt-down must be final");
        f.Seconds(AI_史莱姆僵尸ai.复活延迟 + 2);
        Assert.False(z.GameObject.Alive());
    }

    // Columns: melt-downs before, a non-lethal fire hit first, the killing hit's element.
    // The record applies a hit before the slime's hook reads the health, so a killing fire hit itself counts.
    [Theory]
    [InlineData(0, false, 伤害_属性类型.火焰)]
    [InlineData(2, false, 伤害_属性类型.火焰)]
    [InlineData(0, true, 伤害_属性类型.物理)] // ignited a moment before, a plain hit ends it
    [InlineData(1, true, 伤害_属性类型.火焰)]
    public void A_kill_while_ignited_ends_it_without_reforming(int stage, bool igniteFirst, 伤害_属性类型 killing)
    {
        var (f, z, _) = Slime();
        z.生命值_临界状态 = stage;
        if (igniteFirst)
        {
            Hit(z, 10, 伤害_属性类型.火焰);
            f.Seconds(0.5f);
        }
        Hit(z, z.生命值_上限值 + 50, killing);
        f.Seconds(AI_史莱姆僵尸ai.复活延迟 + 4);
        Assert.False(z.GameObject.Alive());
    }

    [Fact]
    public void Fire_that_does_not_kill_leaves_the_next_kill_after_the_ignition_a_plain_melt_down()
    {
        var (f, z, _) = Slime();
        Hit(z, 10, 伤害_属性类型.火焰);
        f.Seconds(AI_史莱姆僵尸ai.点燃时间 + 0.5f);
        Hit(z, z.生命值_上限值 + 50);
        f.Seconds(2);
        Assert.Equal((AI_史莱姆僵尸ai.融化, 1), (z.状态机_状态, z.生命值_临界状态));
    }

    // Columns: move-speed modifier, stunned, seconds after the melt-down clip, re-formed by then.
    [Theory]
    [InlineData(1f, false, 7f, true)]
    [InlineData(0.5f, false, 7f, false)]   // slowed: twice as long
    [InlineData(0.5f, false, 13.5f, true)]
    [InlineData(1f, true, 10f, false)]     // stunned: the delay does not run
    public void The_reforming_delay_runs_with_the_slimes_speed(float move, bool stunned, float seconds, bool reformed)
    {
        var (f, z, ai) = Slime();
        z.状态_移动动画 = move;
        Hit(z, z.生命值_上限值 + 50);
        f.Seconds(1.5f); // the melt-down clip runs to its end
        Assert.True(ai.死亡状态);
        if (stunned) z.状态_电磁 = 100;
        f.Seconds(seconds - 1.5f);
        Assert.Equal(reformed, z.生命值_当前值 > 0);
    }

    [Fact]
    public void Melted_it_is_no_target_and_bites_nothing()
    {
        var (f, z, _) = Slime();
        var plant = f.Record(z.Transform.Position.X - 0.2f, z.Transform.Position.Y, camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        var shooter = f.Record(0, z.Transform.Position.Y, camp: 1);
        Hit(z, z.生命值_上限值 + 50);
        f.Seconds(3);
        Assert.Equal(1000, plant.生命值_当前值);
        Assert.False(Game.Units.Common.目标判断族.直线射手.判断(shooter, z));
    }

    [Fact]
    public void An_endless_reload_keeps_the_reformings_left()
    {
        var (f, z, ai) = Slime();
        ((I蓄力存档)ai).蓄力 = 2;
        Assert.Equal(2, ((I蓄力存档)ai).蓄力);
        Hit(z, z.生命值_上限值 + 50);
        f.Seconds(2);
        Assert.True(z.生命值_临界状态 >= 3, "a slime restored after two melt-downs must not come back again");
        f.Seconds(AI_史莱姆僵尸ai.复活延迟 + 2);
        Assert.False(z.GameObject.Alive());
    }
}
