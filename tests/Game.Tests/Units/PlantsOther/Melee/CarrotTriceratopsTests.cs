/*
 * Places triceratopses from their template beside bare records and reads the neighbour count, the
 * target, the posture and the displayed parts after stepping frames. Neighbours and targets are
 * read only after several frames, while the goring is triggered by sending the attack event
 * directly. The defence test instead lets the AI run by itself, so that it would attack if the
 * posture did not hold it back.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The carrot triceratops: the neighbours that shield it, its crippling goring, and its defence posture.</summary>
public class CarrotTriceratopsTests
{
    private static (FieldFixture F, Data_单位主属性 Dino) Dino()
    {
        var f = new FieldFixture();
        var d = f.Spawn("obj_胡萝卜角龙", 3, 0);
        f.Step();
        return (f, d);
    }

    /// <summary>
    /// Health of 10000 keeps the zombie alive through the blows, so any drop below it proves a hit.
    /// </summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, bool living = true)
        => f.Record(x, 战场布局.行站位Y(3), set: u => (u.生命值_上限值, u.生命值_当前值, u.判断_厚度, u.判断_生物) = (10000, 10000, 0.3f, living));

    /// <summary>
    /// The limit is inclusive and measured along x only: -1 counts even three rows away, while 1.2
    /// in its own row does not.
    /// </summary>
    [Theory]
    // Columns: the other unit's x (the triceratops stands at 0), its row, its tag, its camp, whether it counts.
    [InlineData(0.8f, 1, "胡萝卜角龙", 1, true)]
    [InlineData(-1f, 6, "胡萝卜角龙", 1, true)]
    [InlineData(1.2f, 3, "胡萝卜角龙", 1, false)]
    [InlineData(0f, 3, "胡萝卜角龙", 2, false)]
    [InlineData(0f, 2, "迅猛萝幼苗", 1, false)]
    public void It_counts_its_own_kind_of_its_camp_within_a_unit_in_any_row(float x, int row, string tag, int camp, bool counts)
    {
        var (f, dino) = Dino();
        f.Record(x, 战场布局.行站位Y(row), row: row, camp: camp, set: u => u.标签 = tag);

        f.Step(7);

        Assert.Equal(counts ? 1f : 0f, dino.状态_胡萝卜角龙BUFF);
    }

    [Fact]
    public void Three_in_one_column_shield_each_other_twice()
    {
        var f = new FieldFixture();
        var dinos = new[] { f.Spawn("obj_胡萝卜角龙", 1, 0), f.Spawn("obj_胡萝卜角龙", 2, 0), f.Spawn("obj_胡萝卜角龙", 3, 0) };

        f.Step(8);

        // Each counts the other two but not itself, and rows 1 and 3 still reach each other. Two
        // stacks multiply physical damage by 0.8^2 = 0.64; rounding makes the exact tuple
        // comparison possible.
        foreach (var d in dinos) Assert.Equal((2f, 0.64f), (d.状态_胡萝卜角龙BUFF, MathF.Round(d.状态_物理抗性, 3)));
    }

    [Theory]
    // Columns: whether the victim is living; whether a marker appears (the status lands either way).
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_goring_cripples_and_marks_only_the_living(bool living, bool marked)
    {
        var (f, dino) = Dino();
        var zombie = Zombie(f, 1.2f, living);
        f.Step(7);
        Assert.Same(zombie, dino.判断_当前目标);

        // Two gorings land before the check, so a count of one also shows that a second hit adds
        // no second marker.
        dino.GetComponent<AI_胡萝卜角龙ai>()!.响应_帧事件(帧事件.攻击);
        dino.GetComponent<AI_胡萝卜角龙ai>()!.响应_帧事件(帧事件.攻击);
        f.Step();

        Assert.True(zombie.生命值_当前值 < 10000);
        Assert.True(zombie.状态_伤残 > 4.5f);
        Assert.Equal(marked ? 1 : 0, f.Engine.Objects.Count(o => o.Alive() && o.GetComponent<TX_伤残Buff>() != null));
    }

    [Fact]
    public void In_defence_it_keeps_its_target_but_never_gores_until_it_stands_again()
    {
        var (f, dino) = Dino();
        var zombie = Zombie(f, 1.2f);
        // A full attack interval leaves the posture as the only thing holding it back; without
        // this, sixty quiet frames could just mean it was still recharging.
        dino.攻击_间隔 = dino.攻击_间隔上限;
        dino.状态机_状态 = AI_胡萝卜角龙ai.防御;

        f.Step(60);
        Assert.Same(zombie, dino.判断_当前目标);
        Assert.Equal((AI_胡萝卜角龙ai.防御, 10000f), (dino.状态机_状态, zombie.生命值_当前值));

        // The same zombie, still in reach, is gored once the state is written back, which shows
        // that defence only suspends the attack.
        dino.状态机_状态 = "stand";
        f.Step(60);
        Assert.True(zombie.生命值_当前值 < 10000);
    }

    [Fact]
    public void Its_body_and_head_follow_its_health_both_ways()
    {
        var (f, dino) = Dino();
        var arm = dino.Data_Arm!;

        // Half health gives state 1 for both parts, and healing to 0.7 has to bring both back to
        // 0.
        dino.生命值_当前值 = dino.生命值_上限值 * 0.5f;
        f.Step();
        Assert.Equal((1, 1, 1), (dino.生命值_临界状态, arm.GetDisplayIndex("身体"), arm.GetDisplayIndex("头部")));

        dino.生命值_当前值 = dino.生命值_上限值 * 0.7f;
        f.Step();
        Assert.Equal((0, 0, 0), (dino.生命值_临界状态, arm.GetDisplayIndex("身体"), arm.GetDisplayIndex("头部")));
    }
}
