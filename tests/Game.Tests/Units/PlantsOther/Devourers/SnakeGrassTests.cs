using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The snake grass: its double bite by heads, and what a killing hit does: the flight to the cell behind, a lost head, or death.</summary>
public class SnakeGrassTests
{
    private const int Col = 5;

    // On a pool row the grass stands on a lily of its own.
    private static (FieldFixture F, Data_单位主属性 Grass) Grass(int heads = 1, bool pool = false)
    {
        var f = new FieldFixture();
        f.Cell(3, Col, pool);
        if (pool)
        {
            f.Spawn("obj_睡莲", 3, 战场布局.列中心X(Col));
            f.Step();
        }
        var g = f.Spawn("obj_蛇草", 3, 战场布局.列中心X(Col), u => u.状态_蛇草头 = heads);
        f.Step();
        return (f, g);
    }

    private static void Kill(FieldFixture f, Data_单位主属性 g)
    {
        var biter = f.Record(g.Transform.Position.X + 1, 战场布局.行站位Y(3));
        输出.输出_伤害(biter.GameObject, g.GameObject, 100000, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        f.Step();
    }

    [Theory]
    // Columns: heads, the victim's poison resistance. Each of the two hits of a bite is the damage times the heads;
    // the second is poison, so only it follows the resistance.
    [InlineData(1, 1f)]
    [InlineData(3, 1f)]
    [InlineData(1, 0f)]
    [InlineData(3, 0.5f)]
    public void A_bite_lands_a_cut_and_a_poison_each_growing_with_its_heads(int heads, float poisonResistance)
    {
        var (f, g) = Grass(heads);
        var z = f.Record(g.Transform.Position.X + 1, 战场布局.行站位Y(3),
            set: u => (u.生命值_上限值, u.生命值_当前值, u.属性修正_毒液抗性) = (10000, 10000, poisonResistance));
        f.Seconds(0.3f);
        Assert.Equal(z, g.判断_当前目标);

        g.GetComponent<AI_蛇草ai>()!.响应_帧事件(帧事件.攻击);

        Assert.Equal((1 + poisonResistance) * heads * g.攻击_伤害值, 10000 - z.生命值_当前值, 0.01f);
    }

    [Theory]
    // Columns: what stands on the cell behind ("" nothing, "wall" a nut wall, "pool" water with no lily, "edge" no
    // cell at all), heads; whether it flees, the heads after, whether it lives.
    [InlineData("", 2, true, 2, true)]
    [InlineData("wall", 3, false, 2, true)]
    [InlineData("wall", 1, false, 1, false)]
    [InlineData("pool", 2, false, 1, true)]
    [InlineData("edge", 2, false, 1, true)]
    public void Killed_it_flees_a_cell_back_whole_or_loses_a_head_or_dies(string behind, int heads, bool flees, int headsAfter, bool lives)
    {
        var (f, g) = Grass(heads, pool: behind == "pool");
        var back = 战场布局.列中心X(Col - 1);
        if (behind != "edge") f.Cell(3, Col - 1, water: behind == "pool");
        if (behind == "wall") f.Spawn("obj_坚果墙", 3, back);
        f.Step();

        Kill(f, g);

        Assert.Equal(lives, g.Alive());
        if (!lives) return;
        Assert.Equal((flees ? back : 战场布局.列中心X(Col), headsAfter, g.生命值_上限值), (g.Transform.Position.X, g.状态_蛇草头, g.生命值_当前值));
        Assert.Equal(flees ? AI_蛇草ai.逃跑 : "stand", g.状态机_状态);
    }

    [Fact]
    public void It_flees_onto_a_lily_at_its_height_and_off_it_onto_land_at_the_ground_s_and_the_lily_it_left_lets_it_go()
    {
        var (f, g) = Grass(pool: true);
        f.Cell(3, Col - 1, water: true);
        f.Cell(3, Col - 2);
        var near = f.Spawn("obj_睡莲", 3, 战场布局.列中心X(Col - 1));
        f.Step(2);

        Kill(f, g);
        Assert.Equal((战场布局.列中心X(Col - 1), near.判断_身高, true), (g.Transform.Position.X, g.判断_高度, g.特性_可下水));
        Assert.Contains(g, near.承载单位);
        g.GetComponent<AI_蛇草ai>()!.响应_帧事件(帧事件.施法结束);

        Kill(f, g);
        Assert.Equal((战场布局.列中心X(Col - 2), 0f, false), (g.Transform.Position.X, g.判断_高度, g.特性_可下水));
        Assert.DoesNotContain(g, near.承载单位);
    }

    [Fact]
    public void Health_set_to_0_without_a_hit_neither_flees_nor_costs_a_head_it_dies()
    {
        var (f, g) = Grass(heads: 3);
        f.Cell(3, Col - 1);
        g.生命值_当前值 = 0;
        f.Step();
        Assert.False(g.Alive());
    }
}
