using Game.Core;

namespace Game.Units.PlantsRanged;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The noisy pomegranate's din: the unit rushes and bites faster, and takes a quarter more.</summary>
public sealed class 嘈杂石榴状态() : 扩展状态("嘈杂石榴BUFF", 170, nameof(Data_单位主属性.状态_嘈杂石榴BUFF))
{
    public override void 作用(Data_单位主属性 单位, float 帧时间)
    {
        单位.属性修正_移动速度 *= 2.5f;
        单位.属性修正_攻击速度 *= 1.5f;
        单位.状态_伤害抗性 *= 1.25f;
        单位.染色(2, 0, 0);
    }
}

/// <summary>The sniper pea's aim mark: a timer its marker watches, with no effect of its own.</summary>
public sealed class 狙击豌豆瞄准标志状态() : 扩展状态("狙击豌豆瞄准标志", 350, nameof(Data_单位主属性.状态_狙击豌豆瞄准标志))
{
}
