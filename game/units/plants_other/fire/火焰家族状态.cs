using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The ghost pepper's slow, which spares a boss (its time runs all the same).</summary>
public sealed class 幽灵辣椒攻击状态() : 扩展状态("幽灵辣椒攻击", 30, nameof(Data_单位主属性.状态_幽灵辣椒攻击))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        if (!单位.判断_Boss) 单位.属性修正_全局速度 *= 0.8f;
    }
}

/// <summary>The dandelion's pollen: the unit stops.</summary>
public sealed class 蒲公英花粉状态() : 扩展状态("蒲公英花粉", 300, nameof(Data_单位主属性.状态_蒲公英花粉))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.属性修正_全局速度 *= 0;
}
