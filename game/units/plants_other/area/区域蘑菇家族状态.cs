using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The slime mushroom's goo: the unit wades.</summary>
public sealed class 黏糊状态() : 扩展状态("黏糊", 240, nameof(Data_单位主属性.状态_黏糊))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_移动速度 *= 0.7f;
        单位.染色(0.4f, 0.6f, 0);
    }
}
