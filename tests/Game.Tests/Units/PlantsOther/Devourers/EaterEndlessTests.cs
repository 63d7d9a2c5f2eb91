using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>An endless run saved with the eaters on the field brings each back: the snake grass with its heads, the big mouth chewing on.</summary>
public class EaterEndlessTests
{
    [Fact]
    public void The_next_stage_rebuilds_the_family_with_the_grass_s_heads_and_the_mouth_s_chew()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        var at = (int col, int row) => new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row));
        foreach (var (kind, col) in new[] { ("大嘴花", 2), ("蛇草", 3), ("沉默苹果", 4), ("魅惑菇", 5) })
            run.Engine.Instantiate("obj_" + kind, at(col, 2));
        run.Step();
        var mouth = run.Engine.FindComponents<AI_大嘴花ai>()[0].Data_主属性!;
        mouth.攻击_间隔 = mouth.攻击_间隔上限 - 7;
        mouth.状态机_状态 = AI_大嘴花ai.咀嚼;
        run.Engine.FindComponents<AI_蛇草ai>()[0].Data_主属性!.状态_蛇草头 = 3;
        EndlessStage.SaveAndLoadNext(run);
        run.Step();

        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive()).ToList();
        foreach (var kind in new[] { "大嘴花", "蛇草", "沉默苹果", "魅惑菇" }) Assert.Single(units, u => u.标签 == kind);
        var grass = Assert.Single(units, u => u.标签 == "蛇草");
        Assert.Equal(3, grass.状态_蛇草头);
        Assert.Equal(0, grass.Data_Arm!.GetDisplayIndex(AI_蛇草ai.第三头槽[0]));
        var chewing = Assert.Single(units, u => u.标签 == "大嘴花");
        Assert.Equal(AI_大嘴花ai.咀嚼, chewing.状态机_状态);
        Assert.InRange(chewing.攻击_间隔上限 - chewing.攻击_间隔, 6.5f, 7f);
    }

    [Theory]
    // Columns: the saved chewing clock below the top, what the restore keeps. A clock edited beyond the longest chew,
    // above the top or not a number is brought inside.
    [InlineData(7f, 7f)]
    [InlineData(100f, 30f)]
    [InlineData(-5f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_saved_chewing_clock_is_kept_inside_the_longest_chew(float below, float kept)
    {
        var f = new FieldFixture();
        var ai = f.Spawn("obj_大嘴花", 3, 0).GetComponent<AI_大嘴花ai>()!;
        var u = ai.Data_主属性!;
        ((I蓄力存档)ai).蓄力 = u.攻击_间隔上限 - below;
        Assert.Equal(kept, u.攻击_间隔上限 - u.攻击_间隔, 3);
    }
}
