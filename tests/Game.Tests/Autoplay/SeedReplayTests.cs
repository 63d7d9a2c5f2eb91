using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// A battle is seeded from one number at load: two plays of one seed end alike down to the frame, the mowers, the
/// waves and the sun in hand, and a battle reached through another scene replays from the seed its load logged.
/// </summary>
public class SeedReplayTests
{
    // level, seed
    [Theory]
    [InlineData("关卡1", 1)]
    [InlineData("关卡2", 7)]
    public void Two_plays_of_one_seed_end_alike(string level, int seed)
    {
        var first = BattleRun.Play(level, new ScriptedPlayer(), seed: seed);
        var second = BattleRun.Play(level, new ScriptedPlayer(), seed: seed);

        Assert.NotEqual(BattleOutcome.Timeout, first.Outcome);
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_battle_reached_through_another_scene_replays_from_its_own_seed()
    {
        var reached = BattleRun.Open("关卡1", new ScriptedPlayer(), seed: 5, after: "测试_方块");
        reached.RunToEnd();
        var played = reached.Result();

        // The battle was the session's second load, so it played from a seed of its own, drawn from 5.
        Assert.NotEqual(5, played.Seed);
        var replayed = BattleRun.Play("关卡1", new ScriptedPlayer(), seed: played.Seed);
        Assert.Equal(played, replayed);
    }
}
