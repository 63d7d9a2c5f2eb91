/*
 * Drives the caravan zombie through simulated frames and checks what its health, position and
 * state become. Each test spawns one through the shared fixture, alters its record or places a
 * plant ahead of it, then advances the field and reads the same record back. Expected losses come
 * from the constants of the zombie's own class and its attack value, so retuning those numbers
 * moves the expectations along. Distances are multiplied by the facing wherever a test runs both
 * ways.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;
using static Game.Tests.Units.ReversedFixture;

namespace Game.Tests.Units;

/// <summary>The caravan from its template: looks both ways, burning out, the crush facing either way, burst tyres, metal hits, the wreck.</summary>
public class CaravanZombieTests
{
    /// <summary>
    /// The share scales the health while the unit is being set up, so a low share is already in
    /// place before the test's first step.
    /// </summary>
    private static (FieldFixture, Data_单位主属性, AI_大篷车僵尸ai) Caravan(float facing = -1, float share = 1)
        => Zombie<AI_大篷车僵尸ai>("obj_大篷车僵尸", facing, u => u.生命值_当前值 = u.生命值_上限值 * share);

    // Columns: share of its maximum health, stage.
    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(0.2f, 3)]
    public void Its_looks_follow_its_health_both_ways(float share, int stage)
    {
        var (f, z, _) = Caravan();
        z.生命值_当前值 = z.生命值_上限值 * share;
        f.Step();
        Assert.Equal(stage, z.生命值_临界状态);
        // Raising the health again must bring the stage back to 0, so the stage follows the
        // current health and does not only climb.
        z.生命值_当前值 = z.生命值_上限值 * 0.9f;
        f.Step();
        Assert.Equal(0, z.生命值_临界状态);
    }

    [Fact]
    public void At_a_quarter_of_its_health_it_burns_out_at_100_a_second_without_a_hit()
    {
        var (f, z, _) = Caravan(share: 0.2f);
        var hp = z.生命值_当前值;
        f.Seconds(2);
        // Precision 0 compares whole numbers, which absorbs the rounding of a loss summed over
        // many frames.
        Assert.Equal(hp - 2 * AI_大篷车僵尸ai.燃尽速率, z.生命值_当前值, 0);
        Assert.Equal(AI_大篷车僵尸ai.燃尽行驶, z.状态机_状态);
    }

    // Columns: facing, the plant's collision class, undetectable, crushed.
    [Theory]
    [InlineData(-1f, 单位_碰撞类型.地面, false, true)]
    [InlineData(1f, 单位_碰撞类型.地面, false, true)]
    [InlineData(1f, 单位_碰撞类型.伏地, false, true)]  // flat plants are crushed too
    [InlineData(-1f, 单位_碰撞类型.低矮, false, true)]
    [InlineData(-1f, 单位_碰撞类型.飞行, false, false)]
    [InlineData(1f, 单位_碰撞类型.地面, true, false)]  // undetectable: driven through
    public void It_stops_on_what_it_reaches_and_crushes_it_every_frame(float facing, 单位_碰撞类型 kind, bool hidden, bool crushed)
    {
        var (f, z, _) = Caravan(facing);
        var plant = Plant(f, z, 1.2f, u => { u.判断_碰撞类型 = kind; u.特性_无法被单位检测 = hidden; });
        var start = z.Transform.Position.X;
        for (var i = 0; i < 60 * 3; i++)
        {
            // The flag is set again before each step so that the plant is undetectable in all 180
            // frames, whatever a step does to it.
            if (hidden) plant.特性_无法被单位检测 = true;
            f.Step();
        }
        Assert.Equal(crushed, plant.生命值_当前值 < 1000);
        if (!crushed) return;
        Assert.Equal("walk", z.状态机_状态);
        var x = z.Transform.Position.X;
        Assert.True((x - start) * facing >= 0, "it rolls forward, never back");
        var hp = plant.生命值_当前值;
        f.Seconds(1);
        Assert.Equal(x, z.Transform.Position.X);
        // Crushing lands in every frame, yet a full second adds up to one attack value.
        Assert.Equal(hp - z.攻击_伤害值, plant.生命值_当前值, 0);
    }

    // Columns: share of health (0.6: intact enough, 0.2: burning out), tyres burst, spikes hit once.
    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.2f, true)]
    public void Spikes_burst_its_tyres_only_while_it_burns_out_and_only_once(float share, bool burst)
    {
        var (f, z, _) = Caravan(share: share);
        var spikes = Plant(f, z, 0.7f, u => { u.特性_扎破轮胎 = true; u.判断_碰撞类型 = 单位_碰撞类型.伏地; });
        var hp = z.生命值_当前值;
        f.Seconds(1.5f);
        Assert.Equal(burst, z.状态_无法移动);
        if (!burst)
        {
            // Over half an attack value lost within 1.5 seconds, approach included, shows
            // continuous crushing.
            Assert.True(spikes.生命值_当前值 < 1000 - z.攻击_伤害值 * 0.5f, $"spikes are crushed like any plant ({spikes.生命值_当前值} left)");
            return;
        }
        Assert.Equal(1000 - z.攻击_伤害值, spikes.生命值_当前值);
        // The burst takes a fixed loss and burning adds to it; 1.5 seconds have run, so two
        // seconds' worth of burning is a sufficient upper bound.
        Assert.InRange(hp - z.生命值_当前值, AI_大篷车僵尸ai.爆胎损失, AI_大篷车僵尸ai.爆胎损失 + 2 * AI_大篷车僵尸ai.燃尽速率);
        var x = z.Transform.Position.X;
        f.Seconds(1);
        // Another second changes neither the position nor the spikes' health, which rules out a
        // second hit and further crushing.
        Assert.Equal((x, 1000 - z.攻击_伤害值), (z.Transform.Position.X, spikes.生命值_当前值));
    }

    [Fact]
    public void A_trap_that_bursts_its_tyres_from_outside_stops_it_for_good_and_it_burns_out()
    {
        var (f, z, _) = Caravan();
        var sounds = f.Sounds;
        // Writing the state from outside stands in for the trap; the caravan starts at full
        // health, so no low starting share causes the later burning.
        z.状态机_状态 = AI_大篷车僵尸ai.爆胎;
        f.Step();
        Assert.True(z.状态_无法移动);
        Assert.True(f.Sounds > sounds);
        f.Seconds(1.5f);
        Assert.Equal(AI_大篷车僵尸ai.爆胎待机, z.状态机_状态);
        var (x, hp) = (z.Transform.Position.X, z.生命值_当前值);
        f.Seconds(1);
        Assert.Equal(x, z.Transform.Position.X);
        Assert.Equal(hp - AI_大篷车僵尸ai.燃尽速率, z.生命值_当前值, 0);
    }

    // Columns: delivery, a metal clang.
    [Theory]
    [InlineData(伤害_弹药类型.常规近战, true)]
    [InlineData(伤害_弹药类型.直线弹药, true)]
    [InlineData(伤害_弹药类型.投掷弹药, true)]
    [InlineData(伤害_弹药类型.范围伤害, false)]
    [InlineData(伤害_弹药类型.特殊弹药, false)]
    public void Melee_straight_and_lobbed_hits_clang_on_it(伤害_弹药类型 delivery, bool clang)
    {
        var (f, z, _) = Caravan();
        var sounds = f.Sounds;
        Hit(z, 10, delivery: delivery);
        Assert.Equal(clang, f.Sounds > sounds);
    }

    [Fact]
    public void Wrecked_it_falls_apart_into_its_three_fragments_and_goes()
    {
        var (f, z, _) = Caravan();
        Hit(z, z.生命值_上限值 + 10);
        f.Step();
        Assert.Equal(("death", 4), (z.状态机_状态, z.生命值_临界状态));
        // Fragments are counted right after the wrecking step, by name and only while alive.
        Assert.Equal(3, f.Engine.Objects.Count(o => o.Alive() && o.Name.Contains("大篷车碎片", StringComparison.Ordinal)));
        f.Seconds(2);
        Assert.False(z.GameObject.Alive());
    }
}
