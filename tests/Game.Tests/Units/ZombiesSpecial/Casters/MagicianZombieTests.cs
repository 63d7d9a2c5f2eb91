using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Assets;
using Platform.Logging;

namespace Game.Tests.Units;

/// <summary>The magician zombie from its template: the hat, the head it guards, the last spell and what comes out of the hat.</summary>
public class MagicianZombieTests
{
    private static (FieldFixture, Data_单位主属性, AI_魔术师僵尸ai) Magician()
    {
        var (f, z) = FieldFixture.With("obj_魔术师僵尸", 5, u => u.移动_移动速度 = 0);
        return (f, z, z.GetComponent<AI_魔术师僵尸ai>()!);
    }

    private static void Hit(Data_单位主属性 z, float damage, 伤害_属性类型 element = 伤害_属性类型.物理) =>
        输出.输出_伤害(null, z.GameObject, damage, 伤害_攻击类型.刺穿, element, 伤害_弹药类型.直线弹药, false);

    [Theory]
    // Columns: the hit sent, its element, the hat knocked off (the magician has 480 health and no armour). A hit the
    // size of its health takes the hat even when it is armoured against it.
    [InlineData(5f, 伤害_属性类型.魔法, true)]
    [InlineData(479f, 伤害_属性类型.物理, false)]
    [InlineData(480f, 伤害_属性类型.物理, true)]
    [InlineData(480f, 伤害_属性类型.火焰, true)]
    public void A_magic_hit_or_one_as_large_as_its_health_knocks_the_hat_off(float damage, 伤害_属性类型 element, bool off)
    {
        var (f, z, ai) = Magician();
        z.状态_物理抗性 = 0.1f;

        Hit(z, damage, element);
        f.Step();

        Assert.Equal((off, !off), (ai.失去帽子, ai.帽子));
        Assert.Equal(off ? -1 : 0, z.Data_Arm!.GetDisplayIndex(AI_魔术师僵尸ai.帽槽));
    }

    [Fact]
    public void With_the_hat_on_the_head_stays_below_the_critical_value_and_it_dies_casting()
    {
        var (f, z, ai) = Magician();
        for (var i = 0; i < 10; i++)
        {
            Hit(z, 45);
            f.Step();
        }
        Assert.True(z.生命值_当前值 < z.生命值_临界值);
        Assert.Equal(1, z.生命值_临界状态);
        Assert.Equal(0, z.Data_Arm!.GetDisplayIndex("头部"));

        z.生命值_当前值 = 0;
        f.Step();
        Assert.Equal("death", z.状态机_状态);

        ai.失去帽子 = true;
        z.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(AI_魔术师僵尸ai.无帽死亡, z.状态机_状态);
    }

    [Theory]
    // Columns: the plant's x (the magician at 5), its row, boss, immune, machine, stunned.
    [InlineData(3.5f, 3, false, false, false, true)]
    [InlineData(7.5f, 3, false, false, false, true)]   // behind it too
    [InlineData(8.5f, 3, false, false, false, false)]  // past 3
    [InlineData(5.0f, 2, false, false, false, false)]
    [InlineData(4.0f, 3, true, false, false, false)]
    [InlineData(4.0f, 3, false, true, false, false)]
    [InlineData(4.0f, 3, false, false, true, false)]
    public void The_last_spell_stuns_the_plants_within_3_of_it_in_its_row_but_no_boss_immune_or_machine(
        float x, int row, bool boss, bool immune, bool machine, bool stunned)
    {
        var (f, _, ai) = Magician();
        var plant = f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u =>
        {
            u.判断_Boss = boss;
            u.特性_免疫负面效果 = immune;
            u.判断_机械 = machine;
        });

        ai.响应_帧事件(AI_魔术师僵尸ai.施法事件);

        Assert.Equal(stunned, plant.状态_眩晕 > 0);
    }

    [Theory]
    // Columns: the plant's x (the magician at 5, its row), the plant's thickness, the magician's size, stunned. The
    // spell reaches 3 times the magician's size beyond the plant's thickness, on either side.
    [InlineData(8.3f, 0f, 1f, false)]
    [InlineData(8.3f, 0.5f, 1f, true)]
    [InlineData(1.7f, 0f, 1f, false)]
    [InlineData(1.7f, 0.5f, 1f, true)]
    [InlineData(9.3f, 0f, 1.5f, true)]
    [InlineData(9.8f, 0f, 1.5f, false)]
    [InlineData(6.8f, 0f, 0.5f, false)]
    public void The_spell_s_reach_grows_with_its_size_and_the_victim_s_thickness(float x, float thickness, float size, bool stunned)
    {
        var (f, z, ai) = Magician();
        z.属性修正_尺寸 = size;
        var plant = f.Record(x, 战场布局.行站位Y(3), 3, camp: 1, set: u => u.判断_厚度 = thickness);

        ai.响应_帧事件(AI_魔术师僵尸ai.施法事件);

        Assert.Equal(stunned, plant.状态_眩晕 > 0);
    }

    [Fact]
    public void The_spell_conjures_one_unit_from_the_hat_that_joins_the_magicians_camp_and_way()
    {
        var (f, z, ai) = Magician();
        z.判断_阵营 = 1;
        z.判断_前进方向 = z.判断_当前方向 = 1;
        var before = f.Engine.FindComponents<Data_单位主属性>().Count;

        ai.响应_帧事件(AI_魔术师僵尸ai.施法事件);

        var made = Assert.Single(f.Engine.FindComponents<Data_单位主属性>().Skip(before));
        Assert.Contains("obj_" + made.标签, ai.物体_召唤.Select(t => t.Path));
        Assert.Equal((1, 1f, 1f), (made.判断_阵营, made.判断_前进方向, made.判断_当前方向));
    }

    [Fact]
    public void A_hat_with_an_empty_list_conjures_nothing_and_says_so_without_failing()
    {
        var (f, _, ai) = Magician();
        ai.物体_召唤 = new List<Template>();
        var before = f.Engine.FindComponents<Data_单位主属性>().Count;

        ai.响应_帧事件(AI_魔术师僵尸ai.施法事件);
        f.Step();

        Assert.Equal(before, f.Engine.FindComponents<Data_单位主属性>().Count);
        Assert.True(Log.Contains("list of conjured units is empty", LogLevel.Warning), "no log line tells of the empty hat");
    }
}
