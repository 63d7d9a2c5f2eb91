/*
 * Pins down how a unit's repeating scan picks its target: which candidate wins, when a held target
 * is kept, replaced or cleared, and when scans run. The earlier tests place records around one
 * behaviour and call 行动_目标集判断 directly instead of waiting for the clock; the later ones step the
 * engine, since charge, scan interval and stagger only show over frames. The scan leaves its
 * choice in 判断_当前目标 on the unit's record, and that value carries into the next scan unless a test
 * clears it.
 */
using Game.Core;
using Game.Units.Common;
using Game.Units.ZombiesBasic;

namespace Game.Tests.Units;

/// <summary>The repeating scans: first admissible in entry order, nearest with its tie-break, the charge gate, the stagger.</summary>
public class TargetScanTests
{
    [Fact]
    public void A_shooter_takes_the_first_admissible_unit_in_entry_order_not_the_nearest()
    {
        var f = new FieldFixture(rows: false);
        var (plant, shooter) = f.Unit<测试射手>(0, set: u => u.攻击_范围 = 10);
        var gone = f.Record(1);
        var behind = f.Record(-2);
        // At 8 it is inside the range of 10 and entered before the one at 3, so it wins once the
        // destroyed record and the one behind at -2 are passed over.
        var far = f.Record(8);
        var near = f.Record(3);
        f.Engine.Destroy(gone.GameObject);
        f.Step();
        shooter.行动_目标集判断();
        Assert.Same(far, plant.判断_当前目标);
        _ = (behind, near);
    }

    [Fact]
    public void A_walker_takes_the_nearest_keeps_the_first_of_equals_and_switches_to_a_strictly_nearer_one()
    {
        var f = new FieldFixture(rows: false);
        var (zombie, walker) = f.Unit<AI_普通僵尸ai>(5, camp: 2, set: u => u.攻击_范围 = 2);
        var first = f.Record(4, camp: 1);
        // Same spot as the first, 1.0 from the walker at 5, so entry order alone separates the
        // two.
        var twin = f.Record(4, camp: 1);
        walker.行动_目标集判断();
        Assert.Same(first, zombie.判断_当前目标);

        first.Transform.Position = new(4.2f, 0); // the held target is now 0.8 away, its twin 1.0
        walker.行动_目标集判断();
        Assert.Same(first, zombie.判断_当前目标);
        twin.Transform.Position = new(3.9f, 0); // farther still
        var nearer = f.Record(4.5f, camp: 1); // 0.5 away
        walker.行动_目标集判断();
        Assert.Same(nearer, zombie.判断_当前目标);
    }

    [Fact]
    public void A_walker_in_a_crowd_of_its_own_camp_sees_the_units_that_change_camp_between_its_scans()
    {
        var f = new FieldFixture(rows: false);
        var (zombie, walker) = f.Unit<AI_普通僵尸ai>(5, camp: 2, set: u => u.攻击_范围 = 2);
        // Twenty units of the walker's own camp at 4.00 to 4.95, all nearer than the plant, which
        // is 1.5 away; number 10 stands at 4.5.
        var crowd = Enumerable.Range(0, 20).Select(i => f.Record(4 + 0.05f * i, camp: 2)).ToList();
        var plant = f.Record(3.5f, camp: 1);
        walker.行动_目标集判断();
        Assert.Same(plant, zombie.判断_当前目标);

        crowd[10].判断_阵营 = 1; // charmed: now the nearer enemy
        walker.行动_目标集判断();
        Assert.Same(crowd[10], zombie.判断_当前目标);

        // With the held target dropped beforehand, the null below is the scan's own answer:
        // everyone is now in camp 2.
        zombie.判断_当前目标 = null;
        crowd[10].判断_阵营 = 2;
        plant.判断_阵营 = 2;
        walker.行动_目标集判断();
        Assert.Null(zombie.判断_当前目标);
    }

    [Fact]
    public void A_scan_across_three_rows_walks_own_row_then_below_then_above()
    {
        var f = new FieldFixture(rows: false);
        var (plant, melee) = f.Unit<测试三行近战>(0, row: 3, set: u => u.攻击_范围 = 3);
        // Entered before the lower one and equally far, so neither entry order nor distance
        // explains the lower one's win.
        var above = f.Record(1, row: 2);
        var below = f.Record(1, row: 4);
        melee.行动_目标集判断();
        Assert.Same(below, plant.判断_当前目标);
        // Farther than both neighbours (2 against 1), so its win shows that row order outranks
        // distance.
        var own = f.Record(2, row: 3);
        plant.判断_当前目标 = null;
        melee.行动_目标集判断();
        Assert.Same(own, plant.判断_当前目标);
        _ = above;
    }

    [Fact]
    public void A_unit_on_no_row_never_gets_a_target_and_a_lost_target_is_cleared_by_the_next_step()
    {
        var f = new FieldFixture(rows: false);
        var (zombie, walker) = f.Unit<AI_普通僵尸ai>(5, camp: 2, row: 3, set: u => u.攻击_范围 = 2);
        var plant = f.Record(4.5f, camp: 1);
        zombie.判断_行 = 0;
        walker.行动_目标集判断();
        Assert.Null(zombie.判断_当前目标);

        zombie.判断_行 = 3;
        walker.行动_目标集判断();
        Assert.Same(plant, zombie.判断_当前目标);
        // No scan is called by hand after this; the stepped frames have to drop the target.
        plant.判断_行 = 2; // moved to another row
        f.Step(2);
        Assert.Null(zombie.判断_当前目标);
    }

    [Fact]
    public void A_shooter_neither_scans_nor_attacks_until_charged_then_attacks_after_the_first_scan_that_finds_a_target()
    {
        var f = new FieldFixture(rows: false);
        var (plant, shooter) = f.Unit<测试射手>(0, set: u =>
        {
            u.攻击_范围 = 10;
            u.攻击_间隔上限 = 0.5f;
        });
        var zombie = f.Record(5);
        double? attackAt = null;
        for (var i = 0; i < 60 && attackAt == null; i++)
        {
            f.Step();
            // Before the attack starts, a target may be held only with a full charge.
            if (plant.状态机_状态 == "attack") attackAt = f.Engine.Clock.Now;
            else Assert.True(plant.判断_当前目标 == null || plant.攻击_间隔 >= plant.攻击_间隔上限);
        }
        Assert.Same(zombie, plant.判断_当前目标);
        // The upper bound adds 0.1 s of waiting for the next scan and two frames of slack to the
        // 0.5 s charge.
        Assert.InRange(attackAt!.Value, 0.5, 0.5 + 0.1 + 2 * FieldFixture.Frame);
    }

    [Fact]
    public void At_game_speed_0_scans_keep_their_pace_in_engine_time_while_charges_and_clips_stand()
    {
        var f = new FieldFixture(rows: false);
        f.Game.游戏属性_游戏速度 = 0;
        var (charged, shooter) = f.Unit<测试射手>(0, set: u =>
        {
            u.攻击_范围 = 10;
            // Starts fully charged, because at speed 0 the charge would never fill; the second
            // shooter below shows that.
            u.攻击_间隔 = u.攻击_间隔上限 = 0.5f;
        });
        var (waiting, _) = f.Unit<测试射手>(0, set: u => u.攻击_间隔上限 = 0.5f);
        var zombie = f.Record(5);
        f.Seconds(1);
        // One scan per 0.1 s gives about 10 in a second, with one either way for the stagger and
        // frame rounding.
        Assert.InRange(shooter.扫描时刻.Count, 9, 11);
        Assert.Same(zombie, charged.判断_当前目标);
        Assert.Equal("attack", charged.状态机_状态);
        Assert.Equal(0f, shooter.当前动画速度);
        Assert.Equal(0f, waiting.攻击_间隔);
    }

    [Fact]
    public void Units_started_one_frame_apart_scan_one_frame_apart_and_the_stagger_wraps_after_a_second()
    {
        var f = new FieldFixture(rows: false);
        const float dt = FieldFixture.Frame;
        var (_, a) = f.Unit<测试射手>(0);
        f.Step();
        var (_, b) = f.Unit<测试射手>(0);
        f.Step();
        f.Seconds(0.3f);
        var startA = dt; // first frame of a
        Assert.Equal(startA, a.扫描时刻[0], 4);
        Assert.Equal(startA + dt + dt, b.扫描时刻[0], 4); // started a frame later, one frame of stagger more
        Assert.Equal(0.1, b.扫描时刻[1] - b.扫描时刻[0], 4);

        // The offset is shared through the game object, so starting one more unit near the end of
        // the second pushes it over; it must restart at exactly 0, not at the remainder.
        f.Game.检测_时间点 = 0.995f;
        f.Unit<测试射手>(0);
        f.Step();
        Assert.Equal(0f, f.Game.检测_时间点);
    }
}
