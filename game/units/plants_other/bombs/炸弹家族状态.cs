using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The poison blast mushroom's toxin: slower, with a double venom weakness.</summary>
public sealed class 毒爆菇状态() : 扩展状态("毒爆菇BUFF", 500, nameof(Data_单位主属性.状态_毒爆菇BUFF))
{
    public override bool 毒素 => true;

    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_移动速度 *= 0.75f;
        单位.状态_毒液抗性 *= 2;
        单位.染色(0.75f, 2, 0.75f);
    }
}
