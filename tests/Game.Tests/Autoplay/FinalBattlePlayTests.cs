using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// The final battle, 关卡BOSS, played from its own scene: the scripted player holds the ten waves, then brings down
/// the eradicator mech that comes after them; the level is won only once the mech has come and fallen.
/// </summary>
public sealed class FinalBattlePlayTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_final_battle_after_the_mech_has_come_and_fallen()
    {
        var player = new ScriptedPlayer();
        var run = BattleRun.Open("关卡BOSS", player);
        run.RunToEnd();
        var result = run.Result();

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
        Assert.True(run.Engine.FindComponent<Data_刷怪器>()!.Boss出现, "won before the mech came");
        Assert.True(player.Bought.GetValueOrDefault("豌豆射手") > 0, "won without a pea shooter");
    }
}

/// <summary>A player who starts the final battle and then never taps loses it.</summary>
public sealed class FinalBattleIdleTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_final_battle()
    {
        var result = BattleRun.Play("关卡BOSS", ScriptedPlayer.StartsThenIdles());

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}
