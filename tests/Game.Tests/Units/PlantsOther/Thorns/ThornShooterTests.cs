/*
 * Raises the volley events of two thorn plants by hand and inspects the projectiles they leave.
 * Plant spawns the shooter with a chosen facing, and Thorns collects the living projectiles right
 * after the event, before a step has moved them, so positions and directions are those at launch.
 * Only the last test lets time run, to see a slanted thorn fly.
 */
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The thorn shooter's and the king thistle's volleys: one set of thorns per named event of the attack clip.</summary>
public class ThornShooterTests
{
    private static (FieldFixture F, Data_单位主属性 Plant, 单位行为 Ai) Plant(string template, float facing = 1)
    {
        var f = new FieldFixture();
        // Both direction fields are set together, so the plant looks and advances the same way.
        var p = f.Spawn(template, 3, 0, u => u.判断_前进方向 = u.判断_当前方向 = facing);
        f.Step();
        return (f, p, p.GetComponent<单位行为>()!);
    }

    private static List<Data_子弹主属性> Thorns(FieldFixture f) =>
        f.Engine.Objects.Where(o => o.Alive()).Select(o => o.GetComponent<Data_子弹主属性>()).OfType<Data_子弹主属性>().ToList();

    [Theory]
    // Columns: event, the height its thorn is drawn at.
    [InlineData("ATTACK1", 0.9f)]
    [InlineData("ATTACK2", 0.75f)]
    [InlineData("ATTACK3", 0.6f)]
    public void Each_volley_event_of_the_thorn_shooter_fires_one_thorn_through_four_for_a_second_and_restarts_the_charge_at_0(string evt, float height)
    {
        var (f, plant, ai) = Plant("obj_荆棘射手");
        plant.属性修正_伤害值 = 1.3f;
        // Any value other than 0 would do: it makes the restart of the charge visible.
        plant.攻击_间隔 = 5;

        ai.响应_帧事件(evt);

        var thorn = Assert.Single(Thorns(f));
        // The health of 4 is the number of enemies the thorn can pass through, and the lifetime of
        // 1 s at speed 15 limits its flight to about 15.
        Assert.Equal((height, 4f, 1f, 15f), (thorn.判断_高度, thorn.生命值_当前值, thorn.生命周期, thorn.移动_移动速度));
        // The modifier is applied at launch: the thorn already carries 1.3 times the plant's
        // attack value.
        Assert.Equal(1.3f * plant.攻击_伤害值, thorn.攻击_伤害值, 3);
        Assert.Equal(new Vector2(1, 0), thorn.移动_方向);
        Assert.Equal(1f, thorn.Transform.Position.X - plant.Transform.Position.X, 3);
        Assert.Equal(0f, plant.攻击_间隔);
    }

    /// <summary>
    /// The plain ATTACK belongs to neither plant, and ATTACK3 only to the shooter, since the
    /// thistle has two volleys.
    /// </summary>
    [Theory]
    // Columns: template, an event that must fire nothing.
    [InlineData("obj_荆棘射手", "ATTACK")]
    [InlineData("obj_荆棘刺王蓟", "ATTACK")]
    [InlineData("obj_荆棘刺王蓟", "ATTACK3")]
    public void Only_the_named_volley_events_fire(string template, string evt)
    {
        var (f, _, ai) = Plant(template);
        ai.响应_帧事件(evt);
        Assert.Empty(Thorns(f));
    }

    /// <summary>
    /// The start is measured along the facing, so -1 is behind the plant either way: at x -1 when
    /// it faces right and at x +1 when it faces left.
    /// </summary>
    [Theory]
    // Columns: facing, event, where the fan starts along the facing, its height, its lifetime.
    [InlineData(1f, "ATTACK1", -1f, 0.9f, 0.7f)]
    [InlineData(1f, "ATTACK2", 1f, 1.1f, 0.6f)]
    [InlineData(-1f, "ATTACK1", -1f, 0.9f, 0.7f)]
    [InlineData(-1f, "ATTACK2", 1f, 1.1f, 0.6f)]
    public void The_king_thistle_fires_a_fan_of_three_from_behind_and_one_from_ahead_all_forward(float facing, string evt, float start, float height, float life)
    {
        var (f, plant, ai) = Plant("obj_荆棘刺王蓟", facing);

        ai.响应_帧事件(evt);

        var thorns = Thorns(f);
        // The order is part of the check: the straight thorn comes first, then the one slanting
        // up, then the one slanting down.
        Assert.Equal([0f, 0.3f, -0.3f], thorns.Select(t => t.移动_方向.Y));
        Assert.All(thorns, t =>
        {
            // Even the fan that starts behind flies forward, over the plant itself.
            Assert.Equal(facing, t.移动_方向.X);
            Assert.Equal(facing * start, t.Transform.Position.X - plant.Transform.Position.X, 3);
            Assert.Equal((height, 3f, 3f, life), (t.判断_高度, t.生命值_当前值, t.生命值_上限值, t.生命周期));
        });
    }

    [Fact]
    public void A_slanted_thistle_thorn_climbs_at_three_tenths_of_its_speed_into_the_row_above()
    {
        var (f, plant, ai) = Plant("obj_荆棘刺王蓟");
        ai.响应_帧事件("ATTACK2");
        var up = Thorns(f).Single(t => t.移动_方向.Y > 0);
        var start = up.Transform.Position;

        // 0.4 s stays within the 0.6 s lifetime of this volley, so the thorn is still flying when
        // it is measured.
        f.Seconds(0.4f);

        var moved = up.Transform.Position - start;
        Assert.Equal(0.3f, moved.Y / moved.X, 3);
        // About 6 in 0.4 s is a forward speed of 15.
        Assert.InRange(moved.X, 5.5f, 6.5f);
    }
}
