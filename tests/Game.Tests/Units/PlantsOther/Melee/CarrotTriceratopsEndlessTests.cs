using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Logging;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>An endless run saved with a triceratops in defence brings it back in defence, and only a posture it knows.</summary>
public class CarrotTriceratopsEndlessTests
{
    [Theory]
    // Columns: the saved posture (null: the tap never sent it into defence; edited: a name written over the save's),
    // whether it comes back in defence, whether a log line tells of the posture.
    [InlineData(false, null, false, false)]
    [InlineData(true, null, true, false)]
    [InlineData(true, "attack", false, true)]
    public void A_triceratops_comes_back_in_the_posture_it_was_saved_in(bool defending, string? edited, bool restored, bool logged)
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        var dino = run.Engine.Instantiate("obj_胡萝卜角龙", new Vector2(战场布局.列中心X(4), 战场布局.行站位Y(2)))!;
        run.Step();
        var hud = 战局.UI管理器!;
        if (defending) dino.GetComponent<AI_胡萝卜角龙ai>()!.响应_点击(hud);
        hud.无尽保存数据();
        var s = run.Engine.Settings;
        if (edited != null) s.SetString(无尽存档.键(无尽存档.姿态键, 0), edited);

        Log.ClearMemory();
        s.SetString("关卡", 无尽阶段表.阶段(s.GetInt(无尽存档.当前波数键, 1)));
        run.Engine.Scenes.Load(无尽阶段表.场景);
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10), "the next stage never loaded");
        for (var i = 0; i < 10; i++) run.Step();

        var u = Assert.Single(run.Engine.FindComponents<Data_单位主属性>(), u => u.GameObject.Alive() && u.标签 == "胡萝卜角龙");
        Assert.Equal(restored ? AI_胡萝卜角龙ai.防御 : "stand", u.状态机_状态);
        Assert.Equal((restored, restored ? 1f : 0f), (u.特性_免疫碾压秒杀, u.状态_胡萝卜角龙防御));
        Assert.Equal(logged, Log.Contains("posture", LogLevel.Error));
    }
}
