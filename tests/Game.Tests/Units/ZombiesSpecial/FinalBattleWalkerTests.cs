using Game.Core;
using Game.Units.Common;

namespace Game.Tests.Units;

/// <summary>What the final battle's walkers share with every walker: a walk clip at size 0 stands rather than dividing by nothing.</summary>
public class FinalBattleWalkerTests
{
    // Columns: template.
    [Theory]
    [InlineData("obj_普通巨尸")]
    [InlineData("obj_橄榄球巨尸")]
    [InlineData("obj_深海巨尸")]
    [InlineData("obj_Z科技压制者机器人")]
    [InlineData("obj_根除者僵尸机甲")]
    public void The_walk_clip_of_size_0_stands_instead_of_running_infinitely_fast(string template)
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 5, 16);
        f.Step(5);
        Assert.Equal("walk", z.状态机_状态);
        z.属性修正_尺寸 = 0;
        f.Step();
        Assert.Equal(0f, z.GetComponent<特殊僵尸行为>()!.当前动画速度);
        Assert.True(float.IsFinite(z.Data_Arm!.TimeScale));
    }
}
