/*
 * Saves a stage of an endless run with one spike on the field, loads the next stage and examines
 * the spike found there. Restored does the whole trip: it opens the run, plants the spike, lets
 * the caller alter it, saves, switches scene and returns the component of the rebuilt spike.
 */
using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The spikes in an endless run: saved with a won stage, they come back in the next as they were left.</summary>
public class SpikeRestoreTests
{
    private static T Restored<T>(string template, Action<Data_单位主属性> leave, Action<Data_单位主属性>? atSave = null) where T : Component
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        var u = run.Engine.Instantiate(template, new Vector2(2.5f, -1f))!.GetComponent<Data_单位主属性>()!;
        run.Step();
        // The change comes first and gets three frames to take effect, such as a spike with no
        // health falling dormant. Values that those frames would alter are set in atSave, right
        // before saving.
        leave(u);
        for (var i = 0; i < 3; i++) run.Step();
        atSave?.Invoke(u);
        var hud = 战局.UI管理器!;
        hud.无尽保存数据();
        run.Engine.Settings.SetString("关卡", 无尽阶段表.阶段(run.Engine.Settings.GetInt(无尽存档.当前波数键, 1)));
        run.Engine.Scenes.Load(无尽阶段表.场景);
        // The old HUD may still be registered just after the load, so the wait is for a different
        // one that is alive.
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10));
        run.Step();
        return Assert.Single(run.Engine.FindComponents<T>(), c => c.GameObject.Alive());
    }

    [Fact]
    public void A_dormant_magic_spike_sleeps_out_the_time_it_had_left_and_then_stands_whole()
    {
        var ai = Restored<AI_荆棘魔地刺ai>("obj_荆棘魔地刺", u => u.生命值_当前值 = 0, u => u.状态_荆棘魔地刺休眠 = 4);
        var spike = ai.Data_主属性!;
        Assert.Equal(AI_荆棘魔地刺ai.休眠, spike.状态机_状态);
        // Some of the 4 s may pass while the new stage starts, hence the range.
        Assert.InRange(spike.状态_荆棘魔地刺休眠, 3f, 4f);

        var run = spike.Engine;
        // 300 frames of 1/60 s make 5 s, longer than the sleep that was left.
        for (var i = 0; i < 60 * 5; i++) run.Step(1f / 60f);
        Assert.Equal(("stand", spike.生命值_上限值), (spike.状态机_状态, spike.生命值_当前值));
    }

    [Fact]
    public void A_worn_steel_spike_keeps_its_armour_and_the_look_of_its_worn_thorns()
    {
        var ai = Restored<AI_荆棘钢地刺ai>("obj_荆棘钢地刺", u => u.防具_当前值 = u.防具_上限值 * 0.3f);
        var spike = ai.Data_主属性!;
        Assert.Equal(spike.防具_上限值 * 0.3f, spike.防具_当前值, 1);
        // Display 2 belongs to a 0.3 share of armour, so the look must be rebuilt from the
        // restored value.
        Assert.Equal(2, spike.Data_Arm!.GetDisplayIndex(AI_荆棘钢地刺ai.钢刺槽位[0]));
    }
}
