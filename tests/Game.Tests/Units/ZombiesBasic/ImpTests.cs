using Game.Core;
using Game.Projectiles;
using Game.Units.ZombiesBasic;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The imps from their templates: their low drops, the arm's sound after an endless rebuild, and the sneaking imp's stealth.</summary>
public class ImpTests
{
    private static float Picture(FieldFixture f, string name) =>
        Assert.Single(f.Named(name)).GetComponent<Data_掉落物主属性>()!.图像!.LocalPosition.Y;

    // Columns: template, arm piece, head piece.
    [Theory]
    [InlineData("obj_普通小鬼", "小鬼胳膊", "小鬼头部")]
    [InlineData("obj_潜行小鬼", "潜行小鬼胳膊", "潜行小鬼头部")]
    public void An_imp_drops_its_arm_from_a_quarter_and_its_head_from_1_1_sizes_up(string template, string arm, string head)
    {
        var (f, z) = FieldFixture.With(template);
        z.生命值_当前值 = z.生命值_临界值;
        f.Step();
        Assert.Equal((0.25f, 1.1f), (MathF.Round(Picture(f, arm), 3), MathF.Round(Picture(f, head), 3)));
    }

    // Columns: template, health left as a share of the way from the critical value to the maximum, limb sounds expected.
    [Theory]
    [InlineData("obj_普通小鬼", 0.4f, 1)]
    [InlineData("obj_普通小鬼", -0.1f, 2)]
    [InlineData("obj_潜行小鬼", 0.4f, 1)]
    public void Rebuilt_by_the_endless_restore_an_imp_sounds_its_losses_and_drops_nothing(string template, float share, int sounds)
    {
        var f = new FieldFixture();
        var z = f.Spawn(template, 3, 5, u =>
        {
            u.无尽创建 = true;
            u.生命值_当前值 = u.生命值_临界值 + (u.生命值_上限值 - u.生命值_临界值) * share;
        });
        f.Step();
        Assert.Equal(1, z.Data_Arm!.GetDisplayIndex("右手"));
        Assert.Equal(sounds, f.Sounds);
        Assert.DoesNotContain(f.Engine.Objects, o => o.Alive() && o.GetComponent<Data_掉落物主属性>() != null);
    }

    [Fact]
    public void A_sneaking_imp_that_loses_its_head_shows_neither_head_hood_nor_mouth()
    {
        var (f, z) = FieldFixture.With("obj_潜行小鬼");
        z.生命值_当前值 = z.生命值_临界值;
        f.Step();
        var arm = z.Data_Arm!;
        Assert.Equal((-1, -1, -1), (arm.GetDisplayIndex("头部"), arm.GetDisplayIndex(AI_潜行小鬼ai.头罩槽), arm.GetDisplayIndex("嘴")));
    }

    // Columns: template, whether it walks at its full speed all the time (else at the pace of its gait events).
    [Theory]
    [InlineData("obj_潜行小鬼", true)]
    [InlineData("obj_普通小鬼", false)]
    public void The_sneaking_imp_creeps_at_full_speed_from_its_first_step_and_the_ordinary_imp_at_its_gait(string template, bool even)
    {
        var (f, z) = FieldFixture.With(template);
        var x = z.Transform.Position.X;
        f.Seconds(2);
        var walked = x - z.Transform.Position.X;
        var full = 2 * z.移动_移动速度;
        if (even) Assert.InRange(walked, full - 0.02f, full + 0.02f);
        else Assert.InRange(walked, 0.2f * full, 0.9f * full);
    }

    // Columns: template, whether a pea shooter down the row wounds it while it walks.
    [Theory]
    [InlineData("obj_潜行小鬼", false)]
    [InlineData("obj_普通小鬼", true)]
    public void While_it_walks_the_sneaking_imp_is_unseen_by_plants_and_shots(string template, bool seen)
    {
        var (f, z) = FieldFixture.With(template, x: 8);
        var shooter = f.Spawn("obj_豌豆射手", 3, -8);
        f.Seconds(6);
        Assert.Equal(seen, z.生命值_当前值 < z.生命值_上限值);
        Assert.Equal(!seen, z.特性_无法被单位检测 && z.特性_无法被子弹检测);
        Assert.Equal(seen ? 1f : AI_潜行小鬼ai.潜行透明度, z.Data_Arm!.Tint.A, 3);
        Assert.Equal(seen, shooter.判断_当前目标 == z);
    }

    [Fact]
    public void A_sneaking_imp_shows_itself_the_frame_after_it_stops_to_bite_and_hides_again_when_it_walks_on()
    {
        var (f, z) = FieldFixture.With("obj_潜行小鬼", x: 1.5f);
        var wall = f.Spawn("obj_坚果墙", 3, -0.5f);
        f.Step(2);
        Assert.True(z.特性_无法被单位检测);
        var guard = 0;
        while (z.状态机_状态 != "attack" && guard++ < 600) f.Step();
        Assert.Equal((0f, true), (z.状态_潜行, z.特性_无法被单位检测)); // cleared by its state machine, seen from the next frame
        f.Step();
        Assert.Equal((false, false, 1f), (z.特性_无法被单位检测, z.特性_无法被子弹检测, z.Data_Arm!.Tint.A));

        // Gone at the end of its frame; the imp drops it, stands a frame, walks on and is hidden from the frame after.
        f.Engine.Destroy(wall.GameObject);
        f.Step(4);
        Assert.Equal(("walk", true), (z.状态机_状态, z.特性_无法被单位检测));
    }

    [Fact]
    public void A_dying_sneaking_imp_is_seen_again()
    {
        var (f, z) = FieldFixture.With("obj_潜行小鬼");
        f.Step(2);
        z.生命值_当前值 = 0;
        f.Step(2);
        Assert.Equal(("death", false), (z.状态机_状态, z.特性_无法被单位检测));
    }
}
