using System.Numerics;
using Game.Core;
using Platform.Scene;
using static Game.Core.单位_碰撞类型;

namespace Game.Tests.Projectiles;

/// <summary>What a pea hits, what a hit does, and the order in which one pea meets two units in one physics step.</summary>
public class PeaHitTests
{
    [Theory]
    // Columns: pea camp, unit camp, unit collision class, unit undetectable by bullets, unit health, unit row, hit.
    [InlineData(1, 2, 地面, false, 200, 3, true)]
    [InlineData(1, 2, 低空, false, 200, 3, true)]
    [InlineData(1, 2, 低矮, false, 200, 3, false)]
    [InlineData(1, 2, 伏地, false, 200, 3, false)]
    [InlineData(1, 2, 地底, false, 200, 3, false)]
    [InlineData(1, 2, 飞行, false, 200, 3, false)]
    [InlineData(1, 2, 无, false, 200, 3, false)]
    [InlineData(1, 1, 地面, false, 200, 3, false)]
    [InlineData(1, 2, 地面, true, 200, 3, false)]
    [InlineData(1, 2, 地面, false, 0, 3, false)]
    [InlineData(1, 2, 地面, false, 200, 4, true)]
    [InlineData(2, 1, 地面, false, 200, 3, true)]
    [InlineData(2, 2, 地面, false, 200, 3, false)]
    public void A_pea_hits_a_living_detectable_enemy_on_the_ground_or_low_in_the_air_of_any_row(int peaCamp, int unitCamp,
        单位_碰撞类型 kind, bool undetectable, float health, int row, bool hit)
    {
        var f = new ProjectileFixture();
        var unit = f.Unit(2, camp: unitCamp, set: u =>
        {
            u.判断_碰撞类型 = kind;
            u.生命值_当前值 = health;
            u.判断_行 = row;
            // Bullet detection is rebuilt every frame from the statuses; the ninja's cloak is one that clears it.
            if (undetectable) u.状态_忍者隐身 = 10;
        });
        var pea = f.Pea(0, camp: peaCamp);

        f.Step(15);

        Assert.Equal(hit ? health - 20 : health, unit.生命值_当前值);
        Assert.Equal(hit ? 0 : 1, pea.Data_主属性!.生命值_当前值);
        // A miss flies on past the unit.
        Assert.Equal(!hit, pea.GameObject.Alive());
    }

    [Fact]
    public void A_hit_deals_its_damage_flashes_the_unit_plays_a_hit_sound_and_ends_the_pea()
    {
        var f = new ProjectileFixture();
        var zombie = f.Unit(2);
        var pea = f.Pea(0, damage: 35);
        pea.音效_攻击 = new List<string> { "Hit" };

        var frames = f.StepUntil(() => zombie.生命值_当前值 < 200);

        Assert.Equal(165, zombie.生命值_当前值);
        Assert.True(zombie.状态_受伤 > 0);
        Assert.Single(f.Named("音效_Hit"));
        // Spent, it ends at its next physics step; without a death clip to play it goes at once.
        Assert.True(pea.GameObject.Alive());
        f.Step();
        Assert.False(pea.GameObject.Alive());
        Assert.InRange(frames, 3, 6);
    }

    [Theory]
    // Columns: hits of the pea, the nearer unit is the older one, damage taken by the nearer and the farther unit.
    [InlineData(1, true, 20, 0)]
    [InlineData(1, false, 0, 20)]
    [InlineData(2, false, 20, 20)]
    public void Two_units_touched_in_one_step_are_met_in_creation_order_and_a_spent_pea_hits_no_more(float hits, bool nearerFirst,
        float nearDamage, float farDamage)
    {
        var f = new ProjectileFixture();
        Data_单位主属性 near, far;
        if (nearerFirst) { near = f.Unit(3); far = f.Unit(3.05f); }
        else { far = f.Unit(3.05f); near = f.Unit(3); }
        f.Pea(1, hits: hits);

        // Both boxes are entered in the same step.
        var frames = f.StepUntil(() => near.生命值_当前值 < 200 || far.生命值_当前值 < 200);
        f.Step(10);

        Assert.Equal(6, frames);
        Assert.Equal(200 - nearDamage, near.生命值_当前值);
        Assert.Equal(200 - farDamage, far.生命值_当前值);
    }

    [Fact]
    public void Colliders_without_a_unit_record_are_passed_by()
    {
        var f = new ProjectileFixture();
        var wall = f.Engine.CreateObject("row trigger");
        wall.Position = new Vector2(2, 1);
        wall.AddComponent<Platform.Physics.BoxCollider>().Size = new Vector2(1, 1);
        var zombie = f.Unit(4);
        var pea = f.Pea(0);

        f.Step(20);

        Assert.Equal(180, zombie.生命值_当前值);
        Assert.False(pea.GameObject.Alive());
    }
}
