/*
 * Throws melons from the templated pitcher and checks targeting, flight, the blow and the splash.
 * LobberFixture stands the plant at x -5 on row 3 with its attack charged, so a target at x 5 is
 * 10 away, and its records have 100 health. Throw scans for a target, raises the attack event and
 * waits for the landing; tests that need the shell in flight, or a target of their own choosing,
 * do these steps separately.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;

namespace Game.Tests.Units;

/// <summary>The melon pitcher and its shell: the target it picks, the arc onto it, the burst and the splash.</summary>
public class MelonPitcherTests
{
    public static TheoryData<int, float, float> Splash => new()
    {
        // Columns: row of a bystander, its x (the target stands on row 3 at x = 5), the damage it takes of an 80 melon.
        { 3, 5, 80 },
        { 2, 6, 32 },
        { 4, 4, 32 },
        { 3, 6.5f, 32 },
        { 1, 5, 0 },
        { 5, 5, 0 },
        { 3, 8.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Splash))]
    public void The_melon_comes_down_on_its_target_and_splashes_its_row_and_the_two_beside_it(int row, float x, float taken)
    {
        var l = new LobberFixture("obj_西瓜投手");
        var target = l.Zombie(3, 5);
        // The first case describes the target itself, so it is reused; a second record on the same
        // spot would take splash and not the full blow.
        var other = row == 3 && x == 5 ? target : l.Zombie(row, x);

        l.Throw();

        Assert.Equal(100 - taken, other.生命值_当前值, 3);
        Assert.Empty(l.Shells("bt_子弹_西瓜投手"));
    }

    [Fact]
    public void The_shell_leaves_on_an_arc_that_lands_after_about_one_second_near_the_aim_point()
    {
        var l = new LobberFixture("obj_西瓜投手");
        var target = l.Zombie(3, 5);
        l.Behaviour.行动_目标集判断();
        l.Behaviour.响应_帧事件("ATTACK");

        var shell = Assert.Single(l.Shells("bt_子弹_西瓜投手"));
        var k = shell.判断_速度倍率;
        Assert.InRange(k, 0.8f, 1.2f);
        Assert.Same(target, shell.判断_当前目标);
        Assert.Equal(2.2f, shell.判断_高度, 3);
        // Climb speed is 30 less the starting height of 2.2, which is 27.8, and does not depend on
        // the time factor k, unlike the speed across.
        Assert.Equal(30 - 2.2f, shell.移动_高度速度, 3);
        Assert.Equal(10 * 0.95f * k, shell.移动_移动速度, 3);
        // Half a second divided by k is about mid-flight: the shell is high up and the target
        // still unhurt.
        l.F.Seconds(0.5f / k);
        Assert.InRange(shell.判断_高度, 8f, 9f);
        Assert.Equal(100, target.生命值_当前值);
    }

    [Fact]
    public void A_front_shield_takes_the_blow_and_the_body_behind_it_takes_it_too()
    {
        var l = new LobberFixture("obj_西瓜投手");
        var target = l.Zombie(3, 5, u =>
        {
            u.防具_名称 = "铁栅门";
            u.防具_上限值 = u.防具_当前值 = 1000;
            u.防具_特性_仅前端保护 = true;
        });

        l.Throw();

        // The 80 is not shared out: the shield falls from 1000 to 920 and the body from 100 to 20.
        Assert.Equal((920f, 20f), (target.防具_当前值, target.生命值_当前值));
    }

    [Fact]
    public void It_throws_over_a_nearer_tombstone_at_the_zombie_and_at_an_obstacle_only_when_nothing_else_is_in_reach()
    {
        var l = new LobberFixture("obj_西瓜投手");
        var grave = l.Zombie(3, 0, u => u.判断_障碍物 = true);
        var far = l.Zombie(3, 12);

        l.Behaviour.行动_目标集判断();
        Assert.Same(far, l.Plant.判断_当前目标);

        far.生命值_当前值 = 0;
        // The target is cleared by hand so that the next scan starts with none and falls back on
        // the tombstone.
        l.Plant.判断_当前目标 = null;
        l.Behaviour.行动_目标集判断();
        Assert.Same(grave, l.Plant.判断_当前目标);

        var near = l.Zombie(3, 8);
        // Here the tombstone is still the current target, and the scan must give it up as soon as
        // a zombie is in reach.
        l.Behaviour.行动_目标集判断();
        Assert.Same(near, l.Plant.判断_当前目标);
    }

    [Fact]
    public void A_throw_without_a_target_goes_ten_ahead_and_lands_with_only_its_splash()
    {
        var l = new LobberFixture("obj_西瓜投手");
        var bystander = l.Zombie(3, 4.2f);
        // No scan runs before the event, so the plant has no target although the bystander is in
        // front of it. The shell aims at -5 + 10 = 5, and the bystander at 4.2 is close enough for
        // the splash of 32.
        l.Behaviour.响应_帧事件("ATTACK");
        var shell = Assert.Single(l.Shells("bt_子弹_西瓜投手"));
        var k = shell.判断_速度倍率;
        Assert.Null(shell.判断_当前目标);
        Assert.Equal(10 * 0.95f * k, shell.移动_移动速度, 3);

        l.F.Seconds(2);

        Assert.Equal(100 - 32, bystander.生命值_当前值, 3);
        Assert.IsType<AI_西瓜投手ai>(l.Behaviour);
    }
    [Fact]
    public void A_throw_blocker_under_the_arc_catches_an_aimed_shell_and_takes_the_whole_hit_with_no_splash()
    {
        var l = new LobberFixture("obj_西瓜投手");
        var target = l.Zombie(3, 8);
        // A blocker tall enough that the arc is within its reach wherever the shell first meets it.
        var blocker = l.F.Spawn("obj_普通僵尸", 3, 4.5f, u => (u.特性_投掷阻挡, u.判断_身高) = (true, 8f));
        var beside = l.Zombie(2, 4.5f);
        l.F.Step();
        var before = blocker.生命值_当前值;
        // Set by hand, because a scan could pick the blocker, which stands nearer than the target.
        l.Plant.判断_当前目标 = target;
        l.Behaviour.响应_帧事件("ATTACK");
        Assert.Same(target, Assert.Single(l.Shells("bt_子弹_西瓜投手")).判断_当前目标);

        l.F.Seconds(2);

        Assert.Equal(before - l.Plant.攻击_伤害值, blocker.生命值_当前值, 3);
        // The neighbour on row 2 at the blocker's own x would be within a splash, so its full
        // health shows there was none.
        Assert.Equal((100f, 100f), (target.生命值_当前值, beside.生命值_当前值));
    }

    [Fact]
    public void The_splash_stops_at_the_first_throw_blocking_victim_after_its_share()
    {
        var l = new LobberFixture("obj_西瓜投手");
        var target = l.Zombie(3, 5);
        // The splash walks row 3 first, then the row below: the blocker on row 3 ends it before row 4.
        var blocker = l.Zombie(3, 6, u => u.特性_投掷阻挡 = true);
        // At the landing x one row off, this zombie would take 32 if the walk went on past the
        // blocker.
        var below = l.Zombie(4, 5);

        l.Throw();

        var share = l.Plant.攻击_伤害值 * 投掷子弹行为.溅射比例;
        Assert.Equal(100 - l.Plant.攻击_伤害值, target.生命值_当前值, 3);
        Assert.Equal(100 - share, blocker.生命值_当前值, 3);
        Assert.Equal(100, below.生命值_当前值);
    }
}
