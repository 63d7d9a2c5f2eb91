using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// The rules taught for guest cards buy them in a play that holds them: the dearer straight shooters in a row's place,
/// the demon nut as the first wall, the radish's one big sun, the thorns'
/// upgrades, the first-aid carrot, the knights' buffers, the guardian vine, the silence apple, the shining root over its leaf, and by day the coffee bean onto a mushroom asleep in its
/// cell, which it wakes. Each plays the first minutes of a gentle level with exactly the cards given.
/// </summary>
public class GuestRulePlayTests
{
    /// <summary>Frames within which the card must be bought: four minutes of battle, the first waves.</summary>
    private const int Within = 4 * 60 * 60;

    [Theory]
    // Columns: level, seed, the cards chosen, the card that must be bought.
    [InlineData("关卡1", 2, "向日葵,豌豆射手,坚果墙,双重豌豆", "双重豌豆")]
    [InlineData("关卡2", 3, "向日葵,豌豆射手,坚果墙,竹笋炮", "竹笋炮")]
    [InlineData("关卡2", 4, "向日葵,豌豆射手,恶魔坚果墙", "恶魔坚果墙")]
    [InlineData("关卡1", 3, "向日葵,豌豆射手,坚果墙,宅宅萝卜", "宅宅萝卜")]
    // A bar with the magic spike and not the steel one, whose turn comes first.
    [InlineData("关卡2", 6, "向日葵,豌豆射手,坚果墙,荆棘地刺,荆棘魔地刺", "荆棘魔地刺")]
    // One thorn shooter a row: the thistle still finds a forward one to go over.
    [InlineData("关卡2", 8, "向日葵,荆棘射手,坚果墙,荆棘刺王蓟", "荆棘刺王蓟")]
    [InlineData("关卡2", 9, "向日葵,豌豆射手,坚果墙,樱桃炸弹,迅猛萝幼苗,急救萝卜", "急救萝卜")]
    // The knights' buffers on a day that never grows quiet.
    [InlineData("关卡1", 5, "向日葵,豌豆射手,坚果墙,樱桃炸弹,骑士豌豆,天使棉", "天使棉")]
    [InlineData("关卡2", 3, "向日葵,豌豆射手,坚果墙,樱桃炸弹,骑士豌豆,美人樱", "美人樱")]
    // The guardian vine on a day short of sun, which never grows quiet enough for a full pack.
    [InlineData("关卡1", 8, "向日葵,豌豆射手,坚果墙,迅猛萝幼苗,美须藤", "美须藤")]
    // The shining root over a book leaf, its base, with no five magic units around it.
    [InlineData("关卡5", 5, "向日葵,豌豆射手,坚果墙,樱桃炸弹,魔法柠檬,魔法书叶,魔法闪耀根", "魔法闪耀根")]
    // The silence apple, the cheaper bait, before the nut wall in front of the snake grass.
    [InlineData("关卡4", 5, "向日葵,豌豆射手,坚果墙,樱桃炸弹,蛇草,沉默苹果", "沉默苹果")]
    public void A_guest_card_is_bought_by_the_rule_taught_for_it(string level, int seed, string cards, string kind)
    {
        var player = new ScriptedPlayer(cards.Split(','));
        var run = BattleRun.Open(level, player, seed);
        Assert.Null(Chooser.Prepare(run, cards.Split(',')));

        Assert.True(run.RunUntil(() => player.Bought.ContainsKey(kind), Within), $"no {kind} bought: {string.Join(",", player.Bought.Keys)}");
    }

    [Fact]
    public void By_day_a_coffee_bean_wakes_the_mushroom_that_sleeps_in_its_cell()
    {
        string[] cards = ["向日葵", "坚果墙", "咖啡豆", "大喷菇"];
        var player = new ScriptedPlayer(cards);
        var run = BattleRun.Open("关卡1", player, 2);
        Assert.Null(Chooser.Prepare(run, cards));
        Assert.True(run.RunUntil(() => player.Bought.ContainsKey("大喷菇"), Within), "no big spray bought");

        // The bean goes on as soon as it is lit and paid for (a wall due first may take the sun): then nothing sleeps.
        Assert.True(run.RunUntil(() => !Sleeping(run), 40 * 60), "a mushroom still sleeps 40 s after it was planted");
        Assert.True(player.Bought.GetValueOrDefault("咖啡豆") > 0);
    }

    private static bool Sleeping(BattleRun run)
    {
        foreach (var unit in run.Engine.FindComponents<Data_单位主属性>())
            if (unit.判断_阵营 == 1 && unit.状态机_状态 == "sj") return true;
        return false;
    }
}
