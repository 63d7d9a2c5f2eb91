using Game.Units.Common;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The walker on its armature: speed and gait from the walk clip, the looks of its stages, death through the clip.</summary>
public class WalkerMotionTests
{
    private const float Speed = 0.6f; // the placeholder zombie's 移动_移动速度

    // The walk clip runs 2 s: rate 1 from WALK1 for 0.6 s, then 0.2 from WALK2 for 0.4 s, twice: 0.68 on average.
    // Columns: size, game speed, distance expected in 10 s of real time.
    [Theory]
    [InlineData(1f, 1f, Speed * 0.68f * 10)]
    [InlineData(1.15f, 1f, Speed * 0.68f * 10)] // longer, slower steps: the same average speed
    [InlineData(1f, 2f, Speed * 0.68f * 20)]
    [InlineData(1f, 0f, 0f)]
    public void A_zombie_walks_at_its_speed_times_its_average_gait(float size, float speed, float expected)
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_普通僵尸", 3, 8, u => u.属性修正_尺寸 = size);
        f.Step(2);
        f.Game.游戏属性_游戏速度 = speed;
        var x = z.Transform.Position.X;
        f.Seconds(10);
        Assert.Equal(expected, x - z.Transform.Position.X, expected * 0.05f + 1e-4f);
    }

    [Fact]
    public void Each_frame_steps_at_a_rate_of_the_gait_table_and_the_first_walking_frame_stands()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_普通僵尸", 3, 8);
        var rates = new List<float>();
        var x = z.Transform.Position.X;
        for (var i = 0; i < 180; i++)
        {
            f.Step();
            var step = x - z.Transform.Position.X;
            x = z.Transform.Position.X;
            if (z.状态机_状态 == "walk") rates.Add(MathF.Round(step / (Speed * FieldFixture.Frame), 3));
        }
        Assert.Equal(0f, rates[0]);
        Assert.All(rates, r => Assert.Contains(r, new[] { 0f, 0.2f, 1f }));
        Assert.Contains(1f, rates);
        Assert.Contains(0.2f, rates);
    }

    [Fact]
    public void Each_stage_shows_on_the_armature_and_a_cone_shows_its_wear()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_路障僵尸", 3, 8);
        f.Step();
        var arm = z.Data_Arm!;
        z.防具_当前值 = 200;
        f.Step();
        Assert.Equal(1, arm.GetDisplayIndex("路障"));
        z.防具_当前值 = 100;
        z.生命值_当前值 = 150;
        f.Step();
        Assert.Equal(2, arm.GetDisplayIndex("路障"));
        Assert.Equal((1, "death0"), (arm.GetDisplayIndex("右手"), arm.GetSlot("右手")!.DisplayController));
        z.生命值_当前值 = 80;
        f.Step(2);
        foreach (var slot in new[] { "头部", "嘴", "路障" })
            Assert.Equal((-1, "null"), (arm.GetDisplayIndex(slot), arm.GetSlot(slot)!.DisplayController));
        f.Step(30); // the walk clip keys no slot back on
        Assert.Equal(1, arm.GetDisplayIndex("右手"));
        Assert.Equal(单位行为.层序(z.Transform.Position.Y), arm.GetComponent<SortingGroup>()!.SortingOrder);
    }

    [Fact]
    public void A_dead_zombie_plays_its_death_clip_falls_with_a_sound_and_is_removed_at_its_end()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_普通僵尸", 3, 8);
        f.Step();
        z.生命值_当前值 = 0;
        f.Step();
        Assert.Equal(("death", "death0"), (z.状态机_状态, z.Data_Arm!.CurrentClip));
        var frames = 1;
        var fell = false;
        while (z.Alive() && frames < 300)
        {
            f.Step();
            frames++;
            fell |= f.Named("音效_Hit").Count > 0; // the fall sound of DEATH_SOUND
        }
        Assert.False(z.Alive());
        // 1.6 s of clip at a random 0.8 to 1.2 times speed, drawn afresh every frame.
        Assert.InRange(frames * FieldFixture.Frame, 1.6f / 1.2f, 1.6f / 0.8f);
        Assert.True(fell);
    }

    [Fact]
    public void A_bite_lands_with_its_sound_and_a_hit_flash_on_the_attack_event()
    {
        var f = new FieldFixture();
        var plant = f.Spawn("测试/假植物", 3, 0);
        var z = f.Spawn("obj_普通僵尸", 3, 0.5f);
        for (var i = 0; i < 120 && plant.状态_受伤 <= 0; i++) f.Step();
        Assert.Equal("attack0", z.Data_Arm!.CurrentClip);
        Assert.True(plant.状态_受伤 > 0);
        Assert.NotEmpty(f.Named("音效_Bite"));
    }
}
