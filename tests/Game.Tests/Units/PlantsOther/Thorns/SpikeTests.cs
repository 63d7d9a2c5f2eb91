/*
 * Exercises the three spikes by raising their attack event, hitting them or taking their health
 * away. Spike plants one at x 0 on row 3 and Walker puts a 1000-health enemy in the same row, so
 * reach depends on x and collision class alone. A stab takes effect within the event call, while
 * bursts, looks and dormancy show only after a step.
 */
using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The thorn, steel and magic spikes: who a stab reaches, the burst tyres, the steel's wound and sting, the magic's quickening and dormancy.</summary>
public class SpikeTests
{
    /// <summary>
    /// The step lets the new spike run a frame before a test raises events on it or reads its
    /// state.
    /// </summary>
    private static (FieldFixture F, Data_单位主属性 Spike, 单位行为 Ai) Spike(string template)
    {
        var f = new FieldFixture();
        var s = f.Spawn(template, 3, 0);
        f.Step();
        return (f, s, s.GetComponent<单位行为>()!);
    }

    /// <summary>
    /// The state is set to walk by hand, so a change to bt can only come from a burst.
    /// </summary>
    private static Data_单位主属性 Walker(FieldFixture f, float x = 0.5f, Action<Data_单位主属性>? set = null) =>
        f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            u.判断_厚度 = 0.3f;
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.状态机_状态 = "walk";
            set?.Invoke(u);
        });

    [Fact]
    public void One_stab_reaches_every_walker_on_the_ground_over_it_and_nothing_in_the_air_flat_or_under()
    {
        var (f, spike, ai) = Spike("obj_荆棘地刺");
        var near = Walker(f, 0.5f);
        var low = Walker(f, -0.8f, u => u.判断_碰撞类型 = 单位_碰撞类型.低矮);
        // A guard that covers only the front does not help against a stab from below: its armour
        // stays at 500 and the health pays.
        var screened = Walker(f, 1.2f, u =>
        {
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 500;
            u.防具_特性_仅前端保护 = true;
        });
        // Four stand right on the spike and are spared for their collision class; the fifth is on
        // the ground but too far away at x 2, while x 1.2 is still reached.
        var others = new[] { 单位_碰撞类型.低空, 单位_碰撞类型.飞行, 单位_碰撞类型.伏地, 单位_碰撞类型.地底 }
            .Select(c => Walker(f, 0, u => u.判断_碰撞类型 = c)).Append(Walker(f, 2f)).ToList();

        ai.响应_帧事件("ATTACK");

        var d = spike.攻击_伤害值;
        Assert.Equal([1000 - d, 1000 - d, 1000 - d], new[] { near, low, screened }.Select(u => u.生命值_当前值));
        Assert.Equal(500, screened.防具_当前值);
        Assert.All(others, u => Assert.Equal(1000, u.生命值_当前值));
    }

    /// <summary>
    /// The stab takes the walkers in the order they were made. The car's burst uses up the spike,
    /// so the one before the car is hurt and the one after it is not; a held car doesn't burst, and
    /// the stab goes on to the end.
    /// </summary>
    [Theory]
    // Columns: the vehicle is held in place, the walker after it in the row is stabbed, the spike is left standing.
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void A_rolling_tyred_vehicle_bursts_on_the_thorn_spike_which_goes_with_its_tyres(bool held, bool after, bool standing)
    {
        var (f, spike, ai) = Spike("obj_荆棘地刺");
        var first = Walker(f);
        var car = Walker(f, set: u =>
        {
            u.判断_轮胎 = true;
            u.状态_无法移动 = held;
        });
        var next = Walker(f);

        ai.响应_帧事件("ATTACK");
        f.Step();

        Assert.Equal((held ? "walk" : "bt", true), (car.状态机_状态, first.生命值_当前值 < 1000));
        Assert.Equal(after, next.生命值_当前值 < 1000);
        Assert.Equal(standing, spike.GameObject.Alive());
    }

    [Fact]
    public void A_tyred_attacker_that_hits_the_thorn_spike_bursts_on_it()
    {
        var (f, spike, _) = Spike("obj_荆棘地刺");
        var car = Walker(f, set: u => u.判断_轮胎 = true);

        // The spike does not attack here: the burst is its answer to being hit, and it costs the
        // spike its life just as a stab on tyres does.
        输出.输出_伤害(car.GameObject, spike.GameObject, 1, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, false);
        f.Step();

        Assert.Equal("bt", car.状态机_状态);
        Assert.False(spike.GameObject.Alive());
    }

    [Fact]
    public void The_steel_spike_wounds_and_bursts_tyres_and_tracks_along_the_whole_row_and_stands()
    {
        var (f, spike, ai) = Spike("obj_荆棘钢地刺");
        var tyres = Walker(f, set: u => u.判断_轮胎 = true);
        var tracks = Walker(f, set: u => u.判断_履带 = true);
        // Immunity to negative effects keeps off both the burst and the wound, but not the stab's
        // damage.
        var immune = Walker(f, set: u =>
        {
            u.判断_轮胎 = true;
            u.特性_免疫负面效果 = true;
        });
        var walker = Walker(f);

        ai.响应_帧事件("ATTACK");
        f.Step();

        Assert.Equal(["bt", "bt", "walk", "walk"], new[] { tyres, tracks, immune, walker }.Select(u => u.状态机_状态));
        Assert.All(new[] { tyres, tracks, immune, walker }, u => Assert.True(u.生命值_当前值 < 1000));
        // The plain walker is wounded as well, although it has nothing to burst. The wound's timer
        // is read one step after the stab, hence slightly under its full length.
        Assert.Equal([true, true, false, true], new[] { tyres, tracks, immune, walker }.Select(u => u.状态_钢地刺BUFF > 4.9f));
        Assert.True(spike.GameObject.Alive());
    }

    [Theory]
    // Columns: how the hit on the steel spike is delivered, the attacker's health lost in spike damages.
    [InlineData(伤害_弹药类型.常规近战, 25)]
    [InlineData(伤害_弹药类型.啃食近战, 0)]
    [InlineData(伤害_弹药类型.直线弹药, 0)]
    public void A_melee_striker_takes_twenty_five_stabs_back_and_a_biter_nothing(伤害_弹药类型 delivery, float stabs)
    {
        var (f, spike, _) = Spike("obj_荆棘钢地刺");
        // Health of 5000 leaves room for twenty-five stabs to be measured.
        var attacker = Walker(f, set: u => u.生命值_上限值 = u.生命值_当前值 = 5000);

        输出.输出_伤害(attacker.GameObject, spike.GameObject, 10, 伤害_攻击类型.切割, 伤害_属性类型.物理, delivery, false);

        // The sting back is counted in the spike's own attack value and does not depend on the 10
        // it was hit for. It is dealt within the hit, so no step is needed.
        Assert.Equal(5000 - stabs * spike.攻击_伤害值, attacker.生命值_当前值);
    }

    [Fact]
    public void The_steel_thorns_wear_through_their_three_looks_before_the_spike_does()
    {
        var (f, spike, _) = Spike("obj_荆棘钢地刺");
        var looks = new List<int>();
        foreach (var share in new[] { 0.6f, 0.3f, 0f })
        {
            // Only the armour is lowered, and the step lets the spike choose its look again: a
            // share of 0.6 gives display 1, 0.3 gives display 2, and 0 gives -1, which shows
            // nothing.
            spike.防具_当前值 = share * spike.防具_上限值;
            f.Step();
            looks.Add(spike.Data_Arm!.GetDisplayIndex(AI_荆棘钢地刺ai.钢刺槽位[1]));
        }
        Assert.Equal([1, 2, -1], looks);
        Assert.Equal(3, spike.防具_临界状态);
    }

    [Fact]
    public void The_magic_spike_quickens_with_every_stab_stabs_at_four_times_after_fourteen_and_calms_with_nothing_over_it()
    {
        var (f, spike, ai) = Spike("obj_荆棘魔地刺");
        var magic = (AI_荆棘魔地刺ai)ai;
        var zombie = Walker(f);
        // The speed holds only while there is a living target, so one is assigned by hand instead
        // of waiting for a scan.
        spike.判断_当前目标 = zombie;
        var speeds = new List<float>();
        for (var i = 0; i < 14; i++)
        {
            ai.响应_帧事件("ATTACK");
            speeds.Add(magic.攻击速度);
        }
        // Each stab adds 0.08: 1.08 after the first and 1 + 13 × 0.08 = 2.04 after the thirteenth.
        // The fourteenth jumps to 4 instead of reaching 2.12.
        Assert.Equal(1.08f, speeds[0], 3);
        Assert.Equal(2.04f, speeds[12], 3);
        Assert.Equal(4f, speeds[13]);

        // With its target dead and the spike back in stand, one step drops the speed to 1.
        zombie.生命值_当前值 = 0;
        spike.状态机_状态 = "stand";
        f.Step();
        Assert.Equal(1f, magic.攻击速度);
    }

    /// <summary>
    /// The 1 s and 29 s waits make 30 s, past the 25 s sleep. In the shovelled row the state is
    /// null because the test returns before comparing it.
    /// </summary>
    [Theory]
    // Columns: shovelled, the spike is there after 30 s, its state then.
    [InlineData(false, true, "stand")]
    [InlineData(true, false, null)]
    public void A_killed_magic_spike_lies_dormant_and_grey_for_25_s_and_stands_again_whole_unless_shovelled(bool shovelled, bool there, string? state)
    {
        var (f, spike, _) = Spike("obj_荆棘魔地刺");
        // The flag must be set before the health reaches zero, since it decides whether that death
        // is final or a sleep.
        spike.铲除 = shovelled;
        spike.生命值_当前值 = 0;
        f.Seconds(1);
        if (!shovelled)
        {
            Assert.Equal((AI_荆棘魔地刺ai.休眠, 0f), (spike.状态机_状态, spike.生命值_当前值));
            // About 24 s of the 25 are left after the first second, and 23 leaves some margin.
            Assert.True(spike.状态_荆棘魔地刺休眠 > 23);
        }

        f.Seconds(29);

        Assert.Equal(there, spike.GameObject.Alive());
        if (!there) return;
        Assert.Equal((state, spike.生命值_上限值), (spike.状态机_状态, spike.生命值_当前值));
    }

    [Fact]
    public void A_dormant_magic_spike_stays_through_a_DEATH_its_death_clip_raises()
    {
        var (f, spike, ai) = Spike("obj_荆棘魔地刺");
        spike.生命值_当前值 = 0;
        // The spike has to be dormant before the event comes, because it is the sleep that makes
        // it ignore a DEATH.
        f.Step(2);

        ai.响应_帧事件(帧事件.死亡);
        f.Step();

        Assert.True(spike.GameObject.Alive());
        Assert.Equal(AI_荆棘魔地刺ai.休眠, spike.状态机_状态);
    }
}
