using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// A player given a card list (the battle bench's <c>--cards</c>) chooses exactly those cards, in their order, and the
/// bar holds as many; a list the battle cannot give is refused by the bench in one line, before any play.
/// </summary>
public class CardChoiceTests
{
    [Theory]
    // Columns: level, the cards given (a longer list than the usual six slots grows the bar).
    [InlineData("关卡3", "豌豆射手,向日葵,坚果墙,樱桃炸弹")]
    [InlineData("关卡9", "小喷菇,向日葵,豌豆射手,坚果墙,樱桃炸弹,高坚果,寒冰射手")]
    public void The_player_chooses_exactly_the_given_cards_and_starts(string level, string list)
    {
        var cards = list.Split(',');
        var run = BattleRun.Open(level, new ScriptedPlayer(cards));
        Assert.Null(Chooser.Prepare(run, cards));

        Assert.True(run.RunUntil(() => run.Begun, 3000), "the battle did not begin");

        var hud = run.Engine.FindComponent<Mannger_UI管理器>()!;
        Assert.Equal(cards.Select(c => Chooser.UnitOf(run.Engine, c)), hud.UI_卡牌框集.Select(f => f.资源_单位));
    }

    [Theory]
    // Columns: the bench's arguments, what its one line of error says.
    [InlineData("关卡3 1 --cards 豌豆射手,无此卡", "unknown card \"无此卡\"")]
    [InlineData("关卡3 --cards 豌豆射手,睡莲", "card \"睡莲\" is not in this battle's chooser")]
    [InlineData("关卡3 1 --cards 向日葵,向日葵", "card \"向日葵\" is given twice")]
    [InlineData("关卡3 1 --cards", "--cards names no card")]
    [InlineData("关卡3 x --cards 向日葵", "the seed \"x\" is no whole number")]
    [InlineData("关卡郊外白天 1 slow idle", "a player is slow or idle, not both")]
    public void The_bench_refuses_a_card_list_the_battle_cannot_give_in_one_line_with_exit_code_2(string args, string says)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var code = BattleBench.Run(args.Split(' '), output, error);

        Assert.Equal(BattleBench.BadArguments, code);
        Assert.Equal(2, code);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(says, line, StringComparison.Ordinal);
        Assert.Empty(output.ToString());
    }
}

/// <summary>
/// With only the pea shooter, the sunflower, the nut wall and the cherry bomb, the scripted player wins the first huge
/// wave's level. Seed 1: there the player that saved for a dark wall card while a row's shooter could have been bought
/// at once lost that row's mower, and the last huge wave walked into the house; seed 2 as before.
/// </summary>
public sealed class FourCardPlayTests
{
    // seed
    [Theory]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_scripted_player_wins_level_3_with_four_cards(int seed)
    {
        string[] cards = ["豌豆射手", "向日葵", "坚果墙", "樱桃炸弹"];
        var player = new ScriptedPlayer(cards);
        var run = BattleRun.Open("关卡3", player, seed: seed);
        Assert.Null(Chooser.Prepare(run, cards));

        run.RunToEnd();
        var result = run.Result();

        Assert.True(result.Outcome == BattleOutcome.Victory, result.ToString());
        Assert.Equal(cards.Order(StringComparer.Ordinal), player.Bought.Keys.Order(StringComparer.Ordinal));
    }
}

/// <summary>The seed sweep refuses, in one line and before any play, what it cannot play.</summary>
public class SweepArgumentTests
{
    [Theory]
    // Columns: the sweep's arguments, what its one line of error says.
    [InlineData("关卡3 --seeds 5-2", "the seed range \"5-2\"")]
    [InlineData("关卡3 --seeds x", "the seed range \"x\"")]
    [InlineData("关卡3 --seeds 1-2-3", "the seed range \"1-2-3\"")]
    [InlineData("关卡3 --bonus-slots -1", "the bonus slots \"-1\"")]
    [InlineData("关卡3 --seeds 1 --cards 豌豆射手,无此卡", "unknown card \"无此卡\"")]
    public void The_sweep_refuses_what_it_cannot_play_in_one_line_with_exit_code_2(string args, string says)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var code = SweepBench.Run(args.Split(' '), output, error);

        Assert.Equal(BattleBench.BadArguments, code);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(says, line, StringComparison.Ordinal);
        Assert.Empty(output.ToString());
    }
}

/// <summary>What the seed sweep plays by default.</summary>
public class SweepBattleTests
{
    [Fact]
    public void Every_battle_the_sweep_lists_opens_a_scene_of_its_own()
    {
        var output = new StringWriter();
        Assert.Equal(0, SweepBench.Run(["list"], output, new StringWriter()));
        var listed = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var scenes = Assert.IsType<Platform.Assets.AssetStore>(Game.GameSetup.OpenAssets()).Scenes;

        Assert.Equal(SweepBench.All.Select(b => b.Level), listed);
        // A misspelt name would play the day yard under another level's name: each names a scene that exists.
        foreach (var (level, scene) in SweepBench.All)
            Assert.True(scenes.Exists(scene ?? BattleRun.SceneOf(level)), $"{level}: no scene {scene ?? BattleRun.SceneOf(level)}");
        foreach (var suburb in SweepBench.Suburbs) Assert.NotEqual(BattleRun.前院白天, BattleRun.SceneOf(suburb));
    }
}
