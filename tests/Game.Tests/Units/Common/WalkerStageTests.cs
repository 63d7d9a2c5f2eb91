using Game.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The walker's damage stages: the arm, the head, bleeding and death, worn armour's looks, and the endless rebuild.</summary>
public class WalkerStageTests
{
    private static (FieldFixture, Data_单位主属性) Zombie(string template = "obj_普通僵尸")
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, 10);
        f.Step();
        return (f, z);
    }

    private static int Sounds(FieldFixture f) => f.Engine.FindWithTag(输出.音效标签, includeInactive: true).Count;

    // The ordinary zombie has 270 health and a critical value of 90: the arm goes at 180, the head at 90.
    // Columns: health after one hit from full, the stage then, arms and heads dropped.
    [Theory]
    [InlineData(181f, 0, 0, 0)]
    [InlineData(180f, 1, 1, 0)]
    [InlineData(91f, 1, 1, 0)]
    [InlineData(90f, 2, 1, 1)]
    [InlineData(80f, 2, 1, 1)] // both stages in one frame
    [InlineData(0f, 3, 1, 1)]  // and death in the same frame
    public void One_hit_passes_every_stage_its_health_reaches(float health, int stage, int arms, int heads)
    {
        var (f, z) = Zombie();
        z.生命值_当前值 = health;
        f.Step();
        Assert.Equal(stage, z.生命值_临界状态);
        Assert.Equal(arms, f.Named("普通僵尸胳膊").Count);
        Assert.Equal(heads, f.Named("普通僵尸头部").Count);
        Assert.Equal(arms + heads, Sounds(f));
        if (stage == 3) Assert.Equal("death", z.状态机_状态);
    }

    [Fact]
    public void A_headless_zombie_bleeds_30_a_second_of_game_time_until_it_dies_unhit()
    {
        var (f, z) = Zombie();
        z.生命值_当前值 = 90;
        f.Step();
        var start = z.生命值_当前值;
        f.Seconds(1);
        Assert.Equal(start - 30, z.生命值_当前值, 2);
        f.Game.游戏属性_游戏速度 = 2;
        f.Seconds(1);
        Assert.Equal(start - 90, z.生命值_当前值, 2);
        f.Seconds(0.6f);
        Assert.Equal("death", z.状态机_状态);
        Assert.Equal(3, z.生命值_临界状态);
    }

    [Fact]
    public void A_zombie_rebuilt_by_the_endless_restore_shows_its_losses_without_drops_and_only_the_head_sounds()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_普通僵尸", 3, 10, u =>
        {
            u.无尽创建 = true;
            u.生命值_当前值 = 60;
        });
        f.Step();
        Assert.Equal(2, z.生命值_临界状态);
        Assert.Empty(f.Named("普通僵尸胳膊"));
        Assert.Empty(f.Named("普通僵尸头部"));
        Assert.Equal(1, Sounds(f));
    }

    // The cone has 370 armour. Columns: armour left after a hit, the armour stage, cones dropped.
    [Theory]
    [InlineData(370f * 0.66f, 1, 0)] // the first look exactly at two thirds
    [InlineData(370f * 0.66f + 0.01f, 0, 0)]
    [InlineData(370f * 0.33f, 2, 0)]
    [InlineData(0f, 3, 1)]
    [InlineData(-50f, 3, 1)]
    public void Worn_armour_shows_its_looks_by_the_share_left_and_falls_at_0(float armour, int stage, int cones)
    {
        var (f, z) = Zombie("obj_路障僵尸");
        z.防具_当前值 = armour;
        f.Step();
        Assert.Equal(stage, z.防具_临界状态);
        Assert.Equal(cones, f.Named("路障").Count);
        Assert.Equal(270f, z.生命值_当前值);
    }

    [Fact]
    public void The_cone_goes_with_the_head_on_the_frame_after()
    {
        var (f, z) = Zombie("obj_路障僵尸");
        z.生命值_当前值 = 50;
        f.Step();
        Assert.Equal((2, 0f, 0), (z.生命值_临界状态, z.防具_当前值, z.防具_临界状态));
        Assert.Empty(f.Named("路障"));
        f.Step();
        Assert.Equal(3, z.防具_临界状态);
        Assert.Single(f.Named("路障"));
    }

    [Fact]
    public void The_cone_clonks_under_shots_and_blows_but_not_under_bites_or_once_it_is_gone()
    {
        var (f, z) = Zombie("obj_路障僵尸");
        var pea = f.Engine.CreateObject("豌豆");
        void Hit(伤害_弹药类型 delivery) => 输出.输出_伤害(pea, z.GameObject, 1, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);
        Hit(伤害_弹药类型.直线弹药);
        Hit(伤害_弹药类型.投掷弹药);
        Hit(伤害_弹药类型.常规近战);
        Assert.Equal(3, Sounds(f));
        Hit(伤害_弹药类型.啃食近战);
        Hit(伤害_弹药类型.范围伤害);
        Assert.Equal(3, Sounds(f));
        z.防具_当前值 = 0;
        Hit(伤害_弹药类型.直线弹药);
        Assert.Equal(3, Sounds(f));
    }
}
