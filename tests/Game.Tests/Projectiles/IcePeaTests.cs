/*
 * Fires ice peas at units standing in a ProjectileFixture and checks the chill timer 状态_冰冻, the
 * damage and the chill sounds. Each test places its units, fires with f.Shot and then steps frames
 * until a health or timer condition holds, so the order of setup, shot and waiting matters. The
 * chill is read from the unit's own record, while sounds are counted as objects by name in the
 * engine.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;

namespace Game.Tests.Projectiles;

/// <summary>The ice pea: its chill, what keeps the chill off, and a torch stump it passes.</summary>
public class IcePeaTests
{
    [Theory]
    // Columns: armour left, armour keeps chill off, armour guards the front only, zombie facing, immune to bad effects, chilled.
    [InlineData(0, false, false, -1, false, true)]
    [InlineData(100, true, false, -1, false, false)]
    [InlineData(0, true, false, -1, false, true)]
    [InlineData(100, true, true, 1, false, true)]
    [InlineData(100, true, true, -1, false, false)]
    [InlineData(0, false, false, -1, true, false)]
    public void It_chills_what_it_hits_for_five_seconds_unless_the_unit_or_armour_facing_the_shot_keeps_it_off(float armour,
        bool freezeProof, bool frontOnly, float facing, bool immune, bool chilled)
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(3, set: u =>
        {
            u.防具_名称 = "盾";
            u.防具_上限值 = u.防具_当前值 = armour;
            u.防具_特性_免疫冰冻 = freezeProof;
            u.防具_特性_仅前端保护 = frontOnly;
            u.判断_前进方向 = u.判断_当前方向 = facing;
            u.特性_免疫负面效果 = immune;
        });
        f.Shot<BAI_寒冰豌豆子弹ai>("子弹/寒冰豌豆", 0);

        // The armour may take the hit in place of the body, so both are summed: with 100 armour
        // the wait ends once the sum drops below 300.
        f.StepUntil(() => zombie.生命值_当前值 + zombie.防具_当前值 < 200 + armour);

        Assert.Equal(chilled ? 5f : 0f, zombie.状态_冰冻, 1);
        Assert.Equal(chilled ? 1 : 0, f.Named("音效_Freeze").Count);
    }

    [Fact]
    public void A_second_pea_sets_a_running_chill_back_to_five_seconds_without_a_second_chill_sound()
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(3, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        f.Shot<BAI_寒冰豌豆子弹ai>("子弹/寒冰豌豆", 0);
        f.StepUntil(() => zombie.状态_冰冻 > 0);
        // Three seconds take the 5 s chill down to about 2, so a later value above 4.5 can come
        // only from the second pea.
        f.Step((int)(3f / ProjectileFixture.Frame));
        Assert.InRange(zombie.状态_冰冻, 1.5f, 2.5f);

        f.Shot<BAI_寒冰豌豆子弹ai>("子弹/寒冰豌豆", 0);
        f.StepUntil(() => zombie.状态_冰冻 > 4.5f);

        // The first sound object may have ended by now, so none or one is accepted; two would mean
        // the second pea played its own.
        Assert.True(f.Named("音效_Freeze").Count <= 1);
    }

    [Fact]
    public void Passing_a_friendly_torch_stump_chills_it_and_the_pea_flies_on_unchanged_to_chill_the_zombie()
    {
        var f = new ProjectileFixture();
        var stump = f.Unit(2, camp: 1, name: "火炬树桩");
        stump.GameObject.AddComponent<AI_火炬树桩ai>();
        var zombie = f.Unit(6);
        // The stump's own component raises 特性_点燃豌豆 during this step; without it, the later check
        // that the chill clears the flag would prove nothing.
        f.Step();
        Assert.True(stump.特性_点燃豌豆);

        f.Shot<BAI_寒冰豌豆子弹ai>("子弹/寒冰豌豆", 0);
        f.StepUntil(() => zombie.生命值_当前值 < 200);

        // The half second of tolerance covers the flight from the stump at 2 to the zombie at 6,
        // during which the stump's timer already runs down.
        Assert.Equal(5f, stump.状态_冰冻, 0.5);
        Assert.False(stump.特性_点燃豌豆);
        Assert.Empty(f.Named("火焰豌豆"));
        Assert.Equal(180, zombie.生命值_当前值);
        Assert.True(zombie.状态_冰冻 > 4.5f);
    }
}
