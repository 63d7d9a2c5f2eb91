using Game.Core;
using Game.Units.PlantsOther;
using Platform.Assets;

namespace Game.Tests.Units;

/// <summary>The mangosteen flower: rising and lowering, whom it bursts at, the fall-off of its hit and its spray.</summary>
public class MangosteenTests
{
    private static readonly float Damage = new FieldFixture(rows: false).Engine.ReadComponent<Data_单位主属性>("obj_山竹花")!.攻击_伤害值;

    private static (FieldFixture F, Data_单位主属性 Flower, AI_山竹花ai Ai) Flower(float range = 3, float size = 1)
    {
        var f = new FieldFixture();
        var m = f.Spawn("obj_山竹花", 3, 0, u => (u.攻击_范围, u.属性修正_尺寸) = (range, size));
        f.Step();
        return (f, m, m.GetComponent<AI_山竹花ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, float thickness = 0)
        => f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.判断_厚度 = thickness;
        });

    private static float Taken(Data_单位主属性 u) => 10000 - u.生命值_当前值;

    [Theory]
    // Columns: the target's x distance with a reach of 4, the hit over the attack value.
    [InlineData(0.9f, 5f)]
    [InlineData(1.0f, 2.5f)]
    [InlineData(2.0f, 1f)]
    [InlineData(4.0f, 0.5f)]
    public void The_nearer_the_target_the_harder_the_burst(float x, float factor)
    {
        var (f, _, ai) = Flower(range: 4);
        var z = Zombie(f, x);
        f.Seconds(0.3f);

        ai.响应_帧事件("ATTACK");
        f.Step();

        Assert.Equal(factor * Damage, Taken(z), 0.01f);
    }

    [Theory]
    // Columns: the target's x distance from a flower of size 2 with a reach of 4 (it sees out to 8), the hit over
    // the attack value: the bands stay at a quarter, a half and the whole of the unscaled reach.
    [InlineData(1.5f, 2.5f)]
    [InlineData(3.0f, 1f)]
    [InlineData(5.0f, 0.5f)]
    public void A_larger_flower_sees_farther_but_its_fall_off_bands_keep_the_unscaled_reach(float x, float factor)
    {
        var (f, flower, ai) = Flower(range: 4, size: 2);
        var z = Zombie(f, x);
        f.Seconds(0.3f);
        Assert.Same(z, flower.判断_当前目标);

        ai.响应_帧事件("ATTACK");
        f.Step();

        Assert.Equal(factor * Damage, Taken(z), 0.01f);
    }

    [Fact]
    public void It_rises_for_a_target_ahead_bursts_raised_and_lowers_when_none_is_left_but_never_sees_one_behind()
    {
        var (f, flower, ai) = Flower();
        var behind = Zombie(f, -0.5f);
        f.Seconds(0.3f);
        Assert.Equal(("stand", null), (flower.状态机_状态, flower.判断_当前目标));

        var ahead = Zombie(f, 0f);
        f.Seconds(0.3f);
        Assert.Equal(("qd", ahead), (flower.状态机_状态, flower.判断_当前目标));
        ai.响应_帧事件(AI_山竹花ai.升起);
        Assert.Equal("stand_mz", flower.状态机_状态);
        for (var i = 0; i < 200 && flower.状态机_状态 != "attack"; i++) f.Step();
        Assert.Equal("attack", flower.状态机_状态);

        ahead.生命值_当前值 = 0;
        ai.响应_帧事件("ATTACK_END");
        f.Step();
        Assert.Equal("sq", flower.状态机_状态);
        ai.响应_帧事件(AI_山竹花ai.收起);
        Assert.Equal("stand", flower.状态机_状态);
        Assert.Equal(0f, Taken(behind));
    }

    [Theory]
    // Columns: the extra victim's x behind the target at 1, its thickness, whether the spray reaches it.
    [InlineData(1.6f, 0.1f, true)]
    [InlineData(1.6f, 0f, false)]
    public void The_spray_reaches_an_enemy_within_half_a_unit_of_the_target(float x, float thickness, bool hit)
    {
        var (f, _, ai) = Flower();
        Zombie(f, 1f);
        var other = Zombie(f, x, thickness);
        f.Seconds(0.3f);

        ai.响应_帧事件("ATTACK");
        f.Step();

        Assert.Equal(hit, Taken(other) > 0);
    }

    [Fact]
    public void Of_three_bunched_behind_the_target_only_the_first_two_in_the_row_list_are_sprayed()
    {
        var (f, _, ai) = Flower();
        var target = Zombie(f, 0.5f);
        var a = Zombie(f, 0.7f);
        var b = Zombie(f, 0.8f);
        var c = Zombie(f, 0.6f);
        f.Seconds(0.3f);

        ai.响应_帧事件("ATTACK");
        f.Step();

        // Under a quarter of a reach of 3 the factor is 5, under half 2.5; the sprayed take half the target's share.
        Assert.Equal(5 * Damage, Taken(target), 0.01f);
        Assert.Equal((5 * Damage * 0.5f, 2.5f * Damage * 0.5f, 0f), (Taken(a), Taken(b), Taken(c)));
    }
}
