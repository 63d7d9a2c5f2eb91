using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// Nights with cards the scripted player had no rule for, each then left in the bar unbought: it now buys every one
/// and wins. The blast mushrooms go on a crowd while the cherry bomb is not in the bar; the timid and the revenge
/// mushroom stand in the back columns; the slime and the hammer join a row that already holds; by night the sun
/// mushroom comes before the sunflower, and a homebody radish or two go at the back once the producers stand. With
/// the first bar, the player without those rules lost the night on three seeds of five.
/// </summary>
public sealed class MushroomNightPlayTests
{
    [Theory]
    // Columns: level, seed, the cards chosen, the kinds that must deal damage in the won battle, the one chosen card
    // left unbought (every other must be bought; "" for none).
    [InlineData("关卡9", 5, "复仇菇,毁灭菇,毒爆菇,胆小菇,阳光菇,坚果墙,小喷菇", "毁灭菇,毒爆菇,胆小菇,复仇菇", "")]
    [InlineData("关卡9", 3, "雷蘑菇,黏液菇,大锤菇,大喷菇,阳光菇,坚果墙,小喷菇", "雷蘑菇,黏液菇,大锤菇", "")]
    [InlineData("关卡9", 1, "宅宅萝卜,向日葵,阳光菇,坚果墙,小喷菇,豌豆射手,樱桃炸弹,高坚果", "小喷菇,豌豆射手", "向日葵")]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_buys_every_card_of_a_night_bar_and_wins(string level, int seed, string cards, string dealers, string unbought)
    {
        var chosen = cards.Split(',');
        var player = new ScriptedPlayer(chosen);
        var run = BattleRun.Open(level, player, seed);
        Assert.Null(Chooser.Prepare(run, chosen));
        var tally = BattleTally.On(run.Engine);

        run.RunToEnd();

        TrialPlay.AssertWonWithDamage(run.Result(), tally, dealers.Split(','));
        Assert.Equal(unbought, string.Join(",", chosen.Where(c => !player.Bought.ContainsKey(c))));
    }
}
