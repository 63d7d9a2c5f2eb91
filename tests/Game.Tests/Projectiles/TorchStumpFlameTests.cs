using Game.Core;
using Game.Units.PlantsOther;

namespace Game.Tests.Projectiles;

/// <summary>The torch stump's flame, which the peas' igniter test reads through the record's 特性_点燃豌豆.</summary>
public class TorchStumpFlameTests
{
    [Theory]
    // Columns: game speed, seconds of frame time after a 5 s chill at which the flag is read, flame lit then.
    [InlineData(1, 0.1, false)]
    [InlineData(1, 14.8, false)]
    [InlineData(1, 15.2, true)]
    [InlineData(2, 7.3, false)]
    [InlineData(2, 7.7, true)]
    public void A_chill_puts_the_flame_out_while_it_lasts_and_ten_game_seconds_after(float speed, float seconds, bool lit)
    {
        var f = new ProjectileFixture();
        f.Game.游戏属性_游戏速度 = speed;
        var stump = f.Unit(0, camp: 1, name: "火炬树桩");
        var flame = stump.GameObject.AddComponent<AI_火炬树桩ai>();
        f.Step();
        Assert.True(stump.特性_点燃豌豆);

        输出.输出_状态(stump.GameObject, "冰冻", 5f);
        f.Step((int)MathF.Round(seconds / ProjectileFixture.Frame));

        Assert.Equal(lit, stump.特性_点燃豌豆);
        Assert.Equal(lit, flame.火焰冷却 <= 0);
    }
    [Theory]
    // Columns: game speed, game seconds of cooldown left as a share of one frame's, flame lit after that frame.
    [InlineData(1, 1.0, true)]
    [InlineData(1, 1.5, false)]
    [InlineData(2, 2.0, true)]
    public void The_flame_burns_again_in_the_frame_its_cooldown_runs_out(float speed, float frames, bool lit)
    {
        var f = new ProjectileFixture();
        f.Game.游戏属性_游戏速度 = speed;
        var stump = f.Unit(0, camp: 1, name: "火炬树桩");
        var flame = stump.GameObject.AddComponent<AI_火炬树桩ai>();
        f.Step();

        flame.火焰冷却 = frames * ProjectileFixture.Frame;
        f.Step();

        Assert.Equal(lit, stump.特性_点燃豌豆);
    }
}
