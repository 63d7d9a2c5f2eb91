using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// The guests by night: a rugby night gives only the tall nut's slot, a shielded night the gloomy's and the big
/// spray's; the bar keeps the rest in its order, and no guest merely gives back a spare card or brings the coffee
/// bean, which has nothing to wake by night.
/// </summary>
public class NightGuestTests
{
    [Theory]
    // Columns: level, seed, the cards the bar keeps (in its order), the spare cards whose slots the guests take.
    [InlineData("关卡9", 4, "向日葵,豌豆射手,小喷菇,坚果墙,樱桃炸弹", "高坚果")]
    [InlineData("关卡11", 6, "向日葵,小喷菇,坚果墙,樱桃炸弹", "大喷菇,忧郁菇")]
    public void By_night_the_guests_take_the_spare_slots_and_the_bar_keeps_the_rest(string level, int seed, string keeps, string spares)
    {
        var keep = keeps.Split(',');
        var spare = spares.Split(',');
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        Assert.True(run.RunUntil(() => run.Begun, 3000), "the battle did not begin");

        var bar = run.Engine.FindComponent<Mannger_UI管理器>()!.UI_卡牌框集.Select(f => f.单位标签 ?? "").ToList();
        var guests = bar.Where(c => !keep.Contains(c)).ToList();

        Assert.Equal(keep, bar.Where(keep.Contains));
        Assert.Equal(spare.Length, guests.Count);
        Assert.All(guests, g => Assert.DoesNotContain(g, spare));
    }

    [Fact]
    public void No_night_play_is_dealt_the_coffee_bean()
    {
        var offered = GuestRotation.Groups.SelectMany(g => g).Distinct().ToList();
        foreach (var level in GuestRotation.Levels.Where(l => l.Night))
            for (var seed = 2; seed <= 10; seed++)
                Assert.DoesNotContain("咖啡豆", GuestRotation.For(level.Level, seed, offered, [], level.Room));
    }
}
