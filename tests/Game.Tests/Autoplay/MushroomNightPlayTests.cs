using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// A night with only mushrooms, the sun mushroom and the nut wall: the scripted player holds it with the mushrooms
/// that are no plain shooter, each doing its part. The blast mushrooms go on a crowd while the cherry bomb is not in
/// the bar; the timid and the revenge mushroom stand in the back columns; the slime and the hammer join a row that
/// already holds. A player without a rule for them left them in the bar unbought, and lost this night on three
/// seeds of five.
/// </summary>
public sealed class MushroomNightPlayTests
{
    [Theory]
    // Columns: level, seed, the cards chosen, the kinds that must deal damage in the won battle.
    [InlineData("关卡9", 2, "复仇菇,毁灭菇,毒爆菇,胆小菇,大喷菇,阳光菇,坚果墙,小喷菇", "毁灭菇,毒爆菇,胆小菇,复仇菇")]
    [InlineData("关卡9", 3, "忧郁菇,雷蘑菇,黏液菇,大锤菇,大喷菇,阳光菇,坚果墙,小喷菇", "雷蘑菇,黏液菇,大锤菇")]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_holds_a_night_with_the_mushrooms_that_strike_by_blast_zone_or_revenge(string level, int seed, string cards, string dealers)
    {
        var (result, tally) = TrialPlay.Play(level, seed, cards.Split(','));

        TrialPlay.AssertWonWithDamage(result, tally, dealers.Split(','));
    }
}
