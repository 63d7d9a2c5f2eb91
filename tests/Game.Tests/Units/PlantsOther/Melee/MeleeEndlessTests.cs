using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Tests.Endless;
using Game.Units.PlantsOther;
using Platform.Logging;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>
/// An endless run saved with melee plants whose state the player or the battle built up: a triceratops in defence
/// comes back in defence (and only in a posture it knows), a rogue flower with its spell gauge.
/// </summary>
public class MeleeEndlessTests
{
    private static BattleRun Stage()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        return run;
    }

    private static GameObject Plant(BattleRun run, string kind, int col)
        => run.Engine.Instantiate("obj_" + kind, new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(2)))!;

    /// <summary>The next stage as the endless handlers load it, a few frames in; <paramref name="edit"/> runs on the saved keys first.</summary>
    private static void NextStage(BattleRun run, Action<Platform.Settings.SettingsStore>? edit = null)
    {
        EndlessStage.SaveAndLoadNext(run, edit);
        for (var i = 0; i < 10; i++) run.Step();
    }

    private static Data_单位主属性 Restored(BattleRun run, string kind)
        => Assert.Single(run.Engine.FindComponents<Data_单位主属性>(), u => u.GameObject.Alive() && u.标签 == kind);

    [Theory]
    // Columns: whether a tap sent it into defence, a posture written over the save's (null: none), whether it comes
    // back in defence, whether a log line tells of the posture.
    [InlineData(false, null, false, false)]
    [InlineData(true, null, true, false)]
    [InlineData(true, "attack", false, true)]
    public void A_triceratops_comes_back_in_the_posture_it_was_saved_in(bool defending, string? edited, bool restored, bool logged)
    {
        var run = Stage();
        var dino = Plant(run, "胡萝卜角龙", 4);
        run.Step();
        if (defending) dino.GetComponent<AI_胡萝卜角龙ai>()!.响应_点击(战局.UI管理器!);

        Log.ClearMemory();
        NextStage(run, s =>
        {
            if (edited != null) s.SetString(无尽存档.键(无尽存档.姿态键, 0), edited);
        });

        var u = Restored(run, "胡萝卜角龙");
        Assert.Equal(restored ? AI_胡萝卜角龙ai.防御 : "stand", u.状态机_状态);
        Assert.Equal((restored, restored ? 1f : 0f), (u.特性_免疫碾压秒杀, u.状态_胡萝卜角龙防御));
        Assert.Equal(logged, Log.Contains("posture", LogLevel.Error));
    }

    [Theory]
    // Columns: a gauge written over the save's 4.5 (null: none), the gauge the flower comes back with (its full value is 6).
    [InlineData(null, 4.5f)]
    [InlineData(60f, 6f)]
    [InlineData(-3f, 0f)]
    public void A_rogue_flower_comes_back_with_its_spell_gauge_inside_empty_to_full(float? edited, float gauge)
    {
        var run = Stage();
        var flower = Plant(run, "无赖花", 4).GetComponent<AI_无赖花ai>()!;
        run.Step();
        flower.技能_间隔 = 4.5f;

        NextStage(run, s =>
        {
            if (edited is { } e) s.SetFloat(无尽存档.键(无尽存档.蓄力键, 0), e);
        });

        var ai = Restored(run, "无赖花").GetComponent<AI_无赖花ai>()!;
        // A few frames of charge have passed since the restore.
        Assert.Equal(gauge, ai.技能_间隔, 0.3f);
    }
}
