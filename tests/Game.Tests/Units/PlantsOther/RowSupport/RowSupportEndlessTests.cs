using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>An endless run saved with the row-support family on the field brings it back as it was, and no more of it.</summary>
public class RowSupportEndlessTests
{
    /// <summary>The family's kinds, the share of health each is saved with, and its cell (column, row).</summary>
    private static readonly (string Kind, float Health, int Col, int Row)[] Field =
    [
        ("国王菇", 0.6f, 3, 3), ("鲜血花圈", 1f, 5, 1), ("豌豆田", 0.5f, 6, 1), ("全息花圈", 0.8f, 5, 5),
        ("毒樟木", 1f, 6, 5), ("油糊地衣", 0.3f, 7, 5),
    ];

    [Fact]
    public void The_next_stage_rebuilds_each_with_its_health_and_the_kings_retinue_once()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        foreach (var (kind, health, col, row) in Field)
        {
            var u = run.Engine.Instantiate("obj_" + kind, new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!;
            u.生命值_当前值 = u.生命值_上限值 * health;
            // Woken by a coffee bean before the save, the king must wake up rebuilt too.
            if (kind == "国王菇") u.特性_使用咖啡豆 = true;
        }
        run.Step();
        // One of the retinue falls before the save: rebuilt, the king must not call its cell's guard again.
        run.Engine.Destroy(Guards(run)[0].GameObject);
        run.Step();
        var guardsSaved = Guards(run).Count;
        Assert.Equal(3, guardsSaved);
        var hud = 战局.UI管理器!;
        hud.无尽保存数据();

        var s = run.Engine.Settings;
        s.SetString("关卡", 无尽阶段表.阶段(s.GetInt(无尽存档.当前波数键, 1)));
        run.Engine.Scenes.Load(无尽阶段表.场景);
        Assert.True(run.RunUntil(() => 战局.UI管理器 is { } h && h != hud && h.Alive(), 10));
        for (var i = 0; i < 10; i++) run.Step();

        var units = run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive()).ToList();
        foreach (var (kind, health, col, row) in Field)
        {
            var u = Assert.Single(units, u => u.标签 == kind && Math.Abs(u.Transform.Position.X - 战场布局.列中心X(col)) < 0.01f && u.判断_行 == row);
            Assert.Equal(u.生命值_上限值 * health, u.生命值_当前值, 1f);
        }
        Assert.Equal(guardsSaved, Guards(run).Count);
        Assert.NotEqual("sj", units.Single(u => u.标签 == "国王菇").状态机_状态);
    }

    private static List<Data_单位主属性> Guards(BattleRun run) =>
        run.Engine.FindComponents<Data_单位主属性>().Where(u => u.GameObject.Alive() && u.标签 == 单位标签名.侍卫菇).ToList();
}
