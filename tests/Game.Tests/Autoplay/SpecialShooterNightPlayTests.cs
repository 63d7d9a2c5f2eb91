using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The last night with only the special shooters, the pea shooter under the sniper, the sun mushroom and the nut wall:
/// no free shooter, so the sun mushrooms come first and the flame-emperor flowers' strikes answer the rows the peas
/// cannot reach yet, the vaulters above all. Seed 5: there the player that baited a vaulter with a wall in a row where
/// nothing shot along behind it, and saved for a flower before its sun mushrooms stood, lost by the fifth wave.
/// </summary>
public sealed class SpecialShooterNightPlayTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_holds_the_last_night_with_the_special_shooters()
    {
        string[] cards = ["冰花", "嘈杂石榴", "狙击豌豆", "焰皇花", "豌豆射手", "阳光菇", "坚果墙"];
        var (result, tally) = TrialPlay.Play("关卡13", 5, cards);

        TrialPlay.AssertWonWithDamage(result, tally, ["焰皇花", "狙击豌豆", "嘈杂石榴"]);
    }
}
