using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The suburbs by night, played headless from its own scene: the scripted player holds its twenty waves and the last
/// one that brings all six casters and guardians, with the night cards it chooses itself and no sun from the sky.
/// </summary>
public sealed class SuburbNightPlayTests
{
    public const string Level = "关卡郊外黑夜";

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_suburbs_by_night()
    {
        var result = BattleRun.Play(Level, new ScriptedPlayer(), seed: 3);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
    }
}

/// <summary>A player who starts the suburbs by night and then never taps loses it, whatever the seed.</summary>
public sealed class SuburbNightIdleTests
{
    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 10));

    [Theory]
    [MemberData(nameof(Seeds))]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_suburbs_by_night(int seed)
    {
        var result = BattleRun.Play(SuburbNightPlayTests.Level, ScriptedPlayer.StartsThenIdles(), seed: seed);

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}
