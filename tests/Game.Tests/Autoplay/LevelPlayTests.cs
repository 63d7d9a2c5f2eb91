using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The front-yard levels played headless through the pointer: a sensible player wins the first levels and the first
/// nights, and a player who starts the battle and then does nothing loses them, so each is a real challenge.
/// </summary>
public class LevelPlayTests
{
    // level, the shooter it cannot win without (by night the free spray mushroom)
    [Theory]
    [Trait("Category", "WholeLevel")]
    [InlineData("关卡1", "豌豆射手")]
    [InlineData("关卡2", "豌豆射手")]
    [InlineData("关卡8", "小喷菇")]
    [InlineData("关卡9", "小喷菇")]
    public void The_scripted_player_wins_the_level(string level, string shooter)
    {
        var player = new ScriptedPlayer();
        var result = BattleRun.Play(level, player);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
        Assert.True(player.Bought.GetValueOrDefault(shooter) > 0, $"won without a {shooter}");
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

    // level
    [Theory]
    [Trait("Category", "WholeLevel")]
    [InlineData("关卡8")]
    [InlineData("关卡9")]
    public void A_player_who_starts_and_then_never_taps_loses_the_night_level(string level)
    {
        var result = BattleRun.Play(level, ScriptedPlayer.StartsThenIdles());

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}
