using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// The first stage of a new endless run: the scripted player, knowing that the field and the cards carry into every
/// heavier stage after it, wins it with sunflowers in the second column too and the melons in its bar; a player who
/// starts and then never taps loses it, so the run's gentle start is still a battle and not the mowers' to win.
/// </summary>
public sealed class EndlessPlayTests
{
    private static BattleRun FirstStage(ScriptedPlayer player)
    {
        var run = BattleRun.Open(无尽阶段表.阶段(1), player, scene: BattleRun.无尽模式);
        // A new game's wave, as the endless menu's new game stores it: the counts are scaled by it.
        run.Engine.Settings.SetInt(无尽存档.当前波数键, 1);
        run.Engine.Settings.SetInt(无尽存档.存档键, 0);
        return run;
    }

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void The_scripted_player_wins_the_first_stage_with_two_columns_of_sunflowers_and_the_melons()
    {
        var player = new ScriptedPlayer();
        var run = FirstStage(player);

        run.RunToEnd();
        var result = run.Result();

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        var hud = 战局.UI管理器!;
        var bar = hud.UI_卡牌框集.Select(f => f.单位标签).ToList();
        Assert.Contains("西瓜投手", bar);
        Assert.Contains("冰西瓜投手", bar);
        // More than the first column's: the second column takes sunflowers too.
        var sunflowers = new FieldView(run.Engine, hud).Count("向日葵");
        Assert.True(sunflowers > FieldView.Rows, $"{sunflowers} sunflowers: {result}");
    }

    [Fact]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    public void A_player_who_starts_and_then_never_taps_loses_the_first_stage()
    {
        var run = FirstStage(ScriptedPlayer.StartsThenIdles());

        run.RunToEnd();
        var result = run.Result();

        Assert.True(result.Outcome == BattleOutcome.Defeat, result.ToString());
    }
}
