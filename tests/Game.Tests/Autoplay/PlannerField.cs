using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Units.Common;

namespace Game.Tests.Autoplay;

/// <summary>
/// A battle begun with a given bar and an empty lawn, no wave come yet: a field laid out plant by plant and zombie by
/// zombie, with the sun and the cards' cooling set, and the scripted player's next buy on it.
/// </summary>
internal sealed class PlannerField
{
    private readonly BattleRun _run;

    private PlannerField(BattleRun run) => _run = run;

    public static PlannerField Open(string level, params string[] cards)
    {
        var run = BattleRun.Open(level, ScriptedPlayer.StartsThenIdles(cards));
        Assert.Null(Chooser.Prepare(run, cards));
        Assert.True(run.RunUntil(() => run.Begun, 3000), "the battle did not begin");
        var field = new PlannerField(run);
        foreach (var card in field.Hud.UI_卡牌框集) card.冷却_当前值 = card.冷却_上限值;
        return field;
    }

    private Mannger_UI管理器 Hud => 战局.UI管理器!;

    /// <summary>Five sunflowers down the first column: the producers a day field takes are all bought.</summary>
    public PlannerField Sunflowers() => Plant("向日葵", 1, 1, 2, 3, 4, 5);

    public PlannerField Plant(string kind, int col, params int[] rows)
    {
        foreach (var row in rows) Unit(kind, 战场布局.列中心X(col), row);
        return this;
    }

    public PlannerField Zombie(string kind, float x, int row)
    {
        Unit(kind, x, row);
        return this;
    }

    public PlannerField Sun(int sun)
    {
        Hud.资源_阳光 = sun;
        return this;
    }

    private void Unit(string kind, float x, int row)
        => Assert.NotNull(_run.Engine.Instantiate(单位标签名.模板前缀 + kind, new Vector2(x, 战场布局.行站位Y(row))));

    /// <summary>The buy the planner makes on the field as it stands one frame on: its card's kind and its cell, or null.</summary>
    public (string Kind, int Col, int Row)? Next()
    {
        _run.Step();
        return new Planner(new FieldView(_run.Engine, Hud)).Next() is { } buy ? (buy.Card.单位标签!, buy.Col, buy.Row) : null;
    }
}
