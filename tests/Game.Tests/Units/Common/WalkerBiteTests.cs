/*
 * Follows a zombie through walk, attack and stand as it meets a plant, and measures the bite by
 * the plant's loss of health. Meet sets up the pair and Until steps frames up to a wanted moment;
 * a test then changes health, a status or the game speed and compares values read before and after
 * a fixed time. Baselines must be read after that change, or damage from the approach would be
 * counted too.
 */
using Game.Core;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The walker meeting a plant: biting at its damage per second, the kill, and the gates that stop it.</summary>
public class WalkerBiteTests
{
    /// <summary>A dummy plant at x 0 and an ordinary zombie in bite reach of it, on row 3.</summary>
    private static (FieldFixture, Data_单位主属性 Plant, Data_单位主属性 Zombie) Meet(Action<Data_单位主属性>? zombie = null)
    {
        var f = new FieldFixture();
        var plant = f.Spawn("测试/假植物", 3, 0);
        var z = f.Spawn("obj_普通僵尸", 3, 0.5f, zombie);
        return (f, plant, z);
    }

    /// <summary>
    /// Tests the condition before each frame, so it takes no step if it already holds; after 1000
    /// frames it fails the test instead of looping on.
    /// </summary>
    private static void Until(FieldFixture f, Func<bool> done, float dt = FieldFixture.Frame)
    {
        for (var i = 0; i < 1000 && !done(); i++) f.Step(1, dt);
        Assert.True(done());
    }

    // Columns: frame time, game speed, charmed (×1.25 damage, a kept status), damage expected over one second.
    [Theory]
    [InlineData(1f / 30, 1f, false, 100f)]
    [InlineData(1f / 60, 1f, false, 100f)]
    [InlineData(1f / 144, 1f, false, 100f)]
    [InlineData(1f / 60, 2f, false, 200f)]
    [InlineData(1f / 60, 1f, true, 125f)]
    [InlineData(1f / 60, 0f, false, 0f)]
    public void A_zombie_bites_its_damage_per_second_whatever_the_frame_rate(float dt, float speed, bool charmed, float expected)
    {
        var (f, plant, z) = Meet(u => u.状态_魅惑 = charmed ? 1 : 0);
        Until(f, () => z.状态机_状态 == "attack", dt);
        Assert.Same(plant, z.判断_当前目标);
        // Set only once biting has begun, so the approach runs at the fixture's own speed in every
        // case.
        f.Game.游戏属性_游戏速度 = speed;
        var before = plant.生命值_当前值;
        // One second of engine time whatever the frame length: 1/144 gives 144 steps.
        f.Step((int)MathF.Round(1 / dt), dt);
        // The tolerance grows with the damage: 0.21 for 100, but 0.01 when nothing may be lost.
        Assert.Equal(expected, before - plant.生命值_当前值, expected * 0.002f + 0.01f);
    }

    [Fact]
    public void A_killing_bite_swallows_once_then_the_zombie_stands_a_frame_and_walks_on()
    {
        var (f, plant, z) = Meet();
        Until(f, () => plant.生命值_当前值 <= 0);
        // On the killing frame itself the zombie is still in its attack; standing and walking take
        // one more frame each.
        Assert.Equal("attack", z.状态机_状态);
        Assert.Single(f.Named("音效_Shovel"));
        f.Step();
        Assert.Equal("stand", z.状态机_状态);
        Assert.Null(z.判断_当前目标);
        Assert.False(plant.Alive());
        f.Step();
        Assert.Equal("walk", z.状态机_状态);
        Assert.Single(f.Named("音效_Shovel"));
    }

    [Fact]
    public void A_headless_zombie_keeps_attacking_but_deals_nothing()
    {
        var (f, plant, z) = Meet();
        Until(f, () => z.状态机_状态 == "attack");
        z.生命值_当前值 = 85;
        // One frame for the lowered health to take effect before the baseline is read.
        f.Step();
        var before = plant.生命值_当前值;
        f.Seconds(1);
        Assert.Equal("attack", z.状态机_状态);
        Assert.Equal(before, plant.生命值_当前值);
    }

    [Fact]
    public void A_zombie_that_cannot_attack_stands_before_its_target_and_bites_again_when_it_may()
    {
        var (f, plant, z) = Meet();
        Until(f, () => z.状态机_状态 == "attack");
        z.状态_沙子 = 5; // sand: cannot attack for 5 s
        f.Step();
        Assert.Equal("stand", z.状态机_状态);
        var before = plant.生命值_当前值;
        var x = z.Transform.Position.X;
        // Well inside the 5 s of sand, so the status cannot run out during the measurement.
        f.Seconds(2);
        Assert.Equal("stand", z.状态机_状态);
        Assert.Equal(before, plant.生命值_当前值);
        Assert.Equal(x, z.Transform.Position.X);
        // Ends the status early; the target is still in reach, so the attack resumes without any
        // walking.
        z.状态_沙子 = 0;
        f.Step(2);
        Assert.Equal("attack", z.状态机_状态);
    }

    [Fact]
    public void With_no_target_a_zombie_walks_and_a_stuck_one_stands()
    {
        var f = new FieldFixture();
        var z = f.Spawn("obj_普通僵尸", 3, 8);
        // On another row and equally without a target, so the flag is what separates the two
        // outcomes.
        var held = f.Spawn("obj_普通僵尸", 2, 8, u => u.状态_无法移动 = true);
        f.Step(2);
        Assert.Equal("walk", z.状态机_状态);
        Assert.Equal("stand", held.状态机_状态);
    }
}
