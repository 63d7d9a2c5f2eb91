using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// A look asks only the rules that can answer on its field (a family with a card in the bar or a plant on the lawn):
/// through whole plays with guests of other families in the bar, the planner over the rules a look asks buys, every
/// time, what the planner over every rule buys, so a rule whose kinds leave out a card it plays shows here.
/// </summary>
public sealed class RuleGateTests
{
    // level, seed: gentle days whose seeds from 2 on take two guest families each, and nights with one or two
    [Theory]
    [Trait(WholeLevel.Category, WholeLevel.Name)]
    [InlineData("关卡1", 2)]
    [InlineData("关卡1", 3)]
    [InlineData("关卡1", 4)]
    [InlineData("关卡2", 2)]
    [InlineData("关卡2", 3)]
    [InlineData("关卡5", 4)]
    [InlineData("关卡11", 2)]
    [InlineData("关卡12", 2)]
    public void A_look_that_asks_fewer_rules_buys_what_every_rule_buys(string level, int seed)
    {
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        var looks = 0;
        var leftOut = 0;
        var differ = new List<string>();
        run.RunToEnd(afterFrame: () =>
        {
            if (run.Frames % 12 != 0 || !run.Begun || 战局.UI管理器 is not { } hud || hud.游戏结束) return;
            var view = new FieldView(run.Engine, hud);
            var asked = new Planner(view).Next();
            var every = new Planner(view, rules: PlantingRules.All).Next();
            looks++;
            leftOut = Math.Max(leftOut, PlantingRules.All.Length - PlantingRules.For(view, PlantingRules.All).Length);
            if (asked != every && differ.Count < 5)
                differ.Add($"frame {run.Frames}: {Name(asked)} against {Name(every)}");
        });

        Assert.True(looks > 100, $"{looks} looks");
        Assert.True(leftOut > 0, "no look left a rule out");
        Assert.Empty(differ);
    }

    private static string Name(Purchase? buy) => buy is { } b ? $"{b.Card.单位标签} at {b.Col},{b.Row}" : "nothing";
}
