using Game.Core;
using Game.Units.Common;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The guard mushroom in a fight: whom it takes, which way it turns, and whether it strikes or shoots.</summary>
public class GuardMushroomFightTests
{
    /// <summary>A charged guard from its template at x 0 on row 3, past its first frame.</summary>
    private static (FieldFixture F, Data_单位主属性 Guard) Guard()
    {
        var f = new FieldFixture();
        var g = f.Spawn("obj_侍卫菇", 3, 0);
        f.Step();
        g.攻击_间隔 = g.攻击_间隔上限;
        return (f, g);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, int row = 3)
        => f.Record(x, 战场布局.行站位Y(row), row, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);

    [Theory]
    // Columns: the enemy's x from the guard (its thickness 0), whether it is taken, the state the guard enters, the facing.
    [InlineData(-3f, true, "attack_jz", -1)]
    [InlineData(-5f, false, "stand", 1)]
    [InlineData(3.4f, true, "attack_jz", 1)]
    [InlineData(3.6f, true, "attack", 1)]
    public void It_strikes_near_enemies_on_both_sides_and_shoots_far_ones_ahead(float dx, bool taken, string state, int facing)
    {
        var (f, guard) = Guard();
        var z = Zombie(f, dx);

        f.Seconds(0.2f);

        Assert.Equal(taken, guard.判断_当前目标 == z);
        Assert.Equal(state, guard.状态机_状态);
        Assert.Equal(facing, guard.判断_当前方向);
    }

    [Fact]
    public void The_nearer_of_two_enemies_is_its_target_even_when_the_farther_came_first()
    {
        var (f, guard) = Guard();
        var far = Zombie(f, 8);
        f.Seconds(0.2f);
        Assert.Equal(far, guard.判断_当前目标);

        var near = Zombie(f, 5);
        guard.攻击_间隔 = guard.攻击_间隔上限;
        f.Seconds(0.2f);

        Assert.Equal(near, guard.判断_当前目标);
    }

    [Fact]
    public void Its_blow_deals_twice_its_damage_and_turns_back_once_the_enemy_behind_is_gone()
    {
        var (f, guard) = Guard();
        var z = Zombie(f, -2);
        f.Seconds(0.2f);
        var before = z.生命值_当前值;

        guard.GetComponent<单位行为>()!.响应_帧事件(AI_侍卫菇ai.近战事件);

        Assert.Equal(before - 2 * guard.攻击_伤害值, z.生命值_当前值, 0.5f);
        Assert.InRange(guard.攻击_间隔, 0.2f, 0.25f);
        f.Engine.Destroy(z.GameObject);
        f.Seconds(0.2f);
        Assert.Equal(guard.判断_前进方向, guard.判断_当前方向);
    }

    [Fact]
    public void It_fights_by_day_without_a_coffee_bean()
    {
        var f = new FieldFixture();
        f.Game.游戏属性_白天 = true;
        var guard = f.Spawn("obj_侍卫菇", 3, 0);
        f.Step();

        Assert.Equal("stand", guard.状态机_状态);
    }
}
