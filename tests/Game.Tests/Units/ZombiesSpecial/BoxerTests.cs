/*
 * Spawns a boxer from its template on row 3 and checks its state names, its choice of target and
 * the health its punches take. The shared helper steps one frame after the spawn, so a test starts
 * with a unit that has already run. The first test lets the clips play by themselves; the others
 * call the target search or send clip events by hand, stepping frames where the state has to
 * follow.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The boxer from its template: the guard and the punches against a wall, its targets, and punching headless.</summary>
public class BoxerTests
{
    private const int Row = 3;

    private static (FieldFixture, Data_单位主属性, AI_搏击手僵尸ai) Boxer(float x = 2f)
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_搏击手僵尸", Row, x);
        f.Step();
        return (f, z, z.GetComponent<AI_搏击手僵尸ai>()!);
    }

    [Fact]
    public void It_raises_its_guard_punches_a_wall_in_its_clip_and_lowers_the_guard_before_walking_on_once_the_wall_is_gone()
    {
        var (f, z, _) = Boxer();
        var wall = f.Spawn("obj_坚果墙", Row, 0);
        var states = new List<string>();
        for (var i = 0; i < 60 * 12; i++)
        {
            f.Step();
            // Only a change of state is recorded, so a clip that lasts many frames gives one
            // entry.
            if (states.Count == 0 || states[^1] != z.状态机_状态) states.Add(z.状态机_状态 ?? "");
            // The wall goes once it has lost more than 500 health, which proves punches landed
            // before the boxer has to lower its guard.
            if (wall.Alive() && wall.生命值_当前值 < wall.生命值_上限值 - 500) f.Engine.Destroy(wall.GameObject);
        }
        Assert.Equal(new[] { "walk", "attack_redy", "attack", "stand_redy", "stand", "walk" }, states.Take(6));
    }

    // Columns: the candidate's collision class, whether the boxer takes it as its target.
    [Theory]
    [InlineData(单位_碰撞类型.地面, true)]
    [InlineData(单位_碰撞类型.低空, true)]
    [InlineData(单位_碰撞类型.低矮, false)]
    [InlineData(单位_碰撞类型.伏地, false)]
    public void It_punches_ground_and_low_air_units_but_never_low_ones(单位_碰撞类型 kind, bool target)
    {
        var (f, z, ai) = Boxer(1f);
        var plant = f.Record(0.7f, 战场布局.行站位Y(Row), Row, 1, u => u.判断_碰撞类型 = kind);
        ai.行动_目标集判断();
        Assert.Equal(target, z.判断_当前目标 == plant);
        if (!target) return;
        // The state follows the chosen target on the next frame; the end of the raised guard must
        // then be sent before a punch.
        f.Step();
        Assert.Equal(AI_搏击手僵尸ai.举拳, z.状态机_状态);
        ai.响应_帧事件(AI_搏击手僵尸ai.举拳结束);
        ai.响应_帧事件("ATTACK");
        Assert.Equal(plant.生命值_上限值 - z.攻击_伤害值, plant.生命值_当前值, 2);
    }

    [Fact]
    public void A_guard_raised_for_a_target_that_goes_still_ends_in_punches_then_is_lowered_at_the_first_clip_end()
    {
        var (f, z, ai) = Boxer(1f);
        var plant = f.Record(0.7f, 战场布局.行站位Y(Row), Row, 1);
        ai.行动_目标集判断();
        f.Step();
        // The target goes while the guard is still rising, yet the state holds until the clip's
        // end event arrives.
        f.Engine.Destroy(plant.GameObject);
        f.Step();
        Assert.Equal(AI_搏击手僵尸ai.举拳, z.状态机_状态);
        ai.响应_帧事件(AI_搏击手僵尸ai.举拳结束);
        f.Step();
        Assert.Equal("attack", z.状态机_状态);
        ai.响应_帧事件("ATTACK_END");
        Assert.Equal(AI_搏击手僵尸ai.收拳, z.状态机_状态);
    }

    [Fact]
    public void Headless_it_still_swings_but_lands_nothing_and_bleeds_sixty_a_second()
    {
        var (f, z, ai) = Boxer(1f);
        var plant = f.Record(0.7f, 战场布局.行站位Y(Row), Row, 1, u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        // Health exactly at the critical value is enough to lose the head on the next frame.
        z.生命值_当前值 = z.生命值_临界值;
        f.Step();
        Assert.Equal(3, z.生命值_临界状态);
        Assert.Equal(-1, z.Data_Arm!.GetDisplayIndex("头部"));
        ai.行动_目标集判断();
        ai.响应_帧事件("ATTACK");
        Assert.Equal(10000, plant.生命值_当前值);
        // Read after the head is lost, so only the following second of bleeding is measured.
        var hp = z.生命值_当前值;
        f.Seconds(1);
        Assert.Equal(hp - 60, z.生命值_当前值, 0);
    }

    [Fact]
    public void Barred_from_attacking_while_it_punches_it_lowers_its_guard()
    {
        var (f, z, ai) = Boxer(1f);
        f.Record(0.7f, 战场布局.行站位Y(Row), Row, 1, u => u.生命值_上限值 = u.生命值_当前值 = 10000);
        ai.行动_目标集判断();
        f.Step();
        ai.响应_帧事件(AI_搏击手僵尸ai.举拳结束);
        f.Step();
        z.状态_无法攻击 = true;
        f.Step(2);
        Assert.Equal(AI_搏击手僵尸ai.收拳, z.状态机_状态);
    }
}
