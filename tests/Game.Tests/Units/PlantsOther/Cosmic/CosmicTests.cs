/*
 * Sends single hits through 输出.输出_伤害 at a unit record that carries the 宇宙坚果护盾 component, then
 * reads back its health, energy and protection timer. Nut builds that record inside a
 * BattleFixture. The theory checks the result at once, with no frame stepped, while the fact steps
 * frames between hits to let the protection run out.
 */
using Game.Core;
using Game.Tests.Core;
using Game.Units.PlantsOther;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Tests.Units;

/// <summary>The cosmic family's hooks: the cosmic nut's shield (a before-hit hook) and the hazel cannon's tap.</summary>
public class CosmicTests
{
    /// <summary>A cosmic nut: a record with the nut's shield.</summary>
    private static Data_单位主属性 Nut(BattleFixture f, Action<Data_单位主属性> set)
    {
        var nut = f.Unit(set: u =>
        {
            u.标签 = "宇宙坚果";
            set(u);
        });
        nut.GameObject.AddComponent<宇宙坚果护盾>();
        return nut;
    }

    /// <summary>
    /// Health starts at 100 and is not clamped at zero, so 999 damage leaves -899. In the last row
    /// the timer is set by hand with no frame stepped, and the hit lands in full without costing
    /// energy.
    /// </summary>
    [Theory]
    // Columns: delivery, damage, energy, protection timer, health left, energy left, protection left.
    [InlineData(直线弹药, 1000, 2, 0, 100, 1, 2)]
    [InlineData(直线弹药, 999, 2, 0, 100 - 999, 2, 0)]
    [InlineData(啃食近战, 1000, 2, 0, 100 - 1000, 2, 0)]
    [InlineData(直线弹药, 1000, 0, 0, 100 - 1000, 0, 0)]
    [InlineData(直线弹药, 1000, 2, 1, 100 - 1000, 2, 1)]
    public void The_cosmic_nut_spends_energy_to_turn_away_a_heavy_hit(伤害_弹药类型 delivery, float damage, int energy, float buff,
        float health, int energyLeft, float buffLeft)
    {
        var f = new BattleFixture();
        var nut = Nut(f, u =>
        {
            u.宇宙能量_上限值 = 3;
            u.宇宙能量_当前值 = energy;
            u.状态_宇宙坚果BUFF = buff;
        });

        输出.输出_伤害(f.Attacker(-5), nut.GameObject, damage, 钝伤, 物理, delivery, false);

        Assert.Equal((health, energyLeft, buffLeft), (nut.生命值_当前值, nut.宇宙能量_当前值, nut.状态_宇宙坚果BUFF));
    }

    [Fact]
    public void A_protected_cosmic_nut_takes_nothing_for_two_seconds()
    {
        var f = new BattleFixture();
        var nut = Nut(f, u => u.宇宙能量_上限值 = u.宇宙能量_当前值 = 1);
        f.Step();
        var attacker = f.Attacker(-5);
        输出.输出_伤害(attacker, nut.GameObject, 5000, 钝伤, 物理, 直线弹药, false);

        // This bite is neither heavy nor a projectile, so only the running protection can explain
        // the untouched health.
        f.Step(60);
        输出.输出_伤害(attacker, nut.GameObject, 50, 切割, 物理, 啃食近战, false);
        Assert.Equal(100, nut.生命值_当前值);

        // That makes 130 frames since the block, just past the two seconds.
        f.Step(70);
        输出.输出_伤害(attacker, nut.GameObject, 50, 切割, 物理, 啃食近战, false);
        Assert.Equal(50, nut.生命值_当前值);
    }
}
