using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The suburbs by day, played headless from its own scene: the scripted player holds its twenty waves and the last
/// one that brings every tech zombie, with the cards it chooses itself.
/// </summary>
public sealed class SuburbDayPlayTests
{
    public const string Level = "关卡郊外白天";

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_suburbs_by_day()
    {
        var result = BattleRun.Play(Level, new ScriptedPlayer(), seed: 5);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
    }
}

/// <summary>A player who starts the suburbs by day and then never taps loses it, whatever the seed.</summary>
public sealed class SuburbDayIdleTests
{
    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 10));

    [Theory]
    [MemberData(nameof(Seeds))]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_suburbs_by_day(int seed)
    {
        var result = BattleRun.Play(SuburbDayPlayTests.Level, ScriptedPlayer.StartsThenIdles(), seed: seed);

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}
