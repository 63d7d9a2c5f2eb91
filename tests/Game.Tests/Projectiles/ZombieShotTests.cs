using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Projectiles;

/// <summary>The zombies' shots: the mech's plunging shell and missile, the suppressor's bullet, the deep-sea giant's wave.</summary>
public class ZombieShotTests
{
    [Theory]
    // Columns: start height, aim height, distance to the aim, speed, expected height speed.
    [InlineData(10, 0, 25, 25, -10)]
    [InlineData(8, 2, 12, 20, -10)]
    [InlineData(10, 0, 0, 25, -500)] // the aim under the muzzle: the shortest flight, not a division by nothing
    [InlineData(8, 8, 0, 20, 0)] // 0 / 0 once: level with the aim already
    [InlineData(10, 0, 5, 0, -500)] // a shot that does not move
    public void The_height_speed_brings_the_shot_to_the_aim_height_and_stays_finite_when_the_aim_is_at_the_muzzle(
        float start, float aim, float distance, float speed, float expected)
    {
        var v = 落弹行为.高度速度(start, aim, distance, speed);
        Assert.True(float.IsFinite(v));
        Assert.Equal(expected, v, 3);
    }

    /// <summary>A shell flying right from x = 0 at height 10, written as the mech writes it for an aim point 15 away on the ground.</summary>
    private static BAI_根除者枪炮子弹ai Shell(ProjectileFixture f, float aimDistance = 15)
    {
        var shell = f.Shot<BAI_根除者枪炮子弹ai>("子弹/根除者炮弹", 0, y: 0, damage: 40);
        var r = shell.Data_主属性!;
        r.移动_移动速度 = 25;
        r.判断_高度 = 10;
        r.移动_高度速度 = 落弹行为.高度速度(10, 0, aimDistance, 25);
        return shell;
    }

    [Theory]
    // Columns: the unit's x on the shell's way to its aim at 15, hit (a unit the shell passes high over is not).
    [InlineData(3, false)]
    [InlineData(7, false)]
    [InlineData(12.5f, true)]
    public void A_shell_passes_over_the_units_it_is_still_high_above_and_hits_the_first_body_that_reaches_its_height(float x, bool hit)
    {
        var f = new ProjectileFixture();
        var unit = f.Unit(x, set: u => u.判断_身高 = 2);
        var shell = Shell(f);

        f.StepUntil(() => !shell.Data_主属性!.飞行中);

        Assert.Equal(hit ? 160 : 200, unit.生命值_当前值);
        if (!hit) Assert.Equal(15, shell.Transform.Position.X, 0.6f); // it ends on the ground at its aim point
    }

    [Fact]
    public void A_shell_aimed_under_its_own_muzzle_comes_down_at_once_without_a_nan_height()
    {
        var f = new ProjectileFixture();
        var shell = Shell(f, aimDistance: 0);

        f.Step(3);

        var r = shell.Data_主属性!;
        Assert.False(r.飞行中);
        Assert.Equal(0, r.判断_高度);
        Assert.True(float.IsFinite(shell.Transform.Position.X));
    }

    [Fact]
    public void A_missile_steers_at_its_target_and_keeps_its_last_line_when_the_target_is_destroyed()
    {
        var f = new ProjectileFixture();
        var target = f.Unit(8, y: 4, set: u => u.判断_身高 = 2);
        var missile = f.Shot<BAI_根除者导弹ai>("子弹/根除者导弹", 0, y: 0);
        var r = missile.Data_主属性!;
        r.移动_移动速度 = 20;
        r.判断_高度 = 8;
        r.判断_当前目标 = target;

        f.Step(5);
        var toward = Vector2.Normalize(target.Transform.Position - missile.Transform.Position);
        Assert.Equal(toward.X, r.移动_方向.X, 2);
        Assert.Equal(toward.Y, r.移动_方向.Y, 2);

        f.Engine.Destroy(target.GameObject);
        f.Step();
        var line = r.移动_方向;
        var turn = r.Data_Arm!.Transform.LocalRotation;
        f.Step(3);
        Assert.Equal(line, r.移动_方向);
        Assert.Equal(turn, r.Data_Arm!.Transform.LocalRotation);
    }

    [Fact]
    public void A_suppressor_bullet_still_hits_a_shielded_unit_then_glances_off_and_hits_nothing_behind_it()
    {
        var f = new ProjectileFixture();
        var shield = f.Unit(2, set: u => { u.防具_名称 = "盾"; u.防具_上限值 = u.防具_当前值 = 500; u.防具_特性_穿透抵挡 = true; });
        var behind = f.Unit(2.5f);
        var bullet = f.Shot<BAI_Z科技压制者机器人子弹ai>("子弹/压制者子弹", 0, hits: 3);

        f.StepUntil(() => shield.防具_当前值 < 500);
        f.Step(20);

        Assert.True(bullet.弹开);
        Assert.Equal(200, behind.生命值_当前值);
        Assert.Equal(0, bullet.Data_主属性!.生命值_当前值);
    }

    /// <summary>A water lane along y = 0 from x = -2 to 8.</summary>
    private static void Lane(ProjectileFixture f)
    {
        var lane = f.Engine.CreateObject("水路");
        lane.Tag = Data_水路判断.水路标签;
        lane.Position = new Vector2(3, 0.5f);
        lane.AddComponent<BoxCollider>().Size = new Vector2(10, 2.5f);
    }

    private static BAI_深海巨尸子弹ai Wave(ProjectileFixture f)
    {
        var wave = f.Shot<BAI_深海巨尸子弹ai>("子弹/深海巨尸水浪", 0, y: 0, damage: 30);
        wave.Data_主属性!.移动_移动速度 = 9;
        wave.Data_主属性.判断_高度 = 0;
        return wave;
    }

    [Fact]
    public void A_wave_rolls_through_every_unit_on_the_lane_breaks_where_the_water_ends_and_a_wave_on_dry_ground_breaks_at_once()
    {
        var f = new ProjectileFixture();
        Lane(f);
        var first = f.Unit(2);
        var second = f.Unit(4);
        var ashore = f.Unit(10);
        var wave = Wave(f);

        var frames = f.StepUntil(() => !wave.Data_主属性!.飞行中);

        Assert.Equal((170f, 170f, 200f), (first.生命值_当前值, second.生命值_当前值, ashore.生命值_当前值));
        Assert.Equal(8, wave.Transform.Position.X, 0.5f);

        var dry = new ProjectileFixture();
        var stranded = Wave(dry);
        dry.Step(2);
        Assert.False(stranded.Data_主属性!.飞行中);
        Assert.True(frames > 2);
    }

    [Fact]
    public void A_unit_that_leaps_over_blockers_takes_the_wave_and_breaks_it()
    {
        var f = new ProjectileFixture();
        Lane(f);
        var leaper = f.Unit(2, set: u => u.特性_跨越阻挡 = true);
        var behind = f.Unit(4);
        var wave = Wave(f);

        f.StepUntil(() => !wave.Data_主属性!.飞行中);

        Assert.Equal((170f, 200f), (leaper.生命值_当前值, behind.生命值_当前值));
    }
}
