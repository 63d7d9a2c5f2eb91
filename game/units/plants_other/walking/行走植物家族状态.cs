using Game.Core;

namespace Game.Units.PlantsOther;

// The statuses of this family: rows of the status table (扩展状态), found by the table itself.

/// <summary>The glutton-eggplant's tribute mark, held by the tribute: a purple tint.</summary>
public sealed class 贪食茄贡品状态() : 扩展状态("贪食茄贡品", 340, nameof(Data_单位主属性.状态_贪食茄贡品), 计时: false, 按消息: false)
{
    public override void 作用(Data_单位主属性 单位, float 帧时间) => 单位.染色(0.8f, 0.4f, 0.8f);
}
