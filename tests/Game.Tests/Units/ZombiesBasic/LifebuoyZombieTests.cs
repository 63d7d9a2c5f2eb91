/*
 * Spawns lifebuoy zombies, and two related templates in the last test, in row 3 of a field with a
 * pool, then checks states, position and sounds as frames are stepped. Pool() builds the field and
 * Swimmer() puts a zombie in it and hands back both its unit data and its behaviour. Some tests
 * let the zombie reach the water by itself. Others set the water flag and the state by hand and
 * fire gait events directly, after a few frames have let the unit start up. Movement is leftward,
 * so distance covered is the old x minus the new one.
 */
using System.Numerics;
using Game.Core;
using Game.Units.ZombiesBasic;
using Platform.Assets;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The lifebuoy zombie in the pool: the dive, the strokes, biting from the water, the climb out, dying in water.</summary>
public class LifebuoyZombieTests
{
    /// <summary>
    /// The stroke test divides by this, so it must match the template or the expected rates are off
    /// by the same ratio.
    /// </summary>
    private const float Speed = 0.6f; // the template's 移动_移动速度

    /// <summary>A field with the pool across row 3 (x from −11.25 to 11.25) and the splash sound to count.</summary>
    private static FieldFixture Pool()
    {
        var f = new FieldFixture();
        f.Game.特效_水花 = new Template("tx_特效_水花");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 战场布局.行中心Y(3)));
        return f;
    }

    /// <summary>
    /// The row is the pool's own, so x alone decides the start: above 11.25 is land on the right,
    /// and the zombie walks left into the water.
    /// </summary>
    private static (Data_单位主属性 U, AI_救生圈普通僵尸ai Ai) Swimmer(FieldFixture f, float x)
    {
        var u = f.Spawn("obj_救生圈普通僵尸", 3, x);
        return (u, u.GetComponent<AI_救生圈普通僵尸ai>()!);
    }

    [Fact]
    public void It_walks_in_dives_at_the_pool_and_swims_on_without_drowning()
    {
        var f = Pool();
        var (u, ai) = Swimmer(f, 12.2f);
        // Only changes of state are recorded, so four entries over 720 frames also prove that it
        // never falls back to an earlier state.
        var states = new List<string>();
        var diveSounds = -1;
        for (var i = 0; i < 60 * 12; i++)
        {
            f.Step();
            if (states.Count == 0 || states[^1] != u.状态机_状态) states.Add(u.状态机_状态!);
            // Counted once, in the first frame of the dive. The starting -1 makes the test fail if
            // the dive never comes.
            if (diveSounds < 0 && u.状态机_状态 == "xs") diveSounds = f.Named("音效_Dive").Count;
        }

        Assert.True(u.GameObject.Alive());
        Assert.True(ai.下水状态);
        Assert.Equal(new[] { "walk", "xs", "stand_xs", "walk_xs" }, states);
        Assert.Equal(1, diveSounds);
    }

    [Fact]
    public void In_the_water_a_stroke_carries_it_three_and_a_half_times_its_land_step_and_fades_until_the_next()
    {
        var f = Pool();
        var (u, ai) = Swimmer(f, 5);
        f.Step(2);
        // The flags and the state are set together, so the behaviour treats the unit as already
        // swimming and skips the dive.
        ai.下水状态 = true;
        u.判断_在水中 = true;
        u.状态机_状态 = "walk_xs";
        ai.响应_帧事件("WALK1");
        // Before the clip's next stroke event (0.8 s in): the rate fades by 1.5 a second from the one stroke.
        for (var i = 0; i < 20; i++)
        {
            var x = u.Transform.Position.X;
            f.Engine.Step(FieldFixture.Frame);
            // Distance covered as a share of a full stroke's frame. With 60 frames a second the
            // expected share is 1 at i = 0, 0.75 at i = 10 and 0.525 at i = 19.
            var rate = (x - u.Transform.Position.X) / (Speed * 3.5f * FieldFixture.Frame);
            Assert.Equal(1 - 1.5f * FieldFixture.Frame * i, rate, 0.03f);
        }

        // A fresh stroke ended at once by WALK0 must leave no glide, hence the exact comparison of
        // positions.
        ai.响应_帧事件("WALK1");
        ai.响应_帧事件("WALK0");
        var at = u.Transform.Position.X;
        f.Engine.Step(FieldFixture.Frame);
        Assert.Equal(at, u.Transform.Position.X);
    }

    [Fact]
    public void Leaving_the_water_mid_stroke_stops_it_until_it_has_climbed_out()
    {
        var f = Pool();
        var (u, ai) = Swimmer(f, -10.8f);
        f.Step(2);
        ai.下水状态 = true;
        u.状态机_状态 = "walk_xs";
        ai.响应_帧事件("WALK1");
        // Puts it 0.55 beyond the pool's left edge at -11.25 while the stroke is still fresh. A
        // stroke that went on would show as movement in the 20 frames below.
        u.Transform.Position = new Vector2(-11.8f, u.Transform.Position.Y);
        f.Step(2);

        Assert.Equal("ql", u.状态机_状态);
        var x = u.Transform.Position.X;
        f.Step(20);
        Assert.Equal(x, u.Transform.Position.X);
        f.Seconds(1);
        Assert.Contains(u.状态机_状态, new[] { "stand", "walk" });
        Assert.False(ai.下水状态);
    }

    [Theory]
    // Columns: in the water, the death state.
    [InlineData(true, "death_xs")]
    [InlineData(false, "death")]
    public void It_dies_in_the_water_state_it_is_in(bool water, string death)
    {
        var f = Pool();
        var (u, _) = Swimmer(f, water ? 5 : 14);
        // Long enough for the one at 5 to be in its water state. The one at 14 covers at most
        // about 0.9 at its land speed, so it is still on land.
        f.Seconds(1.5f);
        u.生命值_当前值 = 0;
        f.Step(2);
        Assert.Equal(death, u.状态机_状态);
        f.Seconds(2);
        Assert.False(u.GameObject.Alive());
    }

    [Fact]
    public void A_plant_at_the_pools_edge_is_left_for_the_dive_and_bitten_from_the_water()
    {
        var f = Pool();
        // A wide plant that stands in the pool (it may), reached from the land beside it.
        var plant = f.Spawn("obj_坚果墙", 3, 10.4f, p => { p.特性_可下水 = true; p.判断_厚度 = 1.2f; });
        var (u, _) = Swimmer(f, 12.6f);
        f.Seconds(3);
        Assert.Equal("attack", u.状态机_状态);
        // Knocked a little into the pool while it bites.
        u.Transform.Position = new Vector2(11.5f, u.Transform.Position.Y);
        f.Step(2);
        Assert.Equal("xs", u.状态机_状态);
        // Read after the dive has begun, so the loss checked below comes from bites made since
        // then and not from those on land.
        var hp = plant.生命值_当前值;
        f.Seconds(1.2f);
        Assert.Equal("attack_xs", u.状态机_状态);
        Assert.True(plant.生命值_当前值 < hp);
    }

    [Fact]
    public void Once_headless_its_torn_arm_is_again_the_clips_to_move_and_its_arm_sounds_in_a_rebuilt_run()
    {
        var f = Pool();
        var (u, _) = Swimmer(f, 14);
        f.Step(2);
        u.无尽创建 = true;
        // The two losses are set in separate frames, so that the single sound is counted before
        // the drop to 80 can add its own.
        u.生命值_当前值 = 150;
        f.Step();
        Assert.Single(f.Named("音效_Hit"));
        u.生命值_当前值 = 80;
        f.Step();
        var arm = u.Data_Arm!;
        Assert.Equal((1, (string?)null), (arm.GetDisplayIndex("右手"), arm.GetSlot("右手")!.DisplayController));
    }

    [Theory]
    // Columns: the swimmer's template, the walking state (on land or swimming).
    [InlineData("obj_救生圈普通僵尸", "walk_xs")]
    [InlineData("obj_救生圈普通僵尸", "walk")]
    [InlineData("obj_救生圈塑料盆僵尸", "walk_xs")]
    [InlineData("obj_电鱼僵尸", "walk_xs")]
    [InlineData("obj_电鱼僵尸", "walk")]
    public void At_size_0_its_walk_and_swim_clips_stand_rather_than_run_infinitely_fast(string template, string state)
    {
        var f = Pool();
        var u = f.Spawn(template, 3, 14);
        var ai = u.GetComponent<Game.Units.Common.行走单位行为>()!;
        f.Step(2);
        // The flag follows the state's suffix, so the two agree even though the unit stands at 14,
        // outside the pool. The size goes to 0 only afterwards, and one frame is enough to
        // recompute the clip speed.
        ai.下水状态 = state.EndsWith("_xs", StringComparison.Ordinal);
        u.判断_在水中 = ai.下水状态;
        u.状态机_状态 = state;
        u.属性修正_尺寸 = 0;
        f.Step();
        Assert.Equal(0f, ai.当前动画速度);
    }
}
