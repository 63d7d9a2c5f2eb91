/*
 * Drives blast units from their templates on a full field and reads the health and states that
 * result. Damage goes in through 输出_伤害 and shows in the unit's state after a Step, whereas frame
 * events are called straight on the behaviour, so a blast or a shot can be checked without playing
 * the clip that raises it. Victims are bare records with round health, which makes the loss a
 * plain subtraction.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The blast race: fire kills at once, the death blast hurts the own camp around it, the blast machine pea jams.</summary>
public class BlastRaceTests
{
    [Theory]
    // Columns: damage, element, dies.
    [InlineData(1, 伤害_属性类型.火焰, true)]
    [InlineData(1_000_000, 伤害_属性类型.物理, true)]
    [InlineData(50, 伤害_属性类型.物理, false)]
    public void Any_fire_or_a_lethal_hit_sends_a_blast_pea_into_its_death_clip_even_when_invulnerable(float damage, 伤害_属性类型 element, bool dies)
    {
        var f = new FieldFixture();
        // Immunity is on in the fire case alone: 1 point of fire kills through it, while the two
        // physical hits land on a pea without it.
        var pea = f.Spawn("obj_燃爆豌豆", 3, 0, u => u.状态_免疫伤害 = element == 伤害_属性类型.火焰);
        f.Step();

        输出.输出_伤害(null, pea.GameObject, damage, 伤害_攻击类型.元素, element, 伤害_弹药类型.范围伤害, false);
        f.Step();

        Assert.Equal(dies ? "death" : "stand", pea.状态机_状态);
        f.Seconds(2);
        Assert.Equal(!dies, pea.GameObject.Alive());
    }

    /// <summary>
    /// Reach is 4 along the row: 3.5 and -3.9 are hit, 4.5 is not. Row offset 2 puts the victim on
    /// row 5, outside rows 2 to 4. The base damage of 1000 scales with the modifier, so 2 costs
    /// 2000.
    /// </summary>
    [Theory]
    // Columns: victim camp, row offset, x offset, spared by friendly-damage immunity, damage modifier of the blast pea, health lost.
    [InlineData(1, 1, 3.5, false, 1, 1000)]
    [InlineData(1, -1, -3.9, false, 1, 1000)]
    [InlineData(1, 0, 2.5, false, 2, 2000)]
    [InlineData(2, 0, 1, false, 1, 0)]
    [InlineData(1, 0, 1, true, 1, 0)]
    [InlineData(1, 0, 4.5, false, 1, 0)]
    [InlineData(1, 2, 0, false, 1, 0)]
    public void The_death_blast_hurts_the_own_camp_within_four_in_its_row_and_the_two_beside_it(int camp, int rowOffset, float dx,
        bool spared, float modifier, float lost)
    {
        var f = new FieldFixture();
        var pea = f.Spawn("obj_燃爆豌豆", 3, 0);
        var victim = f.Record(dx, 0, 3 + rowOffset, camp, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 5000;
            u.特性_不受友方伤害 = spared;
        });
        f.Step();
        pea.属性修正_伤害值 = modifier;

        pea.GetComponent<AI_燃爆豌豆ai>()!.响应_帧事件("DEATH_ATTACK");

        Assert.Equal(5000 - lost, victim.生命值_当前值);
    }

    [Fact]
    public void A_blast_machine_pea_jams_on_about_one_shot_in_twenty_and_a_jam_costs_a_whole_attack_period()
    {
        var f = new FieldFixture();
        var gun = f.Spawn("obj_燃爆机关豌豆", 3, 0);
        f.Step();
        var ai = gun.GetComponent<AI_燃爆机关豌豆ai>()!;
        var jams = 0;
        for (var i = 0; i < 2000; i++)
        {
            // A jam leaves the gun in "attack_cw", so the state is put back before each shot;
            // otherwise one jam would be counted again on the next.
            gun.状态机_状态 = "attack";
            ai.响应_帧事件("ATTACK");
            if (gun.状态机_状态 == "attack_cw") jams++;
        }
        // One in twenty of 2000 shots is 100; the margin of 30 is about three standard deviations.
        Assert.InRange(jams, 70, 130);
        Assert.All(f.Named("燃爆豌豆"), p => Assert.Equal(1.45f, p.GetComponent<Data_子弹主属性>()!.判断_高度));

        // A partly charged timer shows the cost: the jam's end throws the 0.7 away and charging
        // starts from 0.
        gun.攻击_间隔 = 0.7f;
        ai.响应_帧事件("ATTACK_CW_END");
        Assert.Equal(("stand", 0f), (gun.状态机_状态, gun.攻击_间隔));
    }

    [Fact]
    public void A_blast_sunflower_drops_its_suns_then_bursts_among_its_own_side_only()
    {
        var f = new FieldFixture();
        var flower = f.Spawn("obj_燃爆向日葵", 3, 0, u =>
        {
            u.攻击_间隔上限 = 1;
            u.攻击_间隔 = 0;
        });
        var friend = f.Record(2, 0, 3, 1, u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        // Stands nearer to the flower than the friend does, so its untouched health comes from its
        // camp and not from distance.
        var zombie = f.Record(1, 0, 3, 2, u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        // The burst is the template's damage, read before the flower goes.
        var blast = flower.攻击_伤害值;
        // Collected on each frame, as a sun may be gone before the flower bursts; the set counts a
        // sun once however many frames it is seen.
        var suns = new HashSet<GameObject>();
        for (var i = 0; i < 60 * 30 && flower.GameObject.Alive(); i++)
        {
            f.Step();
            foreach (var s in f.Named("阳光")) suns.Add(s);
        }

        Assert.False(flower.GameObject.Alive());
        Assert.Equal(AI_燃爆向日葵ai.初始次数, suns.Count);
        Assert.All(suns, s => Assert.Equal(AI_燃爆向日葵ai.阳光值, s.GetComponent<Data_阳光>()!.阳光值));
        Assert.Equal((1000f - blast, 1000f), (friend.生命值_当前值, zombie.生命值_当前值));
    }

    [Fact]
    public void Fire_kills_a_blast_sunflower_at_once_and_it_still_bursts()
    {
        var f = new FieldFixture();
        var flower = f.Spawn("obj_燃爆向日葵", 3, 0);
        var friend = f.Record(2, 0, 3, 1, u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        f.Step();
        var blast = flower.攻击_伤害值;
        // A single point of damage, so it is the element that kills and not the amount.
        输出.输出_伤害(null, flower.GameObject, 1, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, false);
        f.Seconds(2);

        Assert.False(flower.GameObject.Alive());
        Assert.Equal(1000f - blast, friend.生命值_当前值);
    }
}
