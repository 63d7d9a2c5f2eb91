using Game.Core;
using Game.Units.ZombiesSpecial;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The hover robot from its template: the charge its walk fills, the dash, the double strike and a lost charge.</summary>
public class HoverRobotTests
{
    private static (FieldFixture, Data_单位主属性, AI_Z科技悬浮机器人ai) Robot(Action<Data_单位主属性>? set = null)
    {
        var (f, r) = FieldFixture.With("obj_Z科技悬浮机器人", 8, set);
        return (f, r, r.GetComponent<AI_Z科技悬浮机器人ai>()!);
    }

    [Fact]
    public void Walking_with_nothing_in_reach_charges_a_dash_at_five_times_its_pace()
    {
        var (f, r, _) = Robot();
        f.Seconds(r.攻击_间隔上限 - 0.5f);
        Assert.Equal("walk", r.状态机_状态);

        f.Seconds(1f);
        Assert.Equal(AI_Z科技悬浮机器人ai.冲刺, r.状态机_状态);
        var x = r.Transform.Position.X;
        f.Seconds(1f);
        Assert.Equal(x - AI_Z科技悬浮机器人ai.冲刺倍率 * r.移动_移动速度, r.Transform.Position.X, 1);
    }

    [Theory]
    // Columns: the state it strikes from, the event its clip raises, the damage multiple.
    [InlineData("attack", "ATTACK", 1f)]
    [InlineData("attack_run", "ATTACK_RUN", 2f)]
    public void A_strike_deals_its_damage_from_a_walk_and_double_from_a_dash_and_empties_the_charge(string state, string evt, float multiple)
    {
        var (f, r, ai) = Robot(u => u.攻击_间隔 = 6);
        var plant = f.Record(7.7f, 战场布局.行站位Y(3), camp: 1, set: u => u.生命值_上限值 = u.生命值_当前值 = 1000);
        r.判断_当前目标 = plant;
        r.状态机_状态 = state;

        ai.响应_帧事件(evt);

        Assert.Equal(1000 - multiple * r.攻击_伤害值, plant.生命值_当前值);
        Assert.Equal(0, r.攻击_间隔);
    }

    [Theory]
    // Columns: the state of a robot that may not attack, whether a plant stands in reach, the state a frame later.
    // Barred from striking it still breaks into its dash once charged, and a dash still turns to its dash strike.
    [InlineData("walk", false, "run")]
    [InlineData("walk", true, "stand")]
    [InlineData("run", true, "attack_run")]
    public void A_robot_that_may_not_attack_still_charges_into_its_dash(string state, bool plant, string after)
    {
        var (f, r, _) = Robot(u => (u.攻击_间隔, u.状态_无法攻击) = (u.攻击_间隔上限, true));
        r.状态机_状态 = state;
        if (plant) r.判断_当前目标 = f.Record(7.7f, 战场布局.行站位Y(3), camp: 1);

        f.Step();

        Assert.Equal(after, r.状态机_状态);
    }

    [Fact]
    public void A_runner_stunned_to_a_standstill_drops_back_with_an_empty_charge()
    {
        var (f, r, _) = Robot(u => u.攻击_间隔 = 6);
        f.Step(2);
        Assert.Equal(AI_Z科技悬浮机器人ai.冲刺, r.状态机_状态);

        输出.输出_状态(r.GameObject, "眩晕", 1f);
        f.Step();

        Assert.Equal(("stand", 0f), (r.状态机_状态, r.攻击_间隔));
    }

    [Fact]
    public void At_size_0_its_dash_clip_stands_still_rather_than_dividing_by_nothing()
    {
        var (f, r, ai) = Robot(u => { u.攻击_间隔 = 6; u.属性修正_尺寸 = 0; });
        f.Step(2);

        Assert.Equal(AI_Z科技悬浮机器人ai.冲刺, r.状态机_状态);
        Assert.True(float.IsFinite(ai.当前动画速度) && ai.当前动画速度 == 0, $"clip speed {ai.当前动画速度}");
    }
}
