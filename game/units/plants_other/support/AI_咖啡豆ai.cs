using Game.Core;
using Game.Units.Common;

namespace Game.Units.PlantsOther;

/// <summary>
/// The coffee bean: planted onto a sleeping plant, every sleeping ally of its row within reach starts waking and
/// keeps the coffee flag (so a rebuilt one starts awake).
/// </summary>
public sealed class AI_咖啡豆ai : 同行豆子行为
{
    protected override void 行动_作用(Data_单位主属性 unit)
    {
        unit.状态机_状态 = "xl";
        unit.特性_使用咖啡豆 = true;
    }

    /// <summary>The wake test: a living ally of its row asleep within reach (no detectability test: hidden sleepers wake too).</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data.判断_阵营 == 单位.判断_阵营 && data.状态机_状态 == "sj" && 在范围内(data) && data.判断_行 == 单位.判断_行;
}
