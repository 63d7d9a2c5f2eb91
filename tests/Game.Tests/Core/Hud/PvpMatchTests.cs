using Game.Core;
using Platform.Input;

namespace Game.Tests.Core;

/// <summary>
/// A whole two-player match in the PvP scene, both players scripted through key presses alone: each camp chooses six
/// cards and presses ready, camp 2 places a zombie and camp 1 holds its middle rows with pea shooters that, once the
/// zombie is down, shoot camp 2's three flags to pieces; the match ends with camp 1's banner and play stops.
/// </summary>
public sealed class PvpMatchTests
{
    // Places in the scene's choosers: camp 1's fourth card is the pea shooter, camp 2's second the ordinary zombie.
    private const int 豌豆射手 = 3;
    private const int 普通僵尸 = 1;

    [Fact]
    public void Two_players_at_one_keyboard_play_a_match_to_the_plants_banner()
    {
        var f = new PvpFixture();
        var hud = f.Hud;

        f.Choose(1, 0, 1, 2, 3, 4, 5);
        Assert.True(hud.阵营1已准备);
        Assert.False(hud.开始战斗);
        f.Choose(2, 0, 1, 2, 3, 4, 5);
        Assert.True(hud.开始战斗);
        Assert.Equal(1f, f.Game.游戏属性_游戏速度);
        Assert.Equal("豌豆射手", hud.UI_卡牌框集[豌豆射手].单位标签);
        Assert.Equal("普通僵尸", hud.UI_卡牌框集2[普通僵尸].单位标签);

        // Camp 2 sends a zombie down the middle row from its base line, paying in brains.
        var brains = hud.资源_阳光2;
        f.Place(2, 普通僵尸);
        var zombie = Assert.Single(f.Units("普通僵尸"));
        Assert.Equal((2, 3, brains - 50), (zombie.判断_阵营, zombie.判断_行, hud.资源_阳光2));

        // Camp 1 plants a pea shooter in row 3, then, as its income allows, in rows 2 and 4.
        f.Place(1, 豌豆射手);
        SaveFor(f, 100);
        f.Press(Key.W);
        f.Place(1, 豌豆射手);
        SaveFor(f, 100);
        f.Press(Key.S, 2);
        f.Place(1, 豌豆射手);
        Assert.Equal(new[] { 2, 3, 4 }, f.Units("豌豆射手").Select(u => u.判断_行).Order());

        for (var i = 0; i < 240 && !hud.游戏结束; i++) f.Seconds(1);
        Assert.Empty(f.Units("普通僵尸"));
        Assert.Equal((3, 0, 1), (hud.阵营2分数, hud.分数, hud.PVP胜方));
        Assert.True(hud.UI_阵营1胜利!.ActiveSelf);
        Assert.False(hud.UI_阵营2胜利!.ActiveSelf);
        Assert.Equal(0f, f.Game.游戏属性_游戏速度);

        // Play has stopped: keys plant nothing more.
        var sun = hud.资源_阳光;
        f.Place(1, 0);
        Assert.Equal(sun, hud.资源_阳光);
    }

    /// <summary>Camp 1 waits for its income (it collects no sky sun) until it can pay.</summary>
    private static void SaveFor(PvpFixture f, int sun)
    {
        for (var i = 0; i < 60 && f.Hud.资源_阳光 < sun; i++) f.Seconds(1);
        Assert.True(f.Hud.资源_阳光 >= sun, $"{f.Hud.资源_阳光} sun after a minute of income");
    }
}
