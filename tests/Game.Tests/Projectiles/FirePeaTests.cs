using Game.Core;
using Game.Projectiles;

namespace Game.Tests.Projectiles;

/// <summary>The fire peas and the blast pea: the hit, the splash along the row and what stops it, the thaw.</summary>
public class FirePeaTests
{
    [Fact]
    public void A_fire_pea_burns_the_row_in_the_order_units_entered_it_each_burn_a_quarter_weaker_and_thaws_them()
    {
        var f = new ProjectileFixture();
        var hit = f.Unit(3, set: u => u.状态_冰冻 = 4);
        var second = f.Unit(3.6f, set: u => u.状态_冰冻 = 4);
        var third = f.Unit(3.8f);
        var outOfReach = f.Unit(6);
        f.Row(second, hit, outOfReach, third);
        f.Shot<BAI_火焰豌豆子弹ai>("子弹/火焰豌豆", 0);

        f.StepUntil(() => hit.生命值_当前值 < 200);

        // The hit zombie takes its hit (20, and a fifth more while chilled) and, second in the row, a burn of 15.
        Assert.Equal((200 - 20, 200 - 24 - 15, 200 - 11.25f, 200f), (second.生命值_当前值, hit.生命值_当前值, third.生命值_当前值, outOfReach.生命值_当前值));
        Assert.Equal((0f, 0f), (hit.状态_冰冻, second.状态_冰冻));
    }

    [Theory]
    // Columns: the shield is the unit hit (else it stands farther on but entered the row first), shield by armour (else by body).
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_unit_that_blocks_piercing_shots_stops_the_splash_and_takes_only_the_hit_when_struck(bool shieldHit, bool byArmour)
    {
        var f = new ProjectileFixture();
        void Shield(Data_单位主属性 u)
        {
            if (byArmour) { u.防具_名称 = "盾"; u.防具_上限值 = u.防具_当前值 = 500; u.防具_特性_穿透抵挡 = true; }
            else u.特性_穿透抵挡 = true;
        }
        var shield = f.Unit(shieldHit ? 3 : 4, set: Shield);
        var other = f.Unit(shieldHit ? 4 : 3);
        f.Row(shield, other);
        var pea = f.Shot<BAI_火焰豌豆子弹ai>("子弹/火焰豌豆", 0, hits: 3);

        f.StepUntil(() => shield.生命值_当前值 + shield.防具_当前值 < (byArmour ? 700 : 200) || other.生命值_当前值 < 200);

        Assert.Equal(shieldHit ? 200 : 180, other.生命值_当前值);
        Assert.Equal(shieldHit ? 20 : 0, (byArmour ? 700 : 200) - shield.生命值_当前值 - shield.防具_当前值, 1);
        Assert.Equal(shieldHit ? 0 : 2, pea.Data_主属性!.生命值_当前值);
    }

    [Theory]
    // Columns: template, distance in x from the hit unit to a second one, burnt.
    [InlineData("子弹/火焰豌豆", 0.7, true)]
    [InlineData("子弹/火焰豌豆", 1.4, false)]
    [InlineData("子弹/燃爆豌豆火焰", 1.3, true)]
    [InlineData("子弹/燃爆豌豆火焰", 1.9, false)]
    public void The_flaming_blast_pea_reaches_two_from_the_impact_the_fire_pea_one_and_a_half(string template, float gap, bool burnt)
    {
        var f = new ProjectileFixture();
        var hit = f.Unit(3);
        var far = f.Unit(3 + gap);
        f.Row(hit, far);
        f.Shot<火焰子弹行为>(template, 0);

        f.StepUntil(() => hit.生命值_当前值 < 200);

        // The impact is where the pea touches the box: 0.3 to 0.6 before its centre, by the step it lands in.
        Assert.Equal(burnt, far.生命值_当前值 < 200);
    }

    [Fact]
    public void A_blast_pea_hits_as_an_explosion_and_thaws_and_turns_into_a_flaming_blast_pea_at_a_torch_stump()
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(3, set: u =>
        {
            u.状态_冰冻 = 4;
            u.属性修正_爆炸抗性 = 0.5f;
        });
        f.Shot<BAI_燃爆豌豆子弹ai>("子弹/燃爆豌豆", 0, damage: 40);
        f.StepUntil(() => zombie.生命值_当前值 < 200);
        Assert.Equal((180f, 0f), (zombie.生命值_当前值, zombie.状态_冰冻));

        f.Templates.Add("子弹/燃爆豌豆火焰", _ => f.Asset("子弹/燃爆豌豆火焰", default));
        f.Unit(8, camp: 1, set: u => u.特性_点燃豌豆 = true);
        f.Shot<BAI_燃爆豌豆子弹ai>("子弹/燃爆豌豆", 6);
        f.StepUntil(() => f.Named("燃爆豌豆火焰").Count > 0);
    }
}
