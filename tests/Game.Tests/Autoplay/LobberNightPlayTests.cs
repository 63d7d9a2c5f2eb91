using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The screen-door night with only the lobbers, the sun mushroom, the nut wall and the free spray: the scripted player
/// holds it with pitchers in the rows the shields walk (the spray's straight shots spend themselves on a shield) and
/// mortars over them. Seed 4: there the player that answered a shielded row with one more spray, or saved for its
/// pitcher while the free sprays of the other rows waited, lost three rows by the twelfth wave; and one that bought
/// only melons and let the mortar take every melon never threw a durian or a demon melon.
/// </summary>
public sealed class LobberNightPlayTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_holds_the_screen_door_night_with_the_lobbers()
    {
        string[] cards = ["西瓜投手", "冰西瓜投手", "恶魔西瓜投手", "榴莲投手", "西瓜迫击炮", "阳光菇", "坚果墙", "小喷菇"];
        var (result, tally) = TrialPlay.Play("关卡12", 4, cards);

        TrialPlay.AssertWonWithDamage(result, tally, ["西瓜投手", "榴莲投手", "冰西瓜投手", "恶魔西瓜投手", "西瓜迫击炮"]);
    }
}
