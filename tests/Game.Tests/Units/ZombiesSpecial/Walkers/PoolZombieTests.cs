/*
 * Checks two swimming zombies on a field with a pool across row 3: how the tub follows the armour
 * value, and how the electric fish loses its parts, discharges and bites. Each test builds its own
 * field, so no state passes between them. Pool supplies the field, Fish adds a fish that has
 * already run two frames, and Plant adds targets whose lost health shows the damage. The tests
 * then write state straight into a unit or raise a frame event by hand, step the field where the
 * unit's own update must react, and read back health, display indices and spawned objects.
 */
using System.Numerics;
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The special swimmers: the tub zombie's tub, and the electric fish's stages and its discharge on wet units only.</summary>
public class PoolZombieTests
{
    /// <summary>A field with the pool across row 3.</summary>
    private static FieldFixture Pool()
    {
        var f = new FieldFixture();
        f.Game.特效_水花 = new Template("tx_特效_水花");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(3)));
        return f;
    }

    [Fact]
    public void The_tub_zombie_dives_in_and_swims_under_its_tub()
    {
        var f = Pool();
        var z = f.Spawn("obj_救生圈塑料盆僵尸", 3, 12.2f);
        f.Seconds(8);
        Assert.True(z.GameObject.Alive());
        Assert.Equal("walk_xs", z.状态机_状态);
        // It started at 12.2, so it must have covered more than 1.2 to the left; the state alone
        // would not prove that it advances.
        Assert.True(z.Transform.Position.X < 11f);
    }

    [Theory]
    // Columns: armour share left, the tub's look (-1 gone), a tub dropped.
    [InlineData(0.7f, 0, false)]
    [InlineData(0.5f, 1, false)]
    [InlineData(0.2f, 2, false)]
    [InlineData(0f, -1, true)]
    public void The_tub_wears_in_three_looks_and_falls_off_when_spent(float share, int look, bool dropped)
    {
        var f = Pool();
        var z = f.Spawn("obj_救生圈塑料盆僵尸", 2, 5);
        f.Step();
        // Armour is written directly instead of being worn down by damage, so the share is exact
        // and the look two frames later comes from the unit's own update.
        z.防具_当前值 = z.防具_上限值 * share;
        f.Step(2);
        Assert.Equal(look, z.Data_Arm!.GetDisplayIndex("盆"));
        Assert.Equal(dropped, f.Named("塑料盆").Count > 0);
    }

    [Fact]
    public void Losing_its_head_takes_the_tub_off_the_next_frame()
    {
        var f = Pool();
        var z = f.Spawn("obj_救生圈塑料盆僵尸", 2, 5);
        f.Step();
        // Exactly the critical value, so the boundary itself must already count as losing the
        // head. Armour is not touched here: its fall to 0 has to follow from the health.
        z.生命值_当前值 = z.生命值_临界值;
        f.Step(3);
        Assert.Equal((0f, -1), (z.防具_当前值, z.Data_Arm!.GetDisplayIndex("盆")));
        Assert.NotEmpty(f.Named("塑料盆"));
    }

    [Theory]
    // Columns: delivery, armour left, the tub knocks.
    [InlineData(伤害_弹药类型.直线弹药, 300f, true)]
    [InlineData(伤害_弹药类型.投掷弹药, 300f, true)]
    [InlineData(伤害_弹药类型.常规近战, 300f, true)]
    [InlineData(伤害_弹药类型.啃食近战, 300f, false)]
    [InlineData(伤害_弹药类型.范围伤害, 300f, false)]
    [InlineData(伤害_弹药类型.特殊弹药, 300f, false)]
    [InlineData(伤害_弹药类型.直线弹药, 0f, false)]
    public void Shots_and_blows_knock_on_the_tub_while_it_is_worn(伤害_弹药类型 delivery, float armour, bool knocks)
    {
        var f = Pool();
        var z = f.Spawn("obj_救生圈塑料盆僵尸", 2, 5);
        f.Step();
        // No step follows this write, so the knock must come from the damage call itself. 300 is a
        // worn tub, 0 a spent one.
        z.防具_当前值 = armour;
        var shooter = f.Record(0, 战场布局.行站位Y(2), row: 2, camp: 1);
        输出.输出_伤害(shooter.GameObject, z.GameObject, 1, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);
        Assert.Equal(knocks, f.Named("音效_TubKnock").Count > 0);
    }

    /// <summary>
    /// The fish starts at x 0, so a plant's x is roughly its distance from the fish. Mind the
    /// argument order: Spawn takes row then x, Plant takes x then row.
    /// </summary>
    private static (FieldFixture F, Data_单位主属性 Fish, AI_电鱼僵尸ai Ai) Fish()
    {
        var f = Pool();
        var fish = f.Spawn("obj_电鱼僵尸", 3, 0);
        f.Step(2);
        return (f, fish, fish.GetComponent<AI_电鱼僵尸ai>()!);
    }

    /// <summary>An enemy of the fish (a plant) at x on a row, wet or dry, of a collision class.</summary>
    private static Data_单位主属性 Plant(FieldFixture f, float x, int row, bool wet = true, 单位_碰撞类型 kind = 单位_碰撞类型.地面, float thickness = 0.3f)
        => f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.判断_在水中 = wet;
            u.判断_碰撞类型 = kind;
            u.判断_厚度 = thickness;
        });

    [Fact]
    public void A_discharge_hits_every_wet_enemy_within_four_on_either_side_and_the_rows_beside_once_for_five_times_its_attack()
    {
        var (f, fish, ai) = Fish();
        var hit = 5 * fish.攻击_伤害值;
        var ahead = Plant(f, -3.9f, 3);
        var behind = Plant(f, 3.8f, 3);
        // Its centre lies beyond 4, but its thickness brings the near side to 4.2 - 0.3 = 3.9, so
        // it is hit. The plant at 4.5 only reaches in to 4.2 and is spared.
        var edge = Plant(f, -4.2f, 3, thickness: 0.3f);
        var above = Plant(f, 1, 2);
        var below = Plant(f, -1, 4);
        var far = Plant(f, 4.5f, 3);
        var twoRows = Plant(f, 0, 5);
        var dry = Plant(f, 1, 3, wet: false);
        // Wet, on the fish's row and 0.5 away, so the collision class alone can spare them.
        var spared = new[] { 单位_碰撞类型.伏地, 单位_碰撞类型.低空, 单位_碰撞类型.飞行, 单位_碰撞类型.地底 }.Select(k => Plant(f, 0.5f, 3, kind: k)).ToList();
        var friend = f.Record(1, 战场布局.行站位Y(3), 3, camp: 2, set: u => { u.生命值_上限值 = u.生命值_当前值 = 1000; u.判断_在水中 = true; });

        ai.响应_帧事件(AI_电鱼僵尸ai.放电事件);

        // An exact loss also catches a double hit, which would cost ten times the attack.
        foreach (var u in new[] { ahead, behind, edge, above, below }) Assert.Equal(1000 - hit, u.生命值_当前值, 0.01f);
        foreach (var u in spared.Append(far).Append(twoRows).Append(dry).Append(friend)) Assert.Equal(1000f, u.生命值_当前值);
        Assert.NotEmpty(f.Named("tx_特效_电流"));
    }

    [Theory]
    // Columns: the fish's stage (0 whole, 1 hatless, 2 armless, 3 headless), it discharges.
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void It_discharges_without_its_hat_or_arm_but_not_without_its_head(int stage, bool discharges)
    {
        var (f, fish, ai) = Fish();
        var plant = Plant(f, -1, 3);
        // The event is raised without a step in between, so no update can work the stage out again
        // from the fish's health.
        fish.生命值_临界状态 = stage;
        ai.响应_帧事件(AI_电鱼僵尸ai.放电事件);
        Assert.Equal(discharges, plant.生命值_当前值 < 1000);
    }

    [Theory]
    // Columns: health share of the span above the critical value, stage, hat look, arm look.
    [InlineData(0.85f, 0, 0, 0)]
    [InlineData(0.8f, 1, 1, 0)]
    [InlineData(0.4f, 2, 1, 1)]
    [InlineData(0f, 3, 1, 1)]
    public void It_loses_hat_arm_and_head_in_turn(float share, int stage, int hat, int arm)
    {
        var (f, fish, _) = Fish();
        // Share 0 is the critical value and 1 the upper limit: with limits of 100 and 300, 0.4
        // would give 180.
        fish.生命值_当前值 = fish.生命值_临界值 + share * (fish.生命值_上限值 - fish.生命值_临界值);
        f.Step();
        var a = fish.Data_Arm!;
        Assert.Equal((stage, hat, arm), (fish.生命值_临界状态, a.GetDisplayIndex("帽子"), a.GetDisplayIndex("右手")));
        Assert.Equal(stage == 3 ? -1 : 0, a.GetDisplayIndex("头部"));
    }

    [Fact]
    public void In_the_water_it_does_not_bite_and_leaves_its_attack_when_it_may_not_attack()
    {
        var (f, fish, ai) = Fish();
        var plant = Plant(f, -0.8f, 3);
        f.Seconds(1.5f);
        Assert.True(ai.下水状态);
        fish.状态机_状态 = "attack_xs";
        fish.判断_当前目标 = plant;
        f.Step(20);
        Assert.Equal(1000f, plant.生命值_当前值, 0.01f);

        fish.状态_无法攻击 = true;
        f.Step();
        Assert.Equal("stand_xs", fish.状态机_状态);
    }

    [Fact]
    public void On_land_it_bites()
    {
        var f = Pool();
        var fish = f.Spawn("obj_电鱼僵尸", 2, 3);
        // Row 2 is outside the pool. No state or target is set here, so the fish must find this
        // plant, 1.1 to its left, by itself.
        var plant = Plant(f, 1.9f, 2, wet: false);
        f.Seconds(3);
        Assert.Equal("attack", fish.状态机_状态);
        Assert.True(plant.生命值_当前值 < 1000);
    }
}
