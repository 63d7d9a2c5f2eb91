/*
 * Kills a shield robot near recorded allies, then reads their shield time in 状态_Z护盾 and the
 * TX_Z护盾Buff markers tied to them. Robot() places it at 5, and Kill() empties its health and runs
 * one frame, in which the death hands out the shields. Markers are picked out by the ally they
 * belong to, so one on another unit does not disturb the result.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The shield robot from its template: which allies its death shields, for how long, and their markers.</summary>
public class ShieldRobotTests
{
    private static (FieldFixture, Data_单位主属性) Robot()
    {
        // Speed 0 keeps the robot at exactly 5, so the case at the limit of 3 does not shift as
        // frames pass.
        var (f, r) = FieldFixture.With("obj_Z科技护盾机器人", 5, u => u.移动_移动速度 = 0);
        return (f, r);
    }

    private static void Kill(FieldFixture f, Data_单位主属性 robot)
    {
        robot.生命值_当前值 = 0;
        f.Step();
    }

    [Theory]
    // Columns: ally's x (the robot stands at 5), its row, its tag, shielded.
    [InlineData(3.0f, 3, "普通僵尸", true)]    // 2 ahead
    [InlineData(8.0f, 3, "普通僵尸", true)]    // exactly 3 behind
    [InlineData(8.3f, 3, "普通僵尸", false)]   // past 3
    [InlineData(5.0f, 2, "普通僵尸", false)]   // another row
    [InlineData(4.0f, 3, "Z科技护盾机器人", false)]
    public void Its_death_shields_the_allies_of_its_row_within_3_on_either_side_but_no_other_shield_robot(float x, int row, string tag, bool shielded)
    {
        var (f, r) = Robot();
        var ally = f.Record(x, 战场布局.行站位Y(row), row, camp: 2, set: u => u.标签 = tag);

        Kill(f, r);

        Assert.Equal(shielded, ally.状态_Z护盾 > 0);
        Assert.Equal(shielded ? 1 : 0, f.Engine.FindComponents<TX_Z护盾Buff>().Count(m => m.Data_主属性 == ally));
    }

    [Theory]
    // Columns: the ally's body size, the marker's scale.
    [InlineData(0, 0.4f)]
    [InlineData(1, 0.8f)]
    [InlineData(2, 1.2f)]
    public void The_marker_grows_with_the_allys_body(int body, float scale)
    {
        var (f, r) = Robot();
        var ally = f.Record(4, 战场布局.行站位Y(3), camp: 2, set: u => u.判断_体型 = body);

        Kill(f, r);

        var marker = f.Engine.FindComponents<TX_Z护盾Buff>().Single(m => m.Data_主属性 == ally);
        // The expected scale is 0.4 plus 0.4 per body size, so size 2 gives 1.2.
        Assert.Equal(scale, marker.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void An_ally_already_shielded_gets_no_second_marker_but_its_shield_rises_to_4_s()
    {
        var (f, r) = Robot();
        var ally = f.Record(4, 战场布局.行站位Y(3), camp: 2);
        var other = f.Spawn("obj_Z科技护盾机器人", 3, 6);
        f.Step();
        Kill(f, other);
        // Of the 4 s given, about 2 are left after this. The second death lifts the time back to
        // 4; adding would give about 6.
        f.Seconds(2);
        Assert.InRange(ally.状态_Z护盾, 1.5f, 2.5f);

        Kill(f, r);

        Assert.InRange(ally.状态_Z护盾, 3.9f, 4f);
        Assert.Single(f.Engine.FindComponents<TX_Z护盾Buff>(), m => m.Data_主属性 == ally);
    }

    [Fact]
    public void A_shielded_ally_takes_no_damage_and_the_death_shields_only_once()
    {
        var (f, r) = Robot();
        var ally = f.Record(4, 战场布局.行站位Y(3), camp: 2);
        Kill(f, r);
        f.Step();

        输出.输出_伤害(null, ally.GameObject, 50, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
        // This outlasts the 4 s shield; had the death granted it again meanwhile, time would still
        // be left.
        f.Seconds(4.2f);
        f.Step(3);

        Assert.Equal(100, ally.生命值_当前值);
        Assert.True(ally.状态_Z护盾 <= 0);
    }
}
