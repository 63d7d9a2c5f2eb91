using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>A family's trial: the scripted player plays a level with exactly the given cards to its end.</summary>
internal static class TrialPlay
{
    /// <summary>Plays <paramref name="level"/> on <paramref name="seed"/> with <paramref name="cards"/>; the result and what each kind did.</summary>
    public static (BattleResult Result, BattleTally Tally) Play(string level, int seed, string[] cards)
    {
        var run = BattleRun.Open(level, new ScriptedPlayer(cards), seed);
        Assert.Null(Chooser.Prepare(run, cards));
        var tally = BattleTally.On(run.Engine);
        run.RunToEnd();
        return (run.Result(), tally);
    }

    /// <summary>Fails unless the battle was won and every kind of <paramref name="dealers"/> dealt damage in it.</summary>
    public static void AssertWonWithDamage(BattleResult result, BattleTally tally, string[] dealers)
    {
        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        foreach (var kind in dealers)
            Assert.True(tally.Of(kind).Damage > 0, $"the {kind} dealt no damage");
    }
}
