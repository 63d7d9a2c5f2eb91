using System.Numerics;
using Game.Core;
using Game.Frontend;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>
/// The lose line: a living zombie that reaches it while the battle runs ends the battle once; a dying one falls there
/// instead of walking on past the house.
/// </summary>
public class BattleLoseLineTests
{
    /// <summary>A lose line across the rows at x = -12.</summary>
    private static void LoseLine(HudFixture x)
    {
        var line = x.Engine.CreateObject("失败底线");
        line.Position = new Vector2(-12, 0);
        line.AddComponent<BoxCollider>().Size = new Vector2(1, 15);
        line.AddComponent<Data_失败底线>();
    }

    // Columns: the walker's camp, its health, its critical value, game speed; whether the battle is lost; whether
    // the walker has fallen on the line.
    [Theory]
    [InlineData(2, 200f, 90f, 1f, true, false)]
    [InlineData(2, 90f, 90f, 1f, false, true)]
    [InlineData(2, 40f, 90f, 1f, false, true)]
    [InlineData(1, 200f, 90f, 1f, false, false)]
    [InlineData(1, 40f, 90f, 1f, false, false)]
    [InlineData(2, 200f, 90f, 0f, false, false)]
    public void A_living_zombie_reaching_the_line_in_a_running_battle_loses_it(int camp, float health, float critical, float speed,
        bool lost, bool fallen)
    {
        var f = new HudFixture(LoseLine).Start();
        var zombie = f.Unit("普通僵尸", new Vector2(-8, -1), tapChild: false);
        zombie.判断_阵营 = camp;
        zombie.生命值_当前值 = health;
        zombie.生命值_临界值 = critical;
        f.Game.游戏属性_游戏速度 = speed;
        f.Step();
        zombie.Position = new Vector2(-12, -1);
        f.Step(2);

        Assert.Equal(lost, f.Hud.游戏结束);
        Assert.Equal(lost, f.Panel<LostPanel>() != null);
        Assert.Equal(fallen, zombie.生命值_当前值 <= 0);
    }

    [Fact]
    public void Two_zombies_reaching_the_line_in_one_frame_lose_the_battle_once()
    {
        var f = new HudFixture(LoseLine).Start();
        f.Hud.音效_游戏失败.Add("Lost");
        var a = f.Unit("普通僵尸", new Vector2(-8, -1), tapChild: false);
        var b = f.Unit("路障僵尸", new Vector2(-8, 1.5f), tapChild: false);
        a.判断_阵营 = b.判断_阵营 = 2;
        f.Step();
        a.Position = new Vector2(-12, -1);
        b.Position = new Vector2(-12, 1.5f);
        f.Step(2);
        Assert.True(f.Hud.游戏结束);
        Assert.Equal(1, f.Sounds());
    }

    // Columns: whether the zombie leaves the line before the game runs again; whether the battle is then lost.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_zombie_that_reaches_the_line_while_the_game_is_stopped_loses_the_battle_once_it_runs_again(bool leaves, bool lost)
    {
        var f = new HudFixture(LoseLine).Start();
        f.Hud.音效_游戏失败.Add("Lost");
        var zombie = f.Unit("普通僵尸", new Vector2(-8, -1), tapChild: false);
        zombie.判断_阵营 = 2;
        f.Game.游戏属性_游戏速度 = 0;
        f.Step();
        zombie.Position = new Vector2(-12, -1);
        f.Step(3);
        Assert.False(f.Hud.游戏结束);
        if (leaves) zombie.Position = new Vector2(-8, -1);
        f.Step();
        f.Game.游戏属性_游戏速度 = 1;
        f.Step(3);

        Assert.Equal(lost, f.Hud.游戏结束);
        Assert.Equal(lost ? 1 : 0, f.Sounds());
    }
}
