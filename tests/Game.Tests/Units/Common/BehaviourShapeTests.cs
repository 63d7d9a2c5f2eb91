/*
 * Steps small battle fields frame by frame and reads back what the shared unit behaviour leaves on
 * a unit: state, clip, sorting order, scale and life. Most units are built from code through the
 * fixture's Unit<T>, which runs the set callback before it adds the behaviour, so starting values
 * are in place by the first Step. The walker test instead spawns a game template on a field with
 * row triggers.
 */
using Game.Core;
using Game.Units.Common;
using Game.Units.ZombiesBasic;

namespace Game.Tests.Units;

/// <summary>The shared shape: initial states, the attack gate, size and facing, clip speeds and the draw order.</summary>
public class BehaviourShapeTests
{
    // Columns: behaviour, day, woken by a coffee bean, rebuilt by the endless restore, the state after the first frame.
    [Theory]
    [InlineData("射手", true, false, false, "stand")]
    [InlineData("蘑菇", true, false, false, "sj")]
    [InlineData("蘑菇", true, true, false, "stand")]
    [InlineData("蘑菇", false, false, false, "stand")]
    [InlineData("入场", true, false, false, "redy")]
    [InlineData("入场", true, false, true, "stand")]
    [InlineData("炸弹", true, false, false, "attack")]
    public void The_first_frame_sets_the_initial_state_of_the_class(string kind, bool day, bool coffee, bool endless, string state)
    {
        var f = new FieldFixture(rows: false);
        f.Game.游戏属性_白天 = day;
        void Set(Data_单位主属性 u)
        {
            u.特性_使用咖啡豆 = coffee;
            u.无尽创建 = endless;
        }
        var unit = kind switch
        {
            "射手" => f.Unit<测试射手>(0, set: Set).Unit,
            "蘑菇" => f.Unit<测试蘑菇>(0, set: Set).Unit,
            "入场" => f.Unit<测试入场>(0, set: Set).Unit,
            _ => f.Unit<测试炸弹>(0, set: Set).Unit,
        };
        f.Step();
        Assert.Equal(state, unit.状态机_状态);
    }

    // Columns: y of the unit, its state, the sorting order expected (the bomb draws 1000 in front while it dies).
    [Theory]
    [InlineData(-1.234f, "attack", 123)]
    [InlineData(0.5f, "attack", -50)]
    [InlineData(-0.009f, "attack", 0)]
    [InlineData(0.5f, "death", 950)]
    public void Lower_units_draw_in_front(float y, string state, int order)
    {
        // The order is -100 times y, cut toward zero: -1.234 gives 123 and -0.009 gives 0, not 1.
        // Death adds 1000, so y 0.5 goes from -50 to 950.
        var f = new FieldFixture(rows: false);
        var (unit, bomb) = f.Unit<测试炸弹>(0, y);
        f.Step();
        // Set after a first frame, since that frame puts the bomb into its initial state and would
        // overwrite this one.
        unit.状态机_状态 = state;
        f.Step();
        Assert.Equal(order, bomb.当前层序);
    }

    [Fact]
    public void A_plant_that_may_not_attack_returns_to_stand_and_restarts_its_clip_when_it_attacks_again()
    {
        var f = new FieldFixture(rows: false);
        var (plant, shooter) = f.Unit<测试射手>(0, set: u => u.攻击_范围 = 10);
        f.Record(5);
        f.Seconds(0.2f);
        Assert.Equal(("attack", "attack"), (plant.状态机_状态, shooter.状态机_当前动画));
        // Half a second of this status closes the attack gate; the 0.6 s below outlast it, so the
        // plant attacks again.
        plant.状态_沙子 = 0.5f;
        f.Step();
        Assert.Equal(("stand", "stand"), (plant.状态机_状态, shooter.状态机_当前动画));
        f.Seconds(0.6f);
        Assert.Equal("attack", plant.状态机_状态);
    }

    [Fact]
    public void A_plant_at_0_health_is_gone_at_the_end_of_its_first_frame()
    {
        var f = new FieldFixture(rows: false);
        var (plant, _) = f.Unit<测试射手>(0, set: u => u.生命值_当前值 = 0);
        f.Step();
        Assert.False(Platform.Scene.AliveExtensions.Alive(plant));
    }

    [Fact]
    public void A_larger_walker_is_drawn_larger_mirrored_to_its_facing_and_plays_its_walk_slower()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_普通僵尸", 3, 8, u => u.属性修正_尺寸 = 1.15f);
        var behaviour = z.GetComponent<AI_普通僵尸ai>()!;
        for (var i = 0; i < 60; i++)
        {
            f.Step();
            // Frames in other states have clip speeds of their own; the check after the loop
            // proves that at least its last frame was a walking one.
            if (z.状态机_状态 != "walk") continue;
            Assert.InRange(behaviour.当前动画速度, 0.8f / 1.15f - 1e-4f, 1.2f / 1.15f + 1e-4f);
        }
        Assert.Equal("walk", z.状态机_状态);
        Assert.Equal(new System.Numerics.Vector2(-1.15f, 1.15f), z.Transform.LocalScale);
    }
}
