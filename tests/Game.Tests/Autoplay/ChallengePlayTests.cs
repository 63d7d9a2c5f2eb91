using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The challenges played headless through the pointer, their rules in force: the scripted player wins each, and a
/// player who starts the battle and then never taps loses it. One class per challenge, so they play side by side.
/// </summary>
public abstract class ChallengePlayTests(string level, string scene)
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_challenge()
    {
        var result = BattleRun.Play(level, new ScriptedPlayer(), scene: scene);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
    }

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_challenge()
    {
        var result = BattleRun.Play(level, ScriptedPlayer.StartsThenIdles(), scene: scene);

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}

// The table: one challenge a row.
public sealed class GoldenHourPlayTests() : ChallengePlayTests("黄金时间", "GameGoldTime");
public sealed class ViralSpreadPlayTests() : ChallengePlayTests("病毒性扩散", "场景_挑战_病毒性扩散");
public sealed class MushroomPartyPlayTests() : ChallengePlayTests("蘑菇派对", "GameMushParty");
