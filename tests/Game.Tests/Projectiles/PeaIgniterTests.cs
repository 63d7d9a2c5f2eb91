/*
 * Flies peas past units that carry 特性_点燃豌豆 and checks when a fire pea takes over, what it inherits
 * and what happens to the old pea. Stump places such a unit, f.Pea launches the pea, and stepping
 * the fixture brings the two into contact. The conversion shows as an object named 火焰豌豆, while the
 * replaced pea is left without health and is removed a step later. Targets behind or beside the
 * igniter show which of the two peas did the damage.
 */
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>A pea passing a friendly unit that ignites peas turns into a fire pea in its place.</summary>
public class PeaIgniterTests
{
    /// <summary>
    /// The flag is written directly and no stump behaviour is attached, so these tests depend only
    /// on the flag, the camp and the unit's state.
    /// </summary>
    private static Data_单位主属性 Stump(ProjectileFixture f, float x, int camp = 1) =>
        f.Unit(x, camp: camp, name: "火炬树桩", set: u => u.特性_点燃豌豆 = true);

    [Fact]
    public void A_pea_that_passes_a_friendly_igniter_becomes_a_fire_pea_there_which_carries_its_flight_and_hits_the_zombie()
    {
        var f = new ProjectileFixture();
        var stump = Stump(f, 2);
        var zombie = f.Unit(5);
        var pea = f.Pea(0, damage: 30, set: r =>
        {
            // This lifetime and the flag below differ from the template's -1 and false, so copying
            // them to the fire pea by mistake would show.
            r.生命周期 = 5;
            r.特性_双倍抗性 = true;
        });
        pea.Transform.LocalScale = new Vector2(1.2f, 1.2f);

        f.StepUntil(() => f.Named("火焰豌豆").Count > 0);
        // Read before another step runs, so it is the place of the conversion, where the fire pea
        // must start.
        var at = pea.Transform.Position;
        var fire = Assert.Single(f.Named("火焰豌豆")).GetComponent<Data_子弹主属性>()!;

        // The old pea is switched off with zero health at once, which keeps it from hitting
        // anything more, but its object goes only in the next step.
        Assert.False(pea.GameObject.ActiveSelf);
        Assert.Equal(0, pea.Data_主属性!.生命值_当前值);
        Assert.Equal(at, fire.Transform.Position);
        Assert.Equal(new Vector2(1.2f, 1.2f), fire.Transform.LocalScale);
        Assert.Equal((1, 30f, 3, 1f, 1f, Vector2.UnitX, 12f, 1.2f, at.X),
            (fire.判断_阵营, fire.攻击_伤害值, fire.判断_行, fire.生命值_上限值, fire.生命值_当前值, fire.移动_方向, fire.移动_移动速度,
                fire.判断_高度, fire.碰撞_碰撞箱上位置));
        // Lifetime and double resistance belong to the fire pea's own template.
        Assert.Equal((-1f, false), (fire.生命周期, fire.特性_双倍抗性));
        Assert.Equal(200, stump.生命值_当前值);

        f.Step();
        Assert.False(pea.GameObject.Alive());
        f.StepUntil(() => zombie.生命值_当前值 < 200);
        // The loss of 30 is the damage given to the original pea, so the inherited value is what
        // reaches the zombie.
        Assert.Equal(170, zombie.生命值_当前值);
    }

    [Theory]
    // Columns: the igniter is older than the zombie (so it is reported first), zombie damage in that step, fire peas made.
    [InlineData(true, 0, 1)]
    [InlineData(false, 20, 0)]
    public void A_pea_touching_a_zombie_and_an_igniter_in_one_step_follows_the_order_they_are_reported(bool igniterFirst,
        float damage, int firePeas)
    {
        var f = new ProjectileFixture();
        Data_单位主属性 zombie;
        // Units met in one step are reported in creation order. With the igniter first the pea is
        // replaced before it can strike; with the zombie first its single hit is used up and
        // nothing is left to convert.
        if (igniterFirst) { Stump(f, 3); zombie = f.Unit(3); }
        else { zombie = f.Unit(3); Stump(f, 3); }
        var pea = f.Pea(0);

        f.StepUntil(() => zombie.生命值_当前值 < 200 || f.Named("火焰豌豆").Count > 0);

        // The wait ends at the first of the two events, so the zombie is still at 200 in the first
        // case, before the new fire pea has had time to hit.
        Assert.Equal(200 - damage, zombie.生命值_当前值);
        Assert.Equal(firePeas, f.Named("火焰豌豆").Count);
        Assert.Equal(0, pea.Data_主属性!.生命值_当前值);
    }

    [Theory]
    // Columns: pea camp, igniter camp, igniter alive, igniter ignites, igniter collision class, converts.
    [InlineData(1, 1, true, true, 单位_碰撞类型.地面, true)]
    [InlineData(1, 1, true, true, 单位_碰撞类型.低空, true)]
    [InlineData(2, 2, true, true, 单位_碰撞类型.地面, true)]
    [InlineData(2, 1, true, true, 单位_碰撞类型.地面, false)]
    [InlineData(1, 2, true, true, 单位_碰撞类型.地面, false)]
    [InlineData(1, 1, false, true, 单位_碰撞类型.地面, false)]
    [InlineData(1, 1, true, false, 单位_碰撞类型.地面, false)]
    [InlineData(1, 1, true, true, 单位_碰撞类型.低矮, false)]
    public void Only_a_living_igniter_of_the_peas_own_camp_on_the_ground_or_low_in_the_air_converts_it(int peaCamp, int camp,
        bool alive, bool ignites, 单位_碰撞类型 kind, bool converts)
    {
        var f = new ProjectileFixture();
        f.Unit(2, camp: camp, set: u =>
        {
            u.特性_点燃豌豆 = ignites;
            u.判断_碰撞类型 = kind;
            if (!alive) u.生命值_当前值 = 0;
        });
        f.Pea(0, camp: peaCamp, direction: 1);

        // Fifteen steps of 0.24 carry the pea at least 3.6 units, past the igniter at 2, so a
        // missing fire pea means a refused conversion.
        f.Step(15);

        Assert.Equal(converts ? 1 : 0, f.Named("火焰豌豆").Count);
    }

    [Fact]
    public void A_missing_fire_pea_template_is_logged_and_the_pea_flies_on()
    {
        var f = new ProjectileFixture();
        Stump(f, 2);
        var zombie = f.Unit(5);
        var pea = f.Pea(0);
        pea.物体_火焰子弹 = null;

        // Thirty steps are over 7 units, enough to pass the igniter at 2 and reach the zombie at
        // 5. The 20 damage there shows that the failed conversion did not spend the pea.
        f.Step(30);

        Assert.Empty(f.Named("火焰豌豆"));
        Assert.Equal(180, zombie.生命值_当前值);
        Assert.True(Platform.Logging.Log.Contains("no template to turn into"));
    }
}
