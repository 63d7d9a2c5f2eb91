using Game.Core;
using Game.Frontend;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The HUD manager's PvP rules on a bare HUD: the two incomes, the flags that end a match, and the defeat.</summary>
public sealed class PvpRuleTests
{
    private static HudFixture Match(Action<HudFixture>? build = null)
    {
        var f = new HudFixture(build).Start();
        f.Hud.模式_PVP = true;
        f.Hud.开始战斗 = true;
        return f;
    }

    [Theory]
    // Columns: income period in game seconds, game speed, seconds of frame time, match started, incomes paid.
    [InlineData(5f, 1f, 10.1f, true, 2)]
    [InlineData(5f, 2f, 10.1f, true, 4)] // at speed 2 a period of 5 pays every 2.5 s of frame time
    [InlineData(5f, 0f, 10.1f, true, 0)]
    [InlineData(5f, 1f, 10.1f, false, 0)] // nothing while the cards are still chosen
    [InlineData(0f, 1f, 10.1f, true, 0)] // a period of 0 pays nothing, rather than every frame
    [InlineData(-2f, 1f, 10.1f, true, 0)]
    [InlineData(float.NaN, 1f, 10.1f, true, 0)]
    public void Each_camp_earns_25_per_period_of_game_time(float period, float speed, float seconds, bool started, int paid)
    {
        var f = Match();
        f.Hud.开始战斗 = started;
        f.Hud.物体_阳光 = null; // no sky sun in the count
        f.Hud.资源_阳光 = f.Hud.资源_阳光2 = 0;
        f.Hud.PVP植物收入_上限 = f.Hud.PVP僵尸收入_上限 = period;
        f.Game.游戏属性_游戏速度 = speed;
        f.Seconds(seconds);
        Assert.Equal((25 * paid, 25 * paid), (f.Hud.资源_阳光, f.Hud.资源_阳光2));
    }

    // The icons and banners a PvP HUD shows, as plain objects.
    private static readonly string[] Icons =
    [
        "分数1", "分数2", "分数3", "失去分数1", "失去分数2", "失去分数3",
        "阵营2分数1", "阵营2分数2", "阵营2分数3", "阵营2失去分数1", "阵营2失去分数2", "阵营2失去分数3", "UI_阵营1胜利", "UI_阵营2胜利",
    ];

    private static GameObject Icon(HudFixture f, string field)
        => (GameObject)typeof(Mannger_UI管理器).GetField(field)!.GetValue(f.Hud)!;

    [Theory]
    // Columns: flags lost by camp 1, by camp 2, the winning camp (0: the match goes on).
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 0, 2)] // camp 1 loses at exactly 3
    [InlineData(0, 3, 1)]
    [InlineData(0, 4, 1)] // the third and fourth flag in one frame still end it
    [InlineData(4, 0, 2)]
    [InlineData(3, 3, 2)] // camp 1's flags are looked at first
    public void A_camp_that_has_lost_three_flags_or_more_loses_the_match_once(int lost1, int lost2, int winner)
    {
        var f = Match(x =>
        {
            foreach (var field in Icons)
            {
                var go = x.Engine.CreateObject(field);
                go.SetActive(!field.StartsWith("UI_", StringComparison.Ordinal));
                typeof(Mannger_UI管理器).GetField(field)!.SetValue(x.Hud, go);
            }
        });
        (f.Hud.分数, f.Hud.阵营2分数) = (lost1, lost2);
        f.Step();

        Assert.Equal((winner, winner != 0), (f.Hud.PVP胜方, f.Hud.游戏结束));
        Assert.Equal(winner == 0 ? 1f : 0f, f.Game.游戏属性_游戏速度);
        Assert.Equal((winner == 1, winner == 2), (Icon(f, "UI_阵营1胜利").ActiveSelf, Icon(f, "UI_阵营2胜利").ActiveSelf));
        // The i-th kept icon shows while fewer than i flags are lost, the i-th lost icon once i are.
        for (var i = 1; i <= 3; i++)
            Assert.Equal((i > lost1, i <= lost1), (Icon(f, "分数" + i).ActiveSelf, Icon(f, "失去分数" + i).ActiveSelf));

        // A decided match stays decided, whatever the counts do afterwards.
        f.Hud.分数 = f.Hud.阵营2分数 = 5;
        f.Game.游戏属性_游戏速度 = 1;
        f.Step();
        if (winner != 0) Assert.Equal(winner, f.Hud.PVP胜方);
    }

    [Theory]
    // Columns: PvP mode, the lose panel shows, the winning camp.
    [InlineData(true, false, 2)]
    [InlineData(false, true, 0)]
    public void The_battles_defeat_in_pvp_is_the_zombie_camps_victory(bool pvp, bool panel, int winner)
    {
        var f = Match();
        f.Hud.模式_PVP = pvp;
        f.Hud.游戏失败();
        f.Step();
        Assert.Equal((panel, winner, true, 0f), (f.Panel<LostPanel>() != null, f.Hud.PVP胜方, f.Hud.游戏结束, f.Game.游戏属性_游戏速度));
    }
}
