using Game.Core;
using Game.Units.Common;

namespace Game.Tests.Units;

/// <summary>The back yard's walkers at size 0: their walking clips stand rather than divide by nothing.</summary>
public class WalkClipAtSizeZeroTests
{
    // Columns: template, the walking state it is put in.
    [Theory]
    [InlineData("obj_迪斯科僵尸", "run")]
    [InlineData("obj_迪斯科僵尸", "walk")]
    [InlineData("obj_舞者僵尸", "walk")]
    [InlineData("obj_乌龟骑手僵尸", "walk")]
    [InlineData("obj_搏击手僵尸", "walk")]
    public void A_walking_clip_of_a_unit_of_size_0_stands(string template, string state)
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, 8);
        f.Step();
        z.状态机_状态 = state;
        z.属性修正_尺寸 = 0;
        f.Step();
        Assert.Equal(0f, z.GetComponent<特殊僵尸行为>()!.当前动画速度);
        Assert.True(float.IsFinite(z.Data_Arm!.TimeScale));
        Assert.True(float.IsFinite(z.Transform.Position.X));
    }
}
