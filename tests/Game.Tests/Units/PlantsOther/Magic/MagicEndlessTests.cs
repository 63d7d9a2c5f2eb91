using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The magic family in an endless run: saved with a won stage and rebuilt in the next, each plant plays on as it was.</summary>
public class MagicEndlessTests
{
    private static readonly string[] Family = ["魔法柠檬", "魔法玫瑰", "魔法闪耀根", "魔法莲蓬", "魔法书叶", "毒蝎草"];

    [Fact]
    public void A_saved_field_of_the_family_comes_back_whole_with_the_leaves_stacks_on_every_magic_plant()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        for (var i = 0; i < Family.Length; i++)
            run.Engine.Instantiate("obj_" + Family[i], new Vector2(战场布局.列中心X(2 + i), 战场布局.行站位Y(2)));
        run.Engine.Instantiate("obj_魔法书叶", new Vector2(战场布局.列中心X(2), 战场布局.行站位Y(4)));
        run.Step();
        EndlessStage.SaveAndLoadNext(run);
        for (var i = 0; i < 90; i++) run.Step(); // past the leaves' first tick

        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive()).ToList();
        foreach (var kind in Family)
            Assert.Equal(kind == "魔法书叶" ? 2 : 1, units.Count(u => u.标签 == kind));
        // Two leaves, rebuilt with the rest: each magic plant hits half as hard again, the scorpion grass (no magic) not.
        foreach (var u in units.Where(u => Family.Contains(u.标签) && u.标签 != "魔法书叶"))
        {
            var magic = u.标签 != "毒蝎草";
            Assert.Equal((magic ? 2f : 0f, u.攻击_初始伤害值 * (magic ? 1.5f : 1f)), (u.状态_魔法书叶状态, u.攻击_伤害值));
        }
        var pod = Assert.Single(run.Engine.FindComponents<AI_魔法莲蓬ai>());
        Assert.Equal("stand", pod.GetComponent<Data_单位主属性>()!.状态机_状态);
    }
}
