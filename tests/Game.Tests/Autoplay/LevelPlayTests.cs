using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// The front-yard levels played headless through the pointer: a sensible player wins each of the first levels and
/// the first nights, with the shooter the level calls for (by night the free spray mushroom) and, where the level's
/// sun allows one, the upgrade it calls for.
/// One class per level (the rows of the table below), because xunit plays classes side by side and the rows of
/// one theory one after another; a whole level is the longest test there is.
/// </summary>
public abstract class LevelPlayTests(string level, string shooter = "豌豆射手", string? upgrade = null)
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_level()
    {
        var player = new ScriptedPlayer();
        var result = BattleRun.Play(level, player);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
        Assert.True(player.Bought.GetValueOrDefault(shooter) > 0, $"won without a {shooter}");
        if (upgrade != null) Assert.True(player.Bought.GetValueOrDefault(upgrade) > 0, $"won without a {upgrade}");
    }
}

// The table: one level a row.
public sealed class Level1PlayTests() : LevelPlayTests("关卡1");
public sealed class Level2PlayTests() : LevelPlayTests("关卡2");
// No vaulter or charger on the street: the tall nut's slot takes a trap, the mine against cones, the squash against buckets.
public sealed class Level3PlayTests() : LevelPlayTests("关卡3", upgrade: "土豆地雷");
public sealed class Level4PlayTests() : LevelPlayTests("关卡4", upgrade: "窝瓜");
public sealed class Level5PlayTests() : LevelPlayTests("关卡5", upgrade: "窝瓜");
public sealed class Level6PlayTests() : LevelPlayTests("关卡6");
// Its last waves bring balloons, which only a piercing shot pops.
public sealed class Level7PlayTests() : LevelPlayTests("关卡7", "荆棘射手");
public sealed class Level8PlayTests() : LevelPlayTests("关卡8", "小喷菇");
public sealed class Level9PlayTests() : LevelPlayTests("关卡9", "小喷菇");
public sealed class Level10PlayTests() : LevelPlayTests("关卡10", "小喷菇");
public sealed class Level11PlayTests() : LevelPlayTests("关卡11", "小喷菇");
public sealed class Level12PlayTests() : LevelPlayTests("关卡12", "大喷菇", "忧郁菇");
public sealed class Level13PlayTests() : LevelPlayTests("关卡13", "裂荚豌豆");
public sealed class Level14PlayTests() : LevelPlayTests("关卡14");
public sealed class Level15PlayTests() : LevelPlayTests("关卡15");
// A deep-sea giant wades up a pool row: only shooters on lilies in its own row finish what a blast leaves.
public sealed class Level16PlayTests() : LevelPlayTests("关卡16", upgrade: "睡莲");

/// <summary>
/// The gentle first levels, won by a newcomer who acts only every 15 s of battle time and never asks for free sun.
/// </summary>
public abstract class SlowPlayerTests(string level)
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_slow_player_wins_the_gentle_level()
    {
        var player = ScriptedPlayer.Slow();
        var result = BattleRun.Play(level, player);

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal((result.Waves, 0), (result.WavesBegun, result.ZombiesLeft));
        // one act per 15 s at most, the first at the start
        Assert.InRange(player.Acts, 1, (int)(result.GameSeconds / ScriptedPlayer.SlowActSeconds) + 1);
    }
}

// The table: one gentle level a row.
public sealed class Level1SlowPlayTests() : SlowPlayerTests("关卡1");
public sealed class Level2SlowPlayTests() : SlowPlayerTests("关卡2");

/// <summary>A player who starts the battle and then does nothing loses the first level, so the level is a real challenge.</summary>
public sealed class IdlePlayerTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_first_level()
    {
        var player = ScriptedPlayer.StartsThenIdles();
        var result = BattleRun.Play("关卡1", player);

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
        Assert.Equal(ScriptedPlayer.Loadout.Count + 1 + player.PageTurns, player.Taps); // the six cards, the pages turned to them, and start
        Assert.Equal(0, result.PlantsLeft);
    }
}

/// <summary>The first nights (and the back yard) are lost by a player who starts the battle and then does nothing, like the first day.</summary>
public abstract class IdleNightTests(string level)
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_night()
    {
        var result = BattleRun.Play(level, ScriptedPlayer.StartsThenIdles());

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}

// The table: one night a row.
public sealed class Level8IdleTests() : IdleNightTests("关卡8");
public sealed class Level9IdleTests() : IdleNightTests("关卡9");
public sealed class Level10IdleTests() : IdleNightTests("关卡10");
public sealed class Level11IdleTests() : IdleNightTests("关卡11");
public sealed class Level13IdleTests() : IdleNightTests("关卡13");
public sealed class Level12IdleTests() : IdleNightTests("关卡12");
public sealed class Level14IdleTests() : IdleNightTests("关卡14");
public sealed class Level15IdleTests() : IdleNightTests("关卡15");
// The back yard's disco level is lost the same way.
public sealed class Level16IdleTests() : IdleNightTests("关卡16");

/// <summary>
/// A screen-door night with one unlocked bonus card slot: the player takes the thunder mushroom into the seventh slot,
/// plants it among the spray columns and still wins.
/// </summary>
public sealed class Level12BonusSlotPlayTests
{
    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void With_a_bonus_slot_the_scripted_player_wins_with_the_thunder_mushroom()
    {
        var player = new ScriptedPlayer();
        var run = BattleRun.Open("关卡12", player);
        run.Engine.Settings.SetInt("QuorvaleCards", 1);
        run.RunToEnd();
        var result = run.Result();

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.True(player.Bought.GetValueOrDefault("雷蘑菇") > 0, "won without a thunder mushroom");
    }
}
