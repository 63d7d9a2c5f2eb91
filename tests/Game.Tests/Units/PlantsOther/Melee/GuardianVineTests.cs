/*
 * Runs the guardian vine in a FieldFixture: Vine spawns one, plays its first frame and returns the
 * field, the unit record and the AI, while Zombie and Plant put records in row 3 for it to fight
 * or guard. The tests then call 响应_帧事件 by hand, so a whip or a guard happens at a chosen moment
 * instead of when a clip reaches it. Pushes and guard bindings are read straight after that call;
 * health and shield losses are read after a further step.
 */
using System.Numerics;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The guardian vine: whom it whips and pushes, its guard over its row, and its shield and the shield's bar.</summary>
public class GuardianVineTests
{
    /// <summary>
    /// Passing an existing field puts a second vine beside the units already there; either way one
    /// more frame of that field runs before the return.
    /// </summary>
    private static (FieldFixture F, Data_单位主属性 Vine, AI_美须藤ai Ai) Vine(FieldFixture? field = null, float x = 0, Action<Data_单位主属性>? set = null)
    {
        var f = field ?? new FieldFixture();
        var v = f.Spawn("obj_美须藤", 3, x, set);
        f.Step();
        return (f, v, v.GetComponent<AI_美须藤ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, int size = 1, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            // Health far above a whip's damage keeps the zombie alive, so its loss can be
            // measured.
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.判断_体型 = size;
            // Runs last, so a test's own settings override these defaults.
            set?.Invoke(u);
        });

    private static Data_单位主属性 Plant(FieldFixture f, float x, string kind = "豌豆射手")
        => f.Record(x, 战场布局.行站位Y(3), camp: 1, set: u =>
        {
            u.标签 = kind;
            u.种植判断_普通 = true;
            u.生命值_上限值 = u.生命值_当前值 = 300;
        });

    /// <summary>A vine tapped into its guard, past the guard clip's event, and the pea it guards.</summary>
    private static (FieldFixture F, Data_单位主属性 Vine, Data_单位主属性 Pea) Guarding()
    {
        var (f, vine, ai) = Vine();
        var pea = Plant(f, -2);
        // The tap only starts the spell state; the pea is bound by the event below, after a frame
        // has run. The handler is given no UI manager because this path does not need one.
        ai.响应_点击(null!);
        f.Step();
        ai.响应_帧事件(AI_美须藤ai.守护事件);
        return (f, vine, pea);
    }

    [Theory]
    // Columns: shield left, shield maximum, the bar's fill.
    [InlineData(800f, 800f, 1f)]
    [InlineData(200f, 800f, 0.25f)]
    [InlineData(0f, 800f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(50f, 0f, 0f)]
    public void The_shield_bar_shows_armour_over_its_maximum_and_empty_without_one(float armour, float max, float fill)
    {
        // The shield regrows from the first frame on; a step's regrowth is far below the tolerance.
        var (f, vine, _) = Vine(set: u => (u.防具_当前值, u.防具_上限值) = (armour, max));

        var bar = vine.Transform.FindPath("护盾框/护盾值")!.LocalScale.X;
        // A plain division would give NaN for 0 / 0 and infinity for 50 / 0, so the two rows
        // without a maximum also need a finite scale.
        Assert.True(float.IsFinite(bar));
        Assert.Equal(fill, bar, 0.01f);
    }

    [Fact]
    public void A_bigger_zombie_in_reach_takes_over_the_target_and_an_equal_one_never_does()
    {
        var (f, vine, _) = Vine();
        var small = Zombie(f, 1.0f, size: 0);
        f.Seconds(0.3f);
        Assert.Same(small, vine.判断_当前目标);

        // Neither newcomer may take over: the first is nearer but of equal size, the second is
        // bigger but stands behind the vine.
        Zombie(f, 0.8f, size: 0);
        Zombie(f, -1f, size: 2);
        f.Seconds(0.3f);
        Assert.Same(small, vine.判断_当前目标);

        var big = Zombie(f, 1.8f, size: 2);
        f.Seconds(0.3f);
        Assert.Same(big, vine.判断_当前目标);
    }

    [Theory]
    // Columns: the zombie's walking speed, immune to harmful effects, the push already left on it, its size class,
    // the push after the whip.
    [InlineData(1f, false, 0f, 1, 5f)]
    [InlineData(0f, false, 0f, 1, 0f)]
    [InlineData(1f, true, 0f, 1, 0f)]
    [InlineData(1f, false, 5f, 1, 5f)]
    [InlineData(1f, false, 2f, 1, 5f)]
    [InlineData(1f, false, 0f, 4, 5f)]
    [InlineData(1f, false, 0f, 5, 0f)]
    public void A_whip_strikes_and_pushes_a_moving_zombie_back_along_the_facing(float speed, bool immune, float pushing, int size, float push)
    {
        var (f, vine, ai) = Vine();
        var z = Zombie(f, 1.5f, size: size, set: u =>
        {
            u.移动_移动速度 = speed;
            u.特性_免疫负面效果 = immune;
        });
        f.Seconds(0.3f);
        // Set after the wait, so no frame runs between the leftover push and the whip.
        z.击退_击退距离 = pushing;

        ai.响应_帧事件("ATTACK");

        // The push is raised to 5, not added to: a leftover 2 ends at 5 rather than 7, and a
        // leftover 5 stays 5.
        Assert.Equal(push, z.击退_击退距离, 0.001f);
        // The direction is checked only where the whip raised the push; in the other rows nothing
        // need have set it.
        if (push > pushing) Assert.Equal(1f, z.击退_击退方向);
        f.Step();
        // Holds for each row: a standing, immune or size 5 zombie escapes the push but still loses
        // health.
        Assert.True(z.生命值_当前值 < 10000);
    }

    [Fact]
    public void Its_guard_binds_the_row_at_the_guard_clips_event_and_the_shield_takes_a_guarded_plants_hits()
    {
        var (f, vine, ai) = Vine();
        var pea = Plant(f, -2);
        // The second vine shares the row and the third plant stands in row 4, so the null checks
        // below show that the guard skips a fellow vine and stops at its own row.
        var other = Vine(f, -4).Vine;
        var far = f.Record(-2, 战场布局.行站位Y(4), row: 4, camp: 1, set: u => u.种植判断_普通 = true);

        ai.响应_点击(null!);
        f.Step();
        Assert.Equal("spell", vine.状态机_状态);
        Assert.Null(pea.替受伤害);

        ai.响应_帧事件(AI_美须藤ai.守护事件);
        Assert.Same(vine, pea.替受伤害);
        Assert.Equal(1f, pea.状态_美须藤守护);
        Assert.Null(other.替受伤害);
        Assert.Null(far.替受伤害);
        f.Step();
        Assert.Single(f.Named("tx_特效_美须藤Buff"));

        输出.输出_伤害(null, pea.GameObject, 100, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        f.Step();
        // Neither the pea nor the vine loses health from the 100 damage; only the vine's shield
        // drops.
        Assert.Equal(300f, pea.生命值_当前值);
        Assert.Equal(300f, vine.生命值_当前值);
        Assert.True(vine.防具_当前值 < 800);
    }

    [Fact]
    public void A_hit_on_a_spent_shield_ends_the_guard_and_frees_every_guarded_plant()
    {
        var (f, vine, pea) = Guarding();
        vine.防具_当前值 = 0;

        // The hit goes to the pea but reaches the vine through 替受伤害. With no shield left, the
        // guard ends inside this call, so the checks need no further step.
        输出.输出_伤害(null, pea.GameObject, 10, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);

        Assert.Equal("stand", vine.状态机_状态);
        Assert.Null(pea.替受伤害);
        Assert.Equal(0f, pea.状态_美须藤守护);
    }

    [Fact]
    public void The_shield_regrows_two_and_a_half_percent_a_second_only_after_eight_seconds_unhit()
    {
        var (f, vine, _) = Vine(set: u => u.防具_当前值 = 400);
        // Read after the first frame, which has already regrown a little, so the baseline is
        // slightly above 400.
        var start = vine.防具_当前值;
        // A hit of 0 restarts the eight-second wait without taking anything off the shield.
        输出.输出_伤害(null, vine.GameObject, 0, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        f.Seconds(7.5f);
        Assert.Equal(start, vine.防具_当前值, 0.01f);

        f.Seconds(2.5f);
        // Ten seconds have passed since the hit, two of them beyond the wait: 800 × 0.025 × 2 = 40
        // regrown. The tolerance of 3 absorbs a few frames of timing.
        Assert.Equal(start + 800 * 0.025f * 2f, vine.防具_当前值, 3f);
    }

    [Fact]
    public void A_vine_that_dies_while_guarding_frees_its_row()
    {
        var (f, vine, pea) = Guarding();

        // Health is set to 0 directly, so the guard has to be released by the death itself and not
        // by a hit on the shield.
        vine.生命值_当前值 = 0;
        f.Step(2);

        Assert.False(vine.GameObject.Alive());
        Assert.Null(pea.替受伤害);
    }
}
