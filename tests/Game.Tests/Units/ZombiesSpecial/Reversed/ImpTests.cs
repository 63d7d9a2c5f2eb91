using Game.Core;
using Game.Units.ZombiesSpecial;
using static Game.Tests.Units.ReversedFixture;

namespace Game.Tests.Units;

/// <summary>The fire-dragon imp's breath and the hot-dog imp's ram and lunge, facing either way.</summary>
public class ReversedImpTests
{
    // Columns: facing, plant's collision class, how far ahead, headless, burnt.
    [Theory]
    [InlineData(-1f, 单位_碰撞类型.地面, 1.0f, false, true)]
    [InlineData(1f, 单位_碰撞类型.地面, 1.0f, false, true)]
    [InlineData(1f, 单位_碰撞类型.低空, 1.2f, false, true)]
    [InlineData(-1f, 单位_碰撞类型.低矮, 1.0f, false, false)] // beneath its flame
    [InlineData(1f, 单位_碰撞类型.伏地, 1.0f, false, false)]
    [InlineData(1f, 单位_碰撞类型.地面, -1.5f, false, false)] // behind it
    [InlineData(-1f, 单位_碰撞类型.地面, 1.0f, true, false)]  // headless: the motion, no fire
    public void The_fire_dragon_breathes_once_per_breath_at_what_stands_in_front_on_the_ground_or_low_in_the_air(float facing, 单位_碰撞类型 kind, float ahead, bool headless, bool burnt)
    {
        var (f, z, ai) = Zombie<AI_火龙小鬼ai>("obj_火龙小鬼", facing);
        var plant = Plant(f, z, ahead, u => u.判断_碰撞类型 = kind);
        if (headless) z.生命值_临界状态 = 2;
        if (ai.判断_目标判断(plant)) z.判断_当前目标 = plant;
        ai.响应_帧事件(帧事件.攻击);
        Assert.Equal(burnt ? 1000 - z.攻击_伤害值 : 1000, plant.生命值_当前值);
    }

    [Fact]
    public void The_fire_dragon_stays_in_its_breath_until_the_clip_ends_when_the_target_goes()
    {
        var (f, z, _) = Zombie<AI_火龙小鬼ai>("obj_火龙小鬼", -1);
        var plant = Plant(f, z, 1);
        f.Seconds(0.3f);
        Assert.Equal("attack", z.状态机_状态);
        f.Engine.Destroy(plant.GameObject);
        f.Step(2);
        Assert.Equal("attack", z.状态机_状态);
        f.Seconds(1.5f);
        Assert.NotEqual("attack", z.状态机_状态);
    }

    // Columns: facing, the plant in front is tall.
    [Theory]
    [InlineData(-1f, false)]
    [InlineData(1f, false)]
    [InlineData(-1f, true)]
    [InlineData(1f, true)]
    public void The_hot_dog_ram_hits_its_row_ahead_and_lunges_forward_unless_a_tall_plant_stops_it(float facing, bool tall)
    {
        var (f, z, ai) = Zombie<AI_热狗小鬼ai>("obj_热狗小鬼", facing);
        var front = Plant(f, z, 0.3f, u => u.特性_跨越阻挡 = tall);
        var near = Plant(f, z, 2.5f);    // within its range and three sizes
        var far = Plant(f, z, 6f);
        var behind = Plant(f, z, -2f);
        z.判断_当前目标 = front;
        var x = z.Transform.Position.X;
        z.状态机_状态 = ai.状态机_当前动画 = "attack"; // in its clip already: the one ram under test, no second
        ai.响应_帧事件(帧事件.攻击);
        Assert.Equal(AI_热狗小鬼ai.冲刺初速, ai.速度);
        f.Seconds(0.5f);

        var hit = 1000 - z.攻击_伤害值;
        Assert.Equal(hit, front.生命值_当前值);
        Assert.Equal(tall ? 1000 : hit, near.生命值_当前值);
        Assert.Equal((1000f, 1000f), (far.生命值_当前值, behind.生命值_当前值));
        var moved = (z.Transform.Position.X - x) * facing;
        Assert.Equal(0, ai.速度);
        // A tall plant holds it at a thickness and a half-unit gap before it, on the side it came from.
        if (tall) Assert.Equal(front.Transform.Position.X - facing * (front.判断_厚度 + AI_热狗小鬼ai.高墙间隙), z.Transform.Position.X, 3);
        else Assert.True(moved > 1f, $"the lunge carried it only {moved}");
    }

    // Columns: chilled (half overall speed), seconds after the ram, the lunge's speed then. It leaves at 20 and loses
    // 75 a second, at the imp's own overall speed.
    [Theory]
    [InlineData(false, 0.1f, 12.5f)]
    [InlineData(false, 0.2f, 5f)]
    [InlineData(true, 0.1f, 16.25f)]
    [InlineData(true, 0.4f, 5f)]
    public void The_hot_dog_lunge_dies_away_at_its_own_pace_and_carries_it_the_same_way_either_pace(bool chilled, float seconds, float speed)
    {
        var (f, z, ai) = Zombie<AI_热狗小鬼ai>("obj_热狗小鬼", 1);
        var front = Plant(f, z, 0.3f);
        z.判断_当前目标 = front;
        if (chilled) z.状态_冰冻 = 100;
        f.Step();
        z.状态机_状态 = ai.状态机_当前动画 = "attack";
        var x = z.Transform.Position.X;
        ai.响应_帧事件(帧事件.攻击);

        f.Seconds(seconds);
        Assert.Equal(speed, ai.速度, 0.5);
        for (var i = 0; i < 120 && ai.速度 > 0; i++) f.Step();

        // At full speed and slowed alike it runs down over 20² / (2 × 75) units, less up to half a frame at 20.
        Assert.Equal(0, ai.速度);
        Assert.Equal(20f * 20f / (2 * 75f), z.Transform.Position.X - x, 0.2);
    }

    [Fact]
    public void A_headless_hot_dog_imp_lunges_but_hits_nothing()
    {
        var (f, z, ai) = Zombie<AI_热狗小鬼ai>("obj_热狗小鬼", 1);
        var front = Plant(f, z, 0.3f);
        z.判断_当前目标 = front;
        z.生命值_临界状态 = 1;
        ai.响应_帧事件(帧事件.攻击);
        Assert.Equal((AI_热狗小鬼ai.冲刺初速, 1000f), (ai.速度, front.生命值_当前值));
    }
}
