using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Units;

/// <summary>The first-aid carrot: its drop-in, whom it strikes, and the blow's damage and charge.</summary>
public class FirstAidCarrotTests
{
    private static (FieldFixture F, Data_单位主属性 Carrot, AI_急救萝卜ai Ai) Carrot(bool rebuilt = false)
    {
        var f = new FieldFixture();
        var c = f.Spawn("obj_急救萝卜", 3, 0, u => u.无尽创建 = rebuilt);
        f.Step();
        return (f, c, c.GetComponent<AI_急救萝卜ai>()!);
    }

    private static Data_单位主属性 Zombie(FieldFixture f, float x, float thickness = 0)
        => f.Record(x, 战场布局.行站位Y(3), set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 10000;
            u.判断_厚度 = thickness;
        });

    [Theory]
    // Columns: rebuilt from the endless save, the state after its first frame, landing sounds at the landing event.
    [InlineData(false, "redy", 1)]
    [InlineData(true, "stand", 0)]
    public void Planted_it_drops_in_with_its_landing_sound_and_rebuilt_it_stands_at_once(bool rebuilt, string state, int sounds)
    {
        var (f, carrot, ai) = Carrot(rebuilt);
        Assert.Equal(state, carrot.状态机_状态);

        if (rebuilt) return;
        ai.响应_帧事件(AI_急救萝卜ai.落地);
        Assert.Equal(sounds, f.Named("音效_Drop").Count);
        ai.响应_帧事件(AI_急救萝卜ai.落地结束);
        Assert.Equal("stand", carrot.状态机_状态);
    }

    [Theory]
    // Columns: the zombie's x (the carrot stands at 0), its thickness, whether it is admitted.
    [InlineData(-0.2f, 0.3f, true)]
    [InlineData(-0.4f, 0.3f, false)]
    [InlineData(1.0f, 0f, true)]
    public void It_strikes_ahead_and_a_zombie_just_behind_within_its_own_thickness(float x, float thickness, bool admitted)
    {
        var (f, carrot, _) = Carrot(rebuilt: true);
        var z = Zombie(f, x, thickness);
        f.Seconds(0.3f);
        Assert.Equal(admitted ? z : null, carrot.判断_当前目标);
    }

    [Theory]
    // Columns: a damage-raising status on the carrot, the blow over the attack value.
    [InlineData(false, 1f)]
    [InlineData(true, 1.5625f)]
    public void Its_blow_counts_the_damage_modifier_twice_and_restarts_the_charge_from_0(bool buffed, float factor)
    {
        var (f, carrot, ai) = Carrot(rebuilt: true);
        if (buffed) carrot.状态_小弟芽BUFF = 100;
        var z = Zombie(f, 1f);
        f.Seconds(0.3f);

        ai.响应_帧事件("ATTACK");
        f.Step();

        Assert.Equal(30 * factor, 10000 - z.生命值_当前值, 0.01f);
        Assert.True(carrot.攻击_间隔 < 0.1f);
    }

    [Fact]
    public void Holding_no_target_it_takes_the_first_admitted_zombie_of_the_row_list_not_the_nearest()
    {
        var (f, carrot, _) = Carrot(rebuilt: true);
        var first = Zombie(f, 1.2f);
        Zombie(f, 0.5f);
        f.Seconds(0.3f);
        Assert.Same(first, carrot.判断_当前目标);
    }
}
