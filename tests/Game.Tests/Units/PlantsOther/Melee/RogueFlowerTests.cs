using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The rogue flower: the spell gauge that turns a strike into a spell, and what each spell does.</summary>
public class RogueFlowerTests
{
    private static (FieldFixture F, Data_单位主属性 Flower, AI_无赖花ai Ai) Flower()
    {
        var f = new FieldFixture();
        var u = f.Spawn("obj_无赖花", 3, 0);
        f.Step();
        return (f, u, u.GetComponent<AI_无赖花ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, int size = 1, float speed = 1, bool immune = false, float thickness = 0.3f)
        => f.Record(x, 战场布局.行站位Y(3),
            set: u => (u.生命值_上限值, u.生命值_当前值, u.判断_厚度, u.判断_体型, u.移动_移动速度, u.特性_免疫负面效果)
                = (10000, 10000, thickness, size, speed, immune));

    [Theory]
    // Columns: the gauge when the charged flower finds its target, whether its next attack is a spell.
    [InlineData(0f, false)]
    [InlineData(5.9f, false)]
    [InlineData(6f, true)]
    [InlineData(9f, true)]
    public void A_full_gauge_turns_the_next_strike_into_a_spell(float gauge, bool spell)
    {
        var (f, u, ai) = Flower();
        ai.技能_间隔上限 = 6;
        ai.技能_间隔 = gauge;
        u.攻击_间隔 = u.攻击_间隔上限;
        Zombie(f, 1.2f);

        f.Step(7);

        Assert.Equal(spell, AI_无赖花ai.施法中(u.状态机_状态));
        if (!spell) Assert.Equal("attack", u.状态机_状态);
    }

    [Theory]
    // Columns: the sprout's buff on the flower, the gauge's gain over a second for each second the attack charge gains
    // (the buff's own speed-up moves both).
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void The_sprouts_buff_fills_the_gauge_twice_as_fast_as_the_charge(bool buffed, float ratio)
    {
        var (f, u, ai) = Flower();
        ai.技能_间隔上限 = 100;
        ai.技能_间隔 = 0;
        u.攻击_间隔上限 = 100;
        u.攻击_间隔 = 0;
        if (buffed) 输出.输出_状态(u.GameObject, "小弟芽BUFF", 10f);

        f.Step(60);

        Assert.True(u.攻击_间隔 > 0.9f);
        Assert.Equal(ratio, ai.技能_间隔 / u.攻击_间隔, 0.02f);
    }

    [Fact]
    public void It_strikes_the_zombie_nearest_by_x_less_thickness_not_the_first_in_the_row()
    {
        var (f, u, _) = Flower();
        Zombie(f, 1.5f, thickness: 0.1f);
        var thick = Zombie(f, 1.6f, thickness: 0.5f);
        Zombie(f, -0.5f); // behind: never a target
        u.攻击_间隔 = u.攻击_间隔上限;

        f.Step(7);

        Assert.Same(thick, u.判断_当前目标);
    }

    [Fact]
    public void Sand_blinds_and_slows_the_target_without_harm_and_empties_both_charges()
    {
        var (f, u, ai) = Flower();
        var z = Zombie(f, 1.2f);
        u.攻击_间隔 = u.攻击_间隔上限;
        f.Step(7);
        Assert.Same(z, u.判断_当前目标);
        ai.技能_间隔 = 6;

        ai.响应_帧事件(AI_无赖花ai.沙子事件);
        f.Step();

        Assert.Equal((10000f, true), (z.生命值_当前值, z.特征_无法攻击));
        Assert.InRange(z.状态_沙子, 4.5f, 5f);
        Assert.Equal(0.5f, z.属性修正_移动速度, 0.01f);
        Assert.True(ai.技能_间隔 < 0.1f && u.攻击_间隔 < 0.1f);
    }

    [Theory]
    // Columns: the zombie's x (the flower stands at 0 with reach R = 1.8, the shout reaching 1.2 R), size, speed,
    // immunity; whether the shout pushes and stuns it.
    [InlineData(1.5f, 1, 1f, false, true)]
    [InlineData(2.1f, 2, 1f, false, true)]
    [InlineData(2.3f, 1, 1f, false, false)]
    [InlineData(1.5f, 3, 1f, false, false)]
    [InlineData(1.5f, 1, 0f, false, false)]
    [InlineData(1.5f, 1, 1f, true, false)]
    [InlineData(-1f, 1, 1f, false, false)]
    public void The_shout_pushes_back_and_stuns_the_small_moving_zombies_ahead_in_reach(float x, int size, float speed, bool immune, bool hit)
    {
        var (f, u, ai) = Flower();
        var z = Zombie(f, x, size, speed, immune);

        ai.响应_帧事件(AI_无赖花ai.音波事件);

        Assert.Equal(hit ? (3f, 1f) : (0f, 0f), (z.击退_击退距离, z.击退_击退方向));
        f.Step();
        Assert.Equal(hit, z.状态_眩晕 > 1.5f);
        Assert.Equal(10000f, z.生命值_当前值);
    }

    [Theory]
    // Columns: the target's size; whether the heavy blow knocks it back (it takes half again the damage either way).
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_heavy_blow_hits_half_again_as_hard_and_knocks_a_small_zombie_back(int size, bool pushed)
    {
        var (f, u, ai) = Flower();
        var z = Zombie(f, 1.2f, size);
        u.攻击_间隔 = u.攻击_间隔上限;
        f.Step(7);
        Assert.Same(z, u.判断_当前目标);

        ai.响应_帧事件(AI_无赖花ai.重击事件);
        f.Step();

        Assert.Equal(10000 - 1.5f * u.攻击_伤害值, z.生命值_当前值, 0.01f);
        Assert.Equal(pushed, z.击退_击退距离 > 4);
    }

    [Theory]
    // Columns: the state when the flower is barred from attacking; the state it is left in.
    [InlineData("attack", "stand")]
    [InlineData(AI_无赖花ai.音波态, AI_无赖花ai.音波态)]
    public void Being_barred_from_attacking_cuts_a_strike_short_but_never_a_spell(string state, string after)
    {
        var (f, u, _) = Flower();
        u.状态机_状态 = state;
        输出.输出_状态(u.GameObject, "沙子", 5f);

        f.Step(2);

        Assert.Equal(after, u.状态机_状态);
    }
}
