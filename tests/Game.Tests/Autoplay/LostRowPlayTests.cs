using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// A row whose mower is gone and whose only plant before the zombies is a wall, with no cell left for a shooter behind
/// it: the wall holds them for no one, so the scripted player answers them as a last line (a blast, a wall further
/// back). The first night, seeds 4 and 7: there a player that took that lone wall for a stopper left the row empty
/// for two minutes, until a zombie walked into the house.
/// </summary>
public sealed class LostRowPlayTests
{
    // seed
    [Theory]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    [InlineData(4)]
    [InlineData(7)]
    public void The_scripted_player_stops_the_zombies_of_a_row_left_with_a_lone_wall(int seed)
    {
        var result = BattleRun.Play("关卡8", new ScriptedPlayer(), seed: seed);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
    }
}
