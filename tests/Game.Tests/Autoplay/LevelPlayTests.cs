using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The front-yard levels played headless through the pointer: a sensible player wins the first levels, and a
/// player who starts the battle and then does nothing loses the first one, so the level is a real challenge.
/// </summary>
public class LevelPlayTests
{
    // level
    [Theory]
    [InlineData("关卡1")]
    [InlineData("关卡2")]
    [InlineData("关卡3")]
    [InlineData("关卡4")]
    [InlineData("关卡5")]
    public void The_scripted_player_wins_the_level(string level)
    {
        var player = new ScriptedPlayer();
        var result = BattleRun.Play(level, player);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
        Assert.True(player.Bought.GetValueOrDefault("豌豆射手") > 0, "won without a shooter");
    }

    // level: the gentle first levels, won by a newcomer who acts only every 15 s of battle time and never asks
    // for free sun
    [Theory]
    [InlineData("关卡1")]
    [InlineData("关卡2")]
    public void A_slow_player_wins_the_gentle_level(string level)
    {
        var player = ScriptedPlayer.Slow();
        var result = BattleRun.Play(level, player);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
        // one act per 15 s at most, the first at the start
        Assert.InRange(player.Acts, 1, (int)(result.GameSeconds / ScriptedPlayer.SlowActSeconds) + 1);
    }

    [Fact]
    public void A_player_who_starts_and_then_never_taps_loses_the_first_level()
    {
        var player = ScriptedPlayer.StartsThenIdles();
        var result = BattleRun.Play("关卡1", player);

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
        Assert.Equal(ScriptedPlayer.Loadout.Count + 1, player.Taps); // the six cards and start
        Assert.Equal(0, result.PlantsLeft);
    }
}
