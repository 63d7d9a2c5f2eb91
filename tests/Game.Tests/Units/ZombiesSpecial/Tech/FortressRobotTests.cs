/*
 * Checks that the robot's separate shield unit follows it and ends with it, and how its smash
 * spreads damage. The shield already exists when Robot() returns, and tests reach it through the
 * behaviour's 护盾. For the smash, a test assigns the target itself and raises the attack event, so
 * the outcome rests on the chosen positions and armour and not on the robot's own targeting.
 */
using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The fortress robot from its template: the shield unit it carries and ends, and its smash's splash.</summary>
public class FortressRobotTests
{
    private static (FieldFixture, Data_单位主属性, AI_Z科技堡垒机器人ai) Robot(Action<Data_单位主属性>? set = null)
    {
        var (f, r) = FieldFixture.With("obj_Z科技堡垒机器人", 5, set);
        return (f, r, r.GetComponent<AI_Z科技堡垒机器人ai>()!);
    }

    private static Data_单位主属性 Plant(FieldFixture f, float x, int row = 3) =>
        f.Record(x, 战场布局.行站位Y(row), row, camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);

    [Fact]
    public void It_sets_its_shield_down_as_it_arrives_and_carries_it_on_its_own_side()
    {
        var (f, r, ai) = Robot();
        var shield = ai.护盾!;
        // Moved by hand, so the shield has to catch up within one frame.
        r.Transform.Position += new System.Numerics.Vector2(-2, 0);
        f.Step();

        Assert.Equal(r.Transform.Position, shield.Transform.Position);
        Assert.Equal((r.判断_阵营, r.判断_前进方向), (shield.判断_阵营, shield.判断_前进方向));
        Assert.Equal(3, shield.判断_行);
    }

    [Fact]
    public void At_its_critical_health_it_ends_the_shield_which_is_gone_by_the_next_frame()
    {
        var (f, r, ai) = Robot();
        var shield = ai.护盾!;

        r.生命值_当前值 = r.生命值_临界值;
        f.Step(2);

        Assert.Equal("death", r.状态机_状态);
        Assert.False(shield.Alive());
        // Adds up the pieces named 1 to 6; it checks the total, not one of each.
        Assert.Equal(6, Enumerable.Range(1, 6).Sum(i => f.Named("根除者碎片" + i).Count));
    }

    [Fact]
    public void Destroying_the_robot_takes_its_shield_with_it()
    {
        var (f, r, ai) = Robot();
        var shield = ai.护盾!;

        // Bypasses health and the death state, so the robot's removal alone has to end the shield.
        f.Engine.Destroy(r.GameObject);
        f.Step();

        Assert.False(shield.Alive());
    }

    [Fact]
    public void The_smash_splashes_a_share_on_the_enemies_by_its_target_in_its_row_and_never_the_target_twice()
    {
        var (f, r, ai) = Robot();
        // Only near takes the share: it is 1 from the target, far is 1.9 away, and otherRow has
        // the target's x but lies on row 2.
        var target = Plant(f, 4.4f);
        var near = Plant(f, 3.4f);
        var far = Plant(f, 2.5f);
        var otherRow = Plant(f, 4.4f, row: 2);
        r.判断_当前目标 = target;

        ai.响应_帧事件(帧事件.攻击);

        var smash = r.攻击_伤害值;
        // Exactly one smash: a share added on top would show here.
        Assert.Equal(1000 - smash, target.生命值_当前值);
        Assert.Equal(1000 - smash * AI_Z科技堡垒机器人ai.溅射比例, near.生命值_当前值, 3);
        Assert.Equal((1000f, 1000f), (far.生命值_当前值, otherRow.生命值_当前值));
    }

    [Theory]
    // Columns: the target's armour is a front shield, the splash victim's is; whether the victim's share passes
    // through its armour onto its body (each victim by its own armour, not the target's).
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_splash_pierces_a_victim_s_armour_by_that_victim_s_own_shield(bool targetFront, bool victimFront, bool pierced)
    {
        var (f, r, ai) = Robot();
        void Armour(Data_单位主属性 u, bool front) =>
            (u.防具_名称, u.防具_上限值, u.防具_当前值, u.防具_特性_仅前端保护) = ("铁栅门", 1000, 1000, front);
        var target = Plant(f, 4.4f);
        Armour(target, targetFront);
        var victim = Plant(f, 3.4f);
        Armour(victim, victimFront);
        // In the middle two cases target and victim have different armour, so a splash that read
        // the target's flag would fail them.
        r.判断_当前目标 = target;

        ai.响应_帧事件(帧事件.攻击);

        var share = r.攻击_伤害值 * AI_Z科技堡垒机器人ai.溅射比例;
        // The share lands on one bar only: pierced armour keeps its 1000, and armour that holds
        // spares the body.
        Assert.Equal(pierced ? 1000 - share : 1000, victim.生命值_当前值, 3);
        Assert.Equal(pierced ? 1000 : 1000 - share, victim.防具_当前值, 3);
    }

    [Fact]
    public void With_no_target_the_smash_does_nothing_not_even_its_sound()
    {
        var (f, _, ai) = Robot();
        var sounds = f.Sounds;

        ai.响应_帧事件(帧事件.攻击);

        Assert.Equal(sounds, f.Sounds);
    }
}
