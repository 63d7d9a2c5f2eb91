/*
 * Checks who a discharge hurts by sending the ATTACK event straight to the mushroom's behaviour
 * and reading the health of plain unit records. Spray builds a mushroom with fixed damage, range
 * and interval and steps it once, so those tests depend neither on template numbers nor on the
 * attack clip. The sleep test takes the template units instead and lets the frames run, covering
 * the path from target to discharge.
 */
using Game.Core;
using Game.Units.PlantsRanged;

namespace Game.Tests.Units;

/// <summary>The big spray mushroom's discharge: who the fumes reach, and how they go through screens.</summary>
public class BigSprayTests
{
    private const float Damage = 20, Range = 9;

    private static (FieldFixture, Data_单位主属性, AI_大喷菇ai) Spray()
    {
        var f = new FieldFixture();
        // Daytime is switched off before the mushroom is created; the sleep test leaves this flag
        // alone and finds its mushroom in state sj.
        f.Game.游戏属性_白天 = false;
        var (u, ai) = f.Unit<AI_大喷菇ai>(0, set: u =>
        {
            u.攻击_伤害值 = Damage;
            u.攻击_范围 = Range;
            u.攻击_间隔上限 = 1.5f;
        });
        f.Step();
        return (f, u, ai);
    }

    public static TheoryData<float, int, int, bool> Reach => new()
    {
        // Columns: enemy's x (the mushroom stands at 0 facing right), its row (the mushroom's is 3), its camp, hit.
        { 3, 3, 2, true },
        { Range, 3, 2, true },
        { Range + 0.1f, 3, 2, false },
        { 0, 3, 2, true },
        { -1, 3, 2, false },
        { 3, 2, 2, false },
        { 3, 3, 1, false },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void The_fumes_reach_every_enemy_ahead_in_the_row_within_range(float x, int row, int camp, bool hit)
    {
        var (f, _, ai) = Spray();
        // This enemy at x 1 is hit in every case, so an unhurt second enemy proves it was out of
        // reach and not that the discharge failed.
        var near = f.Record(1);
        var other = f.Record(x, row: row, camp: camp);

        ai.响应_帧事件("ATTACK");

        Assert.Equal(100 - Damage, near.生命值_当前值);
        Assert.Equal(hit ? 100 - Damage : 100, other.生命值_当前值);
    }

    public static TheoryData<bool, bool, float, float> Armour => new()
    {
        // Columns: front-only armour, local-only armour, armour after, health after (armour 100, health 100 before).
        { true, false, 100 - Damage, 100 - Damage },
        { false, true, 100 - Damage, 100 - Damage },
        { false, false, 100 - Damage, 100 },
    };

    [Theory]
    [MemberData(nameof(Armour))]
    public void A_screen_takes_the_fumes_and_so_does_the_body_behind_it_while_other_armour_absorbs_them(bool front, bool local, float armour, float health)
    {
        var (f, _, ai) = Spray();
        var zombie = f.Record(4, set: u =>
        {
            u.防具_名称 = "铁门";
            u.防具_上限值 = u.防具_当前值 = 100;
            u.防具_特性_仅前端保护 = front;
            u.防具_特性_仅局部保护 = local;
        });

        ai.响应_帧事件("ATTACK");

        Assert.Equal((armour, health), (zombie.防具_当前值, zombie.生命值_当前值));
    }

    [Fact]
    public void Asleep_it_holds_a_target_and_charges_but_discharges_only_once_woken()
    {
        var f = new FieldFixture();
        var spray = f.Spawn("obj_大喷菇", 3, -5);
        var zombie = f.Spawn("obj_普通僵尸", 3, 0, u => u.移动_移动速度 = 0);
        f.Seconds(3);

        Assert.Equal(("sj", zombie.生命值_上限值), (spray.状态机_状态, zombie.生命值_当前值));
        Assert.Same(zombie, spray.判断_当前目标);

        spray.状态机_状态 = "xl";
        // The loop ends on the first hit or after 180 frames; the exact loss of 20 and the single
        // smoke object then show that one discharge caused it.
        for (var i = 0; i < 180 && zombie.生命值_当前值 == zombie.生命值_上限值; i++) f.Step();
        f.Step(3);

        Assert.Equal(zombie.生命值_上限值 - 20, zombie.生命值_当前值);
        Assert.Single(f.Named("tx_特效_大喷菇烟雾"));
    }

    [Fact]
    public void Off_the_rows_it_discharges_on_nobody()
    {
        var (f, u, ai) = Spray();
        var zombie = f.Record(3);
        // The zombie at x 3 would be hit from row 3, so row 0 alone is what spares it.
        u.判断_行 = 0;

        ai.响应_帧事件("ATTACK");

        Assert.Equal(100, zombie.生命值_当前值);
    }
}
