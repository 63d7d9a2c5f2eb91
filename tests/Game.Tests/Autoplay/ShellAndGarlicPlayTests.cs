using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The pumpkin and the garlic in a bar: the scripted player buys them in a play it wins. The first huge wave's level
/// with the four plain cards and the garlic; the first back-yard level with the pool's plain cards and the pumpkin.
/// </summary>
public sealed class ShellAndGarlicPlayTests
{
    [Theory]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    // Columns: level, seed, the cards, the card that must have been bought.
    [InlineData("关卡3", 1, "豌豆射手,向日葵,坚果墙,樱桃炸弹,大蒜", "大蒜")]
    [InlineData("关卡14", 1, "向日葵,豌豆射手,睡莲,坚果墙,樱桃炸弹,南瓜罩", "南瓜罩")]
    public void The_scripted_player_buys_the_card_in_a_won_play(string level, int seed, string list, string kind)
    {
        var cards = list.Split(',');
        var player = new ScriptedPlayer(cards);
        var run = BattleRun.Open(level, player, seed);
        Assert.Null(Chooser.Prepare(run, cards));

        run.RunToEnd();
        var result = run.Result();

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.True(player.Bought.GetValueOrDefault(kind) > 0, $"no {kind} bought: {string.Join(",", player.Bought)}");
    }
}
