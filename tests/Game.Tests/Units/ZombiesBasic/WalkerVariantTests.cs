using Game.Core;

namespace Game.Tests.Units;

/// <summary>Variants the walker frame carries for the special zombies: head stages, machine stages, heavy gait and footsteps.</summary>
public class WalkerVariantTests
{
    // 1000 health, critical 100: the looks change at 694 and 397, the head falls at 100.
    // Columns: the health steps the giant goes through, the stage after each.
    [Theory]
    [InlineData(new[] { 1000f, 600f, 300f, 800f }, new[] { 0, 1, 2, 0 })]   // healed: the first look comes back
    [InlineData(new[] { 300f, 500f, 694f, 695f }, new[] { 2, 1, 1, 0 })]
    [InlineData(new[] { 600f, 50f, 900f }, new[] { 1, 3, 3 })]             // once the head is off the looks stay
    public void A_giants_head_look_follows_its_health_until_the_head_falls(float[] health, int[] stages)
    {
        var f = new FieldFixture();
        var (giant, _) = f.Unit<测试巨人>(8, 战场布局.行站位Y(3), camp: 2, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.生命值_临界值 = 100;
        });
        f.Step();
        for (var i = 0; i < health.Length; i++)
        {
            giant.生命值_当前值 = health[i];
            f.Step();
            Assert.Equal(stages[i], giant.生命值_临界状态);
        }
    }

    [Fact]
    public void A_headless_giant_bleeds_60_a_second_and_dies_at_stage_4()
    {
        var f = new FieldFixture();
        var (giant, _) = f.Unit<测试巨人>(8, camp: 2, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 1000;
            u.生命值_临界值 = 100;
        });
        f.Step();
        giant.生命值_当前值 = 90;
        f.Step();
        var start = giant.生命值_当前值;
        f.Seconds(1);
        Assert.Equal(start - 60, giant.生命值_当前值, 2);
        f.Seconds(1);
        Assert.Equal(("death", 4), (giant.状态机_状态, giant.生命值_临界状态));
    }

    [Fact]
    public void A_robot_breaks_down_into_death_with_its_debris_at_the_critical_value()
    {
        var f = new FieldFixture();
        var (robot, behaviour) = f.Unit<测试机器人>(8, camp: 2, set: u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = 500;
            u.生命值_临界值 = 100;
        });
        f.Step();
        robot.生命值_当前值 = 300;
        f.Step();
        Assert.Equal((1, "walk"), (robot.生命值_临界状态, robot.状态机_状态));
        robot.生命值_当前值 = 100;
        f.Step();
        Assert.Equal((2, "death", 1), (robot.生命值_临界状态, robot.状态机_状态, behaviour.碎片次数));
        Assert.Single(f.Named("音效_Explode"));
        f.Step(10);
        Assert.Equal(1, behaviour.碎片次数);
    }

    [Fact]
    public void A_heavy_step_sets_its_gait_and_a_footstep_shakes_the_camera()
    {
        var f = new FieldFixture();
        var cam = f.Engine.CreateObject("Main Camera").AddComponent<Mannger_镜头管理器>();
        var (_, giant) = f.Unit<测试巨人>(8, camp: 2);
        f.Step();
        giant.响应_帧事件("WALK2");
        Assert.Equal(0.5f, giant.移动速率);
        giant.响应_帧事件("B");
        Assert.Equal(0.15f, MathF.Abs(cam.Transform.Position.Y), 5);
        Assert.Equal(0f, cam.Transform.Position.X);
    }
}
