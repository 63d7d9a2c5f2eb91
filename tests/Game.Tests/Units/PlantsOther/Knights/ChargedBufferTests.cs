/*
 * Tests three ally buffers, the orchid, the verbena and the cotton, in two separate stages: which
 * ally makes one pulse, and whom the pulse then reaches. Buffer sets up a charged plant and Ally
 * adds friendly units around it. Seven frames of stepping let the plant's own scan fill 判断_当前目标,
 * while Pulse raises the attack event directly and so needs no target. The two stages are checked
 * apart because a unit can trigger a pulse it does not receive, or receive one it could not
 * trigger.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The charged ally buffers: when they pulse, whom the pulse reaches, the markers, and the angel cotton's heal.</summary>
public class ChargedBufferTests
{
    /// <summary>A buffer from its template at x 0 on row 3, charged and past its first frame.</summary>
    private static (FieldFixture F, Data_单位主属性 Buffer) Buffer(string kind)
    {
        var f = new FieldFixture();
        var b = f.Spawn("obj_" + kind, 3, 0);
        f.Step();
        b.攻击_间隔 = b.攻击_间隔上限;
        return (f, b);
    }

    /// <summary>
    /// Gives a planted camp 1 ally at full health, 400 of 400. The callback runs last, so a test
    /// can override these values.
    /// </summary>
    private static Data_单位主属性 Ally(FieldFixture f, float x, int row = 3, Action<Data_单位主属性>? set = null)
        => f.Record(x, 战场布局.行站位Y(row), row: row, camp: 1, set: u =>
        {
            u.种植判断_普通 = true;
            u.生命值_上限值 = u.生命值_当前值 = 400;
            set?.Invoke(u);
        });

    private static void Pulse(FieldFixture f, Data_单位主属性 buffer)
    {
        // The event is raised on the behaviour itself, and the one frame after it lets timers run
        // down slightly, hence the 0.05 tolerances on the durations below.
        buffer.GetComponent<Game.Units.Common.单位行为>()!.响应_帧事件(帧事件.攻击);
        f.Step();
    }

    private static int Markers<T>(FieldFixture f) where T : 状态标记 => f.Engine.FindComponents<T>().Count(m => m.GameObject.Alive());

    [Theory]
    // Columns: the ally's haste left, whether it is a reason for the orchid to pulse.
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    [InlineData(1.01f, false)]
    [InlineData(3f, false)]
    public void The_orchid_pulses_only_for_an_ally_with_at_most_a_second_of_haste_left(float left, bool target)
    {
        var (f, orchid) = Buffer("蝴蝶兰");
        var ally = Ally(f, 2, set: u => u.状态_蝴蝶兰加速 = left);

        // The rule is asked directly first, so the 1.01 case is still checked although it is
        // skipped below: after 0.01 s of running down it would count as a reason.
        Assert.Equal(target, orchid.GetComponent<AI_蝴蝶兰ai>()!.判断_目标判断(ally));
        // The haste runs down meanwhile: give the scan a covered ally only when it stays covered.
        if (left > 1.5f || left <= 1f)
        {
            f.Step(7);
            Assert.Equal(target, orchid.判断_当前目标 == ally);
            Assert.Equal(target, orchid.状态机_状态 == "attack");
        }
    }

    [Fact]
    public void The_orchids_pulse_reaches_every_planted_ally_near_it_on_three_rows_and_marks_only_the_unhastened()
    {
        var (f, orchid) = Buffer("蝴蝶兰");
        var fresh = Ally(f, 2);
        // Already hastened, this ally is refreshed from 3 s to 5 s but gets no new marker, which
        // is why only one marker is expected for two hastened allies.
        var covered = Ally(f, -2, row: 4, set: u => u.状态_蝴蝶兰加速 = 3);
        var ghost = Ally(f, 1, row: 2, set: u => u.特性_非实体单位 = true);
        var twoAway = Ally(f, 1, row: 5);
        var far = Ally(f, 5.5f);
        var unplanted = Ally(f, 1, set: u => u.种植判断_普通 = false);
        var enemy = f.Record(1, 战场布局.行站位Y(3));

        Pulse(f, orchid);

        Assert.Equal(5f, fresh.状态_蝴蝶兰加速, 0.05f);
        Assert.Equal(5f, covered.状态_蝴蝶兰加速, 0.05f);
        Assert.All([ghost, twoAway, far, unplanted, enemy], u => Assert.Equal(0f, u.状态_蝴蝶兰加速));
        Assert.Equal(1, Markers<TX_蝴蝶兰Buff>(f));
        // The attack event also restarts the charge, so it stands near 0, with a frame's gain
        // allowed for the step inside Pulse.
        Assert.InRange(orchid.攻击_间隔, -0.1f, 0.1f + BattleFixtureBase.Frame);
    }

    [Fact]
    public void The_verbena_waits_for_a_reason_within_one_row_and_then_blesses_five_rows_by_sex()
    {
        var (f, verbena) = Buffer("美人樱");
        // Row 5 is two rows from the verbena's row 3: too far to be a reason to pulse, yet within
        // the pulse once the ally on row 2 has set it off.
        var twoAway = Ally(f, 1, row: 5);
        // With the male flag cleared and the female one not set, this ally must get no blessing,
        // though its row 1 is as far off as the blessed row 5.
        var neither = Ally(f, 1, row: 1, set: u => u.判断_雄性 = false);
        f.Step(7);
        Assert.Null(verbena.判断_当前目标);

        var near = Ally(f, 1, row: 2, set: u => (u.判断_雄性, u.判断_雌性) = (false, true));
        f.Step(7);
        Assert.Same(near, verbena.判断_当前目标);
        Pulse(f, verbena);

        Assert.Equal(6f, twoAway.状态_美人樱BUFF, 0.05f);
        Assert.Equal(6f, near.状态_美人樱BUFF, 0.05f);
        Assert.Equal(0f, neither.状态_美人樱BUFF);
        // The female deals a quarter more, the male takes a quarter less.
        Assert.Equal(1.25f, near.属性修正_伤害值, 0.001f);
        Assert.Equal(0.75f, twoAway.状态_伤害抗性, 0.001f);
    }

    [Theory]
    // Columns: the ally's health before the pulse, its health after, heal effects made.
    [InlineData(250f, 400f, 1)]
    [InlineData(50f, 350f, 1)]
    [InlineData(400f, 400f, 0)]
    public void The_cotton_heals_a_hurt_ally_by_300_up_to_its_maximum_and_blesses_it_either_way(float before, float after, int effects)
    {
        var (f, cotton) = Buffer("天使棉");
        // The cotton is hurt as well, to show that its pulse does not heal itself: it must still
        // have 100 at the end.
        cotton.生命值_当前值 = 100;
        var ally = Ally(f, 2, set: u => (u.生命值_当前值, u.种植判断_普通) = (before, false));
        f.Step(7);
        // The ally is chosen in all three cases, so neither full health nor a cleared planting
        // flag keeps it from being a reason to pulse.
        Assert.Same(ally, cotton.判断_当前目标);

        Pulse(f, cotton);

        // From 250, 300 more would make 550 and is cut to 400; from 50 it reaches 350. At 400
        // nothing is healed, so neither effect nor sound appears, but the blessing still lands.
        Assert.Equal(after, ally.生命值_当前值);
        Assert.Equal(8f, ally.状态_天使棉BUFF, 0.05f);
        Assert.Equal(0.7f, ally.状态_物理抗性, 0.001f);
        Assert.Equal(100f, cotton.生命值_当前值);
        Assert.Equal(effects, f.Named("tx_特效_天使棉治疗").Count);
        Assert.Equal(effects, f.Named("音效_Heal").Count);
    }

    [Fact]
    public void An_incorporeal_ally_is_the_cottons_reason_to_pulse_but_never_receives_it()
    {
        var (f, cotton) = Buffer("天使棉");
        var ghost = Ally(f, 2, set: u => (u.特性_非实体单位, u.生命值_当前值) = (true, 100));
        var neighbour = Ally(f, 2, row: 2, set: u => u.生命值_当前值 = 100);
        f.Step(7);
        Assert.Same(ghost, cotton.判断_当前目标);

        Pulse(f, cotton);

        // The trigger itself keeps 100 health and gets no blessing, and neither does the hurt ally
        // one row away.
        Assert.Equal((100f, 0f), (ghost.生命值_当前值, ghost.状态_天使棉BUFF));
        Assert.Equal((100f, 0f), (neighbour.生命值_当前值, neighbour.状态_天使棉BUFF));
    }
}
