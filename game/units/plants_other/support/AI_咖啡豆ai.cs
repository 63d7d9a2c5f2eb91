using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The coffee bean: planted onto a sleeping plant, it plays its one clip; at the clip's "ATTACK" every sleeping ally
/// of its row within reach starts waking and keeps the coffee flag (so a rebuilt one starts awake); at "DEATH" the
/// bean is gone. It looks for nothing and is drawn just in front of the plant it sits on.
/// </summary>
public sealed class AI_咖啡豆ai : 单位行为
{
    /// <summary>The wake sounds, one at random per wake.</summary>
    public List<string> 音效_攻击 = new();

    private static readonly 行为表 咖啡豆表 = 行为表.被动 with { 层偏移 = 10 };

    protected override 行为表 表 => 咖啡豆表;

    /// <summary>Its one clip wakes the row at "ATTACK" and removes the bean at "DEATH"; nothing else ends it.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_咖啡豆ai b) => b.行动_唤醒()).于("stand");
        t.项(帧事件.死亡).于("stand");
        t.忽略(帧事件.攻击结束);
    }

    private void 行动_唤醒()
    {
        随机音效(音效_攻击);
        if (游戏管理器?.单位集_获取(单位.判断_行) is not { } row) return;
        foreach (var unit in row.ToArray())
        {
            if (!unit.Alive() || !判断_目标判断(unit)) continue;
            unit.状态机_状态 = "xl";
            unit.特性_使用咖啡豆 = true;
        }
    }

    /// <summary>The wake test: a living ally of its row asleep within reach (no detectability test: hidden sleepers wake too).</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        return data.生命值_当前值 > 0 && data.判断_阵营 == u.判断_阵营 && data.状态机_状态 == "sj"
            && System.Numerics.Vector2.Distance(data.Transform.Position, Transform.Position) - data.判断_厚度 <= u.攻击_范围 * u.属性修正_尺寸
            && data.判断_行 == u.判断_行;
    }
}
