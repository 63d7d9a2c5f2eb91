using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The cosmic flower's gift: whom it picks, and how it pays, by its charge or by its own energy.</summary>
public class CosmicFlowerTests
{
    // Columns: the flower charged, its own energy, the ally's x (the flower stands on row 3 at x = 0 facing right),
    // the ally's energy of 3; then the flower's state after its scan and step, and after "ATTACK" the ally's energy,
    // the flower's energy and whether its charge was spent.
    public static TheoryData<bool, int, float, int, string, int, int, bool> Gifts => new()
    {
        { true, 0, 5, 0, "attack", 1, 0, true },
        { true, 2, 5, 0, "attack", 1, 2, true },
        { false, 2, 5, 0, "attack", 1, 1, false },
        { false, 0, 5, 0, "stand", 0, 0, false },
        { true, 0, -5, 0, "stand", 0, 0, false },
        { true, 0, 15, 0, "stand", 0, 0, false },
        { true, 0, 5, 3, "stand", 3, 0, false },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void The_flower_gives_one_energy_to_a_cosmic_ally_ahead_paid_by_its_charge_or_else_by_its_own_energy(bool charged, int energy,
        float x, int allyEnergy, string state, int allyAfter, int energyAfter, bool chargeSpent)
    {
        var f = new FieldFixture();
        // Half charged when not charged, so a spent charge shows as a timer back at 0.
        var flower = f.Spawn("obj_宇宙花", 3, 0, u => (u.宇宙能量_当前值, u.攻击_间隔) = (energy, charged ? u.攻击_间隔上限 : u.攻击_间隔上限 / 2));
        var ally = f.Record(x, 战场布局.行站位Y(3), 3, 1, u => (u.宇宙能量_上限值, u.宇宙能量_当前值) = (3, allyEnergy));
        var b = flower.GetComponent<AI_宇宙花ai>()!;
        b.行动_目标集判断();
        f.Step();
        Assert.Equal(state, flower.状态机_状态);

        b.响应_帧事件("ATTACK");

        Assert.Equal((allyAfter, energyAfter, chargeSpent), (ally.宇宙能量_当前值, flower.宇宙能量_当前值, flower.攻击_间隔 < 0.1f));
    }

    [Fact]
    public void A_target_that_fills_up_before_the_gift_takes_nothing_and_the_charge_is_kept()
    {
        var f = new FieldFixture();
        var flower = f.Spawn("obj_宇宙花", 3, 0);
        var ally = f.Record(5, 战场布局.行站位Y(3), 3, 1, u => u.宇宙能量_上限值 = 3);
        f.Step();
        flower.攻击_间隔 = flower.攻击_间隔上限;
        var b = flower.GetComponent<AI_宇宙花ai>()!;
        b.行动_目标集判断();
        f.Step();

        ally.宇宙能量_当前值 = 3;
        b.响应_帧事件("ATTACK");

        Assert.Equal((3, true), (ally.宇宙能量_当前值, flower.攻击_间隔 >= flower.攻击_间隔上限));
        Assert.Empty(f.Named("tx_特效_宇宙能量"));
    }
}
