using System.Numerics;
using Game.Autoplay;
using Game.Core;
using Game.Units.PlantsOther;
using Game.Units.PlantsRanged;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>An endless run saved with the knights and the buffers on the field brings them back as they were.</summary>
public class KnightsEndlessTests
{
    /// <summary>The family's kinds, the share of health each is saved with, and its cell (column, row).</summary>
    private static readonly (string Kind, float Health, int Col, int Row)[] Field =
    [
        ("蝴蝶兰", 1f, 2, 2), ("美人樱", 0.5f, 2, 4), ("天使棉", 1f, 2, 3), ("公主向日葵", 0.8f, 2, 5),
        ("骑士向日葵", 0.3f, 3, 3), ("骑士豌豆", 0.5f, 4, 3), ("向日葵", 1f, 1, 3), ("向日葵", 1f, 1, 2),
    ];

    [Fact]
    public void The_next_stage_rebuilds_each_with_its_health_its_looks_and_the_knights_count()
    {
        var run = BattleRun.Open("无尽_一阶段1", scene: BattleRun.无尽模式);
        run.Step();
        foreach (var (kind, health, col, row) in Field)
        {
            var u = run.Engine.Instantiate("obj_" + kind, new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)))!.GetComponent<Data_单位主属性>()!;
            u.生命值_当前值 = u.生命值_上限值 * health;
        }
        run.Step();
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
            var u = Assert.Single(units, u => u.标签 == kind && Math.Abs(u.Transform.Position.X - 战场布局.列中心X(col)) < 0.01f
                && u.判断_行 == row);
            Assert.Equal(u.生命值_上限值 * health, u.生命值_当前值, 1f);
        }
        var knight = units.Single(u => u.标签 == "骑士向日葵");
        // The two sunflowers behind it count and the princess two rows away does not; hurt, it shows its third look.
        Assert.Equal((2f, 2), (knight.状态_骑士向日葵BUFF, knight.生命值_临界状态));
        Assert.Equal(2, knight.Data_Arm!.GetDisplayIndex(AI_骑士向日葵ai.头盔槽));
        Assert.Equal(1, units.Single(u => u.标签 == "骑士豌豆").Data_Arm!.GetDisplayIndex(AI_骑士豌豆ai.盾牌槽));
    }
}
