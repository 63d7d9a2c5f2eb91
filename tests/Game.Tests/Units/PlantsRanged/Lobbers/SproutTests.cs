/*
 * Drives the sprout through a lobber fixture, with ally records standing in its field. Target
 * choice is tested by calling 行动_目标集判断 and reading the plant's current target. The seed is tested
 * either through the fixture's Throw or by sending the ATTACK event by hand, after which the
 * blessing time left on the ally tells whether it landed there. The choice has to run before a
 * hand-sent ATTACK, because the seed is thrown at whatever target the plant holds at that moment.
 */
using Game.Core;
using Game.Units.PlantsRanged;

namespace Game.Tests.Units;

/// <summary>The sprout: which ally it picks, and what its seed does when it comes down.</summary>
public class SproutTests
{
    /// <summary>An ally record on a row's line at x: a planted melee plant unless <paramref name="set"/> says otherwise.</summary>
    private static Data_单位主属性 Ally(LobberFixture l, float x, int row = 3, Action<Data_单位主属性>? set = null) =>
        l.F.Record(x, 战场布局.行站位Y(row), row, 1, u =>
        {
            u.判断_身高 = 1.3f;
            u.判断_厚度 = 0.3f;
            u.种植判断_普通 = true;
            u.判断_近战 = true;
            // Runs last, so a caller's values win over the eligible defaults above.
            set?.Invoke(u);
        });

    /// <summary>
    /// The first row is an ally that passes, and every later row changes one column of it. Blessing
    /// left is accepted at exactly 2 and refused at 2.5; x = -7 lies behind the sprout, and x = 9
    /// is 14 ahead, beyond its reach.
    /// </summary>
    public static TheoryData<float, int, float, bool, bool, int, bool> Choice => new()
    {
        // Columns: the ally's x (the sprout stands at -5 facing right), its row, blessing seconds left, melee,
        // ordinary planting, camp, whether the sprout aims at it.
        { 0, 3, 0, true, true, 1, true },
        { 0, 3, 2, true, true, 1, true },
        { 0, 3, 2.5f, true, true, 1, false },
        { -7, 3, 0, true, true, 1, false },
        { 0, 3, 0, false, true, 1, false },
        { 0, 3, 0, true, false, 1, false },
        { 0, 2, 0, true, true, 1, false },
        { 0, 3, 0, true, true, 2, false },
        { 9, 3, 0, true, true, 1, false },
    };

    [Theory]
    [MemberData(nameof(Choice))]
    public void It_picks_a_melee_ally_ahead_in_its_row_whose_blessing_runs_out(
        float x, int row, float left, bool melee, bool ordinary, int camp, bool chosen)
    {
        var l = new LobberFixture("obj_小弟芽");
        var ally = Ally(l, x, row, u =>
        {
            u.状态_小弟芽BUFF = left;
            u.判断_近战 = melee;
            u.种植判断_普通 = ordinary;
            u.判断_阵营 = camp;
        });

        l.Behaviour.行动_目标集判断();

        // A refused ally leaves the comparison false whether the target is null or another unit.
        Assert.Equal(chosen, l.Plant.判断_当前目标 == ally);
    }

    [Fact]
    public void Among_allies_it_takes_the_first_of_the_row_not_the_nearest_and_never_itself()
    {
        var l = new LobberFixture("obj_小弟芽");
        // Makes the sprout melee like the allies, so that flag alone cannot be what keeps it from
        // choosing itself.
        l.Plant.判断_近战 = true;
        // Created before the nearer ally on purpose: it stands 6 away against 2, so a choice by
        // distance would return the other one.
        var far = Ally(l, 1);
        Ally(l, -3);

        l.Behaviour.行动_目标集判断();

        Assert.Same(far, l.Plant.判断_当前目标);
    }

    [Fact]
    public void Its_seed_blesses_the_ally_it_lands_on_renewing_the_blessing_under_one_marker_and_harms_no_zombie_on_the_way()
    {
        var l = new LobberFixture("obj_小弟芽");
        var ally = Ally(l, 0);
        // Stands halfway between the sprout at -5 and the ally at 0, under the seed's path.
        var zombie = l.Zombie(3, -2.5f);

        l.Throw(1.5f);

        Assert.InRange(ally.状态_小弟芽BUFF, 4f, 5f);
        Assert.Equal(100f, zombie.生命值_当前值);
        Assert.Single(l.F.Named("tx_特效_小弟芽Buff"));

        // Down to 2 s or less of blessing: chosen again.
        l.F.Seconds(2.6f);
        // Guards the second throw: above 2 s the ally would not be chosen and the renewal below
        // would prove nothing.
        Assert.InRange(ally.状态_小弟芽BUFF, 0.1f, 2f);
        l.Plant.攻击_间隔 = l.Plant.攻击_间隔上限;
        l.Throw(1.5f);

        Assert.InRange(ally.状态_小弟芽BUFF, 4f, 5f);
        Assert.Single(l.F.Named("tx_特效_小弟芽Buff"));
    }

    [Fact]
    public void A_seed_whose_ally_is_gone_lands_a_little_ahead_and_blesses_nobody()
    {
        var l = new LobberFixture("obj_小弟芽");
        var ally = Ally(l, 0);
        l.Behaviour.行动_目标集判断();
        // The target is dropped between the choice and the throw, so the seed leaves with nobody
        // to follow.
        l.Plant.判断_当前目标 = null;
        l.Behaviour.响应_帧事件("ATTACK");
        var seed = Assert.Single(l.Shells("bt_子弹_小弟芽"));
        // NaN means "still flying". If the seed never lands within 200 frames it stays NaN, which
        // no range contains, so the assertion fails.
        float landed = float.NaN;
        for (var i = 0; i < 200 && float.IsNaN(landed); i++)
        {
            l.F.Step();
            if (!seed.飞行中) landed = seed.Transform.Position.X;
        }

        // The landing lies between -3.6 and -2.4, well short of the ally at 0.
        Assert.InRange(landed, -5f + 1.4f, -5f + 2.6f);
        Assert.Equal(0f, ally.状态_小弟芽BUFF);
    }
    [Fact]
    public void Its_timer_restarts_within_its_own_spread_after_each_seed_half_the_lobbers()
    {
        var l = new LobberFixture("obj_小弟芽");
        var restarts = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            // No frame is stepped between the event and the reading, so the value is the restart
            // itself, before any charging is added.
            l.Behaviour.响应_帧事件("ATTACK");
            restarts.Add(l.Plant.攻击_间隔);
        }

        Assert.All(restarts, r => Assert.InRange(r, -AI_小弟芽ai.攻击抖动, AI_小弟芽ai.攻击抖动));
        // The range check alone would also pass for a constant or a narrower spread; these two
        // demand draws in the outer half on both sides, which 200 tries make all but certain.
        Assert.Contains(restarts, r => r < -AI_小弟芽ai.攻击抖动 / 2);
        Assert.Contains(restarts, r => r > AI_小弟芽ai.攻击抖动 / 2);
    }
}
