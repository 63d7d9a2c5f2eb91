using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>An endless run saved with the fire family on the field brings each back, the coconuts and the souls with it.</summary>
public class FireEndlessTests
{
    [Fact]
    public void The_next_stage_rebuilds_the_family_with_the_trees_coconuts_and_the_peppers_souls()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        var at = (int col, int row) => new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row));
        foreach (var (kind, col) in new[] { ("鼓风草", 2), ("蒲公英", 3), ("幽灵辣椒", 4), ("燃爆椰子树", 5) })
            run.Engine.Instantiate("obj_" + kind, at(col, 2));
        run.Step();
        run.Engine.FindComponents<AI_燃爆椰子树ai>()[0].椰子 = 3;
        run.Engine.FindComponents<AI_幽灵辣椒ai>()[0].灵魂 = 4.5f;
        EndlessStage.SaveAndLoadNext(run);
        for (var i = 0; i < 10; i++) run.Step();

        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive()).ToList();
        foreach (var kind in new[] { "鼓风草", "蒲公英", "幽灵辣椒", "燃爆椰子树" }) Assert.Single(units, u => u.标签 == kind);
        var tree = Assert.Single(run.Engine.FindComponents<AI_燃爆椰子树ai>());
        Assert.Equal(3, tree.椰子);
        Assert.Equal(0, tree.Data_主属性!.Data_Arm!.GetDisplayIndex("椰子3")); // all three shown
        Assert.Equal(4.5f, Assert.Single(run.Engine.FindComponents<AI_幽灵辣椒ai>()).灵魂, 3);
    }

    [Theory]
    // Columns: saved coconuts, coconuts restored. A count edited beyond what a tree carries is brought inside.
    [InlineData(2f, 2)]
    [InlineData(7f, 3)]
    [InlineData(-4f, 0)]
    public void A_saved_coconut_count_is_kept_inside_what_a_tree_carries(float saved, int coconuts)
    {
        var f = new FieldFixture();
        var ai = f.Spawn("obj_燃爆椰子树", 3, 0).GetComponent<AI_燃爆椰子树ai>()!;
        ((I蓄力存档)ai).蓄力 = saved;
        Assert.Equal(coconuts, ai.椰子);
    }
}
